namespace Dovrenna.Desktop;

/// <summary>The part of a vertex that bones and blend shapes change.</summary>
internal record struct PosedVertex(Vector3 Position, Vector3 Normal);

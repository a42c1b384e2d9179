namespace Dovrenna.Workshop.Dancers;

/// <summary>A capsule, given at rest, that moves with a bone and roughly fills the dressed body there.</summary>
public sealed record BodyVolume(string Bone, Vector3 From, Vector3 To, float Radius);

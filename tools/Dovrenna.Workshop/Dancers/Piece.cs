using Dovrenna.Workshop.Geometry;

namespace Dovrenna.Workshop.Dancers;

/// <summary>One mesh of a dancer's file: finished surfaces in metres, and the names of their blend shapes.</summary>
internal sealed record Piece(string Name, Surface[] Parts, params string[] Shapes);

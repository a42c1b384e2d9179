namespace Dovrenna.Workshop.Geometry;

/// <summary>A solid or a region, as roughly the distance to its border: negative inside, positive outside.</summary>
public delegate float Field(Vector3 point);

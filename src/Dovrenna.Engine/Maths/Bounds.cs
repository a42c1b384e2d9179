namespace Dovrenna.Engine;

/// <summary>An upright box. The extents are half its size.</summary>
public readonly record struct Bounds(Vector3 Centre, Vector3 Extents)
{
    public Vector3 Min => Centre - Extents;

    public Vector3 Max => Centre + Extents;

    public Vector3 Size => Extents * 2;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, (max - min) / 2);

    public static Bounds Around(Vector3[] points) =>
        points.Length == 0 ? default : Between(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));

    /// <summary>One of the eight corners.</summary>
    public Vector3 Corner(int index) => Centre + Extents * new Vector3((index & 1) * 2 - 1, (index & 2) - 1, (index & 4) / 2 - 1);

    public Bounds Union(Bounds other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The upright box around this one, once that is moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var extents = Vector4.Abs(matrix.X) * Extents.X + Vector4.Abs(matrix.Y) * Extents.Y + Vector4.Abs(matrix.Z) * Extents.Z;
        return new Bounds(Vector3.Transform(Centre, matrix), extents.AsVector3());
    }

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);
}

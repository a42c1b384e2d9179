namespace Dovrenna.Workshop.Geometry;

/// <summary>Turns a solid into a mesh of a chosen number of triangles.</summary>
/// <param name="Cell">The size of the smallest detail that is kept.</param>
public sealed record Sculpture(Field Solid, Vector3 Min, Vector3 Max, float Cell)
{
    /// <summary>How much an error counts at each place: more triangles go where this is high.</summary>
    public Func<Vector3, float> Importance { get; init; } = _ => 1;

    /// <summary>A region that is never seen, and is left open.</summary>
    public Field? Hidden { get; init; }

    public Surface Carve(int triangles, Paint paint) => Finish(SurfaceNets.Extract(this, paint), triangles);

    /// <summary>Carves the half on positive x, and mirrors it.</summary>
    public Surface CarveSymmetrical(int triangles, Paint paint)
    {
        var half = SurfaceNets.Extract(this with { Min = Min with { X = -2.2f * Cell } }, paint).Remove(point => point.X);
        half.Change(point => point.Position.X < Cell * 0.01f ? point with { Position = point.Position with { X = 0 } } : point);
        return Finish(half, triangles / 2).Pair();
    }

    private Surface Finish(Surface dense, int triangles)
    {
        if (Hidden is not null)
            dense.Remove(Hidden);
        return Simplifier.Simplify(dense, triangles, Importance)
            .Change(point => point with { Normal = Solid.Normal(point.Position, Cell) });
    }
}

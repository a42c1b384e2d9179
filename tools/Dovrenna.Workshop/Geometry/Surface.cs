using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Geometry;

/// <summary>A mesh being modelled, whose paints share corners. Its methods change it and return it, so that calls chain.</summary>
public sealed partial class Surface
{
    public List<SurfacePoint> Points { get; private set; } = [];

    public List<Facet> Facets { get; private set; } = [];

    public static Surface Of(params IEnumerable<Surface> parts) => new Surface().Add(parts);

    public Surface Add(params IEnumerable<Surface> parts)
    {
        foreach (var part in parts)
        {
            int first = Points.Count;
            Points.AddRange(part.Points);
            Facets.AddRange(part.Facets.Select(facet => facet.Renumbered(point => point + first)));
        }

        return this;
    }

    public Surface Change(Func<SurfacePoint, SurfacePoint> change)
    {
        Points = Points.ConvertAll(point => change(point));
        return this;
    }

    public Surface ChangeFacets(Func<Facet, Facet> change)
    {
        Facets = Facets.ConvertAll(facet => change(facet));
        return this;
    }

    /// <summary>Multiplies the tint of every point.</summary>
    public Surface Tint(Func<SurfacePoint, Vector3> tint) => Change(point => point with { Tint = point.Tint * tint(point) });

    public Surface Shade(Func<SurfacePoint, float> brightness) => Tint(point => new(brightness(point)));

    public Surface AsDetail() => ChangeFacets(facet => facet with { IsDetail = true });

    /// <summary>Moves, turns, mirrors or evenly scales the surface.</summary>
    public Surface Transform(Matrix4x4 matrix)
    {
        Change(point => point with
        {
            Position = Vector3.Transform(point.Position, matrix),
            Normal = Unit(Vector3.TransformNormal(point.Normal, matrix)),
            Shapes = Array.ConvertAll(point.Shapes, shift => Vector3.TransformNormal(shift, matrix)),
        });
        return matrix.GetDeterminant() < 0 ? ChangeFacets(facet => facet.Flipped) : this;
    }

    public Surface Move(Vector3 offset) => Transform(Matrix4x4.CreateTranslation(offset));

    public Surface Mirror() => Transform(Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Adds the mirror image in x. Points on the mirror are shared by both halves.</summary>
    public Surface Pair()
    {
        int count = Points.Count;
        var image = Of(this).Mirror();
        Points.AddRange(image.Points);
        Facets.AddRange(image.Facets.Select(facet => facet.Renumbered(point => Points[point].Position.X == 0 ? point : point + count)));
        return DropUnusedPoints();
    }

    public Surface TurnInsideOut() => ChangeFacets(facet => facet.Flipped).Change(point => point with { Normal = -point.Normal });

    /// <summary>Turns the surface inside out if, on the whole, it looks away from the given directions.</summary>
    public Surface Facing(Func<Vector3, Vector3> outwards) =>
        Facets.Sum(facet => Vector3.Dot(AreaNormal(facet), outwards(Points[facet.A].Position))) < 0 ? TurnInsideOut() : this;

    /// <summary>Takes the normals from the facets.</summary>
    public Surface Smooth()
    {
        var sums = new Vector3[Points.Count];
        foreach (var facet in Facets)
        {
            for (int corner = 0; corner < 3; corner++)
                sums[facet[corner]] += AreaNormal(facet);
        }

        Points = [.. Points.Zip(sums, (point, sum) => point with { Normal = sum == Vector3.Zero ? Vector3.UnitY : Unit(sum) })];
        return this;
    }

    /// <summary>Leans the normals towards those of a simpler shape, so that many small parts are lit as one mass.</summary>
    public Surface SoftenNormals(Func<Vector3, Vector3> simpler, float share) =>
        Change(point => point with { Normal = Unit(Mix(point.Normal, Unit(simpler(point.Position)), share)) });

    public Surface RemoveFacets(Predicate<Facet> unwanted)
    {
        Facets.RemoveAll(unwanted);
        return DropUnusedPoints();
    }

    /// <summary>The normal of a facet, twice as long as its area.</summary>
    public Vector3 AreaNormal(Facet facet) =>
        Vector3.Cross(Points[facet.B].Position - Points[facet.A].Position, Points[facet.C].Position - Points[facet.A].Position);

    /// <summary>The edges that belong to one facet only, in that facet's direction.</summary>
    public List<(int From, int To)> OpenEdges() => BorderOf(Facets);

    /// <summary>The edges round each area of one paint.</summary>
    public List<(int From, int To)> PaintEdges() => [.. Facets.GroupBy(facet => facet.Paint).SelectMany(BorderOf)];

    private static List<(int From, int To)> BorderOf(IEnumerable<Facet> facets)
    {
        List<(int From, int To)> edges =
            [.. facets.SelectMany(facet => new[] { (facet.A, facet.B), (facet.B, facet.C), (facet.C, facet.A) })];
        var known = edges.ToHashSet();
        return edges.FindAll(edge => !known.Contains((edge.To, edge.From)));
    }

    private Surface DropUnusedPoints()
    {
        var numbers = new Dictionary<int, int>();
        var kept = new List<SurfacePoint>();
        ChangeFacets(facet => facet.Renumbered(point =>
        {
            if (numbers.TryAdd(point, kept.Count))
                kept.Add(Points[point]);
            return numbers[point];
        }));
        Points = kept;
        return this;
    }
}

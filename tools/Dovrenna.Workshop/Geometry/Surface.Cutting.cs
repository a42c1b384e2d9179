namespace Dovrenna.Workshop.Geometry;

public sealed partial class Surface
{
    /// <summary>A border that crosses an edge within this share of one end draws that end onto it, which saves two thin facets.</summary>
    private const float SnapShare = 0.33f;

    /// <summary>Paints what lies inside all the regions, with a crisp border.</summary>
    public Surface Paint(Paint paint, params Field[] regions)
    {
        var inside = CutOut(regions, movable: PointsOffBorders());
        return ChangeFacets(facet => inside(facet) ? facet with { Paint = paint } : facet);
    }

    /// <summary>Paints where a measure lies between two values, however narrow the band, and inside all the regions.</summary>
    public Surface Stripe(Paint paint, Field measure, float from, float to, params Field[] regions) =>
        Paint(paint, [point => from - measure(point), point => measure(point) - to, .. regions]);

    /// <summary>Cuts away what lies inside all the regions.</summary>
    public Surface Remove(params Field[] regions) => RemoveFacets(CutOut(regions, movable: []));

    /// <summary>Splits facets along the borders of the regions, and gives the test for a facet inside them all.</summary>
    private Predicate<Facet> CutOut(Field[] regions, HashSet<int> movable)
    {
        var values = Points.ConvertAll(point => Array.ConvertAll(regions, region => region(point.Position)));
        for (int cutting = 0; cutting < regions.Length; cutting++)
        {
            float[] OnBorder(SurfacePoint point) => [.. regions.Select((region, index) => index == cutting ? 0 : region(point.Position))];

            foreach (var (from, to) in CrossedEdges(values, cutting))
            {
                float share = Crossing(regions[cutting], from, to);
                int nearer = share < 0.5f ? from : to;
                if (values[from][cutting] * values[to][cutting] >= 0 || MathF.Min(share, 1 - share) > SnapShare || !movable.Remove(nearer))
                    continue;
                Points[nearer] = Points[from].Towards(Points[to], share);
                values[nearer] = OnBorder(Points[nearer]);
            }

            var cuts = new Dictionary<(int, int), int>();
            foreach (var (from, to) in CrossedEdges(values, cutting))
            {
                cuts[(from, to)] = Points.Count;
                Points.Add(Points[from].Towards(Points[to], Crossing(regions[cutting], from, to)));
                values.Add(OnBorder(Points[^1]));
            }

            var whole = Facets;
            Facets = [];
            whole.ForEach(facet => AddSplit(facet, cuts));
        }

        return facet => InEveryRegion(values, facet, (a, b, c) => a + b + c < 0);
    }

    private static bool InEveryRegion(List<float[]> values, Facet facet, Func<float, float, float, bool> test)
    {
        for (int region = 0; region < values[facet.A].Length; region++)
        {
            if (!test(values[facet.A][region], values[facet.B][region], values[facet.C][region]))
                return false;
        }

        return true;
    }

    /// <summary>The edges that one region's border crosses, on the facets that reach into every region.</summary>
    private List<(int From, int To)> CrossedEdges(List<float[]> values, int region) =>
    [
        .. Facets
            .Where(facet => InEveryRegion(values, facet, (a, b, c) => a < 0 || b < 0 || c < 0))
            .SelectMany(facet => new[] { Edge(facet, 0), Edge(facet, 1), Edge(facet, 2) })
            .Where(edge => values[edge.From][region] * values[edge.To][region] < 0)
            .Distinct(),
    ];

    private HashSet<int> PointsOffBorders() => [.. Enumerable.Range(0, Points.Count).Except(PaintEdges().Select(edge => edge.From))];

    private static (int From, int To) Edge(Facet facet, int corner) =>
        (Math.Min(facet[corner], facet[corner + 1]), Math.Max(facet[corner], facet[corner + 1]));

    /// <summary>How far along an edge the border of a region lies.</summary>
    private float Crossing(Field region, int from, int to)
    {
        bool startsInside = region(Points[from].Position) < 0;
        float share = 0.5f;
        for (float step = 0.25f; step > 1e-4f; step /= 2)
            share += region(Vector3.Lerp(Points[from].Position, Points[to].Position, share)) < 0 == startsInside ? step : -step;
        return share;
    }

    // Both facets of a cut edge are split, so the surface stays closed when it bends.
    private void AddSplit(Facet facet, Dictionary<(int, int), int> cuts)
    {
        for (int corner = 0; corner < 3; corner++)
        {
            if (!cuts.TryGetValue(Edge(facet, corner), out int middle))
                continue;
            AddSplit(facet with { A = facet[corner], B = middle, C = facet[corner + 2] }, cuts);
            AddSplit(facet with { A = middle, B = facet[corner + 1], C = facet[corner + 2] }, cuts);
            return;
        }

        Facets.Add(facet);
    }
}

namespace Dovrenna.Workshop.Geometry;

public sealed partial class Surface
{
    /// <summary>Paints what lies inside all the regions, with a crisp border.</summary>
    public Surface Paint(Paint paint, params Field[] regions)
    {
        var inside = CutOut(regions);
        return ChangeFacets(facet => inside(facet) ? facet with { Paint = paint } : facet);
    }

    /// <summary>Paints where a measure lies between two values, however narrow the band, and inside all the regions.</summary>
    public Surface Stripe(Paint paint, Field measure, float from, float to, params Field[] regions) =>
        Paint(paint, [point => from - measure(point), point => measure(point) - to, .. regions]);

    /// <summary>Cuts away what lies inside all the regions.</summary>
    public Surface Remove(params Field[] regions) => RemoveFacets(CutOut(regions));

    public Surface Keep(Field region) => Remove(point => -region(point));

    /// <summary>Splits facets along the borders of the regions, and gives the test for a facet inside them all.</summary>
    private Predicate<Facet> CutOut(Field[] regions)
    {
        var values = Array.ConvertAll(regions, region => Points.ConvertAll(point => region(point.Position)));
        for (int cutting = 0; cutting < regions.Length; cutting++)
        {
            var cuts = new Dictionary<(int, int), int>();
            foreach (var facet in Facets.Where(facet => values.All(value => MathF.Min(value[facet.A], MathF.Min(value[facet.B], value[facet.C])) < 0)))
            {
                for (int corner = 0; corner < 3; corner++)
                {
                    var (from, to) = Edge(facet, corner);
                    if (values[cutting][from] * values[cutting][to] >= 0 || !cuts.TryAdd((from, to), Points.Count))
                        continue;
                    Points.Add(Crossing(regions[cutting], Points[from], Points[to]));
                    for (int region = 0; region < regions.Length; region++)
                        values[region].Add(region == cutting ? 0 : regions[region](Points[^1].Position));
                }
            }

            var whole = Facets;
            Facets = [];
            whole.ForEach(facet => AddSplit(facet, cuts));
        }

        return facet => values.All(value => value[facet.A] + value[facet.B] + value[facet.C] < 0);
    }

    private static (int, int) Edge(Facet facet, int corner) =>
        (Math.Min(facet[corner], facet[corner + 1]), Math.Max(facet[corner], facet[corner + 1]));

    private static SurfacePoint Crossing(Field region, SurfacePoint from, SurfacePoint to)
    {
        bool startsInside = region(from.Position) < 0;
        float share = 0.5f;
        for (float step = 0.25f; step > 1e-4f; step /= 2)
            share += region(Vector3.Lerp(from.Position, to.Position, share)) < 0 == startsInside ? step : -step;
        return from.Towards(to, share);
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

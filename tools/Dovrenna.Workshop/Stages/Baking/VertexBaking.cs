using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Stages;

/// <summary>Bakes light into the corners of a prop. What is brighter than white is stored as a gain, in the point's glow.</summary>
internal static class VertexBaking
{
    /// <summary>Metres into a facet at which a corner's light is taken, since the corner itself may be buried.</summary>
    private const float Inset = 0.07f;

    public static Surface Baked(this Surface prop, LightBaker baker)
    {
        var corners = prop.Facets.SelectMany(facet => Enumerable.Range(0, 3).Select(corner => (Point: facet[corner], Facet: facet)))
            .GroupBy(corner => (corner.Point, corner.Facet.Paint), corner => corner.Facet)
            .ToArray();
        var numbers = corners.Index().ToDictionary(corner => corner.Item.Key, corner => corner.Index);
        var points = new SurfacePoint[corners.Length];
        Parallel.For(0, points.Length, i => points[i] = Lit(prop, prop.Points[corners[i].Key.Point], [.. corners[i]], baker, i));

        var baked = new Surface();
        baked.Points.AddRange(points);
        baked.Facets.AddRange(prop.Facets.Select(facet =>
            facet.Renumbered(point => numbers[(point, facet.Paint)]) with { Paint = new Paint(Paints.Drawn(facet.Paint), Vector3.One) }));
        return baked;
    }

    private static SurfacePoint Lit(Surface prop, SurfacePoint point, Facet[] around, LightBaker baker, int seed)
    {
        var paint = around[0].Paint;
        var colour = paint.Colour * point.Tint;
        if (paint.Material != Paints.Glowing)
        {
            float gloss = paint.Material == Paints.Glossy ? 0.6f : 0;
            var samples = new[] { around[0], around[^1] }
                .Select(facet => baker.LightAt(Within(prop, facet, point), point.Normal, seed++, gloss, paint.Material == Paints.Leafy))
                .Select(light => colour * light.Diffuse + light.Sheen)
                .ToArray();

            // The brighter counts for more, since the other may lie inside a neighbouring solid.
            colour = Mix(samples[0], samples[1], samples[0].Length() > samples[1].Length() ? 0.25f : 0.75f);
        }

        float gain = MathF.Max(1, MathF.Max(colour.X, MathF.Max(colour.Y, colour.Z)));
        return point with { Tint = colour / gain, Uv = default, Effects = point.Effects with { X = gain } };
    }

    private static Vector3 Within(Surface prop, Facet facet, SurfacePoint point)
    {
        var inwards = (prop.Points[facet.A].Position + prop.Points[facet.B].Position + prop.Points[facet.C].Position) / 3 - point.Position;
        return point.Position + inwards * MathF.Min(0.7f, Inset / (inwards.Length() + 1e-6f));
    }
}

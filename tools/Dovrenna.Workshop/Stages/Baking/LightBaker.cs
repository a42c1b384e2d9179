using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Stages;

/// <summary>Works out the light at places of a set by casting rays: the sky's with occlusion, and the lamps' with soft shadows.</summary>
internal sealed class LightBaker(Lighting lighting, IEnumerable<Surface> occluders)
{
    private const int SkyRays = 40;
    private const int LampRays = 8;

    /// <summary>Metres by which a ray starts off its surface.</summary>
    private const float Lift = 0.006f;

    /// <summary>The share of the sky's light that still bounces into the darkest corner.</summary>
    private const float Bounced = 0.16f;

    private readonly RayTree tree = new(occluders);

    /// <param name="seed">Sets this place's rays apart from its neighbours'.</param>
    /// <param name="gloss">From 0 for a matt surface to 1.</param>
    /// <returns>What multiplies the surface's colour, and the highlights that are added to it.</returns>
    public (Vector3 Diffuse, Vector3 Sheen) LightAt(Vector3 place, Vector3 normal, int seed, float gloss, bool translucent = false)
    {
        var start = place + normal * Lift;
        var jitter = new Vector3(Scatter(seed * 3), Scatter(seed * 3 + 1), Scatter(seed * 3 + 2));
        var toViewer = Unit(lighting.Viewer - place);
        var (diffuse, sheen) = (SkyLight(start, normal, jitter), Vector3.Zero);
        foreach (var lamp in lighting.Lamps)
        {
            for (int ray = 0; ray < LampRays && lamp.Reaches(place); ray++)
            {
                var offset = lamp.PointAt(Sample(ray, LampRays, jitter)) - start;
                var direction = Unit(offset);
                float facing = Vector3.Dot(normal, direction);
                var arriving = lamp.LightAt(-direction, offset.Length()) / LampRays;
                bool counts = (facing > 0 || translucent) && arriving.Length() >= 2e-4f;
                if (!counts || tree.Cast(start, direction, offset.Length() - 0.1f, any: true) >= 0)
                    continue;

                diffuse += arriving * (0.2f + 0.8f * MathF.Abs(facing));
                if (gloss > 0)
                    sheen += arriving * MathF.Pow(Saturate(Vector3.Dot(normal, Unit(direction + toViewer))), 28);
            }
        }

        return (diffuse, sheen * gloss);
    }

    /// <summary>Points that fill the unit cube evenly.</summary>
    private static Vector3 Sample(int index, int count, Vector3 jitter)
    {
        var point = new Vector3((index + jitter.X) / count, index * 0.618034f + jitter.Y, index * 0.754878f + jitter.Z);
        return point - Vector3.Truncate(point);
    }

    private Vector3 SkyLight(Vector3 start, Vector3 normal, Vector3 jitter)
    {
        var sum = Vector3.Zero;
        for (int ray = 0; ray < SkyRays; ray++)
        {
            var sample = Sample(ray, SkyRays, jitter);
            var direction = Sweeps.Around(normal, sample.Y) * MathF.Sqrt(sample.X) + normal * MathF.Sqrt(1 - sample.X);
            float hit = tree.Cast(start, direction, lighting.OcclusionReach, any: false);
            sum += lighting.Sky(direction) * (hit < 0 ? 1 : Mix(Bounced, 1, Ramp(0, lighting.OcclusionReach, hit)));
        }

        return sum / SkyRays;
    }
}

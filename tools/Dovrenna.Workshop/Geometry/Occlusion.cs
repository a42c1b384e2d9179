/*
 * Estimates how open a place is by comparing its depth with pictures of the occluders. The
 * constructor draws one height picture for each of 64 directions through Photograph and Draw;
 * Openness looks a point up in them, and Bake turns the result into a tint. Heights grow towards
 * the viewer and are measured in pixels, like x and y, so pixelSize scales all three.
 */
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Geometry;

/// <summary>How much of the sky each place sees, from depth pictures of the occluders taken all round.</summary>
public sealed class Occlusion
{
    private const int Directions = 64;
    private const int Pixels = 384;

    private readonly (Vector3 Direction, Matrix4x4 ToPicture, float[] Heights)[] views;
    private readonly float pixelSize;

    public Occlusion(params IEnumerable<Surface> occluders)
    {
        var all = Surface.Of(occluders).RemoveFacets(facet => facet.IsDetail);
        // Aggregate needs a first element, so the occluders must have at least one point.
        var min = all.Points.Select(point => point.Position).Aggregate(Vector3.Min);
        var max = all.Points.Select(point => point.Position).Aggregate(Vector3.Max);
        // The diagonal of the bounding box spans the picture, so the occluders fit from any
        // direction.
        pixelSize = Vector3.Distance(min, max) / Pixels;
        views = [.. Enumerable.Range(0, Directions).Select(index => Photograph(all, (min + max) / 2, Spread(index, Directions)))];
    }

    /// <summary>Tints each point from <paramref name="shadow"/> where it is shut in to white where it is open.</summary>
    public Surface Bake(Surface surface, Vector3 shadow) =>
        surface.Tint(point => Mix(shadow, Vector3.One, Ramp(0.05f, 0.9f, Openness(point))));

    public float Openness(SurfacePoint point)
    {
        float seen = 0;
        float total = 0;
        foreach (var (direction, toPicture, heights) in views)
        {
            float weight = MathF.Max(0, Vector3.Dot(direction, point.Normal));
            // Starting 1.3 pixels off the surface, with the margin of 0.8 below, helps to keep a
            // surface from shading itself.
            var pixel = Vector3.Transform(point.Position + point.Normal * pixelSize * 1.3f, toPicture);
            bool outside = pixel.X < 0 || pixel.Y < 0 || pixel.X >= Pixels || pixel.Y >= Pixels;
            total += weight;
            // Empty pixels hold float.MinValue and so count as open sky, like places outside the
            // picture.
            if (outside || heights[(int)pixel.Y * Pixels + (int)pixel.X] < pixel.Z + 0.8f)
                seen += weight;
        }

        return seen / total;
    }

    private (Vector3, Matrix4x4, float[]) Photograph(Surface all, Vector3 centre, Vector3 direction)
    {
        // The heights from Spread end at about 0.984, so no direction is parallel to the up axis,
        // which would leave the view without a sideways axis.
        var toPicture = Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateLookTo(Vector3.Zero, -direction, Vector3.UnitY)
            * Matrix4x4.CreateScale(1 / pixelSize) * Matrix4x4.CreateTranslation(Pixels / 2f, Pixels / 2f, 0);
        var corners = all.Points.ConvertAll(point => Vector3.Transform(point.Position, toPicture));
        var heights = new float[Pixels * Pixels];
        Array.Fill(heights, float.MinValue);
        foreach (var facet in all.Facets)
            Draw(heights, corners[facet.A], corners[facet.B], corners[facet.C]);
        return (direction, toPicture, heights);
    }

    private static void Draw(float[] heights, Vector3 a, Vector3 b, Vector3 c)
    {
        var (first, second) = (b - a, c - a);
        // The sign cancels in the divisions, so a facet is drawn whichever way it faces. With an
        // area of 0 the shares are infinite or NaN, fail the test and draw nothing.
        float area = first.X * second.Y - first.Y * second.X;
        var min = Vector3.Max(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Zero);
        var max = Vector3.Min(Vector3.Max(a, Vector3.Max(b, c)), new(Pixels - 1));
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                var offset = new Vector2(x + 0.5f - a.X, y + 0.5f - a.Y);
                float alongFirst = (offset.X * second.Y - offset.Y * second.X) / area;
                float alongSecond = (first.X * offset.Y - first.Y * offset.X) / area;
                if (alongFirst >= 0 && alongSecond >= 0 && alongFirst + alongSecond <= 1)
                    heights[y * Pixels + x] = MathF.Max(heights[y * Pixels + x], a.Z + first.Z * alongFirst + second.Z * alongSecond);
            }
        }
    }
}

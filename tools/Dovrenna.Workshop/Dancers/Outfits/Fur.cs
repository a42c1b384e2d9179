/*
 * Makes fur by sweeping a smooth roll or ball and passing it through Tufted, which shifts and
 * tints the points by a height scattered per tuft number.
 */
using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Fields;
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Dancers;

/// <summary>The white fur of the Christmas clothes.</summary>
internal static class Fur
{
    private static readonly Paint Snow = Paints.Cloth(0xfffaf4);

    /// <summary>A tufted roll along a closed path that lies roughly level or round an arm.</summary>
    public static Surface Roll(Func<float, Vector3> loop, float radius, int segments)
    {
        var centre = (loop(0) + loop(0.25f) + loop(0.5f) + loop(0.75f)) / 4;
        var roll = Sweeps.Loop(segments, 6, Snow, loop, along => loop(along) - centre, new(radius));
        // Numbers the cells of the sweep, six round the section for each segment: segment 2 at a
        // Uv.Y of 0.5 gives 2 * 6 + 3 = 15.
        return Tufted(roll, radius, point => StepOf(point.Uv.X, segments) * 6 + (int)(point.Uv.Y * 6));
    }

    public static Surface Pompom(Vector3 centre, float radius) =>
        Tufted(Sweeps.Bead(centre, new(radius), Snow, 9), radius * 0.5f, point => (int)(point.Normal.X * 40 + point.Normal.Z * 400));

    private static Surface Tufted(Surface surface, float radius, Func<SurfacePoint, int> tuft) => surface.Change(point =>
    {
        float height = Scatter(tuft(point));
        // A height of 0.4 leaves the point where it is; 1 raises it by 0.18 of the radius.
        float lift = radius * (height - 0.4f) * 0.3f;
        return point with { Position = point.Position + point.Normal * lift, Tint = new(Mix(0.86f, 1, height)) };
    });
}

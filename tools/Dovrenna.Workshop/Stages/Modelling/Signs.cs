/*
 * Holds outlines as path text and turns them into glowing geometry. Neon has Lines reduce an
 * outline to one list of points per stroke, scales the points from ten units to the wanted height,
 * and lays a flat quad between neighbours. The same text can also be painted flat through
 * Artwork.Path.
 */
using Dovrenna.Workshop.Geometry;
using SkiaSharp;
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Stages;

/// <summary>Outlines for neon and for paint, as SVG paths with y up. Each is ten units high and centred on x = 0.</summary>
internal static class Signs
{
    public const string Heart = "M0 0 C-3 3 -6 5 -5.5 7.5 C-5 10.5 -1 10.5 0 7.5 C1 10.5 5 10.5 5.5 7.5 C6 5 3 3 0 0 Z";
    public const string Bolt = "M1.5 10 L-3 4.2 L-0.3 4.2 L-1.5 0 L3 5.8 L0.3 5.8 Z";
    public const string Star = "M0 10 L1.4 6.4 L5.2 6.2 L2.2 3.8 L3.2 0 L0 2.2 L-3.2 0 L-2.2 3.8 L-5.2 6.2 L-1.4 6.4 Z";
    public const string Arrow = "M-6 3.5 L1 3.5 L1 0 L7 5 L1 10 L1 6.5 L-6 6.5 Z";
    /// <summary>
    /// This stroke is open, so it needs a thickness when painted; a fill would close it into a
    /// triangle.
    /// </summary>
    public const string Chevron = "M-2 0 L2 5 L-2 10";
    /// <summary>
    /// The two arcs, 3.2 back and 3.2 forth, make a full oval to the left of their start: from (-2,
    /// 1.5) it is centred on (-3.6, 1.5).
    /// </summary>
    public const string Notes = "M-2 1.5 L-2 8.5 L4 10 L4 3 M-2 6.5 L4 8 M-2 1.5 a1.6 1.4 0 1 0 -3.2 0 a1.6 1.4 0 1 0 3.2 0 "
        + "M4 3 a1.6 1.4 0 1 0 -3.2 0 a1.6 1.4 0 1 0 3.2 0";

    public const string Palm = "M-1 0 Q0.8 3.5 0 7 Q-3 9 -5 5.5 M0 7 Q-1.5 10.5 -4.2 9.2 M0 7 Q1 10.8 3.8 9.6 M0 7 Q3.5 9 5 5.8 "
        + "M0 7 Q-2.6 6.6 -2.8 3.8 M0 7 Q2.6 6.6 2.9 4";

    /// <summary>
    /// It spans x from -35 to 34.8, so a sign 0.5 m high is about 3.5 m wide.
    /// </summary>
    public const string Title = "M-35 0 V10 H-32.5 C-26.5 10 -26.5 0 -32.5 0 Z M-18.5 5 a3.7 5 0 1 0 -7.4 0 a3.7 5 0 1 0 7.4 0 "
        + "M-17 10 L-13.4 0 L-9.8 10 M-7.5 0 V10 H-4.5 C-0.5 10 -0.5 4.6 -4.5 4.6 H-7.5 M-4.5 4.6 L-1.2 0 M7 10 H1.5 V0 H7 M1.5 5 H6 "
        + "M9.5 0 V10 L15.7 0 V10 M18.7 0 V10 L24.9 0 V10 M27.2 0 L31 10 L34.8 0 M28.6 3.2 H33.4";

    /// <summary>An outline as a flat glowing tube of a height in metres, facing -z.</summary>
    public static Surface Neon(string outline, float height, int colour, float thickness = 0.04f)
    {
        var paint = Paints.Glow(Artwork.Blend(colour, 0xFFFFFF, 0.05f), 2.8f);
        var sign = new Surface();
        foreach (var line in Lines(outline))
        {
            foreach (var (from, to) in line.Zip(line.Skip(1), (from, to) => (from * height / 10, to * height / 10)))
            {
                // Its length is half the thickness, so the quarter turn below gives the offset
                // from the centre line to either edge.
                var along = Unit(to - from) * thickness / 2;
                var across = new Vector3(-along.Y, along.X, 0);
                // Both ends run on by a quarter of the thickness, so that neighbouring quads
                // overlap at a bend.
                var (start, end) = (from - along / 2, to + along / 2);
                sign.Add(Solids.Face(paint, start + across, end + across, end - across, start - across));
            }
        }

        return sign;
    }

    // Walks each stroke in small steps, and keeps a point whenever the way has turned.
    private static IEnumerable<List<Vector3>> Lines(string outline)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var walk = new SKPathMeasure(path);
        do
        {
            var line = new List<Vector3>();
            // A zero heading makes the first dot product 0, so the first point is kept.
            var heading = default(SKPoint);
            foreach (float distance in Solids.Steps(0, walk.Length, 400))
            {
                walk.GetPositionAndTangent(distance, out var place, out var tangent);
                // A dot product of 0.95 is a turn of about 18 degrees. It is measured from the
                // last kept point, not the last step, so slow curves add up until they earn a
                // point. The stroke's end is kept even when straight.
                if (tangent.X * heading.X + tangent.Y * heading.Y > 0.95f && distance < walk.Length)
                    continue;
                line.Add(new Vector3(place.X, place.Y, 0));
                heading = tangent;
            }

            yield return line;
        }
        while (walk.NextContour());
    }
}

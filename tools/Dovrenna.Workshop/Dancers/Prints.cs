/*
 * Draws each T-shirt print with Skia and saves it as a PNG named after it. Write goes through the
 * table All, fills a new picture with the ground colour, sets up units centred on the middle, and
 * hands the canvas to the print's own method. Those methods paint from back to front, so the order
 * of their calls decides what covers what. Turned, Fill and Stroke are their shared tools.
 */
using SkiaSharp;

namespace Dovrenna.Workshop.Dancers;

/// <summary>The T-shirt prints, each drawn on a square of 100 units round its middle. Its ground colours the whole shirt.</summary>
internal static class Prints
{
    private const int Pixels = 512;
    /// <summary>
    /// Colours here are 0xAARRGGBB; without the leading ff they would be transparent.
    /// </summary>
    private const uint White = 0xfff8f4ee;
    private const uint Pink = 0xfff0407f;
    private const uint Amber = 0xffffb627;
    private const uint Teal = 0xff14b0a6;
    private const uint Indigo = 0xff2f2766;

    /// <summary>
    /// A new entry is enough to get another file. Its drawing should leave the picture's edge in
    /// the ground colour, since the edge is what spreads over the rest of the shirt.
    /// </summary>
    private static readonly (string Name, uint Ground, Action<SKCanvas> Draw)[] All =
    [
        ("Sunset", White, Sunset),
        ("Hibiscus", 0xff19bfb2, Hibiscus),
        ("Heartbeat", 0xfff0407f, Heartbeat),
        ("Hummingbird", 0xffffd15c, Hummingbird),
    ];

    public static void Write(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var (name, ground, draw) in All)
        {
            using var surface = SKSurface.Create(new SKImageInfo(Pixels, Pixels));
            surface.Canvas.Clear(ground);
            // Scaling comes first so that the shift of 50 is in units, not pixels: (0, 0) lands on
            // pixel 256 and (-50, -50) on the corner.
            surface.Canvas.Scale(Pixels / 100f);
            surface.Canvas.Translate(50, 50);
            draw(surface.Canvas);
            using var picture = surface.Snapshot();
            using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(Path.Combine(folder, $"{name}.png"), png.ToArray());
        }
    }

    private static void Sunset(SKCanvas canvas)
    {
        using var disc = SKPath.ParseSvgPathData("M-33 0A33 33 0 1 1 33 0A33 33 0 1 1 -33 0Z");
        canvas.ClipPath(disc, antialias: true);
        (float Top, uint Colour)[] bands = [(-34, Amber), (-14, 0xffff8a3d), (-3, 0xffff5d5d), (6, Pink), (14, 0xff8a4fd6), (22, Teal)];
        // Each band is filled down to 40, over the lower part of the one before, so the tops must
        // ascend. The first line, at -34, falls outside the disc of radius 33 and is clipped away.
        foreach (var (top, colour) in bands)
        {
            // SVG path data needs a plain minus sign and decimal point, whatever the machine's
            // culture.
            Fill(canvas, colour, FormattableString.Invariant($"M-40 {top}H40V40H-40Z"));
            Stroke(canvas, White, 1.4f, FormattableString.Invariant($"M-40 {top}H40"));
        }

        Fill(canvas, Indigo, "M10 34Q12 8 1 -11L4 -12Q17 8 16 34Z");
        // Moves the origin to the top of the trunk, where the leaves meet.
        canvas.Translate(2.5f, -12);
        foreach (float angle in (ReadOnlySpan<float>)[-35, 5, 45])
        {
            // Opposite angles make each pair of leaves symmetrical: at 45 both point up, at -35
            // both hang down.
            Turned(canvas, -angle, () => Fill(canvas, Indigo, "M0 0Q11 -10 22 3Q11 -3 0 1Z"));
            Turned(canvas, angle, () => Fill(canvas, Indigo, "M0 0Q-11 -10 -22 3Q-11 -3 0 1Z"));
        }
    }

    private static void Hibiscus(SKCanvas canvas)
    {
        // Petals stand at multiples of 72 degrees, so these angles put the leaves in three of the
        // five gaps between them.
        foreach (float angle in (ReadOnlySpan<float>)[36, 180, 252])
        {
            Turned(canvas, angle, () =>
            {
                Fill(canvas, 0xff0a6e62, "M0 -8Q-17 -24 0 -39Q17 -24 0 -8Z");
                // The vein has the ground colour, which makes the leaf look split.
                Stroke(canvas, 0xff19bfb2, 0.9f, "M0 -10V-35");
            });
        }

        for (int petal = 0; petal < 5; petal++)
        {
            Turned(canvas, petal * 72, () =>
            {
                const string Petal = "M0 0C-20 -12 -17 -28 -6 -28Q0 -33 6 -28C17 -28 20 -12 0 0Z";
                Fill(canvas, Pink, Petal);
                Stroke(canvas, White, 1.3f, Petal);
                Fill(canvas, 0xff9c1450, "M0 0L-6 -13L-2 -10L0 -19L2 -10L6 -13Z");
            });
        }

        Stroke(canvas, White, 2.2f, "M0 0Q6 -5 11 -16");
        // Strokes of length 0.1 with round caps come out as dots 4 units wide.
        Stroke(canvas, Amber, 4, "M11 -17h0.1M15 -16h0.1M8 -20h0.1M13 -21h0.1");
    }

    private static void Heartbeat(SKCanvas canvas)
    {
        const string Heart = "M0 29C-44 0 -29 -33 -10 -26Q-3 -23 0 -16Q3 -23 10 -26C29 -33 44 0 0 29Z";
        canvas.Translate(1.5f, 2);
        Fill(canvas, 0xffa81c58, Heart);
        // Undoes the shift made for the shadow, so that the heart and all that follows are
        // centred.
        canvas.Translate(-1.5f, -2);
        Fill(canvas, White, Heart);
        Stroke(canvas, Indigo, 3.4f, "M-36 -2H-15L-10 -11L-3 12L4 -15L10 4L14 -2H36");
        Fill(canvas, Amber, "M30 -36l2 5l5 2l-5 2l-2 5l-2 -5l-5 -2l5 -2ZM-26 16l1.5 4l4 1.5l-4 1.5l-1.5 4l-1.5 -4l-4 -1.5l4 -1.5Z");
    }

    private static void Hummingbird(SKCanvas canvas)
    {
        Fill(canvas, White, "M-31 0A31 31 0 1 1 31 0A31 31 0 1 1 -31 0Z");
        Fill(canvas, 0xff8a4fd6, "M0 -2Q-2 -24 -14 -36Q-18 -16 -7 2Z");
        Fill(canvas, Indigo, "M-8 13L-25 30L-14 24L-15 36L-4 17Z");
        // The body goes between the wings: it covers the root of the violet one and is covered by
        // the blue one.
        Fill(canvas, Teal, "M19 -13C14 -22 3 -19 2 -9C-8 -3 -11 8 -10 20C4 16 15 6 15 -5Q16 -9 19 -10Z");
        Fill(canvas, Pink, "M18 -10Q15 -8 15 -4Q14 2 10 6Q6 -4 11 -9Z");
        Fill(canvas, 0xff2f7fe0, "M3 -2Q-10 -22 -36 -23Q-31 -14 -24 -12Q-24 -6 -17 -4Q-14 4 -3 5Z");
        Fill(canvas, Indigo, "M18 -13.5L38 -15L18 -10.5Z");
        Stroke(canvas, Indigo, 2.6f, "M12 -14h0.1");
    }

    private static void Turned(SKCanvas canvas, float degrees, Action draw)
    {
        // Disposal restores the canvas even if draw throws, so turns don't add up from one call to
        // the next.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.RotateDegrees(degrees);
        draw();
    }

    private static void Fill(SKCanvas canvas, uint colour, string outline) => Stroke(canvas, colour, 0, outline);

    /// <param name="width">0 fills the outline instead.</param>
    private static void Stroke(SKCanvas canvas, uint colour, float width, string outline)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        // IsStroke is false at width 0, so Fill gets a filled shape and not Skia's hairline.
        using var paint = new SKPaint { Color = colour, IsAntialias = true, IsStroke = width > 0, StrokeWidth = width };
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(path, paint);
    }
}

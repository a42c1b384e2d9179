/*
 * Draws flat shapes, letters and textures on a canvas for the stages' panels. Shapes go through
 * Draw, which makes a brush for one call and disposes of it afterwards. Path, Letters and Framed
 * also go through Within, which shifts and scales the canvas while they paint and then puts it
 * back. Later calls cover or tint earlier ones, so backgrounds come first.
 */
using Dovrenna.Engine;
using SkiaSharp;

namespace Dovrenna.Workshop.Stages;

/// <summary>Paints on a panel, in metres from its bottom-left corner. Colours are 0xRRGGBB.</summary>
internal sealed class Artwork(SKCanvas canvas, float width, float height)
{
    private readonly Painter painter = new();

    public float Width => width;

    public float Height => height;

    /// <summary>
    /// The seed is the size, so panels of equal size draw the same numbers: 8 by 8 gives 808. Draws
    /// advance one shared sequence, so the order of painting matters.
    /// </summary>
    public RandomSource Dice { get; } = new((int)(width * 100 + height));

    public static int Shade(int colour, float gain) => Blend(0, colour, gain);

    /// <summary>
    /// Mixes the three bytes separately and clamps them, so a share above 1 brightens without
    /// spilling into the next byte. Blend(0, 0xF0C890, 0.5) halves 240, 200 and 144 to give
    /// 0x786448.
    /// </summary>
    public static int Blend(int from, int to, float share) => Enumerable.Range(0, 3)
        .Sum(channel => (int)Math.Clamp(float.Lerp(from >> channel * 8 & 255, to >> channel * 8 & 255, share), 0, 255) << channel * 8);

    /// <summary>
    /// Clear replaces what is there instead of painting over it, but respects the clip, so inside
    /// Framed it wipes just the frame.
    /// </summary>
    public void Fill(int colour) => canvas.Clear(Skia(colour, 1));

    public void Rect(float x, float y, float across, float up, int colour, float alpha = 1, float radius = 0) =>
        Draw(colour, alpha, 0, brush => canvas.DrawRoundRect(x, y, across, up, radius, radius, brush));

    public void Disc(float x, float y, float radius, int colour, float alpha = 1, float blur = 0) =>
        Draw(colour, alpha, blur, brush => canvas.DrawCircle(x, y, radius, brush));

    public void Oval(float x, float y, float halfWidth, float halfHeight, int colour, float alpha = 1, float blur = 0) =>
        Draw(colour, alpha, blur, brush => canvas.DrawOval(x, y, halfWidth, halfHeight, brush));

    public void Ring(float x, float y, float radius, float thickness, int colour, float alpha = 1) =>
        Draw(colour, alpha, 0, brush => canvas.DrawCircle(x, y, radius, Stroking(brush, thickness)));

    /// <summary>A band whose colours follow each other from its bottom to its top.</summary>
    public void Gradient(float x, float y, float across, float up, params int[] colours) => Draw(0, 1, 0, brush =>
    {
        var stops = Array.ConvertAll(colours, colour => Skia(colour, 1));
        // Without positions the stops are spread evenly: three colours sit at the bottom, the
        // middle and the top.
        brush.Shader = SKShader.CreateLinearGradient(new(x, y), new(x, y + up), stops, SKShaderTileMode.Clamp);
        canvas.DrawRect(x, y, across, up, brush);
    });

    /// <summary>An SVG path with y up, scaled and moved. It is filled unless it has a thickness.</summary>
    public void Path(string path, float x, float y, float scale, int colour, float thickness = 0, float alpha = 1)
    {
        // The canvas scale widens the pen too, so the thickness is divided by it to stay in
        // metres: 0.04 at a scale of 0.1 is stroked as 0.4 units.
        using var shape = SKPath.ParseSvgPathData(path);
        Within(x, y, scale, scale, () =>
            Draw(colour, alpha, 0, brush => canvas.DrawPath(shape, thickness > 0 ? Stroking(brush, thickness / scale) : brush)));
    }

    /// <summary>Letters of a size, centred on a place.</summary>
    public void Letters(string text, float x, float y, float size, int colour, float alpha = 1)
    {
        const float Drawn = 100;
        var style = new TextStyle(Drawn) { Weight = FontWeight.Display, Color = Color.Hex((uint)colour, alpha), Wrap = false };
        // Text is laid out with y down, so the negative scale sets it upright on this y-up canvas.
        // At size 0.5 the scale is 0.005, and 100 units become 0.5 m.
        Within(x, y, size / Drawn, -size / Drawn, () => painter.DrawText(canvas, text, new SKRect(-2000, -Drawn, 2000, Drawn), style));
    }

    /// <summary>Mottles all that is painted so far, with blotches of about the given size.</summary>
    public void Grain(float across, float up, float strength) => Draw(0, strength, 0, brush =>
    {
        const float Cell = 16;
        // A noise cell of 16 units is stretched by across / 16, and so ends up as wide as asked.
        // The colour matrix copies the noise's alpha into red, green and blue and makes the result
        // opaque, which leaves the brush's alpha, the strength, to weigh it.
        brush.Shader = SKShader.CreatePerlinNoiseFractalNoise(1 / Cell, 1 / Cell, 3, 1)
            .WithLocalMatrix(SKMatrix.CreateScale(across / Cell, up / Cell))
            .WithColorFilter(SKColorFilter.CreateColorMatrix([0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 1]));
        // Overlay darkens under dark grey and lightens under light grey, and keeps the hue
        // beneath.
        brush.BlendMode = SKBlendMode.Overlay;
        canvas.DrawPaint(brush);
    });

    /// <summary>Covers the panel in courses of bricks, each a little different.</summary>
    public void Bricks(int colour, int mortar, float length = 0.36f, float course = 0.125f)
    {
        const float Joint = 0.016f;
        // This wipes the panel, so anything else has to be painted after the bricks.
        Fill(mortar);
        for (int row = 0; row * course < height; row++)
        {
            // Odd rows start half a brick to the left, at -0.18 for the default length, so the
            // joints are staggered. The length must be above zero for the row to end.
            for (float x = row % 2 * -length / 2; x < width; x += length)
                Rect(x, row * course, length - Joint, course - Joint, Shade(colour, Dice.Range(0.86f, 1.08f)), radius: 0.012f);
        }
    }

    /// <summary>Keeps what is painted inside a rectangle, whose corner becomes the origin.</summary>
    public void Framed(float x, float y, float across, float up, Action paint) => Within(x, y, 1, 1, () =>
    {
        canvas.ClipRect(SKRect.Create(across, up));
        paint();
    });

    /// <summary>
    /// The colour's top byte is zero, which SKColor reads as transparent, so the alpha has to be
    /// set here. It must lie within 0 to 1 to fit the byte.
    /// </summary>
    private static SKColor Skia(int colour, float alpha) => new SKColor((uint)colour).WithAlpha((byte)(alpha * byte.MaxValue));

    private static SKPaint Stroking(SKPaint brush, float thickness)
    {
        (brush.IsStroke, brush.StrokeWidth, brush.StrokeCap, brush.StrokeJoin) = (true, thickness, SKStrokeCap.Round, SKStrokeJoin.Round);
        return brush;
    }

    private static void Draw(int colour, float alpha, float blur, Action<SKPaint> draw)
    {
        using var brush = new SKPaint { Color = Skia(colour, alpha), IsAntialias = true };
        if (blur > 0)
            brush.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        draw(brush);
    }

    private void Within(float x, float y, float scaleX, float scaleY, Action paint)
    {
        canvas.Save();
        // Moving before scaling keeps x and y in the caller's units.
        canvas.Translate(x, y);
        canvas.Scale(scaleX, scaleY);
        paint();
        canvas.Restore();
    }
}

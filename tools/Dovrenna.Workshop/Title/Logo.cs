/*
 * Turns text into outlines and paints them as raised letters, for the wide title and for the
 * square icon. Outline fits the text to a width, and DrawRaised stacks shifted copies into sides
 * and lays a bright face on top. Sizes derive from the letters or from the icon, so the look holds
 * at any scale.
 */
using SkiaSharp;
using static Dovrenna.Workshop.Title.Brush;

namespace Dovrenna.Workshop.Title;

/// <summary>The game's name as a leaning, glowing word, and its initial as an icon.</summary>
internal sealed class Logo(SKTypeface typeface)
{
    /// <summary>
    /// A negative skew leans the letters to the right.
    /// </summary>
    private const float Lean = -0.16f;

    public void DrawName(SKCanvas canvas, SKPoint centre, float width)
    {
        using var letters = Outline("Dovrenna", centre, width);
        var box = letters.TightBounds;
        float unit = box.Height / 100;

        // The dark halo comes first, to part the word from a busy background; the magenta glow
        // then adds its light on top.
        canvas.DrawPath(letters, Flat(Night.Faded(0.8f)).Stroked(34 * unit).Blurred(16 * unit));
        canvas.DrawPath(letters, Flat(Magenta.Faded(0.8f)).Stroked(14 * unit).Blurred(17 * unit).Added());
        DrawRaised(canvas, letters, unit, Linear(new(box.Left, 0), new(box.Right, 0), Magenta, Violet, Teal));
    }

    public void DrawIcon(SKCanvas canvas, float size)
    {
        var tile = new SKRoundRect(SKRect.Inflate(new SKRect(0, 0, size, size), -size * 0.03f, -size * 0.03f), size * 0.22f);
        // The clip stays on the canvas after the call and gives the icon its round corners.
        canvas.ClipRoundRect(tile, antialias: true);
        canvas.DrawPaint(Linear(new(0, 0), new(size, size), Magenta, Violet, Indigo));
        canvas.DrawPaint(Pool(new(size * 0.85f, size), size * 0.7f, Teal.Faded(0.9f)));

        using var initial = Outline("D", new SKPoint(size * 0.47f, size * 0.49f), size * 0.56f);
        DrawRaised(canvas, initial, initial.TightBounds.Height / 100, Flat(Night));
        DrawSparkle(canvas, new SKPoint(size * 0.78f, size * 0.23f), size * 0.14f, Amber);
    }

    public static void DrawSparkle(SKCanvas canvas, SKPoint centre, float radius, SKColor color)
    {
        using var star = Polygon([.. Enumerable.Range(0, 8).Select(corner =>
        {
            // Even corners reach the full radius and odd ones about a quarter of it, which makes a
            // star with four points.
            float reach = corner % 2 == 0 ? radius : radius * 0.26f;
            return centre + new SKPoint(reach * MathF.Cos(corner * MathF.PI / 4), reach * MathF.Sin(corner * MathF.PI / 4));
        })]);
        canvas.DrawCircle(centre, radius * 1.6f, Pool(centre, radius * 1.6f, color.Faded(0.5f)).Added());
        canvas.DrawPath(star, Flat(color));
    }

    private static void DrawRaised(SKCanvas canvas, SKPath letters, float unit, SKPaint sides)
    {
        // Goes from the deepest copy to the nearest, 32 in all. The deepest is shifted by 4.4
        // units to the right and 8 down, and each restore undoes its shift before the next.
        for (float depth = 8; depth > 0; depth -= 0.25f)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(depth * 0.55f * unit, depth * unit);
            canvas.DrawPath(letters, sides);
        }

        var box = letters.TightBounds;
        canvas.DrawPath(letters, Linear(new(0, box.Top), new(0, box.Bottom), SKColors.White, SKColors.White, new SKColor(0xFFFFD9EE)));
    }

    /// <summary>
    /// Measures the outline at size 400, then scales it and moves the middle of its bounds to the
    /// centre. The text must have visible glyphs, since their width is a divisor. The caller
    /// disposes the path.
    /// </summary>
    private SKPath Outline(string text, SKPoint centre, float width)
    {
        using var font = new SKFont(typeface, 400, skewX: Lean);
        var path = font.GetTextPath(text, SKPoint.Empty);
        var box = path.TightBounds;
        float scale = width / box.Width;
        path.Transform(SKMatrix.CreateScaleTranslation(scale, scale, centre.X - box.MidX * scale, centre.Y - box.MidY * scale));
        return path;
    }
}

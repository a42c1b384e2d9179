/*
 * Builds the SkiaSharp paints, paths and neon strokes that the title art is drawn with. Flat,
 * Linear and Pool start a paint, and Stroked, Blurred and Added then change that same paint and
 * return it, so calls can be chained. Neon combines them into three passes over one shape.
 */
using Dovrenna.Engine;
using Dovrenna.Game.UI;
using SkiaSharp;

namespace Dovrenna.Workshop.Title;

/// <summary>The few kinds of paint that the title art is made with.</summary>
internal static class Brush
{
    public static readonly SKColor Night = Painter.ToSkia(Palette.Night);
    public static readonly SKColor Indigo = Painter.ToSkia(Palette.Indigo);
    public static readonly SKColor Violet = Painter.ToSkia(Palette.Violet);
    public static readonly SKColor Magenta = Painter.ToSkia(Palette.Magenta);
    public static readonly SKColor Teal = Painter.ToSkia(Palette.Teal);
    public static readonly SKColor Amber = Painter.ToSkia(Palette.Amber);

    /// <summary>
    /// Replaces the colour's alpha rather than scaling it, so fading twice keeps just the last
    /// value. The opacity must lie from 0 to 1; 0.75 gives 191.
    /// </summary>
    public static SKColor Faded(this SKColor color, float opacity) => color.WithAlpha((byte)(255 * opacity));

    public static SKPaint Flat(SKColor color) => new() { Color = color, IsAntialias = true, IsDither = true };

    /// <summary>
    /// The colours are spaced evenly, and Clamp carries the end colours on beyond both points.
    /// </summary>
    public static SKPaint Linear(SKPoint from, SKPoint to, params SKColor[] colors) =>
        Shaded(SKShader.CreateLinearGradient(from, to, colors, SKShaderTileMode.Clamp));

    /// <summary>A round pool of light that fades to nothing.</summary>
    public static SKPaint Pool(SKPoint centre, float radius, SKColor color) => Shaded(SKShader.CreateRadialGradient(
        centre, radius, [color, color.WithAlpha((byte)(color.Alpha / 3)), color.WithAlpha(0)], SKShaderTileMode.Clamp));

    public static SKPaint Stroked(this SKPaint paint, float width)
    {
        (paint.Style, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) =
            (SKPaintStyle.Stroke, width, SKStrokeCap.Round, SKStrokeJoin.Round);
        return paint;
    }

    public static SKPaint Blurred(this SKPaint paint, float radius)
    {
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, radius);
        return paint;
    }

    /// <summary>
    /// Adds the paint's light to what is already there, so overlapping glows brighten.
    /// </summary>
    public static SKPaint Added(this SKPaint paint)
    {
        paint.BlendMode = SKBlendMode.Plus;
        return paint;
    }

    /// <summary>
    /// The caller owns the returned path.
    /// </summary>
    public static SKPath Polygon(params SKPoint[] corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners, close: true);
        return builder.Detach();
    }

    /// <summary>Draws a shape as a neon tube: a wide halo, the tube, and its white core.</summary>
    public static void Neon(SKColor color, float width, Action<SKPaint> shape)
    {
        // Calls shape three times, widest first, so that the core ends on top. A width of 4 gives
        // a halo of 10.4, a tube of 4 and a core of 1.36.
        shape(Flat(color.Faded(0.75f)).Stroked(width * 2.6f).Blurred(width * 2.4f).Added());
        shape(Flat(color).Stroked(width));
        shape(Flat(SKColors.White.Faded(0.75f)).Stroked(width * 0.34f));
    }

    private static SKPaint Shaded(SKShader shader) => new() { Shader = shader, IsAntialias = true, IsDither = true };
}

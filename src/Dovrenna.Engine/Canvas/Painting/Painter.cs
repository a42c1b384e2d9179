using SkiaSharp;

namespace Dovrenna.Engine;

/// <summary>Paints texts, icons and panels on a Skia canvas, for the 2D toolkit and for anything else that fills a texture.</summary>
public sealed partial class Painter(AssetStore assets)
{
    private readonly Dictionary<string, SKPath[]> icons = [];

    public Painter()
        : this(AssetStore.Shipped())
    {
    }

    public static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    public void DrawPanel(SKCanvas canvas, SKRect box, PanelStyle style)
    {
        var radius = Math.Min(style.Radius, Math.Min(box.Width, box.Height) / 2);
        using var shape = new SKRoundRect(box, radius);
        if (style.GlowSize > 0)
        {
            DrawGlow(canvas, shape, style);
        }

        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, box.Top), new SKPoint(0, box.Bottom), [ToSkia(style.Top), ToSkia(style.Bottom)], SKShaderTileMode.Clamp);
        using var fill = new SKPaint { IsAntialias = true, Shader = gradient };
        canvas.DrawRoundRect(shape, fill);

        if (style.BorderWidth > 0)
        {
            using var border = Stroke(style.Border, style.BorderWidth);
            shape.Deflate(style.BorderWidth / 2, style.BorderWidth / 2);
            canvas.DrawRoundRect(shape, border);
        }
    }

    /// <summary>Draws the icon Icons/name.svg in the largest square that the box holds.</summary>
    public void DrawIcon(SKCanvas canvas, string name, SKRect box, Color color, bool filled = false)
    {
        if (!icons.TryGetValue(name, out var outlines))
        {
            icons[name] = outlines = assets.Read($"Icons/{name}.svg", SvgIcon.Parse);
        }

        using var paint = Stroke(color, SvgIcon.StrokeWidth);
        paint.Style = filled ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Stroke;
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(box.MidX, box.MidY);
        canvas.Scale(Math.Min(box.Width, box.Height) / SvgIcon.Size);
        canvas.Translate(-SvgIcon.Size / 2, -SvgIcon.Size / 2);
        foreach (var outline in outlines)
        {
            canvas.DrawPath(outline, paint);
        }
    }

    // The glow stays outside the shape, so that it does not show through a translucent fill.
    private static void DrawGlow(SKCanvas canvas, SKRoundRect shape, PanelStyle style)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, style.GlowSize / 2.6f);
        using var glow = new SKPaint { IsAntialias = true, Color = ToSkia(style.Glow), MaskFilter = blur };
        using var restore = new SKAutoCanvasRestore(canvas);
        if (!style.SoftEdge)
            canvas.ClipRoundRect(shape, SKClipOperation.Difference, antialias: true);
        canvas.DrawRoundRect(shape, glow);
    }

    private static SKPaint Stroke(Color color, float width) => new()
    {
        IsAntialias = true,
        Color = ToSkia(color),
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
}

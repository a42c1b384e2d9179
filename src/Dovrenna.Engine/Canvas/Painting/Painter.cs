using System.Xml;
using SkiaSharp;

namespace Dovrenna.Engine;

/// <summary>Paints texts, icons and panels on a Skia canvas, for the 2D toolkit and for anything else that fills a texture.</summary>
/// <param name="log">Hears of an icon that the reader refuses.</param>
public sealed partial class Painter(AssetStore assets, Log log)
{
    private readonly Dictionary<string, SKPath[]> icons = [];

    public Painter()
        : this(AssetStore.Shipped(), Log.None)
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

    /// <summary>Draws the icon Icons/name.svg in the largest square that the box holds, or nothing when the reader refuses it.</summary>
    /// <exception cref="MissingAssetException">There is no such icon, or it holds a shape that icons do not draw.</exception>
    public void DrawIcon(SKCanvas canvas, string name, SKRect box, Color color, bool filled = false)
    {
        if (!icons.TryGetValue(name, out var outlines))
        {
            icons[name] = outlines = ReadIcon(name);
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

    private SKPath[] ReadIcon(string name)
    {
        try
        {
            return assets.Read($"Icons/{name}.svg", SvgIcon.Parse);
        }
        catch (MissingAssetException damaged) when (damaged.InnerException is XmlException refusal)
        {
            // Each painter of a world meets the icon; the log hears of it once.
            assets.Cached(damaged.FileName!, () =>
            {
                log.Error($"{nameof(Painter)}: {damaged.Message} {refusal.Message}");
                return refusal;
            });
            return [];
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

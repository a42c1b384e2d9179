/*
 * Wraps a Skia surface in a canvas of fixed width, so that pictures of different pixel sizes share
 * the same coordinates. Most drawing helpers end in Fill, which builds the paint, hands it to a
 * callback and frees the shader; Neon and Figure make paints of their own. Callbacks run at once,
 * under the transform that At has set. Paint first, then call Save, and dispose the easel at the
 * end.
 */
using SkiaSharp;

namespace Dovrenna.Workshop.MenuPictures;

/// <summary>A picture being painted. It is 1000 units wide, y runs down, and colours are written as 0xAARRGGBB.</summary>
public sealed class Easel : IDisposable
{
    public const float Width = 1000;

    private readonly SKSurface surface;
    /// <summary>
    /// The fixed seed gives each easel the same sequence, so a picture comes out alike on each run
    /// as long as the order of its Between calls is unchanged.
    /// </summary>
    private readonly Random random = new(7);

    public Easel(int pixelsWide, int pixelsHigh)
    {
        surface = SKSurface.Create(new SKImageInfo(pixelsWide, pixelsHigh));
        Canvas.Scale(pixelsWide / Width);
        // One scale serves both axes, so the height follows from the shape: 702 by 642 pixels
        // gives about 914.5 units.
        Height = pixelsHigh * Width / pixelsWide;
    }

    public float Height { get; }

    public SKCanvas Canvas => surface.Canvas;

    public void Dispose() => surface.Dispose();

    public float Between(float least, float most) => least + (most - least) * random.NextSingle();

    public static SKShader Downwards(float top, float bottom, params SKColor[] colours) =>
        SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colours, SKShaderTileMode.Clamp);

    /// <summary>Fills the width between two heights with a gradient.</summary>
    public void Band(float top, float bottom, params SKColor[] colours) =>
        Fill(Downwards(top, bottom, colours), paint => Canvas.DrawRect(0, top, Width, bottom - top, paint));

    /// <summary>
    /// Takes over the shader and disposes it after drawing, so pass a new one to each call.
    /// Dithering hides the steps in wide gradients.
    /// </summary>
    public void Fill(SKShader shader, Action<SKPaint> draw)
    {
        using var paint = new SKPaint { IsAntialias = true, IsDither = true, Shader = shader };
        draw(paint);
        shader.Dispose();
    }

    public void Fill(SKColor colour, Action<SKPaint> draw) => Fill(SKShader.CreateColor(colour), draw);

    /// <param name="outline">In the path notation of SVG.</param>
    public void Shape(FormattableString outline, SKShader shader)
    {
        // Invariant formatting keeps the decimal point. Under a culture with a decimal comma, 0.5
        // would become 0,5, which the path notation reads as two numbers. This is why outlines are
        // passed as interpolated strings even where they have no holes.
        using var path = SKPath.ParseSvgPathData(FormattableString.Invariant(outline));
        Fill(shader, paint => Canvas.DrawPath(path, paint));
    }

    public void Shape(FormattableString outline, SKColor colour) => Shape(outline, SKShader.CreateColor(colour));

    public void Disc(float x, float y, float radius, SKColor colour) => Fill(colour, paint => Canvas.DrawCircle(x, y, radius, paint));

    public void Bar(float x, float y, float width, float height, SKColor colour, float radius = 0) =>
        Fill(colour, paint => Canvas.DrawRoundRect(x, y, width, height, radius, radius, paint));

    /// <summary>A soft pool of light.</summary>
    public void Glow(float x, float y, float radius, SKColor colour) => Fill(
        SKShader.CreateRadialGradient(
            new SKPoint(x, y), radius, [colour, colour.WithAlpha((byte)(colour.Alpha / 3)), colour.WithAlpha(0)], SKShaderTileMode.Clamp),
        paint => Canvas.DrawCircle(x, y, radius, paint));

    /// <summary>A glowing tube with a white core.</summary>
    public void Neon(SKColor colour, float thickness, Action<SKPaint> draw)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, thickness * 1.6f);
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round, Color = colour };
        (paint.StrokeWidth, paint.MaskFilter) = (thickness * 2.4f, blur);
        draw(paint);
        (paint.StrokeWidth, paint.MaskFilter) = (thickness, null);
        draw(paint);
        (paint.StrokeWidth, paint.Color) = (thickness * 0.35f, 0xDDFFFFFF);
        draw(paint);
    }

    /// <summary>Draws with the origin at a point, turned clockwise and scaled.</summary>
    public void At(float x, float y, float degrees, float scale, Action draw)
    {
        // Restores the canvas on leaving, even after an exception, so calls can be nested and draw
        // may change the transform freely.
        using var restore = new SKAutoCanvasRestore(Canvas);
        Canvas.Translate(x, y);
        Canvas.RotateDegrees(degrees);
        Canvas.Scale(scale);
        draw();
    }

    /// <summary>Lays a square cut-out on the picture, with a halo that lifts it from the ground.</summary>
    public void Figure(SKImage cutOut, float x, float y, float size, SKColor halo)
    {
        // No offset, so the shadow spreads evenly around the cut-out. It follows the alpha of the
        // image, not its square.
        using var glow = SKImageFilter.CreateDropShadow(0, 0, 14, 14, halo);
        using var paint = new SKPaint { ImageFilter = glow };
        // The point is the centre of the square. Mipmaps keep a large photograph smooth when it
        // shrinks, for example from 1400 pixels to 704 on a cover. The image is disposed
        // afterwards, so it can be laid only once.
        Canvas.DrawImage(cutOut, SKRect.Create(x - size / 2, y - size / 2, size, size),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
        cutOut.Dispose();
    }

    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        // JPEG has no alpha, and it is ignored here, so the ground has to cover the whole picture.
        // Full colour resolution keeps the edges of saturated shapes clean.
        using var data =
            pixels.Encode(new SKJpegEncoderOptions(90, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore));
        File.WriteAllBytes(path, data!.ToArray());
    }
}

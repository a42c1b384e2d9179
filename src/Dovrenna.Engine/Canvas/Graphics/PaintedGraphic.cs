using SkiaSharp;

namespace Dovrenna.Engine;

/// <summary>A graphic that is painted once at the window's own pixel density, and again only when its size or content changes.</summary>
public abstract class PaintedGraphic : Graphic
{
    private const float SizeTolerance = 0.01f;

    private Texture? texture;
    private Rect area;
    private Vector2 paintedSize;
    private float paintedDensity;

    private protected Painter Painter => World.Shared<Painter>();

    internal override void Draw(in Placement placement, List<CanvasQuad> quads)
    {
        if (texture is null || paintedDensity != placement.Density || Vector2.Distance(paintedSize, placement.Size) > SizeTolerance)
            Repaint(placement.Size, placement.Density);

        // Starting on a whole pixel keeps each texel on a pixel of its own.
        var quad = placement.Quad(texture, area, WholeTexture, Color);
        quads.Add(quad with { Origin = Vector2.Round(quad.Origin) });
    }

    protected override void OnDestroy() => texture?.Dispose();

    protected override void OnCloned() => texture = null;

    /// <summary>Sets a value that the picture depends on.</summary>
    private protected void Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;

        stored = value;
        paintedDensity = 0;
    }

    /// <summary>What <see cref="Paint"/> will cover when it is given this box.</summary>
    private protected abstract SKRect Measure(SKRect box);

    private protected abstract void Paint(SKCanvas canvas, SKRect box);

    private void Repaint(Vector2 size, float density)
    {
        var box = SKRect.Create(size.X, size.Y);
        var covered = Measure(box);
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(density, density).MapRect(covered), outwards: true);
        pixels.Inflate(1, 1);
        if (texture?.Width != pixels.Width || texture.Height != pixels.Height)
        {
            texture?.Dispose();
            texture = new Texture(pixels.Width, pixels.Height) { Name = Owner.Name };
        }

        texture.Paint(canvas =>
        {
            canvas.Clear();
            canvas.Translate(-pixels.Left, -pixels.Top);
            canvas.Scale(density);
            Paint(canvas, box);
        });
        area = new Rect(pixels.Left / density, size.Y - pixels.Bottom / density, pixels.Width / density, pixels.Height / density);
        (paintedSize, paintedDensity) = (size, density);
    }
}

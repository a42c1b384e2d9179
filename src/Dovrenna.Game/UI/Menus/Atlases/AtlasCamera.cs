using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Dovrenna.Game.UI;

/// <summary>Films an atlas canvas into its texture, at the end of every frame on which it runs. Only what has changed is painted.</summary>
public sealed class AtlasCamera : Component
{
    /// <summary>
    /// Workers painting at once. Each keeps a painter with its fonts, and the C heap an arena of its own for it; past four the
    /// painting of all the menus at start gains little.
    /// </summary>
    private static readonly ParallelOptions Painting = new() { MaxDegreeOfParallelism = 4 };

    public required SceneObject canvas;

    /// <summary>The areas to paint this frame, in order; a wiped area has no widget.</summary>
    private readonly List<(SKRect Area, AtlasWidget? Widget)> jobs = [];

    public Texture? TargetTexture
    {
        get;
        set
        {
            field = value;
            foreach (var widget in canvas.GetAllInChildren<AtlasWidget>())
                widget.Changed = true;
        }
    }

    /// <summary>Pixels for each unit of the canvas.</summary>
    public float ScaleFactor { get; set; } = 1;

    public void Film()
    {
        if (TargetTexture is not { } target)
            return;

        // All that moved away is wiped first, so that the wiping cannot reach what has taken its place.
        foreach (var cell in canvas.Transform.Children)
        {
            if (cell.Owner.Get<AtlasWidget>() is { Filmed.IsEmpty: false } widget && widget.Filmed != ShownArea(widget))
                jobs.Add((widget.Filmed, null));
        }

        foreach (var cell in canvas.Transform.Children)
        {
            if (cell.Owner.Get<AtlasWidget>() is not { } widget || (!widget.Changed && widget.Filmed == ShownArea(widget)))
                continue;

            widget.Filmed = ShownArea(widget);
            widget.Changed = false;
            jobs.Add((widget.Filmed, widget));
        }

        if (jobs.Count > 0)
            PaintAll(target);
    }

    protected override void LateUpdate()
    {
        // With no renderer nobody can see the atlas, so it is not painted.
        if (World.Graphics.Device is not null)
            Film();
    }

    private static SKRect ShownArea(AtlasWidget widget) => widget.Owner.ActiveSelf ? widget.Area : SKRect.Empty;

    /// <summary>Widgets are painted side by side, each on a sheet of its own, and the sheets go into the texture in their order.</summary>
    private void PaintAll(Texture target)
    {
        var sheets = new (SKRectI Pixels, SKBitmap? Bitmap)[jobs.Count];
        var painters = World.Shared<AtlasPainters>();
        try
        {
            Parallel.For(0, jobs.Count, Painting, () => painters.Take(World), (job, _, painter) =>
            {
                sheets[job] = PaintSheet(target, jobs[job].Area, jobs[job].Widget, painter);
                return painter;
            }, painters.Give);
        }
        catch (AggregateException faults)
        {
            ExceptionDispatchInfo.Throw(faults.InnerExceptions[0]);
        }
        finally
        {
            jobs.Clear();
            foreach (var (pixels, bitmap) in sheets)
            {
                if (bitmap is not null)
                    target.SetPixels(pixels.Left, pixels.Top, pixels.Width, pixels.Height, bitmap.GetPixelSpan(), bitmap.RowBytes);
                bitmap?.Dispose();
            }
        }
    }

    private (SKRectI Pixels, SKBitmap? Bitmap) PaintSheet(Texture target, SKRect area, AtlasWidget? widget, Painter painter)
    {
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(ScaleFactor, ScaleFactor).MapRect(area), outwards: true);
        pixels.Intersect(SKRectI.Create(target.Width, target.Height));
        if (pixels.IsEmpty)
            return (pixels, null);

        var bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var sheet = new SKCanvas(bitmap);
        sheet.Clear();
        sheet.Translate(-pixels.Left, -pixels.Top);
        sheet.Scale(ScaleFactor);
        widget?.Paint(painter, sheet, area);
        return (pixels, bitmap);
    }
}

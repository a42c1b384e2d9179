using SkiaSharp;

namespace Dovrenna.Game.UI;

/// <summary>Films an atlas canvas into its texture, at the end of every frame on which it runs. Only what has changed is painted.</summary>
public sealed class AtlasCamera : Component
{
    public required SceneObject canvas;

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
                Paint(target, widget.Filmed, null);
        }

        foreach (var cell in canvas.Transform.Children)
        {
            if (cell.Owner.Get<AtlasWidget>() is not { } widget || (!widget.Changed && widget.Filmed == ShownArea(widget)))
                continue;

            widget.Filmed = ShownArea(widget);
            widget.Changed = false;
            Paint(target, widget.Filmed, widget);
        }
    }

    protected override void LateUpdate()
    {
        // With no renderer nobody can see the atlas, so it is not painted.
        if (World.Graphics.Device is not null)
            Film();
    }

    private static SKRect ShownArea(AtlasWidget widget) => widget.Owner.ActiveSelf ? widget.Area : SKRect.Empty;

    private void Paint(Texture target, SKRect area, AtlasWidget? widget)
    {
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(ScaleFactor, ScaleFactor).MapRect(area), outwards: true);
        pixels.Intersect(SKRectI.Create(target.Width, target.Height));
        if (pixels.IsEmpty)
            return;

        using var bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var sheet = new SKCanvas(bitmap);
        sheet.Clear();
        sheet.Translate(-pixels.Left, -pixels.Top);
        sheet.Scale(ScaleFactor);
        widget?.Paint(World.Shared<Painter>(), sheet, area);
        target.SetPixels(pixels.Left, pixels.Top, pixels.Width, pixels.Height, bitmap.GetPixelSpan(), bitmap.RowBytes);
    }
}

/*
 * Paints a panel through the shared painter and, while its placement is highlighted, adds a second
 * quad of the same picture to brighten it.
 */
using SkiaSharp;

namespace Dovrenna.Engine;

/// <summary>A rounded, glowing rectangle. As part of a control it lights up under the pointer.</summary>
public sealed class Panel : PaintedGraphic
{
    private const float HoverLight = 0.22f;

    public PanelStyle Style
    {
        get;
        set => Change(ref field, value);
    } = new();

    internal override void Draw(in Placement placement, List<CanvasQuad> quads)
    {
        // The base adds the quad that is copied below, so it has to run first; hovering changes
        // only that copy and repaints nothing.
        base.Draw(placement, quads);
        if (placement.Highlight > 0)
            quads.Add(quads[^1] with { Tint = (quads[^1].Tint * (placement.Highlight * HoverLight)).WithAlpha(0) });
    }

    private protected override SKRect Measure(SKRect box) => SKRect.Inflate(box, Style.GlowSize, Style.GlowSize);

    private protected override void Paint(SKCanvas canvas, SKRect box) => Painter.DrawPanel(canvas, box, Style);
}

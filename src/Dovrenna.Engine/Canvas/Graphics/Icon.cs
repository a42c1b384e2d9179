using SkiaSharp;

namespace Dovrenna.Engine;

/// <summary>A white line icon from the Icons folder; give it a colour to tint it.</summary>
public sealed class Icon : PaintedGraphic
{
    public required string Name
    {
        get;
        set => Change(ref field, value);
    } = "";

    public bool Filled
    {
        get;
        set => Change(ref field, value);
    }

    private protected override SKRect Measure(SKRect box) => box;

    private protected override void Paint(SKCanvas canvas, SKRect box) => Painter.DrawIcon(canvas, Name, box, Color.White, Filled);
}

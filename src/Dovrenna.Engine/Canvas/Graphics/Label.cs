using SkiaSharp;

namespace Dovrenna.Engine;

/// <summary>A text that wraps and shrinks to fit its rectangle.</summary>
public sealed class Label : PaintedGraphic
{
    private TextLayout? layout;

    public string Text
    {
        get;
        set => Change(ref field, value);
    } = "";

    public TextStyle Style
    {
        get;
        set => Change(ref field, value);
    } = new(16);

    /// <summary>How the text lies in the rectangle now. Measured afresh each time, with or without a renderer.</summary>
    public TextLayout Layout => Painter.Fit(Text, Placement.Of(Owner).Size, Style);

    /// <summary>The text does not fit even at its smallest size.</summary>
    public bool IsClipped => Layout.Clipped;

    internal override void Draw(in Placement placement, List<CanvasQuad> quads)
    {
        if (Text.Length > 0)
            base.Draw(placement, quads);
    }

    private protected override SKRect Measure(SKRect box)
    {
        var room = new Vector2(box.Width, box.Height);
        layout = Painter.Fit(Text, room, Style);
        var size = Vector2.Min(layout.Size, room);
        var alignment = Style.Alignment.ToFraction();
        var lines = SKRect.Create((room.X - size.X) * alignment.X, (room.Y - size.Y) * (1 - alignment.Y), size.X, size.Y);
        float overhang = layout.FontSize * Painter.TextOverhang;
        return SKRect.Inflate(lines, overhang, overhang);
    }

    private protected override void Paint(SKCanvas canvas, SKRect box) => Painter.DrawText(canvas, layout!, box, Style);
}

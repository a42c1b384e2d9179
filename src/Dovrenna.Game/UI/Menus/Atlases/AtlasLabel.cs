using SkiaSharp;

namespace Dovrenna.Game.UI;

/// <summary>A text on an atlas canvas.</summary>
public sealed class AtlasLabel : AtlasWidget
{
    /// <summary>Room at the sides for the parts of letters that reach past their box, in atlas units.</summary>
    public const float Overhang = 3;

    public string Text
    {
        get;
        set
        {
            Changed |= field != value;
            field = value;
        }
    } = "";

    public required TextStyle Style
    {
        get;
        set
        {
            Changed |= field != value;
            field = value;
        }
    }

    public Anchor Alignment
    {
        get => Style.Alignment;
        set => Style = Style with { Alignment = value };
    }

    /// <summary>How the text is broken and sized in its cell.</summary>
    public TextLayout Layout => World.Shared<Painter>().Fit(Text, Size - new Vector2(2 * Overhang, 0), Style);

    public void UseFont(FontWeight font)
    {
        if (Style.Weight != font)
            Style = Style with { Weight = font };
    }

    protected internal override void Paint(Painter painter, SKCanvas canvas, SKRect box) =>
        painter.DrawText(canvas, Text, SKRect.Inflate(box, -Overhang, 0), Style);
}

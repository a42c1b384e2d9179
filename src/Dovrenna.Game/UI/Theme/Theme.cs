namespace Dovrenna.Game.UI;

/// <summary>The text and panel styles of the 2D screens, in the units of an 800 by 450 canvas.</summary>
public static class Theme
{
    /// <summary>Larger than any panel, so that its ends are fully round.</summary>
    public const float Pill = 1000;

    public static readonly Color TextShadow = Palette.Night.WithAlpha(0.85f);

    public static readonly TextStyle Title = new(32) { Weight = FontWeight.Display };
    public static readonly TextStyle Heading = new(20) { Weight = FontWeight.Bold };
    public static readonly TextStyle Body = new(16) { MinSize = 12 };
    public static readonly TextStyle Caption = new(11.5f) { MinSize = 8.5f, Color = Palette.Mist };
    public static readonly TextStyle ButtonText = new(15) { MinSize = 10.5f, Weight = FontWeight.Bold, Wrap = false };

    /// <summary>The ground of a screen's content.</summary>
    public static readonly PanelStyle Card = Glowing(Palette.Violet);

    /// <summary>A quiet pill behind a line of text or an icon.</summary>
    public static readonly PanelStyle Chip = new()
    {
        Top = Palette.Indigo.WithAlpha(0.86f),
        Bottom = Palette.Night.WithAlpha(0.86f),
        Radius = Pill,
        Border = Palette.Mist.WithAlpha(0.35f),
        BorderWidth = 1,
    };

    /// <summary>A dark panel with a lit edge.</summary>
    public static PanelStyle Glowing(Color accent) => new()
    {
        Top = Color.Lerp(Palette.Indigo, accent, 0.12f).WithAlpha(0.99f),
        Bottom = Color.Lerp(Palette.Night, Palette.Indigo, 0.35f).WithAlpha(0.99f),
        Radius = 18,
        Border = accent,
        BorderWidth = 1.5f,
        Glow = accent.WithAlpha(0.6f),
        GlowSize = 14,
    };

    /// <summary>A pill in the accent's own colour, for the button that a screen leads to.</summary>
    public static PanelStyle Filled(Color accent) => new()
    {
        Top = accent,
        Bottom = Color.Lerp(accent, Palette.Indigo, 0.26f),
        Radius = Pill,
        Border = Palette.White.WithAlpha(0.3f),
        BorderWidth = 1,
        Glow = accent.WithAlpha(0.5f),
        GlowSize = 9,
    };

    /// <summary>The colour of text that reads well on an accent.</summary>
    public static Color InkOn(Color accent) =>
        0.3f * accent.R + 0.59f * accent.G + 0.11f * accent.B > 0.62f ? Palette.Night : Palette.White;
}

namespace Dovrenna.Game.Scenes;

/// <summary>The measures, the type and the panels of the 3D menus. Layout units run from a page's top-left corner, y down.</summary>
public static class MenuLook
{
    public const float MetresPerUnit = 1 / 400f;

    public const float PageWidth = 1320;
    public const float PageHeight = 700;
    public const float HeaderHeight = 96;
    public const float Gap = 20;
    public const float ContentTop = HeaderHeight + Gap;
    public const float ContentHeight = PageHeight - ContentTop;
    public const float Radius = 26;

    /// <summary>The width of the columns on either side of a dancer.</summary>
    public const float SideWidth = 450;

    public static readonly Rect ContentArea = new(0, ContentTop, PageWidth, ContentHeight);

    public static readonly TextStyle Hero = new(64) { Weight = FontWeight.Display, Wrap = false };
    public static readonly TextStyle Title = new(42) { Weight = FontWeight.Display, Wrap = false, MinSize = 28 };
    public static readonly TextStyle Name = new(32) { Weight = FontWeight.Bold, Wrap = false, MinSize = 22 };
    public static readonly TextStyle ButtonText = new(28) { Weight = FontWeight.Bold, Wrap = false, MinSize = 20 };
    public static readonly TextStyle BodyText = new(28) { Color = Palette.Mist, MinSize = 22 };
    public static readonly TextStyle Caption = new(23) { Color = Palette.Mist, MinSize = 18 };

    public static readonly PanelStyle Pane = new()
    {
        Top = Color.Lerp(Palette.Night, Palette.Indigo, 0.8f),
        Bottom = Color.Lerp(Palette.Night, Palette.Indigo, 0.2f),
        Radius = Radius,
        Border = Palette.Violet.WithAlpha(0.45f),
        BorderWidth = 1.6f,
        Glow = Palette.Night.WithAlpha(0.5f),
        GlowSize = 16,
    };

    /// <summary>Laid over what is locked.</summary>
    public static readonly PanelStyle Veil = Flat(Palette.Night.WithAlpha(0.78f), Radius - 8);

    public static TextStyle Left(this TextStyle style) => style with { Alignment = Anchor.Left };

    public static TextStyle In(this TextStyle style, Color color) => style with { Color = color };

    /// <summary>A dark card, lit from above by its accent.</summary>
    public static PanelStyle Card(Color accent) => Pane with
    {
        // Amber over indigo would be brown, so it is warmed first.
        Top = Color.Lerp(Palette.Indigo, accent == Palette.Amber ? Palette.Coral : accent, 0.26f),
        Bottom = Color.Lerp(Palette.Night, Palette.Indigo, 0.45f),
        Border = accent.WithAlpha(0.85f),
        BorderWidth = 2.4f,
    };

    /// <summary>A quieter card, for rows and buttons of the second rank.</summary>
    public static PanelStyle Quiet(float radius = Radius) => Pane with
    {
        Top = Color.Lerp(Palette.Indigo, Palette.Violet, 0.16f),
        Bottom = Color.Lerp(Palette.Night, Palette.Indigo, 0.75f),
        Border = Palette.Violet.WithAlpha(0.7f),
        Radius = radius,
    };

    /// <summary>A pill in the accent's own colour, for the button that a page leads to.</summary>
    public static PanelStyle Filled(Color accent) => Theme.Filled(accent) with { BorderWidth = 2, GlowSize = 16 };

    /// <summary>The light round the element under the pointer.</summary>
    public static PanelStyle Halo(Color accent, float radius) => new()
    {
        Top = Palette.White.WithAlpha(0.1f),
        Radius = radius,
        Border = Color.Lerp(accent, Palette.White, 0.7f),
        BorderWidth = 4,
        Glow = accent,
        GlowSize = 26,
    };

    /// <summary>The frame that flashes round a pressed button as its page closes.</summary>
    public static PanelStyle Flash(float radius) => new()
    {
        Radius = radius,
        Border = Palette.White,
        BorderWidth = 5,
        Glow = Palette.White.WithAlpha(0.8f),
        GlowSize = 24,
    };

    /// <summary>A pool of darkness with a soft edge.</summary>
    public static PanelStyle Shadow(float opacity) =>
        new() { Radius = 110, Glow = Palette.Night.WithAlpha(opacity), GlowSize = 70, SoftEdge = true };

    public static PanelStyle Flat(Color color, float radius = Theme.Pill) => new() { Top = color, Bottom = color, Radius = radius };

    public static Rect Inset(this Rect area, float by) => new(area.X + by, area.Y + by, area.Width - 2 * by, area.Height - 2 * by);

    /// <summary>One of the equal cells into which an area is cut, row by row.</summary>
    public static Rect Cell(this Rect area, int index, int columns, int rows = 1)
    {
        var size = (area.Size + new Vector2(Gap)) / new Vector2(columns, rows) - new Vector2(Gap);
        return new Rect(area.X + index % columns * (size.X + Gap), area.Y + index / columns * (size.Y + Gap), size.X, size.Y);
    }

    /// <summary>A square round a point.</summary>
    public static Rect Around(float x, float y, float size) => new(x - size / 2, y - size / 2, size, size);
}

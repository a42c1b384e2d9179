/*
 * Builds the common frame of the social screens from styles, top-left placement and layered
 * panels. AddModal makes a closed screen out of a pointer-blocking fill, a content box and the
 * ModalScreen that ties them together. AddPage calls it, then furnishes the box with two glows, a
 * back button and a header strip. From negates y, so layouts here and in callers can count
 * downwards from the top edge.
 */
namespace Dovrenna.Game.Scenes;

/// <summary>The pieces that the screens of achievements, scores and invites have in common. They follow the 3D menus' look.</summary>
internal static class SocialWords
{
    public const float PageWidth = 744;
    public const float PageHeight = 414;
    public const float HeaderHeight = 52;
    public const float Gap = 9;

    public static readonly TextStyle Left = Theme.ButtonText with { Alignment = Anchor.Left };
    public static readonly TextStyle Small = Theme.Caption with { Alignment = Anchor.Left };

    public static readonly PanelStyle Quiet = new()
    {
        Top = Color.Lerp(Palette.Indigo, Palette.Night, 0.15f),
        Bottom = Color.Lerp(Palette.Indigo, Palette.Night, 0.45f),
        Radius = 13,
        Border = Palette.Violet.WithAlpha(0.38f),
        BorderWidth = 1,
    };

    /// <summary>A hollow in a card.</summary>
    public static readonly PanelStyle Well = new() { Top = Palette.Night.WithAlpha(0.55f), Bottom = Palette.Night.WithAlpha(0.55f), Radius = 10 };

    /// <summary>
    /// Only the radius still comes straight from Quiet. The top moves 26% towards the accent and
    /// the bottom 8%, so the tint weakens down the panel.
    /// </summary>
    public static PanelStyle Tinted(Color accent) => Quiet with
    {
        Top = Color.Lerp(Palette.Indigo, accent, 0.26f),
        Bottom = Color.Lerp(Quiet.Bottom, accent, 0.08f),
        Border = accent,
        BorderWidth = 1.2f,
        Glow = accent.WithAlpha(0.3f),
        GlowSize = 7,
    };

    /// <summary>Placed from its parent's top-left corner, with y running down.</summary>
    public static Place From(float x, float y, float width, float height) => Place.At(Anchor.TopLeft, x, -y, width, height);

    /// <summary>A closed screen that darkens the game behind its content.</summary>
    public static ModalScreen AddModal(this SceneObject root, string name, Place content, float shade, ScreenOrder order = ScreenOrder.Pause)
    {
        var screen = root.AddScreen(name, order).SetActive(false);
        screen.AddFill(Palette.Night.WithAlpha(shade), blocksPointer: true);
        var box = screen.AddBox("Content", content).Require<RectTransform>();
        var modal = screen.Add(new ModalScreen { Group = screen.AddGroup(), Content = box });
        // Set after construction, because the delegate is bound to this very instance.
        modal.Dismiss = modal.Close;
        return modal;
    }

    /// <summary>A whole page with the way back and a title, as the menus have them.</summary>
    public static ModalScreen AddPage(this SceneObject root, string name, Text title, Text caption, out SceneObject header)
    {
        // A shade of 1 makes the fill opaque, so the game doesn't show around the page.
        var modal = root.AddModal(name, Place.Centred(PageWidth, PageHeight), shade: 1);
        var page = modal.Content!.Owner;
        var glow = new (float X, float Y, Color Tint)[] { (-330, 170, Palette.Violet), (350, -190, Palette.Magenta) };
        foreach (var (x, y, tint) in glow)
            page.AddImage(Place.Centred(900, 700, x, y), Sprites.Glow, ImageFit.Stretch).Color = tint.WithAlpha(0.45f);

        var back = page.AddBareButton("Back", From(0, 0, HeaderHeight, HeaderHeight), Tinted(Palette.Violet), modal.Close);
        back.IsDefault = true;
        back.Owner.AddIcon(Place.Fill(14), "chevron-left");
        // Starts at 52 + 9 = 61 and is 683 wide, so it ends flush with the page at 744. The labels
        // stop at 435, which leaves 248 on the right for what a caller adds through the out
        // parameter.
        header = page.AddPanel(From(HeaderHeight + Gap, 0, PageWidth - HeaderHeight - Gap, HeaderHeight), Quiet).Owner;
        header.AddLabel(From(15, 4, 420, 29), title, Theme.Title with { Size = 23, Alignment = Anchor.Left });
        header.AddLabel(From(15, 31, 420, 16), caption, Small with { Size = 12.5f });
        return modal;
    }

    /// <summary>An icon on a lit disc.</summary>
    public static SceneObject AddEmblem(this SceneObject parent, Place place, string icon, Color accent)
    {
        var disc = parent.AddPanel(place, Theme.Filled(accent)).Owner;
        // The inset is a share of the width, so the icon keeps its proportion at any size: a disc
        // 50 wide gets an inset of 11.
        disc.AddIcon(Place.Fill(place.SizeDelta.X * 0.22f), icon, Theme.InkOn(accent));
        return disc;
    }

    public static Slider AddBar(this SceneObject parent, Place place, Color accent)
    {
        var bar = parent.AddSlider("Bar", place);
        bar.Fill.Owner.Require<Panel>().Style = Theme.Filled(accent) with { BorderWidth = 0, GlowSize = 0 };
        return bar;
    }
}

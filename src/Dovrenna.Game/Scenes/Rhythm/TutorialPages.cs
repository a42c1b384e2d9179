using static Dovrenna.Game.Scenes.MenuLook;

namespace Dovrenna.Game.Scenes;

/// <summary>Builds the 3D pages of the chooser and of the how-to.</summary>
public sealed class TutorialPages(MenuKit kit)
{
    /// <summary>The tutorials pull the camera back to make room for the dancer, so their pages are drawn larger.</summary>
    private const float Enlargement = 1.55f;

    private static readonly Rect Centre = new(210, 90, 900, 520);
    private static readonly Rect BesideDancer = new(20, 190, 440, 330);

    /// <summary>Raised and shortened so that the stage's floor does not cover its button.</summary>
    private static readonly Rect EndingPlace = new(210, 40, 900, 510);

    /// <summary>A page in the middle of the stage, which goes away by itself.</summary>
    public PanelScript Message(string name, string icon, Color accent, Text title, Text body) =>
        Card(name, Centre with { Y = 150, Height = 400 }, icon, accent, title, body).Panel;

    /// <summary>A page that leaves the dancer and the lane in view.</summary>
    public PanelScript Hint(string name, string icon, Color accent, Text title, Text? body = null) =>
        Card(name, BesideDancer, icon, accent, title, body, emblem: 120).Panel;

    /// <summary>The last page of a tutorial, whose button closes it.</summary>
    public PanelScript Ending(string name, Text body)
    {
        MenuPage page = Card(name, EndingPlace, "party-popper", Palette.Teal, Text.TutorialDoneTitle, body);
        page.Pill("CloseHowTo", new Rect(EndingPlace.Centre.X - 190, EndingPlace.Max.Y - 112, 380, 80), "play", Text.LetsDance, Palette.Magenta)
            .Does(ButtonActionEnum.CloseHowToMenu);
        return page.Panel;
    }

    private MenuPage Card(string name, Rect place, string icon, Color accent, Text title, Text? body, float emblem = 180)
    {
        MenuPage page = kit.Page(name, kit.Front);
        page.Holder.Scaled(Enlargement);
        page.Ground(place, MenuLook.Card(accent));

        MenuElement card = page.Element("Card", place);
        float top = body is null ? (place.Height - emblem - 70) / 2 : 16;
        card.Emblem(new Rect((place.Width - emblem) / 2, top, emblem, emblem), icon, accent);
        card.Label(card.Band(top + emblem, 68, margin: 40), title, emblem < 180 ? Title : Hero with { Size = 54 });
        if (body is { } words)
            card.Label(card.Band(top + emblem + 72, 112, margin: 40), words, BodyText with { Size = 31, Alignment = Anchor.Top });
        return page;
    }
}

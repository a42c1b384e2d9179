using static Dovrenna.Game.Scenes.MenuLook;
using static Dovrenna.Game.UI.ButtonActionEnum;

namespace Dovrenna.Game.Scenes;

/// <summary>Pages that say one thing: the notices of new content, the start screen and the pause.</summary>
internal static class NoticePages
{
    /// <summary>Metres by which a notice stands in front of the page behind it.</summary>
    private const float Nearer = 0.14f;

    public static MenuPage Notice(MenuKit kit, string name, string icon, Color accent, Text title, Text text)
    {
        var page = kit.Page(name, kit.Front);
        page.Holder.At(0, 0, -Nearer);
        page.Ground(page.Whole.Inset(-50) with { Height = PageHeight + 44 }, Shadow(0.74f));

        var card = page.Element("Notice", new Rect(330, 90, 660, 520))
            .Backed(Card(accent) with { Glow = accent.WithAlpha(0.8f), GlowSize = 40 });
        card.Art(card.Band(16, 236, 30), "Confetti", MenuArt.Confetti);
        card.Emblem(Around(card.Width / 2, 134, 220), icon, accent);
        card.Label(card.Band(248, 66, 30), title, Title with { Size = 50 });
        card.Label(card.Band(316, 74, 40), text, BodyText);
        page.Pill("Close", new Rect(500, 498, 320, 84), "check", Text.MenuGreat, accent).Does(CloseNotification);
        return page;
    }

    /// <summary>The overlay shows the start message of the current language. All three lie on the same spot.</summary>
    public static MenuPage Engagement(MenuKit kit, UISetup overlay)
    {
        var page = kit.Page("Engagement", kit.Front);
        var place = new Rect(300, 170, 720, 340);
        page.Shade(place);
        MainPage.AddWordmark(page.Element("Wordmark", place), place.Width / 2, 110);
        var prompt = page.Element("Prompt", new Rect(410, 400, 500, 84)).Backed(Filled(Palette.Magenta));
        overlay.mobileStartMessageEnglish = prompt.Label(prompt.Band(20, 44), "Click to start", Name);
        overlay.mobileStartMessageFrench = prompt.Label(prompt.Band(20, 44), "Clique pour commencer", Name);
        overlay.mobileStartMessagePT_BR = prompt.Label(prompt.Band(20, 44), "Clique para começar", Name);
        return page;
    }

    /// <summary>A paused song shows the overlay's menu instead, since 3D pages stand still while the game is paused.</summary>
    public static MenuPage Pause(MenuKit kit)
    {
        var page = kit.Page("Pause", kit.Front);
        page.Header(Text.PauseTitle, Text.PauseKeysHint, back: LaunchLastTracksPage);
        return page;
    }
}

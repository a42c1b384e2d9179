/*
 * Builds the main menu: a wide Play poster, three tiles beside it and four pills below. The
 * constructor places everything with the tutorial's tile in the last slot. HandTo then gives the
 * overlay the entries and two sets of x positions, one with that tile and one without, so it needs
 * the positions the constructor has set.
 */
using static Dovrenna.Game.Scenes.MenuLook;
using static Dovrenna.Game.UI.ButtonActionEnum;

namespace Dovrenna.Game.Scenes;

/// <summary>The main menu: four big ways in, and a row of small ones.</summary>
internal sealed class MainPage
{
    private const float Top = 150;
    private const float Height = 440;
    private const float PlayWidth = 480;
    private const float TileWidth = 260;

    private readonly MenuElement[] entries;
    private readonly MenuElement howTo;

    public MainPage(MenuKit kit)
    {
        Page = kit.Page("Main", kit.Front);
        Page.Shade(new Rect(0, Top, PageWidth, PageHeight - Top));
        // The picture is 200 high round y 58, so it reaches from -42 to 158, slightly beyond its
        // band at both ends.
        AddWordmark(Page.Element("Wordmark", Page.Band(0, Top)), PageWidth / 2 - 16, 58);

        var play =
            Page.Poster("Play", new Rect(0, Top, PlayWidth, Height), "Menu/Play.jpg", Palette.Magenta, Text.MenuPlay, Text.MenuPlayCaption);
        play.Emblem(Around(PlayWidth - 72, Height - 122, 124), "play", Palette.Magenta);
        Play = play.Does(LaunchTrackListMenu);
        play.Badge(MenuType.Songs, 0, 2);

        var style = Page.Tile("Style", Slot(0), "shirt", Palette.Teal, Text.MenuStyle, Text.MenuStyleCaption);
        style.Does(LaunchClothesFxMenu);
        // The badge receives a function that makes its data, not the data itself. Three lists are
        // named, so three highest indices are given.
        style.Badge(() => new()
        {
            menuType = MenuType.ClothesFX,
            numberOfLists = 3,
            highIndex = 2,
            highIndex02 = 3,
            highIndex03 = StylePages.LastEffect,
        });

        var settings = Page.Tile("Settings", Slot(1), "settings", Palette.Violet, Text.MenuSettings, Text.MenuSettingsCaption);
        settings.Does(LaunchSettingsMenu);
        howTo = Page.Tile("HowTo", Slot(2), "graduation-cap", Palette.Amber, Text.MenuHowTo, Text.MenuHowToCaption);
        howTo.Does(LaunchHowtoplayMenu);
        // Left to right, without the tutorial's tile. HandTo relies on there being three, in this
        // order.
        entries = [play, style, settings];

        var foot = new Rect(0, Top + Height + Gap, PageWidth, 80);
        Page.Pill("Achievements", foot.Cell(0, 4), "trophy", Text.MenuAchievements).Does(LaunchAchievementMenu);
        Page.Pill("Leaderboard", foot.Cell(1, 4), "chart-no-axes-column", Text.MenuLeaderboard).Does(LaunchLeaderboardHighScoresMenu);
        Page.Pill("Community", foot.Cell(2, 4), "users", Text.MenuCommunity).Does(LaunchCommunityMenu);
        Page.Pill("Quit", foot.Cell(3, 4), "power", Text.MenuQuit).Does(QuitGame);
    }

    public MenuPage Page { get; }

    public ButtonAction Play { get; }

    /// <summary>The game's name, round a point of a part.</summary>
    public static void AddWordmark(MenuPart part, float x, float y) =>
        part.Picture(new Rect(x - 360, y - 100, 720, 200), "Menu/Wordmark.png", part.Kit.Front, radius: 0);

    /// <summary>The overlay centres the row when it leaves the tutorial's entry out.</summary>
    public void HandTo(UISetup overlay)
    {
        // The positions and mainMenuEntries run in parallel. Packed into one vector, X belongs to
        // Play, Y to Style and Z to Settings.
        float[] x = [.. entries.Select(entry => entry.Root.Transform.LocalPosition.X)];
        overlay.mainMenuEntries = [.. entries.Select(entry => entry.Root)];
        overlay.mainMenuHowToEntry = howTo.Root;
        overlay.mainMenuPositionNormal = new Vector3(x);
        // Leaving out the last tile frees its width and one gap; moving the others right by half
        // of that centres them. The single number fills all three components, so each entry moves
        // equally.
        overlay.mainMenuPositionNoHowTo = new Vector3(x) + new Vector3((TileWidth + Gap) / 2 * MetresPerUnit);
    }

    /// <summary>
    /// Slot 0 begins one gap after the poster, and each further slot 260 plus a gap later.
    /// </summary>
    private static Rect Slot(int index) => new(PlayWidth + Gap + index * (TileWidth + Gap), Top, TileWidth, Height);
}

using static Dovrenna.Game.Scenes.MenuLook;
using static Dovrenna.Game.UI.ButtonActionEnum;

namespace Dovrenna.Game.Scenes;

/// <summary>The maker's pages, the player's profile and the leaderboards.</summary>
internal static class CommunityPages
{
    private const int LeaderboardRows = 5;

    /// <summary>Only the links whose address is set get a tile.</summary>
    public static MenuPage Community(MenuKit kit, LinkOptions links, UISetup overlay)
    {
        Link[] all =
        [
            new("Website", links.Site, "globe", Palette.Magenta, Text.MenuWebsite, OpenWebsiteURL),
            new("Support", links.Site, "life-buoy", Palette.Teal, Text.MenuSupport, OpenForumsURL),
            new("PrivacyPolicy", links.Site, "shield-check", Palette.Amber, Text.PrivacyPolicyTitle, OpenPrivacyPolicyURL),
            new("Facebook", links.FacebookPage, "thumbs-up", Palette.Violet, "Facebook", OpenFacebookURL),
            new("Twitter", links.Twitter, "message-circle", Palette.Violet, "Twitter", OpenTwitterURL),
            new("Kickstarter", links.Kickstarter, "heart", Palette.Violet, "Kickstarter", OpenKickstarterUrl),
        ];
        var shown = Array.FindAll(all, link => link.Address != "");

        var page = kit.Page("Community", kit.Front);
        page.Header(Text.MenuCommunity, Text.MenuCommunityCaption, back: LaunchMainMenu);
        foreach (var (slot, link) in shown.Index())
        {
            var place = shown.Length > 3 ? ContentArea.Cell(slot, columns: 3, rows: 2) : (ContentArea with { Height = 460 }).Cell(slot, 3);
            var tile = page.Tile(link.Name, place, link.Icon, link.Accent, link.Title, Text.MenuOpensBrowser);
            tile.Does(link.Action);
            if (link.Action == OpenKickstarterUrl)
                overlay.kickstarterCommunityEntry = tile.Root;
        }

        return page;
    }

    /// <summary>Either tile signs the player in, if that is still to do.</summary>
    public static MenuPage Profile(MenuKit kit)
    {
        var page = kit.Page("Login", kit.Front);
        page.Header(Text.MenuPlayerProfile, Text.MenuCommunity, back: LaunchMainMenu);
        var row = new Rect(220, ContentTop + 50, PageWidth - 440, 460);
        page.Tile("Achievements", row.Cell(0, 2), "trophy", Palette.Amber, Text.MenuAchievements, Text.MenuAchievementsCaption)
            .Does(LaunchAchievementMenu);
        page.Tile("Leaderboard", row.Cell(1, 2), "chart-no-axes-column", Palette.Teal, Text.MenuLeaderboard, Text.MenuLeaderboardCaption)
            .Does(LaunchLeaderboardHighScoresMenu);
        return page;
    }

    /// <summary>The two leaderboard pages show the same cells, which the social manager writes.</summary>
    public static (MenuPage TopScores, MenuPage TimePlayed) Leaderboards(MenuKit kit, out LeaderboardLabels labels)
    {
        var sheet = kit.Catalogue;
        var title = Cell(new Vector2(480, 44), Name.Left().In(Palette.Amber));
        var names = Enumerable.Range(0, LeaderboardRows).Select(_ => Cell(new Vector2(360, 40), ButtonText.Left())).ToArray();
        var values = Enumerable.Range(0, LeaderboardRows).Select(_ => Cell(new Vector2(200, 40), ButtonText with { Alignment = Anchor.Right })).ToArray();
        labels = new(title.Label, [.. names.Select(cell => cell.Label)], [.. values.Select(cell => cell.Label)]);
        return (Board("LeaderboardTopScores", Text.MenuLeaderboardCaption), Board("LeaderboardTimePlayed", Text.MenuTimePlayed));

        (AtlasLabel Label, Vector2 Size, Rect Uv) Cell(Vector2 size, TextStyle style) => (sheet.Text("", size, style, out var uv).text!, size, uv);

        MenuPage Board(string name, Text caption)
        {
            var page = kit.Page(name, kit.Front);
            page.Header(Text.MenuLeaderboard, caption, back: LaunchMainMenu);
            var board = page.Element("Board", new Rect(280, ContentTop, 760, ContentHeight)).Backed(Quiet());
            Show(title, 48, 32);
            for (int row = 0; row < LeaderboardRows; row++)
            {
                board.Box(board.Band(100 + row * 92, 80, 24), Flat(Palette.Night.WithAlpha(0.6f), Radius - 8));
                Show(names[row], 48, 120 + row * 92);
                Show(values[row], 512, 120 + row * 92);
            }

            return page;

            void Show((AtlasLabel Label, Vector2 Size, Rect Uv) cell, float x, float y) =>
                board.Cell(new Rect(x, y, cell.Size.X, cell.Size.Y), sheet, cell.Uv);
        }
    }

    private sealed record Link(string Name, string Address, string Icon, Color Accent, MenuWords Title, ButtonActionEnum Action);
}

/*
 * Builds two menu pages from the shared kit: a grid of link tiles, and the player's page with
 * achievements and leaderboard. Community filters its table of links first, and the number left
 * then decides the shape of the grid and the height of the shade. A link's address only decides
 * whether its tile is there; what the tile carries is the action code. Nothing is kept between
 * calls, apart from the Kickstarter tile that Community stores in the overlay.
 */
using static Dovrenna.Game.Scenes.MenuLook;
using static Dovrenna.Game.UI.ButtonActionEnum;

namespace Dovrenna.Game.Scenes;

/// <summary>The maker's pages and the player's profile.</summary>
internal static class CommunityPages
{
    /// <summary>Only the links whose address is set get a tile.</summary>
    public static MenuPage Community(MenuKit kit, LinkOptions links, UISetup overlay)
    {
        // The first three share one address, so they appear or vanish together.
        Link[] all =
        [
            new("Website", links.Site, "globe", Palette.Magenta, Text.MenuWebsite, OpenWebsiteURL),
            new("Support", links.Site, "life-buoy", Palette.Teal, Text.MenuSupport, OpenForumsURL),
            new("PrivacyPolicy", links.Site, "shield-check", Palette.Amber, Text.PrivacyPolicyTitle, OpenPrivacyPolicyURL),
            new("Facebook", links.FacebookPage, "thumbs-up", Palette.Violet, "Facebook", OpenFacebookURL),
            new("Twitter", links.Twitter, "message-circle", Palette.Violet, "Twitter", OpenTwitterURL),
            new("Kickstarter", links.Kickstarter, "heart", Palette.Violet, "Kickstarter", OpenKickstarterUrl),
        ];
        // Slots are counted in this filtered array, so a hidden link leaves no hole in the grid.
        var shown = Array.FindAll(all, link => link.Address != "");

        var page = kit.Page("Community", kit.Front);
        page.Header(Text.MenuCommunity, Text.MenuCommunityCaption, back: LaunchMainMenu);
        // Up to three links stand in one row 460 high, and the shade ends with it. The tiles below
        // test the same count, so both conditions must change together.
        page.Shade(page.Whole with { Height = shown.Length > 3 ? PageHeight : ContentTop + 460 });
        foreach (var (slot, link) in shown.Index())
        {
            var place = shown.Length > 3 ? ContentArea.Cell(slot, columns: 3, rows: 2) : (ContentArea with { Height = 460 }).Cell(slot, 3);
            var tile = page.Tile(link.Name, place, link.Icon, link.Accent, link.Title, Text.MenuOpensBrowser);
            tile.Does(link.Action);
            // Without a Kickstarter address this is never reached, and the overlay's field stays
            // as it was.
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
        page.Shade(page.Whole);
        var row = new Rect(220, ContentTop + 50, PageWidth - 440, 460);
        page.Tile("Achievements", row.Cell(0, 2), "trophy", Palette.Amber, Text.MenuAchievements, Text.MenuAchievementsCaption)
            .Does(LaunchAchievementMenu);
        page.Tile("Leaderboard", row.Cell(1, 2), "chart-no-axes-column", Palette.Teal, Text.MenuLeaderboard, Text.MenuLeaderboardCaption)
            .Does(LaunchLeaderboardHighScoresMenu);
        return page;
    }

    /// <summary>
    /// Title is MenuWords so that the table can mix Text entries with plain strings such as
    /// "Facebook".
    /// </summary>
    private sealed record Link(string Name, string Address, string Icon, Color Accent, MenuWords Title, ButtonActionEnum Action);
}

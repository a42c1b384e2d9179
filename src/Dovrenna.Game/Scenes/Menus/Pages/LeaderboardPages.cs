/*
 * Lays out the leaderboard's texts once and shows them on two pages. AddCell reserves a text in
 * the kit's catalogue and notes its place and texture area in a shared list, from which Board then
 * draws on either page. One write to a label in Labels therefore changes both pages.
 */
using static Dovrenna.Game.Scenes.MenuLook;

namespace Dovrenna.Game.Scenes;

/// <summary>The two leaderboard pages. They show the same cells, which the social manager writes.</summary>
internal sealed class LeaderboardPages
{
    private const int Rows = 5;
    private const float RowsTop = 100;
    private const float RowStep = 92;

    private readonly MenuKit kit;
    private readonly List<(Rect Place, Rect Uv)> cells = [];

    public LeaderboardPages(MenuKit kit)
    {
        this.kit = kit;
        // The labels have to come before the boards: Board draws the cells noted so far, and a
        // later one would be missing.
        Labels = new LeaderboardLabels(
            AddCell(new Rect(48, 32, 480, 44), Name.Left().In(Palette.Amber)),
            AddColumn(48, 360, ButtonText.Left()),
            AddColumn(512, 200, ButtonText with { Alignment = Anchor.Right }));
        TopScores = Board("LeaderboardTopScores", Text.MenuLeaderboardCaption);
        TimePlayed = Board("LeaderboardTimePlayed", Text.MenuTimePlayed);
    }

    public LeaderboardLabels Labels { get; }

    public MenuPage TopScores { get; }

    public MenuPage TimePlayed { get; }

    /// <summary>
    /// Each text is 40 high and starts 20 below the top of its 80 high bar, so it sits in the
    /// middle. Row 0 lies at 120, row 4 at 488.
    /// </summary>
    private AtlasLabel[] AddColumn(float x, float width, TextStyle style) =>
        [.. Enumerable.Range(0, Rows).Select(row => AddCell(new Rect(x, RowsTop + 20 + row * RowStep, width, 40), style))];

    private AtlasLabel AddCell(Rect place, TextStyle style)
    {
        var (cell, uv) = kit.Catalogue.Text(MenuWords.None, place.Size, style);
        cells.Add((place, uv));
        return cell.text!;
    }

    private MenuPage Board(string name, Text caption)
    {
        var page = kit.Page(name, kit.Front);
        page.Header(Text.MenuLeaderboard, caption, back: ButtonActionEnum.LaunchMainMenu);
        var board = page.Element("Board", new Rect(280, ContentTop, 760, ContentHeight)).Backed(Quiet());
        for (int row = 0; row < Rows; row++)
            board.Box(board.Band(RowsTop + row * RowStep, 80, 24), Flat(Palette.Night.WithAlpha(0.6f), Radius - 8));
        // Places are relative to the board, so the same list fits both pages.
        foreach (var (place, uv) in cells)
            board.Cell(place, kit.Catalogue, uv);
        return page;
    }
}

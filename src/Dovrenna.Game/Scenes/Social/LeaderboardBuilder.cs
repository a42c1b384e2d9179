/*
 * Builds the leaderboard page and hands its changeable parts to a LeaderboardScreen on the root.
 * The left panel shows the best score and a line of points for each difficulty; the right one has
 * ten rows and a message for an empty list. A row exists twice in the same place, as a vacant and
 * a taken version, for the screen to choose between. Values start as empty labels, and only the
 * fixed words, rank numbers and colours are settled here.
 */
using static Dovrenna.Game.Scenes.SocialWords;

namespace Dovrenna.Game.Scenes;

/// <summary>Builds the leaderboard: the record on the left, the ten best totals on the right.</summary>
internal static class LeaderboardBuilder
{
    private const int Ranks = 10;
    private const float Top = HeaderHeight + Gap;
    private const float Height = PageHeight - Top;
    private const float RecordWidth = 236;
    private const float ListWidth = PageWidth - RecordWidth - Gap;
    private const float Padding = 9;
    /// <summary>
    /// A row is RowStep - 4 high. Adding 4 before dividing makes up for the gap that the last row
    /// doesn't need, so it ends exactly Padding above the panel's edge.
    /// </summary>
    private const float RowStep = (Height - 2 * Padding + 4) / Ranks;

    /// <summary>
    /// Accents for the first three ranks; the length of this array also decides which rows get the
    /// tinted panel.
    /// </summary>
    private static readonly Color[] Medals = [Palette.Amber, Palette.Teal, Palette.Magenta];

    public static LeaderboardScreen Build(SceneObject root)
    {
        var frame = root.AddPage("Leaderboard", Text.MenuLeaderboard, Text.LeaderboardCaption, out var header);
        header.AddEmblem(Place.At(Anchor.Right, -10, 0, 36, 36), "chart-no-axes-column", Palette.Teal);
        var page = frame.Content!.Owner;

        var record = page.AddPanel(From(0, Top, RecordWidth, Height), Tinted(Palette.Amber)).Owner;
        record.AddEmblem(Place.At(Anchor.Top, 0, -24, 82, 82), "crown", Palette.Amber);
        record.AddLabel(Place.At(Anchor.Top, 0, -118, 210, 20), Text.LeaderboardRecord, Theme.Caption with { Size = 14 });
        record.AddLabel(Place.At(Anchor.Top, 0, -190, 206, 32), Text.LeaderboardRule, Theme.Caption);

        var list = page.AddPanel(From(RecordWidth + Gap, Top, ListWidth, Height), Quiet).Owner;
        // Initializers run in the order written, so Empty must stay before Hint, which uses the
        // value that EmptyList hands out. Coming after Rows, the empty message is also added on
        // top of them.
        return root.Add(new LeaderboardScreen
        {
            Frame = frame,
            Best = record.AddLabel(Place.At(Anchor.Top, 0, -136, 210, 50), "", Theme.Title with { Size = 40, Wrap = false }),
            Points = [.. new[] { Difficulty.Easy, Difficulty.Normal, Difficulty.Hard }.Select(level => PointsLine(record, level))],
            Rows = [.. Enumerable.Range(0, Ranks).Select(rank => Row(list, rank))],
            Empty = EmptyList(list, out var hint),
            Hint = hint,
        });
    }

    private static Label PointsLine(SceneObject record, Difficulty difficulty)
    {
        // The numeric value of the difficulty picks the line: 0 lies at 234, 1 at 272 and 2 at
        // 310. Renumbering the enum would move the lines.
        var line = record.AddPanel(From(Padding, 234 + (int)difficulty * 38, RecordWidth - 2 * Padding, 34), Well).Owner;
        line.AddLabel(Place.Fill(12, 0, 100, 0), DifficultyLook.NameOf(difficulty), Left with { Color = DifficultyLook.AccentOf(difficulty) });
        // Returns the label for the points; the name beside it is fixed. Their insets, 100 from
        // the right and 110 from the left, keep them apart.
        return line.AddLabel(Place.Fill(110, 0, 12, 0), "", Left with { Alignment = Anchor.Right });
    }

    private static LeaderboardScreen.Row Row(SceneObject list, int rank)
    {
        var place = From(Padding, Padding + rank * RowStep, ListWidth - 2 * Padding, RowStep - 4);
        var number = Place.At(Anchor.Left, 6, 0, 22, 22);
        var numeral = Theme.Title with { Size = 12.5f };
        // Rank counts from zero: 0 to 2 take a medal colour, 3 and above take violet. The printed
        // number is rank + 1.
        var accent = rank < Medals.Length ? Medals[rank] : Palette.Violet;

        // The faint version, with nothing but its number.
        var vacant = list.AddPanel(place, Well).Owner;
        vacant.AddLabel(number, $"{rank + 1}", numeral with { Color = Palette.Mist });
        vacant.AddGroup(alpha: 0.45f);

        // Created after the vacant version, at the same place, so it lies over it when both are
        // on.
        var taken = list.AddPanel(place, rank < Medals.Length ? Tinted(accent) with { Radius = 10, GlowSize = 0, BorderWidth = 1 } : Well).Owner;
        taken.AddPanel(number, Theme.Filled(accent) with { GlowSize = 0 });
        // The ink is chosen to suit the accent, because the number sits on a disc filled with that
        // colour.
        taken.AddLabel(number, $"{rank + 1}", numeral with { Color = Theme.InkOn(accent) });
        return new(
            taken,
            vacant,
            Score: taken.AddLabel(Place.At(Anchor.Left, 34, 0, 84, 24), "", Left with { Weight = FontWeight.Display, Alignment = Anchor.Right }),
            Date: taken.AddLabel(Place.At(Anchor.Right, -12, 0, 90, 20), "", Small with { Alignment = Anchor.Right }),
            Bar: taken.AddBar(Place.At(Anchor.Left, 134, 0, 236, 8), accent));
    }

    private static SceneObject EmptyList(SceneObject list, out UpdateMessage hint)
    {
        var empty = list.AddChild("Empty");
        empty.AddEmblem(Place.Centred(64, 64, y: 52), "music", Palette.Violet);
        empty.AddLabel(Place.Centred(420, 30, y: -8), Text.LeaderboardEmpty, Theme.Title with { Size = 22 });
        // Relies on a label made from a Text carrying an UpdateMessage, which is handed out so
        // that the screen can change the hint.
        hint = empty.AddLabel(Place.Centred(340, 40, y: -44), Text.LeaderboardEmptyHint, Theme.Caption with { Size = 14 })
            .Owner.Require<UpdateMessage>();
        return empty;
    }
}

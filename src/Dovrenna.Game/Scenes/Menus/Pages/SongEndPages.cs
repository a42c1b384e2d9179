/*
 * Builds the two pages that can follow a song. Results creates its four numbers first, then hands
 * them to ResultsCounter, while the ring of lights is tied to the same score number through
 * ScoreRing. WatchEnd has no figures and only offers more songs or another viewing. On both pages,
 * repeating sends PlayMusic with the restart value, and going on leads to the last track page.
 */
using static Dovrenna.Game.Scenes.MenuLook;
using static Dovrenna.Game.UI.ButtonActionEnum;

namespace Dovrenna.Game.Scenes;

/// <summary>What follows a song: its results, or a word of thanks for watching.</summary>
internal static class SongEndPages
{
    private const float RingCardWidth = 560;
    private const float RingRadius = 222;
    private const int RingLights = 50;

    public static MenuPage Results(MenuKit kit, out ButtonAction next)
    {
        var page = kit.Page("Results", kit.Grades);
        SongSheet.AddBanner(page.Header(Text.MenuResults, Text.MenuResultsCaption, back: LaunchLastTracksPage));
        page.Shade(page.Whole);

        var card = page.Element("Score", new Rect(0, ContentTop, RingCardWidth, ContentHeight)).Backed(Card(Palette.Magenta));
        var score = card.CentredNumber("ScoreDigits", new Rect(0, 226, card.Width, 92), digits: 3, percent: true);
        card.Label(card.Band(346, 48, 140), Text.MenuScore, Name.In(Palette.Mist));
        // The ring is given the number object itself, not a value, so both share one source.
        card.Root.Add(new ScoreRing { percentage = score, lights = AddRing(card) });

        var column = new Rect(RingCardWidth + Gap, ContentTop, PageWidth - RingCardWidth - Gap, ContentHeight);
        var points = Figure(0, "Points", "sparkles", Palette.Teal, Text.MenuPoints, digits: 7);
        var missed = Figure(1, "Missed", "circle-x", Palette.Coral, Text.MenuMissed, digits: 3);
        var best = Figure(2, "Best", "crown", Palette.Amber, Text.MenuBest, digits: 3, percent: true);
        // All four numbers have to exist by now. The order of the arguments differs from the order
        // on the page.
        ResultsCounter.Add(page, score, best, missed, points);

        var foot = new Rect(column.X, PageHeight - 104, column.Width, 104);
        next = page.Pill("Next", foot.Cell(1, 2), "arrow-right", Text.MenuNext, Palette.Magenta).Does(LaunchLastTracksPage);
        page.Pill("PlayAgain", foot.Cell(0, 2), "rotate-ccw", Text.MenuPlayAgain).Does(PlayMusic, MenuManager.Restart);
        return page;

        NumberMeshCreator Figure(int slot, string name, string icon, Color accent, Text label, int digits, bool percent = false)
        {
            const float height = 46;
            // The three rows share the column less 124 at its lower end, which keeps them off the
            // pills.
            var row = page.Element(name, (column with { Height = ContentHeight - 124 }).Cell(slot, columns: 1, rows: 3)).Backed(Quiet());
            row.Emblem(Around(72, row.Height / 2, 116), icon, accent);
            row.Label(new Rect(138, row.Height / 2 - 24, 270, 48), label, Name.Left());
            // A digit takes 0.88 of the height and the percent sign 0.95. Seven digits need about
            // 283, three with a percent sign about 165. The field is then set back from the right
            // edge, so that figures of different length end on one line.
            float field = height * (0.88f * digits + (percent ? 0.95f : 0));
            return row.Number(
                name + "Digits", new Rect(row.Width - 36 - field, (row.Height - height) / 2, field, height), digits, accent, percent);
        }
    }

    public static MenuPage WatchEnd(MenuKit kit)
    {
        var page = kit.Page("WatchEnd", kit.Grades);
        SongSheet.AddBanner(page.Header(Text.MenuWatchEnd, Text.MenuWatchEndCaption, back: LaunchLastTracksPage));
        page.Shade(page.Whole);
        var row = new Rect(220, ContentTop + 50, PageWidth - 440, 460);
        page.Tile("Next", row.Cell(1, 2), "music", Palette.Magenta, Text.MenuSongs, Text.MenuMoreSongsCaption).Does(LaunchLastTracksPage);
        page.Tile("WatchAgain", row.Cell(0, 2), "rotate-ccw", Palette.Teal, Text.MenuWatchAgain, Text.MenuWatchAgainCaption)
            .Does(PlayMusic, MenuManager.Restart);
        return page;
    }

    /// <summary>Lights all round the score, clockwise from the top. Those from 80 %, which earn rewards, are gold.</summary>
    private static SceneObject[] AddRing(MenuPart card)
    {
        var lights = new SceneObject[RingLights];
        for (int index = 0; index < RingLights; index++)
        {
            // The middle of the light's share of the circle: light 0 is at 0.01 and light 49 at
            // 0.99, so the top falls between two lights.
            float part = (index + 0.5f) / RingLights;
            var (sin, cos) = MathF.SinCos(part * MathF.Tau);
            // Sine goes to x and minus cosine to y, which grows downwards: 0 is the top and 0.25
            // the right. Taking off 8 and 24 centres the 16 by 48 light on its point.
            var place = new Rect(card.Width / 2 + sin * RingRadius - 8, card.Height / 2 - cos * RingRadius - 24, 16, 48);
            // Light 19 (0.39) is the last of the first blend, and light 40 (0.81) the first gold
            // one, which makes ten gold. Both blends reach violet at 0.4, so there is no jump in
            // colour.
            var colour = part switch
            {
                < 0.4f => Color.Lerp(Palette.Teal, Palette.Violet, part / 0.4f),
                < 0.8f => Color.Lerp(Palette.Violet, Palette.Magenta, part / 0.4f - 1),
                _ => Palette.Amber,
            };
            // A dark light goes down first at the same spot. It is not returned, so ScoreRing only
            // handles the coloured one laid after it.
            Light(Color.Lerp(Palette.Night, Palette.Indigo, 0.5f));
            lights[index] = Light(colour);

            SceneObject Light(Color tint)
            {
                var plane = card.Box(place, Flat(Palette.White));
                plane.Tint = tint;
                // The turn points the long side away from the centre; at 0.25 it is -90 degrees.
                return plane.Owner.Turned(0, 0, -part * 360);
            }
        }

        return lights;
    }
}

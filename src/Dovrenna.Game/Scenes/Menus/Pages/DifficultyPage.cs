/*
 * Builds the page on which the player picks a level or chooses to watch. The constructor lays out
 * four cards of one frame, which AddCard draws; Level then adds stars and a best score to three of
 * them, and the constructor puts a note in the foot of the fourth. All four send SetDifficulty and
 * differ only in the value: 1 to 3 for the levels, 0 for Watch.
 */
using static Dovrenna.Game.Scenes.MenuLook;
using static Dovrenna.Game.UI.ButtonActionEnum;

namespace Dovrenna.Game.Scenes;

/// <summary>The three difficulties with their best scores, and Watch.</summary>
internal sealed class DifficultyPage
{
    public DifficultyPage(MenuKit kit)
    {
        Page = kit.Page("Difficulty", kit.Grades);
        SongSheet.AddBanner(Page.Header(Text.MenuDifficulty, Text.MenuDifficultyCaption, back: GoBackToLastTracksPage));
        Page.Shade(Page.Whole);
        // Each Level call appends to BestScores, so the order of these three calls is the order of
        // that list: level 2 is found at index 1.
        Easy = Level(1, "Easy", "footprints", Palette.Teal, Text.MenuEasy, Text.MenuEasyCaption);
        Level(2, "Normal", "zap", Palette.Amber, Text.MenuNormal, Text.MenuNormalCaption);
        Level(3, "Hard", "flame", Palette.Magenta, Text.MenuHard, Text.MenuHardCaption);

        var watch = AddCard(3, "Watch", "eye", Palette.Violet, Text.MenuWatch, Text.MenuWatchCaption, out var foot);
        foot.Label(foot.Whole.Inset(16), Text.MenuNoArrows, Caption);
        watch.Does(SetDifficulty, 0);
    }

    public MenuPage Page { get; }

    public ButtonAction Easy { get; }

    /// <summary>Easy, Normal, Hard.</summary>
    public List<NumberMeshCreator> BestScores { get; } = [];

    /// <param name="level">The button's code, and its number of stars.</param>
    private ButtonAction Level(int level, string name, string icon, Color accent, Text title, Text caption)
    {
        // Levels count from 1 and slots from 0.
        var card = AddCard(level - 1, name, icon, accent, title, caption, out var foot);
        for (int star = 0; star < 3; star++)
        {
            // Level 2 colours stars 0 and 1 and leaves star 2 dim.
            var ink = star < level ? accent : Color.Lerp(Palette.Indigo, Palette.Mist, 0.2f);
            // The offsets are -52, 0 and 52, which keeps the middle star on the card's centre
            // line.
            card.Icon(Around(card.Width / 2 + (star - 1) * 52, 380, 40), "star", ink, filled: true);
        }

        foot.Label(foot.Band(14, 32), Text.MenuBest, Caption);
        BestScores.Add(foot.CentredNumber(name + "Best", new Rect(0, 64, foot.Width, 44), digits: 3, percent: true));
        return card.Does(SetDifficulty, level);
    }

    private MenuElement AddCard(int slot, string name, string icon, Color accent, Text title, Text caption, out MenuPart foot)
    {
        // The card comes back without an action, and its foot empty but for a dark ground, so the
        // caller has to supply both.
        var card = Page.Element(name, ContentArea.Cell(slot, 4)).Backed(Card(accent), accent);
        card.Emblem(Around(card.Width / 2, 132, 220), icon, accent);
        card.Label(card.Band(244, 58), title, Title with { Size = 46 });
        card.Label(card.Band(304, 34), caption, Caption with { Wrap = false });
        foot = card.Part("Foot", card.Band(card.Height - 152, 136));
        foot.Box(foot.Whole, Flat(Palette.Night.WithAlpha(0.6f), Radius - 8));
        return card;
    }
}

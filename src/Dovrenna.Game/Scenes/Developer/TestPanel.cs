/*
 * Lays out a card with a title, a close button and a row of tabs, and keeps one page active. Page
 * adds a tab with its empty page and returns a TestPage to fill it; pressing the tab calls Open,
 * which goes through the shared list of tabs. Closing is left to the action given to the
 * constructor.
 */
namespace Dovrenna.Game.Scenes;

/// <summary>The test panel's card: a title, a row of tabs, and one page at a time. It is for developers, and in English only.</summary>
public sealed class TestPanel
{
    public const float Width = 316;
    public const float Margin = 12;

    /// <summary>
    /// Room for seven tabs with gaps of 3: (316 - 24 + 3) / 7 = 42.14, so the seventh ends at 304,
    /// exactly at the right margin.
    /// </summary>
    private const float TabPitch = (Width - 2 * Margin + 3) / 7;

    private static readonly TextStyle TitleStyle = Theme.Heading with { Size = 15, Alignment = Anchor.Left };
    private static readonly PanelStyle TabFace = Theme.Chip with { Radius = 9, Border = Palette.Mist.WithAlpha(0.18f) };
    private static readonly PanelStyle OpenTabFace = Theme.Filled(Palette.Violet) with { Radius = 9, GlowSize = 6 };

    private readonly List<(Panel Tab, SceneObject Page)> tabs = [];

    public TestPanel(SceneObject screen, Action close)
    {
        Card = screen.AddBox("Test panel", Place.At(Anchor.TopRight, -9, -50, Width, 380));
        Card.Add(new Panel { Style = Theme.Card, BlocksPointer = true });
        Card.AddIcon(Place.At(Anchor.TopLeft, Margin + 2, -13, 16, 16), "wrench", Palette.Amber);
        Card.AddLabel(Place.At(Anchor.TopLeft, 36, -10, 200, 22), "Developer tools", TitleStyle);
        Card.AddIconButton("CloseDeveloperTools", Place.At(Anchor.TopRight, -Margin, -10, 22, 22), "x", close);
    }

    public SceneObject Card { get; }

    /// <summary>Adds a tab, named "Tab" and its title, and gives its empty page.</summary>
    public TestPage Page(string title, string icon)
    {
        var page = Card.AddBox(title + " page", Place.Fill(Margin, 0, Margin, 0));
        var place = Place.At(Anchor.TopLeft, Margin + tabs.Count * TabPitch, -40, TabPitch - 3, 36);
        // The press holds on to the page itself, not its index.
        var tab = Card.AddBareButton("Tab" + title, place, TabFace, () => Open(page)).Owner;
        tab.AddIcon(Place.At(Anchor.Top, 0, -5, 15, 15), icon);
        tab.AddLabel(Place.At(Anchor.Bottom, 0, 3, TabPitch - 5, 11), title, Theme.ButtonText with { Size = 8, MinSize = 7 });
        tabs.Add((tab.Require<Panel>(), page));
        // Runs after the tab is listed, so the new page is hidden at once and the first tab stays
        // open while others are added.
        Open(tabs[0].Page);
        // The tabs end 40 + 36 = 76 below the card's top, which leaves 4 before the first row.
        return new TestPage(page, top: 80);
    }

    /// <summary>
    /// The page must be one from the list; with any other, every page would be hidden.
    /// </summary>
    private void Open(SceneObject chosen)
    {
        foreach (var (tab, page) in tabs)
        {
            tab.Style = page == chosen ? OpenTabFace : TabFace;
            page.SetActive(page == chosen);
        }
    }
}

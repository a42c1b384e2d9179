/*
 * Builds a hidden panel with two cards side by side, each of them a button that answers through
 * the same callback: false from the left card, true from the right one. The constructor does all
 * the work, and the properties then hand out the panel, the lock and the two fingers for other
 * code to show or hide. A click only reports the choice; nothing here closes the panel.
 */
namespace Dovrenna.Game.Scenes;

/// <summary>The two cards that ask how big the stage should be in AR.</summary>
public sealed class ARModeChoice
{
    /// <param name="choose">Given true for life size, false for the table.</param>
    public ARModeChoice(SceneObject screen, Action<bool> choose)
    {
        Panel = screen.AddBox("ChooseARMode", Place.Centred(400, 170, y: 50)).SetActive(false);
        var table = AddCard("TableMode", Anchor.Left, Text.ARModeTable, Palette.Teal, () => choose(false));
        table.AddIcon(Place.At(Anchor.Top, 0, -36, 42, 42), "person-standing", Palette.Teal);
        table.AddPanel(Place.At(Anchor.Top, 0, -77, 96, 6), Theme.Filled(Palette.White) with { GlowSize = 0 });
        // The legs start at 80, inside the table top that spans 77 to 83, so no gap shows between
        // them.
        foreach (float x in new[] { -34, 34 })
            table.AddPanel(Place.At(Anchor.Top, x, -80, 6, 34), Theme.Filled(Palette.Mist) with { GlowSize = 0 });

        var fullSize = AddCard("FullSizeMode", Anchor.Right, Text.ARModeFullSize, Palette.Magenta, () => choose(true));
        fullSize.AddIcon(Place.At(Anchor.Top, 0, -16, 104, 104), "person-standing", Palette.Magenta);

        TableLock = table.AddPanel(Place.Fill(), Theme.Chip with { Radius = Theme.Card.Radius }).Owner.SetActive(false);
        // The lock fills the whole card, so while it is active it takes the clicks that would
        // otherwise choose the table.
        TableLock.Require<Panel>().BlocksPointer = true;
        TableLock.AddIcon(Place.Centred(44, 44), "lock", Palette.Amber);
        TableFinger = table.AddPointingFinger();
        FullSizeFinger = fullSize.AddPointingFinger();
    }

    public SceneObject Panel { get; }

    public SceneObject TableLock { get; }

    public SceneObject TableFinger { get; }

    public SceneObject FullSizeFinger { get; }

    private SceneObject AddCard(string name, Anchor side, Text text, Color accent, Action choose)
    {
        // Two cards of 184 in a panel of 400 leave 32 units between them.
        var card = Panel.AddBareButton(name, Place.At(side, 0, 0, 184, 170), Theme.Glowing(accent), choose).Owner;
        card.AddLabel(Place.At(Anchor.Bottom, 0, 14, 164, 30), text, Theme.Heading with { Wrap = false });
        return card;
    }
}

/*
 * Builds the page on which a stage is chosen, with all of its content made in the constructor.
 * AddCard makes a card with a picture, a title, a cover for the locked state and a button that
 * carries the stage. The first two buttons are kept as properties, because HandTo later copies
 * their element positions and X positions to the overlay; the third needs no such reference.
 */
using static Dovrenna.Game.Scenes.MenuLook;
using static Dovrenna.Game.UI.ButtonActionEnum;

namespace Dovrenna.Game.Scenes;

/// <summary>The three stages. The cards keep to the foot of the page, so that the stage itself shows above them.</summary>
internal sealed class StagePage
{
    public static readonly Rect Row = new(0, PageHeight - 310, PageWidth, 310);

    public StagePage(MenuKit kit)
    {
        // Set before the cards are made, because AddCard reads this property.
        Page = kit.Page("StageSelection", kit.Grades);
        SongSheet.AddBanner(Page.Header(Text.MenuStage, Text.MenuStageCaption, back: GoBackToDifficultyMenu, captionWidth: 760));
        Studio = AddCard(0, EffectsAndObjects.DanceStudio, "DanceStudio", Text.MenuStudio, Palette.Magenta);
        Beach = AddCard(1, EffectsAndObjects.BeachStage, "Beach", Text.MenuBeach, Palette.Amber);
        AddCard(2, EffectsAndObjects.UndergroundParkingStage, "UndergroundParking", Text.MenuParking, Palette.Teal);
    }

    public MenuPage Page { get; }

    public ButtonAction Studio { get; }

    public ButtonAction Beach { get; }

    /// <summary>The overlay can swap the first two cards.</summary>
    public void HandTo(UISetup overlay)
    {
        (overlay.danceStudioElementPosition, overlay.stage0_x_position) = (Studio.elePos!, Studio.Transform.LocalPosition.X);
        (overlay.beachElementPosition, overlay.stage1_x_position) = (Beach.elePos!, Beach.Transform.LocalPosition.X);
    }

    private ButtonAction AddCard(int slot, EffectsAndObjects stage, string name, Text title, Color accent)
    {
        // The slot only places the card, while this catalogue entry decides its lock, its words
        // and its badge. The two numbers need not agree.
        int entry = BuiltInCatalogue.IndexOf(stage);
        var card = Page.Element(name, Row.Cell(slot, 3)).Backed(Card(accent), accent);
        var view = new Rect(12, 12, card.Width - 24, 226);
        card.Picture(view, $"Stages/{name}.png");
        card.Label(card.Band(250, 44), title, Name);

        // Laid over the picture's rectangle only, so the title below it stays readable while the
        // stage is locked.
        var locked = card.Part("Locked", view);
        locked.Box(locked.Whole, Veil);
        locked.Emblem(Around(locked.Width / 2, 76, 112), "lock", Palette.Amber);
        locked.Label(locked.Band(136, 70, 24), MenuWords.Catalogue(MenuType.FX, entry), Caption.In(Palette.White) with { Size = 22 });
        locked.ShowWhile(MenuType.FX, entry, ContentStatus.Locked);

        var button = card.Does(ChooseStage);
        // ChooseStage is shared by the three cards, so this value is what tells them apart.
        button.effect = stage;
        card.Badge(MenuType.FX, entry, entry);
        return button;
    }
}

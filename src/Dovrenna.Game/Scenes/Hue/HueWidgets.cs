/*
 * Lays out two cards of selectable buttons, one for Hue lights and one for entertainment areas,
 * and turns a plain input field into a card for typing a bridge's address. Build drives it all and
 * writes the results into the UISetup it is given, whose input field must exist by then. Both
 * cards come from AddList, which works from the shared measurements below and hands the same ones
 * to FitToShownRows, so that shrinking a card keeps the spacing it was built with. The cards and
 * the gamepad frames start inactive, and other code has to show them.
 */
namespace Dovrenna.Game.Scenes;

/// <summary>Builds the two lists of the Hue set-up, and dresses the field for a bridge's address.</summary>
public static class HueWidgets
{
    /// <summary>
    /// Both lists have four rows, so the column count alone sets how many buttons there are: 16 for
    /// the lights, 8 for the areas.
    /// </summary>
    private const int Rows = 4;
    private const float Width = 500;
    private const float RowPitch = 39;
    /// <summary>
    /// Taken off each button's width and height, not added to the pitch. A light's button is 125 -
    /// 8 = 117 wide and 39 - 8 = 31 high.
    /// </summary>
    private const float Gap = 8;
    /// <summary>
    /// The height of the card's upper edge. It is also given to FitToShownRows, so that a shorter
    /// card can hang from the same line.
    /// </summary>
    private const float CardTop = 191;
    /// <summary>
    /// From the card's upper edge to the centres of the first row, not to the tops of its buttons.
    /// </summary>
    private const float Headroom = 61;
    /// <summary>
    /// From the centres of the last row to the centre of the confirm button.
    /// </summary>
    private const float ConfirmBelow = 50;
    private const float Footroom = 30;

    // Pale, so that a tint shows as its own colour.
    private static readonly PanelStyle Face = Theme.Filled(Palette.White) with { Bottom = Palette.Mist, GlowSize = 0 };

    public static void Build(SceneObject screen, UISetup overlay)
    {
        overlay.selectedHueLightColor = Color.Hex(0x4DB8FF);
        overlay.bassHueLightColor = Palette.Coral;
        overlay.hueLightButtons = AddList(screen, "HueLight", Text.HueLightsTitle, "lightbulb", columns: 4);
        overlay.hueEntertainementAreaButtons = AddList(screen, "HueArea", Text.HueAreasTitle, "sofa", columns: 2);
        overlay.hueLightSelectorLight = AddPadFrame(screen);
        overlay.hueLightSelectorEntertainmentArea = AddPadFrame(screen);
        Dress(overlay.inputField, overlay.SetHueBridgeIPManually);
    }

    /// <summary>
    /// Makes one card and returns its selectors row by row, with the confirm button's selector as
    /// the last item. Code that walks the result must allow for that extra entry: the lights give
    /// 17 selectors and the areas 9.
    /// </summary>
    private static List<HueLightSelector> AddList(SceneObject screen, string name, Text title, string icon, int columns)
    {
        // With four rows this is 61 + 3 * 39 + 50 + 30 = 258. The card is placed by its centre,
        // hence the half height taken off: 191 - 129 = 62.
        float height = Headroom + (Rows - 1) * RowPitch + ConfirmBelow + Footroom;
        var card = screen.AddPanel(Place.Centred(Width + 32, height, y: CardTop - height / 2), Theme.Card).Owner.SetActive(false);
        card.AddLabel(Place.At(Anchor.Top, 0, -10, Width, 28), title, Theme.Heading);

        var list = new List<HueLightSelector>();
        float pitch = Width / columns;
        for (int i = 0; i < columns * Rows; i++)
        {
            // Columns spread evenly about the middle and rows run downwards. The division i /
            // columns is between whole numbers and must come before the multiplication. With four
            // columns, button 5 is in column 1 of row 1: x = (1 - 1.5) * 125 = -62.5 and y = 129 -
            // 61 - 39 = 29.
            var centre = new Vector2((i % columns - (columns - 1) / 2f) * pitch, height / 2 - Headroom - i / columns * RowPitch);
            var button = card.AddBareButton($"{name}{i}", Place.Centred(pitch - Gap, RowPitch - Gap, centre.X, centre.Y), Face, () => { });
            button.Owner.AddIcon(Place.At(Anchor.Left, 11, 0, 16, 16), icon, Palette.Night);
            // Empty for now, but it must be there before AddSelector runs, which looks for a label
            // among the button's children.
            button.Owner.AddLabel(Place.Fill(30, 2, 12, 2), "", Theme.ButtonText with { Color = Palette.Night, Size = 13.5f });
            list.Add(AddSelector(button, centre, confirms: false));
        }

        // One ConfirmBelow under the last row: 129 - 61 - 117 - 50 = -99, which leaves Footroom,
        // 30, above the card's lower edge at -129.
        var foot = new Vector2(0, height / 2 - Headroom - (Rows - 1) * RowPitch - ConfirmBelow);
        var confirm = card.AddButton(
            $"{name}Confirm", Place.Centred(170, 34, foot.X, foot.Y), Text.HueConfirm, () => { }, "check", Palette.Teal);
        confirm.IsDefault = true;

        // A bridge seldom has sixteen lights: the card shrinks to the rows it shows.
        card.Add(new FitToShownRows
        {
            buttons = [.. list.Select(selector => selector.Owner.Require<RectTransform>())],
            confirm = confirm.Owner.Require<RectTransform>(),
            columns = columns,
            top = CardTop,
            rowPitch = RowPitch,
            headroom = Headroom,
            confirmBelow = ConfirmBelow,
            footroom = Footroom,
        });
        // The confirm selector joins only here. FitToShownRows has received the other buttons as
        // its rows and this one separately.
        return [.. list, AddSelector(confirm, foot, confirms: true)];
    }

    /// <summary>
    /// Ties a button to a new selector on the same object. The button must already have a label in
    /// it, since the result of the search is used without a check.
    /// </summary>
    private static HueLightSelector AddSelector(Button button, Vector2 centre, bool confirms)
    {
        // The gamepad finds its way between the buttons by their transforms.
        var selector = button.Owner.At(centre.X, centre.Y, 0)
            .Add(new HueLightSelector { button = button, text = button.Owner.GetInChildren<Label>()!, isConfirmButton = confirms });
        // Replaces the empty action the button was made with, because the selector does not exist
        // until the button does.
        button.OnClick = selector.SetActive;
        return selector;
    }

    /// <summary>
    /// A hollow outline: both fill colours are clear, so only the amber border shows. The negative
    /// inset lets it reach 3 units beyond its parent on each side, and so around a button instead
    /// of over its edge.
    /// </summary>
    private static RectTransform AddPadFrame(SceneObject screen)
    {
        var outline = new PanelStyle
        {
            Top = Color.Clear,
            Bottom = Color.Clear,
            Radius = Theme.Pill,
            Border = Palette.Amber,
            BorderWidth = 2.5f,
        };
        return screen.AddPanel(Place.Fill(-3), outline).Owner.SetActive(false).Require<RectTransform>();
    }

    /// <summary>Grows the field into a card, with its line of text in a slot.</summary>
    private static void Dress(InputField field, Action confirm)
    {
        var card = field.Owner;
        card.Require<RectTransform>().SizeDelta = new Vector2(400, 140);
        card.Require<Panel>().Style = Theme.Card;
        var slot = card.AddPanel(Place.Centred(300, 40, x: -24, y: -2), Theme.Glowing(Palette.Teal) with { Radius = 10, GlowSize = 8 });
        // Without the world pose, the label keeps its local placement and is laid out against the
        // slot instead of the card.
        field.Label.Transform.SetParent(slot.Transform, keepWorldPose: false);
        card.AddLabel(Place.At(Anchor.Top, 0, -12, 320, 28), Text.BridgeAddressTitle, Theme.Heading);
        card.AddLabel(Place.At(Anchor.Bottom, 0, 14, 360, 22), Text.BridgeAddressHint, Theme.Caption);
        card.AddIconButton("BridgeAddressConfirm", Place.Centred(40, 40, x: 156, y: -2), "check", confirm, Palette.Teal);
        // Closing only hides the card and does not call the confirm action, so an address typed so
        // far is not submitted.
        card.AddIconButton("BridgeAddressClose", Place.At(Anchor.TopRight, 10, 10, 30, 30), "x", () => card.SetActive(false));
    }
}

/*
 * Builds clickable and editable controls out of boxes, panels, icons and labels. Each method adds
 * a child box to the parent, dresses it and returns the component that handles the input, from
 * whose Owner the caller can go on building. Buttons are layered: the overload with a Text calls
 * the one with a string, which rests on AddBareButton, as does AddIconButton. Insets are fixed
 * numbers, so an icon and the label beside it have to be changed together.
 */
namespace Dovrenna.Game.UI;

public static partial class ScreenBuilder
{
    private const float ButtonPadding = 12;
    private const float ButtonIconSize = 16;

    private static readonly PanelStyle Plain = Theme.Chip with
    {
        Top = Color.Lerp(Palette.Indigo, Palette.Violet, 0.28f).WithAlpha(0.94f),
        Bottom = Palette.Indigo.WithAlpha(0.94f),
        Border = Palette.Mist.WithAlpha(0.55f),
    };

    /// <summary>A pill with a translated label: filled with its accent, or quiet without one.</summary>
    public static Button AddButton(
        this SceneObject parent, string name, Place place, Text text, Action onClick, string? icon = null, Color? accent = null)
    {
        var button = parent.AddButton(name, place, "", onClick, icon, accent);
        // The string overload adds a label even for an empty text, so this lookup finds one;
        // UpdateMessage then ties it to the text's number.
        var label = button.Owner.GetInChildren<Label>()!;
        label.Owner.Add(new UpdateMessage { text = label, indexText = (int)text });
        return button;
    }

    public static Button AddButton(
        this SceneObject parent, string name, Place place, string text, Action onClick, string? icon = null, Color? accent = null)
    {
        var button = parent.AddBareButton(name, place, accent is { } color ? Theme.Filled(color) : Plain, onClick);
        // Without an accent, the ink is chosen for Indigo, the lower colour of the plain face.
        var ink = Theme.InkOn(accent ?? Palette.Indigo);
        if (icon is not null)
            button.Owner.AddIcon(Place.At(Anchor.Left, ButtonPadding, 0, ButtonIconSize, ButtonIconSize), icon, ink);

        // The label starts at 12 without an icon, and at 12 + 16 + 3 = 31 with one.
        float left = icon is null ? ButtonPadding : ButtonPadding + ButtonIconSize + 3;
        button.Owner.AddLabel(Place.Fill(left, 2, ButtonPadding, 2), text, Theme.ButtonText with { Color = ink });
        return button;
    }

    /// <summary>A round button with an icon, ringed by its accent.</summary>
    public static Button AddIconButton(this SceneObject parent, string name, Place place, string icon, Action onClick, Color? accent = null)
    {
        var face = Theme.Glowing(accent ?? Palette.Violet) with { Radius = Theme.Pill, GlowSize = 8 };
        var button = parent.AddBareButton(name, place, face, onClick);
        // The anchors leave 24 percent free on each side, so on a button 50 wide the icon is 26
        // wide.
        button.Owner.AddIcon(Place.Fill() with { AnchorMin = new Vector2(0.24f), AnchorMax = new Vector2(0.76f) }, icon);
        return button;
    }

    /// <summary>A panel that can be clicked, to be filled by the caller.</summary>
    public static Button AddBareButton(this SceneObject parent, string name, Place place, PanelStyle face, Action onClick)
    {
        var box = parent.AddBox(name, place);
        box.Add(new Panel { Style = face });
        return box.Add(new Button { OnClick = onClick });
    }

    public static InputField AddInputField(this SceneObject parent, string name, Place place, Action<string> onSubmit)
    {
        var box = parent.AddBox(name, place);
        box.Add(new Panel { Style = Theme.Glowing(Palette.Teal) with { Radius = 10, GlowSize = 8 } });
        var oneLine = Theme.Body with { Alignment = Anchor.Left, Wrap = false };
        var label = box.AddLabel(Place.Fill(ButtonPadding, 2, ButtonPadding, 2), "", oneLine);
        // The caret is a child of the label, so its x of 0 is the label's left edge, not the
        // box's.
        var caret = label.Owner.AddBox("Caret", Place.At(Anchor.Left, 0, 0, 1.5f, 18));
        caret.AddFill(Palette.Teal);
        return box.Add(new InputField { Label = label, Caret = caret.Require<RectTransform>(), OnSubmit = onSubmit });
    }

    /// <summary>With nothing to call, it is a progress bar.</summary>
    public static Slider AddSlider(this SceneObject parent, string name, Place place, Action<float>? onChanged = null)
    {
        var box = parent.AddBox(name, place);
        // Used twice, so that the groove and the teal fill lie in the same place.
        var groove = new Place(new Vector2(0, 0.5f), new Vector2(1, 0.5f), new Vector2(0, 0.5f), Vector2.Zero, new Vector2(0, 6));
        box.AddPanel(groove, Theme.Chip);
        var fill = box.AddPanel(groove, Theme.Filled(Palette.Teal));
        var handle = onChanged is null ? null : box.AddPanel(Place.Centred(16, 16), Theme.Filled(Palette.White));
        return box.Add(new Slider
        {
            Fill = fill.Owner.Require<RectTransform>(),
            Handle = handle?.Owner.Require<RectTransform>(),
            Interactable = onChanged is not null,
            OnChanged = onChanged,
        });
    }

    public static Toggle AddToggle(this SceneObject parent, string name, Place place, string text, Action<bool> onChanged)
    {
        var box = parent.AddBox(name, place);
        var square = box.AddPanel(Place.At(Anchor.Left, 0, 0, 20, 20), Plain with { Radius = 5 });
        var tick = square.Owner.AddIcon(Place.Fill(2), "check", Palette.Teal);
        // The left inset of 28 is the square's 20 plus a gap of 8.
        box.AddLabel(Place.Fill(28, 0, 0, 0), text, Theme.ButtonText with { Alignment = Anchor.Left });
        return box.Add(new Toggle { Mark = tick.Owner, OnChanged = onChanged });
    }

    /// <summary>Its list opens downwards, so add it after whatever lies below it.</summary>
    public static Dropdown AddDropdown(this SceneObject parent, string name, Place place, string[] options, Action<int> onChanged)
    {
        var box = parent.AddBox(name, place);
        box.Add(new Panel { Style = Plain });
        box.AddIcon(Place.At(Anchor.Right, -8, 0, ButtonIconSize, ButtonIconSize), "chevron-down");
        // The right inset of 28 clears the arrow, which takes 8 + 16 = 24 from the edge.
        var caption = box.AddLabel(Place.Fill(ButtonPadding, 2, 28, 2), "", Theme.ButtonText);
        var list = box.AddChild("Options").SetActive(false);
        // Created before its rows, because their click handlers call it.
        var dropdown = box.Add(new Dropdown { Options = options, Caption = caption, List = list, OnChanged = onChanged });
        foreach (var (index, option) in options.Index())
        {
            // Anchors count in heights of the list: row 0 spans -1 to 0 and row 1 spans -2 to -1,
            // so the rows stack downwards, and the inset of 1 keeps them slightly apart.
            var row = Place.Fill(1) with { AnchorMin = new Vector2(0, -index - 1), AnchorMax = new Vector2(1, -index) };
            // The loop has a new index in each turn, so each row chooses its own option; the
            // option's text also serves as the row's name.
            list.AddButton(option, row, option, () => dropdown.Choose(index));
        }

        return dropdown;
    }
}

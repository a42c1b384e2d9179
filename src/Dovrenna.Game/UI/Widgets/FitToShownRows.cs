namespace Dovrenna.Game.UI;

/// <summary>
/// Keeps a card of buttons in rows only as tall as the rows that are shown: its top stays where it is, the rows stay
/// under its heading, and the last button, which confirms, sits under the last row shown.
/// </summary>
public sealed class FitToShownRows : Component
{
    /// <summary>The buttons, row by row; the confirm button is not among them.</summary>
    public required List<RectTransform> buttons;
    public required RectTransform confirm;
    public int columns = 1;
    public float top;
    public float rowPitch;

    /// <summary>From the card's top to the middle of its first row.</summary>
    public float headroom;

    /// <summary>From the middle of the last row to the middle of the confirm button.</summary>
    public float confirmBelow;

    /// <summary>From the middle of the confirm button to the card's bottom.</summary>
    public float footroom;

    protected override void LateUpdate()
    {
        int shown = buttons.FindLastIndex(button => button.Owner.ActiveSelf) + 1;
        int rows = Math.Max(1, (shown + columns - 1) / columns);
        float height = headroom + (rows - 1) * rowPitch + confirmBelow + footroom;
        var card = Owner.Require<RectTransform>();
        card.SizeDelta = card.SizeDelta with { Y = height };
        card.SetY(top - height / 2);

        float firstRow = height / 2 - headroom;
        for (int i = 0; i < buttons.Count; i++)
            Move(buttons[i], firstRow - i / columns * rowPitch);
        Move(confirm, firstRow - (rows - 1) * rowPitch - confirmBelow);
    }

    // The gamepad finds its way by the transforms, so they move with the layout.
    private static void Move(RectTransform button, float y)
    {
        button.SetY(y);
        button.Transform.LocalPosition = button.Transform.LocalPosition with { Y = y };
    }
}

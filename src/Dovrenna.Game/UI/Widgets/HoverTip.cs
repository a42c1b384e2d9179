namespace Dovrenna.Game.UI;

/// <summary>Names an icon button while the mouse points at it, on a pill as wide as the name.</summary>
public sealed class HoverTip : Component
{
    private const float Padding = 9;

    private string? measured;

    public required Control Control { get; init; }

    public required Label Label { get; init; }

    public required CanvasGroup Group { get; init; }

    protected override void LateUpdate()
    {
        Group.Alpha = Control.Highlight;
        if (Group.Alpha <= 0 || measured == Label.Text)
            return;

        measured = Label.Text;
        var layout = World.Shared<Painter>().Fit(measured, new Vector2(float.MaxValue), Label.Style);
        Owner.Require<RectTransform>().SetWidth(layout.Size.X + 2 * Padding);
    }
}

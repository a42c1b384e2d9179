namespace Dovrenna.Game.UI;

/// <summary>
/// Gives a page's selection border the shape and the place of the element pressed last, so that it frames that element, and
/// fades it with that element as it leaves.
/// </summary>
public sealed class SelectionBorder : Component
{
    public required PanelScript panel;
    public required MeshRenderer frame;

    /// <summary>A frame for each button of the page, drawn round the point at which the page puts its border.</summary>
    public readonly Dictionary<ElementPosition, (Mesh Mesh, Material Material)> shapes = [];

    private ElementPosition? fitted;

    protected override void Update()
    {
        if (panel.lastTouchedElement is { } pressed && pressed != fitted && shapes.TryGetValue(pressed, out var shape))
        {
            fitted = pressed;
            (frame.Mesh, frame.SharedMaterial) = shape;

            // The page places its border by the element's local position, so the border lies beside the element: on a shelf
            // of cards, for instance, rather than on the page.
            if (Transform.Parent != pressed.Transform.Parent)
                Transform.SetParent(pressed.Transform.Parent!, keepWorldPose: false);
        }

        if (fitted is not null && frame.Tint.A != fitted.slideX)
            frame.Tint = Color.White.WithAlpha(fitted.slideX);
    }
}

using System.Runtime.InteropServices;

namespace Dovrenna.Engine;

/// <summary>All the canvases of a world: turns them into quads for the renderer, and hands the pointer to their controls.</summary>
public sealed partial class CanvasSystem
{
    private readonly List<Canvas> canvases = [];
    private readonly List<CanvasQuad> quads = [];

    /// <summary>The frame's quads, back to front, for a viewport of so many pixels. Nothing is rasterised until this is called.</summary>
    public ReadOnlySpan<CanvasQuad> Draw(int width, int height)
    {
        quads.Clear();
        if (canvases.Count > 0)
        {
            foreach (var clip in canvases[0].World.Running<ClipPlayer>())
                clip.DecodeCurrentFrame();
        }

        foreach (var canvas in canvases)
            Draw(canvas.Owner, canvas.Cover(new Vector2(width, height)));
        return CollectionsMarshal.AsSpan(quads);
    }

    internal void Add(Canvas canvas) => canvases.Insert(canvases.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    // A canvas beneath another is a screen of its own, with its own place in the order.
    private static bool IsShownWithParent(SceneObject child) => child.ActiveSelf && child.Get<Canvas>() is null;

    private void Draw(SceneObject node, in Placement parent)
    {
        var placement = parent.Enter(node);
        if (placement.Alpha <= 0)
            return;

        if (node.Get<Control>() is { } control)
            placement = control.WithFeedback(placement);
        foreach (var component in node.Components)
        {
            if (component is Graphic { Enabled: true, Color.A: > 0 } graphic)
                graphic.Draw(placement, quads);
        }

        foreach (var child in node.Transform.Children)
        {
            if (IsShownWithParent(child.Owner))
                Draw(child.Owner, placement);
        }
    }
}

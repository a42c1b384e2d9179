/*
 * Setting Alpha multiplies the values of the groups above the object, then walks down its subtree
 * and writes the running product into each renderer's tint.
 */
namespace Dovrenna.Game.UI;

/// <summary>Fades all the planes under an object together. Groups inside groups multiply.</summary>
public sealed class PlaneGroup : Component
{
    private float alpha = 1;

    public float Alpha
    {
        get => alpha;
        set
        {
            alpha = value;
            Apply(Transform, AlphaAbove(Transform));
        }
    }

    /// <summary>
    /// The object's own alpha is left out, because Apply multiplies it in: 0.5 inside 0.5 gives
    /// 0.25.
    /// </summary>
    private static float AlphaAbove(Transform node) =>
        node.Parent is { } parent ? AlphaAbove(parent) * (parent.Owner.Get<PlaneGroup>()?.alpha ?? 1) : 1;

    private static void Apply(Transform node, float inherited)
    {
        float own = inherited * (node.Owner.Get<PlaneGroup>()?.alpha ?? 1);
        if (node.Owner.Get<Renderer>() is { } plane)
            plane.Tint = plane.Tint.WithAlpha(own);

        foreach (var child in node.Children)
            Apply(child, own);
    }
}

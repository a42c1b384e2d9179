/*
 * Frames one menu button by moving a single selector object under it and turning on one of its
 * shapes. SelectObject activates the selector, attaches it to the target and hands over to
 * ChooseType, which hides the shapes, shows the wanted one through ShapeOf and, for the pointing
 * types, hangs the finger on that shape's holder. As a child of its target, the selector follows
 * the target's pose.
 */
namespace Dovrenna.Game.UI;

/// <summary>A frame around one menu button, in one of several shapes, with or without a pointing finger.</summary>
public sealed class SelectorScript : Component
{
    /// <summary>
    /// The order matters: ChooseType takes the unbroken run from
    /// DemoButtonSelectorWithPointingFinger to SmallRoundSelectorV3WithPointingFinger, values 7 to
    /// 10, as the types that show the finger. A new type placed inside that run would count as
    /// pointing too.
    /// </summary>
    public enum SelectorType
    {
        BigRoundSelector,
        SmallRoundSelector,
        BigRectangleSelector,
        SmallRectangleSelector,
        SmallRoundSelectorV2,
        SmallRoundSelectorV3,
        StageRectangleSelector,
        DemoButtonSelectorWithPointingFinger,
        BigRoundSelectorWithPointingFinger,
        StageSelectorWithPointingFinger,
        SmallRoundSelectorV3WithPointingFinger,
        SmallSquareSelectorV1,
        SmallSquareSelectorV2,
        None,
    }

    public SceneObject? bigRoundSelector;
    public SceneObject? smallRoundSelector;
    public SceneObject? smallRoundSelectorV2;
    public SceneObject? smallRoundSelectorV3;
    public SceneObject? bigRectangleSelector;
    public SceneObject? smallRectangleSelector;
    public SceneObject? stageRectangleSelector;
    public SceneObject? demoButtonSelector;
    public SceneObject? smallSquareSelectorV1;
    public SceneObject? smallSquareSelectorV2;
    public SceneObject? pointingFinger;

    /// <summary>Kept with the scene: the shape that is chosen decides whether the finger shows.</summary>
    public bool usePointingFinger;

    /// <summary>The selector's own transform, taken when it is attached.</summary>
    public Transform? thisTransform;

    /// <summary>Makes a frame a child of its target, in the target's own pose.</summary>
    public static void Attach(Transform frame, Transform target)
    {
        frame.SetParent(target, keepWorldPose: false);
        frame.SetLocal(Vector3.Zero, Quaternion.Identity, Vector3.One);

        // It may come from a page that faded out.
        frame.Owner.Get<PlaneGroup>()?.Alpha = 1;
    }

    public void SelectObject(Transform target, SelectorType selectorType)
    {
        Owner.SetActive(true);
        thisTransform = Transform;
        Attach(thisTransform, target);
        ChooseType(selectorType);
    }

    public void ChooseType(SelectorType selectorType)
    {
        // Hiding comes before showing because two types can share one object: BigRoundSelector and
        // BigRoundSelectorWithPointingFinger both lead to bigRoundSelector, so hiding afterwards
        // could turn the chosen shape off again.
        foreach (var type in Enum.GetValues<SelectorType>())
            ShapeOf(type)?.SetActive(false);
        pointingFinger?.SetActive(false);

        var shape = ShapeOf(selectorType)?.SetActive(true);
        bool points =
            selectorType is >= SelectorType.DemoButtonSelectorWithPointingFinger and <= SelectorType.SmallRoundSelectorV3WithPointingFinger;
        // The finger stays hidden for a plain type, when no finger is assigned, or when the shape
        // is missing or has no SelectorWithPointingFinger to hold it.
        if (!points || pointingFinger is null || shape?.Get<SelectorWithPointingFinger>() is not { } carrier)
            return;

        Attach(pointingFinger.SetActive(true).Transform, carrier.pointingFinderHolder.Transform);
        pointingFinger.Get<Renderer>()?.Tint = Color.White;
    }

    /// <summary>
    /// None gives null, as an unassigned field does, and ChooseType then shows no frame.
    /// </summary>
    private SceneObject? ShapeOf(SelectorType type) => type switch
    {
        SelectorType.BigRoundSelector or SelectorType.BigRoundSelectorWithPointingFinger => bigRoundSelector,
        SelectorType.SmallRoundSelector => smallRoundSelector,
        SelectorType.BigRectangleSelector => bigRectangleSelector,
        SelectorType.SmallRectangleSelector => smallRectangleSelector,
        SelectorType.SmallRoundSelectorV2 => smallRoundSelectorV2,
        SelectorType.SmallRoundSelectorV3 or SelectorType.SmallRoundSelectorV3WithPointingFinger => smallRoundSelectorV3,
        SelectorType.StageRectangleSelector or SelectorType.StageSelectorWithPointingFinger => stageRectangleSelector,
        SelectorType.DemoButtonSelectorWithPointingFinger => demoButtonSelector,
        SelectorType.SmallSquareSelectorV1 => smallSquareSelectorV1,
        SelectorType.SmallSquareSelectorV2 => smallSquareSelectorV2,
        _ => null,
    };
}

namespace Dovrenna.Game.UI;

/// <summary>Sits on a selector shape that can carry the pointing finger, and makes the finger nod towards the button.</summary>
public sealed class SelectorWithPointingFinger : Component
{
    private const float NodsPerSecond = 1.4f;

    public required SceneObject selector;
    public required SceneObject pointingFinderHolder;

    /// <summary>How far the finger draws back between two nods.</summary>
    public Vector3 nod;

    private Vector3 rest;

    protected override void Awake() => rest = pointingFinderHolder.Transform.LocalPosition;

    protected override void Update() =>
        pointingFinderHolder.Transform.LocalPosition = rest + nod * MathF.Abs(MathF.Sin(Time.Elapsed * NodsPerSecond * MathF.PI));
}

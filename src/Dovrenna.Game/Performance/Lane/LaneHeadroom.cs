namespace Dovrenna.Game.Performance;

/// <summary>Tilts its camera up while the lane is shown, which moves the dancers' faces down and clear of it.</summary>
public sealed class LaneHeadroom : Component
{
    /// <summary>Seconds.</summary>
    private const float TiltTime = 1.2f;

    public required SceneObject lane;
    public float degrees;

    private float progress;

    protected override void LateUpdate()
    {
        progress = Maths.MoveTowards(progress, lane.ActiveSelf ? 1 : 0, Time.Delta / TiltTime);
        Transform.LocalEulerAngles = -degrees * Maths.SmoothStep(0, 1, progress) * Vector3.UnitX;
    }
}

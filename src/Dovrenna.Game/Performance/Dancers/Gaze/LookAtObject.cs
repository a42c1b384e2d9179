namespace Dovrenna.Game.Performance;

/// <summary>Turns a head or a neck towards a target, within the hub's limits.</summary>
public sealed class LookAtObject : GameComponent
{
    private const int LookingUpShape = 0;
    private const int LookingDownShape = 1;

    /// <summary>Degrees of pitch at which a shape is fully on.</summary>
    private const float FullShapePitch = 25;

    /// <summary>
    /// Degrees a second. A target that passes behind the bone moves its turn from one limit to the other at once; the bone
    /// swings across at this speed instead of in a single frame, until it has caught up with its target. A turn that no limit
    /// holds back follows the target at once, as when a dancer is placed on the stage. It counts in real time, so that a
    /// paused dance still turns its heads to a viewer walking round it.
    /// </summary>
    private const float MostYawSpeed = 360;

    private float lastYaw;
    private long lastYawFrame = -1;
    private bool swinging;

    /// <summary>The turn that the dance gave the bone, and the rotation that this look left on it.</summary>
    private float danceYaw;
    private Quaternion lookedRotation;

    public SkinnedMeshRenderer? playerMeshrender;
    public GameController gameController = null!;

    /// <summary>Turns about the vertical only.</summary>
    public bool isNeck;

    public required Transform target;

    /// <summary>Looks straight at the target, with no limits.</summary>
    public bool isCamera;

    /// <summary>
    /// The share of a neck's turn that the look takes from the dance, from 0 to 1. At 1 the look takes the whole turn; below
    /// it, the turn that the dance gives the neck keeps the rest, so that a dancer who performs to the viewer still dances
    /// with her head.
    /// </summary>
    public float weight = 1;

    protected override void Start() => gameController = Find<GameController>(Tags.GameController);

    protected override void LateUpdate()
    {
        // A bone that nothing has posed since the last look, as when the dance is stopped, still holds the dance's turn under it.
        var animated = Transform.LocalEulerAngles;
        if (Transform.LocalRotation != lookedRotation)
            danceYaw = animated.Y;
        Transform.LookAt(target.Position);
        if (isCamera || gameController.deactivateLootAtCameraCorrection)
            return;

        var looking = Transform.LocalEulerAngles;
        float pitch = Limit(looking.X, gameController.minX, gameController.maxX);
        float yaw = Swing(looking.Y, Limit(looking.Y, gameController.minY, gameController.maxY));
        Transform.LocalEulerAngles = isNeck
            ? animated with { Y = danceYaw + weight * Maths.DeltaAngle(danceYaw, yaw) }
            : new Vector3(pitch, yaw, looking.Z);
        lookedRotation = Transform.LocalRotation;

        float down = Maths.DeltaAngle(0, pitch) / FullShapePitch;
        playerMeshrender?.SetBlendShapeWeight(LookingUpShape, Maths.Clamp01(-down) * SkinnedMeshRenderer.FullWeight);
        playerMeshrender?.SetBlendShapeWeight(LookingDownShape, Maths.Clamp01(down) * SkinnedMeshRenderer.FullWeight);
    }

    private float Swing(float looking, float limited)
    {
        float yaw = limited;
        if (lastYawFrame == Time.FrameCount - 1 && (limited != looking || swinging))
            yaw = Maths.Repeat(lastYaw + Maths.MoveTowards(0, Maths.DeltaAngle(lastYaw, limited), MostYawSpeed * Time.UnscaledDelta), 360);
        swinging = MathF.Abs(Maths.DeltaAngle(yaw, limited)) > 0.01f;
        (lastYaw, lastYawFrame) = (yaw, Time.FrameCount);
        return yaw;
    }

    /// <summary>Keeps an angle from 0 to 360 out of the range between two limits, which lie on either side of 180.</summary>
    private static float Limit(float angle, float positive, float negative) =>
        angle < 180 ? Math.Min(angle, positive) : Math.Max(angle, negative);
}

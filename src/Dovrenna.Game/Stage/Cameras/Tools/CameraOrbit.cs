/*
 * Keeps a yaw, a pitch and a distance as the wanted orbit, and glides the camera towards it in
 * LateUpdate. Input changes these three first, then the limits apply, and a ray from the target
 * shortens the distance before the goal is worked out. Without a target nothing moves.
 */
namespace Dovrenna.Game.Stage;

/// <summary>Circles a target as the mouse drags, and comes closer with the wheel or when something is in the way.</summary>
public sealed class CameraOrbit : GameComponent
{
    private const float DragFactor = 0.02f;
    private const float WheelFactor = 5;

    public Transform? target;
    public float distance = 5;
    public float xSpeed = 120;
    public float ySpeed = 120;
    public float yMinLimit = -20;
    public float yMaxLimit = 80;
    public float distanceMin = 0.5f;
    public float distanceMax = 15;
    public float lerpSpeed = 2;

    private float yaw;
    private float pitch;

    /// <summary>
    /// Takes off at most one full turn before limiting: 370 becomes 10, and -365 becomes -5.
    /// </summary>
    public static float ClampAngle(float angle, float min, float max) =>
        Math.Clamp(angle < -360 ? angle + 360 : angle > 360 ? angle - 360 : angle, min, max);

    protected override void Start()
    {
        // A camera that looks up reads as nearly 360 degrees, which the limits would take for straight down.
        (yaw, pitch) = (Transform.EulerAngles.Y, Maths.DeltaAngle(0, Transform.EulerAngles.X));
        Owner.Get<Body>()?.FreezeRotation = true;
    }

    protected override void LateUpdate()
    {
        if (target is null)
            return;

        if (Input[MouseButton.Left].IsHeld)
        {
            // Yaw grows with distance: at the default 5, one unit of mouse movement turns 12
            // degrees, against 2.4 for pitch.
            yaw += Input.MouseAxes.X * xSpeed * distance * DragFactor;
            pitch -= Input.MouseAxes.Y * ySpeed * DragFactor;
        }

        pitch = ClampAngle(pitch, yMinLimit, yMaxLimit);
        distance = Math.Clamp(distance - Input.ScrollAxis * WheelFactor, distanceMin, distanceMax);
        var sight = Transform.Position - target.Position;
        // The ray ends at the camera's present place, so things behind the camera don't count.
        if (World.Physics.Raycast(new Ray(target.Position, sight.Normalised()), out var hit, sight.Length()))
            distance -= hit.Distance;

        var goal = Rotations.Euler(pitch, yaw, 0);
        var place = target.Position + goal.Rotate(new Vector3(0, 0, -distance));
        // Rotation closes its gap at twice the rate of position.
        Transform.Rotation = Rotations.Slerp(Transform.Rotation, goal, lerpSpeed * 2 * Time.Delta);
        Transform.Position = Maths.Lerp(Transform.Position, place, lerpSpeed * Time.Delta);
    }
}

namespace Dovrenna.Desktop;

/// <summary>Stands in for a camera. The player looks around with the right mouse button and walks with W, A, S and D.</summary>
public sealed class VirtualRoom(World world) : IARSource
{
    /// <summary>How far a drag from the bottom of the screen to its top turns the view.</summary>
    public const float DegreesPerScreenHeight = 110;

    private const float FieldOfView = 47;
    private const float WalkingSpeed = 1.7f;
    private const float Responsiveness = 9;
    private const float SteepestLook = 80;

    // The eye sinks from standing to sitting height over the last steps to the table.
    private const float StandingEye = 1.5f;
    private const float SittingEye = 1.12f;
    private const float TableClearance = 0.28f;
    private const float SittingReach = 0.45f;
    private const float StandingReach = 1.3f;

    private const float SecondsToRecognise = 0.9f;
    private const float RecognisingDistance = 4.5f;

    /// <summary>Degrees from the line of sight at which an anchor is lost.</summary>
    private const float HoldingAngle = 70;

    private readonly DetectedPlane[] surfaces = [Surface(RoomPlan.OpenFloor, 0), Surface(RoomPlan.Table, RoomPlan.TableHeight)];
    private readonly float[] secondsSeen = new float[2];
    private Vector2 position = RoomPlan.Entrance;
    private Vector2 velocity;
    private float yaw;
    private float pitch = 9.7f;

    public SessionStatus Status => SessionStatus.Tracking;

    public ARView View => new(Eye, FieldOfView, IsVirtual: true);

    /// <summary>The lamps are always on.</summary>
    public float? Brightness => 0.55f;

    public bool IsLive => true;

    public bool IsOriented => true;

    public IReadOnlyList<DetectedPlane> Surfaces => surfaces;

    private ARPose Eye
    {
        get
        {
            float standing = Maths.SmoothStep(SittingReach, StandingReach, Vector2.Distance(position, Nearest(RoomPlan.Table, position)));
            float height = float.Lerp(SittingEye, StandingEye, standing);
            return new ARPose(new Vector3(position.X, height, position.Y), Rotations.Euler(pitch, yaw, 0));
        }
    }

    public void Update()
    {
        Look(world.Input);
        Walk(world.Input, world.Time.UnscaledDelta);
    }

    /// <summary>Asked once a frame during a scan: a surface is found once it has been near and in view for a moment.</summary>
    public bool Recognises(DetectedPlane surface)
    {
        var eye = Eye;
        var ahead = eye.Position + eye.Forward * 2;
        var reach = new Vector3(surface.Size.X, 0, surface.Size.Y) / 2;
        var towards = Vector3.Clamp(ahead, surface.Centre - reach, surface.Centre + reach) - eye.Position;
        ref float seconds = ref secondsSeen[Array.IndexOf(surfaces, surface)];
        if (towards.Length() < RecognisingDistance && Maths.Angle(eye.Forward, towards) < FieldOfView)
            seconds += world.Time.UnscaledDelta;
        return seconds >= SecondsToRecognise;
    }

    public bool Holds(Vector3 spot) => Maths.Angle(Eye.Forward, spot - Eye.Position) < HoldingAngle;

    public void Dispose() { }

    private static DetectedPlane Surface(Rect plan, float height) => new(new Vector3(plan.Centre.X, height, plan.Centre.Y), plan.Size);

    private static Vector2 Nearest(Rect area, Vector2 point) => Vector2.Clamp(point, area.Min, area.Max);

    private static float Axis(Input input, Key less, Key more) => (input[more].IsHeld ? 1 : 0) - (input[less].IsHeld ? 1 : 0);

    private void Look(Input input)
    {
        if (!input[MouseButton.Right].IsHeld)
            return;

        var turn = input.MouseDelta / world.Screen.Height * DegreesPerScreenHeight;
        yaw += turn.X;
        pitch = Math.Clamp(pitch - turn.Y, -SteepestLook, SteepestLook);
    }

    private void Walk(Input input, float seconds)
    {
        var wish = input.WantsText ? Vector3.Zero : new Vector3(Axis(input, Key.A, Key.D), 0, Axis(input, Key.S, Key.W));
        var stride = Rotations.Euler(0, yaw, 0).Rotate(wish.Normalised()) * WalkingSpeed;
        velocity = Vector2.Lerp(velocity, new Vector2(stride.X, stride.Z), 1 - MathF.Exp(-Responsiveness * seconds));

        // A step is never so long that it could end inside the table.
        var step = velocity * MathF.Min(seconds, TableClearance / WalkingSpeed / 2);
        position = Nearest(RoomPlan.OpenFloor, position + step);
        var edge = Nearest(RoomPlan.Table, position);
        if (Vector2.Distance(position, edge) < TableClearance)
            position = edge + (position - edge).Normalised() * TableClearance;
    }
}

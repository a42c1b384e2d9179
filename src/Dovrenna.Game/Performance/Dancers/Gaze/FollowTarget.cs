namespace Dovrenna.Game.Performance;

/// <summary>Works out the angles at which one eye sees a point.</summary>
public sealed class FollowTarget : GameComponent
{
    public Transform? head;
    public Transform? eye;

    /// <summary>A child of this object, put on the point so that its local position is the point as the eye sees it.</summary>
    public required Transform dummy;

    public GameController? gameController;
    public float xAngle;
    public float yAngle;
    public Vector3 localRotation;

    /// <summary>Degrees added for each square degree of yaw and of pitch.</summary>
    public float yCorrection;
    public float xCorrection;

    public Transform thisTransform => Transform;

    public void CustomUpdate(Vector3 dummyPosition)
    {
        if (eye is null || head is null)
            return;

        thisTransform.Position = eye.Position;
        thisTransform.Rotation = head.Rotation;
        dummy.Position = dummyPosition;
        var seen = dummy.LocalPosition;
        float yaw = MathF.Atan2(seen.X, seen.Z) * Maths.RadiansToDegrees;
        float pitch = MathF.Atan2(seen.Y, seen.Z) * Maths.RadiansToDegrees;
        xAngle = xCorrection * pitch * pitch - pitch;
        yAngle = yaw + yCorrection * yaw * yaw;
        localRotation = new Vector3(xAngle, yAngle, 0);
    }

    protected override void Start() => gameController = FindOptional<GameController>(Tags.GameController);
}

namespace Dovrenna.Game.Performance;

/// <summary>Lets an animated bone lag a little behind its pose.</summary>
public sealed class BoneBounce : GameComponent
{
    /// <summary>How fast the position and the rotation catch up, in parts of the way a second.</summary>
    public float bounceFactor = 20;
    public float wobbleFactor = 10;

    public float maxTranslation = 0.05f;
    public float maxRotationDegrees = 5;
    public Vector3 oldBoneWorldPosition;
    public Quaternion oldBoneWorldRotation;
    public Vector3 animatedBoneWorldPosition;
    public Quaternion animatedBoneWorldRotation;
    public Quaternion goalRotation;
    public Vector3 goalPosition;

    public void JiggleBonesUpdate()
    {
        animatedBoneWorldPosition = Transform.Position;
        animatedBoneWorldRotation = Transform.Rotation;
        goalPosition = Slerp(oldBoneWorldPosition, animatedBoneWorldPosition, Time.Delta * bounceFactor);
        goalRotation = Rotations.Slerp(oldBoneWorldRotation, animatedBoneWorldRotation, Time.Delta * wobbleFactor);

        float lag = Math.Max(Rotations.Angle(animatedBoneWorldRotation, goalRotation), 1e-4f);
        Transform.Rotation = Rotations.Slerp(animatedBoneWorldRotation, goalRotation, maxRotationDegrees / lag);
        Transform.Position = Maths.MoveTowards(animatedBoneWorldPosition, goalPosition, maxTranslation);
        Remember();
    }

    protected override void Awake() => Remember();

    protected override void LateUpdate() => JiggleBonesUpdate();

    /// <summary>Turns one vector towards another about the origin, changing its length evenly on the way.</summary>
    private static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        if (from == Vector3.Zero || to == Vector3.Zero)
            return Maths.Lerp(from, to, t);

        var turn = Rotations.Slerp(Quaternion.Identity, Rotations.FromTo(from, to), t);
        return turn.Rotate(from.Normalised()) * Maths.Lerp(from.Length(), to.Length(), t);
    }

    private void Remember() => (oldBoneWorldPosition, oldBoneWorldRotation) = (Transform.Position, Transform.Rotation);
}

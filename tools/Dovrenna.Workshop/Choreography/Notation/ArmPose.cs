namespace Dovrenna.Workshop.Choreography;

/// <summary>A shape for either arm, relative to the chest. Its vectors are (outwards, up, forwards) and need not be unit length.</summary>
/// <param name="Palm">Where the palm faces, as nearly as the forearm and the wrist allow.</param>
public abstract record ArmPose(Vector3 Palm, HandShape Hand)
{
    /// <summary>The hand rests on the hip and goes wherever the hip goes.</summary>
    public bool OnHip { get; init; }

    /// <summary>The hand meets something, so it stops dead instead of swinging past the pose.</summary>
    public bool Touches { get; init; }

    public ArmPose With(HandShape hand) => this with { Hand = hand };

    public sealed record Straight(Vector3 Direction, Vector3 Palm, HandShape Hand) : ArmPose(Palm, Hand);

    public sealed record Bent(Vector3 UpperArm, Vector3 Forearm, Vector3 Palm, HandShape Hand) : ArmPose(Palm, Hand);

    /// <param name="Wrist">Centimetres from the point between the shoulders.</param>
    /// <param name="Elbow">Where the elbow points.</param>
    public sealed record Placed(Vector3 Wrist, Vector3 Elbow, Vector3 Palm, HandShape Hand) : ArmPose(Palm, Hand);
}

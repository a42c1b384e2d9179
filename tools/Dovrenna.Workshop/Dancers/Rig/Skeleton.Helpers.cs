namespace Dovrenna.Workshop.Dancers;

public sealed partial class Skeleton
{
    /// <summary>How much of the roll of the upper arm and of the hand reaches the top of the arm and the wrist.</summary>
    private const float ShoulderRollShare = 0.35f;
    private const float ForearmRollShare = 0.7f;

    /// <summary>Turns the helper bones, which keep the volume of shoulders, elbows, wrists, hips and knees, to suit a pose.</summary>
    /// <param name="local">Each bone's rotation relative to its parent.</param>
    public void DriveHelpers(Span<Quaternion> local)
    {
        foreach (var side in (ReadOnlySpan<Side>)[Side.Left, Side.Right])
        {
            int At(string name) => IndexOf($"{side} {name}");

            var along = On(side, Joints.ArmDirection);
            var shoulder = local[At("Shoulder")];
            var swing = shoulder * Share(Quaternion.Inverse(Roll(shoulder, along)), 1 - ShoulderRollShare);
            local[At("Shoulder Swing")] = swing;
            local[At("Shoulder Half")] = Share(swing, 0.5f);
            local[At("Elbow")] = Share(local[At("Forearm")], 0.5f);
            local[At("Forearm Roll")] = Share(Roll(local[At("Hand")], along), ForearmRollShare);
            local[At("Thigh Half")] = Share(local[At("Thigh")], 0.5f);
            local[At("Knee")] = Share(local[At("Shin")], 0.5f);
        }
    }

    private static Quaternion Share(Quaternion rotation, float share) => Quaternion.Slerp(Quaternion.Identity, rotation, share);

    /// <summary>The part of a rotation that turns about an axis.</summary>
    private static Quaternion Roll(Quaternion rotation, Vector3 axis)
    {
        var roll = new Quaternion(axis * Vector3.Dot(new(rotation.X, rotation.Y, rotation.Z), axis), rotation.W);
        return roll.LengthSquared() < 1e-8f ? Quaternion.Identity : Quaternion.Normalize(roll);
    }
}

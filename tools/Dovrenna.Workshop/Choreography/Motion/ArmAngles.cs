using Dovrenna.Engine;
using Dovrenna.Workshop.Dancers;

namespace Dovrenna.Workshop.Choreography;

/// <summary>
/// A right arm as the angles of its joints, in degrees. Going from one set to another swings the hand along an arc, as a real
/// arm does. The upper arm's angles are measured from the middle of its range, so they have no seam anywhere that it can reach.
/// </summary>
/// <param name="Across">The upper arm's swing towards the front of the chest.</param>
/// <param name="Up">Its swing upwards.</param>
/// <param name="Twist">Its roll: at 0 the elbow bends in the level plane, at 90 upwards.</param>
/// <param name="Roll">The forearm's roll, from thumb up.</param>
/// <param name="Flex">The wrist's bend towards the palm.</param>
internal readonly record struct ArmAngles(float Across, float Up, float Twist, float Elbow, float Roll, float Flex)
{
    public const int Count = 6;

    private const float MostRoll = 95;
    private const float MostFlex = 60;
    private const float Forearm = Joints.ArmLength - Joints.UpperArm;

    private static readonly Vector3 Middle = new Vector3(0.85f, 0, 0.53f).Normalised();
    private static readonly Vector3 Front = Vector3.Cross(Middle, Vector3.UnitY);
    private static readonly Vector3 ElbowAxis = Skeleton.Female["Right Forearm"].BendAxis;
    private static readonly Vector3 WristAxis = Skeleton.Female["Right Hand"].BendAxis;

    /// <summary>The upper arm's rotation relative to the chest.</summary>
    public Quaternion ShoulderRotation => Turns.Aligning(Joints.ArmDirection, Vector3.UnitZ, UpperArm, Swing.Rotate(BendAt(Twist)));

    public Quaternion ElbowRotation => Turns.About(ElbowAxis, Elbow);

    public Quaternion WristRotation => Turns.About(Joints.ArmDirection, Roll) * Turns.About(WristAxis, Flex);

    /// <summary>The collarbone follows the upper arm up and forwards.</summary>
    public Quaternion CollarRotation => Turns.Attitude(-13 * UpperArm.Z, 0, -27 * MathF.Pow(Math.Max(0, UpperArm.Y + 0.6f) / 1.6f, 1.6f));

    /// <summary>The wrist, from the shoulder.</summary>
    public Vector3 Wrist => UpperArm * Joints.UpperArm + (ShoulderRotation * ElbowRotation).Rotate(Joints.ArmDirection) * Forearm;

    public Vector3 Palm => (ShoulderRotation * ElbowRotation * WristRotation).Rotate(Skeleton.PalmNormal(Side.Right));

    private Vector3 UpperArm => Swing.Rotate(Middle);

    private Quaternion Swing
    {
        get
        {
            var axis = Vector3.Cross(Middle, Front * Across + Vector3.UnitY * Up);
            return axis.Length() < 1e-4f ? Quaternion.Identity : Turns.About(axis.Normalised(), axis.Length());
        }
    }

    public static ArmAngles From(float[] values) => new(values[0], values[1], values[2], values[3], values[4], values[5]);

    public static ArmAngles Of(ArmPose pose, Skeleton skeleton) => pose switch
    {
        ArmPose.Straight straight => Straight(straight),
        ArmPose.Bent bent => Along(bent.UpperArm.Normalised(), bent.Forearm.Normalised()).Facing(pose.Palm),
        ArmPose.Placed placed => Placed(placed, skeleton).Facing(pose.Palm),
        _ => throw new ArgumentOutOfRangeException(nameof(pose)),
    };

    public float[] ToValues() => [Across, Up, Twist, Elbow, Roll, Flex];

    public ArmAngles WithinLimits() => this with
    {
        Elbow = Math.Clamp(Elbow, 6, 142),
        Roll = Math.Clamp(Roll, -MostRoll - 5, MostRoll + 5),
        Flex = Math.Clamp(Flex, -MostFlex - 5, MostFlex + 5),
    };

    private static Vector3 BendAt(float twist) => Turns.About(Vector3.Cross(Front, Vector3.UnitY), twist).Rotate(Front);

    private static ArmAngles Pointing(Vector3 upperArm)
    {
        var towards = upperArm.Across(Middle) * Maths.Angle(Middle, upperArm);
        return new(Vector3.Dot(towards, Front), towards.Y, 0, 0, 0, 0);
    }

    private static ArmAngles Along(Vector3 upperArm, Vector3 forearm)
    {
        var arm = Pointing(upperArm);
        var bend = Quaternion.Inverse(arm.Swing).Rotate(forearm);
        float twist = float.RadiansToDegrees(MathF.Atan2(bend.Y, Vector3.Dot(bend, Front)));
        return arm with { Twist = twist < -135 ? twist + 360 : twist, Elbow = Maths.Angle(upperArm, forearm) };
    }

    /// <summary>A straight arm can turn its palm from the shoulder or the forearm: the work is shared.</summary>
    private static ArmAngles Straight(ArmPose.Straight pose) =>
        Enumerable.Range(-4, 17)
            .Select(step => (Pointing(pose.Direction.Normalised()) with { Twist = step * 10, Elbow = 10 }).Facing(pose.Palm))
            .MinBy(arm => (arm.Twist - 35) * (arm.Twist - 35) + arm.Roll * arm.Roll * 1.3f);

    private static ArmAngles Placed(ArmPose.Placed pose, Skeleton skeleton)
    {
        var collar = skeleton["Right Collar"].Position / skeleton.Joints.Scale;
        var shoulder = skeleton.Joints.Shoulder;
        var wrist = (shoulder with { X = 0 }) + pose.Wrist / 100;
        ArmAngles arm = default;

        // The collarbone moves the shoulder as the arm moves, so this takes a few rounds to settle.
        for (int round = 0; round < 5; round++)
        {
            var reach = wrist - collar - arm.CollarRotation.Rotate(shoulder - collar);
            float distance = Math.Min(reach.Length(), Joints.ArmLength * 0.99f);
            float along = (Joints.UpperArm * Joints.UpperArm - Forearm * Forearm + distance * distance) / (2 * distance);
            float aside = MathF.Sqrt(Joints.UpperArm * Joints.UpperArm - along * along);
            var elbow = reach.Normalised() * along + pose.Elbow.Across(reach.Normalised()) * aside;
            arm = Along(elbow.Normalised(), (reach.Normalised() * distance - elbow).Normalised());
        }

        return arm;
    }

    private ArmAngles Facing(Vector3 palm)
    {
        var wanted = Quaternion.Inverse(ShoulderRotation * ElbowRotation).Rotate(palm.Normalised());
        return this with
        {
            Roll = Math.Clamp(Turns.Around(Joints.ArmDirection, Skeleton.PalmNormal(Side.Right), wanted), -MostRoll, MostRoll),
            Flex = Math.Clamp(Maths.Angle(wanted, Joints.ArmDirection) - 90, -MostFlex, MostFlex),
        };
    }
}

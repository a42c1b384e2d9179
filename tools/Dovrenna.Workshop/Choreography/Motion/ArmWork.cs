using Dovrenna.Engine;
using Dovrenna.Workshop.Dancers;

namespace Dovrenna.Workshop.Choreography;

/// <summary>One arm through a dance: its shapes, the wrist that trails them, and the care not to pass through the body.</summary>
internal sealed class ArmWork
{
    private const int HandChannel = ArmAngles.Count;
    private const int HipChannel = HandChannel + 6;
    private const int TouchChannel = HipChannel + 1;

    /// <summary>Beats by which the wrist and the fingers follow the arm.</summary>
    private const float WristLag = 0.1f;

    /// <summary>Degrees that the hand trails for each metre a beat that it moves at.</summary>
    private const float Trailing = 17;

    /// <summary>Metres kept between the middle of the hand or forearm and the body.</summary>
    private const float Clearance = 0.018f;

    private static readonly string[] Feelers = ["Hand", "Middle 1", "Thumb 3", "Index 3", "Little 3"];
    private static readonly float[] FingerCurl = [78, 98, 55];
    private static readonly float[] ThumbCurl = [26, 38, 48];
    private static readonly float[] FingerFan = [0, 7, 0.5f, -6, -12];

    private readonly Skeleton skeleton;
    private readonly Side side;
    private readonly Track track;

    public ArmWork(Dance dance, Side side, Skeleton skeleton)
    {
        this.skeleton = skeleton;
        this.side = side;
        var cues = dance.Cues<Cue.Arm>().Where(cue => cue.Side == side).Prepend(new(-1, side, Arms.Hanging, Accent: false));
        track = new(cues.Select(cue =>
        {
            var key = new Track.Key(cue.Beat, Values(cue.Pose), cue.Accent);
            return cue.Pose.Touches ? key with { Overshoot = 0 } : key;
        }));
    }

    /// <param name="dip">Centimetres by which the bounce has the body below its average: the arm gives with it.</param>
    /// <param name="shrug">Degrees.</param>
    public void Place(Pose pose, float beat, float dip, float shrug)
    {
        var values = track.At(beat);
        var late = track.At(beat - WristLag);
        var arm = ArmAngles.From(values);
        var velocity = (arm.Wrist - ArmAngles.From(track.At(beat - 2 * WristLag)).Wrist) / (2 * WristLag);
        float trail = Math.Clamp(Vector3.Dot(velocity, arm.Palm) * Trailing, -24, 24);
        float loose = Math.Clamp(1 - values[TouchChannel], 0, 1);
        arm = (arm with { Up = arm.Up - dip * 1.1f * loose, Flex = arm.Flex - trail * loose }).WithinLimits();

        var collar = Turns.Attitude(0, 0, -shrug) * arm.CollarRotation;
        Set(pose, "Collar", collar);
        Set(pose, "Shoulder", Quaternion.Inverse(collar) * arm.ShoulderRotation);
        Set(pose, "Forearm", arm.ElbowRotation);
        Set(pose, "Hand", arm.WristRotation);
        ShapeFingers(pose, late);

        var onHip = pose.Carried("Hip", Skeleton.On(side, Style.Of(skeleton).WristOnHip) * skeleton.Joints.Scale);
        float resting = Math.Clamp(values[HipChannel], 0, 1);
        if (resting > 0)
            MoveWrist(pose, Vector3.Lerp(At(pose, "Hand"), onHip, resting * resting));
        KeepClear(pose);
    }

    private float[] Values(ArmPose pose)
    {
        var (thumb, index, middle, ring, little, fan) = pose.Hand;
        float[] angles = ArmAngles.Of(pose, skeleton).ToValues();
        return [.. angles, thumb, index, middle, ring, little, fan, pose.OnHip ? 1 : 0, pose.Touches ? 1 : 0];
    }

    private void Set(Pose pose, string bone, Quaternion onTheRight) =>
        pose[$"{side} {bone}"] = side == Side.Right ? onTheRight : onTheRight.Mirrored();

    private Vector3 At(Pose pose, string bone) => pose.Position($"{side} {bone}");

    private void ShapeFingers(Pose pose, float[] values)
    {
        for (int finger = 0; finger < Joints.FingerNames.Length; finger++)
        {
            float curl = Math.Clamp(values[HandChannel + finger], -0.15f, 1);
            var fan = Turns.About(Joints.BackOfHand, -FingerFan[finger] * values[HandChannel + 5]);
            for (int joint = 0; joint < 3; joint++)
            {
                string bone = $"{Joints.FingerNames[finger]} {joint + 1}";
                var bend = Turns.About(skeleton[$"Right {bone}"].BendAxis, curl * (finger == 0 ? ThumbCurl : FingerCurl)[joint]);
                Set(pose, bone, joint == 0 ? fan * bend : bend);
            }
        }
    }

    /// <summary>Bends the elbow to suit the distance and swings the arm the shortest way, so the elbow keeps its direction.</summary>
    private void MoveWrist(Pose pose, Vector3 target)
    {
        var shoulder = At(pose, "Shoulder");
        float upper = Joints.UpperArm * skeleton.Joints.Scale;
        float bend = Turns.Bend(upper, Joints.ArmLength * skeleton.Joints.Scale - upper, Vector3.Distance(target, shoulder));
        pose[$"{side} Forearm"] = Turns.About(skeleton[$"{side} Forearm"].BendAxis, Math.Clamp(bend, 6, 146));
        var swing = Rotations.FromTo(At(pose, "Hand") - shoulder, target - shoulder);
        pose.Orient($"{side} Shoulder", swing * pose.Rotation($"{side} Shoulder"));
    }

    private void KeepClear(Pose pose)
    {
        var volumes = pose.Volumes();
        for (int round = 0; round < 12; round++)
        {
            var wrist = At(pose, "Hand");
            var points = Feelers.Select(bone => At(pose, bone)).Append(Vector3.Lerp(wrist, At(pose, "Forearm"), 0.4f));
            var push = points.SelectMany(point => volumes.Select(volume => Escape(point, volume))).MaxBy(way => way.LengthSquared());
            if (push.Length() < 0.001f)
                return;
            MoveWrist(pose, wrist + push * 0.7f);
        }
    }

    /// <summary>The shortest way for a point to get clear of a capsule.</summary>
    private static Vector3 Escape(Vector3 point, BodyVolume volume)
    {
        var outwards = point - volume.Nearest(point);
        return outwards.Normalised() * Math.Max(0, volume.Radius + Clearance - outwards.Length());
    }
}

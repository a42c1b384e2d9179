using Dovrenna.Engine;
using Dovrenna.Workshop.Dancers;

namespace Dovrenna.Workshop.Choreography;

/// <summary>Both feet through a dance, where the weight rests between them, and the legs that reach them.</summary>
internal sealed class Footwork
{
    /// <summary>Beats over which the weight passes from foot to foot.</summary>
    private const float WeightShift = 0.27f;

    /// <summary>How much of the way the hips travel towards the standing foot: momentum carries the rest.</summary>
    private const float Commitment = 0.7f;

    /// <summary>The part of a leg's length that it is ever asked for, which keeps the knee from locking.</summary>
    private const float Stretch = 0.994f;

    private readonly Skeleton skeleton;
    private readonly Style style;
    private readonly FootPath left;
    private readonly FootPath right;
    private readonly Curve facing;

    public Footwork(Dance dance, Skeleton skeleton)
    {
        this.skeleton = skeleton;
        style = Style.Of(skeleton);
        facing = Curve.Smooth([(-100, 0), .. dance.Cues<Cue.Facing>().Select(cue => (cue.Beat, cue.Degrees))]);
        left = new(dance, Side.Left, skeleton, facing);
        right = new(dance, Side.Right, skeleton, facing);
    }

    public float Facing(float beat) => facing.Evaluate(beat);

    /// <summary>From -1, all on the left foot, to 1, all on the right.</summary>
    public float Weight(float beat) => Smoothing.Around(beat, WeightShift, SharpWeight);

    /// <summary>The point of the floor that the hips balance over.</summary>
    public Vector3 Balance(float beat)
    {
        Vector3 Under(float at) =>
            Vector3.Lerp(left.Ball(at), right.Ball(at), 0.5f + SharpWeight(at) * Commitment / 2)
            - Turns.Yaw(Facing(at)).Rotate(Vector3.UnitZ * skeleton.Ball(Side.Right).Z * 0.8f);

        return new(Smoothing.Around(beat, WeightShift, at => Under(at).X), 0, Smoothing.Around(beat, WeightShift, at => Under(at).Z));
    }

    /// <summary>Metres by which the hips of a pose must sink for both feet to be within reach.</summary>
    public float Shortfall(Pose pose, float beat) => Math.Max(Shortfall(pose, Side.Left, beat), Shortfall(pose, Side.Right, beat));

    public void PlaceLeg(Pose pose, Side side, float beat)
    {
        var (ankle, foot, toe, heading) = Foot(side, beat);
        var (thigh, shin) = (Length(side, "Thigh", "Shin"), Length(side, "Shin", "Foot"));
        var reach = ankle - pose.Position($"{side} Thigh");
        float bend = Math.Max(Turns.Bend(thigh, shin, reach.Length()), 4);
        float hipsHeading = pose.Rotation("Hip").ToEuler().Y;

        // Unless it is deeply bent, the knee goes a little inside the toes, more so on the free leg. The hips draw it along.
        float free = Math.Max(0, -Weight(beat) * (int)side);
        float knee = heading - style.KneesIn * (1 + free) * Maths.SmoothStep(105, 55, bend) * (int)side;
        var hinge = Vector3.Lerp(Turns.Yaw(knee).Rotate(Vector3.UnitX), Turns.Yaw(hipsHeading).Rotate(Vector3.UnitX), 0.25f);
        var forwards = Vector3.Cross(reach, hinge).Normalised();
        var atRest = skeleton[$"{side} Foot"].Position - skeleton[$"{side} Thigh"].Position;
        var axis = skeleton[$"{side} Shin"].BendAxis;
        pose.Orient($"{side} Thigh", Turns.Aligning(atRest, Vector3.UnitZ, reach, forwards) * Turns.About(axis, -bend / 2));
        pose[$"{side} Shin"] = Turns.About(axis, bend);
        pose.Orient($"{side} Foot", foot);
        pose.Orient($"{side} Toe", toe);
    }

    private float SharpWeight(float beat)
    {
        float onLeft = left.Load(beat);
        float onRight = right.Load(beat);
        return (onRight - onLeft) / (onRight + onLeft + 0.001f);
    }

    private float Shortfall(Pose pose, Side side, float beat)
    {
        var reach = pose.Position($"{side} Thigh") - Foot(side, beat).Ankle;
        float leg = Length(side, "Thigh", "Foot") * Stretch;
        return Math.Max(0, reach.Y - MathF.Sqrt(Math.Max(0, leg * leg - reach.X * reach.X - reach.Z * reach.Z)));
    }

    private float Length(Side side, string from, string to) =>
        Vector3.Distance(skeleton[$"{side} {from}"].Position, skeleton[$"{side} {to}"].Position);

    private (Vector3 Ankle, Quaternion Foot, Quaternion Toe, float Heading) Foot(Side side, float beat)
    {
        var path = side == Side.Left ? left : right;
        var ball = path.Ball(beat);
        float heading = Facing(beat) + path.Turnout(beat) * (int)side;
        float pitch = Pitch(path, side, beat);
        var flat = Turns.Yaw(heading);
        var foot = flat * Turns.Pitch(pitch);

        // A raised heel hinges at the toe joint; raised toes rock on the edge of the heel.
        var hinge = pitch >= 0 ? skeleton[$"{side} Toe"].Position : skeleton.Heel(side);
        var ankle = ball + flat.Rotate(hinge - skeleton.Ball(side)) + foot.Rotate(skeleton[$"{side} Foot"].Position - hinge);
        float toePitch = Math.Min(pitch, ball.Y * 450);
        return (ankle, foot, flat * Turns.Pitch(toePitch), heading);
    }

    private float Pitch(FootPath path, Side side, float beat)
    {
        // A foot that was only tapped comes down flat once it has to bear the weight, and any foot rises a little to turn.
        float burden = Math.Max(0, Weight(beat) * (int)side) * path.Tapped(beat);
        float spin = Math.Abs(Facing(beat + 0.15f) - Facing(beat - 0.15f));
        return path.Heel(beat) * (1 - burden) + Math.Min(spin * 0.4f, 14);
    }
}

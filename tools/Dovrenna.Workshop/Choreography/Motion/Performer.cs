using Dovrenna.Engine;
using Dovrenna.Workshop.Dancers;

namespace Dovrenna.Workshop.Choreography;

/// <summary>Performs a dance on a skeleton, in layers: feet, weight, groove, trunk, head and arms.</summary>
public sealed class Performer
{
    public const int FramesPerSecond = 30;

    /// <summary>Beats by which the chest and the head follow the hips.</summary>
    private const float ChestLag = 0.05f;
    private const float HeadLag = 0.12f;

    /// <summary>Centimetres by which the hips of an easy stance are below those of a stiff one.</summary>
    private const float SoftKnees = 0.5f;

    private readonly Dance dance;
    private readonly Skeleton skeleton;
    private readonly Footwork feet;
    private readonly ArmWork[] arms;
    private readonly Track postures;
    private readonly Curve bounce;
    private readonly Cue.Flight[] flights;
    private readonly float hipPlay;

    public Performer(Dance dance, Skeleton skeleton)
    {
        this.dance = dance;
        this.skeleton = skeleton;
        feet = new(dance, skeleton);
        arms = [new(dance, Side.Left, skeleton), new(dance, Side.Right, skeleton)];
        postures = new(dance.Cues<Cue.Body>().Prepend(new(-1, default, Accent: false))
            .Select(cue => new Track.Key(cue.Beat, cue.Posture.ToValues(), cue.Accent, Overshoot: 0.1f)));
        bounce = BounceCurve(dance);
        flights = [.. dance.Cues<Cue.Flight>()];
        hipPlay = Style.Of(skeleton).HipPlay;
    }

    /// <summary>Poses at even intervals from the first moment of the dance to its last.</summary>
    public Pose[] Perform()
    {
        // Frames beyond both ends let the smoothing treat the two ends of a loop alike.
        const int Margin = 8;
        int intervals = (int)Math.Round(dance.Length * FramesPerSecond);
        var frames = Enumerable.Range(-Margin, intervals + 1 + 2 * Margin);
        float[] beats = [.. frames.Select(frame => dance.BeatAt(dance.Length * frame / intervals))];
        Pose[] poses = [.. beats.AsParallel().AsOrdered().Select(Trunk)];
        float[] sink = Smoothing.Envelope([.. poses.Zip(beats, feet.Shortfall)], radius: 2);
        Parallel.For(0, poses.Length, frame => AddLimbs(poses[frame], beats[frame], sink[frame]));
        return poses[Margin..^Margin];
    }

    private static Curve BounceCurve(Dance dance)
    {
        List<(float Beat, float Depth)> points = [(-100, 0)];
        foreach (var cue in dance.Cues<Cue.Bounce>())
            points.AddRange([(cue.Beat - 0.7f, points[^1].Depth), (cue.Beat, cue.Depth)]);
        return Curve.Smooth([.. points]);
    }

    private Posture PostureAt(float beat) => Posture.From(postures.At(beat));

    /// <summary>Centimetres below the average height: lowest on the beat.</summary>
    private float Dip(float beat) => bounce.Evaluate(beat) * MathF.Cos(beat * MathF.Tau) / 2;

    /// <summary>Centimetres that a jump adds, from the crouch before it to the give in the knees after it.</summary>
    private float Rise(float beat) => flights.Sum(flight =>
    {
        float phase = (beat - flight.Beat) / flight.Beats + 0.5f;
        return Math.Abs(phase) < 0.62f ? (flight.Height + 3) * MathF.Pow(MathF.Cos(phase / 0.62f * MathF.PI / 2), 1.6f) : 0;
    });

    private Pose Trunk(float beat)
    {
        var hips = PostureAt(beat);
        var chest = PostureAt(beat - ChestLag);
        var head = PostureAt(beat - HeadLag);
        float facing = feet.Facing(beat);
        float dip = Dip(beat);
        float chestDip = Dip(beat - ChestLag);

        // The hip that bears the weight, or is pushed out, rides up; the shoulders tilt against it.
        float weight = feet.Weight(beat);
        float hike = 19 * MathF.Tanh((weight * 7 + hips.Sway * 1.5f) / 19) * hipPlay;
        float down = SoftKnees + hips.Down + dip + bounce.Evaluate(beat) / 2 - Rise(beat);

        // Hips that are over the standing foot already go only a little further, or the dancer would topple.
        float aside = hips.Sway * (1.15f - 0.75f * Math.Max(0, weight * Math.Clamp(hips.Sway / 4, -1, 1))) + weight * 1.5f;
        var shift = new Vector3(aside * hipPlay, -down, hips.Forward - hips.Lean * 0.25f);
        var pose = new Pose(skeleton)
        {
            Hip = feet.Balance(beat) + skeleton["Hip"].Position + Turns.Yaw(facing).Rotate(shift) * (skeleton.Joints.Scale / 100),
        };

        var pelvis = Turns.Attitude(
            facing + hips.Twist + hips.Turn * 0.25f, hips.Tip * hipPlay + hips.Lean * 0.55f + dip * 0.8f, hips.Tilt * 0.2f - hike);
        float arch = chest.Arch + 2 - chestDip * 1.1f;
        var ribs = Turns.Attitude(facing + chest.Turn, chest.Lean - arch, chest.Tilt * 1.25f + hike * 0.4f);
        pose["Hip"] = pelvis;
        pose.Orient("Abdomen", Quaternion.Slerp(pelvis, ribs, 0.5f) * Turns.Pitch(arch * 0.9f));
        pose.Orient("Chest", ribs);

        // Through a turn the head stays with the audience for as long as it can, then whips round to find it again.
        float spotting = -42 * MathF.Sin(float.DegreesToRadians(facing));
        var gaze = Turns.Attitude(
            facing + spotting + head.Look + head.Turn * 0.3f,
            head.Nod + head.Lean * 0.3f - head.Arch * 0.2f + Dip(beat - HeadLag) * 1.9f - 2,
            head.Cant + head.Tilt * 0.7f);
        pose.Orient("Neck", Quaternion.Slerp(ribs, gaze, 0.5f));
        pose.Orient("Head", gaze);
        return pose;
    }

    private void AddLimbs(Pose pose, float beat, float sink)
    {
        pose.Hip -= Vector3.UnitY * sink;
        feet.PlaceLeg(pose, Side.Left, beat);
        feet.PlaceLeg(pose, Side.Right, beat);
        foreach (var arm in arms)
            arm.Place(pose, beat, Dip(beat), PostureAt(beat).Shrug - Dip(beat) * 1.2f);
        skeleton.DriveHelpers(pose.Local);
    }
}

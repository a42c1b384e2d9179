/*
 * Samples each clip through the real Animator into one pose per frame and searches the poses for
 * physical and musical faults. Play builds the skeleton as scene objects and reads their rotations
 * back; the fault methods each take those poses and yield a frame number with a description, which
 * the main test turns into beats. Further tests compare the clips with a fresh performance by
 * Performer and the FaceShape names with the model's blend shapes.
 */
using Dovrenna.Workshop.Choreography;
using Dovrenna.Workshop.Dancers;
using Pose = Dovrenna.Workshop.Choreography.Pose;
using Side = Dovrenna.Workshop.Dancers.Side;

namespace Dovrenna.Tests;

/// <summary>Measures every frame of the shipped clips, as the game's animator plays them.</summary>
public sealed class ChoreographyTests
{
    /// <summary>Metres above the floor within which a part of the sole counts as planted.</summary>
    private const float Contact = 0.001f;

    private static readonly Side[] Sides = [Side.Left, Side.Right];

    /// <summary>
    /// The tests receive only a name and look the pair up again with the same ClipName, so names
    /// must be unique or Single throws.
    /// </summary>
    public static TheoryData<string> Clips => [.. Dances.Clips.Select(clip => ChoreographyJob.ClipName(clip.Dance, clip.Skeleton))];

    [Theory, MemberData(nameof(Clips))]
    public void Every_frame_is_physically_sound_and_on_the_beat(string name)
    {
        var (dance, skeleton) = Dances.Clips.Single(clip => ChoreographyJob.ClipName(clip.Dance, clip.Skeleton) == name);
        var poses = Play(name, dance, skeleton);

        // All faults are gathered before the assertion, so one run reports the lot. The bind pose
        // check applies only to dances without a song.
        var faults = Sides.SelectMany(side => FootFaults(poses, side).Concat(JointFaults(poses, side)).Concat(HandFaults(poses, side)))
            .Concat(LegFaults(poses)).Concat(JerkFaults(poses)).Concat(AccentFaults(dance, poses)).Concat(StillnessFaults(dance, poses)).Concat(dance.Song is null ? BindPoseFaults(poses) : [])
            .Select(fault => $"beat {dance.BeatAt(dance.Length * fault.Frame / (poses.Length - 1)):F2}: {fault.What}")
            .ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        // A dance without a song must end within one degree, on each bone, of where it began.
        if (dance.Song is null)
            Assert.All(poses[0].Local.Zip(poses[^1].Local), ends => Assert.InRange(Rotations.Angle(ends.First, ends.Second), 0, 1));
    }

    [Theory, MemberData(nameof(Clips))]
    public void The_shipped_clip_is_the_dance_as_it_is_performed_on_todays_skeleton(string name)
    {
        var (dance, skeleton) = Dances.Clips.Single(clip => ChoreographyJob.ClipName(clip.Dance, clip.Skeleton) == name);
        var frames = Play(name, dance, skeleton).Zip(new Performer(dance, skeleton).Perform());

        // The largest difference of any bone in any compared frame may be one degree, so a clip
        // left behind by a changed dance or skeleton fails.
        Assert.InRange(frames.Max(frame => frame.First.Local.Zip(frame.Second.Local, Rotations.Angle).Max()), 0, 1);
    }

    [Fact]
    public void The_facial_tracks_count_the_blend_shapes_as_the_face_does()
    {
        var face = AssetStore.Shipped().LoadModel("Dancers/FemaleRig").Mesh("Body");

        // The sequences are compared in order as well as by name, so inserting a shape in the
        // middle of either one fails.
        Assert.Equal(face.BlendShapes.Select(shape => shape.Name), Enum.GetNames<FaceShape>());
    }

    private static Pose[] Play(string name, Dance dance, Skeleton skeleton)
    {
        using var rig = new Rig();
        var bones = new List<SceneObject>();
        var clip = AnimationClip.Load(rig.World.Assets, name);
        rig.Load(scene =>
        {
            var root = scene.Add("Dancer");
            root.Add(new Animator()).AddState(clip);
            // Parents must come before their children in the skeleton's list, because a parent is
            // looked up among the objects already added. This also keeps list positions equal to
            // bone indices, which the poses below rely on.
            foreach (var bone in skeleton.Bones)
                bones.Add((bone.Parent < 0 ? root : bones[bone.Parent]).AddChild(bone.Name));
        });
        Assert.Equal(dance.Song?.Length ?? dance.Length, clip.Length, 0.001);

        var animator = rig.Find<Animator>();
        // Both ends are sampled, so there is one pose more than there are intervals: 8 s at 30
        // frames a second would give 240 intervals and 241 poses.
        int intervals = (int)Math.Round(dance.Length * Performer.FramesPerSecond);
        return [.. Enumerable.Range(0, intervals + 1).Select(frame =>
        {
            // The last frame would be exactly 1, the clip's end; it is held just below that.
            animator.Play(dance.Name, Math.Min((float)frame / intervals, 0.999999f));
            animator.Sample();
            var pose = new Pose(skeleton) { Hip = bones[0].Transform.LocalPosition };
            foreach (var (index, bone) in bones.Index())
                pose.Local[index] = bone.Transform.LocalRotation;
            return pose;
        })];
    }

    /// <summary>
    /// Reports soles more than 3 mm below the floor and planted feet that drift more than 5 mm.
    /// </summary>
    private static IEnumerable<Fault> FootFaults(Pose[] poses, Side side)
    {
        var skeleton = poses[0].Skeleton;
        (Vector3 Point, bool OnBall)? planted = null;
        foreach (var (frame, pose) in poses.Index())
        {
            var heel = pose.Carried($"{side} Foot", skeleton.Heel(side));
            var ball = pose.Carried($"{side} Toe", skeleton.Ball(side));
            float lowest = Math.Min(Math.Min(heel.Y, ball.Y), pose.Carried($"{side} Toe", skeleton.ToeTip(side)).Y);
            if (lowest < -0.003f)
                yield return new(frame, $"{side} sole sinks {-lowest * 1000:F0} mm");

            // A foot may pivot on its ball, or rock on its heel.
            bool onBall = ball.Y < Contact;
            var point = onBall ? ball : heel;
            // Lifting the foot forgets the planted point, and changing between ball and heel sets
            // a new one. Otherwise the first point of contact is kept, so drift adds up: a ball
            // that creeps 2 mm a frame is reported at the third frame after landing, with 6 mm.
            planted = point.Y >= Contact ? null : planted?.OnBall == onBall ? planted : (point, onBall);
            if (Vector3.Distance(point, planted?.Point ?? point) is > 0.005f and var drift)
                yield return new(frame, $"{side} foot slides {drift * 1000:F0} mm");
        }
    }

    private static IEnumerable<Fault> JointFaults(Pose[] poses, Side side)
    {
        (string Joint, string From, string To, float Least, float Most)[] limits =
        [
            ("Shin", "Thigh", "Foot", 3, 140),
            ("Forearm", "Shoulder", "Hand", 3, 150),
            ("Hand", "Forearm", "Middle 1", 0, 72),
        ];
        // The bend is the angle between the segments before and after the joint, so 0 is a
        // straight limb. Shin and forearm must keep at least 3 degrees, while a hand may be
        // straight. The negated range also catches NaN, which fails both comparisons.
        return from limit in limits
               from each in poses.Index()
               let joint = each.Item.Position($"{side} {limit.Joint}")
               let bend = Maths.Angle(joint - each.Item.Position($"{side} {limit.From}"), each.Item.Position($"{side} {limit.To}") - joint)
               where !(bend >= limit.Least && bend <= limit.Most)
               select new Fault(each.Index, $"{side} {limit.Joint} bends {bend:F0} degrees");
    }

    /// <summary>
    /// Tests joint positions, not the skin: a point is inside a body volume when it lies closer
    /// than the radius to the nearest point that the volume gives.
    /// </summary>
    private static IEnumerable<Fault> HandFaults(Pose[] poses, Side side) =>
        from each in poses.Index()
        from volume in each.Item.Volumes()
        from bone in (string[])["Hand", "Index 3", "Middle 1", "Little 3", "Thumb 3"]
        let point = each.Item.Position($"{side} {bone}")
        where Vector3.Distance(point, volume.Nearest(point)) < volume.Radius
        select new Fault(each.Index, $"{side} {bone} is inside {volume.Bone}");

    private static IEnumerable<Fault> LegFaults(Pose[] poses)
    {
        // Five points on each of two segments, at 0, 0.25, 0.5, 0.75 and 1, give ten per leg. The
        // gap is the smallest distance between any left and any right point, and anything under 65
        // mm is a fault.
        static IEnumerable<Vector3> Along(Pose pose, Side side) =>
            from part in ((string From, string To)[])[("Shin", "Foot"), ("Foot", "Toe")]
            from step in Enumerable.Range(0, 5)
            select Vector3.Lerp(pose.Position($"{side} {part.From}"), pose.Position($"{side} {part.To}"), step / 4f);

        return from each in poses.Index()
               let right = Along(each.Item, Side.Right).ToArray()
               let gap = Along(each.Item, Side.Left).Min(left => right.Min(point => Vector3.Distance(left, point)))
               where gap < 0.065f
               select new Fault(each.Index, $"the legs are only {gap * 1000:F0} mm apart");
    }

    /// <summary>
    /// Compares local rotations with the frame before, so a turning parent does not count against
    /// its children. Exactly 50 degrees still passes.
    /// </summary>
    private static IEnumerable<Fault> JerkFaults(Pose[] poses) =>
        from frame in Enumerable.Range(1, poses.Length - 1)
        from bone in poses[0].Skeleton.Bones.Index()
        let turn = Rotations.Angle(poses[frame - 1].Local[bone.Index], poses[frame].Local[bone.Index])
        where turn > 50
        select new Fault(frame, $"{bone.Item.Name} turns {turn:F0} degrees in a frame");

    /// <summary>An arm that strikes a shape must be at its slowest, relative to the chest, within 35 ms of the beat.</summary>
    private static IEnumerable<Fault> AccentFaults(Dance dance, Pose[] poses)
    {
        double interval = dance.Length / (poses.Length - 1);
        foreach (var cue in dance.Cues<Cue.Arm>().Where(cue => cue is { Accent: true, Pose.OnHip: false }))
        {
            // The hand as seen from the chest, with the chest's rotation undone, so a turning or
            // travelling body adds no speed to the arm.
            Vector3 Wrist(int frame) =>
                Quaternion.Inverse(poses[frame].Rotation("Chest"))
                    .Rotate(poses[frame].Position($"{cue.Side} Hand") - poses[frame].Position("Chest"));
            // This is the average speed between two frames, so it belongs to the moment halfway,
            // hence the 0.5 below.
            float Speed(int frame) => Vector3.Distance(Wrist(frame), Wrist(frame + 1)) / (float)interval;

            int nearest = (int)(dance.TimeOf(cue.Beat) / interval);
            // Accents too near either end pass unchecked, since the speeds around them would need
            // frames outside the array. At 30 frames a second, a beat at 1.01 s gives interval 30;
            // the midpoints 0.983 and 1.017 s lie within 35 ms and 1.05 s does not. One of the
            // first two must be under 0.1 m/s or no faster than both neighbours.
            bool stops = nearest < 3 || nearest > poses.Length - 5 || Enumerable.Range(nearest - 1, 3).Any(frame =>
                Math.Abs((frame + 0.5) * interval - dance.TimeOf(cue.Beat)) <= 0.035
                && (Speed(frame) < 0.1f || Speed(frame) <= Math.Min(Speed(frame - 1), Speed(frame + 1))));
            if (!stops)
                yield return new(nearest, $"{cue.Side} arm misses its accent");
        }
    }

    private static IEnumerable<Fault> StillnessFaults(Dance dance, Pose[] poses)
    {
        int Frame(int beat) => (int)(dance.TimeOf(beat) * Performer.FramesPerSecond);

        // Within each beat the head must get at least 1 cm away from where it was at the beat's
        // start. Without a song the range is empty and nothing is reported.
        return from beat in Enumerable.Range(0, dance.Song?.Beats ?? 0)
               let heads = poses[Frame(beat)..Frame(beat + 1)].Select(pose => pose.Position("Head")).ToArray()
               where heads.Max(head => Vector3.Distance(head, heads[0])) < 0.01f
               select new Fault(Frame(beat), "the dancer stands still");
    }

    /// <summary>
    /// Between songs a dancer stands still enough to be looked at. Arms held straight and open, as the rig was modelled,
    /// then read as a dancer whom nothing moves, however the rest of her turns or sways.
    /// </summary>
    private static IEnumerable<Fault> BindPoseFaults(Pose[] poses)
    {
        const float Least = 20;
        var rest = new Pose(poses[0].Skeleton);
        // Each side's three joints make two segments, upper arm and forearm, so four are compared
        // in all.
        var segments = Sides.SelectMany(side => (string[])[$"{side} Shoulder", $"{side} Forearm", $"{side} Hand"])
            .Chunk(3).SelectMany(arm => (string[][])[[arm[0], arm[1]], [arm[1], arm[2]]]).ToArray();

        // Directions are taken relative to the chest, so turning or swaying the whole body does
        // not hide arms left in the bind pose.
        static Vector3 InChest(Pose pose, string from, string to) => Vector3.Transform(
            pose.Position(to) - pose.Position(from), Quaternion.Inverse(pose.Rotation("Chest")));

        // One segment far enough from rest is sufficient: angles of 5, 8, 12 and 25 degrees pass,
        // while 5, 8, 12 and 19 are a fault.
        return from each in poses.Index()
               let most = segments.Max(segment => Maths.Angle(InChest(each.Item, segment[0], segment[1]), InChest(rest, segment[0], segment[1])))
               where most < Least
               select new Fault(each.Index, $"the arms are {most:F0} degrees from the bind pose");
    }

    private sealed record Fault(int Frame, string What);
}

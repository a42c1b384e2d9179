/*
 * Runs clips, curves and hair chains in a rig whose time the tests advance by steps and waits,
 * then compares transforms with figures worked out by hand. The animator tests share Slide, a 2 s
 * clip that takes a door from x = 0 to x = 2, so the door's x reads as seconds into the clip. Load
 * puts the clip under an Animator, and Door finds the transform that it moves.
 */
namespace Dovrenna.Tests;

public sealed class AnimationTests : IDisposable
{
    private readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_smooth_curve_passes_through_its_points_without_overshooting_them()
    {
        // Outside its points the curve holds the end values, and between the equal points at 2 and
        // 3 it has to stay flat. The steep rise to 9 before the slight one to 10 is where a plain
        // spline would swing above 10.
        var curve = Curve.Smooth((0, 0), (0.1f, 9), (2, 10), (3, 10), (4, 0));

        Assert.Equal([0, 9, 10, 0], new[] { -1, 0.1f, 2.5f, 5 }.Select(curve.Evaluate));
        Assert.All(Enumerable.Range(0, 400), step => Assert.InRange(curve.Evaluate(step / 100f), 0, 10));
    }

    [Theory, InlineData(false, 2), InlineData(true, 0.5f)]
    public void A_state_shows_its_time_at_once_and_counts_on_past_its_end(bool loop, float x)
    {
        var animator = Load(Slide(loop));

        animator.Play("Slide", 0.25f);
        Assert.Equal((0.25f, 2), (animator.NormalizedTime, animator.ClipLength));
        rig.Step();
        rig.Wait(2);

        // 0.25 of 2 s is 0.5 s, and the wait makes it 2.5 s, or 1.25 lengths. A loop wraps that to
        // x = 0.5; otherwise x stops at 2 while the time counts on.
        Assert.Equal(1.25f, animator.NormalizedTime, 0.001f);
        Assert.Equal(x, Door(animator).LocalPosition.X, 0.001f);
        Assert.Equal(loop, animator.IsPlaying);
    }

    [Fact]
    public void A_finished_clip_leaves_its_target_alone_and_can_be_played_back_from_its_end()
    {
        var animator = Load(Slide(loop: false));
        animator.Play("Slide");
        rig.Wait(5);
        Door(animator).LocalPosition = new Vector3(7, 0, 0);
        rig.Step();
        Assert.Equal(7, Door(animator).LocalPosition.X);

        animator.Speed = -1;
        rig.Wait(0.5);

        // Half a second back from the end gives 2 - 0.5. Counted back from the 5 s waited, the
        // time would still lie past the end and x would be 2.
        Assert.Equal(1.5f, Door(animator).LocalPosition.X, 0.001f);
    }

    [Fact]
    public void Events_are_raised_once_a_round_and_only_unscaled_time_runs_through_a_pause()
    {
        int rounds = 0;
        var animator = Load(Slide(loop: true).Event(0, _ => rounds++));
        animator.Play("Slide");
        rig.World.Time.Scale = 0;
        rig.Wait(5);
        Assert.Equal((1, 0), (rounds, animator.NormalizedTime));

        animator.UnscaledTime = true;
        rig.Wait(5);

        // One at the start, then two more as five unscaled seconds pass 2 s and 4 s.
        Assert.Equal(3, rounds);
    }

    [Fact]
    public void A_trigger_starts_its_state_unless_it_is_reset_and_a_copy_moves_its_own_children()
    {
        var original = Load(Slide(loop: false));
        original.SetTrigger("On");
        original.ResetTrigger("On");
        rig.Step();
        Assert.Null(original.StateName);
        original.SetTrigger("On");
        rig.Step();

        // The copy gets no Play of its own, so it must carry on the cloned state, and on its own
        // door.
        var copy = original.Owner.Clone().Require<Animator>();
        original.Stop();
        rig.Wait(1);

        Assert.Equal(0, Door(original).LocalPosition.X);
        Assert.Equal(1, Door(copy).LocalPosition.X, 0.001f);
    }

    [Theory, InlineData(20), InlineData(144)]
    public void Hair_trails_a_moving_head_settles_again_and_ignores_a_jump_across_the_stage(int framesPerSecond)
    {
        rig.FrameSeconds = 1.0 / framesPerSecond;
        rig.Load(scene =>
        {
            var root = scene.Add("Head").AddChild("Lock");
            Transform[] bones = [root.Transform, root.AddChild("Tip").At(0, -0.2f, 0).Transform];
            root.Add(new HairSimulation { Chains = [new(bones, Stiffness: 90, Limit: 35, Weight: 1)] });
        });
        var hair = rig.Find<HairSimulation>().Transform;
        float Trail() => hair.Position.X - hair.Children[0].Position.X;
        rig.Step();

        hair.Parent!.Position += Vector3.UnitX * 0.3f;
        rig.Step();
        // The tip hangs 0.2 below the root, so the limit of 35 degrees allows a trail of 0.2 * sin
        // 35° = 0.115; the extra tenth of a degree is leeway.
        Assert.InRange(Trail(), 0.05f, 0.2f * MathF.Sin(35.1f * Maths.DegreesToRadians));
        rig.Wait(3);
        Assert.Equal(0, Trail(), 0.002f);
        hair.Parent.Position = new Vector3(500);
        rig.Step();
        Assert.Equal(0, Trail(), 0.002f);
    }

    private static AnimationClip Slide(bool loop) =>
        new AnimationClip("Slide") { Loop = loop }.Animate("Door", Channel.LocalX, Curve.Linear(0, 0, 2, 2));

    private static Transform Door(Animator animator) => animator.Transform.Children[0];

    private Animator Load(AnimationClip clip)
    {
        rig.Load(scene =>
        {
            var frame = scene.Add("Frame");
            frame.AddChild("Door");
            frame.Add(new Animator()).AddState(clip, trigger: "On");
        });
        return rig.Find<Animator>();
    }
}

/*
 * Pins down the order in which components wake, start, step and end, and how scenes, searches,
 * clones, routines and tasks behave around it. Most tests use the shared rig and add Diary
 * components, which write each callback to the steps list as "name step", so that a whole sequence
 * can be compared as text. The two tests about worlds that repeat themselves build a World
 * directly and step it by hand. New objects take part from the next step, so a test has to step
 * before it compares.
 */
namespace Dovrenna.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly List<string> steps = [];

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Every_wake_comes_before_any_start_and_every_start_before_any_frame_step()
    {
        rig.Load(scene =>
        {
            scene.Add("a").Add(new Diary(steps.Add));
            scene.Add("b").Add(new Diary(steps.Add));
            // The object is switched off before the component is added, so this diary must write
            // nothing, not even a wake.
            scene.Add("hidden").SetActive(false).Add(new Diary(steps.Add));
        });
        rig.Step();

        Assert.Equal("a wake, a on, b wake, b on, a start, b start, a frame, b frame, a late, b late", string.Join(", ", steps));
    }

    [Fact]
    public void A_deactivated_branch_rests_and_cannot_be_found_then_resumes_without_waking_again()
    {
        var parent = rig.Load(_ => { }).Add("parent");
        var child = parent.AddChild("a", "Tag");
        child.Add(new Diary(steps.Add));
        rig.Step();
        // Drops the wake, start and first frame, so that the final text covers only the pause, the
        // return and the end.
        steps.Clear();

        parent.SetActive(false);
        rig.Step();
        Assert.Null(rig.World.FindWithTag("Tag"));
        Assert.Empty(rig.World.Running<Diary>().ToArray());
        parent.SetActive(true);
        rig.Step();
        Assert.Same(child, rig.World.FindNamed("a"));
        parent.Destroy();
        rig.Step();

        // Switching the parent off gives "off" and an idle frame, switching it on gives "on" and a
        // frame without wake or start, and destroying it gives "off" and "end".
        Assert.Equal("a off, a on, a frame, a late, a off, a end", string.Join(", ", steps));
    }

    [Fact]
    public void A_search_by_tag_follows_every_change_of_tag_activity_place_and_scene()
    {
        var scene = rig.Load(_ => { });
        var shelf = scene.Add("shelf");
        var first = shelf.AddChild("first", "Tag");
        var second = scene.Add("second", "Tag");
        // Both objects carry the tag. The one under shelf wins, because shelf was added first.
        Assert.Same(first, rig.World.FindWithTag("Tag"));

        (Action Change, SceneObject? Found)[] story =
        [
            (() => shelf.SetActive(false), second),
            (() => shelf.SetActive(true), first),
            (() => first.Tag = null, second),
            (() => first.Tag = "Tag", first),
            (() => first.Transform.SetParent(second.Transform), second),
            (() => second.Tag = null, first),
            (() => second.Destroy(), null),
        ];
        // The changes build on each other and no frame runs between them, so the search must be
        // right at once. Once first hangs under second, second is found before it, and destroying
        // second takes first along, which leaves null.
        foreach (var (change, found) in story)
        {
            change();
            Assert.Same(found, rig.World.FindWithTag("Tag"));
        }

        var late = scene.Add("late", "Tag");
        Assert.Same(late, rig.World.FindWithTag("Tag"));
        rig.World.Scenes.Unload(scene);
        Assert.Null(rig.World.FindWithTag("Tag"));
    }

    [Fact]
    public void An_exception_is_logged_and_the_frame_goes_on()
    {
        rig.Load(scene =>
        {
            // The conditional is there only to throw from an expression, and does so at the
            // "frame" step alone. Wake and start pass.
            scene.Add("broken").Add(new Diary(step => _ = step == "broken frame" ? throw new FormatException("oops") : 0));
            scene.Add("b").Add(new Diary(steps.Add));
        });

        Assert.Throws<FormatException>(() => rig.Step());
        // Step still throws, but only after b, which comes later, has had its late step.
        Assert.Contains("b late", steps);
        Assert.Contains(rig.LogLines, line => line.Contains("Diary on \"broken\"") && line.Contains("oops"));
    }

    [Fact]
    public void A_copy_points_at_its_own_parts_and_shares_what_lies_outside()
    {
        var scene = rig.Load(_ => { });
        var outside = scene.Add("outside").Transform;
        var original = scene.Add("original").At(1, 2, 3);
        // One link points inside the object being cloned and one outside, the two cases a clone
        // must tell apart.
        original.Add(new Diary(steps.Add) { Links = [original.AddChild("bone").Transform, outside] });

        var copy = original.Clone(outside);

        // The link to the bone now leads to the copy's own bone, while the outside link is shared.
        Assert.Equal([copy.Transform.Find("bone")!, outside], copy.Require<Diary>().Links);
        // The source object's link must still lead to its own bone.
        Assert.Same(original.Transform, original.Require<Diary>().Links[0].Parent);
        Assert.Equal(new Vector3(1, 2, 3), copy.Transform.LocalPosition);
        Assert.True(copy.Require<Diary>().IsRunning);
    }

    [Fact]
    public void A_pause_stops_routines_but_not_tasks()
    {
        var diary = rig.Load(_ => { }).Add("a").Add(new Diary(_ => { }));
        diary.StartRoutine(Routine());
        rig.World.Launch(async () =>
        {
            await rig.World.Delay(1);
            steps.Add("task");
        });

        rig.World.Time.Scale = 0;
        // The two seconds are over for World.Delay, which ignores the time scale, but not for
        // Wait.Seconds, which has not advanced at all.
        rig.Wait(2);
        Assert.Equal(["task"], steps);
        rig.World.Time.Scale = 1;
        rig.Wait(0.9);
        Assert.Equal(["task"], steps);
        // 0.9 + 0.2 seconds takes the routine past its one second, counted from the end of the
        // pause.
        rig.Wait(0.2);
        Assert.Equal(["task", "routine"], steps);

        IEnumerable<Wait> Routine()
        {
            yield return Wait.Seconds(1);
            steps.Add("routine");
        }
    }

    [Theory, InlineData(true), InlineData(false)]
    public void Results_from_outside_arrive_between_frames_on_the_games_thread(bool repeatable)
    {
        var world = new World(new WorldSetup { Repeatable = repeatable });
        world.Scenes.Register("Later", scene => scene.Add("a").Add(new Diary(steps.Add)));
        int resumedOn = 0;
        world.Launch(async () =>
        {
            // The task is already complete, yet the code after it must wait for a step, which the
            // empty steps list after Launch confirms.
            await world.Deliver(Task.CompletedTask);
            await world.Scenes.LoadAsync("Later");
            resumedOn = Environment.CurrentManagedThreadId;
        });
        Assert.Empty(steps);

        // Loading may take any number of frames, so the world is stepped until the task is
        // through, for a minute at most. Thread ids are never zero, so zero means not yet.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            world.Step(0.01);
            return resumedOn != 0;
        }, TimeSpan.FromMinutes(1)));
        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);
        // Later frames add "a frame" and "a late", and their number varies, so only the first
        // three entries are compared.
        Assert.Equal(["a wake", "a on", "a start"], steps.Take(3));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_prepared_scene_is_built_once_and_wakes_only_when_it_is_loaded(bool repeatable)
    {
        var world = new World(new WorldSetup { Repeatable = repeatable });
        // Lets the test wait for a build that may run on another thread.
        using var built = new SemaphoreSlim(0);
        int builds = 0;
        world.Scenes.Register("Later", scene =>
        {
            // The build may run off the test's thread, hence the interlocked count.
            Interlocked.Increment(ref builds);
            scene.Add("a").Add(new Diary(steps.Add));
            built.Release();
        });

        world.Scenes.Prepare("Later");
        world.Step(0.01);

        // Only a world that need not repeat itself builds ahead, and what it built waits.
        if (repeatable)
            Assert.Equal(0, builds);
        else
            Assert.True(built.Wait(TimeSpan.FromMinutes(1)));
        world.Step(0.01);
        Assert.Empty(steps);
        // A scene built ahead stays hidden from Find until it is loaded.
        Assert.Null(world.Scenes.Find("Later"));

        bool loaded = false;
        world.Launch(async () =>
        {
            await world.Scenes.LoadAsync("Later");
            loaded = true;
        });
        Assert.True(SpinWait.SpinUntil(() =>
        {
            world.Step(0.01);
            return loaded;
        }, TimeSpan.FromMinutes(1)));
        // LoadAsync uses the scene built ahead where there is one and builds it otherwise, so both
        // worlds end at one build.
        Assert.Equal(1, builds);
        Assert.Equal(["a wake", "a on", "a start"], steps.Take(3));
    }

    [Fact]
    public void Reparenting_keeps_the_pose_in_the_world()
    {
        var scene = rig.Load(_ => { });
        var parent = scene.Add("parent").At(1, 0, 0).Turned(0, 90, 0).Scaled(2).Transform;
        var child = scene.Add("child").At(3, 1, 0).Turned(10, 20, 30).Transform;

        child.SetParent(parent);

        // The child lies (2, 1, 0) from the parent. The parent's forward is world x and its scale
        // is 2, so that becomes 0.5 up and 1 forward.
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 0.5f, 1), child.LocalPosition), 1e-5f);
        // EulerAngles are in world space, so they stay as they were set.
        Assert.Equal(0, Vector3.Distance(new Vector3(10, 20, 30), child.EulerAngles), 1e-3f);
        Assert.Equal(0, Vector3.Distance(Vector3.UnitX, parent.Forward), 1e-5f);
        parent.Position += Vector3.UnitY;
        // The parent rose by one and the child must follow, from height 1 to 2.
        Assert.Equal(0, Vector3.Distance(new Vector3(3, 2, 0), child.Position), 1e-5f);
    }

    /// <summary>
    /// Reports each lifecycle callback to the given action, which may collect the text or throw to
    /// play a faulty component.
    /// </summary>
    private sealed class Diary(Action<string> write) : Component
    {
        /// <summary>
        /// Gives a clone references to carry over.
        /// </summary>
        public List<Transform> Links { get; init; } = [];

        protected override void Awake() => Note("wake");

        protected override void OnEnable() => Note("on");

        protected override void Start() => Note("start");

        protected override void Update() => Note("frame");

        protected override void LateUpdate() => Note("late");

        protected override void OnDisable() => Note("off");

        protected override void OnDestroy() => Note("end");

        private void Note(string step) => write($"{Owner.Name} {step}");
    }
}

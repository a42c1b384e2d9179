using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Dovrenna.Harness;

/// <summary>A world on a hand-set clock, with no window. An exception in any step fails the frame that is being run.</summary>
public partial class Rig : IDisposable
{
    private readonly ConcurrentQueue<string> logLines = new();
    private readonly HandSetCalendar calendar = new();
    private readonly TemporaryFolder overrides = new();
    private readonly WorldSlot slot = WorldSlot.Take();
    private Exception? firstFault;

    public Rig(DriverSetup? setup = null)
    {
        Setup = setup ?? new DriverSetup();
        FrameSeconds = 1.0 / Setup.FramesPerSecond;
        Window = new OffscreenWindow(Setup.WindowSize.Width, Setup.WindowSize.Height);
        foreach (var (name, text) in Setup.AssetOverrides)
            overrides.Write(name, text);
        World = NewWorld();
    }

    public DriverSetup Setup { get; }

    public OffscreenWindow Window { get; }

    public World World { get; private set; }

    /// <summary>How long each frame lasts.</summary>
    public double FrameSeconds { get; set; }

    public IReadOnlyCollection<string> LogLines => logLines;

    /// <summary>The date as the game sees it. It moves on with the frames.</summary>
    public DateTimeOffset Today
    {
        get => calendar.Now;
        set => calendar.Now = value;
    }

    /// <summary>Loads a scene built on the spot.</summary>
    public Scene Load(Action<Scene> build)
    {
        var scene = World.Scenes.Load("Test", build);
        ThrowIfFaulted();
        return scene;
    }

    /// <summary>The first component of a kind in any loaded scene, active or not.</summary>
    public T Find<T>()
        where T : class => All<T>().FirstOrDefault() ?? throw new InvalidOperationException($"No {typeof(T).Name} is loaded.");

    public List<T> All<T>()
        where T : class =>
        [.. World.Scenes.Loaded.SelectMany(scene => scene.Objects()).SelectMany(node => node.Components.ToArray().OfType<T>())];

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            StepFor(FrameSeconds);
    }

    /// <summary>Runs one frame of a chosen length.</summary>
    public void StepFor(double seconds)
    {
        calendar.Now += TimeSpan.FromSeconds(seconds);
        World.Step(seconds);
        ThrowIfFaulted();
    }

    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds - 1e-6));

    /// <summary>Runs frames until something holds, and fails when that takes longer than a limit in game time, or in real time for a world that is not repeatable.</summary>
    public void WaitUntil(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        // Work on other threads takes its own time, whatever the frames say.
        if (!Setup.Repeatable)
        {
            WaitForOutside(condition, Math.Max(seconds, 60), what);
            return;
        }

        double limit = World.Time.UnscaledElapsed + seconds;
        while (!condition())
        {
            if (World.Time.UnscaledElapsed > limit)
                throw GaveUp(what);
            Step();
        }
    }

    /// <summary>Runs frames at about real speed until something holds: for real sockets, files and child processes.</summary>
    public void WaitForOutside(Func<bool> condition, double seconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        long start = Stopwatch.GetTimestamp();
        while (!condition())
        {
            if (Stopwatch.GetElapsedTime(start).TotalSeconds > seconds)
                throw GaveUp(what);
            Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds));
            Step();
        }
    }

    /// <summary>Waits, frame by frame, for a task of the outside world to end, and hands it back to be awaited.</summary>
    public Task Settled(Task task)
    {
        WaitForOutside(() => task.IsCompleted);
        return task;
    }

    /// <summary>Calls into the game as its own code would.</summary>
    public void Do(Action action)
    {
        World.Run(action);
        ThrowIfFaulted();
    }

    public void Dispose()
    {
        Dispose(disposing: true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
        try
        {
            World.End();
            device?.Dispose();
            overrides.Dispose();
        }
        finally
        {
            slot.Dispose();
        }
    }

    /// <summary>Ends the world and begins an empty one, as a new launch would.</summary>
    protected void ReplaceWorld()
    {
        World.End();
        ThrowIfFaulted();
        World = NewWorld();
    }

    private World NewWorld()
    {
        var world = new World(new WorldSetup
        {
            Assets = new AssetStore([overrides.Path, AssetStore.ShippedFolder, .. Setup.FallbackAssets]),
            Window = Window,
            Log = new Log((_, line) => logLines.Enqueue(line)),
            Calendar = calendar,
            Seed = Setup.Seed,
            Repeatable = Setup.Repeatable,
        });
        world.Faulted += fault => firstFault ??= fault;
        AttachRenderer(world);
        return world;
    }

    private TimeoutException GaveUp(string what) =>
        new($"Waited in vain for {what}. The log ends:\n{string.Join('\n', logLines.TakeLast(12))}");

    private void ThrowIfFaulted()
    {
        if (Interlocked.Exchange(ref firstFault, null) is { } fault)
            ExceptionDispatchInfo.Throw(fault);
    }

    private sealed class HandSetCalendar : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2026, 6, 15, 12, 0, 0, TimeSpan.Zero);

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}

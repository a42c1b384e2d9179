using System.Collections.Concurrent;

namespace Dovrenna.Engine;

/// <summary>One running game: its scenes, clock, input and sound. One thread owns it and calls <see cref="Step"/>.</summary>
public sealed partial class World
{
    private readonly ConcurrentDictionary<Type, object> shared = new();
    private readonly MainThreadContext mainThread;
    private bool ended;

    public World(WorldSetup? setup = null)
    {
        setup ??= new WorldSetup();
        IsRepeatable = setup.Repeatable;
        mainThread = new MainThreadContext(this);
        Log = setup.Log;
        Assets = setup.Assets;
        Time = new GameTime(setup.Calendar);
        Random = new RandomSource(setup.Seed);
        Screen = new Screen(setup.Window);
        Input = new Input(Screen);
        Audio = new Mixer(Assets);
        Physics = new Physics(this);
        Graphics = new Graphics(this);
        Scenes = new SceneList(this);
        Components = new ComponentRunner(this);

        // The main thread's painter reads this world's files and tells its log of an icon that cannot be read.
        shared[typeof(Painter)] = new Painter(Assets, Log);
    }

    /// <summary>Raised for an exception that a step, routine or task let out. It has been logged, and the frame goes on.</summary>
    public event Action<Exception>? Faulted;

    /// <summary>Raised after the last step of every frame, when the world stands as it will be drawn.</summary>
    public event Action? FrameEnded;

    public Log Log { get; }

    /// <summary>Background work reaches the game on the same frame on every run with the same seed and input.</summary>
    public bool IsRepeatable { get; }

    public AssetStore Assets { get; }

    public GameTime Time { get; }

    public RandomSource Random { get; }

    public Screen Screen { get; }

    public Input Input { get; }

    public Mixer Audio { get; }

    public Physics Physics { get; }

    public Graphics Graphics { get; }

    public SceneList Scenes { get; }

    public bool HasFocus { get; private set; } = true;

    public bool QuitRequested { get; private set; }

    internal ComponentRunner Components { get; }

    /// <summary>The one instance of a type in this world, made when first asked for.</summary>
    public T Shared<T>()
        where T : class, new() => (T)shared.GetOrAdd(typeof(T), static _ => new T());

    /// <summary>Hands in a service for <see cref="Service{T}"/> to find.</summary>
    public void Provide<T>(T service)
        where T : class => shared[typeof(T)] = service;

    public T Service<T>()
        where T : class => OptionalService<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided.");

    public T? OptionalService<T>()
        where T : class => shared.TryGetValue(typeof(T), out object? service) ? (T)service : null;

    /// <summary>Every enabled component of a kind on an active object. The span is good until one is enabled or disabled.</summary>
    public ReadOnlySpan<T> Running<T>()
        where T : class => Components.Running<T>();

    /// <summary>The first active object with a tag.</summary>
    public SceneObject? FindWithTag(string tag) => Scenes.FindTagged(tag);

    /// <summary>The first active object with a name.</summary>
    public SceneObject? FindNamed(string name) => Scenes.FindActive(name, static (candidate, name) => candidate.Name == name);

    public List<SceneObject> FindAllWithTag(string tag) =>
        [.. Scenes.Loaded.SelectMany(scene => scene.Objects()).Where(found => found.ActiveInHierarchy && found.Tag == tag)];

    /// <summary>Runs one frame, short of drawing it.</summary>
    /// <param name="seconds">Real time since the last frame.</param>
    public void Step(double seconds)
    {
        using var entered = mainThread.Enter();
        Time.Advance(seconds);
        Audio.BeginFrame(seconds);
        Input.BeginFrame();
        Components.Run(FrameStep.HandleInput);
        DeliverResults();
        Physics.Step(Time.Delta);
        Components.Run(FrameStep.Update);
        Components.RunRoutines();
        Components.Run(FrameStep.Animate);
        Components.Run(FrameStep.LateUpdate);
        Components.Run(FrameStep.Simulate);
        FrameEnded?.Invoke();
    }

    /// <summary>Runs game code from outside a frame, so that what it awaits resumes on the game's thread.</summary>
    public void Run(Action action)
    {
        using var entered = mainThread.Enter();
        action();
    }

    /// <summary>Tells the game that its window was minimised or restored.</summary>
    public void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;

        using var entered = mainThread.Enter();
        HasFocus = focused;
        Input.ReleaseAll();
        Components.Broadcast(component => component.NotifyFocus(focused));
    }

    /// <summary>Asks the host to end the game after this frame.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Ends the game: every component hears of it, then all are destroyed.</summary>
    public void End()
    {
        if (ended)
            return;

        using var entered = mainThread.Enter();
        ended = true;
        Components.Broadcast(component => component.NotifyQuit());
        Scenes.UnloadAll();
    }

    internal void Report(Exception fault, string where)
    {
        // The way to a missing file is of no interest.
        string what = fault is MissingAssetException ? $"{fault.Message} {fault.InnerException?.Message}".TrimEnd() : fault.ToString();
        Log.Error($"{where}: {what}");
        Faulted?.Invoke(fault);
    }
}

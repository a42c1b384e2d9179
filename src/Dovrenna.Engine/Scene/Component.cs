namespace Dovrenna.Engine;

/// <summary>A piece of data or behaviour on a scene object. Override only the steps that are needed: the others cost nothing.</summary>
public abstract class Component
{
    public SceneObject Owner { get; private set; } = null!;

    public Transform Transform => Owner.Transform;

    public World World => Owner.World;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active object of a loaded scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsAwake { get; private set; }

    internal bool HasStarted { get; private set; }

    protected GameTime Time => World.Time;

    protected Input Input => World.Input;

    protected Screen Screen => World.Screen;

    protected AssetStore Assets => World.Assets;

    protected RandomSource Random => World.Random;

    protected Log Log => World.Log;

    /// <summary>Runs a routine up to its first wait now, and the rest frame by frame. It ends when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => World.Components.StartRoutine(this, steps);

    public void StopRoutines() => World.Components.StopRoutines(this);

    /// <summary>Takes this component off its object for good.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Refresh();
        if (IsAwake)
            Guarded(static self => self.OnDestroy());
        Owner.Forget(this);
    }

    /// <summary>The component on the active object with a tag, which the scene must have.</summary>
    protected T Find<T>(string tag)
        where T : class => FindOptional<T>(tag) ?? throw new InvalidOperationException($"No active object tagged \"{tag}\" has a {typeof(T).Name}.");

    protected T? FindOptional<T>(string tag)
        where T : class => World.FindWithTag(tag)?.Get<T>();

    /// <summary>Once, when the object is first active, even if this component is disabled.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame step, and after every wake step of the scene.</summary>
    protected virtual void Start() { }

    /// <summary>Every frame, first: for what takes input ahead of the game, such as a canvas.</summary>
    protected virtual void HandleInput() { }

    protected virtual void Update() { }

    /// <summary>Every frame, after the routines: for what plays animation.</summary>
    protected virtual void Animate() { }

    protected virtual void LateUpdate() { }

    /// <summary>Every frame, last: for what follows the final poses, such as hair and particles.</summary>
    protected virtual void Simulate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnFocusChanged(bool focused) { }

    /// <summary>Follows each change of focus: the application is paused while it has none.</summary>
    protected virtual void OnApplicationPause(bool paused) { }

    /// <summary>The game is ending, and nothing is destroyed yet.</summary>
    protected virtual void OnQuit() { }

    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>On a fresh copy, before it wakes: the place to drop state that a copy must not share.</summary>
    protected virtual void OnCloned() { }

    internal void AttachTo(SceneObject owner) =>
        Owner = Owner is null ? owner : throw new InvalidOperationException($"This {GetType().Name} is on an object already.");

    /// <summary>Brings the wake and enable steps in line with the state of the object.</summary>
    internal void Refresh()
    {
        if (!IsAwake && !IsDestroyed && Owner.IsLive)
        {
            IsAwake = true;
            World.Components.Enrol(this);
            Guarded(static self => self.Awake());
        }

        bool running = IsAwake && Enabled && !IsDestroyed && Owner.IsLive;
        if (running == IsRunning)
            return;

        IsRunning = running;
        World.Components.Track(this);
        Guarded(running ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void RunStart()
    {
        HasStarted = true;
        Guarded(static self => self.Start());
    }

    internal void Run(FrameStep step) => Guarded(step switch
    {
        FrameStep.HandleInput => static self => self.HandleInput(),
        FrameStep.Update => static self => self.Update(),
        FrameStep.Animate => static self => self.Animate(),
        FrameStep.LateUpdate => static self => self.LateUpdate(),
        _ => static self => self.Simulate(),
    });

    internal void NotifyFocus(bool focused)
    {
        if (!Owner.IsLive)
            return;

        Guarded(self => self.OnFocusChanged(focused));
        Guarded(self => self.OnApplicationPause(!focused));
    }

    internal void NotifyQuit() => Guarded(static self => self.OnQuit());

    internal void NotifyTrigger(Collider other, bool entered) =>
        Guarded(entered ? static (self, other) => self.OnTriggerEnter(other) : static (self, other) => self.OnTriggerExit(other), other);

    internal void NotifyCloned() => OnCloned();

    /// <summary>A field-for-field copy that is on no object and has run no step.</summary>
    internal Component CopyFields()
    {
        var copy = (Component)MemberwiseClone();
        copy.Owner = null!;
        copy.IsAwake = copy.HasStarted = copy.IsRunning = false;
        return copy;
    }

    private void Guarded(Action<Component> step) => Guarded(static (self, step) => step(self), step);

    private void Guarded<T>(Action<Component, T> step, T argument)
    {
        try
        {
            step(this, argument);
        }
        catch (Exception fault)
        {
            World.Report(fault, $"{GetType().Name} on \"{Owner.Name}\"");
        }
    }
}

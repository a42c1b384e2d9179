namespace Dovrenna.Engine;

/// <summary>Plays one of its states at a time on its object and those beneath it. A state is a clip under a name.</summary>
public sealed class Animator : Component
{
    private readonly List<State> states = [];
    private readonly List<string> triggers = [];
    private State? current;
    private object?[]? targets;
    private double time;

    /// <summary>A state shows the moment that it was asked for before it moves on.</summary>
    private bool justStarted;

    /// <summary>Clip seconds a second. A negative speed plays backwards.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Goes on playing while game time is stopped.</summary>
    public bool UnscaledTime { get; set; }

    /// <summary>The current state, or null before the first is played.</summary>
    public string? StateName => current?.Name;

    public float ClipLength => current?.Clip.Length ?? 0;

    /// <summary>Seconds since the start of the state. They go on growing past its end.</summary>
    public float ClipTime => (float)time;

    /// <summary>0 at the start of the state and 1 at its end, growing on from there.</summary>
    public float NormalizedTime => ClipLength > 0 ? (float)(time / ClipLength) : 0;

    /// <summary>False once a clip that does not loop has shown its last moment. Its targets are then left alone.</summary>
    public bool IsPlaying { get; private set; }

    /// <param name="trigger">A trigger that leads to this state from any other.</param>
    /// <param name="name">The state's name, when it is not the clip's.</param>
    public Animator AddState(AnimationClip clip, string? trigger = null, string? name = null)
    {
        states.Add(new State(name ?? clip.Name, clip, trigger));
        return this;
    }

    public bool IsInState(string name) => current?.Name == name;

    /// <summary>Jumps to a state, even on an inactive object. A name that is no state is logged and changes nothing.</summary>
    public void Play(string name, float normalizedTime = 0)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
            {
                Enter(state, normalizedTime);
                return;
            }
        }

        Log.Warning($"The animator on \"{Owner.Name}\" has no state \"{name}\".");
    }

    /// <summary>Leaves the current state, and its targets as they are.</summary>
    public void Stop()
    {
        current = null;
        IsPlaying = false;
    }

    /// <summary>Starts the state with this trigger at the next animation step, unless the trigger is reset before.</summary>
    public void SetTrigger(string trigger)
    {
        ResetTrigger(trigger);
        triggers.Add(trigger);
    }

    public void ResetTrigger(string trigger) => triggers.Remove(trigger);

    /// <summary>Puts the targets in the pose of the current time now, instead of at the next animation step.</summary>
    public void Sample()
    {
        if (current is not { Clip: var clip })
            return;

        targets ??= FindTargets(clip);
        float moment = (float)(clip.Loop && clip.Length > 0 ? time - Math.Floor(time / clip.Length) * clip.Length : time);
        for (int i = 0; i < targets.Length; i++)
        {
            if (targets[i] is { } target)
                clip.Tracks[i].Apply(target, moment);
        }
    }

    protected override void Animate()
    {
        FollowTriggers();
        if (current is not { Clip: var clip })
            return;

        // Played backwards, a clip that has run out turns round at its end.
        if (Speed < 0 && !clip.Loop)
            time = Math.Min(time, clip.Length);

        double before = time;
        bool started = justStarted;
        justStarted = false;
        if (!started)
            time += (UnscaledTime ? Time.UnscaledDelta : Time.Delta) * Speed;
        if (!clip.Loop)
            time = Math.Max(time, 0);

        bool wasPlaying = IsPlaying;
        IsPlaying = clip.Loop || (Speed < 0 ? time > 0 : time < clip.Length);
        if (wasPlaying || IsPlaying)
            Sample();
        RaiseEvents(clip, started ? before - 1e-6 : before, time);
    }

    protected override void OnCloned() => targets = null;

    private void Enter(State state, float normalizedTime)
    {
        if (state.Clip != current?.Clip)
            targets = null;
        current = state;
        time = (double)normalizedTime * state.Clip.Length;
        justStarted = IsPlaying = true;
    }

    private void FollowTriggers()
    {
        foreach (string trigger in triggers)
        {
            foreach (var state in states)
            {
                if (state.Trigger == trigger)
                    Enter(state, 0);
            }
        }

        triggers.Clear();
    }

    private object?[] FindTargets(AnimationClip clip)
    {
        object?[] found = [.. clip.Tracks.Select(track => track.FindTarget(Transform))];
        foreach (string path in clip.Tracks.Where((_, i) => found[i] is null).Select(track => track.Path).Distinct())
            Log.Warning($"The clip \"{clip.Name}\" finds no \"{path}\" on \"{Owner.Name}\".");
        return found;
    }

    /// <summary>Raises the events that lie after one time and no later than another.</summary>
    private void RaiseEvents(AnimationClip clip, double after, double until)
    {
        foreach (var (moment, raise) in clip.Events)
        {
            double next = clip.Loop && clip.Length > 0 ? moment + (Math.Floor((after - moment) / clip.Length) + 1) * clip.Length : moment;
            if (next > after && next <= until)
                raise(Owner);
        }
    }

    private sealed record State(string Name, AnimationClip Clip, string? Trigger);
}

/*
 * Keeps the components that have woken, listed by the steps they override, and calls them frame by
 * frame. Component.Refresh hands each one to Enrol as it wakes, and to Track whenever IsRunning
 * changes. World.Step then calls Run for one step after another, HandleInput first, with
 * RunRoutines after Update. The step lists may grow during a step, but destroyed components leave
 * them only at the next HandleInput.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Dovrenna.Engine;

/// <summary>Calls the steps of a world's components, in the order in which they woke.</summary>
internal sealed class ComponentRunner(World world)
{
    private static readonly ConcurrentDictionary<Type, FrameStep[]> StepsByType = new();

    private readonly List<Component> awake = [];
    private readonly List<Component> unstarted = [];
    /// <summary>
    /// Indexed by the number of the step, so the values of FrameStep must run from 0 without gaps.
    /// </summary>
    private readonly List<Component>[] bySteps = [.. Enum.GetValues<FrameStep>().Select(_ => new List<Component>())];
    private readonly Dictionary<Type, IRoster> rosters = [];
    private readonly List<Routine> routines = [];
    private bool anyDestroyed;

    private interface IRoster
    {
        void Track(Component component);
    }

    public void Enrol(Component component)
    {
        awake.Add(component);
        foreach (var step in StepsByType.GetOrAdd(component.GetType(), OverriddenSteps))
            bySteps[(int)step].Add(component);
    }

    /// <summary>Notes that a component began or stopped running.</summary>
    public void Track(Component component)
    {
        // Switching a component off and on before its start lists it twice; RunStarts checks
        // HasStarted, so Start still runs once.
        if (component.IsRunning && !component.HasStarted)
            unstarted.Add(component);
        foreach (var roster in rosters.Values)
            roster.Track(component);
    }

    public void NoteDestruction() => anyDestroyed = true;

    public ReadOnlySpan<T> Running<T>()
        where T : class
    {
        // The first request for a type gathers what is running now. Track keeps the roster up from
        // then on, and a component enabled again goes to the end.
        if (!rosters.TryGetValue(typeof(T), out var roster))
            rosters[typeof(T)] = roster = new Roster<T>([.. awake.Where(static component => component.IsRunning).OfType<T>()]);
        return ((Roster<T>)roster).Members;
    }

    public void Run(FrameStep step)
    {
        if (step == FrameStep.HandleInput)
            DropDestroyed();
        else
            RunStarts();

        var components = bySteps[(int)step];
        // Goes by index, since a step may wake components that join this list. Those have not
        // started, so they wait for a later step.
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsRunning: true, HasStarted: true } component)
                component.Run(step);
        }
    }

    public void Broadcast(Action<Component> notify)
    {
        // Walks a copy, because a handler may wake components and so lengthen the list.
        foreach (var component in awake.ToArray())
        {
            if (!component.IsDestroyed)
                notify(component);
        }
    }

    public Routine StartRoutine(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        // Listed before its first stretch runs, so that a StopRoutines call made in there finds
        // it.
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopRoutines(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void RunRoutines()
    {
        for (int i = 0; i < routines.Count; i++)
            routines[i].Step(world.Time);
        routines.RemoveAll(static routine => routine.IsDone);
    }

    /// <summary>
    /// Finds each step's method by name, so the members of FrameStep must be spelled like the
    /// methods of Component.
    /// </summary>
    private static FrameStep[] OverriddenSteps(Type type) =>
    [
        .. Enum.GetValues<FrameStep>().Where(step =>
            type.GetMethod(step.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component)),
    ];

    private void RunStarts()
    {
        // A component that begins running during another's Start is appended and started in this
        // same loop.
        for (int i = 0; i < unstarted.Count; i++)
        {
            if (unstarted[i] is { IsRunning: true, HasStarted: false } component)
                component.RunStart();
        }

        unstarted.Clear();
    }

    private void DropDestroyed()
    {
        if (!anyDestroyed)
            return;

        anyDestroyed = false;
        awake.RemoveAll(static component => component.IsDestroyed);
        foreach (var components in bySteps)
            components.RemoveAll(static component => component.IsDestroyed);
    }

    private sealed class Roster<T>(List<T> members) : IRoster
        where T : class
    {
        public ReadOnlySpan<T> Members => CollectionsMarshal.AsSpan(members);

        public void Track(Component component)
        {
            if (component is not T member)
                return;

            if (component.IsRunning)
                members.Add(member);
            else
                members.Remove(member);
        }
    }
}

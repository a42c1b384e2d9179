/*
 * Drives an enumerator of waits. Step counts down the current wait by scaled or unscaled time,
 * then Resume runs the steps to their next yield and takes the wait found there. An exception from
 * the steps or from a condition ends the routine and is reported.
 */
namespace Dovrenna.Engine;

/// <summary>A resumable routine of a component, stepped once a frame.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private float secondsLeft;
    private long resumedInFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
    }

    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    public void Stop() => IsDone = true;

    internal void Step(GameTime time)
    {
        IsDone |= Owner.IsDestroyed || !Owner.Owner.IsLive;
        // Stops a second resumption in the same frame, even for a wait of zero seconds.
        if (IsDone || resumedInFrame == time.FrameCount)
            return;

        secondsLeft -= wait.Unscaled ? time.UnscaledDelta : time.Delta;
        if (secondsLeft <= 0)
            Resume();
    }

    internal void Resume()
    {
        try
        {
            // The time stays run out here, so the next step asks again.
            if (wait.Condition?.Invoke() == false)
                return;

            resumedInFrame = Owner.World.Time.FrameCount;
            if (!steps.MoveNext())
                IsDone = true;
            wait = IsDone ? Wait.Frame : steps.Current;
            secondsLeft = wait.Duration;
        }
        catch (Exception fault)
        {
            IsDone = true;
            Owner.World.Report(fault, $"Routine of {Owner.GetType().Name}");
        }
    }
}

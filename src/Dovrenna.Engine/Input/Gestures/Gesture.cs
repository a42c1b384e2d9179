namespace Dovrenna.Engine;

/// <summary>Watches the touches of one contact, from the first finger down to the last one up, for a pattern.</summary>
public abstract class Gesture
{
    // Seconds over which the velocity is averaged.
    private const float Smoothing = 0.05f;

    private bool inContact;

    // The gesture has ended, failed or been reset, and ignores the rest of this contact.
    private bool finished;

    /// <summary>Hears of every change of state, and of every frame while the gesture executes.</summary>
    public Action<Gesture, ReadOnlySpan<GestureTouch>>? Updated { get; set; }

    public GestureState State { get; private set; }

    /// <summary>Where the first finger came down.</summary>
    public Vector2 StartPosition { get; private set; }

    /// <summary>Of the first finger, in pixels a second.</summary>
    public Vector2 Velocity { get; private set; }

    /// <summary>Seconds since the contact began.</summary>
    protected float Duration { get; private set; }

    protected bool IsUnderWay => State is GestureState.Began or GestureState.Executing;

    /// <summary>Gives the present contact up without a word.</summary>
    public void Reset()
    {
        State = GestureState.Possible;
        finished = inContact;
    }

    internal void Step(ReadOnlySpan<GestureTouch> touches, float wheel, float seconds)
    {
        if (!touches.IsEmpty)
            Follow(touches[0], seconds);
        if (!finished && (touches.IsEmpty ? RecogniseWheel(wheel) : Recognise(touches)) is var next and not GestureState.Possible)
            Enter(next, touches);

        bool anyDown = false;
        foreach (var touch in touches)
            anyDown |= !touch.Lifted;
        if (!anyDown)
            inContact = finished = false;
    }

    /// <summary>The state that these touches lead to; Possible while that is still open.</summary>
    protected abstract GestureState Recognise(ReadOnlySpan<GestureTouch> touches);

    /// <summary>The state for a frame without touches, in which the wheel may have turned.</summary>
    protected virtual GestureState RecogniseWheel(float notches) => IsUnderWay ? GestureState.Ended : GestureState.Possible;

    private void Follow(GestureTouch first, float seconds)
    {
        if (!inContact)
        {
            (inContact, StartPosition, Velocity, Duration) = (true, first.Previous, Vector2.Zero, 0);
            return;
        }

        Duration += seconds;
        if (seconds > 0)
            Velocity = Vector2.Lerp(Velocity, (first.Position - first.Previous) / seconds, 1 - MathF.Exp(-seconds / Smoothing));
    }

    private void Enter(GestureState state, ReadOnlySpan<GestureTouch> touches)
    {
        State = state;
        Updated?.Invoke(this, touches);
        if (state is GestureState.Ended or GestureState.Failed)
            Reset();
    }
}

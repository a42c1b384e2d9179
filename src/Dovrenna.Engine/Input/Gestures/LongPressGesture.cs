namespace Dovrenna.Engine;

/// <summary>One finger, or the mouse, held in place for a moment. Once it has begun it follows the pointer until that is lifted.</summary>
public sealed class LongPressGesture : Gesture
{
    private const float SecondsToHold = 0.6f;
    private const float PixelsOfSlack = 20;

    protected override GestureState Recognise(ReadOnlySpan<GestureTouch> touches)
    {
        if (IsUnderWay)
            return touches[0].Lifted ? GestureState.Ended : GestureState.Executing;
        if (touches.Length > 1 || touches[0].Lifted || Vector2.Distance(touches[0].Position, StartPosition) > PixelsOfSlack)
            return GestureState.Failed;
        return Duration >= SecondsToHold ? GestureState.Began : GestureState.Possible;
    }
}

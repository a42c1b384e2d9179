namespace Dovrenna.Engine;

/// <summary>One finger, or the mouse, moved far and fast. It ends as soon as it is recognised.</summary>
public sealed class SwipeGesture : Gesture
{
    // In pixels, and pixels a second.
    private const float LeastDistance = 80;
    private const float LeastSpeed = 400;

    public SwipeDirection Direction { get; init; }

    /// <summary>How many times longer the move must be along its main axis than across it; 1 accepts any angle.</summary>
    public float DirectionThreshold { get; init; } = 1.5f;

    protected override GestureState Recognise(ReadOnlySpan<GestureTouch> touches)
    {
        if (touches.Length > 1)
            return GestureState.Failed;

        var move = touches[0].Position - StartPosition;
        if (move.Length() >= LeastDistance && Velocity.Length() >= LeastSpeed && HeadsTheRightWay(move))
            return GestureState.Ended;
        return touches[0].Lifted ? GestureState.Failed : GestureState.Possible;
    }

    private bool HeadsTheRightWay(Vector2 move)
    {
        var size = Vector2.Abs(move);
        var heading = size.X >= size.Y
            ? move.X < 0 ? SwipeDirection.Left : SwipeDirection.Right
            : move.Y < 0 ? SwipeDirection.Down : SwipeDirection.Up;
        return Math.Max(size.X, size.Y) >= DirectionThreshold * Math.Min(size.X, size.Y)
            && (Direction == SwipeDirection.Any || Direction == heading);
    }
}

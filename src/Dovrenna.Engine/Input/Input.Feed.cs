namespace Dovrenna.Engine;

// The host's side: what it feeds between frames shows from the next frame on. Positions are in window pixels from the bottom left.
public sealed partial class Input
{
    private readonly Queue<Vector2> clickPositions = new();
    private readonly Queue<Touch> touchEvents = new();
    private Vector2? fedMouse;
    private bool mouseWasSeen;
    private float fedScroll;
    private string fedText = "";

    public void FeedMouseMove(Vector2 windowPoint) => fedMouse = windowPoint;

    public void FeedMouseButton(MouseButton button, bool down, Vector2 windowPoint)
    {
        fedMouse = windowPoint;
        if (this[button].Feed(down) && button == MouseButton.Left)
            clickPositions.Enqueue(windowPoint);
    }

    public void FeedScroll(float notches) => fedScroll += notches;

    public void FeedText(string text) => fedText += text;

    public void FeedTouch(int fingerId, TouchPhase phase, Vector2 windowPoint) =>
        touchEvents.Enqueue(new Touch(fingerId, phase, windowPoint, Vector2.Zero));

    /// <summary>Lets go of everything, since a release that happens in another window is never reported.</summary>
    public void ReleaseAll()
    {
        foreach (var button in keys.Concat(mouseButtons))
            button.Feed(false);
        foreach (var pad in pads)
            pad.ReleaseAll();
        foreach (var touch in touches)
            FeedTouch(touch.FingerId, TouchPhase.Cancelled, screen.ToWindow(touch.Position));
    }

    internal void BeginFrame()
    {
        touches.RemoveAll(static touch => touch.IsLifted);
        PointerClaimed &= this[MouseButton.Left].IsHeld || touches.Count > 0;

        foreach (var key in keys)
            key.BeginFrame();
        foreach (var pad in pads)
            pad.BeginFrame();
        LatchMouse();
        LatchTouches();
        (TypedText, fedText) = (fedText, "");
    }

    private void LatchMouse()
    {
        foreach (var button in mouseButtons)
            button.BeginFrame();
        (Scroll, fedScroll) = (fedScroll, 0);

        // A click counts where it was made, even if the mouse has moved on since.
        bool clicked = this[MouseButton.Left].WasPressed;
        if ((clicked && clickPositions.TryDequeue(out var click) ? click : fedMouse) is not { } windowPoint)
            return;

        var position = screen.FromWindow(windowPoint);
        MouseDelta = mouseWasSeen ? position - MousePosition : Vector2.Zero;
        MousePosition = position;
        mouseWasSeen = true;
    }

    private void LatchTouches()
    {
        for (int i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };

        while (touchEvents.TryPeek(out var next) && TryApply(next with { Position = screen.FromWindow(next.Position) }))
            touchEvents.Dequeue();
    }

    /// <summary>False when the finger has begun or ended in this frame already, so that its next event must wait.</summary>
    private bool TryApply(Touch next)
    {
        for (int i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (touch.FingerId != next.FingerId)
                continue;
            if (touch.Phase == TouchPhase.Began || touch.IsLifted)
                return false;

            touches[i] = next with { Delta = touch.Delta + next.Position - touch.Position };
            return true;
        }

        if (next.Phase == TouchPhase.Began)
            touches.Add(next);
        return true;
    }
}

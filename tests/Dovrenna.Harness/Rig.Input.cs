namespace Dovrenna.Harness;

// The player's hands. Everything goes in where the window's events do; points are on the logical screen.
public partial class Rig
{
    public void MoveMouse(Vector2 point)
    {
        World.Input.FeedMouseMove(World.Screen.ToWindow(point));
        Step();
    }

    /// <summary>Points, presses and releases, a frame each.</summary>
    public void ClickAt(Vector2 point) => Drag(point, point, frames: 0);

    public void Drag(Vector2 from, Vector2 to, int frames = 10, MouseButton button = MouseButton.Left)
    {
        MoveMouse(from);
        World.Input.FeedMouseButton(button, down: true, World.Screen.ToWindow(from));
        Step();
        for (int i = 1; i <= frames; i++)
            MoveMouse(Vector2.Lerp(from, to, (float)i / frames));
        World.Input.FeedMouseButton(button, down: false, World.Screen.ToWindow(to));
        Step();
    }

    /// <summary>Feeds one event of a finger. No frame is run, so that several fingers can act together.</summary>
    public void Finger(TouchPhase phase, Vector2 point, int fingerId = 0) =>
        World.Input.FeedTouch(fingerId, phase, World.Screen.ToWindow(point));

    public void TouchAt(Vector2 point)
    {
        Finger(TouchPhase.Began, point);
        Finger(TouchPhase.Ended, point);
        Step(2);
    }

    /// <summary>Presses and releases a key between two frames. No frame is run.</summary>
    public void Tap(Key key) => Tap(World.Input[key]);

    public void Press(Key key)
    {
        Tap(key);
        Step(2);
    }

    public void Press(PadButton button, int pad = 0)
    {
        Tap(World.Input.Pads[pad][button]);
        Step(2);
    }

    public void Type(string text)
    {
        World.Input.FeedText(text);
        Step();
    }

    private static void Tap(ButtonLatch button)
    {
        button.Feed(down: true);
        button.Feed(down: false);
    }
}

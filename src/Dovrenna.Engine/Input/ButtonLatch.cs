namespace Dovrenna.Engine;

/// <summary>A key or button as frames see it. Each press shows in a frame of its own, however short it was.</summary>
public sealed class ButtonLatch
{
    private int pressesWaiting;
    private bool isDown;

    public bool WasPressed { get; private set; }

    public bool IsHeld { get; private set; }

    public bool WasReleased { get; private set; }

    /// <summary>For the host: the button went down or up. True when that is a new press.</summary>
    public bool Feed(bool down)
    {
        bool pressed = down && !isDown;
        isDown = down;
        if (pressed)
            pressesWaiting++;
        return pressed;
    }

    internal static ButtonLatch[] For<T>()
        where T : struct, Enum => [.. Enum.GetValues<T>().Select(_ => new ButtonLatch())];

    internal void BeginFrame()
    {
        // A press that follows a release within one frame waits a frame, so that the release shows too.
        WasPressed = pressesWaiting > 0 && !IsHeld;
        if (WasPressed)
            pressesWaiting--;

        bool held = WasPressed || (isDown && pressesWaiting == 0);
        WasReleased = IsHeld && !held;
        IsHeld = held;
    }
}

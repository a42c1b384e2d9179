namespace Dovrenna.Engine;

/// <summary>One of the four pad slots. An empty slot reads as a pad at rest.</summary>
public sealed class Pad
{
    private const float FullTilt = 0.9f;

    private readonly ButtonLatch[] buttons = ButtonLatch.For<PadButton>();
    private readonly float[] axes = new float[Enum.GetValues<PadAxis>().Length];
    private readonly float[] fed = new float[Enum.GetValues<PadAxis>().Length];
    private readonly float[] peaks = new float[Enum.GetValues<PadAxis>().Length];
    private Action<float, float>? rumble;

    public bool IsConnected => rumble is not null;

    public ButtonLatch this[PadButton button] => buttons[(int)button];

    /// <summary>From -1 to 1. Right and down are positive.</summary>
    public float this[PadAxis axis] => axes[(int)axis];

    /// <summary>Runs the pad's motors at a strength from 0 to 1, for some seconds; zero strength stops them.</summary>
    public void Rumble(float strength, float seconds) => rumble?.Invoke(strength, seconds);

    /// <summary>For the host: a pad took this slot.</summary>
    /// <param name="rumble">Takes the strength and the seconds of a rumble.</param>
    public void Connect(Action<float, float> rumble) => this.rumble = rumble;

    /// <summary>For the host: the pad was unplugged.</summary>
    public void Disconnect()
    {
        rumble = null;
        ReleaseAll();
    }

    /// <summary>For the host: an axis moved.</summary>
    public void Feed(PadAxis axis, float value)
    {
        fed[(int)axis] = value;
        if (MathF.Abs(value) > MathF.Abs(peaks[(int)axis]))
            peaks[(int)axis] = value;
    }

    /// <summary>For the host: a button that stands for one end of an axis went down or up.</summary>
    public void FeedDirection(PadAxis axis, float sign, bool down)
    {
        // Rolling from one end to the other can report the new press before the old release.
        if (down || fed[(int)axis] == sign)
            Feed(axis, down ? sign : 0);
    }

    internal void ReleaseAll()
    {
        Array.Clear(fed);
        foreach (var button in buttons)
            button.Feed(false);
    }

    internal void BeginFrame()
    {
        foreach (var button in buttons)
            button.BeginFrame();

        // A flick that was over before the frame still shows for one frame.
        for (int i = 0; i < axes.Length; i++)
        {
            float side = MathF.Sign(peaks[i]);
            bool flicked = peaks[i] * side >= FullTilt && fed[i] * side < FullTilt && axes[i] * side < FullTilt;
            axes[i] = flicked ? peaks[i] : fed[i];
        }

        Array.Clear(peaks);
    }
}

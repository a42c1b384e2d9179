namespace Dovrenna.Engine;

/// <summary>The frame clock, in seconds. Its readings hold still for a whole frame.</summary>
public sealed class GameTime(TimeProvider calendar)
{
    /// <summary>A longer frame (a debugger stop, a suspended machine) counts as this much.</summary>
    public const float LongestFrame = 0.5f;

    private double elapsed;
    private double unscaledElapsed;

    /// <summary>How fast game time runs from the next frame on; 0 freezes it.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The last frame's duration in game time.</summary>
    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    /// <summary>Game time since the start.</summary>
    public float Elapsed => (float)elapsed;

    /// <summary>Time since the start, pauses included.</summary>
    public double UnscaledElapsed => unscaledElapsed;

    public long FrameCount { get; private set; }

    /// <summary>The date and time of day, in the player's time zone.</summary>
    public DateTimeOffset Now => calendar.GetLocalNow();

    internal void Advance(double seconds)
    {
        UnscaledDelta = (float)Math.Min(seconds, LongestFrame);
        Delta = UnscaledDelta * Scale;
        elapsed += Delta;
        unscaledElapsed += seconds;
        FrameCount++;
    }
}

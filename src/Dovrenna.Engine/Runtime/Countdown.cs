namespace Dovrenna.Engine;

/// <summary>Timers kept as a number of seconds left.</summary>
public static class Countdown
{
    /// <summary>Counts down while above zero. True from the first call that finds the timer at or below zero.</summary>
    public static bool RunOut(ref float seconds, float delta)
    {
        if (seconds <= 0)
            return true;

        seconds -= delta;
        return false;
    }

    /// <summary>Counts down while above zero. True only in the call that takes the timer to zero or below.</summary>
    public static bool JustRanOut(ref float seconds, float delta) => !RunOut(ref seconds, delta) && seconds <= 0;
}

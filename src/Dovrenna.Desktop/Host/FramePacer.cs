using System.Diagnostics;
using static SDL.SDL3;

namespace Dovrenna.Desktop;

/// <summary>Measures frames, and holds them to the rate that the game asks for.</summary>
internal sealed class FramePacer
{
    // For a display that does not hold the game back itself.
    private const int HighestRate = 240;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double frameBegan;
    private double due;

    /// <summary>Waits until the next frame is due, and gives the seconds since the last one began.</summary>
    public double NextFrame(int framesPerSecond)
    {
        double period = 1.0 / (framesPerSecond > 0 ? framesPerSecond : HighestRate);
        double now = clock.Elapsed.TotalSeconds;

        // A late frame is not made up for by hurrying the ones after it.
        due = Math.Max(due + period, now);
        if (due > now)
            SDL_DelayPrecise((ulong)((due - now) * 1e9));

        double previous = frameBegan;
        frameBegan = clock.Elapsed.TotalSeconds;
        return frameBegan - previous;
    }
}

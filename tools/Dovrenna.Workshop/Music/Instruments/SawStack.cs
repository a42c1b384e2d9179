/*
 * Makes a sawtooth sound one stereo frame at a time. The constructor fixes each voice's pitch
 * ratio and place, and Next moves the phases on, so a note needs its own stack and one call per
 * frame, in order.
 */
namespace Dovrenna.Workshop.Music;

/// <summary>Detuned sawtooth waves spread from left to right, with their edges rounded against aliasing.</summary>
public sealed class SawStack
{
    private readonly double[] phases;
    private readonly double[] ratios;
    private readonly Vector2[] gains;

    /// <param name="detune">The outermost voices' offset, as a part of the frequency.</param>
    public SawStack(int voices, double detune, Random random)
    {
        // Places run evenly from -1 to 1: five voices stand at -1, -0.5, 0, 0.5 and 1.
        double[] places = [.. Enumerable.Range(0, voices).Select(voice => voices == 1 ? 0 : 2.0 * voice / (voices - 1) - 1)];
        phases = [.. places.Select(_ => random.NextDouble())];
        ratios = [.. places.Select(place => 1 + detune * place * Math.Sqrt(Math.Abs(place)))];
        gains = [.. places.Select(place => Mixdown.Balance(0.85 * place) / MathF.Sqrt(voices))];
    }

    public Vector2 Next(double hertz)
    {
        var sum = Vector2.Zero;
        for (int voice = 0; voice < phases.Length; voice++)
        {
            double step = hertz * ratios[voice] / Stereo.Rate;
            double phase = phases[voice] = (phases[voice] + step) % 1;
            // The wave jumps from 1 to -1 as the phase wraps; the rounding pulls the frames within
            // one step of the jump towards 0, and a frame right on it becomes -1 + 1 = 0.
            sum += gains[voice] * (float)(2 * phase - 1 + Rounding(phase / step) - Rounding((1 - phase) / step));
        }

        return sum;
    }

    private static double Rounding(double framesFromEdge) => framesFromEdge < 1 ? (1 - framesFromEdge) * (1 - framesFromEdge) : 0;
}

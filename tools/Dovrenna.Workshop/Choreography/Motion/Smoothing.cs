namespace Dovrenna.Workshop.Choreography;

internal static class Smoothing
{
    private const int Taps = 12;

    /// <summary>The average of a signal around a moment, weighted by a bell of the given width.</summary>
    public static float Around(float moment, float width, Func<float, float> signal)
    {
        float sum = 0;
        float weights = 0;
        for (int tap = -Taps; tap <= Taps; tap++)
        {
            float offset = 2.4f * tap / Taps;
            float weight = MathF.Exp(-offset * offset / 2);
            sum += weight * signal(moment + offset * width);
            weights += weight;
        }

        return sum / weights;
    }

    /// <summary>A rounded series that is nowhere below the given one.</summary>
    public static float[] Envelope(float[] series, int radius)
    {
        static float[] Each(float[] values, int radius, Func<float[], float> combine) =>
            [.. values.Select((_, i) => combine(values[Math.Max(0, i - radius)..Math.Min(values.Length, i + radius + 1)]))];

        var peaks = Each(series, 2 * radius, Enumerable.Max);
        return Each(Each(peaks, radius, Enumerable.Average), radius, Enumerable.Average);
    }
}

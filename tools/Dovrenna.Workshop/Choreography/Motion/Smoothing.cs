namespace Dovrenna.Workshop.Choreography;

internal static class Smoothing
{
    /// <summary>Beats between the points at which a signal is read.</summary>
    private const float Grid = 1 / 24f;

    /// <summary>The average of a signal around a moment, weighted by a bell of the given width.</summary>
    /// <remarks>The bell slides over fixed points. Points that slid with it would judder across a jump in the signal.</remarks>
    public static float Around(float moment, float width, Func<float, float> signal)
    {
        float sum = 0;
        float weights = 0;
        float reach = 2.7f * width;
        for (int point = (int)MathF.Ceiling((moment - reach) / Grid); point * Grid < moment + reach; point++)
        {
            float weight = 1 + MathF.Cos(MathF.PI * (point * Grid - moment) / reach);
            sum += weight * signal(point * Grid);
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

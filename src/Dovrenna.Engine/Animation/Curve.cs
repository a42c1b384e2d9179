namespace Dovrenna.Engine;

/// <summary>A value over time: cubic between its keys, and level before the first and after the last.</summary>
public sealed class Curve
{
    private readonly Keyframe[] keys;

    /// <param name="keys">At least one, in order of time.</param>
    public Curve(params ReadOnlySpan<Keyframe> keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys.ToArray();
    }

    public IReadOnlyList<Keyframe> Keys => keys;

    /// <summary>The time of the last key.</summary>
    public float Length => keys[^1].Time;

    public static Curve Linear(float startTime, float start, float endTime, float end) => Lines((startTime, start), (endTime, end));

    /// <summary>Starts and ends at rest.</summary>
    public static Curve Ease(float startTime, float start, float endTime, float end) => Smooth((startTime, start), (endTime, end));

    /// <summary>Straight lines from point to point.</summary>
    public static Curve Lines(params ReadOnlySpan<(float Time, float Value)> points)
    {
        var keys = new Keyframe[points.Length];
        for (int i = 0; i < keys.Length; i++)
            keys[i] = new(points[i].Time, points[i].Value, SlopeAfter(points, i - 1), SlopeAfter(points, i));
        return new(keys);
    }

    /// <summary>A rounded curve that never overshoots its points, and so holds still between two equal ones.</summary>
    public static Curve Smooth(params ReadOnlySpan<(float Time, float Value)> points)
    {
        var keys = new Keyframe[points.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            float before = SlopeAfter(points, i - 1);
            float after = SlopeAfter(points, i);
            float slope = before * after > 0 ? 2 * before * after / (before + after) : 0;
            keys[i] = new(points[i].Time, points[i].Value, slope, slope);
        }

        return new(keys);
    }

    public float Evaluate(float time)
    {
        if (time >= keys[^1].Time)
            return keys[^1].Value;
        if (time <= keys[0].Time)
            return keys[0].Value;

        int index = KeyBefore(time);
        var from = keys[index];
        var to = keys[index + 1];
        float span = to.Time - from.Time;
        float gone = (time - from.Time) / span;
        float left = 1 - gone;
        float eased = gone * gone * (3 - 2 * gone);
        return from.Value + (to.Value - from.Value) * eased + span * gone * left * (from.OutSlope * left - to.InSlope * gone);
    }

    private static float SlopeAfter(ReadOnlySpan<(float Time, float Value)> points, int index)
    {
        if (index < 0 || index + 1 >= points.Length || points[index + 1].Time <= points[index].Time)
            return 0;
        return (points[index + 1].Value - points[index].Value) / (points[index + 1].Time - points[index].Time);
    }

    private int KeyBefore(float time)
    {
        int low = 0;
        int high = keys.Length - 1;
        while (high - low > 1)
        {
            int middle = (low + high) / 2;
            if (keys[middle].Time <= time)
                low = middle;
            else
                high = middle;
        }

        return low;
    }
}

/*
 * Interpolates a cubic curve between neighbouring points, and can resample it so that equal steps
 * of the parameter cover nearly equal distances. It needs at least two points.
 */
namespace Dovrenna.Workshop.Geometry;

/// <summary>A smooth path through points, which it passes at equal steps of a parameter from 0 to 1.</summary>
public sealed class Spline(params Vector3[] points)
{
    /// <summary>
    /// Adds up the straight lines between the points, so a curved path is somewhat longer.
    /// </summary>
    public float Length => points.Zip(points.Skip(1), Vector3.Distance).Sum();

    public Vector3 At(float along)
    {
        float scaled = Shaping.Saturate(along) * (points.Length - 1);
        // With 5 points, 0.6 scales to 2.4: span 2, share 0.4. The limit keeps 1 in the last span,
        // with share 1.
        int index = Math.Min((int)scaled, points.Length - 2);
        float share = scaled - index;
        var from = points[index];
        var to = points[index + 1];
        // At either end the missing neighbour is mirrored through the end point.
        var before = index > 0 ? points[index - 1] : 2 * from - to;
        var after = index + 2 < points.Length ? points[index + 2] : 2 * to - from;
        var cubic = 3 * (from - to) + after - before;
        var square = 2 * before - 5 * from + 4 * to - after;
        return from + 0.5f * share * (to - before + share * (square + share * cubic));
    }

    /// <summary>The same path, travelled at a steady speed.</summary>
    public Spline Evened()
    {
        const int Samples = 96;
        const int Keys = 24;
        var travelled = new float[Samples + 1];
        for (int step = 1; step <= Samples; step++)
            travelled[step] = travelled[step - 1] + Vector3.Distance(At((step - 1f) / Samples), At((float)step / Samples));
        // Swaps the roles of distance and parameter, so that looking up a share of the distance
        // gives the parameter where it is reached.
        var parameter = new Profile([.. travelled.Select((distance, step) => (distance / travelled[^1], (float)step / Samples))]);
        return new([.. Enumerable.Range(0, Keys + 1).Select(key => At(parameter[(float)key / Keys]))]);
    }
}

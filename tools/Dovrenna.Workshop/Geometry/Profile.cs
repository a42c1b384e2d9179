/*
 * Interpolates with cubic pieces: the constructor works out a slope for each key, and the indexer
 * finds the piece around a position and bends an eased step to match the slopes at its two ends.
 */
namespace Dovrenna.Workshop.Geometry;

/// <summary>A smooth curve through keys in rising order. It never overshoots a key, and is level beyond the ends.</summary>
public sealed class Profile
{
    private readonly (float At, float Value)[] keys;
    private readonly float[] slopes;

    /// <summary>
    /// Needs at least two keys, no two at the same place, and sets the field first because SlopeAt
    /// reads it.
    /// </summary>
    public Profile(params (float At, float Value)[] keys)
    {
        this.keys = keys;
        slopes = [.. keys.Select((_, index) => SlopeAt(index))];
    }

    public float this[float at]
    {
        get
        {
            if (at <= keys[0].At)
                return keys[0].Value;
            if (at >= keys[^1].At)
                return keys[^1].Value;

            int index = 0;
            while (at > keys[index + 1].At)
                index++;
            float span = keys[index + 1].At - keys[index].At;
            float share = (at - keys[index].At) / span;
            float rest = 1 - share;
            float eased = Shaping.Mix(keys[index].Value, keys[index + 1].Value, share * share * (3 - 2 * share));
            return eased + span * share * rest * (rest * slopes[index] - share * slopes[index + 1]);
        }
    }

    private float SlopeAt(int index)
    {
        float before = Chord(Math.Max(index - 1, 0));
        float after = Chord(Math.Min(index, keys.Length - 2));
        // The harmonic mean leans to the flatter side: 1 and 3 give 1.5. At a peak or beside a
        // flat stretch the slope is 0, which prevents overshoot.
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float Chord(int index) => (keys[index + 1].Value - keys[index].Value) / (keys[index + 1].At - keys[index].At);
}

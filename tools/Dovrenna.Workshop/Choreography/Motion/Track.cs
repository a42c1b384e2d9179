using Dovrenna.Engine;

namespace Dovrenna.Workshop.Choreography;

/// <summary>Several values that change together over the beats, flowing through some keys and snapping to others.</summary>
internal sealed class Track
{
    /// <summary>Beats that the move into an accent takes, and beats that it takes to settle afterwards.</summary>
    private const float Attack = 0.68f;
    private const float Settle = 0.28f;
    private const float Anticipation = 0.05f;

    private readonly Curve[] curves;

    /// <param name="keys">In order. Of two on the same beat, the later one counts.</param>
    public Track(IEnumerable<Key> keys)
    {
        var shaped = Shape([.. keys.GroupBy(key => key.Beat).Select(group => group.Last())]).ToList();
        curves = [.. Enumerable.Range(0, shaped[0].Values.Length).Select(channel => CurveOf(shaped, channel))];
    }

    public float[] At(float beat) => Array.ConvertAll(curves, curve => curve.Evaluate(beat));

    /// <summary>Gives each accent a wind-up before it, a swing past its pose on the beat, and a settling back.</summary>
    private static IEnumerable<Key> Shape(Key[] keys)
    {
        yield return keys[0];
        for (int i = 1; i < keys.Length; i++)
        {
            var (previous, key) = (keys[i - 1], keys[i]);
            if (!key.Accent)
            {
                yield return key;
                continue;
            }

            if (key.Beat - previous.Beat > Attack + Settle + 0.05f)
                yield return new(key.Beat - Attack, Mix(previous, key, -Anticipation));
            yield return key with { Values = Mix(previous, key, 1 + key.Overshoot) };
            if (i + 1 == keys.Length || keys[i + 1].Beat - key.Beat > 0.9f)
                yield return key with { Beat = key.Beat + Settle };
        }
    }

    private static float[] Mix(Key from, Key to, float amount) => [.. from.Values.Zip(to.Values, (a, b) => float.Lerp(a, b, amount))];

    private static Curve CurveOf(List<Key> keys, int channel)
    {
        var flowing = Curve.Smooth([.. keys.Select(key => (key.Beat, key.Values[channel]))]);
        return new([.. flowing.Keys.Zip(keys, (frame, key) => key.Accent ? new Keyframe(frame.Time, frame.Value) : frame)]);
    }

    public sealed record Key(float Beat, float[] Values, bool Accent = false, float Overshoot = 0.07f);
}

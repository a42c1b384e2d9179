/*
 * Measures loudness and peaks of a finished sound. Integrated filters the sound into powers per
 * tenth of a second, averages them in overlapping blocks and leaves out the quiet ones. TruePeak
 * takes the maximum of Peaks, which also estimates the level at three points between neighbouring
 * frames.
 */
namespace Dovrenna.Workshop.Music;

/// <summary>The meters of ITU-R BS.1770.</summary>
public static class Loudness
{
    private const int Hop = Stereo.Rate / 10;
    private const int HopsPerBlock = 4;
    private const int Reach = 6;

    // Windowed-sinc taps for the three points between two frames.
    private static readonly float[][] Between = [.. new[] { 0.25, 0.5, 0.75 }.Select(Taps)];

    /// <summary>Gated loudness in LUFS.</summary>
    public static double Integrated(Stereo sound)
    {
        double[] hops = WeightedPowers(sound);
        // Blocks last 0.4 seconds and start 0.1 apart. Silence has a level of minus infinity and
        // drops out here; at least one block must remain, as Average throws on an empty sequence.
        double[] blocks =
        [
            .. Enumerable.Range(0, hops.Length - HopsPerBlock + 1)
                .Select(first => hops[first..(first + HopsPerBlock)].Average())
                .Where(power => Lufs(power) > -70),
        ];
        // A tenth of the mean power is 10 decibels below it.
        double gate = blocks.Average() / 10;
        return Lufs(blocks.Where(power => power > gate).Average());
    }

    /// <summary>The highest level in decibels, counting the peaks between frames.</summary>
    public static double TruePeak(Stereo sound) => 20 * Math.Log10(Peaks(sound).Max());

    /// <summary>For each frame, the highest level from it to the next.</summary>
    public static float[] Peaks(Stereo sound)
    {
        var frames = sound.Frames;
        float[] peaks = new float[frames.Length];
        for (int i = 0; i < frames.Length; i++)
        {
            var peak = Vector2.Abs(frames[i]);
            // The taps reach from 5 frames before i to 6 after it. Nearer the ends only the
            // frame's own level counts.
            if (i >= Reach && i < frames.Length - Reach)
            {
                foreach (float[] taps in Between)
                    peak = Vector2.Max(peak, Vector2.Abs(Convolve(frames.AsSpan(i - Reach + 1), taps)));
            }

            peaks[i] = Math.Max(peak.X, peak.Y);
        }

        return peaks;
    }

    private static Vector2 Convolve(ReadOnlySpan<Vector2> frames, float[] taps)
    {
        var sum = Vector2.Zero;
        for (int i = 0; i < taps.Length; i++)
            sum += frames[i] * taps[i];
        return sum;
    }

    /// <summary>
    /// A Hann window fades the sinc to zero 6 frames away. The fraction is never whole, so the
    /// angle is never 0 and the division holds. For 0.25, the tap on the frame itself is about
    /// 0.896 and the next 0.289.
    /// </summary>
    private static float[] Taps(double fraction) =>
    [
        .. Enumerable.Range(1 - Reach, 2 * Reach)
            .Select(tap => Math.PI * (tap - fraction))
            .Select(angle => (float)(Math.Sin(angle) / angle * (0.5 + 0.5 * Math.Cos(angle / Reach)))),
    ];

    private static double Lufs(double power) => -0.691 + 10 * Math.Log10(power);

    /// <summary>The K-weighted power of each tenth of a second.</summary>
    private static double[] WeightedPowers(Stereo sound)
    {
        // The filters carry state from frame to frame, so each sound needs new ones and its frames
        // in order.
        var head = new Filter(1681.97, 0.7072);
        var rumble = new Filter(38.135, 0.5003);
        // The extra hop takes the remainder, and the minimum of 4 gives even a very short sound
        // one block.
        double[] powers = new double[Math.Max(HopsPerBlock, sound.Length / Hop + 1)];
        for (int i = 0; i < sound.Length; i++)
        {
            var (low, band, high) = head.Step(sound.Frames[i]);
            // The first filter's outputs are remixed into a shelf that lifts the highs by 4
            // decibels. LengthSquared adds the power of left and right.
            powers[i / Hop] += rumble.High(1.005f * (low + 1.2587f * band + 1.5849f * high)).LengthSquared() / Hop;
        }

        return powers;
    }
}

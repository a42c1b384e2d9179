/*
 * Turns the two sends into reverb and echo, which are added to a mix that already holds the dry
 * sound. Both effects keep circular delay lines: a slot is read, then overwritten with new input
 * plus feedback, so its line's length is the delay. A send has to be as long as the mix, since
 * both are indexed by the same frame.
 */
namespace Dovrenna.Workshop.Music;

/// <summary>The two send effects. Each adds its return to a mix.</summary>
public static class Space
{
    private const double ReverbSeconds = 1.7;
    private const double PreDelay = 0.022;
    private static readonly int[] LineLengths = [1423, 1777, 2053, 2399, 2797, 3251, 3701, 4271];

    /// <summary>A hall made of eight delay lines that all feed each other.</summary>
    public static void AddReverb(Stereo send, Stereo mix)
    {
        Vector2[][] lines = [.. LineLengths.Select(length => new Vector2[length])];
        // Each line loses 60 dB in 1.7 seconds whatever its length. One pass through 2399 frames
        // takes 0.05 seconds, so it costs 1.76 dB, a gain of 0.82.
        float[] decays = [.. LineLengths.Select(length => Stereo.Gain(-60.0 * length / Stereo.Rate / ReverbSeconds))];
        var damped = new Vector2[lines.Length];
        var lowCut = new Filter(280);
        int preDelay = Stereo.FrameAt(PreDelay);
        for (int i = 0; i < mix.Length - preDelay; i++)
        {
            var input = lowCut.High(send.Frames[i]);
            var sum = Vector2.Zero;
            var output = Vector2.Zero;
            for (int line = 0; line < lines.Length; line++)
            {
                // A one-pole low-pass inside the loop, so the highs die away faster than the lows.
                damped[line] += 0.62f * (lines[line][i % lines[line].Length] * decays[line] - damped[line]);
                sum += damped[line];
                output += damped[line] * new Vector2(line % 2 == 0 ? 1 : -1, line % 4 < 2 ? 1 : -1);
            }

            // Needs the complete sum, hence the second loop. Taking a quarter of the sum from each
            // of the eight lines mixes them without adding energy, so the decays alone set how
            // long the tail lasts.
            for (int line = 0; line < lines.Length; line++)
                lines[line][i % lines[line].Length] = input + Swap(damped[(line + 3) % lines.Length] - sum * (2f / lines.Length));
            mix.Frames[i + preDelay] += 0.36f * output;
        }
    }

    /// <summary>Repeats that bounce from side to side, growing duller.</summary>
    public static void AddEcho(Stereo send, Stereo mix, double seconds)
    {
        var line = new Vector2[Stereo.FrameAt(seconds)];
        var lowCut = new Filter(350);
        var highCut = new Filter(4200);
        for (int i = 0; i < mix.Length; i++)
        {
            var repeat = highCut.Low(lowCut.High(line[i % line.Length]));
            // The input enters on the left only. Swapping the feedback sends the second repeat to
            // the right at 0.42 of the level, the third back to the left, and so on.
            line[i % line.Length] = new Vector2((send.Frames[i].X + send.Frames[i].Y) * 0.7f, 0) + 0.42f * Swap(repeat);
            mix.Frames[i] += repeat;
        }
    }

    private static Vector2 Swap(Vector2 frame) => new(frame.Y, frame.X);
}

namespace Dovrenna.Workshop.Music;

/// <summary>Brings a mix to its final level.</summary>
public static class Mastering
{
    /// <summary>Decibels. Encoding adds a little, and the decoded file must stay under -1.</summary>
    private const double Ceiling = -2.4;
    private const int LookAhead = Stereo.Rate / 250;
    private const float Recovery = 1f / (0.07f * Stereo.Rate);

    public static void Master(Stereo mix, double lufs)
    {
        // Limiting takes some loudness away, which a second round gives back.
        for (int round = 0; round < 2; round++)
        {
            mix.Scale(Stereo.Gain(lufs - Loudness.Integrated(mix)));
            Limit(mix);
        }
    }

    public static void SetPeak(Stereo sound, double decibels) => sound.Scale(Stereo.Gain(decibels - Loudness.TruePeak(sound)));

    /// <summary>Ramps the gain down ahead of each peak and lets it recover. The ends are joined, so a loop has no step.</summary>
    private static void Limit(Stereo mix)
    {
        float ceiling = Stereo.Gain(Ceiling);
        float[] gains = [.. Loudness.Peaks(mix).Select(peak => ceiling / Math.Max(peak, ceiling))];
        float gain = 1;
        for (int i = gains.Length + LookAhead; i >= 0; i--)
            gain = gains[i % gains.Length] = Math.Min(gains[i % gains.Length], gain + 0.5f / LookAhead);
        for (int i = 0; i < gains.Length + Stereo.Rate; i++)
            gain = gains[i % gains.Length] = Math.Min(gains[i % gains.Length], gain + (1 - gain) * Recovery);
        for (int i = 0; i < gains.Length; i++)
            mix.Frames[i] *= gains[i];
    }
}

/*
 * Turns a score into one stereo mix. Render has each track that holds notes performed as a stem,
 * which Shape then filters and ducks in place. The stem is scaled by its measured loudness and
 * added to the dry mix and to the two sends. The effects run once after the loop, because they
 * need the finished sends. One ducking envelope, worked out from the kick's notes, serves all the
 * stems.
 */
namespace Dovrenna.Workshop.Music;

/// <summary>Plays a score's tracks and mixes them.</summary>
public static class Mixdown
{
    private const double DuckAttack = 0.005;
    private const double DuckRelease = 0.18;
    private const double OpenFilter = 21000;
    private const int SweepBlock = 64;

    public static Stereo Render(Score score, double seconds)
    {
        int frames = Stereo.FrameAt(seconds);
        var mix = new Stereo(frames);
        var reverb = new Stereo(frames);
        var echo = new Stereo(frames);
        float[] ducking = Ducking(score, frames);
        foreach (var track in score.Tracks.Where(track => track.Notes.Count > 0))
        {
            var stem = track.Instrument.Perform(score, track.Notes, frames);
            var channel = track.Channel;
            Shape(stem, score, track, ducking);
            // Loudness is measured after shaping, so Level sets how loud the filtered and ducked
            // stem is. A stem measured at -20 with a Level of -14 gets 6 dB, about twice the
            // amplitude.
            var gain = Stereo.Gain(channel.Level - Loudness.Integrated(stem)) * Balance(channel.Pan);
            mix.Add(stem, 0, gain);
            reverb.Add(stem, 0, gain * (float)channel.Reverb);
            echo.Add(stem, 0, gain * (float)channel.Echo);
        }

        Space.AddEcho(echo, mix, 3 * score.SecondsPerStep);
        Space.AddReverb(reverb, mix);
        return mix;
    }

    /// <summary>
    /// Keeps the power constant, as the squares of the two gains add up to 2. Pan runs from -1 to
    /// 1: 0 gives (1, 1) and 1 gives (0, 1.41). Beyond that range a root turns into NaN.
    /// </summary>
    public static Vector2 Balance(double pan) => new((float)Math.Sqrt(1 - pan), (float)Math.Sqrt(1 + pan));

    /// <summary>Clears the low end for kick and bass, sweeps the harmony's filter and ducks under the kick.</summary>
    private static void Shape(Stereo stem, Score score, Track track, float[] ducking)
    {
        var lowCut = new Filter(track.Role is Role.Kick or Role.Bass or Role.Effect ? 28 : 150);
        var sweep = new Filter(OpenFilter, 0.9);
        float depth = (float)track.Channel.Duck;
        bool swept = track.Role == Role.Harmony;
        for (int i = 0; i < stem.Length; i++)
        {
            // Retunes once in 64 frames, about 1.3 ms, instead of at each frame. Without a cutoff
            // in the score the filter opens up.
            if (swept && i % SweepBlock == 0)
                sweep.Tune(score.CutoffAt((double)i / Stereo.Rate) ?? OpenFilter);
            var frame = lowCut.High(stem.Frames[i]);
            stem.Frames[i] = (swept ? sweep.Low(frame) : frame) * (1 - depth * ducking[i]);
        }
    }

    /// <summary>For each frame, how far a kick holds the others down, from 0 to 1.</summary>
    private static float[] Ducking(Score score, int frames)
    {
        float[] ducking = new float[frames];
        int attack = Stereo.FrameAt(DuckAttack);
        int release = Stereo.FrameAt(DuckRelease);
        foreach (int kick in score.NotesOf(Role.Kick).Select(note => Stereo.FrameAt(score.TimeOf(note.Step))))
        {
            // Starts 240 frames ahead of the kick, so the dip is complete when it sounds. The
            // bounds cut off what would fall before the first frame or after the last.
            for (int i = Math.Max(-attack, -kick); i < release && kick + i < frames; i++)
            {
                // Rises in a straight line, then falls as a square: halfway through the attack it
                // is 0.5, halfway through the release 0.25.
                float depth = i < 0 ? 1 + (float)i / attack : MathF.Pow(1 - (float)i / release, 2);
                // Overlapping kicks keep the deeper value instead of adding up, which holds the
                // envelope at 1 or less.
                ducking[kick + i] = Math.Max(ducking[kick + i], depth);
            }
        }

        return ducking;
    }
}

/*
 * Measures the shipped songs, menu tracks and cues as a listener would meet them: loudness, peaks,
 * silence, loop and attack. The meters are first tried on tones of known level, since the other
 * tests rest on them. For a song, KickEnergy turns the sound into a running sum and OnsetNear
 * searches it around each listed kick, which ties the event list to what is heard.
 */
using Dovrenna.Workshop.Music;

namespace Dovrenna.Tests;

public class ShippedSoundTests
{
    [Fact]
    public void The_meters_read_reference_tones_correctly()
    {
        var tone = Stereo.DrawMono(5, time => Stereo.Gain(-23) * Math.Sin(Math.Tau * 997 * time));
        // The power of a sine lies 3 dB under its crest, and two equal channels add 3 dB again, so
        // the reading equals the gain.
        Assert.Equal(-23, Loudness.Integrated(tone), 0.1);

        // Every frame of this one lies 3 dB under the crests between them.
        var hiddenPeaks = Stereo.DrawMono(1, time => 0.5 * Math.Sin(Math.Tau * (12000 * time + 0.125)));
        // The crest of 0.5 is -6 dB, but the frames reach only 0.5 × 0.707 = 0.354, or -9 dB. A
        // meter that looked at the frames alone would be 3 dB out.
        Assert.Equal(-6, Loudness.TruePeak(hiddenPeaks), 0.2);
    }

    [Theory, InlineData("Halvorine"), InlineData("Cindrovel"), InlineData("Mavrelot")]
    public void A_song_is_mastered_ends_in_silence_and_kicks_when_its_list_says(string song)
    {
        var sound = ShippedMusic.Decode($"Music/{song}");

        double seconds = (double)sound.Length / Stereo.Rate;
        Assert.InRange(seconds, 170, 185);
        Assert.Equal(ShippedMusic.ScoreOf(song).Form.Length, seconds, 0.001);
        // The last second, as Rate is the number of frames in one.
        Assert.InRange(sound.Frames[^Stereo.Rate..].Max(frame => frame.Length()), 0, Stereo.Gain(-80));
        AssertMastered(sound);

        double[] energy = KickEnergy(sound);
        double[] errors = [.. ShippedMusic.Events(song, "kicks").Select(kick => OnsetNear(energy, kick) - kick)];
        Assert.All(errors, error => Assert.InRange(error, -0.015, 0.015));
        TestContext.Current.TestOutputHelper!.WriteLine($"Onsets from {errors.Min() * 1000:0.0} to {errors.Max() * 1000:0.0} ms");
    }

    [Theory, InlineData(0), InlineData(1), InlineData(2), InlineData(3)]
    public void A_menu_track_is_mastered_and_loops_without_a_gap_or_a_click(int index)
    {
        var sound = ShippedMusic.Decode($"Music/Menu{index + 1}");

        AssertMastered(sound);
        Assert.Equal(Stereo.FrameAt(MenuLoop.ComposeAll()[index].Seconds), sound.Length);
        float[] strides = [.. sound.Frames.Zip(sound.Frames.Skip(1), Vector2.Distance).Order()];
        // The step from the last frame back to the first may be no larger than the step that 99 in
        // 100 neighbouring frames stay within, so the seam does not stand out as a click.
        Assert.InRange(Vector2.Distance(sound.Frames[^1], sound.Frames[0]), 0, strides[strides.Length * 99 / 100]);
        // Something in the last 10 ms must be louder than -40 dB, or the loop would have a hole.
        // The upper limit is loose: full scale in both channels gives a length of 1.41.
        Assert.InRange(sound.Frames[^(Stereo.Rate / 100)..].Max(frame => frame.Length()), Stereo.Gain(-40), 2);
    }

    [Fact]
    public void Every_cue_is_shipped_at_its_level_speaks_at_once_and_dies_away() => Assert.All(Cues.All, cue =>
    {
        var sound = ShippedMusic.Decode($"Sounds/{cue.Name}");
        Assert.Equal(cue.Peak, Loudness.TruePeak(sound), 1.5);
        // FindIndex gives -1 when no frame is loud enough, which is outside the range and fails as
        // well.
        Assert.InRange(Array.FindIndex(sound.Frames, frame => frame.Length() > Stereo.Gain(cue.Peak - 40)), 0, Stereo.FrameAt(0.04));
        Assert.InRange(sound.Frames[^1].Length(), 0, Stereo.Gain(-50));
    });

    private static void AssertMastered(Stereo sound)
    {
        Assert.Equal(-14, Loudness.Integrated(sound), 1.5);
        Assert.InRange(Loudness.TruePeak(sound), -6, -1);
    }

    /// <summary>The running sum of the energy around 140 Hz, through which a kick dives as it starts.</summary>
    private static double[] KickEnergy(Stereo sound)
    {
        // A filter carries its state from frame to frame, so the two passes need one each, and the
        // frames must go through in order.
        var first = new Filter(140, 1);
        var second = new Filter(140, 1);
        double sum = 0;
        return [.. sound.Frames.Select(frame => sum += second.Band(first.Band(frame)).LengthSquared())];
    }

    /// <summary>The moment within 60 ms, about half a sixteenth, at which the energy steps up most.</summary>
    private static double OnsetNear(double[] energy, double seconds)
    {
        int window = Stereo.FrameAt(0.015);
        int reach = Stereo.FrameAt(0.06);
        // Compares the energy of the 15 ms after a frame with that of the 15 ms before: sums of 2,
        // 3 and 9 give 6 - 1 = 5. It reads up to 75 ms to either side of the listed time, so a
        // kick must lie at least that far inside the sound.
        int onset = Enumerable.Range(Stereo.FrameAt(seconds) - reach, 2 * reach)
            .MaxBy(frame => energy[frame + window] - energy[frame] - (energy[frame] - energy[frame - window]));
        return (double)onset / Stereo.Rate;
    }
}

/*
 * Builds the game's short sounds, each listed in All as a name, a peak and a function that renders
 * it on demand. Most of them write a few notes into a Score of their own and pass it to Mix, which
 * renders and fades it; Thud and Tick compute their samples directly. The renderers do not apply
 * the peak, so whoever reads the list has to.
 */
namespace Dovrenna.Workshop.Music;

/// <summary>The short sounds of the menus and the rhythm game. Those heard during a song have no pitch, so they fit any key.</summary>
public static class Cues
{
    /// <summary>A sixteenth lasts 50 ms.</summary>
    private const double Tempo = 300;

    /// <summary>Each cue with its peak in decibels, which sets it against the music.</summary>
    public static IReadOnlyList<(string Name, double Peak, Func<Stereo> Render)> All { get; } =
    [
        ("Confirm", -8, () => Chime(0.6, Sampled.Marimba, "G5:1 C6:4 -:11")),
        ("Back", -10, () => Chime(0.6, Sampled.Marimba, "E5:1 C5:4 -:11")),
        ("NewSelection", -14, () => Chime(0.3, Sampled.Kalimba, "E5:2 -:14")),
        ("Notice", -6, () => Chime(2, Sampled.SteelPan, "C5:2 E5:2 G5:2 C6:3 G5:1 E6:6")),
        ("ChoosePosition", -9, () => Chime(1.3, Sampled.Vibraphone, "G5:3 D6:8 -:5")),
        ("MoveDevice", -10, () => Chime(1.3, Sampled.Vibraphone, "E5:3 G5:3 E5:6 -:4")),
        ("ArrowHit", -7, () => Hit(Drum.Tambourine)),
        ("ArrowHit2", -7, () => Hit(Drum.Cabasa)),
        ("ArrowMiss", -11, Thud),
        ("Grade", -7, Shimmer),
        ("Tick", -15, Tick),
        ("Applause", -4, Applause),
    ];

    /// <summary>
    /// Two tracks play the same melody, a sampled instrument and a quieter mallet synth. A melody
    /// fills one bar of 16 steps, or 0.8 s, but seconds decides how much is heard. In the Confirm
    /// cue the notes end at step 5, or 0.25 s, just before the fade starts at 0.3 s; a longer
    /// melody needs more seconds.
    /// </summary>
    private static Stereo Chime(double seconds, Instrument instrument, string melody)
    {
        var score = new Score(Tempo);
        score.Add(Role.Melody, instrument, new(-20, Reverb: 0.15)).Play(new Passage(0, 1), melody);
        score.Add(Role.Melody, Synths.Mallet, new(-25, Reverb: 0.15)).Play(new Passage(0, 1), melody);
        return Mix(score, seconds);
    }

    private static Stereo Hit(Drum jingle)
    {
        var score = new Score(Tempo);
        score.Add(Role.Snare, DrumSynths.Snare(900, 90), new(-23, Reverb: 0.06)).Add(0, 1, 0, 1);
        score.Add(Role.Percussion, Sampled.Kit, new(-20, Reverb: 0.06)).Add(0, 2, (int)jingle, 1);
        return Mix(score, 0.25);
    }

    /// <summary>A quick rush of air into a spray of tiny cymbals.</summary>
    private static Stereo Shimmer()
    {
        var score = new Score(Tempo);
        score.Add(Role.Effect, DrumSynths.Riser, new(-22, Reverb: 0.4)).Add(0, 3, 0, 1);
        var spray = score.Add(Role.Effect, DrumSynths.OpenHat, new(-22, Reverb: 0.4, Echo: 0.3));
        // The spray starts on step 2, while the riser still has a step to go, and its velocity
        // falls from 1 to 0.35 over six strokes.
        for (int step = 0; step < 6; step++)
            spray.Add(2 + step, 1, 0, 1 - 0.13 * step);
        return Mix(score, 1);
    }

    /// <summary>
    /// The inner bracket is a phase in turns: a steady 95 Hz plus up to seven extra turns that are
    /// spent mostly at the start, so the pitch drops quickly to 95 Hz. Tanh flattens the wave and
    /// keeps it within one; the outer decay comes after it, so the sound gets quieter without
    /// losing its edge.
    /// </summary>
    private static Stereo Thud() => Stereo.DrawMono(0.25, time =>
        Math.Tanh(2.5 * Math.Sin(Math.Tau * (95 * time + 7 * (1 - Synth.Decay(time, 20))))) * Synth.Decay(time, 22));

    private static Stereo Tick() => Stereo.DrawMono(0.05, time =>
        (Math.Sin(Math.Tau * 1568 * time) + 0.4 * Math.Sin(Math.Tau * 3136 * time)) * Synth.Decay(time, 130));

    /// <summary>A sampled crowd, with a front row in which each person claps at a pace of their own.</summary>
    private static Stereo Applause()
    {
        const double Seconds = 8;
        var score = new Score(Tempo);
        // The fixed seed gives the same applause on each run. The draws share one sequence, so
        // adding or moving a call to NextDouble changes every clap after it.
        var random = new Random(1);
        score.Add(Role.Percussion, Sampled.Crowd, new(-20, Reverb: 0.2)).Add(0, Seconds / score.SecondsPerStep, 60, 1);
        for (int seat = 0; seat < 14; seat++)
        {
            // Each seat gets a synth of its own, tuned between 850 and 2350 Hz, and a place from
            // -0.87 for seat 0 to about 0.86 for seat 13.
            var hands = score.Add(Role.Percussion, Hands(850 + 1500 * random.NextDouble()), new(-33, Pan: seat / 7.5 - 0.87, Reverb: 0.3));
            double pace = 3.8 + 2.4 * random.NextDouble();
            // The division turns seconds into steps. A person stops between 4.5 and 7.5 s, or
            // steps 90 to 150, so the front row thins out before the sampled crowd ends.
            double end = (4.5 + 3 * random.NextDouble()) / score.SecondsPerStep;
            for (double step = 8 * random.NextDouble(); step < end; step += pace * (0.92 + 0.16 * random.NextDouble()))
                hands.Add(step, 1, seat, 0.7 + 0.3 * random.NextDouble());
        }

        return Mix(score, Seconds);
    }

    private static Synth Hands(double hertz) => new((_, _, random) =>
    {
        // The filter keeps state from sample to sample, so each clap makes a new one; a shared
        // filter would carry one clap over into the next.
        var hollow = new Filter(hertz, 1.8);
        return Stereo.DrawMono(0.07, time => hollow.Band(Synth.Noise(random)).X * Synth.Decay(time, 95));
    });

    private static Stereo Mix(Score score, double seconds)
    {
        var sound = Mixdown.Render(score, seconds);
        // Fading over the second half brings the sound to silence by the last frame, even if an
        // echo or reverb is still ringing.
        sound.FadeOut(seconds / 2, seconds);
        return sound;
    }
}

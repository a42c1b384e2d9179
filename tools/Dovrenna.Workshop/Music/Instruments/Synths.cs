using static Dovrenna.Workshop.Music.Synth;

namespace Dovrenna.Workshop.Music;

/// <summary>The computed instruments that play pitches.</summary>
public static class Synths
{
    /// <summary>A saturated sine and its octave: round, and still heard on small speakers.</summary>
    public static Synth RoundBass { get; } = new((hertz, length, _) => Stereo.DrawMono(length + 0.08, time =>
    {
        double angle = Math.Tau * hertz * time;
        double wave = Math.Sin(angle) + (0.22 + 0.35 * Decay(time, 7)) * Math.Sin(2 * angle);
        return Math.Tanh(1.9 * wave) * Envelope(time, 0.004, length, 0.014);
    }));

    /// <summary>A long drum-machine bass that falls onto its pitch and growls as it starts.</summary>
    public static Synth BoomBass { get; } = new((hertz, length, _) => Stereo.DrawMono(length + 0.1, time =>
    {
        double angle = Math.Tau * hertz * (time + 0.012 * (1 - Decay(time, 50)));
        double wave = Math.Sin(angle) + 0.25 * Math.Sin(2 * angle + 0.6);
        return Math.Tanh((1.5 + 2 * Decay(time, 3)) * wave) * Decay(time, 0.6) * Envelope(time, 0.004, length, 0.018);
    }));

    /// <summary>A sine under a sawtooth whose filter snaps shut.</summary>
    public static Synth BounceBass { get; } = new((hertz, length, random) =>
    {
        var saw = new SawStack(1, 0, random);
        var filter = new Filter(hertz, 1.3);
        return Stereo.DrawMono(length + 0.07, time =>
        {
            filter.Tune(260 + 1900 * Decay(time, 18));
            double wave = Math.Sin(Math.Tau * hertz * time) + 0.6 * filter.Low(saw.Next(2 * hertz)).X;
            return Math.Tanh(1.4 * wave) * Envelope(time, 0.003, length, 0.012);
        });
    });

    public static Synth WarmPad { get; } = Saws(5, 0.007, attack: 0.12, release: 0.14, time => 1700 + 500 * Math.Sin(2.2 * time));

    /// <summary>Wide chords for a chorus.</summary>
    public static Synth BrightChords { get; } = Saws(7, 0.011, attack: 0.004, release: 0.05, time => 2600 + 5500 * Decay(time, 9));

    public static Synth Pluck { get; } = Saws(3, 0.005, attack: 0.002, release: 0.06, time => 450 + 6500 * Decay(time, 24));

    public static Synth Lead { get; } = Saws(5, 0.006, attack: 0.004, release: 0.045, time => 3600 + 4500 * Decay(time, 12));

    /// <summary>A struck bar whose overtones die first: it gives a sampled melody a firm centre.</summary>
    public static Synth Mallet { get; } = new((hertz, _, _) => Stereo.DrawMono(0.9, time =>
    {
        double angle = Math.Tau * hertz * time;
        return Math.Sin(angle + 1.6 * Decay(time, 14) * Math.Sin(2 * angle)) * Decay(time, 6.5) * Math.Min(1, time / 0.002);
    }));

    /// <summary>A sung syllable: it slides up to its pitch while the vowel opens from "oh" to "ah".</summary>
    public static Synth Voice { get; } = new((hertz, length, random) =>
    {
        var saw = new SawStack(1, 0, random);
        var (chest, first, second, third) = (new Filter(1.4 * hertz), new Filter(500, 3), new Filter(900, 5), new Filter(2900, 6));
        return Stereo.Draw(length + 0.2, time =>
        {
            double open = 1 - Decay(time, 16);
            double vibrato = 0.009 * Math.Min(1, time * 3) * Math.Sin(Math.Tau * 5.6 * time);
            first.Tune(480 + 340 * open);
            second.Tune(850 + 480 * open);
            var source = saw.Next(hertz * (1 - 0.07 * Decay(time, 55) + vibrato)) + 0.05f * Noise(random);
            var vowel = 0.4f * chest.Low(source) + first.Band(source) + 0.9f * second.Band(source) + 0.7f * third.Band(source);
            return vowel * Envelope(time, 0.006, length, 0.035);
        });
    });

    private static Synth Saws(int voices, double detune, double attack, double release, Func<double, double> cutoffAt) =>
        new((hertz, length, random) =>
        {
            var saws = new SawStack(voices, detune, random);
            var filter = new Filter(hertz, 0.9);
            return Stereo.Draw(length + 6 * release, time =>
            {
                filter.Tune(cutoffAt(time));
                return filter.Low(saws.Next(hertz)) * Envelope(time, attack, length, release);
            });
        });
}

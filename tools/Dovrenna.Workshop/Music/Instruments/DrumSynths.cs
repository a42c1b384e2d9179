using static Dovrenna.Workshop.Music.Synth;

namespace Dovrenna.Workshop.Music;

/// <summary>The computed drums and effects. They take no notice of a note's key.</summary>
public static class DrumSynths
{
    public static Synth ClosedHat { get; } = Hat(decay: 70);

    public static Synth OpenHat { get; } = Hat(decay: 15);

    /// <summary>Three hands just apart, and the room.</summary>
    public static Synth Clap { get; } = new((_, _, random) =>
    {
        var body = new Filter(1350, 1.3);
        var air = new Filter(5000, 0.8);
        return Stereo.Draw(0.3, time =>
        {
            var noise = Noise(random);
            noise = Vector2.Lerp(new Vector2(noise.X), noise, 0.6f);
            float level = time < 0.016 ? Decay(time % 0.008, 230) : Decay(time - 0.016, 27);
            return (body.Band(noise) + 0.25f * air.Band(noise)) * level;
        });
    });

    /// <summary>Noise that climbs and grows for as long as its note.</summary>
    public static Synth Riser { get; } = Wind(part => 350 * Math.Pow(26, part), part => part * part);

    /// <summary>A cymbal played backwards, into the beat after its note.</summary>
    public static Synth Swell { get; } = Wind(part => 4500 + 3500 * part, part => Math.Pow(part, 4));

    /// <summary>Noise that sinks away after a drop.</summary>
    public static Synth Fall { get; } = Wind(part => 7000 * Math.Pow(0.05, part), part => Math.Min(1, part * 80) * Math.Pow(1 - part, 2.5));

    /// <summary>A saturated sine that dives to <paramref name="hertz"/>, with the click of the beater.</summary>
    public static Synth Kick(double hertz, double decay) => new((_, _, random) =>
    {
        var beater = new Filter(3200);
        return Stereo.DrawMono(5.5 / decay, time =>
        {
            double angle = Math.Tau * (hertz * time + 120.0 / 38 * (1 - Decay(time, 38)) + 0.6 * (1 - Decay(time, 400)));
            return Math.Tanh(1.8 * Math.Sin(angle) * Decay(time, decay)) + 0.5 * beater.Band(Noise(random)).X * Decay(time, 300);
        });
    });

    /// <summary>A head tuned to <paramref name="hertz"/>, and its wires.</summary>
    public static Synth Snare(double hertz, double decay) => new((_, _, random) =>
    {
        var wires = new Filter(3800, 0.55);
        return Stereo.DrawMono(6 / decay, time =>
        {
            double angle = Math.Tau * hertz * (time + 0.004 * (1 - Decay(time, 120)));
            double head = (Math.Sin(angle) + 0.5 * Math.Sin(1.6 * angle)) * Decay(time, 1.5 * decay);
            return Math.Tanh(0.9 * head + 2 * wires.Band(Noise(random)).X * Decay(time, decay));
        });
    });

    private static Synth Hat(double decay) => new((_, _, random) =>
    {
        var lowCut = new Filter(6800);
        var ring = new Filter(9500, 1.1);
        return Stereo.Draw(6 / decay, time => ring.Band(lowCut.High(Noise(random))) * Decay(time, decay));
    });

    private static Synth Wind(Func<double, double> hertzAt, Func<double, double> levelAt) => new((_, length, random) =>
    {
        var filter = new Filter(1000, 1.6);
        return Stereo.Draw(length, time =>
        {
            filter.Tune(hertzAt(time / length));
            return filter.Band(Noise(random)) * (float)levelAt(time / length);
        });
    });
}

namespace Dovrenna.Workshop.Music;

/// <summary>An instrument whose notes are computed.</summary>
/// <param name="voice">Draws one note from its frequency in hertz, its length in seconds and a source of noise.</param>
public sealed class Synth(Func<double, double, Random, Stereo> voice) : Instrument
{
    /// <summary>Each note is drawn this many ways, taken in turn, so that repeats do not sound like a machine.</summary>
    private const int Takes = 3;

    public static Vector2 Noise(Random random) => new(random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1);

    /// <summary>A rise over <paramref name="attack"/> seconds, full level to the end of the note, then a decay.</summary>
    public static float Envelope(double time, double attack, double length, double release) =>
        (float)(Math.Min(1, time / attack) * (time > length ? Math.Exp((length - time) / release) : 1));

    public static float Decay(double time, double rate) => (float)Math.Exp(-time * rate);

    public override Stereo Perform(Score score, IReadOnlyList<Note> notes, int frames)
    {
        var stem = new Stereo(frames);
        var drawn = new Dictionary<(int Key, double Steps, int Take), Stereo>();
        foreach (var (index, note) in notes.Index())
        {
            var which = (note.Key, note.Steps, Take: index % Takes);
            if (!drawn.TryGetValue(which, out var sound))
                drawn[which] = sound = voice(note.Frequency, note.Steps * score.SecondsPerStep, new Random(note.Key * Takes + which.Take));
            stem.Add(sound, Stereo.FrameAt(score.TimeOf(note.Step)), new Vector2((float)Math.Pow(note.Velocity, 1.6)));
        }

        return stem;
    }
}

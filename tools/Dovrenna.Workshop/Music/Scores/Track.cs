namespace Dovrenna.Workshop.Music;

/// <summary>One player's notes, and the ways of writing them.</summary>
public sealed class Track(Score score, Role role, Instrument instrument, Channel channel)
{
    private const double Legato = 0.92;
    private readonly List<Note> notes = [];

    public Role Role => role;

    public Instrument Instrument => instrument;

    public Channel Channel => channel;

    public IReadOnlyList<Note> Notes => notes;

    public bool IsPitched => role is Role.Harmony or Role.Melody or Role.Bass;

    public void Add(double step, double steps, int key, double velocity) => notes.Add(new Note(step, steps, key, velocity));

    /// <summary>Plays a melody, over and over if the passage is longer.</summary>
    public void Play(Passage passage, string melody, double velocity = 1, int octave = 0)
    {
        var bars = Notation.Melody(melody);
        foreach (int bar in passage.EachBar())
        {
            foreach (var note in bars[(bar - passage.Origin) % bars.Length])
                Add(bar * Note.StepsPerBar + note.Step, note.Steps * Legato, note.Key + 12 * octave, note.Velocity * velocity);
        }
    }

    /// <summary>Beats a rhythm, one sign a sixteenth, on one drum.</summary>
    public void Beat(Passage passage, string rhythm, Drum drum = Drum.Own, double velocity = 1)
    {
        foreach (var (step, steps, sign) in Strokes(passage, rhythm))
            Add(step, steps, (int)drum, Notation.Stroke(sign) * velocity);
    }

    /// <summary>Plays each bar's chord in a rhythm, in which "-" holds the chord for another sixteenth.</summary>
    public void Comp(Passage passage, string rhythm, double velocity = 1, int octave = 0)
    {
        foreach (var (step, steps, sign) in Strokes(passage, rhythm))
        {
            foreach (int key in score.ChordAt(step))
                Add(step, steps * Legato, key + 12 * octave, Notation.Stroke(sign) * velocity);
        }
    }

    public void Hold(Passage passage, double velocity = 1, int octave = 0) => Comp(passage, "X---------------", velocity, octave);

    /// <summary>Picks each bar's chord: a digit counts its keys from the lowest, and on into the next octave.</summary>
    public void Pick(Passage passage, string order, double velocity = 1, int octave = 0)
    {
        foreach (var (step, steps, sign) in Strokes(passage, order))
        {
            int[] chord = score.ChordAt(step);
            var (octaves, index) = Math.DivRem(sign - '0', chord.Length);
            Add(step, steps, chord[index] + 12 * (octave + octaves), velocity * (step % Note.StepsPerBeat == 0 ? 1 : 0.85));
        }
    }

    /// <summary>Silences a stretch: no note starts in it, and none is held into it.</summary>
    public void Rest(double from, double to)
    {
        notes.RemoveAll(note => note.Step >= from && note.Step < to);
        for (int i = 0; i < notes.Count; i++)
        {
            if (notes[i].Step < from)
                notes[i] = notes[i] with { Steps = Math.Min(notes[i].Steps, from - notes[i].Step) };
        }
    }

    private static IEnumerable<(int Step, int Steps, char Sign)> Strokes(Passage passage, string rhythm)
    {
        for (int step = passage.FirstStep; step < passage.EndStep; step++)
        {
            int at = (step - passage.Origin * Note.StepsPerBar) % rhythm.Length;
            if (rhythm[at] is not ('.' or '-'))
                yield return (step, 1 + rhythm.Skip(at + 1).TakeWhile(sign => sign == '-').Count(), rhythm[at]);
        }
    }
}

using NAudio.Midi;

namespace Dovrenna.Workshop.Music;

/// <summary>An instrument of the General MIDI sound font.</summary>
public sealed class Sampled : Instrument
{
    private const int DrumChannel = 10;
    private const int WheelCentre = 8192;
    private const int WheelCents = 200;

    /// <summary>At MIDI's default tempo this makes a tick a millisecond.</summary>
    private const int TicksPerQuarter = 500;

    private readonly int channel;
    private readonly int program;
    private readonly double lateness;
    private readonly int flatness;

    /// <param name="lateness">Seconds that the samples take to speak, by which they are played early.</param>
    /// <param name="flatness">Cents by which the samples are flat, by which they are bent up.</param>
    private Sampled(int program, double lateness = 0.003, int flatness = 0, int channel = 1)
    {
        this.program = program;
        this.lateness = lateness;
        this.flatness = flatness;
        this.channel = channel;
    }

    public static Sampled Kit { get; } = new(0, channel: DrumChannel);

    public static Sampled Piano { get; } = new(1);

    public static Sampled ElectricPiano { get; } = new(4);

    public static Sampled Glockenspiel { get; } = new(9);

    public static Sampled Vibraphone { get; } = new(11);

    public static Sampled Marimba { get; } = new(12);

    public static Sampled Organ { get; } = new(17, 0.01);

    public static Sampled Harmonica { get; } = new(22, 0.012);

    public static Sampled NylonGuitar { get; } = new(24, 0.008);

    public static Sampled CleanGuitar { get; } = new(27, 0.008);

    public static Sampled MutedGuitar { get; } = new(28, 0.008, flatness: 6);

    public static Sampled Pizzicato { get; } = new(45, 0.008);

    public static Sampled Strings { get; } = new(48, 0.02);

    public static Sampled Trumpet { get; } = new(56, 0.005);

    public static Sampled Brass { get; } = new(61, 0.012);

    public static Sampled Flute { get; } = new(73, 0.028);

    public static Sampled Kalimba { get; } = new(108);

    public static Sampled SteelPan { get; } = new(114, flatness: 11);

    public static Sampled Crowd { get; } = new(126);

    public override Stereo Perform(Score score, IReadOnlyList<Note> notes, int frames)
    {
        var touch = new Random(program);
        var events = new MidiEventCollection(0, TicksPerQuarter);
        events.AddEvent(new PatchChangeEvent(0, channel, program), 0);
        events.AddEvent(new PitchWheelChangeEvent(0, channel, WheelCentre + WheelCentre * flatness / WheelCents), 0);
        foreach (var note in notes.OrderBy(note => note.Step))
        {
            long start = Tick(score.TimeOf(note.Step));
            long end = Tick(score.TimeOf(note.Step) + note.Steps * score.SecondsPerStep * 0.95);
            int velocity = (int)(note.Velocity * 112) + touch.Next(-6, 7);
            events.AddEvent(new NoteEvent(start, channel, MidiCommandCode.NoteOn, note.Key, velocity), 0);
            events.AddEvent(new NoteEvent(end, channel, MidiCommandCode.NoteOff, note.Key, 0), 0);
        }

        // The synthesiser stops at the last event, so one at the very end lets the notes ring out.
        events.AddEvent(new ControlChangeEvent(Tick((double)frames / Stereo.Rate), channel, MidiController.Sustain, 0), 0);
        events.PrepareForExport();
        return AudioTools.Synthesise(path => MidiFile.Export(path, events), frames);
    }

    private long Tick(double seconds) => Math.Max(0, (long)Math.Round((seconds - lateness) * 1000));
}

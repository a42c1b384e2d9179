namespace Dovrenna.Workshop.Music;

/// <summary>Everything that is played in one piece, and the clock that turns its sixteenths into seconds.</summary>
/// <param name="tempo">Beats a minute.</param>
/// <param name="swing">Seconds by which every second sixteenth is late.</param>
/// <param name="start">Seconds before the first beat.</param>
public class Score(double tempo, double swing = 0, double start = 0)
{
    private readonly List<Track> tracks = [];
    private readonly Dictionary<int, int[]> chords = [];
    private readonly List<(Passage Passage, double From, double To)> sweeps = [];

    public IReadOnlyList<Track> Tracks => tracks;

    public double SecondsPerStep => 60 / tempo / Note.StepsPerBeat;

    public double TimeOf(double step) => start + step * SecondsPerStep + (step % 2 == 1 ? swing : 0);

    public Track Add(Role role, Instrument instrument, Channel channel)
    {
        var track = new Track(this, role, instrument, channel);
        tracks.Add(track);
        return track;
    }

    public IEnumerable<Note> NotesOf(Role role) => tracks.Where(track => track.Role == role).SelectMany(track => track.Notes);

    public int[] ChordAt(int step) => chords[step / Note.StepsPerBar];

    /// <summary>The cut-off in hertz of the filter over the harmony tracks, or null where it is open.</summary>
    public double? CutoffAt(double seconds)
    {
        foreach (var (passage, from, to) in sweeps)
        {
            double part = (seconds - TimeOf(passage.FirstStep)) / (passage.Steps * SecondsPerStep);
            if (part is >= 0 and < 1)
                return from * Math.Pow(to / from, part);
        }

        return null;
    }

    /// <summary>Sets a chord for each bar, repeating the progression as needed.</summary>
    public void Harmonise(Passage passage, string progression)
    {
        int[][] cycle = Notation.Chords(progression);
        foreach (int bar in passage.EachBar())
            chords[bar] = cycle[(bar - passage.Origin) % cycle.Length];
    }

    protected void Sweep(Passage passage, double fromHertz, double toHertz) => sweeps.Add((passage, fromHertz, toHertz));
}

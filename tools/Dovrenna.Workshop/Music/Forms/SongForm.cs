namespace Dovrenna.Workshop.Music;

/// <summary>The ground plan that a song's score, charts, stage show and choreography all share.</summary>
public sealed class SongForm
{
    public const int BeatsPerBar = 4;

    /// <summary>Seconds of silence before beat 0.</summary>
    public const double FirstBeatTime = 0.5;

    /// <summary>Seconds from the closing hit to the end of the file. The last of them is silent.</summary>
    public const double Tail = 4.5;

    public SongForm(string name, double tempo, string key, params (SectionKind Kind, int Bars)[] plan)
    {
        Name = name;
        Tempo = tempo;
        Key = key;
        var sections = new List<Section>();
        foreach (var (kind, bars) in plan)
        {
            sections.Add(new Section(kind, Bars, bars));
            Bars += bars;
        }

        Sections = sections;
    }

    public string Name { get; }

    /// <summary>Beats a minute.</summary>
    public double Tempo { get; }

    /// <summary>As in "A minor" or "D major".</summary>
    public string Key { get; }

    public IReadOnlyList<Section> Sections { get; }

    public int Bars { get; }

    /// <summary>The number of beats, which is also the beat on which the closing hit falls.</summary>
    public int Beats => Bars * BeatsPerBar;

    public double SecondsPerBeat => 60 / Tempo;

    /// <summary>Seconds of the whole file.</summary>
    public double Length => TimeOf(Beats) + Tail;

    public double TimeOf(double beat) => FirstBeatTime + beat * SecondsPerBeat;

    public double BeatAt(double seconds) => (seconds - FirstBeatTime) / SecondsPerBeat;

    /// <summary>The section that holds a beat; the first and the last reach out to the ends of the file.</summary>
    public Section SectionAt(double beat) => Sections.LastOrDefault(section => section.FirstBeat <= beat) ?? Sections[0];
}

namespace Dovrenna.Workshop.Music;

/// <summary>Puts arrows on the notes of a song that stand out most, in phrases with a rest after each.</summary>
public sealed class Charter(DanceSong song, ChartRules rules)
{
    private static readonly (Role Role, double Weight)[] Prominence = [(Role.Melody, 3), (Role.Kick, 2), (Role.Snare, 1.5)];

    private readonly Dictionary<int, double> accents = Accents(song);

    /// <summary>The arrows in order, with their stamps in seconds.</summary>
    public IEnumerable<(string Direction, double Stamp)> Arrows()
    {
        // The closing hit is a phrase of its own.
        for (int bar = 0; bar <= song.Form.Bars; bar += rules.PhraseBars)
        {
            var section = song.Form.SectionAt(bar * SongForm.BeatsPerBar);
            bool busy = section.Kind is SectionKind.Build or SectionKind.Chorus;
            var steps = Phrase(new Passage(bar, rules.PhraseBars), busy ? rules.BusyArrows : rules.CalmArrows);
            foreach (var (index, step) in steps.Index())
                yield return (Direction(section, (bar - section.FirstBar) / rules.PhraseBars, index), Stamp(step));
        }
    }

    private static Dictionary<int, double> Accents(DanceSong song)
    {
        var accents = new Dictionary<int, double>();
        foreach (var (role, weight) in Prominence)
        {
            foreach (var together in song.NotesOf(role).GroupBy(note => (int)note.Step))
                accents[together.Key] = accents.GetValueOrDefault(together.Key) + weight * together.Max(note => note.Velocity);
        }

        return accents;
    }

    /// <summary>Takes the strongest notes first, and of equals the earlier, so that a phrase holds together.</summary>
    private SortedSet<int> Phrase(Passage bars, int arrows)
    {
        double latest = song.TimeOf(bars.EndStep) - ChartRules.Rest;
        var candidates = Enumerable.Range(bars.FirstStep, bars.Steps)
            .Where(step => step % rules.Grid == 0 && accents.ContainsKey(step) && song.TimeOf(step) <= latest && IsInPlay(step))
            .OrderByDescending(step => accents[step] + Metre(step) - 0.08 * (step - bars.FirstStep));
        var chosen = new SortedSet<int>();
        foreach (int step in candidates)
        {
            if (chosen.Count < arrows && chosen.All(other => Math.Abs(other - step) >= rules.Gap))
                chosen.Add(step);
        }

        return chosen;
    }

    /// <summary>The coarser a chart's gaps, the more it keeps to the strong beats.</summary>
    private double Metre(int step) => step % Note.StepsPerBar == 0 ? 10 : step % rules.Gap == 0 ? 0.5 * (rules.Gap - 2) : 0;

    private bool IsInPlay(int step) =>
        song.TimeOf(step) >= ChartRules.QuietStart && Stamp(step) <= song.Form.Length - ChartRules.QuietEnd;

    private double Stamp(int step) => song.TimeOf(step) + rules.Lead * rules.Travel;

    /// <summary>Each figure is followed by its mirror image, and a section that comes back brings the same figures.</summary>
    private string Direction(Section section, int phrase, int index)
    {
        string figure = rules.Figures[((int)section.Kind - 1 + rules.Figures.Length + phrase / 2) % rules.Figures.Length];
        if (figure[index] == 'U')
            return "Up";
        return (figure[index] == 'L') == (phrase % 2 == 0) ? "Left" : "Right";
    }
}

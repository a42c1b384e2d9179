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

    /// <summary>The strongest run of notes in which no two are too close, nor so far apart that the game would end the run.</summary>
    private int[] Phrase(Passage bars, int arrows)
    {
        double latest = song.TimeOf(bars.EndStep) - ChartRules.Rest;
        int[] candidates =
        [
            .. Enumerable.Range(bars.FirstStep, bars.Steps)
                .Where(step => step % rules.Grid == 0 && accents.ContainsKey(step) && song.TimeOf(step) <= latest && IsInPlay(step)),
        ];

        // The best run that ends on each note grows from the best runs that end on earlier notes.
        List<int[]> runs = [];
        foreach (int step in candidates)
        {
            var longer = runs.Where(run => run.Length < arrows && MayFollow(run[^1], step))
                .GroupBy(run => run.Length)
                .Select(equals => (int[])[.. equals.MaxBy(Strength)!, step]);
            runs = [.. runs, [step], .. longer];
        }

        return runs.MaxBy(Strength) ?? [];
    }

    private bool MayFollow(int earlier, int step) =>
        step - earlier >= rules.Gap && song.TimeOf(step) - song.TimeOf(earlier) <= ChartRules.LongestGap;

    private double Strength(int[] run) => run.Sum(step => 1 + accents[step] + Metre(step));

    /// <summary>A phrase likes to start on its first beat, and the coarser a chart, the more it keeps to the strong beats.</summary>
    private double Metre(int step) =>
        (step % (rules.PhraseBars * Note.StepsPerBar) == 0 ? 10 : 0) + (step % rules.Gap == 0 ? 0.5 * (rules.Gap - 2) : 0);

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

namespace Dovrenna.Workshop.Music;

/// <summary>The bars that a phrase is written into. A phrase repeats from <paramref name="Origin"/>, so it can join half way.</summary>
public readonly record struct Passage(int FirstBar, int Bars, int Origin)
{
    public Passage(int firstBar, int bars)
        : this(firstBar, bars, firstBar)
    {
    }

    public int FirstStep => FirstBar * Note.StepsPerBar;

    public int Steps => Bars * Note.StepsPerBar;

    public int EndStep => FirstStep + Steps;

    public Passage From(int bar) => this with { FirstBar = FirstBar + bar, Bars = Math.Max(0, Bars - bar) };

    public Passage Take(int bars) => this with { Bars = Math.Min(bars, Bars) };

    public Passage Last(int bars) => From(Bars - bars);

    public Passage Bar(int bar) => From(bar).Take(1);

    public IEnumerable<int> EachBar() => Enumerable.Range(FirstBar, Bars);
}

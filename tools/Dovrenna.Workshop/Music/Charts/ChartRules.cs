namespace Dovrenna.Workshop.Music;

/// <summary>How one chart is drawn from a score.</summary>
/// <param name="Name">The difficulty.</param>
/// <param name="Travel">Seconds that an arrow takes to cross the lane.</param>
/// <param name="Lead">The part of the travel time by which a stamp follows its note.</param>
/// <param name="PhraseBars">Bars from the start of one phrase to the start of the next.</param>
/// <param name="Grid">Arrows fall on multiples of this many sixteenths.</param>
/// <param name="Gap">The fewest sixteenths between two arrows.</param>
/// <param name="CalmArrows">The most arrows in a phrase outside builds and choruses.</param>
/// <param name="BusyArrows">The most arrows in a phrase of a build or a chorus.</param>
/// <param name="Figures">Runs of directions (Up, Left, Right), which the phrases take in turn.</param>
public sealed record ChartRules(
    string Name, double Travel, double Lead, int PhraseBars, int Grid, int Gap, int CalmArrows, int BusyArrows, string[] Figures)
{
    /// <summary>Seconds between phrases: the game's 2 s, after which it grades a run, and two slow frames.</summary>
    public const double Rest = 2.1;

    /// <summary>Seconds between two arrows of one phrase, at most.</summary>
    public const double LongestGap = 1.7;

    /// <summary>Seconds without arrows at the start of a song.</summary>
    public const double QuietStart = 8;

    /// <summary>Seconds without arrows at the end of a song.</summary>
    public const double QuietEnd = 4;

    /// <summary>The hit window ends at the stamp; this lead puts the note in its middle.</summary>
    private const double MidWindow = 0.108;

    /// <summary>With a whole travel time of lead, an arrow appears on its note.</summary>
    private const double OnAppearing = 1;

    private static readonly string[] PlainFigures = ["UUUUUU", "LLLRRR", "LLUURR", "LRLRLR"];
    private static readonly string[] SteppingFigures = ["LRLRULRU", "LURULURU", "LLRRULLU", "ULURULUR"];
    private static readonly string[] RunningFigures = ["LRLRLRUU", "LURULURU", "LRULRULR", "ULRLURLU"];

    public static IReadOnlyList<ChartRules> Rhythm { get; } =
    [
        new("Easy", 1.8, MidWindow, PhraseBars: 4, Grid: 8, Gap: 8, CalmArrows: 5, BusyArrows: 6, PlainFigures),
        new("Normal", 1.5, MidWindow, PhraseBars: 2, Grid: 1, Gap: 4, CalmArrows: 4, BusyArrows: 5, SteppingFigures),
        new("Hard", 1.2, MidWindow, PhraseBars: 2, Grid: 1, Gap: 2, CalmArrows: 7, BusyArrows: 8, RunningFigures),
    ];

    public static IReadOnlyList<ChartRules> Relaxation { get; } =
    [
        new("Easy", 1.8, OnAppearing, PhraseBars: 4, Grid: 8, Gap: 8, CalmArrows: 3, BusyArrows: 4, PlainFigures),
        new("Normal", 1.5, OnAppearing, PhraseBars: 4, Grid: 4, Gap: 8, CalmArrows: 5, BusyArrows: 6, SteppingFigures),
        new("Hard", 1.2, OnAppearing, PhraseBars: 4, Grid: 2, Gap: 4, CalmArrows: 7, BusyArrows: 8, RunningFigures),
    ];
}

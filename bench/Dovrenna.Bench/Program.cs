using System.Globalization;

namespace Dovrenna.Bench;

/// <summary>Measures the real game with its default look, and prints each figure as a "name=value" line.</summary>
internal static class Program
{
    private static readonly (string Name, Func<IEnumerable<Figure>> Measure)[] Groups =
    [
        // The song comes first, while the process holds nothing but that one game.
        ("song", SongFigures.Measure),
        ("stages", StageFigures.Measure),
        ("heap", HeapFigures.Measure),
        ("start", StartFigures.Measure),
        ("hitch", HitchFigures.Measure),
    ];

    private static int Main(string[] names)
    {
        if (names.Except(Groups.Select(group => group.Name)).Any())
        {
            Console.Error.WriteLine($"Name the groups to measure, or none for all: {string.Join(", ", Groups.Select(group => group.Name))}.");
            return 2;
        }

        foreach (var figure in Groups.Where(group => names.Length == 0 || names.Contains(group.Name)).SelectMany(group => group.Measure()))
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{figure.Name}={figure.Value:0.##}"));
        return 0;
    }
}

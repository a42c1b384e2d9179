/*
 * Plays two songs, then eighteen more in the same game, and gives the managed heap's growth
 * between the two points in percent.
 */
namespace Dovrenna.Bench;

/// <summary>Twenty whole songs in one run, to show that nothing is left behind.</summary>
internal static class HeapFigures
{
    public static IEnumerable<Figure> Measure()
    {
        using var game = GameDriver.ReturningPlayer(framesPerSecond: 20);
        // Held as doubles, since dividing two longs would drop the fraction: 51 over 50 must give
        // 2 percent, not 0.
        double afterTwo = HeapAfter(game, songs: 2);
        double afterTwenty = HeapAfter(game, songs: 18);
        return [new("heap_growth_percent", 100 * (afterTwenty / afterTwo - 1))];
    }

    private static long HeapAfter(GameDriver game, int songs)
    {
        for (int i = 0; i < songs; i++)
        {
            game.StartSong(i % 2 == 0 ? Songs.Halvorine : Songs.Mavrelot, Difficulty.Hard);
            game.TapOnEveryBeatUntilResults();
            game.ReturnToMainMenu();
        }

        // Collects first, so that garbage awaiting collection does not count as growth.
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}

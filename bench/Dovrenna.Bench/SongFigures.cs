/*
 * Takes one game through the menu and then a song, and sorts the frames into logs by whether they
 * were drawn. The song only runs forwards, so the stretches must be played in this order: undrawn
 * up to the busy part, drawn through it, undrawn to the end. Frame time and allocation come from
 * the drawn log, logic time from the undrawn one.
 */
namespace Dovrenna.Bench;

/// <summary>The main menu, then one whole song in the studio. Its busiest stretch is drawn frame by frame.</summary>
internal static class SongFigures
{
    private const double BusyLength = 20;
    private const double MegabyteBytes = 1 << 20;

    public static IEnumerable<Figure> Measure()
    {
        using var game = BenchPlayer.Start(drawing: true);
        var (menu, drawn, undrawn) = (new FrameLog(), new FrameLog(), new FrameLog());
        var unlogged = new FrameLog();
        MeasureMenu(game, menu);
        double menuResident = Environment.WorkingSet / MegabyteBytes;

        game.StartSong();
        // Reads the arrows of the song, so it has to follow StartSong.
        double busy = game.BusiestStart(BusyLength);
        // Generation 0's count also rises with collections of older generations, so the difference
        // covers them all.
        int collectionsBefore = GC.CollectionCount(0);
        game.PlayUntil(busy - 2, undrawn, drawing: false);
        // Two drawn seconds go to a log that is not reported, which keeps the first frames after
        // the undrawn stretch out of the figures.
        game.PlayUntil(busy, unlogged, drawing: true);
        game.PlayUntil(busy + BusyLength, drawn, drawing: true);
        double resident = Environment.WorkingSet / MegabyteBytes;

        // The last second belongs to the results.
        game.PlayUntil(game.Music.audio.Clip!.Length - 1.1, undrawn, drawing: false);
        int collections = GC.CollectionCount(0) - collectionsBefore;

        return
        [
            new("song_frame_ms", drawn.MedianMilliseconds),
            new("song_frame_p99_ratio", drawn.MillisecondsAt(0.99) / drawn.MedianMilliseconds),
            new("song_logic_ms", undrawn.MedianMilliseconds),
            new("song_alloc_bytes", drawn.MedianBytes),
            new("menu_alloc_bytes", menu.MedianBytes),
            new("song_collections", collections),
            new("song_rss_mb", resident),
            new("menu_rss_mb", menuResident),
        ];
    }

    /// <summary>
    /// Runs 240 frames and logs the last 120; the earlier ones get a Begin but no End.
    /// </summary>
    private static void MeasureMenu(GameDriver game, FrameLog log)
    {
        const int settlingFrames = 120;
        for (int frame = 0; frame < 2 * settlingFrames; frame++)
        {
            log.Begin();
            game.Step();
            game.Draw();
            if (frame >= settlingFrames)
                log.End();
        }
    }
}

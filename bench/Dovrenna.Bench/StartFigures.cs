/*
 * Launches the game as a separate process with offscreen video and dummy audio, and times it until
 * its output reports the main menu. Each run gets its own data folder and ends by killing the
 * process.
 */
using System.Diagnostics;

namespace Dovrenna.Bench;

/// <summary>The real executable, from the start of its process until a returning player's menu takes clicks.</summary>
internal static class StartFigures
{
    private const int Runs = 3;

    /// <summary>
    /// Takes the median: of three sorted runs the one at index 1, so a single slow start does not
    /// decide the figure.
    /// </summary>
    public static IEnumerable<Figure> Measure() =>
        [new("start_to_menu_ms", Enumerable.Range(0, Runs).Select(_ => Milliseconds()).Order().ElementAt(Runs / 2))];

    private static double Milliseconds()
    {
        using var data = new TemporaryFolder();
        SavedPlayer.Experienced().SetUpOfflineIn(data);
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Dovrenna.dll"), "--data-dir", data.Path])
        {
            RedirectStandardOutput = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };

        // Started before the process, so that launching the runtime counts too.
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        try
        {
            // ReadLine waits for output and gives null once the process closes it, which leads to
            // the exception below.
            while (game.StandardOutput.ReadLine() is { } line)
            {
                if (line.EndsWith("Menu ready: Main", StringComparison.Ordinal))
                    return clock.Elapsed.TotalMilliseconds;
            }

            throw new InvalidOperationException("The game ended before its menu was up.");
        }
        finally
        {
            // Runs on success and failure alike, before the data folder is disposed, so that the
            // game no longer uses it.
            game.Kill();
            game.WaitForExit();
        }
    }
}

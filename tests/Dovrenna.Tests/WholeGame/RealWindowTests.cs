/*
 * Plays one song in the real game process with simulated mouse and keys, then checks exit code,
 * printed lines, saved score and recorded sound. A rehearsal in the harness supplies the click
 * points with their pages and the second at which each key is due. The real run replays them,
 * waiting for the game's printed lines before clicks and measuring time by the sound it has
 * written.
 */
using System.Globalization;

namespace Dovrenna.Tests;

/// <summary>
/// Tests in the same xUnit collection do not run in parallel with one another.
/// </summary>
[Collection(SystemEvents.Name)]
public sealed class RealWindowTests
{
    [Fact]
    public void A_player_clicks_to_a_song_plays_it_with_the_keys_and_finds_the_score_saved()
    {
        var (clicks, presses) = Rehearse();
        using var data = new TemporaryFolder();
        SavedPlayer.Experienced().SetUpOfflineIn(data);
        using var game = new RealGame(["--data-dir", data.Path], environment: new()
        {
            ["SDL_AUDIO_DRIVER"] = "disk",
            ["SDL_AUDIO_DISK_OUTPUT_FILE"] = data["sound.raw"],
            ["SDL_AUDIO_DISK_TIMESCALE"] = "0.5",
        });
        game.Xdotool("windowfocus", game.Window);

        foreach (var (page, point) in clicks)
            Click(game, page, point);
        game.WaitForLine("Song started: Halvorine");
        // The sound file already holds the menus' sound, so key times are counted from its length
        // at the song's start.
        double start = SecondsPlayed();
        foreach (var (second, key) in presses)
        {
            game.WaitUntil(() => SecondsPlayed() - start >= second);
            game.Xdotool("key", key.ToString());
        }

        game.WaitForLine("Menu ready: Results");
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain(game.Printed, line => line.Contains("Exception"));
        var save = new SavedGame(SaveReader.Read(File.ReadAllBytes(data[SaveFile.Name])));
        // A missing score counts as 0 and fails the lower bound.
        Assert.InRange(save.Find(SaveKeys.BestScore(0, Difficulty.Easy), DataType.Float)?.floatValue ?? 0, 0.05f, 1);
        Assert.InRange(Loudness(data["sound.raw"]), 0.02, 0.5);

        // Turns the file's size into seconds. At 48,000 Hz with two channels, 384,000 bytes would
        // be one second. Keys thus follow the sound actually put out, not the wall clock.
        double SecondsPlayed() => new FileInfo(data["sound.raw"]).Length / (double)(Mixer.SampleRate * Mixer.Channels * sizeof(float));
    }

    /// <summary>The same road in the harness, to learn where the buttons are in the window and when each key is due.</summary>
    private static (List<(string Page, Vector2 Point)> Clicks, List<(double Second, Key Key)> Presses) Rehearse()
    {
        using var twin = GameDriver.ReturningPlayer();
        List<(string, Vector2)> clicks = [];
        foreach (string element in (string[])["Play", "Halvorine", "Easy", "DanceStudio", "DanceStudio"])
        {
            // Point and page are recorded before the click, which may change both.
            var point = twin.World.Screen.ToWindow(twin.PointAt(element));
            clicks.Add((twin.Page!, point with { Y = twin.Window.Size.Height - point.Y }));
            twin.ClickMenu(element);
        }

        twin.WaitForSongStart();
        // The presses are put into a list here, while the twin still exists.
        return (clicks, [.. twin.Gameplay.songInputs!.inputs.Select(arrow => (twin.TimeToPress(arrow), GameDriver.KeyFor(arrow.type)))]);
    }

    private static void Click(RealGame game, string page, Vector2 point)
    {
        // Only the latest menu line counts, so an earlier visit to the same page cannot let the
        // click through too soon.
        game.WaitUntil(() => game.Printed.LastOrDefault(line => line.Contains("Menu ready"))?.EndsWith(page, StringComparison.Ordinal) == true);

        // A stage card's second click comes on the same page, after the blackout in which the stage changes.
        Thread.Sleep(TimeSpan.FromSeconds(1.5));
        game.Xdotool("mousemove", "--window", game.Window, Whole(point.X), Whole(point.Y), "click", "1");

        static string Whole(float pixels) => pixels.ToString("0", CultureInfo.InvariantCulture);
    }

    private static double Loudness(string rawFloats)
    {
        // Root mean square of the samples: 0.3 and -0.4 give a sum of 0.25, a mean of 0.125 and a
        // result of about 0.35.
        double sum = 0;
        var samples = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(rawFloats));
        foreach (float sample in samples)
            sum += sample * sample;
        return Math.Sqrt(sum / samples.Length);
    }
}

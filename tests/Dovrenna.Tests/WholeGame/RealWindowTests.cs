using System.Globalization;

namespace Dovrenna.Tests;

[Collection(SystemEvents.Name)]
public sealed class RealWindowTests
{
    [Fact]
    public void A_player_clicks_to_a_song_plays_it_with_the_keys_and_finds_the_score_saved()
    {
        using var data = new TemporaryFolder();
        SavedPlayer.Experienced().SetUpOfflineIn(data);
        using var game = new RealGame(["--data-dir", data.Path], environment: new()
        {
            ["SDL_AUDIO_DRIVER"] = "disk",
            ["SDL_AUDIO_DISK_OUTPUT_FILE"] = data["sound.raw"],
            ["SDL_AUDIO_DISK_TIMESCALE"] = "0.5",
        });
        game.Xdotool("windowfocus", game.Window);

        foreach (var (page, point) in ClicksToFirstSong())
            Click(game, page, point);
        game.WaitUntil(
            () =>
            {
                game.Xdotool("key", "--delay", "70", "Up", "Left", "Right");
                return game.Printed.Any(line => line.EndsWith("Menu ready: Results", StringComparison.Ordinal));
            },
            TimeSpan.FromMinutes(5));
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain(game.Printed, line => line.Contains("Exception"));
        var save = new SavedGame(SaveReader.Read(File.ReadAllBytes(data[SaveFile.Name])));
        Assert.InRange(save.Find(SaveKeys.BestScore(0, Difficulty.Easy), DataType.Float)?.floatValue ?? 0, 0.01f, 1);
        Assert.InRange(Loudness(data["sound.raw"]), 0.02, 0.5);
    }

    /// <summary>The same clicks made in the harness, to learn where the buttons are in the window.</summary>
    private static List<(string Page, Vector2 Point)> ClicksToFirstSong()
    {
        using var twin = GameDriver.ReturningPlayer();
        List<(string, Vector2)> clicks = [];
        foreach (string element in (string[])["Play", "Halvorine", "Easy", "DanceStudio", "DanceStudio"])
        {
            var point = twin.World.Screen.ToWindow(twin.PointAt(element));
            clicks.Add((twin.Page!, point with { Y = twin.Window.Size.Height - point.Y }));
            twin.ClickMenu(element);
        }

        return clicks;
    }

    private static void Click(RealGame game, string page, Vector2 point)
    {
        game.WaitUntil(() => game.Printed.LastOrDefault(line => line.Contains("Menu ready"))?.EndsWith(page, StringComparison.Ordinal) == true);

        // The page takes clicks from now on, but its buttons are still sliding to their places.
        Thread.Sleep(TimeSpan.FromSeconds(2));
        game.Xdotool("mousemove", "--window", game.Window, Whole(point.X), Whole(point.Y), "click", "1");

        static string Whole(float pixels) => pixels.ToString("0", CultureInfo.InvariantCulture);
    }

    private static double Loudness(string rawFloats)
    {
        double sum = 0;
        var samples = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(rawFloats));
        foreach (float sample in samples)
            sum += sample * sample;
        return Math.Sqrt(sum / samples.Length);
    }
}

namespace Dovrenna.Tests;

[Collection(SystemEvents.Name)]
public sealed class LaunchTests : IDisposable
{
    private readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData("--fullscreen", null, "--fullscreen")]
    [InlineData("--settings=nowhere.json", null, "nowhere.json cannot be read")]
    [InlineData("--developer", "{\n  \"sound\": {\n    \"device\": 3\n  }\n}", "settings.json has a mistake on line 3")]
    [InlineData("--developer", "{}", "needs a display")]
    public void A_start_that_cannot_work_gives_one_sentence_and_leaves_the_settings_alone(string argument, string? settings, string sentence)
    {
        if (settings is not null)
            data.Write("settings.json", settings);

        using var game = new RealGame(["--data-dir", data.Path, argument], withDisplay: false);

        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains(game.Errors, line => line.Contains(sentence));
        Assert.DoesNotContain(game.Errors, line => line.Contains("Exception"));
        if (settings is not null)
            Assert.Equal(settings, File.ReadAllText(data["settings.json"]));
    }

    [Fact]
    public void A_first_run_writes_settings_that_the_next_can_read()
    {
        var launch = new Desktop.LaunchOptions { DataDirectory = data.Path };

        var written = Desktop.SettingsFile.Load(launch, Log.None);

        Assert.Contains("\"streamPort\": 2100", File.ReadAllText(data["settings.json"]));
        Assert.Equivalent(written, Desktop.SettingsFile.Load(launch, Log.None));
    }

    [Theory, InlineData("TERM"), InlineData("INT")]
    public void The_window_opens_without_a_sound_device_keeps_a_second_copy_out_and_ends_cleanly(string signal)
    {
        data.Write("settings.json", SavedPlayer.OfflineSettings);
        using var game = new RealGame(["--data-dir", data.Path], environment: new() { ["SDL_AUDIO_DRIVER"] = "none" });
        Assert.Contains("1280x720", game.Xdotool("getwindowgeometry", game.Window));
        game.WaitForLine("plays silently");

        using var second = new RealGame(["--data-dir", data.Path], withDisplay: false);
        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("already running", Assert.Single(second.Errors));

        game.Signal(signal);
        Assert.Equal(0, game.WaitForExit());
        Assert.Contains("plays silently", File.ReadAllText(data["dovrenna.log"]));
    }
}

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
        Assert.Contains(sentence, Assert.Single(game.Errors));
        if (settings is not null)
            Assert.Equal(settings, File.ReadAllText(data["settings.json"]));
    }

    [Fact]
    public void On_a_screen_a_start_that_cannot_work_shows_its_sentence_in_a_window_until_it_is_closed()
    {
        data.Write("settings.json", "{\n  \"sound\": {\n    \"device\": 3\n  }\n}");
        using var game = new RealGame(["--data-dir", data.Path]);

        Assert.True(game.CloseFailureBox());
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("settings.json has a mistake on line 3", Assert.Single(game.Errors));
    }

    [Theory]
    [InlineData("", null, "assets is missing")]
    [InlineData("Pictures/TitleRegular.webp", null, "\"Pictures/TitleRegular\" is missing")]
    [InlineData("Pictures/TitleRegular.webp", "no picture", "\"Pictures/TitleRegular.webp\" is damaged")]
    public void A_missing_or_damaged_asset_gives_one_sentence(string asset, string? replacement, string sentence)
    {
        using var installed = new TemporaryFolder();
        LinkFiles(AppContext.BaseDirectory, installed.Path, except: "Dovrenna.dll");
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Dovrenna.dll"), installed["Dovrenna.dll"]);
        if (asset != "")
            LinkFiles(AssetStore.ShippedFolder, installed["assets"], except: asset);
        if (replacement is not null)
            installed.Write("assets/" + asset, replacement);
        data.Write("settings.json", SavedPlayer.OfflineSettings);

        using var game = new RealGame(["--data-dir", data.Path], folder: installed.Path);

        Assert.True(game.CloseFailureBox());
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(sentence, Assert.Single(game.Errors));
        Assert.DoesNotContain(game.Printed, line => line.Contains("Exception"));
    }

    [Fact]
    public void A_first_run_writes_settings_that_the_next_can_read()
    {
        var launch = new Desktop.LaunchOptions { DataDirectory = data.Path };

        var written = Desktop.SettingsFile.Load(launch, Log.None);

        Assert.Contains("\"streamPort\": 2100", File.ReadAllText(data["settings.json"]));
        Assert.Equivalent(written, Desktop.SettingsFile.Load(launch, Log.None));
    }

    [Fact]
    public void On_a_full_disk_a_first_run_plays_on_the_defaults_and_leaves_no_half_written_settings()
    {
        File.CreateSymbolicLink(data["settings.json.new"], "/dev/full");
        List<string> log = [];

        var used = Desktop.SettingsFile.Load(new Desktop.LaunchOptions { DataDirectory = data.Path }, new Log((_, line) => log.Add(line)));

        Assert.Equivalent(new GameOptions(), used);
        Assert.Contains("cannot be written, so the default settings are used", Assert.Single(log));
        Assert.Empty(Directory.GetFileSystemEntries(data.Path));
    }

    [Fact]
    public void On_a_screen_too_small_for_it_the_window_keeps_its_shape_and_fits()
    {
        data.Write("settings.json", SavedPlayer.OfflineSettings);
        using var game = new RealGame(["--data-dir", data.Path], environment: new() { ["SDL_AUDIO_DRIVER"] = "none" }, screenSize: "1000x900");

        Assert.Contains("1000x562", game.Xdotool("getwindowgeometry", game.Window));
        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());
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

    [Theory, InlineData("TERM"), InlineData("INT"), InlineData("close")]
    public void A_choice_made_just_before_the_end_is_saved_however_the_game_is_ended(string how)
    {
        data.Write("settings.json", SavedPlayer.OfflineSettings);
        using var game = new RealGame(["--data-dir", data.Path]);
        game.Xdotool("windowfocus", game.Window);

        // Enter says yes to the privacy policy once it is asked, and the save that follows waits a moment.
        game.WaitUntil(() =>
        {
            game.Xdotool("key", "Return");
            return SpinWait.SpinUntil(() => game.Printed.Any(line => line.Contains("PrivacyPolicyAccepted")), 300);
        });
        if (how == "close")
            game.Close();
        else
            game.Signal(how);

        Assert.Equal(0, game.WaitForExit());
        Assert.NotEmpty(SaveReader.Read(File.ReadAllBytes(data[SaveFile.Name])));
    }

    private static void LinkFiles(string from, string to, string except)
    {
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories).Where(file => !file.EndsWith(except)))
        {
            string link = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(link)!);
            File.CreateSymbolicLink(link, file);
        }
    }
}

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
    [InlineData("--developer", "{\n  \"location\": {\n    \"latitude\": -91\n  }\n}", "settings.json has a mistake on line 3: location.latitude")]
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

    [Theory]
    [InlineData("{\n  \"sound\": {\n    \"device\": 3\n  }\n}", "settings.json has a mistake on line 3")]
    [InlineData("{\n  \"location\": {\n    \"latitude\": -91\n  }\n}", "line 3: location.latitude is -91, and takes degrees from -90 to 90")]
    public void On_a_screen_a_start_that_cannot_work_shows_its_sentence_in_a_window_that_fits_until_it_is_closed(
        string settings, string sentence)
    {
        data.Write("settings.json", settings);
        using var game = new RealGame(["--data-dir", data.Path], screenSize: "1024x768");

        Assert.True(game.CloseFailureBox());
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(sentence, Assert.Single(game.Errors));
        Assert.InRange(game.FailureBoxWidth, 1, 1024);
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

    [Theory]
    [InlineData("{\n  \"hue\": {\n    \"httpPort\": -1\n  }\n}", 3, "hue.httpPort is -1, and takes a port from 1 to 65535")]
    [InlineData("""{ "Hue": { "HttpPort": 65536 } }""", 1, "hue.httpPort is 65536, and takes a port from 1 to 65535")]
    [InlineData("""{ "hue": { "streamPort": 99999999 } }""", 1, "hue.streamPort is 99999999, and takes a port from 1 to 65535")]
    [InlineData("{ \"hue\": { \"fixedLights\": {\n \"lights\": [1, 0] } } }", 2, "hue.fixedLights.lights holds 0, and takes light numbers from 1 to 65535")]
    [InlineData("""{ "hue": { "fixedLights": { "transitionTime": -1 } } }""", 1, "hue.fixedLights.transitionTime is -1, and takes whole seconds from 0 to 6553")]
    [InlineData("""{ "hue": { "fixedLights": { "differencePurcentage": -0.5 } } }""", 1, "hue.fixedLights.differencePurcentage is -0.5, and takes a number from 0 up")]
    // A number too large for the setting is read as infinite, which no range holds.
    [InlineData("""{ "hue": { "fixedLights": { "differencePurcentage": 1e39 } } }""", 1, "hue.fixedLights.differencePurcentage is Infinity, and takes a number from 0 up")]
    [InlineData("""{ "facebook": { "returnPort": 65536 } }""", 1, "facebook.returnPort is 65536, and takes a port from 1 to 65535, or 0 for any free one")]
    [InlineData("""{ "ads": { "pictureSeconds": -5 } }""", 1, "ads.pictureSeconds is -5, and takes a number above 0")]
    [InlineData("""{ "ads": { "pictureSeconds": 0 } }""", 1, "ads.pictureSeconds is 0, and takes a number above 0")]
    [InlineData("""{ "location": { "latitude": -91 } }""", 1, "location.latitude is -91, and takes degrees from -90 to 90")]
    [InlineData("""{ "location": { "longitude": 180.5 } }""", 1, "location.longitude is 180.5, and takes degrees from -180 to 180")]
    [InlineData("""{ "ar": { "fieldOfView": 180 } }""", 1, "ar.fieldOfView is 180, and takes degrees above 0 and below 180")]
    [InlineData("// Printed on A4.\n{ \"ar\": { \"boardSquareMillimetres\": 0 } }", 2, "ar.boardSquareMillimetres is 0, and takes a number above 0")]
    public void A_value_out_of_its_range_is_told_with_its_line_and_what_the_setting_takes_and_the_file_stays(
        string settings, int line, string told)
    {
        data.Write("settings.json", settings);

        var failure = Assert.Throws<Desktop.HostFailure>(() => Desktop.SettingsFile.Load(new Desktop.LaunchOptions { DataDirectory = data.Path }, Log.None));

        Assert.Equal(
            $"The settings file {data["settings.json"]} has a mistake on line {line}: {told}; mend it, or remove it to start afresh.",
            failure.Message);
        Assert.Equal(settings, File.ReadAllText(data["settings.json"]));
    }

    [Fact]
    public void Values_at_the_ends_of_their_ranges_are_taken()
    {
        data.Write("settings.json", """
            {
              "hue": { "httpPort": 1, "streamPort": 65535, "fixedLights": { "lights": [1, 65535], "transitionTime": 0, "differencePurcentage": 0 } },
              "facebook": { "returnPort": 0 },
              "ads": { "pictureSeconds": 0.1 },
              "location": { "latitude": -90, "longitude": 180 },
              "ar": { "fieldOfView": 179.9, "boardSquareMillimetres": 0.5, "camera": -1 }
            }
            """);

        var options = Desktop.SettingsFile.Load(new Desktop.LaunchOptions { DataDirectory = data.Path }, Log.None);

        Assert.Equal((1, 65535, 65535, 0), (options.Hue.HttpPort, options.Hue.StreamPort, options.Hue.FixedLights.Lights[1], options.Facebook.ReturnPort));
        Assert.Equal((0.1f, -90f, 180f, 179.9f, 0.5f), (options.Ads.PictureSeconds, options.Location.Latitude, options.Location.Longitude, options.AR.FieldOfView, options.AR.BoardSquareMillimetres));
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

/*
 * Checks how a start deals with its arguments, settings, assets, screen and signals, and what it
 * tells the player when it cannot go on. Some tests run the game as a process through `RealGame`
 * and judge it by its exit code, error lines, windows and the files it leaves. Others call
 * `SettingsFile.Load` or `FailureBox.Lines` directly, which lets the long tables of settings run
 * without starting a game. Both kinds work in the folder `data`, where a test puts `settings.json`
 * before the load or the start. `Refusal` turns the `HostFailure` that a bad file causes into its
 * message.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Dovrenna.Tests;

/// <summary>
/// xUnit runs the classes of one collection one after another, so these tests do not overlap with
/// the others that carry this name, such as the gamepad tests.
/// </summary>
[Collection(SystemEvents.Name)]
public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so each case starts with its own
    /// folder and sees no settings of the one before.
    /// </summary>
    private readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    /// <summary>
    /// A null for the settings means that no file is written, so those two cases must fail on the
    /// argument itself. The last case has settings that can be read, and so gets as far as the
    /// missing display.
    /// </summary>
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
        // `Assert.Single` fails on no line as well as on two, so a stack trace printed after the
        // sentence would fail the test too.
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

        // The process stays alive while its box is open, so the box has to be closed before the
        // wait for the exit.
        Assert.True(game.CloseFailureBox());
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(sentence, Assert.Single(game.Errors));
        Assert.InRange(game.FailureBoxWidth, 1, 1024);
    }

    [Theory]
    // A number far too long for its setting, and a data folder whose name is longer than a line.
    [InlineData(10_000, 1)]
    [InlineData(1, 200)]
    public void On_a_small_screen_the_window_breaks_any_sentence_to_fit_it(int digits, int folderName)
    {
        // A name of 200 characters stays below the 255 that common Linux file systems allow, yet
        // is longer than the 100 characters of a line in the box.
        string folder = Path.Combine(data.Path, new string('d', folderName));
        Directory.CreateDirectory(folder);
        string settings = $"{{\n  \"hue\": {{\n    \"httpPort\": -{new string('9', digits)}\n  }}\n}}";
        File.WriteAllText(Path.Combine(folder, "settings.json"), settings);
        using var game = new RealGame(["--data-dir", folder], screenSize: "1024x768");

        Assert.True(game.CloseFailureBox());
        Assert.Equal(1, game.WaitForExit());
        // Stops at the first 9, so that one expectation fits both the single digit and the 10,000,
        // which the message cuts short.
        Assert.Contains("has a mistake on line 3: hue.httpPort is -9", Assert.Single(game.Errors));
        Assert.InRange(game.FailureBoxWidth, 1, 1024);
    }

    [Fact]
    public void The_window_breaks_a_sentence_between_words_and_a_word_longer_than_a_line_where_the_line_ends()
    {
        // The folder comes to 13 + 250 = 263 characters without a space, so no line of 100 can
        // hold it and it must be broken inside the word.
        string folder = "/home/player/" + new string('d', 250);
        // The first sentence can be shown whole. The other two, with 10,000 digits and with
        // 120,000 characters of path, exceed the 4,000 characters that 40 lines of 100 can hold,
        // so they have to be cut.
        string[] sentences =
        [
            $"The settings file {folder}/settings.json has a mistake on line 14: hue.httpPort is -1, and takes a port from 1 to 65535; "
                + "mend it, or remove it to start afresh.",
            $"The settings file /home/player/settings.json has a mistake on line 14: hue.httpPort is {new string('9', 10_000)}, and takes "
                + "a port from 1 to 65535; mend it, or remove it to start afresh.",
            $"The settings file {string.Concat(Enumerable.Repeat("./", 60_000))}settings.json cannot be read.",
        ];

        foreach (string sentence in sentences)
        {
            string[] lines = Desktop.FailureBox.Lines(sentence).Split('\n');

            Assert.All(lines, line => Assert.InRange(line.Length, 1, 100));
            Assert.InRange(lines.Length, 2, 40);
            // A break replaces a space between words but adds nothing inside a long word. With the
            // spaces taken out of both texts the two kinds of break look alike, and what is shown
            // must be the beginning of the sentence, with no character lost or added.
            string shown = string.Concat(lines).Replace(" ", "");
            // A text that fills all 40 lines is taken as cut, and its last three characters are
            // the dots, which the sentence itself does not have at that place.
            Assert.StartsWith(lines.Length == 40 ? shown[..^3] : shown, sentence.Replace(" ", ""));
        }

        // Three dots show in any font; an ellipsis does not.
        Assert.EndsWith("...", Desktop.FailureBox.Lines(sentences[2]));
        // The first line has 99 characters here, and " takes" would bring it to 105, so the word
        // moves down. The single ellipsis character in the sentence comes out as three dots.
        Assert.Equal(
            "The settings file /home/player/settings.json has a mistake on line 14: hue.httpPort is 9999..., and\n"
                + "takes a port from 1 to 65535; mend it, or remove it to start afresh.",
            Desktop.FailureBox.Lines("The settings file /home/player/settings.json has a mistake on line 14: hue.httpPort is 9999…, and "
                + "takes a port from 1 to 65535; mend it, or remove it to start afresh."));

        // The line break may fall inside the phrase, so it is turned back into a space before the
        // search.
        Assert.Contains("line 14: hue.httpPort is -1", Desktop.FailureBox.Lines(sentences[0]).Replace('\n', ' '));
        // With -1 in place of the longer number, the first line ends after "takes" at exactly 100
        // characters, which shows that the limit itself still fits.
        Assert.Equal(
            "The settings file /home/player/settings.json has a mistake on line 14: hue.httpPort is -1, and takes\n"
                + "a port from 1 to 65535; mend it, or remove it to start afresh.",
            Desktop.FailureBox.Lines("The settings file /home/player/settings.json has a mistake on line 14: hue.httpPort is -1, and "
                + "takes a port from 1 to 65535; mend it, or remove it to start afresh."));
    }

    /// <summary>
    /// An empty asset name leaves out the whole assets folder. A name without a replacement leaves
    /// out that one file, and a name with one puts a text where the picture should be.
    /// </summary>
    [Theory]
    [InlineData("", null, "assets is missing")]
    [InlineData("Pictures/TitleRegular.webp", null, "\"Pictures/TitleRegular\" is missing")]
    [InlineData("Pictures/TitleRegular.webp", "no picture", "\"Pictures/TitleRegular.webp\" is damaged")]
    public void A_missing_or_damaged_asset_gives_one_sentence(string asset, string? replacement, string sentence)
    {
        using var installed = new TemporaryFolder();
        // Builds an installation out of links, so that an asset can be missing or damaged for this
        // game alone while the shipped files stay as they are.
        LinkFiles(AppContext.BaseDirectory, installed.Path, except: "Dovrenna.dll");
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Dovrenna.dll"), installed["Dovrenna.dll"]);
        // The asset under test must not be linked even when it gets a replacement: an ordinary
        // write follows a symbolic link, and would put the text into the shipped picture.
        if (asset != "")
            LinkFiles(AssetStore.ShippedFolder, installed["assets"], except: asset);
        if (replacement is not null)
            installed.Write("assets/" + asset, replacement);
        // The settings are good, so that the asset is the only thing this start can fail on.
        data.Write("settings.json", SavedPlayer.OfflineSettings);

        using var game = new RealGame(["--data-dir", data.Path], folder: installed.Path);

        Assert.True(game.CloseFailureBox());
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(sentence, Assert.Single(game.Errors));
        Assert.DoesNotContain(game.Printed, line => line.Contains("Exception"));
    }

    /// <summary>
    /// These values are of the right kind but outside the range, many of them just outside, such as
    /// 65536 for a port. The setting is named in its usual spelling even when the file writes it
    /// otherwise, as with "Hue" and "HttpPort". The largest float is about 3.4e38, so 4e38 and 1e39
    /// become infinite. "Too large a number" is added where the range has no upper end to show what
    /// is wrong: 1e39 gets it for a number from 0 up, but not for a latitude, and neither does
    /// -1e39.
    /// </summary>
    [Theory]
    [InlineData("{\n  \"hue\": {\n    \"httpPort\": -1\n  }\n}", 3, "hue.httpPort is -1, and takes a port from 1 to 65535")]
    [InlineData("""{ "Hue": { "HttpPort": 65536 } }""", 1, "hue.httpPort is 65536, and takes a port from 1 to 65535")]
    [InlineData("""{ "hue": { "streamPort": 99999999 } }""", 1, "hue.streamPort is 99999999, and takes a port from 1 to 65535")]
    [InlineData("{ \"hue\": { \"fixedLights\": {\n \"lights\": [1, 0] } } }", 2, "hue.fixedLights.lights holds 0, and takes light numbers from 1 to 65535")]
    [InlineData("""{ "hue": { "fixedLights": { "transitionTime": -1 } } }""", 1, "hue.fixedLights.transitionTime is -1, and takes whole seconds from 0 to 6553")]
    [InlineData("""{ "hue": { "fixedLights": { "differencePurcentage": -0.5 } } }""", 1, "hue.fixedLights.differencePurcentage is -0.5, and takes a number from 0 up")]
    // A number too large for the setting is read as infinite, which no range holds, and is told as it is written.
    [InlineData("""{ "hue": { "fixedLights": { "differencePurcentage": 1e39 } } }""", 1, "hue.fixedLights.differencePurcentage is 1e39, too large a number, and takes a number from 0 up")]
    [InlineData("""{ "ads": { "pictureSeconds": 4e38 } }""", 1, "ads.pictureSeconds is 4e38, too large a number, and takes a number above 0")]
    [InlineData("""{ "hue": { "fixedLights": { "differencePurcentage": -1e39 } } }""", 1, "hue.fixedLights.differencePurcentage is -1e39, and takes a number from 0 up")]
    [InlineData("""{ "location": { "latitude": 1e39 } }""", 1, "location.latitude is 1e39, and takes degrees from -90 to 90")]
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
        AssertRefusedOnItsLine(settings, line, told);
    }

    /// <summary>
    /// Here the value cannot be read as the setting's type at all, and the sentence still tells
    /// what the setting takes. A list, a section or a number beyond 32 bits, such as 2147483648,
    /// counts as another kind. For a wrong item the list "holds" the value, while a wrong value for
    /// the whole list is what the setting "is". The bridge address without its last slash has 39
    /// characters. A note sign after it takes two UTF-16 units, so a cut at 40 would split it, and
    /// the sign is left out whole.
    /// </summary>
    [Theory]
    // Whole numbers, with a range and without.
    [InlineData("""{ "hue": { "streamPort": "2100" } }""", """hue.streamPort is "2100", and takes a port from 1 to 65535""")]
    [InlineData("""{ "hue": { "streamPort": null } }""", "hue.streamPort is null, and takes a port from 1 to 65535")]
    [InlineData("""{ "hue": { "streamPort": [2100] } }""", "hue.streamPort is a list, and takes a port from 1 to 65535")]
    [InlineData("""{ "hue": { "streamPort": { "port": 2100 } } }""", "hue.streamPort is a section, and takes a port from 1 to 65535")]
    [InlineData("""{ "hue": { "streamPort": true } }""", "hue.streamPort is true, and takes a port from 1 to 65535")]
    [InlineData("""{ "hue": { "streamPort": 2100.5 } }""", "hue.streamPort is 2100.5, and takes a port from 1 to 65535")]
    [InlineData("""{ "hue": { "streamPort": 2147483648 } }""", "hue.streamPort is 2147483648, and takes a port from 1 to 65535")]
    [InlineData("""{ "HUE": { "StreamPort": -2147483649 } }""", "hue.streamPort is -2147483649, and takes a port from 1 to 65535")]
    [InlineData("""{ "facebook": { "returnPort": "any" } }""", """facebook.returnPort is "any", and takes a port from 1 to 65535, or 0 for any free one""")]
    [InlineData("""{ "hue": { "fixedLights": { "transitionTime": 0.5 } } }""", "hue.fixedLights.transitionTime is 0.5, and takes whole seconds from 0 to 6553")]
    [InlineData("""{ "ar": { "camera": "front" } }""", """ar.camera is "front", and takes a whole number from -2147483648 to 2147483647""")]
    [InlineData("""{ "ar": { "camera": 1e10 } }""", "ar.camera is 1e10, and takes a whole number from -2147483648 to 2147483647")]
    // A fraction too small or too long to be held exactly is still a fraction.
    [InlineData("""{ "ar": { "camera": 1e-50 } }""", "ar.camera is 1e-50, and takes a whole number from -2147483648 to 2147483647")]
    [InlineData("""{ "hue": { "httpPort": 80.0000000000000000000000000001 } }""",
        "hue.httpPort is 80.0000000000000000000000000001, and takes a port from 1 to 65535")]
    [InlineData("""{ "hue": { "fixedLights": { "lights": [0.99999999999999999999999999999] } } }""",
        "hue.fixedLights.lights holds 0.99999999999999999999999999999, and takes a list of light numbers from 1 to 65535")]
    // Numbers with a fraction, one of which may be left out.
    [InlineData("""{ "ads": { "pictureSeconds": "5" } }""", """ads.pictureSeconds is "5", and takes a number above 0""")]
    [InlineData("""{ "ads": { "pictureSeconds": null } }""", "ads.pictureSeconds is null, and takes a number above 0")]
    [InlineData("""{ "ar": { "fieldOfView": [68] } }""", "ar.fieldOfView is a list, and takes degrees above 0 and below 180")]
    [InlineData("""{ "location": { "latitude": "48.85" } }""", """location.latitude is "48.85", and takes degrees from -90 to 90""")]
    [InlineData("""{ "location": { "longitude": false } }""", "location.longitude is false, and takes degrees from -180 to 180")]
    [InlineData("""{ "location": { "longitude": {} } }""", "location.longitude is a section, and takes degrees from -180 to 180")]
    [InlineData("""{ "hue": { "fixedLights": { "differencePurcentage": "10%" } } }""", """hue.fixedLights.differencePurcentage is "10%", and takes a number from 0 up""")]
    // Switches.
    [InlineData("""{ "menus": { "gamepad": "yes" } }""", """menus.gamepad is "yes", and takes true or false""")]
    [InlineData("""{ "menus": { "gamepad": 1 } }""", "menus.gamepad is 1, and takes true or false")]
    [InlineData("""{ "reminder": { "enabled": null } }""", "reminder.enabled is null, and takes true or false")]
    [InlineData("""{ "hue": { "fixedLights": { "updateLights": [] } } }""", "hue.fixedLights.updateLights is a list, and takes true or false")]
    // Texts, and a text that names one of a few choices.
    [InlineData("""{ "sound": { "device": 3 } }""", "sound.device is 3, and takes a text in quotes")]
    [InlineData("""{ "sound": { "device": null } }""", "sound.device is null, and takes a text in quotes")]
    [InlineData("""{ "speech": { "microphone": true } }""", "speech.microphone is true, and takes a text in quotes")]
    [InlineData("""{ "facebook": { "englishFBAdURL": ["https://example.com/"] } }""", "facebook.englishFBAdURL is a list, and takes a text in quotes")]
    [InlineData("""{ "links": { "site": { "address": "https://example.com/" } } }""", "links.site is a section, and takes a text in quotes")]
    [InlineData("""{ "ar": { "availability": "Installed" } }""",
        "ar.availability is \"Installed\", and takes one of \"UnknownError\", \"UnknownChecking\", \"UnknownTimedOut\", "
        + "\"UnsupportedDeviceNotCapable\", \"SupportedNotInstalled\", \"SupportedApkTooOld\" or \"SupportedInstalled\"")]
    [InlineData("""{ "ar": { "availability": null } }""",
        "ar.availability is null, and takes one of \"UnknownError\", \"UnknownChecking\", \"UnknownTimedOut\", "
        + "\"UnsupportedDeviceNotCapable\", \"SupportedNotInstalled\", \"SupportedApkTooOld\" or \"SupportedInstalled\"")]
    // A list, and what it holds.
    [InlineData("""{ "hue": { "fixedLights": { "lights": 1 } } }""", "hue.fixedLights.lights is 1, and takes a list of light numbers from 1 to 65535")]
    [InlineData("""{ "hue": { "fixedLights": { "lights": "1, 2" } } }""", """hue.fixedLights.lights is "1, 2", and takes a list of light numbers from 1 to 65535""")]
    [InlineData("""{ "hue": { "fixedLights": { "lights": null } } }""", "hue.fixedLights.lights is null, and takes a list of light numbers from 1 to 65535")]
    [InlineData("""{ "hue": { "fixedLights": { "lights": { "1": true } } } }""", "hue.fixedLights.lights is a section, and takes a list of light numbers from 1 to 65535")]
    [InlineData("""{ "hue": { "fixedLights": { "lights": [1, "2"] } } }""", """hue.fixedLights.lights holds "2", and takes a list of light numbers from 1 to 65535""")]
    [InlineData("""{ "hue": { "fixedLights": { "lights": [1, null] } } }""", "hue.fixedLights.lights holds null, and takes a list of light numbers from 1 to 65535")]
    [InlineData("""{ "hue": { "fixedLights": { "lights": [1.5] } } }""", "hue.fixedLights.lights holds 1.5, and takes a list of light numbers from 1 to 65535")]
    [InlineData("""{ "hue": { "fixedLights": { "lights": [[1], 2] } } }""", "hue.fixedLights.lights holds a list, and takes a list of light numbers from 1 to 65535")]
    [InlineData("""{ "hue": { "fixedLights": { "lights": [1, 4294967297] } } }""", "hue.fixedLights.lights holds 4294967297, and takes a list of light numbers from 1 to 65535")]
    // Sections, and the file itself.
    [InlineData("""{ "hue": 5 }""", "hue is 5, and takes a section in braces")]
    [InlineData("""{ "hue": null }""", "hue is null, and takes a section in braces")]
    [InlineData("""{ "hue": { "fixedLights": [] } }""", "hue.fixedLights is a list, and takes a section in braces")]
    [InlineData("""{ "ar": "none" }""", """ar is "none", and takes a section in braces""")]
    [InlineData("""[{ "hue": {} }]""", "the file is a list, and takes a section in braces")]
    [InlineData("\"hue\"", "the file is \"hue\", and takes a section in braces")]
    // A setting given twice is read twice; the value told is the one refused.
    [InlineData("""{ "hue": { "streamPort": 2100, "StreamPort": "2100" } }""", """hue.streamPort is "2100", and takes a port from 1 to 65535""")]
    [InlineData("""{ "hue": { "httpPort": 80 }, "hue": { "httpPort": 80, "streamPort": [2100] } }""", "hue.streamPort is a list, and takes a port from 1 to 65535")]
    // A long text is cut short after its first 40 characters, one of 40 is shown whole, and every line ending counts.
    [InlineData("""{ "hue": { "httpPort": "http://bridge.local:8080/api/lights/and/more/of/it" } }""",
        """hue.httpPort is "http://bridge.local:8080/api/lights/and/…", and takes a port from 1 to 65535""")]
    [InlineData("""{ "hue": { "httpPort": "http://bridge.local:8080/api/lights/and/" } }""",
        """hue.httpPort is "http://bridge.local:8080/api/lights/and/", and takes a port from 1 to 65535""")]
    [InlineData("""{ "hue": { "httpPort": "http://bridge.local:8080/api/lights/and" } }""",
        """hue.httpPort is "http://bridge.local:8080/api/lights/and", and takes a port from 1 to 65535""")]
    [InlineData("""{ "hue": { "httpPort": "http://bridge.local:8080/api/lights/and🎵🎵" } }""",
        """hue.httpPort is "http://bridge.local:8080/api/lights/and…", and takes a port from 1 to 65535""")]
    [InlineData("{\r\n  \"hue\": {\r\n    \"streamPort\": \"2100\"\r\n  }\r\n}",
        """hue.streamPort is "2100", and takes a port from 1 to 65535""", 3)]
    [InlineData("/* Hue:\n   the bridge */\n{ \"hue\": {\r \"fixedLights\":\r { \"lights\": [\n1,\r\n2,\r\"3\"] } } }",
        """hue.fixedLights.lights holds "3", and takes a list of light numbers from 1 to 65535""", 8)]
    public void A_value_of_another_kind_is_told_with_its_line_and_what_the_setting_takes_and_the_file_stays(
        string settings, string told, int line = 1)
    {
        AssertRefusedOnItsLine(settings, line, told);
    }

    /// <summary>
    /// Each row holds a text to find in the file of a first run, the text to put in its place, and
    /// the message expected. The mark {line} is filled in by the test, because the line depends on
    /// how the defaults are written; the doubled braces keep it intact in the interpolated string.
    /// </summary>
    public static TheoryData<string, string, string> HugeAndOddNumbers => new()
    {
        // A number too long to show is cut as a text is.
        { "\"httpPort\": 80", "\"httpPort\": " + new string('9', 10_000),
            $"has a mistake on line {{line}}: hue.httpPort is {new string('9', 40)}…, and takes a port from 1 to 65535" },
        // A value of a list written one a line is told on its own line.
        { "  2,", "  65536,", "has a mistake on line {line}: hue.fixedLights.lights holds 65536, and takes light numbers from 1 to 65535" },
        { "  2,", "  0,", "has a mistake on line {line}: hue.fixedLights.lights holds 0, and takes light numbers from 1 to 65535" },
        // A number too large for a setting with a fraction is told as it is written.
        { "\"differencePurcentage\": 0.1", "\"differencePurcentage\": 1e39",
            "has a mistake on line {line}: hue.fixedLights.differencePurcentage is 1e39, too large a number, and takes a number from 0 up" },
        // A file far larger than any settings is refused without being read to its end.
        { "\"httpPort\": 80", "\"httpPort\": " + new string('9', 1 << 20), "is larger than 1 MB, far more than any settings take" },
    };

    [Theory, MemberData(nameof(HugeAndOddNumbers))]
    public void A_huge_or_oddly_written_number_in_the_first_runs_file_is_told_on_its_line_as_it_is_written_and_cut_short(
        string written, string replacement, string told)
    {
        // The first load finds no settings and writes the defaults, which gives the test a
        // complete file in the game's own layout to spoil.
        Desktop.SettingsFile.Load(new Desktop.LaunchOptions { DataDirectory = data.Path }, Log.None);
        string[] lines = File.ReadAllText(data["settings.json"]).Split('\n');
        // Takes the first line that holds the text. If the defaults change so that none does, the
        // index is -1 and the next line throws, so a row that no longer fits cannot pass
        // unnoticed.
        int line = Array.FindIndex(lines, text => text.Contains(written, StringComparison.Ordinal));
        lines[line] = lines[line].Replace(written, replacement, StringComparison.Ordinal);
        data.Write("settings.json", string.Join('\n', lines));

        string refusal = Refusal();

        // The index counts from 0 and an editor's lines from 1. A message without the mark, as for
        // the file that is too large, is left as it is by `Replace`.
        Assert.Equal(
            $"The settings file {data["settings.json"]} {told.Replace("{line}", $"{line + 1}")}; mend it, or remove it to start afresh.",
            refusal);
    }

    [Fact]
    public void A_whole_number_written_with_an_exponent_or_a_fraction_of_nothing_is_taken_for_its_value()
    {
        // Each number is whole in value though not in its writing: 21E2 is 2100, 0.02e2 is 2, and
        // the long one with e-31 comes to 4. The return port is zero with an exponent that fits no
        // 32-bit integer, and must still be read as 0.
        data.Write("settings.json", """
            {
              "hue": { "httpPort": 1e3, "streamPort": 21E2, "fixedLights": { "lights": [1.0, 2e0, 3, 40000000000000000000000000000000e-31], "transitionTime": 0.02e2 } },
              "facebook": { "returnPort": 0.0e99999999999 },
              "ar": { "camera": -1.00 }
            }
            """);

        var options = Desktop.SettingsFile.Load(new Desktop.LaunchOptions { DataDirectory = data.Path }, Log.None);

        var hue = options.Hue;
        Assert.Equal((1000, 2100, 2, 0, -1), (hue.HttpPort, hue.StreamPort, hue.FixedLights.TransitionTime, options.Facebook.ReturnPort, options.AR.Camera));
        Assert.Equal([1, 2, 3, 4], hue.FixedLights.Lights);
    }

    /// <summary>
    /// Spoils the settings of a first run one at a time and expects each to be refused by its full
    /// name on its own line. The names come from the written file, so a setting added to the
    /// defaults is covered without a change here.
    /// </summary>
    [Fact]
    public void Every_setting_that_a_first_run_writes_is_named_when_it_is_given_a_value_of_another_kind()
    {
        Desktop.SettingsFile.Load(new Desktop.LaunchOptions { DataDirectory = data.Path }, Log.None);
        var defaults = JsonNode.Parse(File.ReadAllText(data["settings.json"]))!.AsObject();
        List<string> names = [];
        Collect(defaults, "");

        foreach (string name in names)
        {
            var settings = defaults.DeepClone();
            string[] steps = name.Split('.');
            // Walks from the root to the section that holds the setting. A name without a dot has
            // no steps to walk, and the section is then the root itself.
            var section = steps[..^1].Aggregate(settings, (node, step) => node[step]!);
            bool isSection = section[steps[^1]] is JsonObject;
            // A section is replaced by a number and anything else by an empty section, so the new
            // value is of the wrong kind whatever the setting takes.
            section[steps[^1]] = isSection ? JsonValue.Create(5) : new JsonObject();
            string text = settings.ToJsonString(new() { WriteIndented = true });
            data.Write("settings.json", text);
            string changed = $"\"{steps[^1]}\": {(isSection ? "5" : "{}")}";
            // Looks for the changed setting by its last name and new value together. The last name
            // alone could also be found in another section.
            int line = Array.FindIndex(text.Split('\n'), written => written.Contains(changed, StringComparison.Ordinal)) + 1;

            string refusal = Refusal();

            // The dots in the name are escaped so that they match only dots, and [^;]+ accepts any
            // description of what the setting takes, up to the semicolon that ends it.
            string told = $"{Regex.Escape(name)} is {(isSection ? "5" : "a section")}, and takes [^;]+";
            Assert.Matches($"has a mistake on line {line}: {told}; mend it, or remove it to start afresh.$", refusal);
        }

        // Without this check the loop would pass on an empty list of names. The names picked here
        // make sure that it has met a section, a nested one, a list, a switch, numbers and texts.
        string[] ofEachKind =
            ["sound", "hue.fixedLights", "hue.fixedLights.lights", "menus.gamepad", "ar.camera", "ar.fieldOfView", "ar.availability",
                "location.latitude", "links.site"];
        Assert.Empty(ofEachKind.Except(names));

        // Adds the sections as well as what is in them, with the path joined by dots, such as
        // "hue" and then "hue.fixedLights". A list is one name, since only an object is entered.
        void Collect(JsonObject section, string within)
        {
            foreach (var (name, value) in section)
            {
                names.Add(within + name);
                if (value is JsonObject inner)
                    Collect(inner, within + name + ".");
            }
        }
    }

    [Theory]
    [InlineData("{\n  \"hue\": {\n    \"streamPort\": 21 00\n  }\n}", 3)]
    [InlineData("{\r  \"hue\": {\r    \"streamPort\": 2100,\r  }\r\r\r", 7)]
    [InlineData("// Written by hand\r\n{\r\n  hue: {}\r\n}", 3)]
    [InlineData("{ \"sound\": { \"device\": 3 },\n  \"hue\": { \"streamPort\": \"2100\" } ]", 2)]
    public void A_file_that_is_not_json_is_told_with_its_line_alone(string settings, int line)
    {
        data.Write("settings.json", settings);

        string refusal = Refusal();

        Assert.Equal(
            $"The settings file {data["settings.json"]} has a mistake on line {line}; mend it, or remove it to start afresh.", refusal);
    }

    [Fact]
    public void A_file_with_old_mac_line_endings_is_told_on_the_line_that_an_editor_shows()
    {
        // The number is the 14th of the joined pieces, one line below its name, and the line told
        // is that of the value. The // comment has to end at a lone \r, or it would swallow the
        // rest of the file.
        string settings = string.Join('\r', [
            "{", "  \"sound\": {", "    \"device\": \"\"", "  },", "  \"menus\": {", "    \"gamepad\": false", "  },",
            "  // The bridge in the living room", "  \"hue\": {", "    \"httpPort\": 80,",
            "    /* Its streaming port,", "       as the app shows it */",
            "    \"streamPort\":", "      99999999", "  }", "}"]);
        data.Write("settings.json", settings);

        string refusal = Refusal();

        Assert.Contains("has a mistake on line 14: hue.streamPort is 99999999, and takes a port from 1 to 65535;", refusal);
    }

    [Fact]
    public void Values_at_the_ends_of_their_ranges_are_taken()
    {
        // Where a range includes its end the value is the end itself, such as 65535 or -90. Where
        // it does not, as with the field of view below 180, the value lies just inside it. Values
        // that are not compared below are still tested, since a refusal would make `Load` throw.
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

    /// <summary>
    /// The first load writes the file and returns what it uses, and the second reads that file.
    /// Comparing the two shows that no setting changes on its way through the text.
    /// </summary>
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
        // Linux fails each write to /dev/full as if the disk had no room left. The link lies at
        // the name under which the new settings are written first, so the failure comes before
        // there is a `settings.json`.
        File.CreateSymbolicLink(data["settings.json.new"], "/dev/full");
        List<string> log = [];

        var used = Desktop.SettingsFile.Load(new Desktop.LaunchOptions { DataDirectory = data.Path }, new Log((_, line) => log.Add(line)));

        Assert.Equivalent(new GameOptions(), used);
        Assert.Contains("cannot be written, so the default settings are used", Assert.Single(log));
        // The folder must be empty afterwards: neither a `settings.json` nor the link at the
        // temporary name may stay for the next start to find.
        Assert.Empty(Directory.GetFileSystemEntries(data.Path));
    }

    [Fact]
    public void On_a_screen_too_small_for_it_the_window_keeps_its_shape_and_fits()
    {
        data.Write("settings.json", SavedPlayer.OfflineSettings);
        using var game = new RealGame(["--data-dir", data.Path], environment: new() { ["SDL_AUDIO_DRIVER"] = "none" }, screenSize: "1000x900");

        // The window is 1280x720 where there is room for it. At a width of 1000 the same shape
        // gives 1000 × 720 / 1280 = 562.5, cut to 562.
        Assert.Contains("1000x562", game.Xdotool("getwindowgeometry", game.Window));
        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());
    }

    [Fact]
    public void A_signal_that_comes_before_the_window_ends_the_game_without_one()
    {
        // The game holds its data folder, and then waits on its settings, which come through a pipe.
        using (var pipe = Process.Start("mkfifo", [data["settings.json"]]))
            pipe.WaitForExit();
        using var game = new RealGame(["--data-dir", data.Path]);
        // Opening a pipe to read waits until someone opens it to write, so the game is held at its
        // settings. The lock file shows that it has got as far as taking its folder, and the
        // signal is sent only then.
        game.WaitUntil(() => File.Exists(data["dovrenna.lock"]));

        game.Signal("TERM");
        // The shell takes the first argument after the script as $0, here the path of the pipe,
        // and the next as $1, the settings. It runs beside the test because its own opening of the
        // pipe waits for a reader.
        using var settings = Process.Start("sh", ["-c", "printf %s \"$1\" > \"$0\"", data["settings.json"], SavedPlayer.OfflineSettings]);
        int exitCode = game.WaitForExit();
        // If the game ended without opening the pipe, the shell would wait for a reader without
        // end, so it is stopped.
        if (!settings.HasExited)
            settings.Kill();

        Assert.Equal(0, exitCode);
        // The exit code alone would not show whether a window had been opened and closed again,
        // but the log line about drawing does.
        Assert.DoesNotContain("Drawing with", File.ReadAllText(data["dovrenna.log"]));
    }

    [Theory, InlineData("TERM"), InlineData("INT"), InlineData("HUP")]
    public void A_signal_sent_as_soon_as_the_window_is_there_ends_the_game_cleanly(string signal)
    {
        data.Write("settings.json", SavedPlayer.OfflineSettings);
        using var game = new RealGame(["--data-dir", data.Path], environment: new() { ["SDL_AUDIO_DRIVER"] = "none" });

        // Asks for the window by its exact title again and again, so that the signal goes out as
        // soon as there is one, when the game may still be busy starting.
        game.WaitUntil(() => game.Xdotool("search", "--name", "^Dovrenna$").Length > 0);
        game.Signal(signal);

        Assert.Equal(0, game.WaitForExit());
    }

    [Theory, InlineData("TERM"), InlineData("INT")]
    public void The_window_opens_without_a_sound_device_keeps_a_second_copy_out_and_ends_cleanly(string signal)
    {
        data.Write("settings.json", SavedPlayer.OfflineSettings);
        using var game = new RealGame(["--data-dir", data.Path], environment: new() { ["SDL_AUDIO_DRIVER"] = "none" });
        Assert.Contains("1280x720", game.Xdotool("getwindowgeometry", game.Window));
        game.WaitForLine("plays silently");

        // The second copy has no display, and yet must complain about the running game. That shows
        // that the folder is checked before the screen, as the other order would give "needs a
        // display".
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
        // Keys sent by xdotool without a window go to the one that has the focus, so the game's
        // window needs it before Enter is pressed.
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
        // Shows that the save file exists and can be read with something in it, which is so only
        // if the waiting save was written before the exit.
        Assert.NotEmpty(SaveReader.Read(File.ReadAllBytes(data[SaveFile.Name])));
    }

    /// <summary>
    /// Compares the whole message, so that a second fault or a stray word would show, and then the
    /// file, which a refused start must leave as the player wrote it.
    /// </summary>
    private void AssertRefusedOnItsLine(string settings, int line, string told)
    {
        data.Write("settings.json", settings);

        string refusal = Refusal();

        Assert.Equal(
            $"The settings file {data["settings.json"]} has a mistake on line {line}: {told}; mend it, or remove it to start afresh.",
            refusal);
        Assert.Equal(settings, File.ReadAllText(data["settings.json"]));
    }

    /// <summary>
    /// `Assert.Throws` takes this exact type only, so a JSON or file exception that came through
    /// unwrapped would fail the test, as would a load that succeeds.
    /// </summary>
    private string Refusal() =>
        Assert.Throws<Desktop.HostFailure>(() => Desktop.SettingsFile.Load(new Desktop.LaunchOptions { DataDirectory = data.Path }, Log.None)).Message;

    /// <summary>
    /// Rebuilds the tree of `from` under `to` with a link for each file. What is left out is
    /// matched by the end of its path, so `except` may be a bare file name or a path with folders,
    /// and it drops any file that ends that way.
    /// </summary>
    private static void LinkFiles(string from, string to, string except)
    {
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories).Where(file => !file.EndsWith(except)))
        {
            string link = Path.Combine(to, Path.GetRelativePath(from, file));
            // A link cannot be made in a folder that does not exist, and creating one that is
            // already there does nothing.
            Directory.CreateDirectory(Path.GetDirectoryName(link)!);
            File.CreateSymbolicLink(link, file);
        }
    }
}

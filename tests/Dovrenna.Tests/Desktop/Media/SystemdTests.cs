/*
 * Checks the systemd units that bring a repeating reminder, using systemd-analyze for the timer
 * and a real notification daemon for the command. Schedule plays one start of the game: a new
 * SystemdNotifications cancels what is there and schedules the reminder again. It writes its units
 * into the temporary folder and calls a script in place of systemctl, which notes each verb in the
 * "calls" file. Values reads settings back out of the units.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Dovrenna.Desktop;

namespace Dovrenna.Tests;

public sealed class SystemdTests : IDisposable
{
    private const string Unit = "dovrenna-reminder-3";
    /// <summary>
    /// Holds what a unit file or a shell could alter on the way: a percent sign, both kinds of
    /// quote, a semicolon, a dollar sign, a line break and a letter outside ASCII.
    /// </summary>
    private const string Awkward = "100% \"sûr\" ; $HOME\n-t'attend";

    // Runs a command beside a real notification daemon, and prints what that was shown.
    private const string WithDaemon = """
        dunst -conf /dev/null >/dev/null 2>&1 & daemon=$!
        until dbus-send --session --print-reply --dest=org.freedesktop.DBus / org.freedesktop.DBus.NameHasOwner \
            string:org.freedesktop.Notifications | grep -q true; do sleep 0.1; done
        "$@"
        until dunstctl close-all && dunstctl history | grep -q summary; do sleep 0.1; done
        dunstctl history; kill $daemon
        """;

    /// <summary>
    /// Four hours behind UTC, so 18:30:05 here is the 22:30:05 that the firings show.
    /// </summary>
    private static readonly DateTimeOffset Now = new(2031, 3, 4, 18, 30, 5, TimeSpan.FromHours(-4));

    private readonly TemporaryFolder folder = new();
    private readonly List<string> log = [];

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(1, "2031-03-05 22:30:05", "2031-03-06 22:30:05")]
    [InlineData(30, "2031-04-03 22:30:05", "2031-05-03 22:30:05")]
    public void The_units_are_valid_and_fire_one_interval_from_now_and_then_at_every_interval(int days, string first, string second)
    {
        Schedule(days);

        // The verifier names the unit in its complaints, so output without the name means that it
        // found none.
        string verify = $"XDG_RUNTIME_DIR={folder.Path} systemd-analyze --user verify --man=no {folder["units"]}/* 2>&1";
        Assert.DoesNotContain(Unit, Tool.Text("sh", "-c", verify));
        string[] calendars = [.. Values(".timer", "OnCalendar")];
        // Counts from the fixed time and not from the machine's clock.
        string fromNow = $"--base-time=@{Now.ToUnixTimeSeconds()}";
        string report = Tool.Text("env", ["TZ=UTC", "systemd-analyze", "calendar", "--iterations=2", fromNow, .. calendars]);
        // Each calendar line reports its own next two firings. Merged and sorted, the earliest two
        // are the timer's; sorting as text works because the year comes first.
        var firings = Regex.Matches(report, @"(?:elapse|#2): \w+ (\S+ \S+)").Select(firing => firing.Groups[1].Value);
        Assert.Equal([first, second], firings.Order().Take(2));
    }

    [Fact]
    public void Its_command_brings_title_text_and_picture_to_a_real_daemon()
    {
        Schedule(days: 1);

        // Unquoted by the rules of a unit file.
        var command = Regex.Matches(Assert.Single(Values(".service", "ExecStart")), @"""((?:\\.|[^""])*)""")
            .Select(word => Regex.Unescape(word.Groups[1].Value).Replace("%%", "%").Replace("$$", "$"));
        // The daemon gets a display from xvfb-run and a private bus from dbus-run-session. The
        // second "sh" fills $0, so the reminder's command becomes "$@" in the script.
        string history = Tool.Text("xvfb-run", ["-a", "dbus-run-session", "--", "sh", "-c", WithDaemon, "sh", .. command]);

        var shown = JsonNode.Parse(history)!["data"]![0]![0]!;
        Assert.Equal(
            ["Dovrenna", Awkward, Picture],
            ((string[])["summary", "body", "icon_path"]).Select(part => (string?)shown[part]!["data"]));
    }

    [Fact]
    public void Scheduling_again_replaces_the_timer_and_switching_off_removes_it()
    {
        // Belongs to someone else and must outlive both removals.
        folder.Write("units/another.timer", "");
        Schedule(days: 30);
        Schedule(days: 1);
        Assert.Single(Values(".timer", "OnCalendar"));
        Schedule(days: 1, enabled: false);

        string[] removal = ["disable", "clean", "daemon-reload"];
        // The first start finds nothing to remove and only enables. The second removes and
        // enables; the third, switched off, only removes.
        Assert.Equal(["enable", .. removal, "enable", .. removal], File.ReadAllLines(folder["calls"]));
        Assert.Equal([folder["units/another.timer"]], Directory.GetFiles(folder["units"]));
    }

    [Fact]
    public void A_refusal_is_logged_and_a_run_in_its_own_data_folder_starts_no_timer()
    {
        Schedule(days: 1, systemctl: "echo Failed to connect to bus >&2; exit 1");
        Assert.Contains("Failed to connect to bus", Assert.Single(log));

        using (var service = SystemdNotifications.For(new LaunchOptions { DataDirectory = folder["data"] }, Log.None))
        {
            // A run with its own data folder reports that notifications are unavailable, yet still
            // writes its units there, where the last assertion finds them.
            Assert.False(service.Initialize());
            service.Enabled = true;
            service.ScheduleRepeating(new LocalNotification(3, "Dovrenna", "Hello"), Now, TimeSpan.FromDays(1));
        }

        Assert.True(File.Exists(folder[$"data/Reminder/{Unit}.timer"]));
    }

    private static string Picture => AssetStore.Shipped().PathOf(NotificationManagerMain.Picture);

    /// <summary>
    /// Gives the text after "key=" for each such line, in the file's order; a key that is absent
    /// gives nothing.
    /// </summary>
    private IEnumerable<string> Values(string extension, string key) =>
        File.ReadLines(folder[$"units/{Unit}{extension}"]).Where(line => line.StartsWith(key + "=")).Select(line => line[(key.Length + 1)..]);

    /// <summary>What one start of the game does.</summary>
    private void Schedule(int days, bool enabled = true, string? systemctl = null)
    {
        // The third argument is systemctl's verb, such as enable.
        string program = Tool.Script(folder, "systemctl", systemctl ?? $"echo $3 >>{folder["calls"]}");
        // A new service each time, so it cannot remember the units of an earlier call and has to
        // find them again.
        using var service = new SystemdNotifications(folder["units"], program, new Log((_, line) => log.Add(line))) { Enabled = enabled };
        var reminder = new LocalNotification(3, "Dovrenna", Awkward)
        {
            UserData = new Dictionary<string, string> { ["image_url"] = "file://" + Picture },
        };
        service.CancelAll();
        service.ScheduleRepeating(reminder, Now.AddDays(days), TimeSpan.FromDays(days));
    }
}

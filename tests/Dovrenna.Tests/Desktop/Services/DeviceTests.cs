/*
 * Checks the desktop services for usage events, logging, language, location and memory. The file
 * tests write far more than the bounds allow, close the writer, and then look at what is left in a
 * temporary folder. The location and memory tests use a Rig, because their results arrive with the
 * game's frames rather than from the call itself.
 */
using System.Text.Json;
using Dovrenna.Desktop;

namespace Dovrenna.Tests;

public class DeviceTests
{
    [Fact]
    public void Usage_events_are_JSON_lines_in_a_file_of_bounded_size()
    {
        using var rig = new Rig();
        using var folder = new TemporaryFolder();
        using (var events = new EventFile(rig.World, folder.Path, mostBytes: 1000))
        {
            // JSON has no NaN, and a raw line break would split an event over two lines. The last
            // line must still parse on its own and carry count 99, so the newest event survives
            // the size limit.
            for (int count = 0; count < 100; count++)
                events.LevelComplete("Halvorine", new() { ["count"] = count, ["score"] = float.NaN, ["text"] = "two\nlines" });
        }

        var last = JsonDocument.Parse(File.ReadLines(folder[EventFile.Name]).Last()).RootElement;
        Assert.Equal("level_complete", last.GetProperty("name").GetString());
        Assert.Equal(99, last.GetProperty("parameters").GetProperty("count").GetInt32());
        // The sum covers the whole folder: twice the bound of 1000 leaves room for a second file
        // beside the current one.
        Assert.InRange(Directory.GetFiles(folder.Path).Sum(file => new FileInfo(file).Length), 1, 2000);
    }

    [Fact]
    public void The_log_keeps_the_run_before_and_neither_file_outgrows_its_bound()
    {
        using var folder = new TemporaryFolder();
        folder.Write(LogFile.Name, "The run before.\n");
        // Opening the log moves the file already there to the .old name, so the earlier run is
        // still readable after this one.
        Write(1, "The run after.");
        Assert.Equal("The run before.\n", File.ReadAllText(folder[LogFile.Name + ".old"]));
        Assert.EndsWith("The run after.", File.ReadAllText(folder[LogFile.Name]).TrimEnd());

        // Some 8 million bytes cannot fit into two files of 2.5 MiB, so older lines have to go
        // while the last one stays.
        Write(8000, new string('x', 1000));
        string[] files = Directory.GetFiles(folder.Path);
        Assert.Equal([LogFile.Name, LogFile.Name + ".old"], files.Select(Path.GetFileName).Order());
        Assert.All(files, file => Assert.InRange(new FileInfo(file).Length, 1, 2.5 * 1024 * 1024));
        Assert.EndsWith(new string('x', 1000), File.ReadLines(folder[LogFile.Name]).Last());

        void Write(int count, string line)
        {
            // Disposed at the end of each call, so the file is complete before the test reads it.
            using var log = new LogFile(folder.Path);
            log.StopPrinting();
            for (int written = 0; written < count; written++)
                log.Log.Info(line);
        }
    }

    [Theory]
    [InlineData("fr_GP.UTF-8", SystemLanguage.French)]
    [InlineData("pt:en", SystemLanguage.Portuguese)]
    [InlineData("C", SystemLanguage.Other)]
    public void The_language_is_read_from_the_locale(string locale, SystemLanguage language) =>
        Assert.Equal(language, DesktopDevice.LanguageOf(locale));

    [Theory, InlineData(16.2f, LocationStatus.Running), InlineData(162f, LocationStatus.Failed)]
    public void The_location_is_the_one_in_the_settings(float latitude, LocationStatus outcome)
    {
        using var rig = new Rig();
        // A latitude without a longitude is not enough to count as a configured place.
        Assert.False(new ConfiguredLocation(rig.World, new LocationOptions { Latitude = latitude }).IsEnabledByUser);

        var location = new ConfiguredLocation(rig.World, new LocationOptions { Latitude = latitude, Longitude = -61.5f });
        location.Start();
        // Starting gives no result yet: the outcome comes with the next step. A latitude of 162
        // lies beyond 90 and fails there, though the longitude is still reported.
        Assert.Equal(LocationStatus.Initialising, location.Status);
        rig.Step();
        Assert.Equal((outcome, -61.5f), (location.Status, location.LastFix.Longitude));
    }

    [Fact]
    public void The_memory_watch_warns_on_the_games_thread()
    {
        using var rig = new Rig();
        // The given function always reports one percent free, so the warning comes whatever the
        // memory of the machine running the test.
        using var watch = new MemoryWatch(rig.World, TimeSpan.FromMilliseconds(20), () => 0.01);
        int? thread = null;
        watch.RunningLow += () => thread = Environment.CurrentManagedThreadId;
        rig.WaitForOutside(() => thread is not null);

        // The watch runs on a timer, yet the handler must be called on the thread that runs the
        // rig, which here is the test's own.
        Assert.Equal(Environment.CurrentManagedThreadId, thread);
        Assert.InRange(MemoryWatch.FreeShare(), 0.0001, 1);
    }
}

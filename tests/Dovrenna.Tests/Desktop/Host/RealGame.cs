using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Dovrenna.Tests;

/// <summary>The built executable as a child process, on a virtual screen of its own.</summary>
public sealed class RealGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly ConcurrentQueue<string> printed = new();
    private readonly ConcurrentQueue<string> errors = new();
    private readonly Process? screen;
    private readonly string? display;
    private readonly Process game;

    /// <param name="arguments">The command line.</param>
    /// <param name="withDisplay">False starts it where there is no screen.</param>
    /// <param name="environment">More variables for the game.</param>
    /// <param name="folder">Where the program is, when it is not the one beside the tests.</param>
    /// <param name="screenSize">The virtual screen's width and height, such as "1280x720".</param>
    public RealGame(
        string[] arguments, bool withDisplay = true, Dictionary<string, string>? environment = null, string? folder = null,
        string screenSize = "1280x720")
    {
        if (withDisplay)
        {
            screen = Start("Xvfb", ["-displayfd", "1", "-screen", "0", screenSize + "x24", "-nolisten", "tcp"]);
            display = ":" + screen.StandardOutput.ReadLine();
        }

        // A program keeps a signal ignored that it was started with ignored, as the tests are from a background job of a shell
        // without job control, or under nohup; the game starts with every signal as a terminal gives it.
        game = Start(
            "env", ["--default-signal", "dotnet", Path.Combine(folder ?? AppContext.BaseDirectory, "Dovrenna.dll"), .. arguments],
            environment);
        game.OutputDataReceived += (_, line) => Keep(printed, line.Data);
        game.ErrorDataReceived += (_, line) => Keep(errors, line.Data);
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
    }

    public IReadOnlyCollection<string> Printed => printed;

    /// <summary>The width in pixels of the last window that <see cref="CloseFailureBox"/> closed.</summary>
    public int FailureBoxWidth { get; private set; }

    public IReadOnlyCollection<string> Errors => errors;

    public string Window => field ??= Xdotool("search", "--sync", "--onlyvisible", "--name", "^Dovrenna$");

    public string Xdotool(params string[] arguments)
    {
        using var tool = Start("xdotool", arguments);
        if (!tool.WaitForExit(Patience))
            tool.Kill();
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    public void Signal(string name)
    {
        using var kill = Start("sh", ["-c", $"kill -s {name} {game.Id.ToString(CultureInfo.InvariantCulture)}"]);
        kill.WaitForExit();
    }

    /// <summary>
    /// Presses OK in the window that tells why the game cannot start, as soon as it shows, and tells whether one showed before
    /// the game ended. That window has neither class nor a name that xdotool reads, unlike the root, which has no class either.
    /// </summary>
    public bool CloseFailureBox()
    {
        string root = Xdotool("search", "--maxdepth", "0", "--classname", "^$");
        bool shown = false;
        WaitUntil(() =>
        {
            var boxes = Xdotool("search", "--onlyvisible", "--classname", "^$").Split('\n', StringSplitOptions.RemoveEmptyEntries).Except([root]);
            foreach (string box in boxes)
            {
                shown = true;
                string geometry = Xdotool("getwindowgeometry", "--shell", box);
                FailureBoxWidth = int.Parse(
                    geometry.Split('\n').Single(line => line.StartsWith("WIDTH=", StringComparison.Ordinal))[6..], CultureInfo.InvariantCulture);
                Xdotool("windowfocus", box);
                Xdotool("key", "--window", box, "Return");
            }

            return game.WaitForExit(300);
        });
        return shown;
    }

    /// <summary>Asks the window to close, as the button on its title bar does.</summary>
    public void Close() => WindowManager.Close(display!, Window);

    public void WaitUntil(Func<bool> condition, TimeSpan? patience = null) =>
        Assert.True(
            SpinWait.SpinUntil(() => game.HasExited || condition(), patience ?? Patience) && condition(),
            string.Join('\n', printed.TakeLast(20).Concat(errors)));

    public void WaitForLine(string part) => WaitUntil(() => printed.Any(line => line.Contains(part)));

    public int WaitForExit()
    {
        Assert.True(game.WaitForExit(Patience), "The game did not end.");
        game.WaitForExit();
        return game.ExitCode;
    }

    public void Dispose()
    {
        foreach (var process in new[] { game, screen }.OfType<Process>())
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            process.Dispose();
        }
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
            lines.Enqueue(line);
    }

    private Process Start(string program, string[] arguments, Dictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string name in (string[])["WAYLAND_DISPLAY", "SDL_VIDEODRIVER", "SDL_VIDEO_DRIVER", "DBUS_SESSION_BUS_ADDRESS"])
            start.Environment.Remove(name);
        start.Environment["DISPLAY"] = display;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        foreach (var (name, value) in environment ?? [])
            start.Environment[name] = value;
        return Process.Start(start)!;
    }
}

using System.Globalization;

namespace Dovrenna.Desktop;

/// <summary>Records through ffmpeg into a working folder, which keeps the last few recordings whether or not they were saved.</summary>
/// <param name="grace">How long the end of the game waits for a recording that it cut short; <see cref="UsualGrace"/> if null.</param>
public sealed class FfmpegRecorder(World world, RecordingOptions options, string folder, TimeSpan? grace = null) : IVideoRecorder, IDisposable
{
    /// <summary>Ends the name of a file that is still being copied.</summary>
    public const string Unfinished = ".part";

    public const int RecordingsKept = 5;

    private const string Prefix = "Dovrenna ";

    private readonly Lock folderGate = new();
    private FfmpegRecording? latest;

    public static TimeSpan UsualGrace { get; } = TimeSpan.FromSeconds(5);

    /// <summary>ffmpeg is at the path that the settings give, or on the PATH.</summary>
    public bool CanRecord => options.Ffmpeg.IndexOfAny(['/', '\\']) >= 0
        ? File.Exists(options.Ffmpeg)
        : ChildProgram.Locate(options.Ffmpeg) is not null || (OperatingSystem.IsWindows() && ChildProgram.Locate(options.Ffmpeg + ".exe") is not null);

    public IRecording Start(RecordingFormat format)
    {
        string name = Prefix + world.Time.Now.ToString("yyyy-MM-dd HH.mm.ss", CultureInfo.InvariantCulture) + ".mp4";
        return latest = new FfmpegRecording(world, options.Ffmpeg, format, () => NewFile(name));
    }

    /// <summary>
    /// Gives a recording that the end of the game cut short a moment to be finished. ffmpeg goes on after the game has gone, and
    /// finishes the file itself, but leaves it in fragments.
    /// </summary>
    public void Dispose()
    {
        if (latest is not { Outcome.IsCompleted: false } running)
            return;

        _ = running.FinishWriting(seconds: 0);
        if (!SpinWait.SpinUntil(() => running.Outcome.IsCompleted, grace ?? UsualGrace))
        {
            world.Log.Warning(
                $"The recording is being finished by ffmpeg after the game ends, in {running.Destination ?? folder}. "
                + "It stays in fragments as ffmpeg writes them, so a video player may not show its length or let you skip through it.");
        }
    }

    private string NewFile(string name)
    {
        lock (folderGate)
        {
            var earlier = Directory.CreateDirectory(folder).GetFiles(Prefix + "*").OrderByDescending(file => file.LastWriteTimeUtc);
            foreach (var old in earlier.Skip(RecordingsKept - 1))
                old.Delete();

            string path = FileNames.Unused(folder, name);
            File.Create(path).Dispose();
            return path;
        }
    }
}

using System.IO.Pipes;

namespace Dovrenna.Desktop;

/// <summary>One run of ffmpeg, fed with pictures and sound from a thread each.</summary>
internal sealed class FfmpegRecording : IRecording
{
    private static readonly TimeSpan LongestFinish = TimeSpan.FromMinutes(2);

    private readonly World world;
    private readonly string ffmpeg;
    private readonly RecordingFormat format;
    private readonly FrameFeed frames;
    private readonly SoundFeed sound;
    private readonly CancellationTokenSource stop = new();

    /// <param name="newFile">Gives the path to write to. It is called on another thread.</param>
    public FfmpegRecording(World world, string ffmpeg, RecordingFormat format, Func<string> newFile)
    {
        (this.world, this.ffmpeg, this.format) = (world, ffmpeg, format);
        frames = new FrameFeed(format.Width * format.Height * Texture.BytesPerPixel);
        sound = new SoundFeed(format.Channels);
        Outcome = Task.Run(() => Record(Destination = newFile()));
    }

    public Task<string> Outcome { get; }

    /// <summary>The file being written, once it has been made.</summary>
    public string? Destination { get; private set; }

    public bool HasFailed => Outcome is { IsCompleted: true, IsCompletedSuccessfully: false };

    public byte[]? RentFrame() => HasFailed ? null : frames.Rent();

    public void CommitFrame(byte[] picture, long frameNumber) => frames.Add(picture, frameNumber);

    public void CommitSamples(ReadOnlySpan<float> samples, long position) => sound.Add(samples, position);

    public Task<string> FinishWriting(double seconds)
    {
        frames.End((long)Math.Round(seconds * format.FrameRate));
        sound.End((long)Math.Round(seconds * format.SampleRate));
        stop.CancelAfter(LongestFinish);
        return world.Deliver(Outcome);
    }

    /// <summary>The end of a feed closes its stream, which tells ffmpeg to finish.</summary>
    private static Task Feed(Stream stream, Action write) => Task.Factory.StartNew(
        () =>
        {
            using (stream)
                write();
        },
        CancellationToken.None,
        TaskCreationOptions.LongRunning,
        TaskScheduler.Default);

    private async Task<string> Record(string file)
    {
        try
        {
            await Encode(file);
            await Tidy(file);
            return file;
        }
        finally
        {
            // Frees the feeds from waiting for an encoder that has gone.
            await stop.CancelAsync();
        }
    }

    private async Task Encode(string file)
    {
        // On Windows this is a named pipe, and elsewhere a socket of that path.
        string name = "dovrenna-" + Path.GetRandomFileName();
        string pipeName = OperatingSystem.IsWindows() ? name : Path.Combine(Path.GetTempPath(), name);
        string address = OperatingSystem.IsWindows() ? @"\\.\pipe\" + pipeName : "unix:" + pipeName;
        var options = PipeOptions.Asynchronous | PipeOptions.CurrentUserOnly;
        await using var pipe = new NamedPipeServerStream(pipeName, PipeDirection.Out, 1, PipeTransmissionMode.Byte, options);

        using var encoder = new ChildProgram(ffmpeg, FfmpegArguments.Encode(format, address, file));
        var input = encoder.Input;
        var pictures = Feed(input, () => frames.WriteTo(input, stop.Token));
        var samples = FeedSound(pipe);
        await encoder.Succeed(stop.Token);

        // A feed that is still open after a clean exit was cut short.
        stop.CancelAfter(TimeSpan.FromSeconds(5));
        await Task.WhenAll(pictures, samples);
        stop.CancelAfter(LongestFinish);
    }

    private async Task FeedSound(NamedPipeServerStream pipe)
    {
        await pipe.WaitForConnectionAsync(stop.Token);
        await Feed(pipe, () => sound.WriteTo(pipe, stop.Token));
    }

    private async Task Tidy(string file)
    {
        string plain = file + FfmpegRecorder.Unfinished;
        try
        {
            await ChildProgram.Run(ffmpeg, FfmpegArguments.Tidy(file, plain), stop.Token);
            File.Move(plain, file, overwrite: true);
        }
        catch (IOException fault)
        {
            world.Log.Warning($"The video is whole, but stays in fragments: {fault.Message}");
            File.Delete(plain);
        }
    }
}

/*
 * Stands for a recording without encoding anything: it notes frame numbers and counts samples,
 * while one task, outcome, decides how it ends. FinishWriting completes that task itself unless
 * the recording is slow or has failed; a slow one stays open until Succeed or Fail.
 */
namespace Dovrenna.Harness;

public sealed class StandInRecording(World world, RecordingFormat format, string path, bool slow) : IRecording
{
    private readonly TaskCompletionSource<string> outcome = new();
    private byte[]? room;

    public RecordingFormat Format => format;

    public string Path => path;

    public bool HasFailed => outcome.Task.IsFaulted;

    public List<long> FrameNumbers { get; } = [];

    public long Samples { get; private set; }

    /// <summary>
    /// The same buffer is handed out each time, so a later frame overwrites an earlier one.
    /// </summary>
    public byte[] RentFrame() => room ??= new byte[format.Width * format.Height * Texture.BytesPerPixel];

    public void CommitFrame(byte[] picture, long frameNumber) => FrameNumbers.Add(frameNumber);

    /// <summary>
    /// Counted per channel: 2048 floats in stereo add 1024.
    /// </summary>
    public void CommitSamples(ReadOnlySpan<float> samples, long position) => Samples += samples.Length / format.Channels;

    public Task<string> FinishWriting(double seconds)
    {
        if (!slow && !HasFailed)
            Succeed();
        return world.Deliver(outcome.Task);
    }

    public void Succeed()
    {
        File.WriteAllText(path, "A video");
        outcome.SetResult(path);
    }

    public void Fail() => outcome.SetException(new IOException("No space left on device"));
}

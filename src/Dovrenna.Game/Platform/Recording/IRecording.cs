namespace Dovrenna.Game.Platform;

/// <summary>One MP4 file in the making. No call waits for the encoder.</summary>
public interface IRecording
{
    /// <summary>Nothing more can be written.</summary>
    bool HasFailed { get; }

    /// <summary>Room for the next picture (BGRA, top row first), or null while the encoder is behind.</summary>
    byte[]? RentFrame();

    /// <summary>Hands the room back with a picture, which shows from the given frame of the video until the next one does.</summary>
    void CommitFrame(byte[] picture, long frameNumber);

    /// <summary>May be called from the mixing thread. What is never committed is silent.</summary>
    /// <param name="samples">The channels, interleaved.</param>
    /// <param name="position">Where they begin, in samples of one channel since the start.</param>
    void CommitSamples(ReadOnlySpan<float> samples, long position);

    /// <summary>Ends the video after so many seconds. On a later frame it gives the file's path, or throws.</summary>
    Task<string> FinishWriting(double seconds);
}

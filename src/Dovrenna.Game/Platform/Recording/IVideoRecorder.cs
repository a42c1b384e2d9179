namespace Dovrenna.Game.Platform;

public interface IVideoRecorder
{
    /// <summary>The encoder is there to be started. When false, no recording can begin.</summary>
    bool CanRecord { get; }

    /// <summary>Begins an MP4 file. A recording that cannot begin fails when it is finished.</summary>
    IRecording Start(RecordingFormat format);
}

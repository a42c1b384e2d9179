namespace Dovrenna.Game.Platform;

public interface IVideoRecorder
{
    /// <summary>Begins an MP4 file. A recording that cannot begin fails when it is finished.</summary>
    IRecording Start(RecordingFormat format);
}

namespace Dovrenna.Game.Platform;

/// <param name="Bitrate">Bits per second of the picture.</param>
/// <param name="KeyframeInterval">Seconds.</param>
public readonly record struct RecordingFormat(
    int Width, int Height, int FrameRate, int SampleRate, int Channels, int Bitrate, int KeyframeInterval);

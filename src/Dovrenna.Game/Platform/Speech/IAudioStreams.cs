namespace Dovrenna.Game.Platform;

/// <summary>The device's volume controls, with streams and directions by number.</summary>
public interface IAudioStreams
{
    int GetStreamMaxVolume(int stream);

    void AdjustStreamVolume(int stream, int direction, int flags);
}

namespace Dovrenna.Game.Platform;

public enum TrackingState
{
    Tracking,

    /// <summary>Out of sight; it may come back.</summary>
    Paused,
    Stopped,
}

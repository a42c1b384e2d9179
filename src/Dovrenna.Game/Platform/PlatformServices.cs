namespace Dovrenna.Game.Platform;

/// <summary>The outside world as the game sees it: one small interface for each kind.</summary>
public sealed class PlatformServices
{
    public required GameOptions Options { get; init; }

    /// <summary>The folder for the save file, the log and all else that the game keeps.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The developer tools are switched on.</summary>
    public bool DeveloperMode { get; init; }
}

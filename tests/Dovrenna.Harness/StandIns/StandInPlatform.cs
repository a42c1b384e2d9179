namespace Dovrenna.Harness;

/// <summary>The outside world of a driven game. A test arranges the stand-ins before the start, and reads them afterwards.</summary>
public sealed class StandInPlatform(World world, string dataFolder)
{
    public World World => world;

    public GameOptions Options { get; } = new();

    public PlatformServices Connect(bool developerMode) => new()
    {
        Options = Options,
        DataFolder = dataFolder,
        DeveloperMode = developerMode,
    };
}

namespace Dovrenna.Harness;

/// <summary>How a driven game is started.</summary>
public sealed record DriverSetup
{
    public int FramesPerSecond { get; init; } = 60;

    public (int Width, int Height) WindowSize { get; init; } = (1280, 720);

    public int Seed { get; init; } = 1;

    public bool DeveloperMode { get; init; }

    public string FirstScene { get; init; } = SceneNames.Startup;

    /// <summary>False lets slow work run on other threads, as in the real game: for measuring frames, not for runs that must repeat.</summary>
    public bool Repeatable { get; init; } = true;

    /// <summary>Attaches the real renderer, so that pictures can be taken. Frames are drawn only on request.</summary>
    public bool Drawing { get; init; }

    /// <summary>By default, what suits the graphics device.</summary>
    public Desktop.RenderQuality? RenderQuality { get; init; }

    /// <summary>Texts that replace shipped files, by asset name.</summary>
    public IReadOnlyDictionary<string, string> AssetOverrides { get; init; } = new Dictionary<string, string>();

    /// <summary>Folders searched after the shipped files, for what they lack.</summary>
    public IReadOnlyList<string> FallbackAssets { get; init; } = [];

    /// <summary>Runs before each start, to arrange the stand-ins, the options and the data folder.</summary>
    public Action<GameDriver>? Arrange { get; init; }
}

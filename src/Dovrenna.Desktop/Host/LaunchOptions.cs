namespace Dovrenna.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions
{
    /// <summary>The data folder that was named; without one, the user's own is used.</summary>
    public string? DataDirectory { get; init; }

    public string? SettingsFile { get; init; }

    public bool Developer { get; init; }

    /// <summary>A "dovrenna:" link to start with.</summary>
    public string? Link { get; init; }

    public string DataFolder => Path.GetFullPath(DataDirectory ?? Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Dovrenna"));
}

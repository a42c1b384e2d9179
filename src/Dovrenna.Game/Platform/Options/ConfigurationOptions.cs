namespace Dovrenna.Game.Platform;

/// <summary>Where the remote configuration is fetched from.</summary>
public sealed class ConfigurationOptions
{
    /// <summary>The folder on the server. Nothing is fetched while this is empty.</summary>
    public string Address { get; set; } = "";

    public string FileName { get; set; } = "configuration.xml";
}

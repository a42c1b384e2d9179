namespace Dovrenna.Game.Platform;

public sealed class RecordingOptions
{
    /// <summary>The ffmpeg program: a name to look for on the PATH, or a path.</summary>
    public string Ffmpeg { get; set; } = "ffmpeg";

    /// <summary>Where saved videos go; empty for a Dovrenna folder in the user's videos folder.</summary>
    public string Gallery { get; set; } = "";
}

namespace Dovrenna.Game.Platform;

public sealed class SpeechOptions
{
    /// <summary>Part of the name of the microphone to listen to; empty for the system's own choice.</summary>
    public string Microphone { get; set; } = "";

    /// <summary>The folder of pocketsphinx's US English acoustic model, which serves all four languages.</summary>
    public string Model { get; set; } = "/usr/share/pocketsphinx/model/en-us/en-us";
}

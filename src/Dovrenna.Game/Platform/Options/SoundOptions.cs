namespace Dovrenna.Game.Platform;

public sealed class SoundOptions
{
    /// <summary>Part of the name of the device to play on; empty for the system's own choice.</summary>
    public string Device { get; set; } = "";
}

namespace Dovrenna.Game.Platform;

public sealed class FixedLightsOptions
{
    public bool UpdateLights { get; set; }

    /// <summary>The paired bridge's address, with a port if that is not 80.</summary>
    public string IpAddress { get; set; } = "";

    public int[] Lights { get; set; } = [1, 2, 3];

    /// <summary>Seconds that a change of colour takes.</summary>
    public int TransitionTime { get; set; } = 1;

    /// <summary>The relative change of hue that is worth a new command.</summary>
    public float DifferencePurcentage { get; set; } = 0.1f;
}

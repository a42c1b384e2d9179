namespace Dovrenna.Game.Platform;

public sealed class HueOptions
{
    /// <summary>The service that lists the bridges on this network. Empty: it is never asked, and an address must be typed.</summary>
    public string DiscoveryAddress { get; set; } = "https://discovery.meethue.com";

    public int HttpPort { get; set; } = 80;

    public int StreamPort { get; set; } = 2100;

    /// <summary>The older way to colour lights: plain commands to fixed light numbers.</summary>
    public FixedLightsOptions FixedLights { get; init; } = new();
}

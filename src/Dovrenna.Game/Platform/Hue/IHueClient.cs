namespace Dovrenna.Game.Platform;

/// <summary>The REST side of one bridge.</summary>
public interface IHueClient
{
    /// <summary>Fails until the link button is pressed, and when a client key is wanted of a bridge that cannot stream.</summary>
    Task<BridgeKeys> Register(string applicationName, string deviceName, bool wantClientKey);

    /// <summary>Null when the answer names no model.</summary>
    Task<BridgeConfiguration?> ReadConfiguration();

    Task<IReadOnlyList<string>> ListLights();

    Task<IReadOnlyList<EntertainmentArea>> ListEntertainmentAreas();

    /// <summary>Switches a light on in a colour. The game waits for no answer; the task ends once it is answered or dropped.</summary>
    Task SendColor(string lightId, Color color);
}

namespace Dovrenna.Game.Platform;

/// <summary>
/// The way to the Philips Hue bridges of the local network. Every task here and on the clients completes on a later frame,
/// on the game's thread, within a time-out; one that fails throws <see cref="HueException"/>.
/// </summary>
public interface IHueBridges
{
    /// <summary>Asks the discovery service. With no network the list is empty.</summary>
    Task<IReadOnlyList<LocatedBridge>> Locate(TimeSpan timeout);

    /// <summary>The page that an address serves at its root.</summary>
    Task<string> ReadHomePage(string ip);

    /// <summary>Sends a JSON body to a full address, and gives the answer.</summary>
    Task<string> Put(string address, string json);

    /// <exception cref="HueException">The text is not an IP address.</exception>
    IHueClient Client(string ip, string appKey = "");

    /// <inheritdoc cref="Client"/>
    IHueStreamingClient StreamingClient(string ip, string appKey, string clientKey);
}

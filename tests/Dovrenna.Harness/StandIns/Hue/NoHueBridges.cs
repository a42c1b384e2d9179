/*
 * Plays a network without bridges, with one object serving as locator, REST client and streaming
 * client, since Rest, Client and StreamingClient all return it. Locate succeeds with an empty
 * list, while requests that need a bridge's answer go through Fail. Sending colours and closing do
 * nothing and raise no error.
 */
namespace Dovrenna.Harness;

/// <summary>A network on which nothing answers.</summary>
public sealed class NoHueBridges(World world) : IHueBridges, IHueClient, IHueStreamingClient
{
    public IHueClient Rest => this;

    public Task<IReadOnlyList<LocatedBridge>> Locate(TimeSpan timeout) => world.Deliver(Task.FromResult<IReadOnlyList<LocatedBridge>>([]));

    public Task<string> ReadHomePage(string ip) => Fail<string>();

    public Task<string> Put(string address, string json) => Fail<string>();

    public IHueClient Client(string ip, string appKey = "") => this;

    public IHueStreamingClient StreamingClient(string ip, string appKey, string clientKey) => this;

    public Task<BridgeKeys> Register(string applicationName, string deviceName, bool wantClientKey) => Fail<BridgeKeys>();

    public Task<BridgeConfiguration?> ReadConfiguration() => Fail<BridgeConfiguration?>();

    public Task<IReadOnlyList<string>> ListLights() => Fail<IReadOnlyList<string>>();

    public Task<IReadOnlyList<EntertainmentArea>> ListEntertainmentAreas() => Fail<IReadOnlyList<EntertainmentArea>>();

    /// <summary>
    /// The bool is only a type argument that lets Fail serve a plain Task; no result is ever
    /// produced.
    /// </summary>
    public Task Connect(string areaId) => Fail<bool>();

    public Task SendColor(string lightId, Color color) => Task.CompletedTask;

    public void SendAutomatically(StreamingGroup group, int updatesPerSecond) { }

    public void Close() { }

    /// <summary>
    /// The exception travels inside the task, so callers meet it on awaiting, not at the call.
    /// </summary>
    private Task<T> Fail<T>() => world.Deliver(Task.FromException<T>(new HueException("The bridge cannot be reached.")));
}

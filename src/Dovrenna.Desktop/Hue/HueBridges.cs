using System.Net;
using System.Net.Sockets;
using System.Text.Json;

namespace Dovrenna.Desktop;

/// <summary>Finds bridges and makes their clients.</summary>
public sealed class HueBridges : IHueBridges, IDisposable
{
    private static readonly TimeSpan TimeToSayGoodbye = TimeSpan.FromSeconds(1);

    private readonly World world;
    private readonly HueOptions options;
    private readonly HueHttp internet = new(new SocketsHttpHandler());
    private readonly HueHttp local;
    private readonly TimeSpan longestCommandWait;
    private HueStreamingClient? lastStream;

    /// <param name="world">Where the answers are delivered.</param>
    /// <param name="options">The discovery address and the two ports.</param>
    /// <param name="localNetwork">Carries the requests to bridges, when they are to be watched.</param>
    /// <param name="longestCommandWait">
    /// How long a light's command may wait behind the ones before it, so that nothing piles up behind a dead bridge;
    /// <see cref="HueHttp.UsualTimeout"/> if null.
    /// </param>
    public HueBridges(World world, HueOptions options, HttpMessageHandler? localNetwork = null, TimeSpan? longestCommandWait = null)
    {
        this.world = world;
        this.options = options;
        local = new HueHttp(localNetwork ?? LocalNetwork());
        this.longestCommandWait = longestCommandWait ?? HueHttp.UsualTimeout;
    }

    /// <summary>No proxy and no redirection may see the user name, and a bridge is spared more than one connection.</summary>
    public static HttpMessageHandler LocalNetwork() =>
        new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false, MaxConnectionsPerServer = 1 };

    /// <summary>How long a stream's handshake may take in all.</summary>
    public TimeSpan HandshakeTimeout { get; init; } = HueHttp.UsualTimeout;

    public Task<IReadOnlyList<LocatedBridge>> Locate(TimeSpan timeout) => world.Deliver(Task.Run(async () =>
    {
        try
        {
            return await internet.Json(HttpMethod.Get, options.DiscoveryAddress, null, ReadBridges, timeout);
        }
        catch (HueException)
        {
            return [];
        }
    }));

    public Task<string> ReadHomePage(string ip) =>
        world.Deliver(local.Text(HttpMethod.Get, $"http://{ip}:{options.HttpPort}/", null, HueHttp.UsualTimeout));

    public Task<string> Put(string address, string json) => world.Deliver(local.Put(address, json, accept: "Accept=application/json"));

    public IHueClient Client(string ip, string appKey = "") => RestClient(ip, appKey);

    public IHueStreamingClient StreamingClient(string ip, string appKey, string clientKey) => lastStream = new HueStreamingClient(
        world,
        RestClient(ip, appKey),
        new StreamPeer(Parse(ip), options.StreamPort, new BridgeKeys(appKey, clientKey), HandshakeTimeout),
        lastStream?.Ended ?? Task.CompletedTask);

    public void Dispose()
    {
        // Until it is told that the stream has ended, a bridge ignores its own switches.
        lastStream?.CloseAndJoin(TimeToSayGoodbye);
        local.Dispose();
        internet.Dispose();
    }

    private static bool IsAddress(string? ip) =>
        IPAddress.TryParse(ip, out var address) && address.AddressFamily == AddressFamily.InterNetwork;

    private static IPAddress Parse(string ip) =>
        IsAddress(ip) ? IPAddress.Parse(ip) : throw new HueException("The bridge's address is not valid.");

    private static IReadOnlyList<LocatedBridge> ReadBridges(JsonElement answer) =>
    [
        .. from entry in answer.EnumerateArray()
           let ip = entry.Text("internalipaddress")
           where IsAddress(ip)
           select new LocatedBridge(ip, entry.Text("id") ?? ""),
    ];

    private HueClient RestClient(string ip, string appKey) =>
        new(world, local, $"http://{Parse(ip)}:{options.HttpPort}/api", appKey, longestCommandWait);
}

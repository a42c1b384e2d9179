using Dovrenna.Desktop;

namespace Dovrenna.Harness;

/// <summary>
/// The real bridge client, which also knows whether the bridge still owes the game something: a command still on the wire,
/// or an answer that the game asked for and has not been handed yet. The wait runs from the call to the frame that delivers
/// the answer, so it covers the time that a request spends queued on the way out and the answer on the way back.
/// </summary>
public sealed class WatchedBridges : IHueBridges, IDisposable
{
    private readonly HueBridges real;
    private int owed;

    // A busy machine can hold a light's command back for longer than a bridge would, and no test is to lose one for that.
    public WatchedBridges(World world, HueOptions options) =>
        real = new HueBridges(world, options, new Wire(this), longestCommandWait: TimeSpan.FromMinutes(1));

    public bool OwesAnything => Volatile.Read(ref owed) > 0;

    public Task<IReadOnlyList<LocatedBridge>> Locate(TimeSpan timeout) => Watch(real.Locate(timeout));

    public Task<string> ReadHomePage(string ip) => Watch(real.ReadHomePage(ip));

    public Task<string> Put(string address, string json) => Watch(real.Put(address, json));

    public IHueClient Client(string ip, string appKey = "") => new WatchedClient(this, real.Client(ip, appKey));

    public IHueStreamingClient StreamingClient(string ip, string appKey, string clientKey) =>
        new WatchedStream(this, real.StreamingClient(ip, appKey, clientKey));

    public void Dispose() => real.Dispose();

    /// <summary>Counts an answer until it reaches the game, which is on its own thread, in a frame.</summary>
    private Task<T> Watch<T>(Task<T> answer)
    {
        Watch((Task)answer);
        return answer;
    }

    private Task Watch(Task answer)
    {
        Interlocked.Increment(ref owed);
        answer.ContinueWith(
            _ => Interlocked.Decrement(ref owed), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        return answer;
    }

    private sealed class WatchedClient(WatchedBridges bridges, IHueClient real) : IHueClient
    {
        public Task<BridgeKeys> Register(string applicationName, string deviceName, bool wantClientKey) =>
            bridges.Watch(real.Register(applicationName, deviceName, wantClientKey));

        public Task<BridgeConfiguration?> ReadConfiguration() => bridges.Watch(real.ReadConfiguration());

        public Task<IReadOnlyList<string>> ListLights() => bridges.Watch(real.ListLights());

        public Task<IReadOnlyList<EntertainmentArea>> ListEntertainmentAreas() => bridges.Watch(real.ListEntertainmentAreas());

        // The game waits for no answer, but the command is owed from the call, while it waits behind the ones before it.
        public Task SendColor(string lightId, Color color) => bridges.Watch(real.SendColor(lightId, color));
    }

    private sealed class WatchedStream(WatchedBridges bridges, IHueStreamingClient real) : IHueStreamingClient
    {
        public IHueClient Rest { get; } = new WatchedClient(bridges, real.Rest);

        public Task Connect(string areaId) => bridges.Watch(real.Connect(areaId));

        public void SendAutomatically(StreamingGroup group, int updatesPerSecond) => real.SendAutomatically(group, updatesPerSecond);

        public void Close() => real.Close();
    }

    private sealed class Wire(WatchedBridges bridges) : DelegatingHandler(HueBridges.LocalNetwork())
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Interlocked.Increment(ref bridges.owed);
            try
            {
                return await base.SendAsync(request, cancellationToken);
            }
            finally
            {
                Interlocked.Decrement(ref bridges.owed);
            }
        }
    }
}

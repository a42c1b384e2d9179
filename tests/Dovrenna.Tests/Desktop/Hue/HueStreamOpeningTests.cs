using System.Net;
using System.Net.Sockets;
using Dovrenna.Desktop;

namespace Dovrenna.Tests;

/// <summary>Opening the stream at a bridge whose end of it is late, or never answers.</summary>
public sealed class HueStreamOpeningTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly LoopbackBridge bridge = new(BridgeType.V2);
    private readonly int streamPort = LoopbackStream.FreePort();
    private volatile LoopbackStream? late;

    public void Dispose()
    {
        late?.Dispose();
        bridge.Dispose();
        rig.Dispose();
    }

    [Fact]
    public async Task The_stream_opens_soon_at_a_bridge_that_starts_listening_a_moment_after_the_area_is_taken()
    {
        // The first flight meets a closed port. Sent again within a few hundred milliseconds, it reaches the bridge with
        // seconds to spare; a resend that came three seconds later would not fit the handshake's time.
        using var bridges = Bridges(new ListensLate(this, TimeSpan.FromMilliseconds(200)), handshakeTimeout: TimeSpan.FromSeconds(2.5));
        var stream = bridges.StreamingClient(LoopbackBridge.Ip, LoopbackBridge.AppKey, LoopbackBridge.ClientKey);

        await rig.Settled(stream.Connect("1"));

        rig.WaitForOutside(() => late is not null);
        var server = late!;
        stream.SendAutomatically(new StreamingGroup([new(7, Vector3.Zero)]), 50);
        rig.WaitForOutside(() => server.Latest.Count > 0);
        Assert.Equal(1, server.Handshakes);
        Assert.Equal("1", bridge.StreamingArea);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_bridge_whose_stream_never_answers_is_given_up_on_and_the_area_is_given_back(bool somethingListens)
    {
        using var silent = somethingListens ? new UdpClient(new IPEndPoint(IPAddress.Loopback, streamPort)) : null;
        using var bridges = Bridges(HueBridges.LocalNetwork(), handshakeTimeout: TimeSpan.FromSeconds(1));
        var stream = bridges.StreamingClient(LoopbackBridge.Ip, LoopbackBridge.AppKey, LoopbackBridge.ClientKey);

        await Assert.ThrowsAsync<HueException>(() => rig.Settled(stream.Connect("1")));

        rig.WaitForOutside(() => bridge.StreamingArea is null);
    }


    private HueBridges Bridges(HttpMessageHandler localNetwork, TimeSpan handshakeTimeout) => new(
        rig.World, new HueOptions { DiscoveryAddress = "", HttpPort = bridge.HttpPort, StreamPort = streamPort }, localNetwork)
    {
        HandshakeTimeout = handshakeTimeout,
    };


    /// <summary>Opens the bridge's end of the stream a moment after the answer that gave the area to the game, as some bridges do.</summary>
    private sealed class ListensLate(HueStreamOpeningTests test, TimeSpan delay) : DelegatingHandler(HueBridges.LocalNetwork())
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            string body = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellationToken);
            var answer = await base.SendAsync(request, cancellationToken);
            if (request.Method == HttpMethod.Put && body.Contains("\"active\":true", StringComparison.Ordinal))
            {
                _ = Task.Delay(delay, CancellationToken.None).ContinueWith(
                    _ => test.late = new LoopbackStream(LoopbackBridge.AppKey, LoopbackBridge.ClientKey, test.streamPort),
                    TaskScheduler.Default);
            }

            return answer;
        }
    }
}

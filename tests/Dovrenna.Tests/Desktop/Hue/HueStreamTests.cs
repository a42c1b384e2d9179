/*
 * Checks the colour stream against a real DTLS server. The constructor picks a free port, starts
 * openssl s_server on it and points the bridges at that port, while a loopback bridge answers the
 * HTTP side. A test connects a streaming client and reads what openssl decrypted from its standard
 * output, or expects the handshake to fail and the area to be released.
 */
using System.Diagnostics;
using Dovrenna.Desktop;

namespace Dovrenna.Tests;

/// <summary>The stream against OpenSSL, a peer that we did not write.</summary>
public sealed class HueStreamTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly LoopbackBridge bridge = new(BridgeType.V2);
    private readonly HueBridges bridges;
    private readonly Process openssl;

    public HueStreamTests()
    {
        // Chosen first because openssl and HueOptions must name the same port.
        int port = LoopbackStream.FreePort();
        string arguments = $"s_server -dtls1_2 -psk {LoopbackBridge.ClientKey} -psk_identity {LoopbackBridge.AppKey} -nocert "
            + $"-cipher PSK-AES128-GCM-SHA256 -accept {LoopbackBridge.Ip}:{port} -quiet";
        // With -quiet openssl prints no session details, so standard output carries just the
        // decrypted messages.
        openssl = Process.Start(new ProcessStartInfo("openssl", arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        bridges = new HueBridges(rig.World, new HueOptions { DiscoveryAddress = "", HttpPort = bridge.HttpPort, StreamPort = port });
    }

    public void Dispose()
    {
        bridges.Dispose();
        bridge.Dispose();
        rig.Dispose();
        openssl.Kill();
        openssl.Dispose();
    }

    [Fact]
    public async Task The_datagrams_decode_to_the_colours_that_were_set()
    {
        var group = new StreamingGroup([new(7, new Vector3(-1, 1, 0)), new(300, new Vector3(1, -1, 0))]);
        group.BaseLayer.SetState(Color.Hex(0xFF8000), brightness: 1);
        // The effect covers the quadrant of channel 300 and hides the base layer there; channel 7
        // keeps FF8000.
        group.EffectLayer.Start(
            [group.EffectLayer.Quadrant(false, false)], new IteratorEffect(Color.Hex(0x123456), IteratorMode.All, 1), default);
        var stream = bridges.StreamingClient(LoopbackBridge.Ip, LoopbackBridge.AppKey, LoopbackBridge.ClientKey);

        await rig.Settled(stream.Connect("1"));
        stream.SendAutomatically(group, 50);
        // Three whole messages of 34 bytes; byte 11 of each counts up from 1.
        var received = new byte[3 * 34];
        await openssl.StandardOutput.BaseStream.ReadExactlyAsync(received).AsTask().WaitAsync(TimeSpan.FromMinutes(1));

        Assert.All(received.Chunk(34), message => Assert.Equal(new() { [7] = "FF8000", [300] = "123456" }, LoopbackStream.Decode(message)));
        Assert.Equal([1, 2, 3], received.Chunk(34).Select(message => (int)message[11]));
    }

    [Fact]
    public async Task A_wrong_key_fails_instead_of_hanging_and_the_area_is_given_back()
    {
        var stream = bridges.StreamingClient(LoopbackBridge.Ip, LoopbackBridge.AppKey, new string('0', 32));

        await Assert.ThrowsAsync<HueException>(() => rig.Settled(stream.Connect("1")));

        rig.WaitForOutside(() => bridge.StreamingArea is null);
    }
}

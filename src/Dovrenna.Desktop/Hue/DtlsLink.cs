using System.Net.Sockets;
using Org.BouncyCastle.Tls;
using Org.BouncyCastle.Tls.Crypto.Impl.BC;

namespace Dovrenna.Desktop;

/// <summary>DTLS 1.2 with a pre-shared key: the user name is the identity, and the client key is the secret.</summary>
internal sealed class DtlsLink(DtlsTransport transport) : IDisposable
{
    /// <summary>Blocks until the handshake is done.</summary>
    /// <exception cref="HueException">The key is wrong, or nobody answered in time.</exception>
    public static DtlsLink Open(StreamPeer peer)
    {
        var socket = new Socket(peer.Address.AddressFamily, SocketType.Dgram, ProtocolType.Udp);
        try
        {
            socket.Connect(peer.Address, peer.Port);
            var identity = new BasicTlsPskIdentity(peer.Keys.AppKey, Convert.FromHexString(peer.Keys.ClientKey));
            return new DtlsLink(new DtlsClientProtocol().Connect(new Client(identity, peer.HandshakeTimeout), new UdpTransport(socket)));
        }
        catch (Exception fault) when (fault is IOException or SocketException or FormatException or ArgumentException)
        {
            socket.Dispose();
            throw new HueException($"The entertainment stream did not open ({fault.GetType().Name}).");
        }
    }

    public void Send(ReadOnlySpan<byte> datagram) => transport.Send(datagram);

    public void Dispose() => transport.Close();

    private sealed class Client(TlsPskIdentity identity, TimeSpan timeout) : PskTlsClient(new BcTlsCrypto(), identity)
    {
        // Without a limit, a wrong key is tried for ever.
        public override int GetHandshakeTimeoutMillis() => (int)timeout.TotalMilliseconds;

        // A bridge may start listening a moment after it gave the area: a flight that found nobody goes again after
        // a quarter of a second, and then after twice as long each time, rather than after a whole second.
        public override int GetHandshakeResendTimeMillis() => 250;

        protected override ProtocolVersion[] GetSupportedVersions() => ProtocolVersion.DTLSv12.Only();

        protected override int[] GetSupportedCipherSuites() => [CipherSuite.TLS_PSK_WITH_AES_128_GCM_SHA256];
    }
}

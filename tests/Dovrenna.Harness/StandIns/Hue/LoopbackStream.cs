/*
 * Receives light colours over DTLS on a loopback UDP socket and keeps them decoded for other
 * threads to read. The constructor binds the socket and starts a background thread, which serves
 * one client at a time: handshake with the pre-shared key, then decode each datagram into Messages
 * and Latest until the client closes. All clients share the one socket, so the port stays the same
 * across reconnections. Dispose ends the thread by closing that socket.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Dovrenna.Desktop;
using Org.BouncyCastle.Tls;
using Org.BouncyCastle.Tls.Crypto.Impl.BC;

namespace Dovrenna.Harness;

/// <summary>The stream's end at a <see cref="LoopbackBridge"/>: a DTLS server that takes one client after another.</summary>
public sealed class LoopbackStream : IDisposable
{
    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
    private readonly Keys keys;
    private int handshakes;
    private volatile bool gone;

    /// <param name="port">Where it listens; 0 lets the system choose.</param>
    public LoopbackStream(string appKey, string clientKey, int port = 0)
    {
        keys = new Keys(appKey, clientKey);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, port));
        // Read after the bind, because a requested port of 0 only becomes a real number then.
        Port = ((IPEndPoint)socket.LocalEndPoint!).Port;
        new Thread(ServeUntilGone) { IsBackground = true }.Start();
    }

    public int Port { get; }

    /// <summary>A loopback UDP port that nothing listens on, at the moment it is asked.</summary>
    public static int FreePort()
    {
        using var probe = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)probe.Client.LocalEndPoint!).Port;
    }

    public int Handshakes => handshakes;

    /// <summary>Each message that arrived, as the lights' colours in six hexadecimal digits, by light id.</summary>
    public ConcurrentQueue<Dictionary<int, string>> Messages { get; } = new();

    public Dictionary<int, string> Latest { get; private set; } = [];

    /// <summary>
    /// A 16-byte header precedes 9 bytes per light, and 16 % 9 is 7, so two lights make 34 bytes
    /// and 34 % 9 == 7. In each chunk, bytes 1 and 2 are the id, high byte first; bytes 3, 5 and 7
    /// are the high halves of three 16-bit colour values, so FF80 is kept as FF.
    /// </summary>
    public static Dictionary<int, string> Decode(byte[] message) =>
        message.AsSpan().StartsWith("HueStream\x01\0"u8) && message.Length % 9 == 7
            ? message.Skip(16).Chunk(9)
                .ToDictionary(light => light[1] << 8 | light[2], light => Convert.ToHexString([light[3], light[5], light[7]]))
            : throw new InvalidDataException("That is not a message of the stream.");

    public void Dispose()
    {
        // Set before the socket closes, so that the exception this causes in the serving thread
        // finds the loop's condition already false.
        gone = true;
        socket.Dispose();
    }

    private void ServeUntilGone()
    {
        while (!gone)
        {
            try
            {
                ServeOne();
            }
            catch (Exception fault) when (fault is IOException or SocketException or ObjectDisposedException)
            {
                // That client has left, or the bridge has.
            }
        }
    }

    private void ServeOne()
    {
        var peer = new Peer(socket);
        var link = new DtlsServerProtocol().Accept(new Server(keys), peer);
        // Reached only once Accept has returned, so a failed handshake, which throws, is not
        // counted.
        Interlocked.Increment(ref handshakes);
        var buffer = new byte[link.GetReceiveLimit()];
        while (!peer.IsClosed)
        {
            // A wait that runs out gives no positive length, so the loop comes round to check
            // IsClosed again.
            if (link.Receive(buffer, waitMillis: 100) is > 0 and int length)
                Messages.Enqueue(Latest = Decode(buffer[..length]));
        }
    }

    private sealed class Keys(string appKey, string clientKey) : TlsPskIdentityManager
    {
        public byte[]? GetHint() => null;

        /// <summary>
        /// An unknown identity gets null instead of a key, so its handshake cannot succeed.
        /// </summary>
        public byte[]? GetPsk(byte[] identity) => Encoding.UTF8.GetString(identity) == appKey ? Convert.FromHexString(clientKey) : null;
    }

    private sealed class Server(Keys keys) : PskTlsServer(new BcTlsCrypto(), keys)
    {
        protected override ProtocolVersion[] GetSupportedVersions() => ProtocolVersion.DTLSv12.Only();

        protected override int[] GetSupportedCipherSuites() => [CipherSuite.TLS_PSK_WITH_AES_128_GCM_SHA256];
    }

    /// <summary>Answers whoever spoke last, and leaves the socket open for the next client.</summary>
    private sealed class Peer(Socket socket) : DatagramTransport
    {
        /// <summary>
        /// ReceiveFrom overwrites this with each datagram's source, which is where Send then
        /// replies.
        /// </summary>
        private EndPoint sender = new IPEndPoint(IPAddress.Loopback, 0);

        public bool IsClosed { get; private set; }

        public int GetReceiveLimit() => UdpTransport.LargestDatagram;

        public int GetSendLimit() => UdpTransport.LargestDatagram;

        public int Receive(byte[] buf, int off, int len, int waitMillis) => Receive(buf.AsSpan(off, len), waitMillis);

        public int Receive(Span<byte> buffer, int waitMillis) =>
            !IsClosed && socket.Poll(TimeSpan.FromMilliseconds(waitMillis), SelectMode.SelectRead)
                ? socket.ReceiveFrom(buffer, ref sender)
                : -1;

        public void Send(byte[] buf, int off, int len) => Send(buf.AsSpan(off, len));

        public void Send(ReadOnlySpan<byte> buffer) => socket.SendTo(buffer, sender);

        /// <summary>
        /// Only marks this peer as closed, which ends the loop in ServeOne; disposing the socket
        /// here would shut out later clients.
        /// </summary>
        public void Close() => IsClosed = true;
    }
}

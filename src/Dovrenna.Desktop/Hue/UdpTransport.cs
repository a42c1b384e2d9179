using System.Net.Sockets;
using Org.BouncyCastle.Tls;

namespace Dovrenna.Desktop;

/// <summary>A connected UDP socket, as DTLS wants it. A peer that has gone away is only silence.</summary>
public sealed class UdpTransport(Socket socket) : DatagramTransport
{
    // An Ethernet frame, less the IP and UDP headers.
    public const int LargestDatagram = 1472;

    public int GetReceiveLimit() => LargestDatagram;

    public int GetSendLimit() => LargestDatagram;

    public int Receive(byte[] buf, int off, int len, int waitMillis) => Receive(buf.AsSpan(off, len), waitMillis);

    public int Receive(Span<byte> buffer, int waitMillis)
    {
        if (!socket.Poll(TimeSpan.FromMilliseconds(waitMillis), SelectMode.SelectRead))
            return -1;

        int received = socket.Receive(buffer, SocketFlags.None, out var error);
        return error == SocketError.Success ? received : -1;
    }

    public void Send(byte[] buf, int off, int len) => Send(buf.AsSpan(off, len));

    public void Send(ReadOnlySpan<byte> buffer) => socket.Send(buffer, SocketFlags.None, out _);

    public void Close() => socket.Close();
}

using System.Net.Sockets;
using Org.BouncyCastle.Tls;

namespace Dovrenna.Desktop;

/// <summary>A connected UDP socket, as DTLS wants it. A peer that has gone away, or is not listening yet, is only silence.</summary>
public sealed class UdpTransport(Socket socket) : DatagramTransport
{
    // An Ethernet frame, less the IP and UDP headers.
    public const int LargestDatagram = 1472;

    public int GetReceiveLimit() => LargestDatagram;

    public int GetSendLimit() => LargestDatagram;

    public int Receive(byte[] buf, int off, int len, int waitMillis) => Receive(buf.AsSpan(off, len), waitMillis);

    public int Receive(Span<byte> buffer, int waitMillis)
    {
        // A datagram that met a closed port leaves an error on the socket. A poll for reading returns at once without
        // seeing it, and the next send would report it in place of its datagram; so it is taken here, and the wait goes on.
        long deadline = Environment.TickCount64 + waitMillis;
        while (true)
        {
            var left = TimeSpan.FromMilliseconds(Math.Max(deadline - Environment.TickCount64, 0));
            if (socket.Poll(left, SelectMode.SelectRead))
            {
                int received = socket.Receive(buffer, SocketFlags.None, out var error);
                if (!IsUnreachable(error))
                    return error == SocketError.Success ? received : -1;
            }
            else if (!TookPendingError())
            {
                return -1;
            }
        }
    }

    public void Send(byte[] buf, int off, int len) => Send(buf.AsSpan(off, len));

    public void Send(ReadOnlySpan<byte> buffer)
    {
        // An error left by an earlier datagram is reported instead of sending this one, which goes once more.
        socket.Send(buffer, SocketFlags.None, out var error);
        if (IsUnreachable(error))
            socket.Send(buffer, SocketFlags.None, out _);
    }

    public void Close() => socket.Close();

    private static bool IsUnreachable(SocketError error) => error is SocketError.ConnectionRefused or SocketError.ConnectionReset
        or SocketError.HostUnreachable or SocketError.NetworkUnreachable;

    private bool TookPendingError() => socket.GetSocketOption(SocketOptionLevel.Socket, SocketOptionName.Error) is int code && code != 0;
}

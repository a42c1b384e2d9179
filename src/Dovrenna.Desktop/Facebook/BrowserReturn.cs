using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Web;

namespace Dovrenna.Desktop;

/// <summary>Waits on this computer for the browser to come back from a dialog. Only a request with the right state counts.</summary>
public sealed class BrowserReturn : IDisposable
{
    private const string Path = "/facebook";
    private const int LongestRequest = 16 * 1024;

    private readonly TcpListener listener;
    private readonly TaskCompletionSource<NameValueCollection?> returned = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly CancellationTokenSource over;
    private readonly string farewell;

    /// <param name="port">0 for any free port.</param>
    /// <param name="patience">How long the player may take.</param>
    /// <param name="farewell">What the browser shows once it is back.</param>
    /// <exception cref="SocketException">The port is taken.</exception>
    public BrowserReturn(int port, TimeSpan patience, string farewell)
    {
        this.farewell = farewell;
        listener = new TcpListener(IPAddress.Loopback, port);
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}{Path}";
        over = new CancellationTokenSource(patience);
        var token = over.Token;
        token.Register(() => returned.TrySetResult(null));
        _ = Task.Run(() => Listen(token));
    }

    public string Address { get; }

    public string State { get; } = RandomNumberGenerator.GetHexString(32);

    /// <summary>The query that the browser brought, or null if it never came.</summary>
    public Task<NameValueCollection?> Query => returned.Task;

    public void Dispose()
    {
        over.Cancel();
        listener.Dispose();
    }

    private static bool IsHangUp(Exception error) =>
        error is IOException or SocketException or OperationCanceledException or InvalidOperationException;

    private static async Task<string> ReadHead(NetworkStream stream, CancellationToken token)
    {
        byte[] head = new byte[LongestRequest];
        int length = 0;
        while (head.AsSpan(0, length).IndexOf("\r\n\r\n"u8) < 0 && await stream.ReadAsync(head.AsMemory(length), token) is > 0 and var read)
            length += read;
        return Encoding.Latin1.GetString(head, 0, length);
    }

    // Browsers open spare connections and leave them idle, so each is served by itself.
    private async Task Listen(CancellationToken token)
    {
        try
        {
            while (true)
                _ = Serve(await listener.AcceptTcpClientAsync(token), token);
        }
        catch (Exception error) when (IsHangUp(error))
        {
            returned.TrySetResult(null);
        }
    }

    private async Task Serve(TcpClient accepted, CancellationToken token)
    {
        using var client = accepted;
        NameValueCollection? query = null;
        try
        {
            query = QueryIfOurs(await ReadHead(client.GetStream(), token));
            string status = query is null ? "400 Bad Request" : "200 OK";
            string answer = $"HTTP/1.1 {status}\r\nContent-Type: text/plain; charset=utf-8\r\nConnection: close\r\n\r\n";
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(query is null ? answer : answer + farewell), token);
        }
        catch (Exception error) when (IsHangUp(error))
        {
            // What the browser brought counts even if it does not stay for the answer.
        }

        if (query is not null)
            returned.TrySetResult(query);
    }

    private NameValueCollection? QueryIfOurs(string head)
    {
        if (head.Split(' ', 3) is not ["GET", var target, _] || !target.StartsWith(Path + "?", StringComparison.Ordinal))
            return null;

        var query = HttpUtility.ParseQueryString(target[Path.Length..]);
        return CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(query["state"] ?? ""), Encoding.UTF8.GetBytes(State))
            ? query
            : null;
    }
}

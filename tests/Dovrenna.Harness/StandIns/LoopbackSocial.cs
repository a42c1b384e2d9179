using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Web;

namespace Dovrenna.Harness;

/// <summary>
/// The maker's referral service and Facebook's Graph API, on a real loopback socket; and the player's browser, which comes back from
/// Facebook's dialogs with whatever the test says.
/// </summary>
public sealed class LoopbackSocial : IDisposable
{
    public const string Token = "loopback-token-3Fq8Zw";
    public const string VideoId = "4455667788";

    private readonly HttpListener listener;
    private readonly HttpClient browser = new();

    /// <param name="tried">Ports to try before free ones.</param>
    public LoopbackSocial(params int[] tried)
    {
        // Another test can take a free port between its probe and the listener's start: then the next one is tried.
        for (int attempt = 0; ; attempt++)
        {
            Address = $"http://127.0.0.1:{(attempt < tried.Length ? tried[attempt] : FreePort())}/";
            listener = new HttpListener();
            listener.Prefixes.Add(Address);
            try
            {
                listener.Start();
                break;
            }
            catch (HttpListenerException) when (attempt < tried.Length + 10)
            {
                listener.Close();
            }
        }

        _ = Task.Run(Serve);
    }

    /// <summary>The Graph API's address; the referrals are at "referrals".</summary>
    public string Address { get; }

    public string ReferralsAddress => Address + "referrals";

    /// <summary>The ids that the referral service lists.</summary>
    public string[] Referred { get; set; } = [];

    /// <summary>What a redeemed code grants.</summary>
    public string[] Permissions { get; set; } = ["public_profile", "email"];

    public bool RefusesCodes { get; set; }

    public bool RefusesUploads { get; set; }

    /// <summary>Each request as its method and path, with the bearer token when there was one.</summary>
    public ConcurrentQueue<(string Request, string Token)> Requests { get; } = new();

    /// <summary>The browser comes back from the dialog at this address, with the dialog's state unless another is given.</summary>
    public async Task<HttpStatusCode> Return(string dialogAddress, string query, string? state = null)
    {
        var asked = HttpUtility.ParseQueryString(new Uri(dialogAddress).Query);
        string back = $"{asked["redirect_uri"]}?{query}&state={Uri.EscapeDataString(state ?? asked["state"] ?? "")}";
        using var answer = await browser.GetAsync(back);
        return answer.StatusCode;
    }

    public void Dispose()
    {
        listener.Close();
        browser.Dispose();
    }

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            try
            {
                Answer(await listener.GetContextAsync());
            }
            catch (Exception error) when (error is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }
        }
    }

    private void Answer(HttpListenerContext context)
    {
        var request = context.Request;
        string path = request.Url!.AbsolutePath.Trim('/');
        string token = request.Headers["Authorization"]?.Replace("Bearer ", "") ?? "";
        Requests.Enqueue(($"{request.HttpMethod} {path}", token));
        using (var reading = new StreamReader(request.InputStream))
            reading.ReadToEnd();

        var (status, body) = (request.HttpMethod, path) switch
        {
            ("GET", "referrals") => (200, JsonSerializer.Serialize(Referred)),
            ("POST", "oauth/access_token") when RefusesCodes => (400, Error("The code has expired.", 100)),
            ("POST", "oauth/access_token") => (200, $$"""{"access_token":"{{Token}}","token_type":"bearer"}"""),
            (_, _) when token != Token => (400, Error("Invalid OAuth access token.", 190)),
            ("GET", "me/permissions") => (200, JsonSerializer.Serialize(new
            {
                data = Permissions.Select(permission => new { permission, status = "granted" }),
            })),
            ("POST", "me/videos") when RefusesUploads => (500, Error("The upload failed.", 1)),
            ("POST", "me/videos") => (200, $$"""{"id":"{{VideoId}}"}"""),
            ("POST", _) when path.EndsWith("/activities", StringComparison.Ordinal) => (200, """{"success":true}"""),
            _ => (404, Error("Unknown path.", 803)),
        };
        byte[] bytes = Encoding.UTF8.GetBytes(body);
        context.Response.StatusCode = status;
        context.Response.ContentType = "application/json";
        context.Response.OutputStream.Write(bytes);
        context.Response.Close();
    }

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private static string Error(string message, int code) => JsonSerializer.Serialize(new { error = new { message, code } });
}

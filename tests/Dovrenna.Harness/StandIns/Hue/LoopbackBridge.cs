using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dovrenna.Harness;

/// <summary>A Hue bridge, and the discovery service that knows of it, on real loopback sockets.</summary>
public sealed class LoopbackBridge : IDisposable
{
    public const string Ip = "127.0.0.1";
    public const string AppKey = "loopback-user-7Yq2Zr";
    public const string ClientKey = "0A1B2C3D4E5F60718293A4B5C6D7E8F9";

    private readonly TcpListener http = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource vanished = new();

    public LoopbackBridge(BridgeType type)
    {
        Model = type == BridgeType.V1 ? "BSB001" : "BSB002";
        GivesClientKey = type == BridgeType.V2;
        http.Start();
        HttpPort = ((IPEndPoint)http.LocalEndpoint).Port;
        _ = Task.Run(AcceptUntilGone);
    }

    public int HttpPort { get; }

    public LoopbackStream Stream { get; } = new(AppKey, ClientKey);

    public string Model { get; set; }

    public bool GivesClientKey { get; set; }

    public bool ButtonPressed { get; set; }

    /// <summary>The home page sends the browser to a login page, as some bridges' do.</summary>
    public bool HomeRedirects { get; set; }

    /// <summary>The id that the configuration gives; null leaves it out.</summary>
    public string? BridgeId { get; set; } = "001788FFFE000001";

    /// <summary>The addresses that the discovery service lists.</summary>
    public string[] Discovered { get; set; } = [Ip];

    /// <summary>The names of the entertainment areas, whose ids count from 1. Each has lights 1 to 4, one to a quarter.</summary>
    public string[] Areas { get; set; } = ["Kitchen", "Living room"];

    /// <summary>A part of a path for which the bridge answers with an error in the body of a 200.</summary>
    public string? Refuses { get; set; }

    /// <summary>How long the bridge takes over each answer, as one that is busy does.</summary>
    public TimeSpan Slowness { get; set; }

    /// <summary>The id of the area that is taken for streaming.</summary>
    public string? StreamingArea { get; private set; }

    public ConcurrentQueue<(string Light, string Body)> Commands { get; } = new();

    /// <summary>The method and path of every request, in the order they came.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>What a light was last told to show, as six hexadecimal digits.</summary>
    public string? ColorOf(string light) => ColorsOf(light).LastOrDefault();

    public IEnumerable<string> ColorsOf(string light) =>
        from command in Commands
        where command.Light == light
        let state = JsonNode.Parse(command.Body)!
        select Color.FromHsv((int)state["hue"]! / 65535f, (int)state["sat"]! / 254f, (int)state["bri"]! / 254f).ToHex();

    /// <summary>Pulls the plug.</summary>
    public void Dispose()
    {
        vanished.Cancel();
        http.Dispose();
        Stream.Dispose();
    }

    private static string Error(int type) => $$$"""[{"error":{"type":{{{type}}},"address":"/api/{{{AppKey}}}","description":"no"}}]""";

    private async Task AcceptUntilGone()
    {
        while (!vanished.IsCancellationRequested)
            _ = Serve(await http.AcceptTcpClientAsync(vanished.Token));
    }

    private async Task Serve(TcpClient accepted)
    {
        using var client = accepted;
        using var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        string[] request = (await reader.ReadLineAsync(vanished.Token))!.Split(' ');
        int length = 0;
        while (await reader.ReadLineAsync(vanished.Token) is { Length: > 0 } header)
        {
            if (header.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase))
                _ = int.TryParse(header["Content-Length:".Length..], NumberStyles.Integer, CultureInfo.InvariantCulture, out length);
        }

        var body = new char[length];
        if (length > 0)
            await reader.ReadBlockAsync(body, vanished.Token);
        Requests.Enqueue($"{request[0]} {request[1]}");
        string response = HomeRedirects && request is ["GET", "/", ..]
            ? "HTTP/1.1 302 Found\r\nLocation: /login\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"
            : $"HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n{Answer(request[0], request[1], new string(body))}";
        await Task.Delay(Slowness, vanished.Token);
        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(response), vanished.Token);
    }

    private string Answer(string method, string path, string body)
    {
        if (Refuses is not null && path.Contains(Refuses))
            return Error(901);

        switch (method, path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            case ("GET", []):
                return "<html><head><title>hue personal wireless lighting</title></head><body>".PadRight(400) + "</body></html>";
            case ("GET", ["discovery"]):
                return JsonSerializer.Serialize(Discovered.Select(ip => new { id = "001788fffe000001", internalipaddress = ip }));
            case ("GET", ["api", "config"]):
                return JsonSerializer.Serialize(new { bridgeid = BridgeId, modelid = Model });
            case ("POST", ["api"]):
                return Register(wantsClientKey: (bool?)JsonNode.Parse(body)!["generateclientkey"] == true);
            case ("GET", ["api", AppKey, "lights"]):
                return JsonSerializer.Serialize("12345".ToDictionary(id => id.ToString(), id => new { name = $"Lamp {id}" }));
            case ("GET", ["api", AppKey, "groups"]):
                return Groups();
            case ("PUT", ["api", AppKey, "lights", var light, "state"]):
                Commands.Enqueue((light, body));
                return """[{"success":{}}]""";
            case ("PUT", ["api", AppKey, "groups", var area]):
                StreamingArea = (bool)JsonNode.Parse(body)!["stream"]!["active"]! ? area : null;
                return """[{"success":{}}]""";
            default:
                return Error(1);
        }
    }

    private string Register(bool wantsClientKey) =>
        !ButtonPressed ? Error(101)
        : wantsClientKey && !GivesClientKey ? Error(6)
        : JsonSerializer.Serialize(new[] { new { success = new { username = AppKey, clientkey = wantsClientKey ? ClientKey : null } } });

    private string Groups()
    {
        // Light 2 stands on both axes.
        var locations = new Dictionary<string, float[]> { ["1"] = [-1, 1, 0], ["2"] = [0, 0, 0], ["3"] = [-1, -1, 0], ["4"] = [1, -1, 0] };
        var groups = new Dictionary<string, object> { ["0"] = new { type = "Room", name = "Hall" } };
        foreach (var (index, name) in Areas.Index())
            groups[$"{index + 1}"] =
                new { type = "Entertainment", name, locations, stream = new { active = StreamingArea == $"{index + 1}" } };
        return JsonSerializer.Serialize(groups);
    }
}

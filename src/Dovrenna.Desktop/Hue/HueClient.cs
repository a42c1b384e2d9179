using System.Diagnostics;
using System.Text.Json;

namespace Dovrenna.Desktop;

/// <summary>The REST side of one bridge.</summary>
/// <param name="longestWait">How long a light's command may wait behind the ones before it before it is dropped.</param>
internal sealed class HueClient(World world, HueHttp http, string api, string appKey, TimeSpan longestWait) : IHueClient
{
    private Task lastCommand = Task.CompletedTask;

    private string Authorised => $"{api}/{Uri.EscapeDataString(appKey)}";

    public Task<BridgeKeys> Register(string applicationName, string deviceName, bool wantClientKey)
    {
        var request = new Dictionary<string, object> { ["devicetype"] = $"{applicationName}#{deviceName}" };
        if (wantClientKey)
            request["generateclientkey"] = true;
        string json = JsonSerializer.Serialize(request);
        return world.Deliver(http.Json(HttpMethod.Post, api, json, answer => BridgeJson.Keys(answer, wantClientKey)));
    }

    public Task<BridgeConfiguration?> ReadConfiguration() => Get($"{api}/config", BridgeJson.Configuration);

    public Task<IReadOnlyList<string>> ListLights() => Get($"{Authorised}/lights", BridgeJson.LightIds);

    public Task<IReadOnlyList<EntertainmentArea>> ListEntertainmentAreas() => Get($"{Authorised}/groups", BridgeJson.Areas);

    public Task SendColor(string lightId, Color color)
    {
        if (!IsNumber(lightId))
            return Task.CompletedTask;

        // Each command waits for the one before it, or a colour could overtake the reset that follows it.
        // The wait counts towards its time-out, so nothing piles up behind a dead bridge.
        var before = lastCommand;
        long askedAt = Stopwatch.GetTimestamp();
        lastCommand = Task.Run(async () =>
        {
            await before.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            if (Stopwatch.GetElapsedTime(askedAt) < longestWait)
                await http.Put($"{Authorised}/lights/{lightId}/state", BridgeJson.ColorCommand(color));
        });
        return lastCommand;
    }

    /// <summary>Takes an area for streaming, or gives it back. The task completes on any thread.</summary>
    public Task SetStreaming(string areaId, bool active) => IsNumber(areaId)
        ? http.Put($"{Authorised}/groups/{areaId}", JsonSerializer.Serialize(new { stream = new { active } }))
        : Task.FromException(new HueException("The area's id is not a number."));

    // Ids come from the bridge and the save file, and go into a path.
    private static bool IsNumber(string id) => id.Length > 0 && id.All(char.IsAsciiDigit);

    private Task<T> Get<T>(string address, Func<JsonElement, T> read) => world.Deliver(http.Json(HttpMethod.Get, address, null, read));
}

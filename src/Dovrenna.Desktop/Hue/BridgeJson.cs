/*
 * Turns parsed answers of a bridge into the game's records, and a colour into the JSON of a light
 * command. HueClient hands these readers to HueHttp.Json, which calls them while the parsed
 * document is still alive. They therefore copy out strings and numbers and keep no JsonElement. A
 * shape they do not expect makes them throw, and HueHttp.Json turns that into a HueException.
 */
using System.Globalization;
using System.Text.Json;

namespace Dovrenna.Desktop;

/// <summary>The shapes of a bridge's answers.</summary>
internal static class BridgeJson
{
    /// <summary>
    /// Null for a missing property and for a JSON null; a value of another kind, such as a number,
    /// throws.
    /// </summary>
    public static string? Text(this JsonElement entry, string name) => entry.TryGetProperty(name, out var value) ? value.GetString() : null;

    public static BridgeKeys Keys(JsonElement answer, bool wantClientKey)
    {
        // The answer is an array whose first entry holds the keys under "success".
        var success = answer[0].GetProperty("success");
        string appKey = success.Text("username") ?? "";
        string clientKey = wantClientKey ? success.Text("clientkey") ?? "" : "";
        return appKey.Length == 0 || (wantClientKey && clientKey.Length == 0)
            ? throw new HueException("The bridge did not give the keys that were asked for.")
            : new BridgeKeys(appKey, clientKey);
    }

    /// <summary>
    /// Null when the answer names no model; a missing bridge id only becomes empty.
    /// </summary>
    public static BridgeConfiguration? Configuration(JsonElement answer) =>
        answer.Text("modelid") is { } model ? new BridgeConfiguration(answer.Text("bridgeid") ?? "", model) : null;

    public static IReadOnlyList<string> LightIds(JsonElement answer) => [.. answer.EnumerateObject().Select(light => light.Name)];

    public static IReadOnlyList<EntertainmentArea> Areas(JsonElement answer) =>
    [
        .. from entry in answer.EnumerateObject()
           where entry.Value.Text("type") == "Entertainment"
           select new EntertainmentArea(entry.Name, entry.Value.Text("name"), Locations(entry.Value), IsStreaming(entry.Value)),
    ];

    /// <summary>The command that switches a light on in a colour, on the bridge's own scales.</summary>
    public static string ColorCommand(Color color)
    {
        var (hue, saturation, value) = color.ToHsv();
        return JsonSerializer.Serialize(
            new { on = true, hue = Scaled(hue, 65535), sat = Scaled(saturation, 254), bri = Scaled(value, 254) });

        // Clamping first keeps the result within the scale: 0.5 of 254 gives 127, and 1.2 gives
        // 254.
        static int Scaled(float part, int most) => (int)MathF.Round(Maths.Clamp01(part) * most);
    }

    /// <summary>
    /// An area that lacks either property counts as not streaming.
    /// </summary>
    private static bool IsStreaming(JsonElement area) =>
        area.TryGetProperty("stream", out var stream) && stream.TryGetProperty("active", out var active) && active.GetBoolean();

    private static List<LightLocation> Locations(JsonElement area) =>
        area.TryGetProperty("locations", out var locations) ? [.. locations.EnumerateObject().Select(Location)] : [];

    /// <summary>
    /// The property's name is the light's id and must fit in 16 bits, as the stream writes it; the
    /// value holds x, y and z.
    /// </summary>
    private static LightLocation Location(JsonProperty light) => new(
        ushort.Parse(light.Name, CultureInfo.InvariantCulture),
        new Vector3(light.Value[0].GetSingle(), light.Value[1].GetSingle(), light.Value[2].GetSingle()));
}

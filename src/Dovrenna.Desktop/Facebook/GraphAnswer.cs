using System.Text.Json;

namespace Dovrenna.Desktop;

/// <summary>The JSON that the Graph API answered with, and the error if it was one.</summary>
public sealed record GraphAnswer(JsonElement Body = default, string Error = "")
{
    private const string InvalidTokenCode = "190";

    /// <summary>The login has expired or was withdrawn.</summary>
    public bool RejectsToken => Member("error") is { } error && new GraphAnswer(error).Text("code") == InvalidTokenCode;

    /// <summary>The answers in the list "data".</summary>
    public IEnumerable<GraphAnswer> Data =>
        Member("data") is { ValueKind: JsonValueKind.Array } list ? list.EnumerateArray().Select(item => new GraphAnswer(item)) : [];

    public JsonElement? Member(string name) => Body.ValueKind == JsonValueKind.Object && Body.TryGetProperty(name, out var value) ? value : null;

    /// <summary>Empty for a member that is not there.</summary>
    public string Text(string name) => Member(name)?.ToString() ?? "";
}

namespace Dovrenna.Game.Platform;

/// <summary>The body of a document, or the reason why there is none.</summary>
public sealed record HttpAnswer(string Text, string? Error = null)
{
    public static HttpAnswer Failed(string error) => new("", error);
}

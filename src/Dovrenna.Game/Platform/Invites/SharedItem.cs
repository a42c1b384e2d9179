namespace Dovrenna.Game.Platform;

/// <param name="File">The path of a picture, or null for words alone.</param>
/// <param name="Subject">For a channel whose messages have one.</param>
/// <param name="Title">Heads the share sheet.</param>
/// <param name="Text">The message.</param>
public sealed record SharedItem(string? File, string Subject, string Title, string Text);

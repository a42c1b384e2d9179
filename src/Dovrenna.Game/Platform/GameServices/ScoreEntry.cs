namespace Dovrenna.Game.Platform;

/// <summary>A total, and when it was first reached.</summary>
public sealed record ScoreEntry(long Score, DateTimeOffset Date);

namespace Dovrenna.Game.Platform;

/// <summary>A request to a bridge failed. The message never holds a key, so it may be logged.</summary>
public sealed class HueException(string message) : Exception(message);

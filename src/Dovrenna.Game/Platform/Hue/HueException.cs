namespace Dovrenna.Game.Platform;

/// <summary>A request to a bridge failed. The message never holds a key, so it may be logged.</summary>
/// <param name="answered">Something at the address answered, with a status other than success.</param>
public sealed class HueException(string message, bool answered = false) : Exception(message)
{
    /// <summary>The address was reached, and it answered, though not with what was asked for.</summary>
    public bool Answered => answered;
}

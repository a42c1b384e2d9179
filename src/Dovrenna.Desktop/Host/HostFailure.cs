namespace Dovrenna.Desktop;

/// <summary>The game cannot start, or cannot go on. The message is one plain sentence for the player.</summary>
public sealed class HostFailure(string sentence) : Exception(sentence);

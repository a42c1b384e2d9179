namespace Dovrenna.Desktop;

/// <summary>The game cannot start. The message is one plain sentence for the player.</summary>
public sealed class StartFailure(string sentence) : Exception(sentence);

namespace Dovrenna.Game.Platform;

/// <summary>How a page is framed inside the game. The margin is the same on all four sides.</summary>
public sealed record PageOptions(string Title, string BackButtonText, int Margin);

namespace Dovrenna.Game.Foundation;

/// <summary>One text of a table. Only <paramref name="Target"/> is shown; the rest is there for the translator.</summary>
public sealed record Translation(int Id, string Source, string Target);

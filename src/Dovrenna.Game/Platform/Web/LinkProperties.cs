namespace Dovrenna.Game.Platform;

/// <summary>The parameters of a link's query.</summary>
public sealed record LinkProperties(IReadOnlyDictionary<string, string> ControlParams);

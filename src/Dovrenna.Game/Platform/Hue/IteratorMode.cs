namespace Dovrenna.Game.Platform;

public enum IteratorMode
{
    /// <summary>Each step acts on every list of lights.</summary>
    All,

    /// <summary>Each step acts on the next list.</summary>
    Cycle,
}

namespace Dovrenna.Game.Foundation;

/// <summary>The camera that the dancers always look at, if any.</summary>
public enum AlwaysWatch
{
    None,
    StageCamera,
    PlayerCamera,
}

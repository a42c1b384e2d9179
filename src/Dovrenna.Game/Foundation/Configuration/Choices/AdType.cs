namespace Dovrenna.Game.Foundation;

/// <summary>The network that holds the promotional post.</summary>
public enum AdType
{
    None,
    Facebook,
    Instagram,
}

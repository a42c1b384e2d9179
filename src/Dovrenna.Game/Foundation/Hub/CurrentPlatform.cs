namespace Dovrenna.Game.Foundation;

/// <summary>The kind of device whose rules the game follows.</summary>
public enum CurrentPlatform
{
    None,
    IOS,
    Android,
    Windows,
}

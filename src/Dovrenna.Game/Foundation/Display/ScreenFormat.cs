namespace Dovrenna.Game.Foundation;

/// <summary>The class of a screen, by its aspect.</summary>
public enum ScreenFormat
{
    None,
    Regular,
    Tablet,
    Wide,
}

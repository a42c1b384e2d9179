namespace Dovrenna.Game.Foundation;

/// <summary>The steps of the cycling render size.</summary>
public enum GameResolution
{
    None,
    Resolution_640p,
    Resolution_480p,
    Resolution_320p,
}

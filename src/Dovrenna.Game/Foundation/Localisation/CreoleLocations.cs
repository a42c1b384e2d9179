namespace Dovrenna.Game.Foundation;

/// <summary>The regions in which Creole is offered.</summary>
public enum CreoleLocations
{
    None,
    WestIndies,
    FrenchGuiana,
}

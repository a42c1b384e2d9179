namespace Dovrenna.Game.Performance;

/// <summary>Which dancers a performance shows.</summary>
public enum DancersVisibility
{
    None,
    MainCharacterOnly,
    AllDancers,
}

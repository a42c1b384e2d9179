namespace Dovrenna.Game.Performance;

/// <summary>Says which blend shapes of a hair piece make it sway.</summary>
public enum HairType
{
    None,
    Male,
    FemaleTwistBraids,
    TeskarHair,
    Quoravel,
    Fendrask,
}

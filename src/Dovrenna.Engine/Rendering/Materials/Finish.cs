namespace Dovrenna.Engine;

/// <summary>What a character's surface is made of.</summary>
public enum Finish
{
    Cloth,
    Satin,
    Gloss,
    Skin,
    Hair,
    Eye,
}

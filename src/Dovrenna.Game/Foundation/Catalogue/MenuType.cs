namespace Dovrenna.Game.Foundation;

/// <summary>Which list of the catalogue a menu shows.</summary>
public enum MenuType
{
    Normal,
    Songs,
    Seravin_Clothes,
    Dumaro_Clothes,
    FX,
    Clothes,
    ClothesFX,
}

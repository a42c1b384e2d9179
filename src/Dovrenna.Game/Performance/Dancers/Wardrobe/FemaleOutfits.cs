namespace Dovrenna.Game.Performance;

/// <summary>
/// Lists the women's outfits; LocalAwake dresses the lead in TightJeans.
/// </summary>
public enum FemaleOutfits
{
    None,
    TightJeans,
    Hoodie,
    UrbanCasual,
    ChristmasClothes,
    ChristmasClothesLeft,
    ChristmasClothesRight,
}

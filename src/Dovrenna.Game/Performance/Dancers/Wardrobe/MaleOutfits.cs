namespace Dovrenna.Game.Performance;

/// <summary>
/// Lists the men's outfits; an unset field reads as None.
/// </summary>
public enum MaleOutfits
{
    None,
    TShirt_UrbanJeans,
    TShirt_UrbanJeans_02,
    TShirt_CasualJeans,
}

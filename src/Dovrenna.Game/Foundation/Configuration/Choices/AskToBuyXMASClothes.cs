namespace Dovrenna.Game.Foundation;

/// <summary>Whether the seasonal outfit is offered after the rating question.</summary>
public enum AskToBuyXMASClothes
{
    None,
    No,
    Yes,
    YesAndSupport,
    YesAndSupportAndExplanation,
}

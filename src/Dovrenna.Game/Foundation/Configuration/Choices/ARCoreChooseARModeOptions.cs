namespace Dovrenna.Game.Foundation;

/// <summary>How freely the player chooses between table size and life size.</summary>
public enum ARCoreChooseARModeOptions
{
    None,
    FreeChoice,
    SuggestFullSize,
    ForceFullSize,
}

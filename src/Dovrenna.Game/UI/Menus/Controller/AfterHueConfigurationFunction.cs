namespace Dovrenna.Game.UI;

/// <summary>The first-run offer that waits until the Hue proposal is dealt with.</summary>
public enum AfterHueConfigurationFunction
{
    None,
    ProposeToTestAR,
    ForceToTestAR,
}

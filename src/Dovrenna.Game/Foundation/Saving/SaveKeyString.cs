namespace Dovrenna.Game.Foundation;

/// <summary>The texts of the Philips Hue pairing. The two keys are kept in the credential store.</summary>
public enum SaveKeyString
{
    PhilipsHueBridgeIP,
    PhilipsHueBridgeAppkey,
    PhilipsHueBridgeEntertainmentKey,
    PhilipsHueSelectedLightsIDs,
    PhilipsHueBridgeEntertainmentAreaName,
}

namespace Dovrenna.Game.Foundation;

// Brings the Hue pairing back when a run begins.
public sealed partial class Settings
{
    /// <summary>Restores the paired bridge, or looks for one when there is none.</summary>
    public void ProposeToConfigurePhilipsHueSystemIfAvailable()
    {
        string address = Saves.LoadSettingString(SaveKeyString.PhilipsHueBridgeIP);
        if (address == "")
            gameController.lightingManagerH.DetectBridge(ActionForNewBridge());
        else
            Platform.Credentials.Open(() => RestorePairing(address));
    }

    // The set-up is proposed only when nothing else is asking for the player's attention.
    private BridgeDetectedAction ActionForNewBridge()
    {
        bool onlyReport = Configuration.bridgeDetectedDefaultAction == BridgeDetectedAction.None
            || Configuration.proposeToTestAugmentedRealityIfAvailable
            || Configuration.askToShowFirstChoreographyAutomatically != AutomaticDemoMode.None
            || enteredTrackListMenuOnce;
        return onlyReport ? BridgeDetectedAction.ReportHueBridgeInNetwork : Configuration.bridgeDetectedDefaultAction;
    }

    private void RestorePairing(string address)
    {
        var lighting = gameController.lightingManagerH;
        var hue = lighting.lightsManagerH_Hue;
        hue.ip = address;
        hue.appKey = Saves.LoadSettingString(SaveKeyString.PhilipsHueBridgeAppkey);
        hue.entertainmentKey = Saves.LoadSettingString(SaveKeyString.PhilipsHueBridgeEntertainmentKey);
        hue.selectedEntertainmentGroupName = Saves.LoadSettingString(SaveKeyString.PhilipsHueBridgeEntertainmentAreaName);

        if (hue.appKey == "" && !Platform.Credentials.IsAvailable)
        {
            Log.Warning("A Hue bridge is paired, but its keys cannot be read now. The pairing is kept and the lights stay off.");
            lighting.ShowHardwareLightsButtonOff(true);
            return;
        }

        // A bridge without entertainment streaming is driven light by light.
        if (hue.entertainmentKey == "")
        {
            gameController.songsVFXManager.bassLightsChannelToControlv1[0] = Saves.LoadSettingInt(SaveKeyInt.BassLightChannel);
            hue.SetLights(Saves.LoadSettingString(SaveKeyString.PhilipsHueSelectedLightsIDs));
            hue.ConfigureSongVFXLightChannels();
        }

        if (Saves.IsSet(SaveKeyBool.HardwareLightsControlOn))
            hue.Initialize();
        else
            lighting.ShowHardwareLightsButtonOff(true);
    }
}

namespace Dovrenna.Game.Foundation;

// Brings the saved Hue pairing back.
public sealed partial class Settings
{
    private LightingManagerH Lighting => gameController.lightingManagerH;

    /// <summary>Restores the paired bridge, or looks for one when there is none.</summary>
    public void ProposeToConfigurePhilipsHueSystemIfAvailable()
    {
        if (Saves.LoadSettingString(SaveKeyString.PhilipsHueBridgeIP) == "")
            Lighting.DetectBridge(ActionForNewBridge());
        else
            RestorePairing(ResumeLights);
    }

    /// <summary>Hands the saved pairing to the Hue manager, and answers on a later frame whether its keys could be read.</summary>
    public void RestorePairing(Action<bool> restored)
    {
        var hue = Lighting.lightsManagerH_Hue;
        int request = hue.requestID;
        Platform.Credentials.Open(() =>
        {
            // A keyring can wait long for its password. A set-up that is under way by then must not get the old bridge's keys.
            if (request == hue.requestID && !hue.IsHueManagerBusy() && !hue.configurationInProgress)
                restored(LoadPairing(hue));
        });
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

    private void ResumeLights(bool paired)
    {
        if (paired && Saves.IsSet(SaveKeyBool.HardwareLightsControlOn))
            Lighting.lightsManagerH_Hue.Initialize();
        else
            Lighting.ShowHardwareLightsButtonOff(true);
    }

    private bool LoadPairing(LightingManagerH_Hue hue)
    {
        hue.ip = Saves.LoadSettingString(SaveKeyString.PhilipsHueBridgeIP);
        hue.appKey = Saves.LoadSettingString(SaveKeyString.PhilipsHueBridgeAppkey);
        hue.entertainmentKey = Saves.LoadSettingString(SaveKeyString.PhilipsHueBridgeEntertainmentKey);
        hue.selectedEntertainmentGroupName = Saves.LoadSettingString(SaveKeyString.PhilipsHueBridgeEntertainmentAreaName);
        hue.firstInitialization = Lighting.initialized = false;

        if (hue.appKey == "" && Platform.Credentials.IsAvailable)
        {
            Log.Warning("A Hue bridge was paired, but the keyring does not hold its keys. It has to be set up again.");
            return false;
        }

        if (hue.appKey == "")
        {
            Log.Warning("A Hue bridge is paired, but its keys cannot be read now. The pairing is kept and the lights stay off.");
            Overlay.ShowNotificationHueKeysLocked();
            return false;
        }

        // A bridge without entertainment streaming is driven light by light.
        if (hue.entertainmentKey == "")
        {
            gameController.songsVFXManager.bassLightsChannelToControlv1[0] = Saves.LoadSettingInt(SaveKeyInt.BassLightChannel);
            hue.SetLights(Saves.LoadSettingString(SaveKeyString.PhilipsHueSelectedLightsIDs));
            hue.ConfigureSongVFXLightChannels();
        }

        return true;
    }
}

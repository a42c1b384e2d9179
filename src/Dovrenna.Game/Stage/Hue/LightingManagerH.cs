/*
 * Stands between the game and LightingManagerH_Hue: it keeps the player's switch, its two buttons
 * and the outcome of the bridge search, and hands lamps and connections to the Hue component.
 * LocalStart must run first, because it links the two components and, in a scene without a game
 * controller, also starts the connection or the set-up. Control comes back too: once the lights or
 * a stream are ready, the Hue component calls ActivateHardwareLightsControl to turn the switch on,
 * and it calls SetLightsColor to pass on the room's colour.
 */
namespace Dovrenna.Game.Stage;

/// <summary>The room's Philips Hue lights, as the rest of the game sees them.</summary>
public sealed class LightingManagerH : GameComponent
{
    public LightingManagerH_Hue lightsManagerH_Hue = null!;
    public GameController? gameController;
    public required SceneObject hardwareLightsButtonOn;
    public required SceneObject hardwareLightsButtonOff;

    /// <summary>The player's switch: the lights follow the song.</summary>
    public bool hardwareLightsControlOn;

    /// <summary>
    /// Set at the end of Hue.Initialize, which does not wait for the light list or the stream, so
    /// it does not tell that the lights can be reached.
    /// </summary>
    public bool initialized;
    public bool bridgeFoundOnNetwork;

    private LightingManagerH_Hue Hue => lightsManagerH_Hue;

    public void LocalStart()
    {
        lightsManagerH_Hue = Owner.Require<LightingManagerH_Hue>();
        bridgeFoundOnNetwork = false;
        gameController = FindOptional<GameController>(Tags.GameController);
        // Both links must stand before Initialize, which goes through lightingManagerH to colour
        // the scene's lights.
        Hue.lightingManagerH = this;
        Hue.gameController = gameController;
        if (gameController is not null)
            return;

        // In a scene of its own there is no restore and no menu to start things.
        if (Hue.IsConfigured())
        {
            Log.Info("Le système est déjà configuré. Initialisation en cours.");
            Hue.Initialize();
        }
        else
        {
            Log.Info("Le système n'est pas configuré. Configuration lancée.");
            FindBridge();
        }
    }

    public void LocalUpdate() => Hue.LocalUpdate();

    public bool isBusy() => Hue.IsHueManagerBusy();

    /// <summary>
    /// Switching off needs no check. To switch on, a bridge address must be saved, or the player is
    /// told to configure first; a configured system starts at once, and otherwise the pairing is
    /// restored with SwitchOnIfPaired as the callback.
    /// </summary>
    public void ToggleHueLights()
    {
        if (hardwareLightsControlOn)
            ActivateHardwareLightsControlButtonFunction(false);
        else if (gameController?.saveManager.LoadSettingString(SaveKeyString.PhilipsHueBridgeIP) == "")
            SwitchOnIfPaired(false);
        else if (Hue.IsConfigured())
            SwitchOnIfPaired(true);
        else
            gameController?.settings.RestorePairing(SwitchOnIfPaired); // A set-up failed, or the keyring was locked at the start.
    }

    public void ActivateHardwareLightsControlButtonFunction(bool activate)
    {
        ActivateHardwareLightsControl(activate);
        if (!activate)
            return;

        // A stream that is open or about to reopen is renewed; a lost one, or a system not yet
        // initialized, gets a full Initialize. On V1 HasLostItsStream is false and
        // ReconnectToEntertainmentArea returns at once, as there is no stream to renew.
        if (initialized && !Hue.HasLostItsStream)
            Hue.ReconnectToEntertainmentArea();
        else
            Hue.Initialize();
    }

    /// <summary>
    /// The Hue component also calls this after connecting, so a successful connection stores the
    /// switch too. Turning off sends the lamps back to white.
    /// </summary>
    public void ActivateHardwareLightsControl(bool activate)
    {
        ShowSwitch(activate);
        ShowHardwareLightsButtonOff(!activate);
        if (!activate)
            ResetLights();
        gameController?.saveManager.SaveSettingBool(SaveKeyBool.HardwareLightsControlOn);
        gameController?.saveManager.Save();
    }

    public void ShowHardwareLightsButtonOff(bool show) => hardwareLightsButtonOff.SetActive(show);

    /// <summary>Switches off for the length of a pairing, without saving that.</summary>
    public void ResetLightingManager()
    {
        ShowSwitch(false);
        ShowHardwareLightsButtonOff(false);
    }

    public void ResetLights() => Hue.ResetLights();

    public void DetectBridge(BridgeDetectedAction action) => Hue.Run(() => Hue.DetectHueBridge(action));

    /// <summary>
    /// None and ProposeToConfigurePhilipsHueSystemBeforeAutoDemo have no branch of their own: a
    /// found bridge then just sets bridgeFoundOnNetwork.
    /// </summary>
    public void BridgeDetected(bool detected, BridgeDetectedAction action)
    {
        if (gameController is null)
            return;

        if (!detected)
        {
            Log.Info("No bridges detected.");
            if (action == BridgeDetectedAction.ConfigureHueLightsSystem)
                gameController.uiSetup.ShowNotificationNoHueBridgesFound();
            return;
        }

        bridgeFoundOnNetwork = true;
        if (action == BridgeDetectedAction.ConfigureHueLightsSystem)
            FindBridgeStart();
        // The proposal depends on whether it was made before; the report below does not.
        if (action == BridgeDetectedAction.ProposeToConfigurePhilipsHueSystem
            && !gameController.settings.hueLightsSupportConfigurationProposed)
            gameController.uiSetup.ShowNotificationProposeToConfigurePhilipsHueSupport();
        if (action is BridgeDetectedAction.ProposeToConfigurePhilipsHueSystem or BridgeDetectedAction.ReportHueBridgeInNetwork)
            gameController.usageReportManager.ReportToVantorAnalytics("HueBridgeFoundOnNetwork");
    }

    public void FindBridge()
    {
        FindBridgeStart();
        Log.Info("FindBridgeStart lunched");
    }

    public void FindBridgeStart()
    {
        Hue.numberOfTries = 0;
        Hue.Run(Hue.ConfigurationStart);
    }

    public void SaveAndHideHueLightsButtons() => Hue.SaveAndHideHueLightsButtons();

    /// <summary>Lights the dancers in AR with the colour that fills the room.</summary>
    public void SetLightsColor()
    {
        SetLightColor(gameController?.settings.mobileKeyLight);
        SetLightColor(gameController?.settings.mobileFillLight);
        SetLightColor(gameController?.settings.mobileBackLight);
    }

    public void Activate() => Hue.PlayEffect();

    private void SwitchOnIfPaired(bool paired)
    {
        if (paired)
            ActivateHardwareLightsControlButtonFunction(true);
        else
            gameController?.uiSetup.ShowNotificationConfigureHueLightsFirst();
    }

    private void SetLightColor(LightWithSettings? sceneLight) => sceneLight?.light.Color = Hue.dominatingColor;

    /// <summary>
    /// Does not save, which lets ResetLightingManager use it for a passing switch-off.
    /// </summary>
    private void ShowSwitch(bool on)
    {
        hardwareLightsControlOn = on;
        hardwareLightsButtonOn.SetActive(on);
        gameController?.menuManager.UpdateToggleHueLightsButton();
    }
}

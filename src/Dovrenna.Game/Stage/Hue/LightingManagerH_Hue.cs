namespace Dovrenna.Game.Stage;

/// <summary>Holds the bridge, its keys and its lights. This file has the state, the frame step and the saving.</summary>
public sealed partial class LightingManagerH_Hue : GameComponent
{
    public LightingManagerH lightingManagerH = null!;
    public GameController? gameController;

    public string ip = "";

    /// <summary>The bridge's user name: a credential, never logged.</summary>
    public string appKey = "";

    /// <summary>The stream's key, empty for a V1 bridge: a credential, never logged.</summary>
    public string entertainmentKey = "";

    public BridgeType bridgeType;
    public IHueClient? client;
    public HueManagerState hueManagerState;

    /// <summary>Seconds left of the running time-out.</summary>
    public float timer;

    public bool configurationInProgress;

    /// <summary>The next initialisation is the first since pairing, and offers the lists.</summary>
    public bool firstInitialization;

    /// <summary>A V2 bridge that has no entertainment area is driven light by light.</summary>
    public bool forceV2asV1;

    private UISetup? Overlay => gameController?.uiSetup;

    public bool IsConfigured() => appKey != "" && ip != "";

    public bool IsHueManagerBusy() => hueManagerState > HueManagerState.StandBy;

    public void LocalUpdate()
    {
        if (Countdown.RunOut(ref timer, Time.Delta))
            TimeOut();

        foreach (var channel in lightsChannels)
            Countdown.RunOut(ref channel.coolOfTimer, Time.Delta);

        if (entertainmentAreaModified)
            SetNewCancellationTokenSource();
        entertainmentAreaModified = false;
        StepReconnection();
    }

    public void StartConfiguration()
    {
        configurationInProgress = true;
        gameController?.menuManager.LaunchMenuHueConfiguration();
    }

    public void ExitConfiguration()
    {
        Overlay?.currentHueLightButton = null;
        Overlay?.currentHueSystemList = null;
        configurationInProgress = false;
        lightChoice = LightChoice.None;
        gameController?.menuManager.ProposeOrForceARTestIfNecessary();
        gameController?.menuManager.ShowCurrentMenu();
    }

    /// <summary>Ends a set-up once its last list is confirmed.</summary>
    public void SaveAndHideHueLightsButtons()
    {
        if (gameController is not { saveManager: var saves, uiSetup: var overlay, usageReportManager: var usage })
            return;

        if (lightChoice == LightChoice.EntertainmentArea)
            saves.SaveSettingString(SaveKeyString.PhilipsHueBridgeEntertainmentAreaName);
        if (lightChoice == LightChoice.BassLight)
        {
            saves.SaveSettingString(SaveKeyString.PhilipsHueSelectedLightsIDs);
            saves.SaveSettingInt(SaveKeyInt.BassLightChannel);
        }

        overlay.HideAllHueLightsButton();
        overlay.HideAllEntertainmentAreaButtons();
        saves.SaveSettingString(SaveKeyString.PhilipsHueBridgeIP);
        saves.SaveSettingString(SaveKeyString.PhilipsHueBridgeAppkey);
        saves.SaveSettingString(SaveKeyString.PhilipsHueBridgeEntertainmentKey);
        saves.Save();

        usage.ReportToVantorAnalytics("HueSystemConfigured");
        usage.ReportToVantorAnalytics($"HueSystemConfigured_{bridgeType}");
        if (forceV2asV1)
            usage.ReportToVantorAnalytics("HueSystemConfigured_V2asV1");
        Log.Info("Saving Hue lighting system settings.");

        overlay.ShowNotificationHueConfigurationSuccessful();
        ExitConfiguration();
        lightingManagerH.ActivateHardwareLightsControl(true);
    }

    /// <summary>Starts work with the bridge. If it fails, the manager is free again and the player has the menu back.</summary>
    internal void Run(Func<Task> work) => World.Launch(async () =>
    {
        var running = work();
        int request = requestID;
        try
        {
            await running;
        }
        catch (HueException fault)
        {
            Log.Warning($"Hue: {fault.Message}");
            if (request != requestID)
                return;

            hueManagerState = HueManagerState.StandBy;
            Overlay?.DeactivatePressCentralButtonNotification();
            if (configurationInProgress)
                ExitConfiguration();
        }
    });

    protected override void OnQuit() => CloseStreamingClientConnection();

    private bool RefusesWhileBusy()
    {
        if (IsHueManagerBusy())
            Log.Info("Hue Manager is busy!");
        return IsHueManagerBusy();
    }

    private void TimeOut()
    {
        switch (hueManagerState)
        {
            case HueManagerState.WaitingForButtonPress:
                quit = true;
                hueManagerState = HueManagerState.StandBy;
                Overlay?.DeactivatePressCentralButtonNotification();
                Overlay?.ShowNotificationCentralButtonNotPressed();
                ExitConfiguration();
                Log.Info("Time out when trying to press central button on Hue bridge.");
                break;
            case HueManagerState.CheckingIfBridgeReachable:
                RecordProbe(reachable: false);
                break;
            case HueManagerState.TryingToConnectToBridgeManualIP:
                hueManagerState = HueManagerState.StandBy;
                bridgeDetectionManualIP?.Stop();
                Log.Info($"The probe of {ip} was stopped.");
                Overlay?.ShowNotificationNoHueBridgesFound();
                break;
        }
    }
}

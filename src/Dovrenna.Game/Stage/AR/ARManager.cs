namespace Dovrenna.Game.Stage;

/// <summary>Runs the AR flow: the choice of a mode, the scan, and the cameras that show the stage once it stands.</summary>
public sealed partial class ARManager : GameComponent
{
    private const int TrackingLostMessage = 5;

    public GameController gameController = null!;
    public ARCoreController? aRCoreController;
    public SceneObject stage = null!;
    public SceneObject menu3D = null!;

    public ARMode aRMode;

    /// <summary>How many times as far from the stage the second camera stands as the real one: the stage looks that much smaller.</summary>
    public float arZoomOut = 1;

    public float arZoomOutTableMode;

    /// <summary>The stage was placed since AR was switched on.</summary>
    public bool stageConfiguredInAR;

    /// <summary>Seconds until a disabled AR camera is enabled again.</summary>
    public float arCameraOnChecker;

    public LegacyARSceneController? legacyARSceneController;
    public float legacyARSceneInactiveCounter;
    public float delayBeforeUnloadingLegacyARScene;

    private Settings Settings => gameController.settings;

    private UISetup Overlay => gameController.uiSetup;

    private MenuManager Menu => gameController.menuManager;

    private SaveManager Saves => gameController.saveManager;

    public void LocalStart()
    {
        gameController = Find<GameController>(Tags.GameController);
        stage = World.FindWithTag(Tags.Stage)!;
        menu3D = World.FindWithTag(Tags.CanvasMenuReal)!;
        aRCoreController = FindOptional<ARCoreController>(Tags.ARCoreController);
        timeInARState = TimeInAR.None;
        defineTargetbuttonOn.Alpha = defineTargetbuttonOff.Alpha = startScanningButton.Alpha = 1;
        Show(false, defineTargetbuttonOn, defineTargetbuttonOff);
        Show(true, startScanningButton);
    }

    public void LocalUpdate()
    {
        CountTimeInAR();
        UnloadLegacySceneWhenIdle();
        FallBackToScanPrompt();
        ReportChoreographySeenOnStage();
        WatchARCamera();
    }

    public void LocalLateUpdate()
    {
        var hub = gameController;
        if (!hub.arModeOn || hub.arCameraTransform is null || scanState != ScanState.None)
            return;

        hub.aRCameraContentPosition.Position = hub.arCameraTransform.Position;
        hub.aRSecondCameraContentPosition.LocalPosition = hub.aRCameraContentPosition.LocalPosition * arZoomOut;
        hub.aRSecondCameraTransform.Position = hub.aRSecondCameraContentPosition.Position;
        hub.aRSecondCameraTransform.Rotation = hub.arCameraTransform.Rotation;
        hub.aRSecondCamera.Projection = hub.arCamera.Projection;
    }

    /// <param name="activate">On or off.</param>
    /// <param name="scanOnInitialzed">Has no effect: a scan waits for the choice of a mode.</param>
    public void ActivateARMode(bool activate, bool scanOnInitialzed)
    {
        Show(!activate, activateARModeButton);
        Show(activate, deactivateARModeButton, startScanningButton);
        if (activate)
            SwitchOn();
        else
            SwitchOff();
    }

    /// <param name="value">True for life size, false for the table.</param>
    public void SetARModeAndStartScanning(bool value)
    {
        if (!value && Overlay.tableModeLockIcons.ActiveSelf)
            return;

        SetARMode(value ? ARMode.FullSize : ARMode.Table);
        Report($"AR{aRMode}ModeChosen");
        if (!Settings.aRModeWasChosenOnce)
        {
            Report($"AR{aRMode}ModeChosenFirst");
            Remember(out Settings.aRModeWasChosenOnce, SaveKeyBool.ARModeWasChosenOnce);
        }

        Overlay.ShowChooseARModeUI(false);
        Settings.StartScanningFromBeginning02();
    }

    public void SetARMode(ARMode value)
    {
        aRMode = value;
        arZoomOut = value == ARMode.Table ? arZoomOutTableMode : 1;
    }

    public void FirstARActivationARM() => gameController.FirstARActivation();

    // These four have no effect: the session draws its own background and keeps its own targets.
    public void ActiveBackgroundRenderer(bool arcoreCamera) { }

    public void LoadLegacyARScene() { }

    public void ResetExtentedTracking() { }

    public void SetNewTarget() { }

    private void SwitchOn()
    {
        if (Menu.IsMainMenuActive() && !Settings.enteredTrackListMenuOnce)
            Menu.TutorialPointAtPlayButton();
        Overlay.StartStopPointingFingerAnimation(false);
        ReportSwitchedOn();
        stageConfiguredInAR = false;
        gameController.howToManager.ShowMessage(TrackingLostMessage, false);
        PrepareSceneAndUIForScanning();
        aRCoreController?.ActivateARMode(true);
        aRCoreController?.Setup();
        if (Saves.IsSet(SaveKeyBool.ARCoreWasNotPresent) && !Saves.IsSet(SaveKeyBool.ARCoreInstallationSuccessful))
        {
            Saves.SaveARCoreInstallationSuccessful();
            Report("AR used After ARCore Installation");
        }

        Overlay.ShowChooseARModeUI(true);
    }

    private void SwitchOff()
    {
        ReportSwitchedOff();
        aRCoreController?.ActivateARMode(false);
        Overlay.ShowChooseARModeUI(false);
        ShowStageAndMenu();
        aRMode = ARMode.None;
    }

    private void ShowStageAndMenu()
    {
        gameController.ShowStage();
        gameController.ShowScene();
        Menu.ShowMenu();
    }

    private void UnloadLegacySceneWhenIdle()
    {
        if (gameController.arModeOn || legacyARSceneController is null || !Settings.readyForAR)
        {
            legacyARSceneInactiveCounter = delayBeforeUnloadingLegacyARScene;
        }
        else if (Countdown.RunOut(ref legacyARSceneInactiveCounter, Time.Delta))
        {
            UnloadNextFrame(legacyARSceneController.Owner.Scene);
            legacyARSceneController = null;
        }
    }

    private void UnloadNextFrame(Scene legacy) => World.Post(() => World.Scenes.Unload(legacy));

    private void WatchARCamera()
    {
        if (gameController is { arModeOn: true, arCamera.Enabled: false } && Countdown.RunOut(ref arCameraOnChecker, Time.Delta))
        {
            arCameraOnChecker = 1;
            gameController.arCamera.Enabled = true;
        }
    }

    private void Remember(out bool flag, SaveKeyBool key)
    {
        flag = true;
        Overlay.Store(key);
    }

    private void Report(string name) => gameController.usageReportManager.ReportToVantorAnalytics(name);
}

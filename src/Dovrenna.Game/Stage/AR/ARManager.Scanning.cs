namespace Dovrenna.Game.Stage;

// The scan for a surface, its prompts, and the hand-over to watching.
public sealed partial class ARManager
{
    private const int MostGroundVisibleFrames = 3;
    private const int MostCalibrateMessages = 3;

    public ScanState scanState;
    public bool startScanning;

    /// <summary>Frames for which a placement prompt outlives its point.</summary>
    public int groundVisibleFrames;

    /// <summary>A scan has ended in this run.</summary>
    public bool firstActivationDone;

    public void StartScanning()
    {
        if (!Settings.readyForAR || !gameController.arModeOn || aRMode == ARMode.None
            || Menu.automaticNavigation != AutomaticNavigation.None)
            return;

        CountSession();
        if (gameController.inGame && !Settings.choreographySeenInARThisSession)
            ReportChoreographySeen();

        Settings.SetMobileCameraProfile(true);
        startScanning = true;
        gameController.speechReecognizerManager.DeactivateSpeechRecognition();
        Overlay.ShowHowToScanTutorialVideo(true);
        gameController.aRSecondCamera.Enabled = false;
        gameController.arCamera?.Enabled = true;
        ShowScanInProgressMessage();
        gameController.howToManager.ShowMessage(TrackingLostMessage, false);
        PrepareSceneAndUIForScanning();
        aRCoreController?.StartScanning();
        scanState = ScanState.ScanInProgress;
        Log.Info("Scanning");
        if (firstActivationDone)
            Report("Additional Calibrations");
    }

    public void ForceStopScanning()
    {
        if (scanState == ScanState.None)
            return;

        if (aRCoreController is not null)
            aRCoreController.StopScanning();
        else
            StopScanning();
    }

    public void StopScanning()
    {
        Settings.SetMobileCameraProfile(false);
        startScanning = false;
        (timeInARState, timeInAR) = (TimeInAR.None, 0);
        ReportScanOutcome();
        RestoreUI();
        scanState = ScanState.None;
        GiveAdvice();
        ResumeVoiceCommands();
        if (gameController.arModeOn)
            WatchThroughSecondCamera();
        firstActivationDone = true;
    }

    public void PrepareSceneAndUIForScanning()
    {
        gameController.HideScene();
        Menu.HideMenu();
        RecalibrateButton.Deactivate();
        Show(true, defineTargetbuttonOn);
    }

    public void ShowScanInProgressMessage() => Overlay.ShowScanInProgressMessage(true);

    public void ShowChoosePositionMessage()
    {
        if (EntersPrompt(ScanState.ChoosePosition))
            Overlay.ShowChoosePositionMessage(true);
    }

    public void ShowSpeakerTooCloseMessage()
    {
        if (EntersPrompt(ScanState.SpeakerTooClose))
            Overlay.ShowSpeakerTooCloseMessage(true);
    }

    public void ShowPlayerTooLowMessage()
    {
        if (EntersPrompt(ScanState.PlayerTooLow))
            Overlay.ShowPlayerTooLowMessage(true);
    }

    public void ShowSpeakerTooFarMessage()
    {
        if (EntersPrompt(ScanState.SpeakerTooFar))
            Overlay.ShowSpeakerTooFarMessage(true);
    }

    /// <summary>Keeps a prompt alive for one more frame. True when it was not the current one.</summary>
    private bool EntersPrompt(ScanState prompt)
    {
        groundVisibleFrames = Math.Min(groundVisibleFrames + 1, MostGroundVisibleFrames);
        bool isNew = scanState != prompt;
        scanState = prompt;
        return isNew;
    }

    private void FallBackToScanPrompt()
    {
        if (scanState is < ScanState.ChoosePosition or > ScanState.SpeakerTooFar)
            return;

        if (groundVisibleFrames > 0)
        {
            groundVisibleFrames--;
            return;
        }

        scanState = ScanState.ScanInProgress;
        ShowScanInProgressMessage();
    }

    private void RestoreUI()
    {
        Show(false, defineTargetbuttonOn, defineTargetbuttonOff, flashLigthButtonOn, flashLigthButtonOff);
        Overlay.ShowHowToScanTutorialVideo(false);
        flashLightOn = false;
        RecalibrateButton.Activate();
        gameController.howToManager.ShowMessage(0, false);
        gameController.howToManager.ShowMessage(TrackingLostMessage, false);
        ShowStageAndMenu();
        if (Menu.IsEngagementScreenActive())
            Menu.BlockInputs();
        Overlay.ShowScanInProgressMessage(false);
    }

    private void GiveAdvice()
    {
        if (!gameController.arModeOn || !Settings.importantToReadMessageShown
            || Settings.calibrateMessageShownForThisSession || Settings.calibrateMessageShown >= MostCalibrateMessages)
            return;

        var configuration = gameController.configurator;
        Overlay.ShowCalibrateMessage();
        if ((configuration.aR360PreviewOptions, aRMode) is (AR360PreviewOptions.TableOnly or AR360PreviewOptions.Both, ARMode.Table)
            or (AR360PreviewOptions.FullSizeOnly or AR360PreviewOptions.Both, ARMode.FullSize))
            Overlay.ShowNotificationTooStatic();

        if (gameController.currentPlatform == CurrentPlatform.Android && Settings.calibrateMessageShown == 1
            && configuration.aRCoreChooseARModeOptions == ARCoreChooseARModeOptions.ForceFullSize)
            Overlay.ShowNotificationARTableModeAvailable();

        var lights = gameController.lightingManagerH;
        if (configuration.proposeToConfigureHueLightsAfterARCalibration && lights.lightsManagerH_Hue.ip == "")
            lights.DetectBridge(configuration.bridgeDetectedDefaultAction);
    }

    private void ResumeVoiceCommands()
    {
        var speech = gameController.speechReecognizerManager;
        speech.ShowSpeechCommandUI(true);
        if (!speech.speechRecognitionFirstUse)
            return;

        Settings.SetSpeechRecognitionWasUsedOnce();
        speech.speechRecognitionFirstUse = false;
        speech.StartRecording();
    }

    private void WatchThroughSecondCamera()
    {
        var hub = gameController;
        hub.aRSecondCamera.Enabled = true;
        (hub.playerCamera, hub.playerCameraTransform) = (hub.aRSecondCamera, hub.aRSecondCameraTransform);
        hub.SetGameplayAnchorAfterARChange();
        hub.arCamera?.Enabled = true;
        hub.playvaultRecorder.SwitchRecordingCamera();
        arCameraOnChecker = 1;
        hub.menuEventSystem.LocalStart();
    }
}

/*
 * Runs the AR button and its pointing finger, the panel for choosing the AR mode, and the prompts
 * over the camera's picture. Other code switches these on through the public methods, while the
 * Step methods move them along by Time.Delta and so belong in a once-a-frame update. The scanning
 * prompts share one label and one blink counter: a Show method writes text and colour and may set
 * the counter, then StepBlinkingScanPrompt toggles the label for as long as the scan state calls
 * for it. The distance prompts are worked out afresh at each step.
 */
namespace Dovrenna.Game.UI;

// The AR button, the choice of AR mode, and the prompts over the camera's picture.
public sealed partial class UISetup
{
    /// <summary>
    /// The total over all showings of the too-far prompt, not the length of one: 12 seconds now and
    /// 8 later use it up.
    /// </summary>
    private const float TooFarBudgetSeconds = 20;

    public required SceneObject arButtons;
    public required SceneObject ARButton;
    public required SceneObject ARNotAvailableButton;

    /// <summary>Seconds from being allowed until the AR button appears.</summary>
    public float aRButtonDelay;

    public float aRButtonTimer;
    public bool showARButton;

    public required SceneObject pointingFingerAnimationForARButton;
    public float pointingFingerAnimationForARButtonDuration;
    public float pointingFingerAnimationForARButtonCounter;
    public bool startPointingFingerAnimation;

    public required SceneObject chooseARModeUI;
    public required SceneObject tableModeLockIcons;
    public required SceneObject pointingFingerTableModeChoice;
    public required SceneObject pointingFingerFullSizeModeChoice;
    public bool chooseARModeUIShown;

    /// <summary>The game closed the panel, so its dialog closes at the first answer.</summary>
    public bool forceCloseNotificationChooseARMode;

    public required Label scanningMessage;
    public Color moveDeviceMessageColor;
    public Color choosePositionMessageColor;
    public Color speakerTooCloseMessageColor;
    public float blinkingARMessageOnTime;
    public float blinkingARMessageOffTime;
    public float blinkingARMessageCounter;
    public bool playBlinkingARMessageSound;

    public required SceneObject trackigLostMessage;
    public required Label trackingLostText;
    public required SceneObject calibrateButtonPointingFinger;

    public required SceneObject playerTooCloseMessage;
    public required SceneObject playerTooFarMessage;

    // Metres from the camera to the 3D menu.
    public float minPlayerMenuDistance;
    public float maxPlayerMenuDistance;
    public float playerMenuDistance;
    public float totalTimeTooFarMessageOn;

    public void SetARButonAvailable(bool available)
    {
        ARButton.SetActive(available);
        ARNotAvailableButton.SetActive(!available);
    }

    public void ShowARButtonsIfInactiveAndNotification()
    {
        // With the buttons already showing, the notice is not queued again, so callers may repeat
        // this freely.
        if (arButtons.ActiveSelf)
            return;

        arButtons.SetActive(true);
        ShowNotificationPlayersCanDeactivateCamera();
    }

    public void StartStopPointingFingerAnimation(bool start)
    {
        // Only a start can be refused, by the configuration or by AR being on. A stop goes through
        // in either case, so a running animation can be ended after AR has started.
        if (start && (!Configuration.showPointingFingerAnimation || gameController.arModeOn))
            return;

        startPointingFingerAnimation = start;
        pointingFingerAnimationForARButtonCounter = pointingFingerAnimationForARButtonDuration;
        pointingFingerAnimationForARButton.SetActive(start);
    }

    public void ShowChooseARModeUI(bool show)
    {
        chooseARModeUI.SetActive(show);
        chooseARModeUIShown = show;
        // All extras are hidden first, whether opening or closing; the steps below bring back only
        // those that apply to this opening.
        SetActive([tableModeLockIcons, pointingFingerTableModeChoice, pointingFingerFullSizeModeChoice], false);
        if (!show)
        {
            // Raised before the dialog is told to close, so that it is already in force during
            // that call.
            forceCloseNotificationChooseARMode = true;
            notification2D.DeactivateSepecificNotification(NotificationType2D.ChooseARModeNotification);
            return;
        }

        // Must run before the session flag is raised below. At the first opening the flag is still
        // false, so the full-size finger stays hidden while the dialog is queued; a later opening
        // can show it.
        if (OnAndroid)
            ARCoreARModeUISetup();
        // The table finger is only for players with no AR sessions yet.
        pointingFingerTableModeChoice.SetActive(Configuration.showPointingFingerTableModeChoice && Settings.aRSessions == 0);
        if (!Settings.chooseARModeNotificationShownThisSession)
        {
            Settings.chooseARModeNotificationShownThisSession = true;
            ShowChooseARModeNotification();
        }
    }

    /// <summary>Steers a newcomer to the life-size stage, if the configuration asks for that.</summary>
    public void ARCoreARModeUISetup()
    {
        // Once AR has been configured the option counts as None, which leaves both the locks and
        // the full-size finger hidden.
        var steering = Settings.aRWasConfiguredOnce ? ARCoreChooseARModeOptions.None : Configuration.aRCoreChooseARModeOptions;
        bool steers = steering is ARCoreChooseARModeOptions.SuggestFullSize or ARCoreChooseARModeOptions.ForceFullSize;
        tableModeLockIcons.SetActive(steering == ARCoreChooseARModeOptions.ForceFullSize);
        pointingFingerFullSizeModeChoice.SetActive(steers && Settings.chooseARModeNotificationShownThisSession);
    }

    public void ShowScanInProgressMessage(bool show)
    {
        // Every mode other than FullSize gets the table wording, and only the real floor has a
        // separate text for Android.
        var text = (AR.aRMode, InVirtualRoom) switch
        {
            (ARMode.FullSize, true) => Text.ScanVirtualFloor,
            (ARMode.FullSize, false) => OnAndroid ? Text.ScanFloor : Text.ScanFloorShort,
            (_, true) => Text.ScanVirtualTable,
            _ => Text.ScanTable,
        };
        WriteScanPrompt(text, moveDeviceMessageColor);
        scanningMessage.Owner.SetActive(show);
    }

    // These three leave it to the blinking whether the prompt shows.
    public void ShowChoosePositionMessage(bool show) => BlinkScanPrompt(Text.ChoosePosition, choosePositionMessageColor);

    public void ShowSpeakerTooCloseMessage(bool show) => BlinkScanPrompt(Text.SpeakerTooClose, speakerTooCloseMessageColor);

    public void ShowSpeakerTooFarMessage(bool show) => BlinkScanPrompt(Text.SpeakerTooFar, speakerTooCloseMessageColor);

    public void ShowPlayerTooLowMessage(bool show)
    {
        WriteScanPrompt(Text.PlayerTooLow, choosePositionMessageColor);
        scanningMessage.Owner.SetActive(show);
        // The prompt is visible now, so it gets a full on-time before the first toggle hides it.
        // When hiding, the counter keeps its value.
        if (show)
            blinkingARMessageCounter = blinkingARMessageOnTime;
    }

    public void ShowTapCalibrateButton(bool show)
    {
        // The text is chosen only when the message is about to show and a mode is set; otherwise
        // the label keeps its last words. In the virtual room the board's text is passed over.
        if (show && AR.aRMode != ARMode.None)
        {
            var boardText = AR.aRMode == ARMode.Table ? Text.TrackingLostTable : Text.TrackingLostFloor;
            trackingLostText.Text = Texts[InVirtualRoom ? Text.TrackingLostVirtual : boardText];
        }

        calibrateButtonPointingFinger.SetActive(show);
        trackigLostMessage.SetActive(show);
    }

    /// <param name="regular">False on the widest screens, where the prompts sit higher.</param>
    public void SetPlayerTooFarCloseMessageXSMAX(bool regular)
    {
        var position = new Vector2(0, regular ? 159.5f : 171);
        playerTooFarMessage.Require<RectTransform>().AnchoredPosition = position;
        playerTooCloseMessage.Require<RectTransform>().AnchoredPosition = position;
    }

    private void WriteScanPrompt(Text text, Color color) => (scanningMessage.Text, scanningMessage.Color) = (Texts.Lines(text), color);

    /// <summary>
    /// Visibility is left alone, and the next toggle comes after the off-time. Each call reloads
    /// the counter, so calling this every frame would hold back the blinking.
    /// </summary>
    private void BlinkScanPrompt(Text text, Color color)
    {
        WriteScanPrompt(text, color);
        blinkingARMessageCounter = blinkingARMessageOffTime;
    }

    private void StepARButtonDelay()
    {
        // The flag is tested first, so the timer runs only while the button is wanted. Clearing
        // the flag below makes the reveal happen once per request.
        if (showARButton && Countdown.RunOut(ref aRButtonTimer, Time.Delta))
        {
            showARButton = false;
            arButtons.SetActive(true);
            ShowNonEssentialButtons(true);
        }
    }

    private void StepPointingFinger()
    {
        if (startPointingFingerAnimation && Countdown.RunOut(ref pointingFingerAnimationForARButtonCounter, Time.Delta))
            StartStopPointingFingerAnimation(false);
    }

    private void StepARPrompts()
    {
        // The stage counts as standing only when AR is on, no scan is under way, and both
        // activation and configuration are done.
        bool stageStands = gameController.arModeOn
            && AR is { scanState: ScanState.None, firstActivationDone: true, stageConfiguredInAR: true };
        // This step only takes the message down; showing it is left to the callers of
        // ShowTapCalibrateButton.
        if (!stageStands)
            ShowTapCalibrateButton(false);

        bool atMenu = stageStands && !gameController.inGame && AR.aRMode == ARMode.FullSize;
        // Away from the full-size menu the last distance remains in the field, which does no harm
        // because both prompts also require atMenu.
        if (atMenu)
            playerMenuDistance = Vector3.Distance(gameController.playerCameraTransform.Position, MenuRoot.Transform.Position);

        // A player who keeps their distance on purpose is not nagged for long.
        bool tooFar = atMenu && playerMenuDistance > maxPlayerMenuDistance && totalTimeTooFarMessageOn < TooFarBudgetSeconds;
        if (tooFar)
            totalTimeTooFarMessageOn += Time.Delta;
        playerTooFarMessage.SetActive(tooFar);
        // Unlike the too-far prompt, this one has no time budget and stays for as long as the
        // player is too near.
        playerTooCloseMessage.SetActive(atMenu && playerMenuDistance < minPlayerMenuDistance);
    }

    private void StepBlinkingScanPrompt()
    {
        bool blinks = AR.scanState is ScanState.ChoosePosition or ScanState.SpeakerTooClose
            or ScanState.PlayerTooLow or ScanState.SpeakerTooFar;
        // Outside the blinking states the countdown is not reached, so the counter stands still
        // and the label is left as it is.
        if (!blinks || !Countdown.RunOut(ref blinkingARMessageCounter, Time.Delta))
            return;

        // The label's own state decides the phase. With an on-time of 2 and an off-time of 1, a
        // hidden prompt appears for 2 seconds, then hides for 1. Sound belongs only to the
        // appearing half.
        bool show = !scanningMessage.Owner.ActiveSelf;
        scanningMessage.Owner.SetActive(show);
        blinkingARMessageCounter = show ? blinkingARMessageOnTime : blinkingARMessageOffTime;
        if (!show || !playBlinkingARMessageSound)
            return;

        if (AR.scanState == ScanState.ChoosePosition)
            MenuRoot.PlayChoosePositionNotificationSound();
        else
            MenuRoot.PlayMoveDevicenotificationSound();
    }
}

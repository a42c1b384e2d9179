/*
 * Creates the 2D screens that lie over the main scene and wires them into one UISetup component,
 * which receives the references, delays, distances and colours it runs on. The constructor does
 * the work in a fixed order: screens and corner buttons, then the dialog banner, then NewSetup,
 * which reads those results, and last the sound notice, which needs the finished setup. Button
 * callbacks reach the game through Hub, which reads Setup, so none may run before the constructor
 * has stored it. Many parts are built hidden and share a place with others, so whoever shows one
 * has to hide its neighbours.
 */
namespace Dovrenna.Game.Scenes;

/// <summary>Builds the main scene's 2D overlay and the <see cref="UISetup"/> that runs it.</summary>
public sealed class OverlayBuilder
{
    /// <summary>
    /// Shared by the branding line and the scan prompt, each of which overrides the size.
    /// </summary>
    private static readonly TextStyle Outlined = Theme.Heading with { Shadow = Theme.TextShadow };

    private readonly SceneObject root;

    public OverlayBuilder(SceneObject root)
    {
        // Stored first, because NewSetup and AddBlackout read the field while the constructor is
        // still running.
        this.root = root;
        Hud = root.AddScreen("Hud", ScreenOrder.Hud, Tags.Menu2D);
        // Takes a function and not the controller itself, since Setup is still null here and Hub
        // would throw.
        Buttons = new CornerButtons(Hud, () => Hub);
        // The lambdas look up Hub on each press. The two ARCore ones do nothing while
        // loadMainScene is null.
        var dialogs = DialogBanner.Build(
            root,
            readPolicy: () => Hub.menuManager.OpenPrivacyPolicyURL(),
            openStore: () => Hub.loadMainScene?.OpenARCoreGooglePlayPage(),
            download: () => Hub.loadMainScene?.ProposeARCoreInstallDirect());
        // Has to exist before NewSetup, which puts the AR mode choice, the read hint, the text
        // entries and the controller messages on it.
        AboveDialogs = root.AddScreen("AboveDialogs", ScreenOrder.AboveDialogs);
        AboveDialogs.AddNothingOpenedNotice();
        Setup = root.Add(NewSetup(dialogs));
        root.Add(new NoSoundNotice { overlay = Setup });
    }

    /// <summary>The screen behind the dialogs.</summary>
    public SceneObject Hud { get; }

    /// <summary>The screen for controls that answer a dialog.</summary>
    public SceneObject AboveDialogs { get; }

    public CornerButtons Buttons { get; }

    public UISetup Setup { get; }

    /// <summary>
    /// Read afresh on each use, so callbacks created before Setup exists still find the controller
    /// later. Evaluating it during NewSetup would throw.
    /// </summary>
    private GameController Hub => Setup.gameController;

    private static SceneObject AddBranding(SceneObject screen)
    {
        var branding = screen.AddBox("Branding", Place.At(Anchor.TopLeft, 12, -9, 340, 38));
        branding.AddLogo(Place.At(Anchor.Left, 0, 0, 38, 38));
        // The left inset of 46 clears the 38 wide logo and leaves a gap of 8.
        branding.AddLabel(Place.Fill(46, 0, 0, 0), Text.BrandingTagline, Outlined with { Size = 14, Alignment = Anchor.Left });
        branding.AddGroup();
        // Added disabled, so the branding stays still until something enables the fade.
        branding.Add(new FadeInOutRectangle { canvasFading = true, animationSpeed = 2.5f, Enabled = false });
        return branding;
    }

    /// <summary>
    /// The enum name becomes the object's name. The four messages made here share one centred place
    /// and start hidden, so two shown together would overlap.
    /// </summary>
    private static SceneObject AddPadError(SceneObject screen, Text text) =>
        screen.AddNotice(text.ToString(), Place.Centred(620, 56), text, Palette.Amber);

    /// <summary>
    /// Reads root, Hud, AboveDialogs and Buttons, so all four must be set before the call. The
    /// lambdas in it run later and may use Hub and Setup.
    /// </summary>
    private UISetup NewSetup(Notification2D dialogs)
    {
        var pause = new PauseMenu(root, resume: () => Hub.ResumeGame(false), quit: () => Hub.gameplayManager.QuitSong());
        var arMode = new ARModeChoice(AboveDialogs, fullSize => Hub.aRManager.SetARModeAndStartScanning(fullSize));
        var illustrations = new Illustrations(Hud);
        // Groups the controller legend, profile hint, rank hint, player name and picture, so that
        // switching this one object switches them together. The controller error messages hang on
        // AboveDialogs instead and don't follow it.
        var pad = Hud.AddChild("Pad");
        // Uses the overload without a Text, so the wording is written later. The setup gets both
        // the label and its owner, which is the box to show or hide.
        var trackingLost = Hud.AddNotice("TrackingLost", Place.At(Anchor.Top, 0, -120, 640, 34), Palette.Coral);
        // Too close and too far use the same place, which works because a player can't be both at
        // once.
        var distancePrompt = Place.Centred(340, 30, y: 159.5f);
        // Starts 9 units above the banner's top edge, the same height as the notice for links that
        // open nothing, so the two would overlap if shown together.
        var overBanner = Place.At(Anchor.Bottom, 0, DialogBanner.Top + 9, 320, 28);
        var corner = Place.At(Anchor.BottomRight, -9, 9, 34, 34);
        var closeAbout = Hud.AddIconButton("CloseAbout", corner, "x", () => Hub.menuManager.LaunchMenuSettings());

        // Many of these values build their objects as they are evaluated, so the order of the
        // lines is also the order in which objects join their screens. The two Find calls need the
        // banner to have children with exactly those names; otherwise the build stops with a null
        // reference. The pause texts are collected from a menu that is already complete, so a text
        // added to it later would be missing from buttonsTexts.
        return new UISetup
        {
            notification2D = dialogs,
            pCNotificationButtons = dialogs.Transform.Find(DialogBanner.PointerButtons)!.Owner,
            xBoxNotificationButtons = dialogs.Transform.Find(DialogBanner.PadButtons)!.Owner,
            readNotificationMessageGameObject = AboveDialogs.AddNotice("ReadHint", overBanner, Text.ReadDialogHint, Palette.Amber),

            gameBranding = AddBranding(Hud),
            allMobileMainButtons = Buttons.All,
            mobileSecondaryButtons = [Buttons.Tools],
            nonEssentialButtons = [Buttons.Lights, Buttons.Record, Buttons.VoiceSlot],
            showBackgroundDancersButton = Buttons.Dancers,
            aboutPageExitButton = closeAbout.Owner.SetActive(false),
            credits = Hud.AddNotice("Credits", Place.At(Anchor.Bottom, 0, 12, 400, 26), Text.CreditsFooter),
            systemMessage = Hud.AddNotice("SystemMessage", Place.At(Anchor.Top, 0, -12, 340, 28)),
            systemMessageDelay = 2.5f,
            inputField = AddTextEntry("BridgeAddress", _ => Setup.SetHueBridgeIPManually()),
            fBTestInputField = AddTextEntry("FacebookTestLink", _ => Setup.OpenFacebookURLTest()),

            xboxOne_PauseMenu = pause.Screen,
            pauseButtons = pause.Buttons,
            qKeyReturnToTracklistMenu = pause.KeysHint,
            xBoxBButtonReturnToTracklistMenu = pause.PadHint,
            buttonsTexts = pause.Screen.GetAllInChildren<UpdateText>(),

            blackoutPanel = AddBlackout("Blackout"),
            blackoutPanelChangeStageCanvasGroup = AddBlackout("StageChangeBlackout"),
            blackoutPanelChangeStageSpeed = 4,
            blackoutPanelChangeStageWaitDelay = 0.15f,
            gameplayArrowMaxIntensityAndroid = 1,

            howToScanTutorialVideo = illustrations.Clip,
            howToScanText = illustrations.Caption,
            tableModeImage = illustrations.TableMode,
            hueBridgesImage = illustrations.HueBridges,
            entertainementAreaExample = illustrations.EntertainmentArea,

            arButtons = Buttons.AR,
            ARButton = Buttons.ARAvailable,
            ARNotAvailableButton = Buttons.ARNotAvailable.Owner,
            aRButtonDelay = 2,
            pointingFingerAnimationForARButton = Buttons.AR.AddPointingFinger(),
            pointingFingerAnimationForARButtonDuration = 6,
            chooseARModeUI = arMode.Panel,
            tableModeLockIcons = arMode.TableLock,
            pointingFingerTableModeChoice = arMode.TableFinger,
            pointingFingerFullSizeModeChoice = arMode.FullSizeFinger,
            scanningMessage = AddScanPrompt(),
            moveDeviceMessageColor = Palette.White,
            choosePositionMessageColor = Palette.Teal,
            speakerTooCloseMessageColor = Palette.Amber,
            blinkingARMessageOnTime = 1.4f,
            blinkingARMessageOffTime = 0.25f,
            trackigLostMessage = trackingLost.Owner,
            trackingLostText = trackingLost,
            calibrateButtonPointingFinger = Buttons.Calibrate.AddPointingFinger(),
            playerTooCloseMessage = Hud.AddNotice("TooClose", distancePrompt, Text.PlayerTooClose, Palette.Amber),
            playerTooFarMessage = Hud.AddNotice("TooFar", distancePrompt, Text.PlayerTooFar, Palette.Amber),
            minPlayerMenuDistance = 1,
            maxPlayerMenuDistance = 4.5f,

            xboxOneUI = pad,
            xboxOne_StandardInputsMenu = pad.AddNotice("PadLegend", Place.At(Anchor.BottomRight, -12, 12, 290, 26), Text.PadLegend),
            xboxOne_SwitchProfileMenu = pad.AddNotice("SwitchProfile", Place.Centred(420, 56), Text.SwitchProfileHint, Palette.Violet),
            showSkipToMyRankButton = pad.AddNotice("SkipToMyRank", Place.At(Anchor.Bottom, 0, 12, 220, 26)),
            xboxGamertag = pad.AddNotice("PlayerName", Place.At(Anchor.BottomLeft, 46, 12, 160, 26)),
            gamerPic = pad.AddImage(Place.At(Anchor.BottomLeft, 12, 11, 28, 28), null),
            newProfileChosenMessage = AddPadError(AboveDialogs, Text.NewProfileChosen),
            signedOutMessage = AddPadError(AboveDialogs, Text.SignedOut),
            controllerDisconnectedMessage = AddPadError(AboveDialogs, Text.ControllerDisconnected),
            confirmControllerMessage = AddPadError(AboveDialogs, Text.ConfirmController),
        };
    }

    // On a dark ground, since the room behind it can be any colour.
    private Label AddScanPrompt()
    {
        // The label goes on the hidden panel's own object, so the caller can write the text and
        // show the whole prompt through the one reference it gets.
        var prompt = Hud.AddPanel(Place.At(Anchor.Top, 0, -12, 420, 52), Theme.Chip with { Radius = 16 }).Owner.SetActive(false);
        return prompt.Add(new Label { Style = Outlined with { Size = 16 } });
    }

    /// <summary>
    /// Both entries share one place and start hidden. Their callbacks ignore the submitted string
    /// and call a method on Setup, which is read only at that moment.
    /// </summary>
    private InputField AddTextEntry(string name, Action<string> onSubmit)
    {
        var field = AboveDialogs.AddInputField(name, Place.Centred(300, 40, y: 40), onSubmit);
        field.Owner.SetActive(false);
        return field;
    }

    /// <summary>
    /// Returns the group so that the caller can drive the alpha. The screen also starts inactive,
    /// so changing the alpha alone shows nothing until its object is activated.
    /// </summary>
    private CanvasGroup AddBlackout(string name)
    {
        var screen = root.AddScreen(name, ScreenOrder.Blackout).SetActive(false);
        screen.AddFill(Palette.Night);
        return screen.AddGroup();
    }
}

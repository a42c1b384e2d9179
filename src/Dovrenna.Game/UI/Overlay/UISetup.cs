/*
 * Starts the overlay, puts it in its opening state and drives it frame by frame. LocalStart must
 * run before the rest, because the shortcuts to settings, menu and others go through the
 * gameController that it finds; it then calls Init. LocalUpdate runs the Step methods, which
 * advance the timed parts of the overlay. Dialogs from across the class end in the string overload
 * of Queue.
 */
namespace Dovrenna.Game.UI;

/// <summary>The main scene's 2D overlay: its buttons, prompts and fades, and the catalogue of its dialogs.</summary>
public sealed partial class UISetup : GameComponent
{
    public GameController gameController = null!;
    public SceneObject menu2D = null!;
    public required Notification2D notification2D;

    // Handed in by the parts of the scene that own them.
    public ChooseGamePlayMode chooseGamePlayMode = null!;
    public AdPanel? adPanel;

    private Settings Settings => gameController.settings;

    private Configurator Configuration => gameController.configurator;

    private MenuManager Menu => gameController.menuManager;

    private CanvasScript MenuRoot => gameController.realMenu;

    private ARManager AR => gameController.aRManager;

    private bool UsesGamepad => gameController.inputManager.useGamepad;

    private bool OnAndroid => gameController.currentPlatform == CurrentPlatform.Android;

    public void LocalStart()
    {
        gameController = Find<GameController>(Tags.GameController);
        chooseGamePlayMode.LocalStart();
        notification2D.LocalStart();
        menu2D = Find<Canvas>(Tags.Menu2D).Owner;
        SetUIBasedOnControlType();
        ShowSelector(false);
        // Doubles the value in place, so LocalStart must run only once: a distance of 3 becomes 6,
        // and a second run would make it 12.
        if (Settings.isTablet)
            maxPlayerMenuDistance *= 2;

        Init();
        // Without a loadMainScene object, the availability of AR is not set here.
        if (gameController.loadMainScene is { } startUp)
            SetARButonAvailable(startUp.apkResult == ApkAvailabilityStatus.SupportedInstalled);
    }

    /// <summary>Puts everything as it is on the start screen.</summary>
    public void Init()
    {
        InitGamepadScreens();
        ShowTableModeImage(false);
        ShowRecordingManagementMenu(false);

        arButtons.SetActive(false);
        aRButtonTimer = aRButtonDelay;
        // In another mode the flag keeps its former value; this step does not clear it.
        if (Configuration.askToShowFirstChoreographyAutomatically == AutomaticDemoMode.None)
            showARButton = true;
        ShowChooseARModeUI(false);
        forceCloseNotificationChooseARMode = false;

        ambientOcclusionText?.indexText = (int)Text.AmbientOcclusion;
        ambientOcclusionText?.setup = false;
        notification2D.Owner.SetActive(true);
        ShowMobileUI();
        ShowMobileSecondaryButtons(false);
        ShowGameBranding(true);
        SETUIValuesAndroid();
        inputField.Owner.SetActive(false);
        SetupHueLightButtons();
        SetupHueEntertainementAreaButtons();
    }

    public void LocalUpdate()
    {
        StepReadHint();
        StepStageSelectionHint();
        StepGameplayInfoAnchor();
        StepARButtonDelay();
        StepARPrompts();
        StepStartUpFade();
        StepLoadingBlackout();
        StepSystemMessage();
        StepStageChange();
        StepCredits();
        StepPointingFinger();
        StepBlinkingScanPrompt();
        // Comes last, so a dialog queued by a step above, such as the stage hint, is already there
        // when notification2D updates in the same frame.
        notification2D.LocalUpdate();
    }

    /// <summary>Stores a flag that was just set, and asks for a save.</summary>
    internal void Store(SaveKeyBool key)
    {
        // Only the key is passed on, so the new value must already be in place before the call.
        gameController.saveManager.SaveSettingBool(key);
        gameController.saveManager.Save();
    }

    internal void Store(SaveKeyInt key)
    {
        gameController.saveManager.SaveSettingInt(key);
        gameController.saveManager.Save();
    }

    /// <summary>
    /// The looked-up string selects the other overload, so this does not call itself.
    /// </summary>
    private void Queue(Text text, NotificationType2D kind = NotificationType2D.Normal) => Queue(Texts.Lines(text), kind);

    private void Queue(string text, NotificationType2D kind = NotificationType2D.Normal) => notification2D.ActivateNotification(text, kind);

    private void Report(string name) => gameController.usageReportManager.ReportToVantorAnalytics(name);
}

namespace Dovrenna.Game.UI;

/// <summary>
/// The controller of the 3D menus. One page or none is current, and there is no history: every way back names its page.
/// </summary>
public sealed partial class MenuManager : GameComponent
{
    public GameController gameController = null!;
    public Settings settings = null!;

    public readonly List<ButtonAction> allButtons = [];
    public readonly List<ButtonAction> listButtonLanguages = [];
    public readonly List<ButtonAction> listButtonNotification = [];
    public readonly List<ButtonAction> listButtonPages = [];

    /// <summary>While above zero, every button is refused.</summary>
    public float ignoreMenuInputsCounter;

    public bool activateFirstSelector;
    public float activateFirstSelectorCounter;

    /// <summary>A dialog is waiting for its answer, so the menu takes no press.</summary>
    public bool DialogHoldsMenu =>
        Overlay.notification2D is { notification2Don: true, notificationType: not NotificationType2D.MessageOnly }
        && !showingFirstChoreographyAutomatically;

    private UISetup Overlay => gameController.uiSetup;
    private CanvasScript MenuRoot => gameController.realMenu;
    private ContentManager Catalogue => gameController.contentManager;
    private GameplayManager Gameplay => gameController.gameplayManager;
    private MusicManager Music => gameController.musicManager;
    private ClothesManager Wardrobe => gameController.clothesManager;
    private SaveManager Store => gameController.saveManager;
    private Configurator Configuration => gameController.configurator;
    private CameraConsoleControl? Orbit => gameController.cameraManager;

    public void LocalAwake()
    {
        gameController = Find<GameController>(Tags.GameController);
        settings = Find<Settings>(Tags.Settings);
        ActivateAndroidSettingsMenu();
        settings.currentEffect = new bool[fxList.Count];
        WakeAtlases();
    }

    public void LocalUpdate()
    {
        float delta = Time.Delta;
        FollowFullScreen();
        if (ignoreMenuInputsCounter > 0)
            ignoreMenuInputsCounter -= delta;
        if (nextButtonCounter > 0)
            nextButtonCounter -= delta;

        if (showingFirstChoreographyAutomatically && Countdown.RunOut(ref counterShowingFirstChoreographyAutomatically, delta))
            NavigateAutomatically();

        if (blockInputs)
        {
            blockInputsCounter -= delta;
            blockInputs = blockInputsCounter > 0;
        }

        if (showNotification && CanShowNotice && Countdown.RunOut(ref notificationDelayCounter, delta))
            ShowScheduledNotification();

        if (activateFirstSelector && Countdown.RunOut(ref activateFirstSelectorCounter, delta))
        {
            CurrentPanel?.HighlightFirstButton();
            activateFirstSelector = false;
        }

        if (updateTextureGo && Countdown.RunOut(ref counterUpdateTexture, delta))
        {
            UpdateTextures();
            updateTextureGo = false;
        }

        if (IsArtistsPresentationMenuActive() && Countdown.RunOut(ref artistsPresentationCounter, delta))
            CloseCurrentPage();

        if (evaluateNeedforTutorial && Countdown.RunOut(ref evaluateNeedForTutorialCounter, delta))
        {
            EvaluateNeedForTutorial();
            evaluateNeedforTutorial = false;
        }
    }

    /// <summary>Makes every checkbox, gauge and choice show the current settings.</summary>
    public void ReinitializeAllButtons()
    {
        // By index: a button's start step can open a page, whose buttons may wake and join the list.
        for (int index = 0; index < allButtons.Count; index++)
            allButtons[index].LocalStart();
    }

    public short BoolToShort(bool value) => ButtonAction.BoolToShort(value);

    public bool ShortToBool(short value) => value != 0;

    private void Report(string usageEvent) => gameController.usageReportManager.ReportToVantorAnalytics(usageEvent);

    /// <summary>Reports that a section of the menus was opened, and in which AR mode.</summary>
    private void ReportOpened(string section)
    {
        if (gameController.arModeOn)
            Report($"ARin{section}Menu_{gameController.aRManager.aRMode}");
        Report($"{section}MenuOpened");
    }
}

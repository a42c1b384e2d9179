namespace Dovrenna.Game.Performance;

/// <summary>What the two tutorials that lend the player the real lane have in common.</summary>
public abstract class ArrowTutorial : GameComponent
{
    /// <summary>The share of <see cref="delayToActivateArrow"/> between two arrows of a test sequence.</summary>
    protected const float SequencePace = 0.75f;

    protected static readonly InputTypes[] TestSequence =
        [InputTypes.Up, InputTypes.Right, InputTypes.Right, InputTypes.Down, InputTypes.Up];

    public GameController gameController = null!;

    /// <summary>The tutorial is open.</summary>
    public bool active;

    /// <summary>It was opened on the way to a song, and closing it goes on to that song.</summary>
    public bool launchedBeforeGameplay;

    /// <summary>Seconds the introduction stays up.</summary>
    public float introductionMessageDelay;

    /// <summary>Seconds before the first arrow of a test.</summary>
    public float delayToActivateArrow;
    public float counterToActivateArrow;

    /// <summary>A test sequence is being placed.</summary>
    public bool activateArrowList;
    public int arrowIndex;

    /// <summary>Every arrow of the test has been placed.</summary>
    public bool testReady;

    protected GameplayManager Gameplay => gameController.gameplayManager;

    protected static void Open(PanelScript page)
    {
        page.Owner.SetActive(true);
        page.Activate();
    }

    protected void Begin(bool beforeGameplay)
    {
        launchedBeforeGameplay = beforeGameplay;
        Report(gameController.arModeOn ? $"HowTo3DOpenedInARMode_{gameController.aRManager.aRMode}" : "HowTo3DOpenedInNonARMode");
        if (!beforeGameplay)
            Report("HowTo3DOpenedFromMainMenu");

        Owner.SetActive(true);
        active = true;
        CameraConsoleControl camera = gameController.cameraManager;
        camera.RecenterCamera();
        camera.rotateCamera = true;
        camera.baseDistance = gameController.settings.isTablet ? 3.8f : 2.8f;
    }

    protected void End(bool completed)
    {
        if (completed)
        {
            gameController.settings.dontShowHowTo3D = true;
            Report("HowToCompleted");
        }

        gameController.saveManager.SaveSettingBool(SaveKeyBool.DontShowHowTo3D);
        gameController.saveManager.Save();
        activateArrowList = testReady = active = false;
        arrowIndex = 0;
    }

    /// <summary>Goes on to the song that the tutorial was opened for, or else back to a menu.</summary>
    /// <param name="wasOpen">The tutorial was open. Closing one that was not leaves the player on the page they are on.</param>
    protected void Leave(Action openMenu, bool wasOpen)
    {
        if (launchedBeforeGameplay)
            gameController.menuManager.PlayMusic(-1);
        else
        {
            gameController.cameraManager.RecenterCamera();
            if (wasOpen)
                openMenu();
        }

        Owner.SetActive(false);
        launchedBeforeGameplay = false;
    }

    /// <summary>Moves on in the test sequence. After its last arrow the test is ready.</summary>
    protected InputTypes NextTestArrow()
    {
        InputTypes arrow = TestSequence[arrowIndex];
        arrowIndex = (arrowIndex + 1) % TestSequence.Length;
        testReady |= arrowIndex == 0;
        return arrow;
    }

    protected void ShowLane(bool show) => gameController.followCharacter02Lerp.ActivateGameplayInfoAnchor(show, fast: true);

    protected void ShowDancer(bool show, float delay) =>
        gameController.clothesManager.ShowCharacter(show, false, ClothesManager.Seravin, delay, showbackgroundDancers: false);

    protected void Report(string usageEvent) => gameController.usageReportManager.ReportToVantorAnalytics(usageEvent);
}

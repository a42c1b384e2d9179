/*
 * Runs the tutorial in phases that Update steps through while active is set. ShowFirstPage opens a
 * timed introduction, ShowChooseGamePlayModeUI follows with the choices and demo on, and
 * ConfirmGameMode turns demo off so that the player's own hits count. In both the demonstration
 * and the test, PlaceSequence puts out the arrows and DemonstrateAndRepeat starts them over.
 * Enough hits open the end page, and CloseHowTo3D saves and leaves for the song or the main menu.
 */
namespace Dovrenna.Game.Performance;

/// <summary>The first-play tutorial: pick a gameplay mode, watch it demonstrated, then hit three arrows in it.</summary>
public sealed partial class ChooseGamePlayMode : ArrowTutorial
{
    private const int HitsToPass = 3;

    public required PanelScript introductionMessage;
    public required PanelScript endMessage;
    public bool showIntroductionMessage;
    public float showIntroductionMessageCounter;

    /// <summary>The game plays itself, from the choices until the player confirms one.</summary>
    public bool demo;

    /// <summary>The player has passed, and the end page is up.</summary>
    public bool testEnded;

    /// <summary>Seconds between two demonstrated hits, and before a sequence comes again.</summary>
    public float hitCounterDelay;
    public float hitCounter;

    public void LocalStart() => gameController = Find<GameController>(Tags.GameController);

    public void ShowFirstPage(bool beforeGameplay)
    {
        // Relaxation is forced only until a first track has been completed.
        forceMode = gameController.configurator.forceRelaxationGameplay && gameController.settings.numberOfTracksCompleted == 0;
        Begin(beforeGameplay);
        HideInfoPanels();
        HideForceUI();
        choices.SetActive(false);
        ResetButtons();

        Gameplay.gameMode = GameplayManager.GameMode.ChooseGameMode;
        Gameplay.numberOfHits = 0;
        showIntroductionMessage = true;
        showIntroductionMessageCounter = introductionMessageDelay;
        Open(introductionMessage);
    }

    /// <summary>Ends the introduction and offers the modes.</summary>
    public void ShowChooseGamePlayModeUI()
    {
        Gameplay.numberOfHits = 0;
        Activate(true);
        introductionMessage.Desactivate();
        gameController.currentCharacter = gameController.currentCharacter01;
        ShowDancer(true, delay: 0.75f);
        gameController.uiSetup.ShowNotificationChooseGameplayMode(forceMode);
        testReady = false;
        demo = true;
    }

    /// <summary>Ends the demonstration and hands the lane to the player.</summary>
    public void ConfirmGameMode()
    {
        // Null until a mode is picked, so there is nothing to confirm.
        if (currentGamdeMode is null)
            return;

        ShowTryOutPanel();
        // Hits from the demonstration must not count towards the test.
        Gameplay.numberOfHits = 0;
        Gameplay.DeactivateAllArrowsOnly();
        demo = testReady = false;
        arrowIndex = 0;
        activateArrowList = true;
        hitCounter = hitCounterDelay;
    }

    public void CloseHowTo3D(bool completed)
    {
        // Read before End clears active, since Leave needs to know whether the tutorial was open.
        bool wasOpen = active;
        // A passed test has cleared the stage already.
        if (active && !testEnded)
            ClearStage();

        // Comes before End, which makes the Save call.
        gameController.saveManager.SaveSettingInt(SaveKeyInt.GameplayMode);
        End(completed);
        introductionMessage.Desactivate();
        endMessage.Desactivate();
        Leave(gameController.menuManager.LaunchMenuMain, wasOpen);
    }

    /// <summary>The way back to the main menu: the chooser closes unfinished, and the mode picked so far is kept.</summary>
    public void GoBack() => gameController.menuManager.DeactivateHowTo3D();

    public void HideHowTo3D()
    {
        // The active flag stays set, which lets ShowHowTo3D bring the tutorial back.
        if (active)
        {
            gameController.inputManager.DeactivateArrowsInput();
            ShowLane(false);
            Owner.SetActive(false);
        }
    }

    public void ShowHowTo3D()
    {
        if (!active)
            return;

        if (Gameplay.UsesDirections)
            gameController.inputManager.ActivateArrowsInput();

        ShowLane(true);
        Owner.SetActive(true);
    }

    public void ActivateArrowList()
    {
        activateArrowList = true;
        counterToActivateArrow = delayToActivateArrow;
    }

    protected override void Update()
    {
        if (!active)
            return;

        DemonstrateAndRepeat();
        PlaceSequence();
        if (showIntroductionMessage && Countdown.RunOut(ref showIntroductionMessageCounter, Time.Delta))
        {
            ShowChooseGamePlayModeUI();
            showIntroductionMessage = false;
        }

        if (!demo && Gameplay.numberOfHits >= HitsToPass)
        {
            testEnded = true;
            Open(endMessage);
            // Without this the test would pass again on the next frame and reopen the end page.
            Gameplay.numberOfHits = 0;
            ClearStage();
        }
    }

    private void DemonstrateAndRepeat()
    {
        // In a rhythm mode a hit is tried on every frame; the other mode's demonstration hits come
        // below, one each time hitCounter runs out.
        if (demo && Gameplay.IsRhythmMode)
            Gameplay.HitCurrentArrowInSquare();

        if (!testReady || !Countdown.RunOut(ref hitCounter, Time.Delta))
            return;

        hitCounter = hitCounterDelay;
        // A rhythm mode repeats the sequence after a single wait. The relaxation demonstration
        // makes one hit per wait and repeats once HitCurrentArrow returns false.
        bool spent = Gameplay.IsRhythmMode || (demo ? !Gameplay.HitCurrentArrow() : Gameplay.IsArrowDisplayed());
        if (spent)
        {
            testReady = false;
            ActivateArrowList();
        }
    }

    private void PlaceSequence()
    {
        // Until the lane is ready the countdown stands still too, as RunOut is not reached.
        bool placing = activateArrowList && !testReady && gameController.uiSetup.gameplayInfoAnchorIsReady;
        if (!placing || !Countdown.RunOut(ref counterToActivateArrow, Time.Delta))
            return;

        // After ActivateArrowList the first arrow waits the full delay and later ones 0.75 of it:
        // with a delay of 2 s, the five arrows come at about 2, 3.5, 5, 6.5 and 8 s.
        counterToActivateArrow = SequencePace * delayToActivateArrow;
        Gameplay.AddArrowToAnchor(NextTestArrow());
        if (testReady)
        {
            // The last arrow has just been placed. From here hitCounter times the wait before the
            // sequence may come again.
            activateArrowList = false;
            hitCounter = hitCounterDelay;
        }
    }

    private void ClearStage()
    {
        ShowDancer(false, delay: 0.75f);
        Gameplay.DeactivateAllArrows();
        gameController.inputManager.DeactivateArrowsInput();
        HideInfoPanels();
        HideForceUI();
        CloseInvitation();
    }

    private void CloseInvitation() =>
        gameController.uiSetup.notification2D.DeactivateSepecificNotification(NotificationType2D.ChooseGameplayNotification);
}

/*
 * Leads the player through numbered pages, driven by Update. TurnTo closes the old page, records
 * the new one and lets ShowHowToPage set it up. The introduction and the good message after a
 * passed test are timed by showMessage and messageCounter, and then the page turns by itself. On
 * the two test pages PlaceArrows puts out arrows and CheckSuccess looks for the needed hits. The
 * closing page waits for a button or a call to CloseHowTo3D, which saves, resets the test state
 * and leaves for the song or a menu.
 */
namespace Dovrenna.Game.Performance;

/// <summary>The how-to pages: an introduction, one arrow to hit, five arrows to hit, and a closing page.</summary>
public sealed class HowTo3D : ArrowTutorial
{
    /// <summary>
    /// Indexes into howToPages, whose order must match.
    /// </summary>
    private const int Introduction = 0, OneArrow = 1, FiveArrows = 2, Closing = 3;

    /// <summary>Seconds between two arrows on the dancer's limbs.</summary>
    private const float LimbArrowInterval = 0.7f;

    public required PanelScript[] howToPages;
    public required PanelScript goodMessage;
    public int currentPage;

    /// <summary>Requests that the next frame carries out.</summary>
    public bool showFirtPage, showNextPage;

    /// <summary>A timed page is up, and the next page follows it.</summary>
    public bool showMessage;
    public float messageCounter;
    public float goodMessageDelay;

    /// <summary>The single arrow is yet to come.</summary>
    public bool activateArrow;

    /// <summary>Arrows come on the lane, once. Otherwise they come on the dancer's limbs, again and again.</summary>
    private bool OnLane => gameController.mobileVersion;

    public void LocalStart()
    {
        gameController = Find<GameController>(Tags.GameController);
        Owner.SetActive(false);
    }

    public void ShowFirstPage(bool beforeGameplay)
    {
        Begin(beforeGameplay);
        TurnTo(Introduction);
        Gameplay.HowTo3DConfig();
    }

    /// <summary>
    /// Wraps round: with four pages, 3 is followed by 0.
    /// </summary>
    public void ShowNextPage() => TurnTo((currentPage + 1) % howToPages.Length);

    public void ShowHowToPage(int pageIndex)
    {
        if (pageIndex >= 0 && pageIndex < howToPages.Length)
            Open(howToPages[pageIndex]);

        testReady = false;
        goodMessage.Desactivate();
        switch (pageIndex)
        {
            case Introduction:
                ShowDancer(false, delay: 0);
                HighlightIntroduction(true);
                gameController.inputManager.DeactivateArrowsInput();
                ShowIntroductionMessage();
                break;
            case OneArrow:
                gameController.currentCharacter = gameController.currentCharacter01;
                BeginTest();
                ActivateArrow();
                break;
            case FiveArrows:
                HighlightIntroduction(false);
                BeginTest();
                ActivateArrowList();
                break;
            case Closing:
                ShowDancer(false, delay: 0);
                Gameplay.DeactivateAllArrows();
                arrowIndex = 0;
                // On the way to a song the arrow input is left as it is.
                if (!launchedBeforeGameplay)
                    gameController.inputManager.DeactivateArrowsInput();

                break;
        }
    }

    public void CloseHowTo3D(bool completed)
    {
        // End clears active, so it is read first for Leave.
        bool wasOpen = active;
        End(completed);
        HighlightIntroduction(false);
        CloseAllPages();
        goodMessage.Desactivate();
        activateArrow = false;

        MenuManager menus = gameController.menuManager;
        Leave(OnLane ? menus.LaunchMenuMain : menus.LaunchMenuSettings, wasOpen);
        currentPage = Introduction;
        if (gameController.inputManager.useGamepad)
            gameController.uiSetup.ShowSelector(true);
    }

    public void ShowGoodMessage()
    {
        // The value of currentPage stays on the page just passed, so the timed turn leads to the
        // one after it.
        howToPages[currentPage].Desactivate();
        Open(goodMessage);
        TurnPageAfter(goodMessageDelay);
        Gameplay.PlayGradeSound(0.1f);
    }

    public void ShowIntroductionMessage()
    {
        // When TurnTo leads here, the introduction is already open and only its timer is set.
        if (currentPage != Introduction)
        {
            howToPages[currentPage].Desactivate();
            Open(howToPages[Introduction]);
        }

        TurnPageAfter(introductionMessageDelay);
    }

    public void ActivateArrow()
    {
        activateArrow = true;
        counterToActivateArrow = delayToActivateArrow;
        // This is 0.8 of the wait between two single arrows: 1.6 s when they come every 2 s.
        if (!OnLane)
            Gameplay.deactivationDelay = 0.8f * delayToActivateArrow;
    }

    public void ActivateArrowList()
    {
        activateArrowList = true;
        counterToActivateArrow = OnLane ? delayToActivateArrow : LimbArrowInterval;
        if (!OnLane)
            Gameplay.deactivationDelay = 1;
    }

    public void CloseAllPages()
    {
        foreach (PanelScript page in howToPages.Where(page => page.Owner.ActiveSelf))
            page.Desactivate();
    }

    public void Init() => Array.ForEach(howToPages, page => page.Desactivate());

    public void HideHowTo3D()
    {
        // Both active and currentPage are kept, so ShowHowTo3D can reopen the same page.
        howToPages[currentPage].Desactivate();
        gameController.inputManager.DeactivateArrowsInput();
    }

    public void ShowHowTo3D()
    {
        if (active)
        {
            Open(howToPages[currentPage]);
            gameController.inputManager.ActivateArrowsInput();
        }
    }

    protected override void Update()
    {
        if (showFirtPage)
        {
            showFirtPage = false;
            ShowFirstPage(beforeGameplay: false);
        }

        if (showNextPage)
        {
            showNextPage = false;
            ShowNextPage();
        }

        // Hits are not checked while a timed message is up, so a passed test does not bring up the
        // good message again every frame.
        if (!showMessage)
            CheckSuccess();
        else if (Countdown.RunOut(ref messageCounter, Time.Delta))
        {
            // Cleared before the turn, because the page turned to may start a timer of its own.
            showMessage = false;
            ShowNextPage();
        }

        if (currentPage == Closing && gameController.inputManager.gamePad.A.pressed)
        {
            CloseHowTo3D(completed: true);
            gameController.realMenu.PlayConfirmationSound();
        }

        if (activateArrow || activateArrowList)
            PlaceArrows();
    }

    private void TurnTo(int page)
    {
        howToPages[currentPage].Desactivate();
        // Set before ShowHowToPage, since ShowIntroductionMessage and BeginTest look at
        // currentPage.
        currentPage = page;
        ShowHowToPage(page);
    }

    private void TurnPageAfter(float seconds) => (showMessage, messageCounter) = (true, seconds);

    private void BeginTest()
    {
        ShowDancer(true, delay: 0.75f);
        arrowIndex = 0;
        Gameplay.numberOfHits = 0;
        // The lane is brought up for the one-arrow page and not again for the five arrows that
        // follow it.
        if (OnLane && currentPage == OneArrow)
        {
            gameController.inputManager.ActivateArrowsInput();
            ShowLane(true);
        }
    }

    private void CheckSuccess()
    {
        int hitsNeeded = currentPage == OneArrow ? 1 : TestSequence.Length;
        // Success is held back by testReady until the test's arrows have all been placed. One hit
        // passes the first test, five the second.
        if (currentPage is not (OneArrow or FiveArrows) || !testReady || Gameplay.numberOfHits != hitsNeeded)
            return;

        // On the limbs the arrows would otherwise go on coming.
        activateArrow = activateArrowList = false;
        ShowGoodMessage();
        if (gameController.arModeOn)
            Report(currentPage == OneArrow ? "HowtoFirstArrowInAR_Success" : "HowToArrowsListInAR_Success");
    }

    private void PlaceArrows()
    {
        if (!OnLane)
            Gameplay.UpdateCurrentDisplayedInficationLimbColor();

        if (!Countdown.RunOut(ref counterToActivateArrow, Time.Delta))
            return;

        // With a delay of 2 s, single arrows come 2 s apart, and those of a sequence 1.5 s apart
        // on the lane or 0.7 s apart on the limbs.
        counterToActivateArrow = activateArrow ? delayToActivateArrow : OnLane ? SequencePace * delayToActivateArrow : LimbArrowInterval;
        InputTypes arrow = activateArrow ? InputTypes.Up : NextTestArrow();
        // A single arrow makes the test ready at once; a sequence does so in NextTestArrow, at its
        // last arrow.
        testReady |= activateArrow;
        if (!OnLane)
        {
            Gameplay.AddArrowToLimbNext(arrow);
            return;
        }

        Gameplay.AddArrowToAnchor(arrow);
        // The lane gets each test once: the single arrow ends its request here, the sequence when
        // its fifth arrow is out.
        activateArrow = false;
        activateArrowList &= !testReady;
    }

    private void HighlightIntroduction(bool highlight)
    {
        // Only the version with arrows on the limbs colours the introduction, so callers need not
        // check.
        if (!OnLane)
            gameController.uiSetup.SetHowToIntroductionColor(highlight);
    }
}

/*
 * Moves from one menu page to another and keeps menuCurrent on the page that is up. A launch
 * normally goes through LaunchMenu: DeactivateCurrentMenu tidies up and closes the old page, then
 * ShowPage records and opens the new one. The tidying resets shared things such as the camera
 * distance and the overlay's exit button, so a page that wants its own values sets them after
 * LaunchMenu. Menus of several pages go through TryLaunch, which checks the page number first.
 */
namespace Dovrenna.Game.UI;

public sealed partial class MenuManager
{
    public required SceneObject menuEngagementScreen;
    public required SceneObject menuMain;
    public required SceneObject menuResults;
    public required SceneObject menuWatchEnd;
    public required SceneObject menuPause;
    public required SceneObject menuCharacter;
    public required SceneObject menuClothesFx;
    public required SceneObject menuLanguage;
    public required SceneObject menuQuality;
    public required SceneObject menuAudio;
    public required SceneObject menuCalibration;
    public required SceneObject menuLogin;
    public required SceneObject menuNotification;
    public required SceneObject menuAbout;
    public required SceneObject menuCommunity;
    public required SceneObject menuCommunityPlanes;
    public required SceneObject menuLeaderboardTopScores;
    public required SceneObject menuLeaderboardTimePlayed;

    /// <summary>
    /// Null from the closing of one page to the opening of the next. A notice opens without
    /// changing this, so the page beneath it stays the current one.
    /// </summary>
    public SceneObject? menuCurrent;

    /// <summary>The page that opened last, which can also be a notice or a tutorial page.</summary>
    public PanelScript? currentPanelScript;

    /// <summary>
    /// Looked up afresh at each read, so it follows menuCurrent. Null when no page is up.
    /// </summary>
    private PanelScript? CurrentPanel => menuCurrent?.Get<PanelScript>();

    public bool IsMainMenuActive() => menuCurrent == menuMain;

    public bool IsEngagementScreenActive() => menuCurrent == menuEngagementScreen;

    public bool IsAboutMenuActive() => menuCurrent == menuAbout;

    public bool IsCommunityMenuActive() => menuCurrent == menuCommunity;

    public bool IsResultsMenuActive() => menuCurrent == menuResults;

    public bool IsWatchEndMenuActive() => menuCurrent == menuWatchEnd;

    /// <summary>
    /// Leaves no page current. The steps that ask which page is being left must run before
    /// CloseCurrentPage, which clears menuCurrent.
    /// </summary>
    public void DeactivateCurrentMenu()
    {
        // Drops a stage that was clicked only once, so that on the next visit the first click
        // selects again and does not start a song.
        stageSelection = EffectsAndObjects.None;
        Overlay.ShowAboutPageExitButton(false);
        // Runs while menuCurrent still names the old page, because the internet notice is held
        // back when that is the difficulty page.
        LaunchInternetNotifications();
        // The usual distance. Pages that want the camera nearer call MoveCameraCloser after the
        // launch, or this line would overwrite it.
        SetOrbitDistance(phone: 2.2f, tablet: 3);
        if (IsAboutMenuActive())
            Overlay.ShowCredits(false);

        CloseCurrentPage();
        MenuRoot.UseLockedTouchMenuDelay();
    }

    public void LaunchMenu(SceneObject menu)
    {
        DeactivateCurrentMenu();
        ShowPage(menu);
    }

    public void LaunchMenuMain()
    {
        // Going back to the main menu gives up a song whose start was put off.
        launchMusicWhenReady = false;
        SaveAndLaunch(menuMain);
    }

    public void LaunchMenuCharacter() => SaveAndLaunch(menuCharacter);

    public void LaunchMenuClothesFx() => SaveAndLaunch(menuClothesFx);

    public void LaunchMenuResults()
    {
        Orbit?.SetMobileNonARCameraValues();
        LaunchMenu(menuResults);
    }

    public void LaunchMenuWatchEnd() => LaunchMenu(menuWatchEnd);

    public void LaunchMenuPause() => LaunchMenu(menuPause);

    public void LaunchMenuLanguage() => LaunchMenu(menuLanguage);

    public void LaunchMenuQuality() => LaunchMenu(menuQuality);

    public void LaunchMenuAudio() => LaunchMenu(menuAudio);

    public void LaunchMenuLogin() => LaunchMenu(menuLogin);

    public void LaunchMenuNotification() => LaunchMenu(menuNotification);

    public void LaunchMenuCalibration() => LaunchMenu(menuCalibration);

    public void LaunchCalibrationPanel() => LaunchMenuCalibration();

    public void LaunchMenuAbout()
    {
        LaunchMenu(menuAbout);
        // Shown after LaunchMenu, whose closing step hides this button, and also hides the credits
        // when the about page was already up.
        Overlay.ShowAboutPageExitButton(true);
        Overlay.ShowCredits(true);
        Report("CreditsShown");
    }

    public void LaunchMenuCommunity()
    {
        LaunchMenu(menuCommunityPlanes);
        ReportOpened("Community");
    }

    public void LaunchMenuLeaderboardTimePlayed()
    {
        // Closes and opens in two separate steps, unlike LaunchMenu, so that the texture, the rank
        // button and the creator are prepared while no page is up.
        DeactivateCurrentMenu();
        UpdateLeaderboardTexture(now: false);
        Overlay.ShowSkipToMyRankButton(true, true);
        ActivateMenuCreatorForLeaderboard(true);
        ShowPage(menuLeaderboardTimePlayed);
        gameController.socialManager.ShowLeaderboard();
    }

    public void LaunchMenuLeaderboardHighScores() => gameController.socialManager.ShowLeaderboard();

    /// <summary>Shows the game service's own list, which has no pages.</summary>
    public void LaunchMenuAchievement(int page) => gameController.socialManager.ShowAllAchievements();

    /// <summary>Chooses the start page, without showing it.</summary>
    public void ActivateEngagementScreenAtLaunch(bool activate) => menuCurrent = activate ? menuEngagementScreen : menuMain;

    public void LaunchEngagementScreen()
    {
        if (Orbit is { } orbit)
        {
            orbit.RecenterCamera();
            orbit.rotateCamera = true;
        }

        // Play is stopped before the start page opens; the menu music is started as the last step.
        Gameplay.StopEverything();
        MenuRoot.selector.SetActive(true);
        Overlay.Init();
        ClearTextureIDsToUpdate();
        updateTexture = false;
        LaunchMenu(menuEngagementScreen);
        Music.PlayMenuMusic(false);
    }

    public void CloseEngagementScreen()
    {
        LaunchMenuMain();
        MenuRoot.PlayConfirmationSound();
        gameController.playerEngaged = true;
        Overlay.ShowGameBranding(false);
        Overlay.ShowMobileSecondaryButtons(true);
        Overlay.ShowMobileUI();
        settings.ActivateArcs(true);
    }

    /// <summary>Brings the current page's locks and badges in step with the catalogue.</summary>
    public void UpdateCurrentMenuExclAndShowContent()
    {
        // Between two pages, or with a page that has no panel, there is nothing to refresh.
        if (CurrentPanel is not { } panel)
            return;

        panel.Owner.SetActive(true);
        panel.UpdateShowContent();
        panel.UpdateExclamationPoints();
        // Only the track list can call for the tutorial here, and only after its locks and badges
        // are up to date.
        if (IsTracklistMenuActive())
            EvaluateNeedForTutorial();
    }

    public void UpdateCurrentMenuPanelsAlpha() => CurrentPanel?.UpdatePanelsAlpha();

    private void UpdateCurrentBadges()
    {
        menuCurrent?.SetActive(true);
        CurrentPanel?.UpdateExclamationPoints();
    }

    /// <summary>
    /// With no page up the answer is false.
    /// </summary>
    private bool IsCurrentAmong(SceneObject[] pages) => menuCurrent is not null && Array.IndexOf(pages, menuCurrent) >= 0;

    /// <summary>Opens one page of a menu that has several. False, with nothing changed, when there is no such page.</summary>
    private bool TryLaunch(SceneObject[] pages, int page)
    {
        // Checked before anything closes. With three pages, 0 to 2 pass, while -1 and 3 leave the
        // current page standing.
        if (page < 0 || page >= pages.Length)
            return false;

        LaunchMenu(pages[page]);
        return true;
    }

    private void SaveAndLaunch(SceneObject menu)
    {
        // Saves before the page changes. The main, character and clothes pages are opened this
        // way.
        Store.Save();
        LaunchMenu(menu);
    }

    private void ShowPage(SceneObject page)
    {
        // Set before opening, so that code run by the activation already finds the new page as the
        // current one.
        menuCurrent = page;
        Open(page);
    }

    private void CloseCurrentPage()
    {
        // The panel is reached through menuCurrent, so it must be closed before that is cleared;
        // the other order would leave it open.
        CurrentPanel?.Desactivate();
        menuCurrent = null;
    }

    /// <summary>
    /// A null page is skipped, but a page that is given must carry a PanelScript. CurrentPanel is
    /// more lenient and yields null instead.
    /// </summary>
    private static void Open(SceneObject? page) => page?.Require<PanelScript>().Activate();

    private static void Close(SceneObject? page) => page?.Require<PanelScript>().Desactivate();

    private void SetOrbitDistance(float phone, float tablet)
    {
        // In AR the distance is left alone, as it is when there is no orbit camera.
        if (!gameController.arModeOn && Orbit is { } orbit)
            orbit.baseDistance = settings.isTablet ? tablet : phone;
    }
}

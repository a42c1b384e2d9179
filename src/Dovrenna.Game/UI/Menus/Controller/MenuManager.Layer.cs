/*
 * Takes the menu layer out of view and brings it back, along with the how-to pages, the arcs and
 * the selector. Hiding closes the current page and notification and moves the menu root far away,
 * but keeps menuCurrent, which is how showing knows what to reopen. HideMenu and ShowMenu also
 * cover the 2D how-to, while HideCurrentMenu and ShowCurrentMenu deal with the page alone. How-to
 * pages go through the chooser on mobile and through howTo3D elsewhere.
 */
namespace Dovrenna.Game.UI;

// Hiding and showing the whole menu layer, and making room for the tutorial.
public sealed partial class MenuManager
{
    private static readonly Vector3 OutOfSight = new(500, 500, 0);

    public bool hideMenu;

    /// <summary>Where the menu root stands when it is shown.</summary>
    public Vector3 menuGlobalStartPosition;

    private ChooseGamePlayMode Chooser => Overlay.chooseGamePlayMode;

    public void Hide3DMenu()
    {
        // With no current page, hideMenu keeps its old value, as only HideCurrentMenu sets it.
        if (menuCurrent is not null)
            HideCurrentMenu();

        Close(currentNotification);
        Chooser.HideHowTo3D();
        settings.ActivateArcs(false);
        MenuRoot.selector.SetActive(false);
        MenuRoot.Transform.LocalPosition = OutOfSight;
    }

    public void HideMenu()
    {
        Hide3DMenu();
        gameController.howToManager.HideHowTo2D();
    }

    public void Show3DMenu()
    {
        MenuRoot.Transform.LocalPosition = menuGlobalStartPosition;
        // During a song the root is put back in place but no page, notification or selector is
        // opened.
        if (gameController.inGame)
            return;

        // An active chooser takes the page's place, so the page stays closed beneath it.
        if (!Chooser.active)
            Open(menuCurrent);

        Open(currentNotification);
        Chooser.ShowHowTo3D();
        MenuRoot.selector.SetActive(true);
    }

    public void ShowMenu()
    {
        hideMenu = false;
        Show3DMenu();
        gameController.howToManager.ShowHowTo2D();

        // Watching a song does not count as playing, so it needs no arrows unless the 3D how-to is
        // open. Below, "or" joins only the two gameplay modes, and playing must hold for both.
        bool playing = (gameController.inGame && Gameplay.currentSongDifficulty != Difficulty.Watch) || gameController.howTo3D.active;
        if (playing && Gameplay.gameplayMode is GameplayManager.GameplayMode.RhythmAdvanced or GameplayManager.GameplayMode.Relaxation)
            gameController.inputManager.ActivateArrowsInput();

        if (!IsEngagementScreenActive())
        {
            settings.ActivateArcs(true);
            Overlay.ShowGameBranding(false);
            Overlay.ShowMobileSecondaryButtons(true);
        }

        ShowChooseDifficultyMessageIfNecessary();
    }

    /// <summary>Closes the current page without forgetting it.</summary>
    public void HideCurrentMenu()
    {
        Close(menuCurrent);
        hideMenu = true;
    }

    public void ShowCurrentMenu()
    {
        Open(menuCurrent);
        hideMenu = false;
        ShowChooseDifficultyMessageIfNecessary();
    }

    public void LaunchHowTo3DMenu()
    {
        // The current page is deactivated first so that it does not share the view with the
        // how-to.
        DeactivateCurrentMenu();
        ShowHowTo(beforeGameplay: false);
    }

    public void DeactivateHowTo3D()
    {
        Gameplay.DeactivateAllArrows();
        gameController.inputManager.DeactivateArrowsInput();
        // Cleared before the close call, so that the how-to closes with the flag already false.
        Chooser.launchedBeforeGameplay = false;
        Chooser.CloseHowTo3D(false);
    }

    /// <summary>Clears the stage for the Hue set-up screens.</summary>
    public void LaunchMenuHueConfiguration()
    {
        gameController.speechReecognizerManager.HideCharacters();
        DeactivateHowTo3D();
        // The page is only hidden, so ShowCurrentMenu can bring it back after the set-up.
        HideCurrentMenu();
    }

    internal void CompleteHowTo()
    {
        if (gameController.mobileVersion)
            Chooser.CloseHowTo3D(true);
        else
            gameController.howTo3D.CloseHowTo3D(true);
    }

    private void ShowHowTo(bool beforeGameplay)
    {
        if (gameController.mobileVersion)
            Chooser.ShowFirstPage(beforeGameplay);
        else
            gameController.howTo3D.ShowFirstPage(beforeGameplay);
    }
}

/*
 * Serves the settings pages and the video page, and passes their choices on to the managers for
 * language, resolution and lights. After a change, the buttons are set from the state those
 * managers report. The window's screen mode can also change by other means, so fullScreen
 * remembers what the video page last showed and FollowFullScreen compares it with the window.
 */
namespace Dovrenna.Game.UI;

// The settings pages, and the language, picture and light settings.
public sealed partial class MenuManager
{
    /// <summary>
    /// The index is the page number that SwitchPagesSettings takes. ActivateAndroidSettingsMenu
    /// replaces entry 0.
    /// </summary>
    public required SceneObject[] menuSettings;
    public required SceneObject menuAndroidSettings;
    public required SceneObject menuVideo;

    public ButtonAction? languageButton;
    public ButtonAction? androidLanguageButton;
    public ButtonAction? resolutionButton;
    public ButtonAction? toggleFullscreenButton;
    public ButtonAction? toggleHueLightsButton;

    /// <summary>The screen mode that the video page shows.</summary>
    public bool fullScreen;

    private ResolutionManager Resolutions => settings.resolutionManager;

    public bool IsSettingsMenuActive() => IsCurrentAmong(menuSettings);

    /// <summary>
    /// Has to run before the first settings page is opened. Page and button are swapped together,
    /// so that SetLanguageChoice reaches the button that goes with the new page.
    /// </summary>
    public void ActivateAndroidSettingsMenu()
    {
        menuSettings[0] = menuAndroidSettings;
        languageButton = androidLanguageButton;
    }

    public void LaunchMenuSettings() => SwitchPagesSettings(0);

    public void SwitchPagesSettings(int page)
    {
        // A page number outside the array changes nothing and reports nothing.
        if (TryLaunch(menuSettings, page) && page == 0)
            ReportOpened("Settings");
    }

    public void SwitchLanguage(int index)
    {
        // The language changes first, because the button checks at the end compare with the id
        // that settings then holds.
        settings.SwitchLanguage(index);
        SetLanguageChoice();
        Configuration.EvalutateContestEndDate();
        if (!dontUpdateWhenTransitionToMainMenu)
            RefreshAllMenus();

        foreach (var button in listButtonLanguages)
            button.SetBoxCheck(IsLanguageActive(button.valueInt));
    }

    public void SetLanguageChoice() => languageButton?.SetChoice(Texts.languageIndex);

    public bool IsLanguageActive(int index) => index == settings.currentLanguageID;

    public void LaunchMenuVideo()
    {
        // Brings the controls in step before the page appears and gives FollowFullScreen a current
        // value to compare with.
        ShowScreenMode();
        LaunchMenu(menuVideo);
    }

    /// <summary>
    /// Does not touch the checkbox. FollowFullScreen sets it once the window's mode differs from
    /// the one shown.
    /// </summary>
    public void ToggleFullscreen() => Resolutions.ToggleFullscreen();

    public void ChooseNextResolution()
    {
        // Without a button to show the result, the resolution is not changed either.
        if (resolutionButton is null)
            return;

        resolutionButton.SetChoice(Resolutions.SetNextResolution());
        Resolutions.resolutionWasChangedWithGamepad = gameController.inputManager.useGamepad;
    }

    public void UpdateResolutionsEntries()
    {
        Overlay.SetResolutionEntries();
        SetResolutionChoice();
    }

    public void SetResolutionChoice() => resolutionButton?.SetChoice(Resolutions.CurrentResolution());

    public void ToggleHueLights()
    {
        gameController.lightingManagerH.ToggleHueLights();
        UpdateToggleHueLightsButton();
    }

    public void UpdateToggleHueLightsButton() =>
        toggleHueLightsButton?.SetBoxCheck(gameController.lightingManagerH.hardwareLightsControlOn);

    public void ConfigureHueLightingSystem()
    {
        if (gameController.lightingManagerH is not { } lighting)
            return;

        // A request made while the manager is busy is logged and dropped, not kept for later.
        if (lighting.isBusy())
            Log.Info("The lighting manager is busy. Can't start configuration");
        else
            lighting.DetectBridge(BridgeDetectedAction.ConfigureHueLightsSystem);
    }

    private void FollowFullScreen()
    {
        // A change made while another page is up is left alone here, since LaunchMenuVideo reads
        // the mode afresh.
        if (Screen.Window.IsFullScreen != fullScreen && menuCurrent == menuVideo)
            ShowScreenMode();
    }

    private void ShowScreenMode()
    {
        fullScreen = Screen.Window.IsFullScreen;
        toggleFullscreenButton?.SetBoxCheck(fullScreen);
        UpdateResolutionsEntries();
    }
}

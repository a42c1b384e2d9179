/*
 * Switches scene objects on and off by way of small methods, so that callers need not know which
 * object or manager stands behind a button. Some of them follow state read at the moment of the
 * call: gameController.inGame decides about the speech commands, and UsesGamepad picks one object
 * of each keyboard and pad pair. Nothing here notices a change of input device by itself, so
 * UpdateUIAfterControlTypeChange has to be called after one. Scene objects declared as nullable
 * are skipped when they are null.
 */
namespace Dovrenna.Game.UI;

// Shows and hides the overlay's buttons and panels.
public sealed partial class UISetup
{
    /// <summary>
    /// Written to MenuRoot.lockedTouchCounter whenever the overlay is hidden.
    /// </summary>
    private const float TouchLockSeconds = 0.5f;

    public required SceneObject gameBranding;
    public required SceneObject allMobileMainButtons;
    public required SceneObject[] mobileSecondaryButtons;
    /// <summary>
    /// The first entry stands for the whole list when
    /// ShowNonEssentialButtonsIfInactiveAndNotification asks whether the buttons are hidden, so the
    /// entries should be switched together.
    /// </summary>
    public required List<SceneObject> nonEssentialButtons;
    public required SceneObject showBackgroundDancersButton;
    public required SceneObject aboutPageExitButton;
    public required SceneObject xboxOne_PauseMenu;
    public required SceneObject[] pauseButtons;

    // Of each pair, the first goes with mouse and keys and the second with a pad.
    public SceneObject? qKeyReturnToTracklistMenu;
    public SceneObject? xBoxBButtonReturnToTracklistMenu;
    public SceneObject? pCNotificationButtons;
    public SceneObject? xBoxNotificationButtons;

    /// <summary>
    /// May be null; ShowRecordingManagementMenu then still switches the main buttons.
    /// </summary>
    public SceneObject? recordingManagementMenu;
    public SceneObject? kickstarterCommunityEntry;

    /// <summary>Takes the address of a Hue bridge.</summary>
    public required InputField inputField;

    /// <summary>For developers: takes a Facebook link to try.</summary>
    public required InputField fBTestInputField;

    public Label? facebookLog;
    public CanvasGroup? facebookButtonFinished;

    public void ShowMobileUI() => menu2D.SetActive(true);

    /// <summary>The overlay is shown whatever is asked.</summary>
    public void ActivateMenu2D(bool activate) => ShowMobileUI();

    public void Reactivate2Dmenu() => ShowMobileUI();

    /// <summary>
    /// Starts the touch lock afresh with each call, even when the overlay was hidden already.
    /// </summary>
    public void HideMenu2D()
    {
        menu2D.SetActive(false);
        MenuRoot.lockedTouchCounter = TouchLockSeconds;
    }

    public void ShowMobileSecondaryButtons(bool show)
    {
        SetActive(mobileSecondaryButtons, show);
        // Hiding the buttons hides the speech command UI too, and showing them outside a game
        // shows it. In the remaining case, showing them during a game, the speech command UI is
        // left just as it was.
        if (!(show && gameController.inGame))
            ShowSpeechCommandUI(show);
    }

    public void ShowPauseButtons(bool show) => SetActive(pauseButtons, show);

    public void ShowPauseMenu(bool show) => xboxOne_PauseMenu.SetActive(show);

    public void ShowAllMobileMainButtons(bool show) => allMobileMainButtons.SetActive(show);

    public void ActivateAllMobileMainButtons(bool activate) => ShowAllMobileMainButtons(activate);

    /// <summary>
    /// The menu and the main buttons take turns: opening the one hides the other, and closing it
    /// brings the buttons back.
    /// </summary>
    public void ShowRecordingManagementMenu(bool show)
    {
        recordingManagementMenu?.SetActive(show);
        ShowAllMobileMainButtons(!show);
    }

    public void ShowGameplayButtons(bool show)
    {
        ShowExitButton(show);
        ShowBackgroundDancersButton(show);
    }

    /// <summary>
    /// The exit button belongs to the how-to manager, so it is switched there and not by a field of
    /// this class.
    /// </summary>
    public void ShowExitButton(bool show) => gameController.howToManager.exitBtn.Show(show);

    public void ShowBackgroundDancersButton(bool show) => showBackgroundDancersButton.SetActive(show);

    public void ShowNonEssentialButtons(bool show)
    {
        SetActive(nonEssentialButtons, show);
        Log.Info($"ShowNonEssentialButtons:{show}");
    }

    /// <summary>
    /// Queues its notification only when the buttons really go from hidden to shown, so that
    /// repeated calls don't repeat the message.
    /// </summary>
    public void ShowNonEssentialButtonsIfInactiveAndNotification()
    {
        // The pattern needs at least one entry and looks at the first alone. An empty list fails
        // it, and so does a first button that is already active; both return without a message.
        if (nonEssentialButtons is not [{ ActiveSelf: false }, ..])
            return;

        ShowNonEssentialButtons(true);
        ShowNotificationPlayersCanUseNonEssentialFunctions();
    }

    public void ShowSelector(bool show) => MenuRoot.selector.SetActive(show);

    /// <summary>
    /// Showing and hiding are not mirror images. Showing activates the object, sets its alpha back
    /// to 1 and disables the FadeInOutRectangle. Hiding enables that component and leaves the
    /// object active, so don't take ActiveSelf as a sign that the branding is on view.
    /// </summary>
    public void ShowGameBranding(bool show)
    {
        if (show)
            gameBranding.SetActive(true).Require<CanvasGroup>().Alpha = 1;
        gameBranding.Require<FadeInOutRectangle>().Enabled = !show;
    }

    public void ShowAboutPageExitButton(bool show) => aboutPageExitButton.SetActive(show);

    public void ShowAdPanel(bool show) => adPanel?.ShowAdPanel(show);

    public void ShowSpeechCommandUI(bool show) => gameController.speechReecognizerManager.ShowSpeechCommandUI(show);

    public void ShowChooseGamePlayMode(bool show) => chooseGamePlayMode.Activate(show);

    /// <summary>
    /// Does nothing when no object carries the tag, so it can be called again after the canvas is
    /// gone.
    /// </summary>
    public void RemoveLoadingCanvas() => World.FindWithTag(Tags.LoadingCanvas)?.SetActive(false);

    public void ChangeNofiticationUI() => ShowForControlType(pCNotificationButtons, xBoxNotificationButtons);

    public void ChangePauseUI() => ShowForControlType(qKeyReturnToTracklistMenu, xBoxBButtonReturnToTracklistMenu);

    public void SetUIBasedOnControlType()
    {
        ChangePauseUI();
        ChangeNofiticationUI();
    }

    /// <summary>
    /// Call this when the player moves between a pad and other input. It renews the language of the
    /// engagement screen, the menu's textures and the paired objects, since these are not refreshed
    /// on their own.
    /// </summary>
    public void UpdateUIAfterControlTypeChange()
    {
        SetEngagementScreenLanguage();
        Menu.UpdateTexturesAfterControlTypeChange();
        SetUIBasedOnControlType();
    }

    public void ActivateKickstarterCommunityEntry(bool activate) => kickstarterCommunityEntry?.SetActive(activate);

    /// <summary>
    /// Hands this scene's label and button group to the Facebook manager. Either may be null, and
    /// the null is passed on as it is.
    /// </summary>
    public void SetFacebookButtons()
    {
        gameController.facebookManager.buttonFinished = facebookButtonFinished;
        gameController.facebookManager.text = facebookLog;
    }

    /// <summary>
    /// The field is activated first and then emptied, so text from an earlier try is gone before
    /// the focus is set.
    /// </summary>
    public void ActivateFBTestURL()
    {
        fBTestInputField.Owner.SetActive(true);
        fBTestInputField.Text = "";
        fBTestInputField.Focus();
    }

    public void OpenFacebookURLTest()
    {
        gameController.OpenFacebookURLTest(fBTestInputField.Text);
        fBTestInputField.Owner.SetActive(false);
    }

    /// <summary>Has no effect: the about page closes as any other does.</summary>
    public void CloseAboutPage()
    {
    }

    /// <summary>Has no effect: the how-to messages are the how-to manager's.</summary>
    public void SetHowToMessages(int index)
    {
    }

    private static void SetActive(IEnumerable<SceneObject> objects, bool active)
    {
        foreach (var node in objects)
            node.SetActive(active);
    }

    /// <summary>
    /// Works on complete pairs: when either object is null, neither is touched, so a lone object
    /// keeps its state. Otherwise exactly one of the two ends up active; with a pad in use that is
    /// the second.
    /// </summary>
    private void ShowForControlType(SceneObject? withoutGamepad, SceneObject? withGamepad)
    {
        if (withoutGamepad is null || withGamepad is null)
            return;

        withoutGamepad.SetActive(!UsesGamepad);
        withGamepad.SetActive(UsesGamepad);
    }
}

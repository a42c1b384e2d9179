/*
 * Takes the dialog at the head of the queue and either shows it or drops it. ShowNotification
 * first asks HasLostItsContext whether the dialog still makes sense, then sets the text and type,
 * lets Accompany bring up what belongs with it, and starts the fade-in. The dialog stays at the
 * head while it is shown; LeaveQueue removes it, whether it was dropped or has faded out.
 */
using static Dovrenna.Game.UI.NotificationType2D;

namespace Dovrenna.Game.UI;

// What happens as a dialog reaches the head of the queue.
public sealed partial class Notification2D
{
    private const float ReadingSeconds = 2;
    private const float DarkestUsableLight = 0.1f;

    /// <summary>
    /// Counts showings of XMASSpecialOfferQuestion only.
    /// </summary>
    public int numberOfTimesInviteProposalWasShown;

    /// <summary>
    /// The queue must not be empty, since its head is read without a check.
    /// </summary>
    private void ShowNotification()
    {
        var next = notifications[0];
        // Done before the context check, so the AR button is allowed even if the dialog is then
        // dropped.
        if (next.notificationType is ShowFirstChorographyAutomaticallyOptional or ShowFirstChorographyAutomaticallyForce)
            AllowARButtonIfPlayerHasBegun();
        if (HasLostItsContext(next.notificationType))
        {
            // A dropped dialog was not seen, so the next one need not wait.
            LeaveQueue(pause: 0);
            return;
        }

        message.Text = next.text;
        // Must be set before Accompany, which chooses by this field, as does
        // ShowStartUpIllustration.
        notificationType = next.notificationType;
        Accompany();

        notificationState = NotificationState.Activating;
        backgroundImage.Color = Look.VeryImportant ? backgroundVeryImportantColor : backbroungdNormalColor;
        // With DelaysOk, as for PermissionWarning, the button starts hidden and PulseOkButton
        // reveals it after 2 seconds of countdown.
        showOkButtonAfterCountdown = Look.DelaysOk;
        showOkButtonCountdown = ReadingSeconds;
        ShowOkButton(!Look.DelaysOk);
        inputBlocker?.SetActive(true);
        timer = 0;
    }

    /// <summary>
    /// Removes whatever is at index 0, so nothing may be inserted ahead of a dialog that is being
    /// shown.
    /// </summary>
    private void LeaveQueue(float pause)
    {
        notificationState = NotificationState.Waiting;
        timer = 0;
        counterToNextNotification = pause;
        if (notifications.Count > 0)
            notifications.RemoveAt(0);
    }

    private void AllowARButtonIfPlayerHasBegun()
    {
        if ((Hub.howTo3D.active || Settings.enteredTrackListMenuOnce) && !Hub.configurator.forcePlayersToUseAR)
            Overlay.showARButton = true;
    }

    /// <summary>
    /// True means that the dialog is dropped. HowToInvite is dropped if its panel manager is
    /// missing or inactive, whereas a missing manager does not drop ChooseDifficultyLevel.
    /// CameraBlocked is dropped only when a controller reports an image and light above 0.1: at 0.3
    /// with an image the camera is evidently free, but at 0.05, or with no controller, the warning
    /// is shown.
    /// </summary>
    private bool HasLostItsContext(NotificationType2D kind) => kind switch
    {
        ShowFirstChorographyAutomaticallyOptional or ShowFirstChorographyAutomaticallyForce =>
            Hub.howTo3D.active || Menu.IsDifficultyMenuCurrentMenu(),
        ChooseDifficultyLevel => !Menu.IsDifficultyMenuCurrentMenu() || Menu.hideMenu || Menu.proposingToInviteFriends
            || Hub.socialManager.smartInvitesPanelManager is { smartInvitesPanelIsVible: true },
        StageSelectionNotification or StageUnlockNotification or StageSelectionSecondTapNotification => !Menu.IsStageSelectionMenuActive(),
        HowToInvite => Hub.socialManager.smartInvitesPanelManager is not { Owner.ActiveSelf: true },
        WaitingFor30SecondsForUserToPressBridgeButton => Hue.hueManagerState != HueManagerState.WaitingForButtonPress,
        ChooseARModeNotification => !Overlay.chooseARModeUIShown,
        CameraBlocked => Hub.aRManager.aRCoreController is { baseLightIntensity: > DarkestUsableLight } camera && !camera.NoImage(),
        _ => false,
    };

    /// <summary>Brings up the picture, clip or buttons that go with the dialog.</summary>
    private void Accompany()
    {
        switch (notificationType)
        {
            case CameraBlocked:
                ReportCameraBlockedOnFirstUse();
                break;
            case ProposeARCoreInstallDirect01:
                Overlay.ShowARCoreInstallationLanguage();
                break;
            // The wait starts as the dialog appears, not at its OK.
            case PressCentralButtonNotification:
                Hue.StartWaitingForButtonPress();
                break;
            case ChooseAnEntertainementArea:
                Overlay.ShowEntertainementAreasButtons();
                break;
            case ChooseLightsToUse or ChooseBassLight:
                Overlay.ShowHueLightsButtons();
                break;
            case HowToConfigureEntertainementArea:
                Overlay.ShowEntertainementAreaExample(true);
                break;
            case ARTestInvitation or ForcePlayersToUseAR or GooglePlayInstallationNotification or ARPreviewNotification:
                Overlay.ShowARPreview(true);
                break;
            case TooStaticNotification:
                Overlay.Show360ARPreview(true);
                break;
            case XMASSpecialOfferQuestion:
                numberOfTimesInviteProposalWasShown++;
                Overlay.ShowXMASClothesPreview(true);
                break;
            case XMASSpecialOffer:
                Overlay.ShowXMASClothesPreview(true);
                break;
            case ARTableModeAdvice or OptimalTableBeginning:
                ShowStartUpIllustration(true);
                break;
            case GetCloseToHueBridge:
                ShowHueBridges(true);
                break;
            case OptimalTableNotification:
                Overlay.ShowTableModeImage(true);
                break;
        }
    }

    private void ReportCameraBlockedOnFirstUse()
    {
        // Reports only in the first session, and the flag keeps it to one report.
        if (Settings.sessions != 1 || Settings.cameraWasBlockedOnFirstTimeUse)
            return;

        Settings.cameraWasBlockedOnFirstTimeUse = true;
        Report("CameraWasBlockedOnStartupFirstTimeUse");
        Log.Info("Camera was blocked on first time use");
    }

    private void ShowHueBridges(bool show)
    {
        Overlay.ShowHueBridgesImage(show);
        Overlay.ShowHueBridgesPreview(show);
    }

    /// <summary>
    /// Used both to show and to hide, so notificationType must still be the same kind at the OK:
    /// any kind but ARTableModeAdvice takes the table image branch. If the configurator turns the
    /// preview off, the title image is left alone too.
    /// </summary>
    private void ShowStartUpIllustration(bool show)
    {
        if (loadMainScene is null || (notificationType == ARTableModeAdvice && !loadMainScene.configurator.showARPreviewBeginning))
            return;

        if (notificationType == ARTableModeAdvice)
            loadMainScene.configurator.ShowTableARPreview(show);
        else
            loadMainScene.tableModeImage.SetActive(show);

        if (show)
            loadMainScene.titleScreen.ActivateSecondTitleImage();
        else
            loadMainScene.titleScreen.DeactivateSecondTitleImage();
    }
}

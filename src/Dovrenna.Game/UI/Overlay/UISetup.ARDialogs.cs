/*
 * Chooses the words of the AR dialogs and hands them to Queue, with a Kind where the dialog needs
 * one of its own. The choice depends on the platform, the configuration and whether the session's
 * view is virtual. Some dialogs also report themselves, or raise a counter in Settings through
 * Count, which stores it under its save key. Those counters steer later behaviour: the AR button,
 * for example, starts AR directly once an invitation has been counted.
 */
using Kind = Dovrenna.Game.UI.NotificationType2D;

namespace Dovrenna.Game.UI;

public sealed partial class UISetup
{
    /// <summary>Advice about the marker board would be no help there, so the room has words of its own.</summary>
    private bool InVirtualRoom => Platform.ARServices.Session.View.IsVirtual;

    public void ShowARInvitation() => InviteToAR(Kind.ARTestInvitation);

    public void ChooseARModeNotification() => InviteToAR(Kind.Normal);

    /// <summary>The AR button. A player who was never told about AR sees a preview first.</summary>
    public void ActivateARMode()
    {
        // Any counted invitation, including the preview below, lets the press start AR at once.
        if (Settings.arInvitations != 0)
        {
            gameController.ActivateARMode(true);
            return;
        }

        // Counting the preview as an invitation takes the counter from 0 to 1, so the next press
        // goes past it and into AR.
        CountARInvitation();
        Queue(Text.ARPreviewNotice, Kind.ARPreviewNotification);
        if (!gameController.saveManager.IsSet(SaveKeyBool.ARCoreWasNotPresent))
            Report("ARActivatedWithoutInvitation");
    }

    public void ShowChooseARModeNotification()
    {
        // Only an Android player who has not yet configured AR can get the full-size wording. With
        // the first value false, or with any other option, the last arm gives the neutral text.
        var text = (OnAndroid && !Settings.aRWasConfiguredOnce, Configuration.aRCoreChooseARModeOptions) switch
        {
            (true, ARCoreChooseARModeOptions.ForceFullSize) => Text.ChooseARModeForceFullSize,
            (true, ARCoreChooseARModeOptions.SuggestFullSize) => Text.ChooseARModeSuggestFullSize,
            _ => Text.ChooseARMode,
        };
        Queue(text, Kind.ChooseARModeNotification);
        Report("Choose ARMode Notification");
        Count(ref Settings.numberOfMessagesShownForChooseARMode, SaveKeyInt.NumberOfMessagesShownForChooseARMode);
    }

    public void ShowNotificationARTableModeAvailable() => Queue(Text.ARTableModeAvailable);

    public void ShowNotificationARConfigurationSuccessful()
    {
        Queue(Text.ARConfigured);
        Report("ARConfigurationSuccesfulNotification");
    }

    public void ShowNotificationTooStatic() => Queue(Text.ARTooStatic, Kind.TooStaticNotification);

    public void ShowCalibrateMessage()
    {
        Queue(Text.CalibrateNotice);
        Settings.UpdateNumberOfCalibrationMessagesShown();
    }

    public void ShowNotificationForcePlayersToUseAR()
    {
        Queue(Text.ForceARNotice, Kind.ForcePlayersToUseAR);
        Report("ForcePlayersToUseARNotification");
    }

    public void ShowNotificationPlayersCanDeactivateCamera() => Queue(Text.CanDeactivateCamera);

    public void ShowNotificationPlayersCanUseNonEssentialFunctions() => Queue(Text.NonEssentialButtonsNotice);

    public void ShowNotificationCameraNotAuthorized() => Queue(Text.CameraNotAuthorized);

    public void ShowNotificationARSupportMessage(bool support)
    {
        // The reason is used only when support is false. Without a main scene loader the pattern
        // fails, and the text falls back to AR not being supported.
        var reason = gameController.loadMainScene is { cameraNotAuthorized: true } ? Text.CameraNotAuthorized : Text.ARNotSupported;
        Queue(support ? Text.ARSupported : reason);
    }

    public void ShowNoImagetNotification() => Queue(Text.CameraBlocked, Kind.CameraBlocked);

    public void LowLightWarningNotification() => Queue(Text.LowLightWarning);

    public void ShowMustBeStandingNotification()
    {
        // Comes first so that the general explanation of tracking is queued ahead of this
        // particular advice.
        ExplainTrackingOnce();
        Queue(InVirtualRoom ? Text.VirtualFloorAdvice : Text.MustBeStanding, Kind.MustBeStandingNotification);
        Report("Must Be Standing Notification");
        Count(ref Settings.numberOfMessagesShownForFullSizeMode, SaveKeyInt.NumberOfMessagesShownForFullSizeMode);
    }

    public void ShowOptimalTableNotification()
    {
        ExplainTrackingOnce();
        var text = gameController.currentPlatform == CurrentPlatform.IOS ? Text.OptimalTableShort : Text.OptimalTable;
        // The virtual room overrides the platform's wording, so the iOS distinction matters only
        // with a real camera view.
        Queue(InVirtualRoom ? Text.VirtualTableAdvice : text, Kind.OptimalTableNotification);
        Report("Optimal Table Notification");
        Count(ref Settings.numberOfMessagesShownForTableMode, SaveKeyInt.NumberOfMessagesShownForTableMode);
    }

    public void ShowNotificationWalkToSeeText() => Queue(Text.WalkToSeeText);

    private void InviteToAR(Kind kind)
    {
        bool fullSizeOnly = OnAndroid && Configuration.aRCoreChooseARModeOptions == ARCoreChooseARModeOptions.ForceFullSize;
        Queue(fullSizeOnly ? Text.ARInvitationFullSize : Text.ARInvitation, kind);
        CountARInvitation();
    }

    private void CountARInvitation()
    {
        Count(ref Settings.arInvitations, SaveKeyInt.ARInvitations);
        Settings.arInvitationWasShownThisSession = true;
    }

    private void ExplainTrackingOnce()
    {
        // The saved flag, set after queuing below, keeps the explanation to one showing, shared by
        // the standing and the table dialogs.
        if (gameController.saveManager.IsSet(SaveKeyBool.AvoidLowDetailsObjectsNotificationShown))
            return;

        Queue(InVirtualRoom ? Text.VirtualRoomNotice : Text.ARDetailsNotice, Kind.DetailsImportantNotification);
        gameController.saveManager.SaveAvoidLowDetailsObjectsNotificationShown();
    }

    /// <summary>
    /// Store gets only the key and not the value, so the counter is raised in place before the
    /// call.
    /// </summary>
    private void Count(ref int counter, SaveKeyInt key)
    {
        counter++;
        Store(key);
    }
}

/*
 * Carries out the answers to the dialogs about augmented reality: starting a scan, switching AR
 * on, and installing ARCore from the store or directly. The Answers table calls these methods when
 * the player answers. Several of them also take down a picture that Accompany put up when the
 * dialog was shown.
 */
namespace Dovrenna.Game.UI;

public sealed partial class Notification2D
{
    /// <summary>1 once a press on the choice of AR mode has been absorbed in this run.</summary>
    public short chooseARModeNotificationPresses;

    private ARManager AR => Hub.aRManager;

    /// <summary>The first OK of a run leaves the choice of AR mode up, so that it is not clicked away unread.</summary>
    private bool AbsorbsPress()
    {
        // Other kinds, and later presses on this one, go through to their normal answer.
        if (notificationType != NotificationType2D.ChooseARModeNotification || chooseARModeNotificationPresses != 0)
            return false;
        // A forced close goes through as well, and leaves the count at 0, so a later press can
        // still be absorbed.
        if (Overlay.forceCloseNotificationChooseARMode && !Hub.AndroidLostFocusReactivateAR)
            return false;

        chooseARModeNotificationPresses = 1;
        return true;
    }

    private void StartScanning()
    {
        Settings.readyForAR = true;
        AR.StartScanning();
    }

    private void StartScanningTable()
    {
        Overlay.ShowTableModeImage(false);
        StartScanning();
    }

    /// <summary>
    /// The preview hidden here came up with ARTestInvitation.
    /// </summary>
    private void PointAtARButton()
    {
        Overlay.StartStopPointingFingerAnimation(true);
        Overlay.ShowARPreview(false);
    }

    private void SwitchAROn()
    {
        Hub.ActivateARMode(true);
        Overlay.ShowARPreview(false);
    }

    // The start-up scene has no AR manager to ask.
    private void CheckInstallation()
    {
        if (gameController is not null)
            StartRoutine(AR.CheckCompatibility(ARCoreInstallationCheckType.InstallationWasAsked));
    }

    /// <summary>
    /// Before the main game exists, the start-up scene installs at once. Otherwise the source is
    /// recorded and a second dialog asks again; its OK is what calls InstallARCore.
    /// </summary>
    private void ChooseDirectInstallation()
    {
        if (gameController is null)
        {
            loadMainScene?.InstallARCore();
            return;
        }

        AR.aRCoreInstallationSource = ARCoreInstallationSource.Direct;
        ActivateNotification(Texts.Lines(Text.InstallARServicesDirectly), NotificationType2D.ProposeARCoreInstallDirect01);
    }

    private void AcceptDirectDownload()
    {
        Report("AcceptedToDownloadARCoreDirectly");
        Overlay.ProposeARCoreInstallDirect();
    }

    /// <summary>
    /// The source and the waiting flag are set before the store page opens.
    /// ConfirmGooglePlayInstallationNotification then leads to ConfirmStoreInstallation on Yes, or
    /// to DenyStoreInstallation on No, which offers the direct download instead.
    /// </summary>
    private void InstallFromStore()
    {
        Report("GooglePlayARCoreInstallationLaunched");
        Overlay.ShowARPreview(false);
        AR.waitingForARCoreFirstInstall = true;
        AR.CheckARCoreInstallationTime(true);
        AR.aRCoreInstallationSource = ARCoreInstallationSource.GooglePlay;
        AR.aRCoreStartInstallationTimeTooLow = false;
        Overlay.OpenARCoreGooglePlayPage();
        Overlay.ConfirmGooglePlayInstallationNotification();
    }

    private void ConfirmStoreInstallation()
    {
        CheckInstallation();
        Report("UserConfirmed_GP_ARCore_Install");
    }

    private void DenyStoreInstallation()
    {
        Report("UserDisconfirmed_GP_ARCore_Install");
        Overlay.OfferToDownloadDirectly00();
    }
}

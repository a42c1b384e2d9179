/*
 * Leads the player through installing ARCore, either on the store page or by a direct download.
 * InstallARCore announces the start and calls StartARCoreInstall, which checks the connection and
 * then runs the DirectInstallation routine. Both the failed check and the routine end in
 * EndDirectInstallation, which queues the closing message.
 */
namespace Dovrenna.Game.Foundation;

// Installing the AR services from the start-up scene.
public sealed partial class LoadMainScene
{
    public Select_ARCore_Installation_Language? select_ARCore_Installation_Language;

    /// <summary>A direct installation was started, which can be done once in a run.</summary>
    public bool waitingForARCoreInstall;

    public void OpenARCoreGooglePlayPage()
    {
        notification2D.DeactivateNotification();
        DirectInstallation.OpenStorePage(Platform);
        Queue(Text.ContinueAfterInstalling, NotificationType2D.ContinueAfterARCoreInstall);
    }

    public void ProposeARCoreInstallDirect()
    {
        notification2D.DeactivateNotification();
        select_ARCore_Installation_Language?.SelectARCoreLanguage(Texts.currentLanguageID);
        Queue(Text.ProposeDirectInstallation, NotificationType2D.ProposeARCoreInstallDirect00);
    }

    public void InstallARCore()
    {
        select_ARCore_Installation_Language?.messageAnimation = Select_ARCore_Installation_Language.MessageAnimation.Hide;
        Log.Info("Installing ARCore");
        Queue(Text.InstallationStarts, NotificationType2D.Normal);
        StartARCoreInstall();
    }

    public void StartARCoreInstall()
    {
        if (waitingForARCoreInstall)
        {
            Log.Info("Waiting for web browser");
            return;
        }

        // Raised before the connection check, so a second request finds it and starts nothing. It
        // stays raised when the check fails.
        waitingForARCoreInstall = true;
        checkInternetConnection(connected =>
        {
            // Cleared before the result is examined, so it is off in both outcomes.
            Pages.Waiting = false;
            if (!connected)
            {
                EndDirectInstallation(handedOver: false);
                return;
            }

            Log.Info("Connected");
            StartRoutine(new DirectInstallation(World).downLoadFromServer(ReportAnalytics, EndDirectInstallation));
        });
    }

    /// <summary>
    /// Success and failure differ only in the text; both use the notification type that
    /// OpenARCoreGooglePlayPage also queues.
    /// </summary>
    private void EndDirectInstallation(bool handedOver) =>
        Queue(handedOver ? Text.ContinueAfterInstalling : Text.InstallFailed, NotificationType2D.ContinueAfterARCoreInstall);
}

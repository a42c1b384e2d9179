/*
 * Leads the player through installing the AR services, either on the store page or by a direct
 * download. The direct way runs from InstallARCore to StartARCoreInstall, which probes the
 * connection and then starts the download routine; EndDirectInstallation announces how either step
 * ended. waitingForARCoreInstall spans that whole path and turns away a second start, until a new
 * offer or an installation result clears it.
 */
using static Dovrenna.Game.Stage.Select_ARCore_Installation_Language;
using Kind = Dovrenna.Game.UI.NotificationType2D;

namespace Dovrenna.Game.UI;

// The dialogs around installing the AR services, from the store or by a direct download.
public sealed partial class UISetup
{
    public Select_ARCore_Installation_Language? select_ARCore_Installation_Language;

    /// <summary>A direct installation is under way.</summary>
    public bool waitingForARCoreInstall;

    public void CheckForARCoreCompatibility() => AR.CheckARCoreCompatibilityAndInstall();

    public void OpenARCoreGooglePlayPage() => DirectInstallation.OpenStorePage(Platform);

    public void ConfirmGooglePlayInstallationNotification() =>
        Queue(Text.ConfirmStoreInstallation, Kind.ConfirmGooglePlayInstallationNotification);

    public void GooglePlayARCoreInstallationNotCompleteNotification() => Queue(Text.StoreInstallationNotComplete);

    public void OfferToDownloadDirectly00()
    {
        // Lowered before the offer is made, since StartARCoreInstall would otherwise return
        // without doing anything when the player accepts.
        waitingForARCoreInstall = false;
        Queue(Text.OfferDirectDownload, Kind.OfferToDownloadARCoreDirectly);
    }

    public void ProposeARCoreInstallDirect()
    {
        // The selector starts from the game's current language; without a selector only the dialog
        // is queued.
        select_ARCore_Installation_Language?.SelectARCoreLanguage(Texts.currentLanguageID);
        Queue(Text.ProposeDirectInstallation, Kind.ProposeARCoreInstallDirect00);
    }

    public void ShowARCoreInstallationLanguage()
    {
        select_ARCore_Installation_Language?.Owner.SetActive(true);
        select_ARCore_Installation_Language?.messageAnimation = MessageAnimation.Show;
    }

    public void InstallARCore()
    {
        select_ARCore_Installation_Language?.messageAnimation = MessageAnimation.Hide;
        Log.Info("Installing ARCore");
        Queue(Text.InstallationStarts);
        StartARCoreInstall();
    }

    public void StartARCoreInstall()
    {
        if (waitingForARCoreInstall)
        {
            Log.Info("Waiting for web browser");
            return;
        }

        // Raised before the probe, whose answer comes through a callback, so that a second press
        // in the meantime cannot start another download.
        waitingForARCoreInstall = true;
        checkInternetConnection(connected =>
        {
            if (!connected)
            {
                EndDirectInstallation(handedOver: false);
                return;
            }

            Log.Info("Connected");
            StartRoutine(new DirectInstallation(World).downLoadFromServer(Report, EndDirectInstallation));
        });
    }

    public void checkInternetConnection(Action<bool> connected) => new WebPages(World, logsErrorText: false).Probe(connected);

    public void ShowNotificationARCoreInstallationResult(bool successful)
    {
        if (successful)
            Queue(Text.ARServicesInstalled);
        else
            Queue(Text.ARServicesStillMissing, Kind.OfferToDownloadARCoreDirectly);
        waitingForARCoreInstall = false;
    }

    /// <summary>
    /// Both outcomes use the same kind and differ only in text. The waiting flag stays raised here.
    /// </summary>
    private void EndDirectInstallation(bool handedOver) =>
        Queue(handedOver ? Text.ContinueAfterInstaller : Text.InstallFailed, Kind.ContinueAfterARCoreInstall);
}

namespace Dovrenna.Game.Stage;

// Finds out whether the AR services are installed, and waits for their installation.
public sealed partial class ARManager
{
    private const float PollSeconds = 2;
    private const int ShortestInstallationSeconds = 50;

    public ApkAvailabilityStatus apkResult = ApkAvailabilityStatus.UnsupportedDeviceNotCapable;
    public ARCoreInstallationSource aRCoreInstallationSource;

    /// <summary>A check that the AR button started is running.</summary>
    public bool checkingARCoreCompatibility;

    // The poll for a finished installation; seconds.
    public bool waitingForARCoreInstall;
    public float aRCoreInstallationCounter;
    public float ARCoreInstallationMaxWaitTime;

    /// <summary>The player was sent to the store and has not come back.</summary>
    public bool waitingForARCoreFirstInstall;

    public DateTimeOffset aRCoreStartInstallationTime;
    public int aRCoreStartInstallationTimeSeconds;

    /// <summary>The player came back too soon to have installed anything.</summary>
    public bool aRCoreStartInstallationTimeTooLow;

    private bool Installed => apkResult == ApkAvailabilityStatus.SupportedInstalled;

    public void CheckARCoreCompatibilityAndInstall()
    {
        if (waitingForARCoreInstall)
        {
            Overlay.GooglePlayARCoreInstallationNotCompleteNotification();
        }
        else if (!checkingARCoreCompatibility)
        {
            Saves.ResetARCoreWasNotPresent();
            checkingARCoreCompatibility = true;
            StartRoutine(CheckCompatibility(ARCoreInstallationCheckType.None));
        }
    }

    public IEnumerable<Wait> CheckCompatibility(ARCoreInstallationCheckType checkType)
    {
        ApkAvailabilityStatus? answer = null;
        Platform.ARServices.CheckAvailability(status => answer = status);
        yield return Wait.Until(() => answer is not null);

        apkResult = answer!.Value;
        if (checkType == ARCoreInstallationCheckType.SimpleCheck)
            yield break;

        if (LoadMainScene.AvailabilityLines.TryGetValue(apkResult, out string? line))
            Log.Info(line);
        if (apkResult == ApkAvailabilityStatus.UnknownError)
            Report("ARCore UknownError");

        if (checkType == ARCoreInstallationCheckType.InstallationWasAsked)
            JudgeInstallation();
        else
            AnswerARButton();
    }

    public IEnumerable<Wait> CheckForARCoreInstallation()
    {
        aRCoreInstallationCounter = 0;
        waitingForARCoreInstall = true;
        while (!Installed && aRCoreInstallationCounter < ARCoreInstallationMaxWaitTime)
        {
            StartRoutine(CheckCompatibility(ARCoreInstallationCheckType.SimpleCheck));
            yield return Wait.Seconds(PollSeconds);
            aRCoreInstallationCounter += PollSeconds;
        }

        TellInstallationResult("_1Minute");
        waitingForARCoreInstall = false;
    }

    /// <param name="start">True as the player leaves for the store, false on their return.</param>
    public void CheckARCoreInstallationTime(bool start)
    {
        if (start)
        {
            aRCoreStartInstallationTime = Time.Now;
            return;
        }

        aRCoreStartInstallationTimeSeconds = (int)(Time.Now - aRCoreStartInstallationTime).TotalSeconds;
        if (aRCoreStartInstallationTimeSeconds is >= 0 and < ShortestInstallationSeconds)
        {
            Report("UserReturnedToAppInLessthan30s");
            aRCoreStartInstallationTimeTooLow = true;
        }

        waitingForARCoreFirstInstall = false;
    }

    private void JudgeInstallation()
    {
        if (Installed || aRCoreInstallationSource == ARCoreInstallationSource.Direct)
        {
            TellInstallationResult("");
            return;
        }

        StartRoutine(CheckForARCoreInstallation());
        Overlay.GooglePlayARCoreInstallationNotCompleteNotification();
        string name = $"UserConfirmedGPARcoreInstallationButNoInstall_{aRCoreInstallationSource}";
        Report(name);
        waitingForARCoreFirstInstall = false;
        if (aRCoreStartInstallationTimeTooLow)
            Report($"{name}_InsTimeTooLow");
    }

    private void TellInstallationResult(string eventSuffix)
    {
        Overlay.ShowNotificationARCoreInstallationResult(Installed);
        Report($"ARCoreInstallation{(Installed ? "Successful" : "Failed")}_{aRCoreInstallationSource}{eventSuffix}");
    }

    private void AnswerARButton()
    {
        if (apkResult is ApkAvailabilityStatus.SupportedNotInstalled or ApkAvailabilityStatus.SupportedApkTooOld)
        {
            Overlay.notification2D.ActivateNotification(
                Texts.Lines(Text.InstallARServicesFromStore), NotificationType2D.GooglePlayInstallationNotification);
            Saves.SaveARCoreWasNotPresent();
            Report("ARCoreWasNotPresent");
        }
        else if (Installed)
        {
            Overlay.ShowNotificationARCoreInstallationResult(true);
        }
        else
        {
            Overlay.ShowNotificationARSupportMessage(false);
        }

        checkingARCoreCompatibility = false;
    }
}

/*
 * Leads the player from the first frame to the load of the main scene. Start opens the save store,
 * sets the language and asks the privacy question; an accepted policy, stored or fresh, leads to
 * CheckCompatibility, whose callback sets readyToLoad. Update then runs down loadingCounter and
 * either loads sceneID_Standard or turns to the camera notice. Once that is settled,
 * BeginFinalWait starts a second countdown, which ends in sceneID_ARCoreInstalled. Both roads meet
 * in LoadOnce, which lets one request through.
 */
namespace Dovrenna.Game.Foundation;

/// <summary>
/// Runs the start-up scene: language, privacy question, AR check and camera notice. Then it loads the main scene beside its own,
/// so that the configuration and the result of the AR check stay within the hub's reach.
/// </summary>
public sealed partial class LoadMainScene : GameComponent
{
    internal static readonly Dictionary<ApkAvailabilityStatus, string> AvailabilityLines = new()
    {
        [ApkAvailabilityStatus.UnknownError] = "Unknown Error",
        [ApkAvailabilityStatus.UnknownChecking] = "Unknown Checking",
        [ApkAvailabilityStatus.UnknownTimedOut] = "Unknown Timed out",
        [ApkAvailabilityStatus.UnsupportedDeviceNotCapable] = "Unsupported Device Not Capable",
        [ApkAvailabilityStatus.SupportedNotInstalled] = "Supported, not installed",
        [ApkAvailabilityStatus.SupportedApkTooOld] = "Supported apk too old",
        [ApkAvailabilityStatus.SupportedInstalled] = "Supported and installed",
    };

    // Indexes of SceneNames.ByIndex: the scene of the normal road, and that of the direct one.
    public int sceneID_ARCoreInstalled;
    public int sceneID_Standard;

    /// <summary>Asks the questions; without it the start-up is ready at once.</summary>
    public bool showPermissionWarning;

    /// <summary>Opens the save store, and steps it and the dialogs.</summary>
    public bool updateManagers;

    /// <summary>Waits for the AR check.</summary>
    public bool aRCorelaunch;

    /// <summary>The direct road, without the camera notice.</summary>
    public bool startardLoading;

    /// <summary>
    /// Inverted on its way to LoadAsync: false keeps the start-up scene loaded beside the new one.
    /// </summary>
    public bool loadNotAdditive;

    // Seconds to wait once the AR check is over, and again before the main scene loads.
    public float loadingCounter;
    /// <summary>
    /// Runs only after BeginFinalWait has set launchARCoreGame.
    /// </summary>
    public float loadingCounterARCore;

    public required SceneObject loadingText;
    public required SceneObject tableModeImage;
    public required TitleScreen titleScreen;
    public required Configurator configurator;
    public Notification2D notification2D = null!;
    public SaveManager saveManager = null!;

    /// <summary>
    /// Until the callback in CheckCompatibility replaces it, this is a starting value and not the
    /// result of a check.
    /// </summary>
    public ApkAvailabilityStatus apkResult = ApkAvailabilityStatus.UnsupportedDeviceNotCapable;
    public bool cameraNotAuthorized;
    public bool privacyPolicyWasAccepted;
    public bool readyToLoad;
    /// <summary>
    /// Set when the first wait ends, so that Update takes the step after it only once.
    /// </summary>
    public bool launchingGame;
    public bool launchARCoreGame;

    private bool mainSceneRequested;

    /// <summary>
    /// A stored acceptance goes straight to the AR check. Otherwise the question is queued and the
    /// check is not started until SetPrivacyPolicyAccepted runs.
    /// </summary>
    public void CheckPrivacyPolicy()
    {
        if (saveManager.IsStored(SaveKeyBool.PrivacyPolicyAccepted))
        {
            privacyPolicyWasAccepted = true;
            CheckCompatibility();
        }
        else
        {
            ShowNotificationPrivacyPolicy();
            loadingText.SetActive(false);
        }
    }

    public void ShowNotificationPrivacyPolicy() => Queue(Text.PrivacyPolicyQuestion, NotificationType2D.PrivacyPolicy);

    public void ShowNotificationContactUsForHelp() => Queue(Text.ContactUsForHelp, NotificationType2D.Normal);

    public void SetPrivacyPolicyAccepted()
    {
        // The advice is queued only on a fresh acceptance; a stored one skips it through
        // CheckPrivacyPolicy.
        QueueFirstAdvice();
        privacyPolicyWasAccepted = true;
        saveManager.SavePrivacyPolicyAccepted();
        ReportAnalytics("PrivacyPolicyAccepted");
        if (privacyPolicyWasReadOnFirstTimeUse)
        {
            ReportAnalytics("PrivacyPolicyWasReadOnFirstTimeUse");
            Log.Info("PrivacyPolicyWasReadOnFirstTimeUse");
        }

        saveManager.SavePlayerUnder13False();
        CheckCompatibility();
    }

    /// <summary>
    /// The status is recorded and logged but does not choose the road: each one, errors included,
    /// sets readyToLoad. That flag comes last, so whoever sees it set by this callback also finds
    /// the new apkResult. A status without a line in the table is logged by its enum name.
    /// </summary>
    public void CheckCompatibility() => Platform.ARServices.CheckAvailability(status =>
    {
        apkResult = status;
        Log.Info(AvailabilityLines.GetValueOrDefault(status, status.ToString()));
        if (status == ApkAvailabilityStatus.UnknownError)
            ReportAnalytics("ARCore UknownError");
        readyToLoad = true;
    });

    public void ShowARModeSupportMessage() => CheckCameraPermission();

    /// <summary>
    /// If the notice was shown on an earlier run, the final wait begins at once. Otherwise it is
    /// queued, and the wait begins with CameraPermissionGranted. The notice is saved as shown when
    /// it is queued, not when it is answered.
    /// </summary>
    public void CheckCameraPermission()
    {
        if (saveManager.IsStored(SaveKeyBool.PermissionWarningShown))
        {
            BeginFinalWait();
            return;
        }

        loadingText.SetActive(false);
        Queue(Text.CameraPermissionNotice, NotificationType2D.PermissionWarning);
        saveManager.SavePermissionMessageShown();
    }

    public void CameraPermissionGranted()
    {
        ReportAnalytics("CameraPermissionWasGranted");
        BeginFinalWait();
    }

    public void LoadARCoreGame() => LoadOnce(sceneID_ARCoreInstalled);

    /// <summary>The start-up scene has no settings, so its few events go straight out.</summary>
    public void ReportAnalytics(string eventString)
    {
        Platform.Analytics.Send(eventString, new() { ["DeviceModel"] = Platform.Device.Model });
        Log.Info($"Reporting to Analytics:{eventString},Device model:{Platform.Device.Model}");
    }

    protected override void Start()
    {
        notification2D = Find<Notification2D>(Tags.Notification2DLoadMainScene);
        saveManager = Find<SaveManager>(Tags.SaveManagerForLoaders);

        // The store opens first: it holds the language.
        saveManager.LocalAwake();
        if (setLanguage)
        {
            languages.LocalAwake();
            SetAutoLanguage();
        }

        // This early return also skips starting the dialogs and the configurator, and the change
        // of screen size.
        if (!showPermissionWarning)
        {
            readyToLoad = true;
            return;
        }

        notification2D.LocalStart();
        if (updateManagers)
        {
            saveManager.ActivateSaving(true);
            Force1080p(false);
        }

        configurator.LocalStart();
        CheckPrivacyPolicy();
    }

    protected override void Update()
    {
        // The flag is tested first, so the counter stands still until the final wait begins.
        // Clearing it before the load keeps later frames from coming back here.
        if (launchARCoreGame && Countdown.RunOut(ref loadingCounterARCore, Time.Delta))
        {
            launchARCoreGame = false;
            LoadARCoreGame();
        }

        // Start leaves the dialogs unstarted without showPermissionWarning, so they must not be
        // stepped then either.
        if (updateManagers && showPermissionWarning)
        {
            notification2D.LocalUpdate();
            saveManager.LocalUpdate();
        }

        // With neither flag set, the countdown runs without waiting for readyToLoad.
        bool waitsForCheck = (startardLoading || aRCorelaunch) && !readyToLoad;
        // The countdown is the last test, so its time starts after the check: an answer after 3
        // seconds and a counter of 2 give about 5 seconds in all.
        if (launchingGame || waitsForCheck || !Countdown.RunOut(ref loadingCounter, Time.Delta))
            return;

        launchingGame = true;
        if (startardLoading)
            LoadOnce(sceneID_Standard);
        else
            CheckCameraPermission();
    }

    /// <summary>
    /// The important message is queued once per save store. The table advice follows the
    /// configurator alone, and its picture dialog can only come after that advice.
    /// </summary>
    private void QueueFirstAdvice()
    {
        if (!saveManager.IsStored(SaveKeyBool.ImportantToReadMessageShown))
        {
            Queue(Text.ImportantToRead, NotificationType2D.VeryImportantMessage);
            saveManager.SaveImportantToReadMessages();
        }

        if (!configurator.showTableModeAdvice)
            return;

        Queue(Text.TableModeAdvice, NotificationType2D.ARTableModeAdvice);
        if (configurator.showARTableModeImageBeginning)
            notification2D.ActivateNotification(Texts[Text.OptimalTableBeginning], NotificationType2D.OptimalTableBeginning);
    }

    /// <summary>
    /// Only raises the flag; Update does the counting and the loading.
    /// </summary>
    private void BeginFinalWait()
    {
        loadingText.SetActive(true);
        launchARCoreGame = true;
    }

    private void LoadOnce(int sceneIndex)
    {
        // An object tagged ARManager also blocks the load, even if this component has not
        // requested one.
        if (mainSceneRequested || World.FindWithTag(Tags.ARManager) is not null)
            return;

        mainSceneRequested = true;
        _ = World.Scenes.LoadAsync(SceneNames.ByIndex[sceneIndex], additive: !loadNotAdditive);
    }

    private void Queue(Text text, NotificationType2D type) => notification2D.ActivateNotification(Texts.Lines(text), type);
}

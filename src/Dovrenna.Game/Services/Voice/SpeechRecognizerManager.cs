/*
 * Leads a press of the voice button through permissions, the device check and authorization to the
 * first listening. OnStartRecordingPressed asks for the permissions, SetupSpeechRecognition
 * subscribes to the recogniser and requests access, and OnAuthorizationStatusFetched starts the
 * listening at once or leaves it to a countdown in Update. How far this has come is kept in
 * permissionsOk, authorizationAsked and speechRecognizerStatus. LocalAwake has to run before any
 * press, because it finds the game controller that nearly every step reads.
 */
namespace Dovrenna.Game.Services;

/// <summary>Opens the main menus by voice. This file has the button, the permissions and the recogniser's set-up.</summary>
public sealed partial class SpeechRecognizerManager : GameComponent
{
    public const string INTERNET = Permission.Internet;
    public const string RECORD_AUDIO = Permission.Microphone;

    public required SceneObject startRecordingButton;
    public required SceneObject buttonOn, buttonOff;
    public required SceneObject speechCommandsUI;

    /// <summary>For developers: the recogniser's state and the transcript.</summary>
    public required Label resultText;

    public required string creoleLanguageIDAndroid, frenchLanguageIDAndroid, englishLanguageID, portugueseLanguageID;

    /// <summary>Seconds from the very first authorization to the listening that follows it.</summary>
    public float firstRecordingDelay;

    public GameController gameController = null!;
    public SpeechRecognizerStatus speechRecognizerStatus;
    public LanguagesEnum currentSpeechLanguage = LanguagesEnum.English;
    public bool permissionsOk;
    /// <summary>
    /// Set once the permissions have been asked for. From then on a press no longer asks, but goes
    /// to StartRecording, which answers according to the status.
    /// </summary>
    public bool retryPermission;
    public bool disabled;
    /// <summary>
    /// Seconds left until the first listening. Counts only while firstRecordingAsked is true.
    /// </summary>
    public float firstRecordingCounter;
    public bool firstRecordingAsked;

    /// <summary>The first listening came in AR, so the end of the scan starts it again.</summary>
    public bool speechRecognitionFirstUse;

    /// <summary>
    /// Not cleared again, because the handlers that Subscribe adds are not removed.
    /// </summary>
    private bool authorizationAsked;

    public enum SpeechRecognizerStatus
    {
        /// <summary>
        /// No answer about authorization or availability has come yet, so StartRecording only
        /// writes to the log.
        /// </summary>
        None = 0,
        NotAuthorized = 1,
        NotAvailable = 2,
        AvailableAndAuthorized = 3,
    }

    private ISpeechRecognizer Recognizer => Platform.Speech;

    private UISetup Overlay => gameController.uiSetup;

    /// <summary>
    /// Asks the platform afresh at each read, so it also sees a permission granted since the last
    /// one.
    /// </summary>
    private bool HasPermissions => Platform.Permissions.IsGranted(INTERNET) && Platform.Permissions.IsGranted(RECORD_AUDIO);

    public void LocalAwake()
    {
        gameController = Find<GameController>(Tags.GameController);
        speechRecognizerStatus = SpeechRecognizerStatus.None;
        audioManager = Platform.AudioStreams;
        Log.Info($"AndroidMaxVolumeMusic:{audioManager.GetStreamMaxVolume(STREAM_MUSIC)}"
            + $",AndroidMaxVolumeNotification:{audioManager.GetStreamMaxVolume(STREAM_NOTIFICATION)}");
    }

    /// <summary>
    /// Changes the recogniser's language and the one that SpeechKeywords matches against together.
    /// If only one changed, the transcripts would be searched for another language's words. Creole
    /// has its own recogniser language here but shares the French words there.
    /// </summary>
    public void SetLanguage(LanguagesEnum language)
    {
        currentSpeechLanguage = language;
        Recognizer.DetectionLanguage = language switch
        {
            LanguagesEnum.Creole => creoleLanguageIDAndroid,
            LanguagesEnum.French => frenchLanguageIDAndroid,
            LanguagesEnum.BrazilianPortuguese => portugueseLanguageID,
            _ => englishLanguageID,
        };
    }

    public void ShowSpeechCommandUI(bool show)
    {
        // A request to show the button during a song is turned into one to hide it.
        show &= !gameController.inGame;
        startRecordingButton.SetActive(show);
        // Hiding the button takes the list of commands with it. Showing the button leaves the list
        // alone, since SetButtonOn opens it when a listening starts.
        if (!show)
            speechCommandsUI.SetActive(false);
    }

    public void OnStartRecordingPressed()
    {
        partialText = "";
        // Permissions without a status mean that set-up has not been completed, so it is tried
        // before any listening.
        if (permissionsOk && speechRecognizerStatus == SpeechRecognizerStatus.None)
            SetupSpeechRecognition();
        else if (permissionsOk || retryPermission)
            StartRecording();
        else
            AskForPermissionsAndSetUp();
    }

    /// <summary>
    /// Runs once for each permission requested. Both are needed, so when two were missing, the
    /// first grant only writes to the log and the second one goes on to the set-up.
    /// </summary>
    public void PermissionGrantedCallback(string permission, bool isGranted)
    {
        if (HasPermissions)
        {
            permissionsOk = true;
            SetupSpeechRecognition();
        }

        Log.Info($"Permission granted: {permission}: {(isGranted ? "Yes" : "No")}");
    }

    public void SetupSpeechRecognition()
    {
        if (!permissionsOk || disabled)
        {
            resultText.Text = $"permissionOk = {permissionsOk} disabled={disabled}";
        }
        else if (!Recognizer.ExistsOnDevice)
        {
            resultText.Text = "Sorry, but this device doesn't support speech recognition";
            speechRecognizerStatus = SpeechRecognizerStatus.NotAvailable;
            // Does not listen: with the status just set, StartRecording shows the player that
            // recognition is not available.
            StartRecording();
        }
        else if (!authorizationAsked)
        {
            // Only once: a second click before the answer would have every event handled twice.
            authorizationAsked = true;
            // Comes before the request, so that an answer given straight away still finds its
            // handler.
            Subscribe();
            Recognizer.RequestAccess();
        }
    }

    public void OnAuthorizationStatusFetched(AuthorizationStatus status)
    {
        disabled = status != AuthorizationStatus.Authorized;
        speechRecognizerStatus = disabled ? SpeechRecognizerStatus.NotAuthorized : SpeechRecognizerStatus.AvailableAndAuthorized;
        if (disabled)
            Log.Info(resultText.Text = $"Cannot use Speech Recognition, authorization status is {status}");

        // When access was refused, StartRecording only shows the notification for it. When it was
        // granted, a player who has used speech before is listened to at once, and a new one after
        // firstRecordingDelay seconds.
        if (disabled || gameController.settings.speechRecognitionWasUsedOnce)
            StartRecording();
        else
            (firstRecordingAsked, firstRecordingCounter) = (true, firstRecordingDelay);
    }

    public void OnAvailabilityChange(bool available)
    {
        speechRecognizerStatus = available ? SpeechRecognizerStatus.AvailableAndAuthorized : SpeechRecognizerStatus.NotAvailable;
        resultText.Text = available ? Prompt : "Speech Recognition not available";
        if (!available)
            Log.Info(resultText.Text);
    }

    protected override void Update()
    {
        if (!firstRecordingAsked || !Countdown.RunOut(ref firstRecordingCounter, Time.Delta))
            return;

        // Cleared first, so that the countdown leads to one start and not to one in each frame.
        firstRecordingAsked = false;
        speechRecognitionFirstUse = gameController.arModeOn;
        // After a first use in AR the setting stays as it was, as that listening is still to be
        // started again.
        if (!speechRecognitionFirstUse)
            gameController.settings.SetSpeechRecognitionWasUsedOnce();

        // A click during the wait has started the listening already, and a second start would end it.
        if (!listening)
            StartRecording();
    }

    private void AskForPermissionsAndSetUp()
    {
        var permissions = Platform.Permissions;
        // The filter runs as the loop goes, so each permission is checked just before its own
        // request. If both are already granted, nothing is requested.
        foreach (string permission in new[] { INTERNET, RECORD_AUDIO }.Where(needed => !permissions.IsGranted(needed)))
            permissions.Request(permission, granted => PermissionGrantedCallback(permission, granted));

        // The answers may come only later. Then this is still false, the set-up below merely
        // writes its state to the label, and PermissionGrantedCallback takes over. If they came at
        // once, authorizationAsked keeps this second set-up from subscribing again.
        permissionsOk = HasPermissions;
        SetupSpeechRecognition();
        Log.Info($"Android Internet granted:{permissions.IsGranted(INTERNET)},Audio granted:{permissions.IsGranted(RECORD_AUDIO)}");
        retryPermission = true;
    }

    private void Subscribe()
    {
        Recognizer.AuthorizationStatusFetched += OnAuthorizationStatusFetched;
        Recognizer.AvailabilityChanged += OnAvailabilityChange;
        Recognizer.Error += OnError;
        Recognizer.FinalResult += OnFinalResult;
        Recognizer.PartialResult += OnPartialResult;
        Recognizer.EndOfSpeech += OnEndOfSpeech;
    }
}

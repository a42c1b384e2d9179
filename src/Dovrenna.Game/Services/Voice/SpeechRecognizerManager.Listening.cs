/*
 * Carries one listening from its start to its end. StartRecording checks the recogniser's status
 * and calls Listen; the recogniser's events then arrive at OnPartialResult, OnFinalResult,
 * OnEndOfSpeech and OnError. Once speechEvaluated is set, further final results are ignored until
 * StartRecording clears it, and the length of partialText decides whether an end of speech really
 * closes the listening. ForceEndOfSpeech and OnError both close through CloseMicrophone, which
 * undoes the muting done in Listen.
 */
namespace Dovrenna.Game.Services;

// Starts and ends a listening, and keeps the game's sound away from the microphone meanwhile.
public sealed partial class SpeechRecognizerManager
{
    /// <summary>
    /// These four values are the ones Android's AudioManager defines, so they cannot be renumbered.
    /// </summary>
    public const int STREAM_MUSIC = 3;
    public const int STREAM_NOTIFICATION = 5;
    public const int ADJUST_MUTE = -100;
    public const int ADJUST_UNMUTE = 100;

    private const string Prompt = "Say something :-)";
    /// <summary>
    /// OnError looks for this character anywhere in the error's text, and on finding it may keep
    /// the listening going.
    /// </summary>
    private const char NoMatchDigit = '7';
    /// <summary>
    /// StartRecording empties partialText, and OnPartialResult puts the id and a comma before the
    /// result. With the id's first value that is already 10 characters, so one partial result is
    /// enough to pass this limit.
    /// </summary>
    private const int ShortestPartialText = 4;

    public IAudioStreams? audioManager;
    public bool listening;
    public bool speechEvaluated;
    public string partialText = "";
    public string id = "Id: None,";

    /// <summary>Starts listening, or ends a listening that is under way.</summary>
    public void StartRecording()
    {
        if (gameController.inGame || gameController.pauseGame)
            return;

        (speechEvaluated, partialText) = (false, "");
        // Only AvailableAndAuthorized gets as far as the recogniser. There, the recogniser's own
        // state makes the same call either start or end a listening.
        if (speechRecognizerStatus == SpeechRecognizerStatus.NotAvailable)
            Overlay.SpeechRecognitionNotAvailableNotification();
        else if (speechRecognizerStatus == SpeechRecognizerStatus.NotAuthorized)
            Overlay.SpeechRecognitionNotAuthorizedNotification();
        else if (speechRecognizerStatus == SpeechRecognizerStatus.None)
            Log.Info($"SpeechRecog: setup == false && SpeechRecog =={speechRecognizerStatus}");
        else if (Recognizer.IsListening)
            ForceEndOfSpeech();
        else
            Listen();
    }

    public void DeactivateSpeechRecognition()
    {
        StopSpeechRecognitionIfListening();
        ShowSpeechCommandUI(false);
    }

    public void StopSpeechRecognitionIfListening()
    {
        // Without this test the music and the streams would be unmuted although no listening had
        // muted them.
        if (listening)
            ForceEndOfSpeech();
    }

    /// <summary>
    /// Does nothing before LocalAwake has set audioManager.
    /// </summary>
    public void ActivateAndroidSound(bool activate)
    {
        int direction = activate ? ADJUST_UNMUTE : ADJUST_MUTE;
        audioManager?.AdjustStreamVolume(STREAM_MUSIC, direction, 0);
        audioManager?.AdjustStreamVolume(STREAM_NOTIFICATION, direction, 0);
    }

    public void OnPartialResult(string result) => resultText.Text = partialText = $"{id},{result}";

    public void OnFinalResult(string result)
    {
        // A recogniser may deliver more than one final result, and a second one would open a menu
        // again.
        if (speechEvaluated)
            return;

        EvaluateSpeech(result);
        // The listening flag is read after the command has run. "DummyText" has 9 characters, so
        // the OnEndOfSpeech below closes the listening even after a short result such as "fx",
        // whose 2 characters would fall under the limit.
        partialText = listening ? "DummyText" : result;
        resultText.Text = $"{id},{result}";
        if (listening)
            OnEndOfSpeech();
    }

    public void OnEndOfSpeech()
    {
        // With too little text the listening stays open, so that a silence at the start does not
        // end it.
        if (partialText.Length >= ShortestPartialText)
        {
            ForceEndOfSpeech();
            return;
        }

        Log.Info("End of Speech");
        Log.Info("No text from speech recognition: ignoring end of speech");
    }

    public void ForceEndOfSpeech()
    {
        Log.Info("End of Speech");
        SetButtonOn(false);
        gameController.musicManager.MuteMusic(false);
        CloseMicrophone();
    }

    public void OnError(string error)
    {
        Log.Error(error);
        resultText.Text = $"Something went wrong... Try again! \n [{error}]";

        // No listening starts during a pause, so a restart then would leave the sound off with nobody listening.
        if (error.Contains(NoMatchDigit) && listening && !gameController.pauseGame)
        {
            // StartRecording on a recogniser that still listens would end the listening instead of
            // renewing it.
            if (!Recognizer.IsListening)
                StartRecording();
            return;
        }

        // Stands before the check for a running game, so that Android's streams are unmuted there
        // too.
        CloseMicrophone();
        if (gameController.inGame)
            return;

        SetButtonOn(false);
        gameController.musicManager.MuteMusic(false);

        // The transcript shows only to developers, so a microphone that cannot be opened would otherwise pass unseen.
        if (error == SpeechErrors.Microphone)
            Overlay.SpeechRecognitionNotAvailableNotification();
    }

    private void Listen()
    {
        if (!gameController.settings.speechRecognitionDataWarningShown)
            Overlay.SpeechRecognitionDataWarningNotification();
        // The streams are muted before the microphone opens, and CloseMicrophone goes the other
        // way round: it stops the recogniser first and then brings the sound back.
        ActivateAndroidSound(false);
        Recognizer.StartListening();
        if (gameController.settings.MayReport)
        {
            Platform.Analytics.Send(
                "Voice Recognition used",
                new() { ["Language"] = Texts.currentLanguageID.ToString(), ["DeviceModel"] = Platform.Device.Model });
        }

        resultText.Text = Prompt;
        SetButtonOn(true);
        gameController.musicManager.MuteMusic(true);
    }

    private void CloseMicrophone()
    {
        Recognizer.StopIfListening();
        ActivateAndroidSound(true);
    }

    /// <summary>
    /// The flag is set together with the three objects, so that what the player sees and what the
    /// code believes stay in step.
    /// </summary>
    private void SetButtonOn(bool on)
    {
        buttonOn.SetActive(on);
        speechCommandsUI.SetActive(on);
        buttonOff.SetActive(!on);
        listening = on;
    }
}

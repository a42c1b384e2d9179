/*
 * Starts and stops a recording, and looks after its parts. StartMp4Recording makes a clock, a
 * recorder and the two inputs that feed it picture and sound. Stopping detaches the inputs, puts a
 * new video in lastVideo and lets Finish write the file while the game goes on. The actions for
 * saving, deleting and sharing wait on that video's Finishing task. Awake has to run before
 * LocalStart, and LocalStart before a recording, because each finds objects that the next step
 * uses.
 */
namespace Dovrenna.Game.Services;

/// <summary>Films what the player's camera shows, with the game's sound.</summary>
public sealed partial class RecorderManager : GameComponent
{
    /// <summary>
    /// The sound's rate and channels come from the mixer, because AudioInput passes its samples on
    /// unconverted.
    /// </summary>
    private static readonly RecordingFormat Format = new(
        Width: 1280, Height: 720, FrameRate: 30, Mixer.SampleRate, Mixer.Channels, Bitrate: 5_909_760, KeyframeInterval: 3);

    public required CanvasGroup startRec, stopRec;
    public bool recordMicrophone;
    public AudioSource? microphoneSource;

    public GameController gameController = null!;
    public AudioListener audioListener = null!;
    public Camera cameraToRecord = null!;
    public bool isRecording;
    public bool ambiantOcclusionWasActive;

    public IRecording? videoRecorder;
    public RecordingClock? recordingClock;
    public CameraInput? cameraInput;
    public AudioInput? audioInput;

    // Only the developer tools touch this buffer: the recorder keeps its own.
    public int videoBufferSizeInFrames;
    public RenderTexture?[] encoderFrames = [];
    public nint[] encoderFramesPtr = [];
    public long[] timeStamps = [];

    private UISetup Overlay => gameController.uiSetup;

    public void LocalStart()
    {
        audioListener = Find<AudioListener>(Tags.MenuCamera);
        cameraToRecord = gameController.playerCamera;
    }

    /// <summary>
    /// Calling this during a recording does no more than write to the log.
    /// </summary>
    public void StartRecording()
    {
        // Said at once, since a recording that cannot begin would otherwise fail only when the song is over.
        if (!isRecording && !Platform.Recorder.CanRecord)
        {
            Log.Warning("The video encoder is missing, so nothing is recorded.");
            Overlay.ShowNotificationRecorderMissing();
            return;
        }

        if (!isRecording)
        {
            StartMp4Recording();
            SetRecording(true);
            ReportRecording();
        }

        Log.Info("Start recording");
    }

    public void StartMp4Recording()
    {
        // The clock notes the mixer's count at this moment, and both inputs measure from it. If
        // 96000 frames had been heard by now, mixer frame 96480 becomes the recording's frame 480.
        recordingClock = new RecordingClock(audioListener.Mixer);
        videoRecorder = Platform.Recorder.Start(Format);
        // The inputs subscribe in their constructors and may deliver from then on, so the recorder
        // and the clock must exist first.
        cameraInput = new CameraInput(videoRecorder, Format, recordingClock, gameController);
        audioInput = new AudioInput(videoRecorder, recordingClock, audioListener);
    }

    public void StopRecording()
    {
        if (!isRecording)
            return;

        Log.Info("Stop recording");
        StopMp4RecordingAndroid();
        gameController.facebookManager.ShowUploadFinished(false);
        Overlay.ShowRecordingManagementMenu(true);
        SetRecording(false);
    }

    public void StopMp4RecordingAndroid()
    {
        if (recordMicrophone)
            microphoneSource?.Volume = 0;
        // Detached before the file is finished, so that no picture or sound is committed to a
        // recording that is closing. Doing it twice is harmless, as removing an absent handler
        // does nothing.
        DisposeInputs();
        if (videoRecorder is not { } recording || recordingClock is not { } clock)
            return;

        // Replaced before the writing starts, so the menu shows the wait at once. The local
        // variable ties the result to this recording, even if a later one takes over lastVideo.
        var video = lastVideo = new Video { State = VideoState.Finishing };
        // The task is kept so that WhenFinished can await it.
        World.Launch(() => video.Finishing = Finish(video, recording, clock.Seconds));
    }

    public void SwitchRecordingCamera()
    {
        // CameraInput reads its camera anew for each frame, so the change shows from the next one
        // filmed.
        if (isRecording)
            cameraInput?.Camera = gameController.playerCamera;
    }

    public void DestroyBuffer()
    {
        foreach (var frame in encoderFrames)
            frame?.Dispose();
    }

    protected override void Awake()
    {
        gameController = Find<GameController>(Tags.GameController);
        encoderFrames = new RenderTexture?[videoBufferSizeInFrames];
        encoderFramesPtr = new nint[videoBufferSizeInFrames];
        timeStamps = new long[videoBufferSizeInFrames];
    }

    // The player hears of a lost recording at once, unless that would interrupt a song.
    protected override void Update()
    {
        // Stopping lowers isRecording, so a failed recording is stopped once and not on every
        // update.
        if (isRecording && videoRecorder is { HasFailed: true } && !gameController.inGame)
            StopRecording();
    }

    /// <summary>
    /// The mixer and the world would otherwise go on calling the inputs after this component is
    /// gone.
    /// </summary>
    protected override void OnDestroy() => DisposeInputs();

    private void DisposeInputs()
    {
        audioInput?.Dispose();
        cameraInput?.Dispose();
    }

    private void SetRecording(bool recording)
    {
        isRecording = recording;
        stopRec.Owner.SetActive(recording);
        startRec.Owner.SetActive(!recording);
    }

    private void ReportRecording()
    {
        // Nothing about the song, language or device is sent unless the settings allow reports.
        if (!gameController.settings.MayReport)
            return;

        Platform.Analytics.Send("Recording", new()
        {
            ["Language"] = Texts.currentLanguageID.ToString(),
            ["Song"] = gameController.gameplayManager.song.ToString(),
            ["DeviceModel"] = Platform.Device.Model,
        });
    }

    private async Task Finish(Video video, IRecording recording, double seconds)
    {
        try
        {
            // The path is stored before the state changes, so whoever sees Ready also finds the
            // file.
            video.Path = await recording.FinishWriting(seconds);
            video.State = VideoState.Ready;
        }
        catch (Exception fault)
        {
            // The exception ends here, so awaiting Finishing does not throw. Those who wait must
            // look at the state, and the path stays null.
            video.State = VideoState.Failed;
            Log.Warning($"The recording failed: {fault.Message}");
            Overlay.ShowNotificationRecordingSavedError();
            gameController.usageReportManager.ReportToVantorAnalytics("Exception thrown when recording.");
        }
    }
}

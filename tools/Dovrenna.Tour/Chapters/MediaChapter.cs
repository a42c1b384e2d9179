namespace Dovrenna.Tour;

/// <summary>Recording a video, and the voice commands in every language.</summary>
internal sealed class MediaChapter : TourChapter
{
    public override string Name => "media";

    public override void Run(string folder)
    {
        using var game = GameDriver.ReturningPlayer(new DriverSetup { Drawing = true });
        // The cast gives access to Slow and Recordings; it throws if the driver's recorder is of
        // another type.
        var recorder = (StandInRecorder)game.Outside.Recorder;
        game.DismissDialogs();
        game.StartListening();
        Picture("voice-first-use");
        game.DismissDialogs();
        game.ClickButton("StopListening");
        // Counts down so that slot 0 is the language left in force for the recordings after the
        // loop.
        for (int slot = 3; slot >= 0; slot--)
        {
            game.Do(() => game.Menu.SwitchLanguage(slot));
            game.StartListening();
            Picture($"voice-{game.Voice.currentSpeechLanguage}");
            game.ClickButton("StopListening");
            game.RecordFor(0);
            Picture($"recording-ready-{game.Voice.currentSpeechLanguage}");
            game.ClickButton("CloseRecordingMenu");
        }

        game.RecordFor(0);
        game.ClickButton("SaveVideo");
        Picture("recording-saved");
        game.DismissDialogs();
        game.RecordFor(0);
        game.ClickButton("DeleteVideo");
        Picture("recording-deleted");
        game.ClickButton("CloseRecordingMenu");

        // Slow must be set before the recording starts, so that it is still being finished 0.1
        // seconds after the stop. Fail then ends that last recording, and the next picture shows
        // the outcome.
        recorder.Slow = true;
        game.StartSong(Songs.Halvorine, Difficulty.Easy);
        game.TapOnEveryBeatUntil(() => game.Music.musicPlayPosition > 14_000);
        game.ClickButton("Record");
        Picture("recording-in-song", settle: 0);
        game.ClickButton("StopRecording");
        Picture("recording-finishing", settle: 0.1);
        recorder.Recordings[^1].Fail();
        Picture("recording-failed");

        void Picture(string name, double settle = 1.6)
        {
            game.Wait(settle);
            game.Picture(Path.Combine(folder, name + ".png"));
        }
    }
}

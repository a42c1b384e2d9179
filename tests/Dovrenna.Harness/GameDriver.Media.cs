using Dovrenna.Game.Services;

namespace Dovrenna.Harness;

// Recording and voice commands.
public sealed partial class GameDriver
{
    public RecorderManager Recorder => Hub.playvaultRecorder;

    public SpeechRecognizerManager Voice => Hub.speechReecognizerManager;

    /// <summary>Records for a while, and leaves the recording menu open.</summary>
    public void RecordFor(double seconds)
    {
        ClickButton("Record");
        Wait(seconds);
        ClickButton("StopRecording");
    }

    public void StartListening()
    {
        ClickButton("Voice");
        WaitForOutside(() => Voice.listening);
    }
}

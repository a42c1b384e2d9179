namespace Dovrenna.Game.Scenes;

public sealed partial class MainScene
{
    private void BuildMedia()
    {
        AddManager(Tags.Recorder, new RecorderManager());
        AddManager(Tags.SpeechRecognizerManager, new SpeechRecognizerManager());
        AddManager(Tags.NotificationManager, new NotificationManagerMain());
    }
}

/*
 * Adds video recording, reminders and voice commands to the main scene. BuildMedia calls a helper
 * for the recorder and another for the voice, and each joins buttons already on the overlay to a
 * new manager. The HUD and its buttons must therefore be there first.
 */
namespace Dovrenna.Game.Scenes;

public sealed partial class MainScene
{
    private void BuildMedia()
    {
        AddRecorder();
        AddVoiceCommands();
        // The manager is added even if reminders are turned off. In that case only the rate in the
        // settings changes, to Never; otherwise the rate already there is kept.
        AddManager(Tags.NotificationManager, new NotificationManagerMain());
        if (!platform.Options.Reminder.Enabled)
            settings.notificationRate = NotificationManagerMain.Never;
    }

    private void AddRecorder()
    {
        var recorder = AddManager(Tags.Recorder, new RecorderManager
        {
            startRec = overlay.Buttons.StartRecording,
            stopRec = overlay.Buttons.StopRecording,
            videoBufferSizeInFrames = 4,
        });
        // Comes after the recorder, since the menu is built around that instance.
        RecordingMenu.Build(overlay.Hud, recorder, Overlay);
    }

    private void AddVoiceCommands()
    {
        // The transcript is asked for only in developer mode; the other texts, the frame and the
        // title are handed over either way.
        var panel = new VoicePanel(overlay.Hud, showsTranscript: platform.DeveloperMode);
        Overlay.speechCommandUITexts = panel.Texts;
        Overlay.speechCommandUIBorders = [panel.Frame];
        Overlay.speechUITitle = panel.Title;
        // Creole and French are both given the French identifier "fr-FR", so changing one does not
        // change the other. The recorder's panel is passed as its root, so the whole of it can be
        // shown or hidden at once.
        AddManager(Tags.SpeechRecognizerManager, new SpeechRecognizerManager
        {
            startRecordingButton = overlay.Buttons.Voice,
            buttonOn = overlay.Buttons.VoiceOn,
            buttonOff = overlay.Buttons.VoiceOff,
            speechCommandsUI = panel.Root,
            resultText = panel.Transcript,
            englishLanguageID = "en-US",
            creoleLanguageIDAndroid = "fr-FR",
            frenchLanguageIDAndroid = "fr-FR",
            portugueseLanguageID = "pt-BR",
            firstRecordingDelay = 0.3f,
        });
    }
}

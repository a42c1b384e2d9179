namespace Dovrenna.Game.Services;

/// <summary>Says in the recording menu what has become of the video, and dims the choices once there is none.</summary>
public sealed class RecordingMenuStatus : GameComponent
{
    private const float Dimmed = 0.4f;

    public required RecorderManager recorder;
    public required Label line;
    public required CanvasGroup choices;

    protected override void LateUpdate()
    {
        var state = recorder.LastVideoState;
        choices.Alpha = state is VideoState.Finishing or VideoState.Ready ? 1 : Dimmed;
        line.Text = Texts[state switch
        {
            VideoState.Finishing => Text.WaitForRecording,
            VideoState.Ready => Text.RecordingReady,
            VideoState.Deleted => Text.RecordingDeleted,
            _ => Text.RecordingErrorNotice,
        }];
    }
}

namespace Dovrenna.Game.Services;

/// <summary>
/// Says in the recording menu what has become of the video, and dims the choices once there is none. It places the menu for
/// a song or for the menus, and shades the menus behind it.
/// </summary>
public sealed class RecordingMenuStatus : GameComponent
{
    private const float Dimmed = 0.4f;

    public required RecorderManager recorder;
    public required Label line;
    public required CanvasGroup choices;
    public required RectTransform card;
    public required SceneObject shade;
    public required Place inSong, overMenus;

    private GameController gameController = null!;

    protected override void Awake() => gameController = Find<GameController>(Tags.GameController);

    protected override void LateUpdate()
    {
        bool song = gameController.inGame;
        if (shade.ActiveSelf == song)
        {
            shade.SetActive(!song);
            card.MoveTo(song ? inSong : overMenus);
        }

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

namespace Dovrenna.Game.UI;

/// <summary>A row of song cards whose last one is shown only while its song is on offer. The row stays centred.</summary>
public sealed class SongShelf : GameComponent
{
    public required SceneObject lastCard;
    public int lastSongID;

    /// <summary>How far the row moves when the last card is missing.</summary>
    public Vector3 shift;

    private GameController gameController = null!;

    protected override void Awake() => gameController = Find<GameController>(Tags.GameController);

    protected override void Update()
    {
        bool offered = gameController.contentManager.songsList[lastSongID].status != ContentStatus.Unavailable;
        if (offered == lastCard.ActiveSelf)
            return;

        lastCard.SetActive(offered);
        Transform.LocalPosition = offered ? Vector3.Zero : shift;
    }
}

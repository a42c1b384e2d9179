namespace Dovrenna.Game.UI;

/// <summary>Shows the cover and the name of the song that the player has chosen.</summary>
public sealed class ChosenSongBanner : GameComponent
{
    /// <summary>One for each song number.</summary>
    public required SceneObject[] banners;

    private GameController gameController = null!;

    protected override void Awake() => gameController = Find<GameController>(Tags.GameController);

    protected override void Update()
    {
        for (int song = 0; song < banners.Length; song++)
            banners[song].SetActive(song == gameController.musicManager.songNbr);
    }
}

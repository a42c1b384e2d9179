/*
 * Adds itself to the menu manager's songStatusManagers on waking; UpdateSongStatus then copies its
 * song's status from the catalogue and sets the card's objects to match.
 */
namespace Dovrenna.Game.UI;

/// <summary>Shows the lock over the card of a locked song.</summary>
public sealed class SongStatusManager : GameComponent
{
    public int songID;
    public SceneObject? unlockedSong;
    public SceneObject? lockedSong;
    public SceneObject? unavailableSong;

    public GameController gameController = null!;
    public ContentStatus contentStatus;

    public void UpdateSongStatus()
    {
        // A songID outside the catalogue leaves the card as it is.
        if (gameController.contentManager.songsList.ElementAtOrDefault(songID) is not { } song)
            return;

        contentStatus = song.status;
        // The status is already stored, but for Error or an undefined value the objects keep their
        // last state.
        if (contentStatus == ContentStatus.Error || !Enum.IsDefined(contentStatus))
            return;

        lockedSong?.SetActive(contentStatus == ContentStatus.Locked);
        unlockedSong?.SetActive(true);
        unavailableSong?.SetActive(false);
    }

    protected override void Awake()
    {
        gameController = Find<GameController>(Tags.GameController);
        Find<MenuManager>(Tags.MenuManager).songStatusManagers.Add(this);
    }
}

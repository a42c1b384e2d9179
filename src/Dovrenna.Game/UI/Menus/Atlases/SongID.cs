namespace Dovrenna.Game.UI;

/// <summary>The page of the track list that text cells and page indicators describe. One is shared by each game.</summary>
public sealed class SongID
{
    public int CurrentSongPage;
}

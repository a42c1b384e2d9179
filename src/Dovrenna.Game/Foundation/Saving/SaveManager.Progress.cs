/*
 * Carries catalogue statuses and best results between the live objects behind Hub and the save
 * records. Loading checks what was stored and replaces a live value only when the record is
 * usable, so a new player keeps the defaults. SaveAllMusicStats asks for the write itself; after
 * the other save methods the caller must do so.
 */
namespace Dovrenna.Game.Foundation;

// The statuses of the catalogue and the best results.
public sealed partial class SaveManager
{
    private static readonly MenuType[] CatalogueLists = [MenuType.Seravin_Clothes, MenuType.Dumaro_Clothes, MenuType.FX, MenuType.Songs];
    private static readonly Difficulty[] ScoredDifficulties = [Difficulty.Easy, Difficulty.Normal, Difficulty.Hard];

    public void SaveContentStatus(MenuType contentType, int contentID)
    {
        // contentID is the position in the list, so it must be in range, and the type must have a
        // list.
        var status = Hub.contentManager.ContentList(contentType)![contentID].status;
        SaveInt(SaveKeys.Status(contentType, contentID), IsStorable(status) ? (int)status : NeverSaved);
    }

    public ContentStatus LoadContentStatus(MenuType contentType, int contentID)
    {
        // The cast accepts any number, so the range check is what turns an unusable one into
        // Error.
        var status = (ContentStatus)LoadInt(SaveKeys.Status(contentType, contentID));
        return IsStorable(status) ? status : ContentStatus.Error;
    }

    public void LoadContentStatusForOneList(MenuType contentType)
    {
        foreach (var (index, entry) in Hub.contentManager.ContentList(contentType)!.Index())
        {
            var stored = LoadContentStatus(contentType, index);
            // Error means that nothing usable was stored, and the entry keeps its status.
            if (stored != ContentStatus.Error)
                entry.status = stored;
        }
    }

    public void LoadAllContentStatus()
    {
        foreach (var list in CatalogueLists)
            LoadContentStatusForOneList(list);
    }

    /// <summary>
    /// Overwrites without comparing, so the caller must pass the best result and not just the
    /// latest.
    /// </summary>
    public void SaveMusicStats(int songID, Difficulty difficulty, float bestScore, int points)
    {
        SaveFloat(SaveKeys.BestScore(songID, difficulty), bestScore);
        SaveInt(SaveKeys.BestPoints(songID, difficulty), points);
    }

    public void SaveAllMusicStats()
    {
        foreach (var song in Hub.gameplayManager.songs)
        {
            foreach (var difficulty in ScoredDifficulties)
                SaveMusicStats(song.ID, difficulty, song.results[difficulty].bestScore, song.results[difficulty].points);
        }

        Save();
    }

    /// <summary>A best score outside 0 to 1 counts as never saved.</summary>
    public SongResults LoadMusicStats(int songID, Difficulty difficulty)
    {
        // NaN fails this range test too. The points are not checked; bestScore alone tells whether
        // a result exists.
        float score = LoadFloat(SaveKeys.BestScore(songID, difficulty));
        return new SongResults
        {
            bestScore = score is >= 0 and <= 1 ? score : NeverSaved,
            points = LoadInt(SaveKeys.BestPoints(songID, difficulty)),
        };
    }

    public SongsDiffultyResults LoadMusicCompleteStats(int songID) => new()
    {
        easy = LoadMusicStats(songID, Difficulty.Easy),
        normal = LoadMusicStats(songID, Difficulty.Normal),
        hard = LoadMusicStats(songID, Difficulty.Hard),
    };

    public void LoadAllMusicStats()
    {
        var songs = Hub.gameplayManager.songs;
        // Reads by array position what SaveAllMusicStats wrote under song.ID, so each song's ID
        // must equal its position.
        for (int songID = 0; songID < songs.Length; songID++)
        {
            var stored = LoadMusicCompleteStats(songID);
            foreach (var difficulty in ScoredDifficulties)
            {
                // A saved score of 0 passes, as NeverSaved is -1. Score and points are replaced
                // together or not at all.
                if (stored[difficulty].bestScore > NeverSaved)
                    songs[songID].results[difficulty] = stored[difficulty];
            }
        }
    }

    /// <summary>
    /// Compares by number, so a new status is stored only if its value lies between these two.
    /// </summary>
    private static bool IsStorable(ContentStatus status) => status is >= ContentStatus.Unavailable and <= ContentStatus.New;
}

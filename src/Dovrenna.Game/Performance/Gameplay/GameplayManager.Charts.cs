namespace Dovrenna.Game.Performance;

public sealed partial class GameplayManager
{
    /// <summary>The asset names of one song's relaxation charts.</summary>
    public sealed record SongInputsAllLevelsXmls(string easy, string normal, string hard);

    /// <summary>The chart of the song now playing, if one could be chosen.</summary>
    public SongInputs? songInputs;

    /// <summary>Relaxation charts by song id.</summary>
    public SongInputsAllLevels[] songInputsAllLevels = [];

    /// <summary>Charts of the two rhythm modes by song id.</summary>
    public SongInputsAllLevels?[] rhythmicSongInputsAllLevels = [];

    public required SongInputsAllLevelsXmls[] songInputsAllLevelsXmls;
    public required string[] rhythmicSongInputsAllLevelsXmls;

    /// <summary>The next chart entry to spawn.</summary>
    public int currentInput;

    /// <summary>For authors: songs start with no chart.</summary>
    public bool devMode;

    public void SetSongInputsForSong()
    {
        songInputs = devMode ? null : ChartForSong();
        if (songInputs is null)
        {
            Log.Info($"[GamePlayManager] Unable to load inputs for:{song}");
            return;
        }

        currentInput = 0;
        results.missed = songInputs.inputs.Count;
    }

    private SongInputs? ChartForSong()
    {
        int id = gameController.contentManager.GetSongID(song);
        int index = id < songInputsAllLevels.Length ? id : 0;
        bool relaxed = gameplayMode == GameplayMode.Relaxation || currentSongDifficulty == Difficulty.Watch;
        SongInputsAllLevels?[] chartSet = relaxed ? songInputsAllLevels : rhythmicSongInputsAllLevels;
        return chartSet.ElementAtOrDefault(index)?[currentSongDifficulty];
    }

    private void LoadCharts()
    {
        songInputsAllLevels =
        [
            .. songInputsAllLevelsXmls.Select(names => new SongInputsAllLevels
            {
                easy = Load<SongInputs>(names.easy),
                normal = Load<SongInputs>(names.normal),
                hard = Load<SongInputs>(names.hard),
            }),
        ];
        rhythmicSongInputsAllLevels = [.. rhythmicSongInputsAllLevelsXmls.Select(Load<SongInputsAllLevels>)];
    }

    private T? Load<T>(string name) where T : class => InputLoaderRecorder.DeserializeString<T>(Assets.ReadText(name), Log);
}

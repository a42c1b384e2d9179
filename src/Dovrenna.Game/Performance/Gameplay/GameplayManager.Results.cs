namespace Dovrenna.Game.Performance;

public sealed partial class GameplayManager
{
    private static readonly Difficulty[] PlayedDifficulties = [Difficulty.Easy, Difficulty.Normal, Difficulty.Hard];

    public Results results;

    /// <summary>Best results by song id.</summary>
    public Song[] songs = [];

    /// <summary>The leaderboard total: the best points of every song at every difficulty.</summary>
    public long lastScore;

    public UpdateResultsNumbers updateResultsNumbers = null!;

    /// <summary>The stored best score of the chosen song and difficulty, 0 to 1.</summary>
    public float BestScore => currentSongDifficulty == Difficulty.Watch ? 0 : songs[Music.songNbr].results[currentSongDifficulty].bestScore;

    /// <summary>A score in whole percent, rounded down. The margin keeps 53 hits of 100 from showing as 52.</summary>
    public static int Percent(float score) => (int)(score * 100 + 1e-4f);

    public void UpdateSongResults()
    {
        if (currentSongDifficulty == Difficulty.Watch)
            return;

        ref SongResults best = ref songs[Music.songNbr].results[currentSongDifficulty];
        best.bestScore = MathF.Max(best.bestScore, results.score);
        best.points = Math.Max(best.points, results.points);
    }

    // Loops rather than queries: the ahead-of-time code has no query over a song, so one would be compiled as a song ends.
    public void CalculateLastScore()
    {
        long total = 0;
        foreach (var entry in songs)
        {
            foreach (var difficulty in PlayedDifficulties)
                total += entry.results[difficulty].points;
        }

        lastScore = total;
    }

    /// <summary>Zeroes every best score and leaves the points.</summary>
    public void ResetStartScores()
    {
        for (int id = 0; id < songs.Length; id++)
            SetBestScores(id, 0, 0, 0);
    }

    /// <summary>A developer's preset for trying the unlock rules.</summary>
    public void ResetStartScores01()
    {
        SetBestScores(0, 0.21f, 0.32f, 0.57f);
        SetBestScores(1, 0.18f, 0.22f, 0.43f);
    }

    private void SetBestScores(int songId, float easy, float normal, float hard)
    {
        ref SongsDiffultyResults best = ref songs[songId].results;
        (best.easy.bestScore, best.normal.bestScore, best.hard.bestScore) = (easy, normal, hard);
    }
}

namespace Dovrenna.Game.Performance;

/// <summary>The highest points and the highest score of one song at one difficulty, each kept on its own.</summary>
public struct SongResults
{
    public int points;

    /// <summary>0 to 1.</summary>
    public float bestScore;
}

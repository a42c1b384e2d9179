namespace Dovrenna.Game.Performance;

/// <summary>The result of the play in progress, or of the one that just ended.</summary>
public struct Results
{
    /// <summary>Hits over chart entries, 0 to 1.</summary>
    public float score;
    public int missed;
    public int points;
}

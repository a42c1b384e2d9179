namespace Dovrenna.Game.Performance;

/// <summary>One song's entry in the table of best results.</summary>
public struct Song
{
    public int ID;
    public SongsDiffultyResults results;
}

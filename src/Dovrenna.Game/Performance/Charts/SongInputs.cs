namespace Dovrenna.Game.Performance;

/// <summary>The chart of one difficulty, in ascending time order.</summary>
public sealed class SongInputs
{
    public List<SongInput> inputs = [];
}

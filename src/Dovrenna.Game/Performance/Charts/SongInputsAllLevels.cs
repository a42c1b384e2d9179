namespace Dovrenna.Game.Performance;

/// <summary>The charts of one song. A chart that could not be read is null.</summary>
public sealed class SongInputsAllLevels
{
    public SongInputs? easy;
    public SongInputs? normal;
    public SongInputs? hard;

    public SongInputs? this[Difficulty difficulty] => difficulty switch
    {
        Difficulty.Normal => normal,
        Difficulty.Hard => hard,
        _ => easy,
    };
}

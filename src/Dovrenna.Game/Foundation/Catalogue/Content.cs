namespace Dovrenna.Game.Foundation;

/// <summary>One entry of the catalogue: a song, an outfit, an effect or a stage.</summary>
public sealed class Content
{
    /// <summary>The text shown whenever the entry is not locked.</summary>
    public int indexTextUnlocked;

    /// <summary>The text that says what unlocks the entry.</summary>
    public int indexTextLocked;

    public ContentStatus status;

    /// <summary>The best score, from 0 to 1, that a song must reach to count towards this entry.</summary>
    public float pourcentCondition;

    /// <summary>How many songs must count.</summary>
    public int numberSongsCondtion;

    /// <summary>Kept with the entry; no rule reads it.</summary>
    public int scoreCondition;

    /// <summary>The difficulty whose best scores count.</summary>
    public Difficulty difficulty;

    public bool Owned => status is ContentStatus.Unlocked or ContentStatus.New;
}

namespace Dovrenna.Game.Foundation;

/// <summary>How far a catalogue entry belongs to the player. Only the first four are ever stored.</summary>
public enum ContentStatus
{
    Unavailable = 0,
    Locked = 1,
    Unlocked = 2,
    New = 3,
    Error = 4,
    AdBased = 7,
}

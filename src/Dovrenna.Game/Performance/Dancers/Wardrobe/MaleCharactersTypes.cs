namespace Dovrenna.Game.Performance;

/// <summary>
/// Lists the male characters; an unset field reads as None.
/// </summary>
public enum MaleCharactersTypes
{
    None,
    Black01,
    Asian01,
    White01,
}

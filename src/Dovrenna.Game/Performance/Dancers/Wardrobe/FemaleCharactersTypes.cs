namespace Dovrenna.Game.Performance;

/// <summary>
/// Lists the female characters; LocalAwake starts the lead as Black02.
/// </summary>
public enum FemaleCharactersTypes
{
    None,
    Black01,
    Asian01,
    White01,
    Black02,
}

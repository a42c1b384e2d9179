namespace Dovrenna.Game.UI;

/// <summary>Where a page lies in a run of pages, which decides its arrows.</summary>
public enum MenuPosition
{
    None,
    Start,
    Middle,
    End,
    OnlyOne,
}

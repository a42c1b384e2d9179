namespace Dovrenna.Game.UI;

/// <summary>The walk through the menus that the game is making by itself.</summary>
public enum AutomaticNavigation
{
    None,
    ShowingFirstChoreography,
}

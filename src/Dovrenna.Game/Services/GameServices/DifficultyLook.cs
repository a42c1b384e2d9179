/*
 * Maps a difficulty to its menu text and accent colour. Whatever is neither Easy nor Normal, Watch
 * included, falls through to the look of Hard.
 */
namespace Dovrenna.Game.Services;

/// <summary>The name and the colour of a played difficulty.</summary>
public static class DifficultyLook
{
    public static Text NameOf(Difficulty difficulty) => difficulty switch
    {
        Difficulty.Easy => Text.MenuEasy,
        Difficulty.Normal => Text.MenuNormal,
        _ => Text.MenuHard,
    };

    public static Color AccentOf(Difficulty difficulty) => difficulty switch
    {
        Difficulty.Easy => Palette.Teal,
        Difficulty.Normal => Palette.Amber,
        _ => Palette.Magenta,
    };
}

/*
 * Builds a pad of four keys for a screen, either live or as a plain picture, depending on whether
 * a press callback is given. A live pad starts invisible, and each of its keys gets a button and a
 * glow.
 */
namespace Dovrenna.Game.Scenes;

/// <summary>Builds the on-screen arrow buttons, laid out like the arrow keys, in the bottom right corner.</summary>
public static class ArrowButtons
{
    private const float Gap = 6;
    private const float Bottom = 16;

    private static readonly (ButtonStates Direction, int Column, int Row, string Icon, Color Accent)[] Keys =
    [
        (ButtonStates.Up, 1, 1, "arrow-big-up", Palette.Amber),
        (ButtonStates.Left, 0, 0, "arrow-big-left", Palette.Magenta),
        (ButtonStates.Down, 1, 0, "arrow-big-down", Palette.Violet),
        (ButtonStates.Right, 2, 0, "arrow-big-right", Palette.Teal),
    ];

    /// <param name="press">Takes the index of the direction pressed. With none, the buttons are only a picture.</param>
    public static SceneObject Add(SceneObject screen, Notification2D dialogs, string name, float keySize, Action<int>? press)
    {
        // Three keys and two gaps wide, two keys and one gap high: with keys of 60 that is 192 by
        // 126.
        SceneObject pad = screen.AddBox(name, Place.At(Anchor.BottomRight, -18, Bottom, 3 * keySize + 2 * Gap, 2 * keySize + Gap));
        // A live pad has to be faded in and made usable by its owner; a picture shows at once.
        pad.AddGroup(alpha: press is null ? 1 : 0).SetUsable(false);
        var box = pad.Require<RectTransform>();
        // Gives the two heights to move between, the lifted one 6 units above the dialog banner.
        pad.Add(new KeepClearOfNotices { dialogs = dialogs, controls = box, restingY = Bottom, liftedY = DialogBanner.Top + Gap });
        foreach (var (direction, column, row, icon, accent) in Keys)
        {
            Place place = Place.At(Anchor.BottomLeft, column * (keySize + Gap), row * (keySize + Gap), keySize, keySize);
            SceneObject key = pad.AddBox($"Arrow{direction}", place);
            key.Add(new Panel { Style = Theme.Glowing(accent) with { Radius = 12, GlowSize = 7 } });
            if (press is not null)
            {
                // Declared inside the loop, so each key's lambda keeps its own index.
                int index = InputManager.IndexOf(direction);
                Panel glow = key.AddPanel(Place.Fill(), Theme.Filled(accent) with { Radius = 12, GlowSize = 16 });
                key.Add(new Button { OnPress = () => press(index) });
                key.Add(new ArrowButtonLight { direction = direction, glow = glow.Owner.AddGroup(alpha: 0) });
            }

            key.AddIcon(Place.Fill(0.22f * keySize), icon, filled: true);
        }

        return pad;
    }
}

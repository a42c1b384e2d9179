/*
 * Names the colours a channel can be given; ColorOf has no RGB value for None and Off.
 */
namespace Dovrenna.Game.Stage;

public enum LightColor
{
    None,
    Off,
    White,
    Red,
    Green,
    Black,
    Blue,
    Purple,
    Pink,
}

/*
 * Values index Input's latches, so they must run gapless from 0.
 */
namespace Dovrenna.Engine;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}

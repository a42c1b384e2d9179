/*
 * Values index Pad's arrays, so they must run gapless from 0.
 */
namespace Dovrenna.Engine;

public enum PadAxis
{
    LeftX,
    LeftY,
    RightX,
    RightY,
    DPadX,
    DPadY,
}

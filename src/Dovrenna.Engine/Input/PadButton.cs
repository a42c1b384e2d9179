/*
 * Member names become PadNames keys; values index Pad's latches.
 */
namespace Dovrenna.Engine;

public enum PadButton
{
    A,
    B,
    X,
    Y,
    LS,
    RS,
    Start,
    Back,
    RB,
    LB,
}

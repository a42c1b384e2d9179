/*
 * Ranks time spent in AR, rising from None, the default.
 */
namespace Dovrenna.Game.Stage;

public enum TimeInAR
{
    None,
    MoreThan15sInAR,
    MoreThan30sInAR,
    MoreThan1MinInAR,
    MoreThan2MinInAR,
}

/*
 * None comes first, so it is the default; AchievementNotice takes it as idle.
 */
namespace Dovrenna.Game.Services;

public enum Achievements
{
    None,
    IGotTheMoves,
    Boss,
    CantBeStopped,
    GettingJiggyWithIt,
    BustAMove,
    SwagOnAnoterLevel,
    YouCantTouchThis,
    TooHotToHandle,
    LetMeBlowYaMind,
    HipHopWeDontStop,
}

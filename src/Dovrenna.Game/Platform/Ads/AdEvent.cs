namespace Dovrenna.Game.Platform;

/// <summary>What befalls an ad, in the order in which it can.</summary>
public enum AdEvent
{
    Ready,
    Unavailable,
    ShowFailed,
    Opened,
    Started,
    Clicked,
    Ended,
    Rewarded,
    Closed,
}

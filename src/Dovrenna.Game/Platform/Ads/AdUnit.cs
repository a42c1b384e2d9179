/*
 * Lists the kinds of ad that IAds.Init can be given.
 */
namespace Dovrenna.Game.Platform;

public enum AdUnit
{
    RewardedVideo,
    Interstitial,
    Banner,
}

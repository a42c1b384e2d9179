/*
 * Turns the configured option, the platform and the AR state into one yes or no, keeping nothing
 * between calls.
 */
using static Dovrenna.Game.Foundation.ShowAdsOnFirstTryOptions;

namespace Dovrenna.Game.UI;

/// <summary>Whether an ad-based song asks for its ad the very first time that a player picks it.</summary>
public static class FirstTryAdRule
{
    public static bool ShowsAd(ShowAdsOnFirstTryOptions option, CurrentPlatform platform, bool arModeOn)
    {
        bool ios = platform == CurrentPlatform.IOS;
        bool android = platform == CurrentPlatform.Android;
        // The mixed option asks on iOS even in AR, but on Android with AR on it works out as false
        // || (true && false), so no ad. An option without an arm gives false.
        return option switch
        {
            NoForAndroid_YesForIOS => ios,
            NoForIOS_YesForAndroid => android,
            YesForAllPlatforms => true,
            NoForAndroid_YesForIOS_NormalModeOnly => ios && !arModeOn,
            NoForIOS_YesForAndroid_NormalModeOnly => android && !arModeOn,
            YesForAllPlatforms_NormalModeOnly => !arModeOn,
            YesForIOS_Yes_NormalModeOnly_ForAndroid => ios || (android && !arModeOn),
            _ => false,
        };
    }
}

namespace Dovrenna.Game.Foundation;

/// <summary>Where an ad is shown even before the first song ever played.</summary>
public enum ShowAdsOnFirstTryOptions
{
    None,
    NoForAndroid_YesForIOS,
    NoForIOS_YesForAndroid,
    NoForAllPlatforms,
    YesForAllPlatforms,
    NoForAndroid_YesForIOS_NormalModeOnly,
    NoForIOS_YesForAndroid_NormalModeOnly,
    YesForAllPlatforms_NormalModeOnly,
    YesForIOS_Yes_NormalModeOnly_ForAndroid,
}

namespace Dovrenna.Game.Platform;

/// <summary>Finds and shows ads. Its events come between frames, and every show ends in Closed or ShowFailed.</summary>
public interface IAds
{
    /// <summary>The placement comes with <see cref="AdEvent.Rewarded"/>.</summary>
    event Action<AdEvent, AdPlacement?>? RewardedVideo;

    event Action<AdEvent>? Interstitial;

    void SetConsent(bool consent);

    void SetMetaData(string key, string value);

    void TrackNetworkState(bool track);

    void Init(string appKey, IAdDisplay display, params AdUnit[] units);

    void ApplicationPaused(bool paused);

    bool IsCapped(AdUnit unit, string placement);

    void ShowRewardedVideo(string placement);

    void LoadInterstitial();

    void ShowInterstitial(string placement);

    /// <summary>Asks for one of the standard size, at the top of the screen.</summary>
    void LoadBanner(string placement);

    void ShowBanner(bool show);

    void DestroyBanner();

    /// <summary>For developers: logs whether the service is set up to show anything.</summary>
    void ValidateIntegration();
}

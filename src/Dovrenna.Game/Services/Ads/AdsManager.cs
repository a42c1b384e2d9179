/*
 * Runs an ad from request to follow-up. ShowAdSetup notes the kind of ad and what comes after it,
 * then shows the panel; ShowAd picks the ad, falling back from a rewarded video to an interstitial
 * and from that to no ad. Closing, failing or having nothing to show all end in EndAd, which turns
 * the panel back and runs the noted follow-up. The ad service's events keep the readiness flags
 * that these choices depend on.
 */
namespace Dovrenna.Game.Services;

/// <summary>Shows ads around the songs that they pay for. Whatever becomes of an ad, the caller's follow-up runs once.</summary>
public sealed class AdsManager : GameComponent
{
    public enum TypeOfAd { None, Banner, Interstitial, RewardedVideo }

    public enum EndOfAdFunction { None, LaunchDifficultyMenu, DoubleScore, ShowChooseCharacterMenu, RestartSong, EndOfSong, StartSong }

    public required string androidAppKey;
    public required string rewardedVideoPlacementName;
    public required string interstitialPlacementName;
    public required string bannerPlacementName;
    public required AdScreen adScreen;

    public GameController gameController = null!;
    public bool rewardedVideoAvailability;
    /// <summary>
    /// Follows the interstitial events, and decides both whether one can be shown and whether
    /// AdClosedFunction loads another.
    /// </summary>
    public bool interstitialAdReady;

    /// <summary>Nothing listens to the banner's events, so this stays false and no banner is ever shown.</summary>
    public bool bannerAdReady;

    public TypeOfAd typeOfAdToShow;
    /// <summary>
    /// The follow-up still owed to the caller, or None. AdClosedFunction and OnQuit both clear it
    /// before acting on it, so it can't be run twice.
    /// </summary>
    public EndOfAdFunction endOfAdFunction;

    /// <summary>Seconds of game time until another rewarded video may be shown.</summary>
    public float counterLastRewardedVideo;

    private IAds Ads => Platform.Ads;

    /// <summary>
    /// Must run before the other methods, since it finds the game controller and subscribes to the
    /// ad events. Consent and metadata are set before Init, and the first interstitial is requested
    /// only after the handlers are attached.
    /// </summary>
    public void LocalStart()
    {
        gameController = Find<GameController>(Tags.GameController);
        Log.Info("Initializing Ads Manager.");
        Ads.SetConsent(true);
        Ads.SetMetaData("do_not_sell", "true");
        Ads.TrackNetworkState(true);
        Ads.SetMetaData("AdMob_TFCD", "false");
        Ads.SetMetaData("AdMob_TFUA", "true");
        Ads.Init(androidAppKey, adScreen, AdUnit.RewardedVideo, AdUnit.Interstitial, AdUnit.Banner);
        Ads.RewardedVideo += OnRewardedVideo;
        Ads.Interstitial += OnInterstitial;
        LoadInterstitial();
    }

    public void LocalUpdate()
    {
        // The last step may take the counter slightly below zero, which counts as elapsed because
        // the test in ShowRewardedVideo is for more than zero.
        if (counterLastRewardedVideo > 0)
            counterLastRewardedVideo -= Time.Delta;
    }

    public void ApplicationPaused(bool paused) => Ads.ApplicationPaused(paused);

    /// <summary>Opens the panel, whose clip then calls <see cref="ShowAd"/>.</summary>
    public void ShowAdSetup(TypeOfAd typeOfAd, EndOfAdFunction endOfAdfunctionLocal)
    {
        // Both fields are set before the panel is shown, because ShowAd reads the kind of ad and
        // the end of the ad reads the follow-up.
        typeOfAdToShow = typeOfAd;
        endOfAdFunction = endOfAdfunctionLocal;
        gameController.uiSetup.ShowAdPanel(true);
    }

    public void ShowAd()
    {
        if (typeOfAdToShow == TypeOfAd.RewardedVideo)
            ShowRewardedVideo();
        else if (typeOfAdToShow == TypeOfAd.Interstitial)
            ShowInterstitial();
    }

    public void ShowRewardedVideo()
    {
        // The three checks are made separately and not joined in one condition, so that each
        // obstacle is logged even when an earlier one has already ruled the video out.
        bool unavailable = Obstacle(!rewardedVideoAvailability, "rewardedVideoAvailability is false!");
        bool capped = Obstacle(Ads.IsCapped(AdUnit.RewardedVideo, rewardedVideoPlacementName), "isRewardedVideoPlacementCapped is true!");
        bool tooSoon = Obstacle(counterLastRewardedVideo > 0, "counterLastRewardedVideo>0!");
        if (unavailable || capped || tooSoon)
            ShowInterstitial();
        else
            Ads.ShowRewardedVideo(rewardedVideoPlacementName);
    }

    public void ShowInterstitial()
    {
        // With no interstitial to show, no closing event will come, so EndAd is called directly.
        // Without that the panel would stay and the follow-up would never run.
        bool unavailable = Obstacle(!interstitialAdReady, "interstitialAdReady is false!");
        bool capped = Obstacle(Ads.IsCapped(AdUnit.Interstitial, interstitialPlacementName), "isInterstitialPlacementCapped is true!");
        if (unavailable || capped)
            EndAd();
        else
            Ads.ShowInterstitial(interstitialPlacementName);
    }

    public void AdClosedFunction()
    {
        // Taken and cleared before it runs. A follow-up that sets up another ad can then store its
        // own value without having it wiped afterwards, and a repeated call finds None.
        var followUp = endOfAdFunction;
        endOfAdFunction = EndOfAdFunction.None;
        switch (followUp)
        {
            case EndOfAdFunction.LaunchDifficultyMenu:
                gameController.menuManager.LaunchMenuDifficulty();
                break;
            case EndOfAdFunction.ShowChooseCharacterMenu:
                gameController.menuManager.LaunchMenuChooseDefaultCharacter();
                break;
            case EndOfAdFunction.EndOfSong:
                gameController.gameplayManager.SongEndManagement02();
                break;
            case EndOfAdFunction.StartSong:
                gameController.menuManager.LaunchMusic02();
                break;
        }

        // A shown interstitial has cleared the flag by now, so the next one is requested here. One
        // that is still ready, as after a rewarded video, is kept.
        if (!interstitialAdReady)
            LoadInterstitial();
    }

    public void LoadInterstitial() => Ads.LoadInterstitial();

    public void LoadBanner() => Ads.LoadBanner(bannerPlacementName);

    public void ShowBanner(bool show)
    {
        if (!show)
        {
            Ads.ShowBanner(false);
            return;
        }

        // Hiding above is unconditional, while showing needs a loaded banner and a placement below
        // its cap.
        bool unavailable = Obstacle(!bannerAdReady, "Banner Ad Ready is false!");
        bool capped = Obstacle(Ads.IsCapped(AdUnit.Banner, bannerPlacementName), "Banner Ad Placement Cappent is true!");
        if (!unavailable && !capped)
            Ads.ShowBanner(true);
    }

    public void DestroyBanner()
    {
        bannerAdReady = false;
        Ads.DestroyBanner();
        Log.Info("Banner ad destroyed!");
    }

    // A song's results are stored by its follow-up. The save and the profile are written once more as the scene is taken down.
    protected override void OnQuit()
    {
        // Quitting during an ad would lose the song's results, so this follow-up alone is still
        // run. The others only open a menu or start a song, and are dropped.
        bool resultsWait = endOfAdFunction == EndOfAdFunction.EndOfSong;
        endOfAdFunction = EndOfAdFunction.None;
        if (resultsWait)
            gameController.gameplayManager.SongEndManagement02();
    }

    /// <summary>
    /// Returns the condition unchanged, so that a check can be logged and stored in one expression.
    /// </summary>
    private bool Obstacle(bool inTheWay, string logLine)
    {
        if (inTheWay)
            Log.Info(logLine);
        return inTheWay;
    }

    private void EndAd()
    {
        // The panel's closing state is set first, then the follow-up runs in the same call without
        // waiting for the clip to finish.
        gameController.uiSetup.ShowAdPanel(false);
        AdClosedFunction();
    }

    private void OnRewardedVideo(AdEvent happened, AdPlacement? placement)
    {
        switch (happened)
        {
            case AdEvent.Ready:
                rewardedVideoAvailability = true;
                Log.Info("Rewarded video is ready!");
                break;
            case AdEvent.Unavailable:
                rewardedVideoAvailability = false;
                break;
            case AdEvent.Opened:
                Log.Info("ShowingRewardedVideo");
                // The wait starts when the video opens, not when it closes. With a minimum of 60,
                // a request 20 seconds of game time later finds 40 left and turns to an
                // interstitial.
                counterLastRewardedVideo = gameController.configurator.minimumTimeBetweenRewardedVideo;
                break;
            // The reward is only logged. The follow-up waits for Closed, so it runs whether or not
            // the video was watched to the end.
            case AdEvent.Rewarded:
                Log.Info(placement is null
                    ? "Player gets reward. Placement is null!"
                    : $"Player gets reward.Placement:{placement.Name},rewardName:{placement.RewardName},rewardAmount:{placement.RewardAmount}");
                break;
            case AdEvent.Closed or AdEvent.ShowFailed:
                EndAd();
                break;
        }
    }

    private void OnInterstitial(AdEvent happened)
    {
        // Ready sets the flag, a click leaves it alone, and every other event clears it. This has
        // to come before EndAd below, so that AdClosedFunction sees the used ad as gone and loads
        // the next.
        if (happened != AdEvent.Clicked)
            interstitialAdReady = happened == AdEvent.Ready;

        if (happened == AdEvent.Ready)
            Log.Info("Interstitial ad is ready!");
        else if (happened == AdEvent.Opened)
            Log.Info("ShowingInterstitialAd");
        else if (happened is AdEvent.Closed or AdEvent.ShowFailed)
            EndAd();
    }
}

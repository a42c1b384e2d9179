namespace Dovrenna.Game.Foundation;

// The switches and tunings. Each starts with the scene's value, which a remote document may replace for the run.
public sealed partial class Configurator
{
    // First launch.
    public AttributionStartPosition attributionStartPosition;
    public CreoleActivation checkForCreoleOnStartup;
    public AutomaticDemoMode askToShowFirstChoreographyAutomatically;
    public CompletedTutorialType completedTutorialType;
    public int privacyPolicyVersion;
    public bool showPointingFingerAnimation;
    public bool chooseDefaultCharacter;
    public int defaultFemaleCharacter;
    public bool forceRelaxationGameplay;
    public BridgeDetectedAction bridgeDetectedDefaultAction;

    // Play. The delays are the seconds that an arrow takes to cross the lane.
    public float deactivationDelayEasy;
    public float deactivationDelayNormal;
    public float deactivationDelayHard;
    public bool playArrowSuccessSound;
    public bool setMavrelotAsFirstTrack;
    public bool proposeToTestSecondMusic;
    public bool proposeToClickNextAfterChoreography;

    // Stages and effects. The delays are in seconds.
    public bool unlockBeachStage;
    public bool setBeachAsFirstStage;
    public bool setBeachStageAsAutomaticStage;
    public bool unlockGroundImpact01Effect;
    public bool activateGroundImpact01Effect;
    public bool unlockLightsPatternEffect;
    public bool activateLightsPatternEffect;
    public bool unlockARBeach;
    public bool activateARBeach;
    public bool unlockBigCircles;
    public bool activateBigCircles;
    public bool unlockFloorLights;
    public bool activateFloorLights;
    public float groundImpact01EffectStudioAlpha;
    public float groundImpact01EffectBeachAlpha;
    public float groundImpact01EffectUndergroundAlpha;
    public float groundImpact01EffectARAlpha;
    public float groundImpactBrightLinesOnDelay;
    public float groundImpactBrightLinesOffDelay;

    // Augmented reality. Distances are in metres.
    public float minimumHeightForCalibration;
    public float maximumSpeakerDistance;
    public float maximumSpeakerDistanceTableMode;
    public bool tellPeopleToStandUp;
    public bool proposeToTestAugmentedRealityIfAvailable;
    public bool proposeToTestAugmentedRealityIfAvailableAfterChoreography;
    public int numberOfWellCompletedTracksBeforeProposingToTestAR;
    public bool forcePlayersToUseAR;
    public AR360PreviewOptions aR360PreviewOptions;
    public ARCoreChooseARModeOptions aRCoreChooseARModeOptions;
    public bool showPointingFingerTableModeChoice;
    public bool proposeToConfigureHueLightsAfterARCalibration;
    public bool showTableModeAdvice;
    public bool showARPreviewBeginning;
    public bool showARTableModeImageBeginning;

    // Ads. The time is in seconds.
    public float minimumTimeBetweenRewardedVideo;
    public ShowAdsOnFirstTryOptions showAdsOnFirstTry;
    public bool showAdAtTheEndOfFirstChoreography;

    // Reviews, invites and shares.
    public int askForReviewTracksCompletedWithMoreThanFifty;
    public int newsletterTracksCompletedWithMoreThanFifty;
    public bool alsoReviewGame;
    public bool kickstarterReferences;
    public bool proposeToInviteFriendsAfterChoreography;
    public bool showPointingFingerSocialChannelChoice;
    public bool proposeToShareAdOnFacebookAtTheBeginning;
    public bool shareFrenchADonFBForCreoleSpeakers;
    public AdType adType;

    /// <summary>The path of the promotional post on Facebook's site.</summary>
    public string facebookAdUrl = "";

    /// <summary>The code of the promotional post on Instagram.</summary>
    public string instagramAdUrl = "";

    // The seasonal offer.
    public AskToInviteFriendsXMAS askToInviteFriendsXMAS;
    public AskToBuyXMASClothes askToBuyXMASClothes;
    public int maxNumberToProposeToInviteFriendsXMAS;
    public int numberOfFriendsToInviteToUnlockChristmasClothes;
    public bool xMAClothesPreviewShort;

    /// <summary>The last day of the invite contest as the player reads it, or empty when there is none.</summary>
    public string contestEndDate = "";
}

/*
 * Makes two holder objects with their components: one for saving, one for configuration. Each
 * method adds a tagged object to the scene it is given, puts a helper component on it, and then
 * adds the main component, which already refers to that helper. The returned component is the one
 * the caller works with. Nothing is kept here between calls, so a second call adds a second
 * holder.
 */
namespace Dovrenna.Game.Scenes;

/// <summary>What the start-up scene and the main scene each have one of.</summary>
internal static class SceneParts
{
    /// <summary>
    /// The caller picks the tag, so two scenes can hold their stores under different ones.
    /// </summary>
    public static SaveManager AddSaveStore(Scene scene, string tag)
    {
        var owner = scene.Add("Save store", tag);
        // The argument is worked out first, so the base system is on the object and set before the
        // manager joins it. Swapping the two would add a manager with no base system to refer to.
        return owner.Add(new SaveManager { saveBaseSystem = owner.Add(new SaveBaseSystem { delayBeforeSaving = 0.5f }) });
    }

    /// <summary>The configuration that applies unless a remote document says otherwise.</summary>
    public static Configurator AddConfigurator(Scene scene, GameOptions options)
    {
        var owner = scene.Add("Configurator", Tags.Configurator);
        // A configuration is asked for at once only if the options give an address: with an empty
        // one, getConfigNow is false and the values below stand. The three deactivation delays
        // shorten as the difficulty rises, from 1.8 through 1.5 to 1.2.
        return owner.Add(new Configurator
        {
            configurationFilename = options.Configuration.FileName,
            getConfigNow = options.Configuration.Address != "",
            facebookManager = owner.Add(new FacebookManager()),

            attributionStartPosition = AttributionStartPosition.Startup,
            checkForCreoleOnStartup = CreoleActivation.AskDirect,
            completedTutorialType = CompletedTutorialType.OneTrackCompleted,
            privacyPolicyVersion = 1,
            showPointingFingerAnimation = true,
            chooseDefaultCharacter = true,
            bridgeDetectedDefaultAction = BridgeDetectedAction.ProposeToConfigurePhilipsHueSystem,

            deactivationDelayEasy = 1.8f,
            deactivationDelayNormal = 1.5f,
            deactivationDelayHard = 1.2f,
            playArrowSuccessSound = true,

            // Two songs could never earn the first two of these.
            unlockGroundImpact01Effect = true,
            activateGroundImpact01Effect = true,
            unlockLightsPatternEffect = true,
            activateLightsPatternEffect = true,
            activateBigCircles = true,
            groundImpact01EffectStudioAlpha = 0.8f,
            groundImpact01EffectBeachAlpha = 0.8f,
            groundImpact01EffectUndergroundAlpha = 0.8f,
            groundImpact01EffectARAlpha = 0.8f,
            groundImpactBrightLinesOnDelay = 2,
            groundImpactBrightLinesOffDelay = 0.5f,

            tellPeopleToStandUp = true,
            minimumHeightForCalibration = 0.5f,
            maximumSpeakerDistance = 5,
            maximumSpeakerDistanceTableMode = 1.9f,
            numberOfWellCompletedTracksBeforeProposingToTestAR = -1,
            aRCoreChooseARModeOptions = ARCoreChooseARModeOptions.FreeChoice,

            minimumTimeBetweenRewardedVideo = 120,
            showAdsOnFirstTry = ShowAdsOnFirstTryOptions.NoForAllPlatforms,

            askForReviewTracksCompletedWithMoreThanFifty = 2,
            newsletterTracksCompletedWithMoreThanFifty = 3,
            kickstarterReferences = true,
            askToInviteFriendsXMAS = AskToInviteFriendsXMAS.No,
            askToBuyXMASClothes = AskToBuyXMASClothes.No,
            numberOfFriendsToInviteToUnlockChristmasClothes = 3,
        });
    }
}

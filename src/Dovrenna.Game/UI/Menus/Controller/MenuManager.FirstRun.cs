/*
 * Leads a new player to a first song without their help, then decides which offer to make.
 * ShowFirstChoreographyAutomatically starts the countdown for step 0, and NavigateAutomatically
 * opens the track list if needed, presses the song button and ends the navigation. The end clears
 * the navigation state and makes one first-run offer. An AR offer may have to wait behind the Hue
 * proposal: it is then kept in afterHueConfigurationFunction until ProposeOrForceARTestIfNecessary
 * takes it up.
 */
namespace Dovrenna.Game.UI;

// The navigation that takes a new player to a first song, and the offers that follow it.
public sealed partial class MenuManager
{
    /// <summary>
    /// This and StageStep are positions in showingFirstChoreographyAutomaticallyActions, which
    /// therefore needs at least four entries.
    /// </summary>
    private const int SongStep = 1;
    private const int StageStep = 3;
    private const int HoodieOutfit = 1;

    /// <summary>The buttons on the way to a song: play, the first song, a difficulty, a stage.</summary>
    public required ButtonAction[] showingFirstChoreographyAutomaticallyActions;

    public required ButtonAction beachStageButton;

    /// <summary>Seconds of waiting before each step.</summary>
    public float delayShowingFirstChoreographyAutomatically;

    public bool showingFirstChoreographyAutomatically;
    public AutomaticNavigation automaticNavigation;
    public int showingFirstChoreographyAutomaticallyPage;
    public float counterShowingFirstChoreographyAutomatically;
    public AfterHueConfigurationFunction afterHueConfigurationFunction;
    public bool proposeToTestAugmentedRealityWhenReady;
    public bool proposingToInviteFriends;

    /// <summary>
    /// The AR button is turned on only where AR is not forced on players, and the analytics event
    /// is sent only if the settings allow reports.
    /// </summary>
    public void ShowFirstChoreographyAutomatically()
    {
        if (!Configuration.forcePlayersToUseAR)
            Overlay.showARButton = true;

        showingFirstChoreographyAutomatically = true;
        automaticNavigation = AutomaticNavigation.ShowingFirstChoreography;
        WaitForStep(0);
        if (settings.MayReport)
            Platform.Analytics.Send("ShowFirstChoreographyAutomatically");
    }

    /// <summary>
    /// Only the status Unlocked counts here: a beach stage that is still New or Locked leaves the
    /// stage step's button as it was.
    /// </summary>
    public void SetBeachStageAutomaticAction()
    {
        if (EffectEntry(EffectsAndObjects.BeachStage)?.status == ContentStatus.Unlocked)
            showingFirstChoreographyAutomaticallyActions[StageStep] = beachStageButton;
    }

    /// <summary>
    /// The navigation state is cleared before the offer is made, so the offer starts with automatic
    /// navigation already over. The main menu entries are switched on last.
    /// </summary>
    public void AutomaticNavigationEnd()
    {
        showingFirstChoreographyAutomaticallyPage = 0;
        showingFirstChoreographyAutomatically = false;
        automaticNavigation = AutomaticNavigation.None;
        MakeFirstRunOffer();
        Overlay.SetMainMenuEntries(true);
    }

    /// <returns>Whether the proposal was made.</returns>
    public bool ProposeToConfigureHueSystemIfAvailable()
    {
        // All three must hold: no proposal recorded in the settings, a bridge found on the
        // network, and a configuration that asks for a proposal. The result tells
        // MakeFirstRunOffer whether the AR offer has to wait.
        bool due = !settings.hueLightsSupportConfigurationProposed
            && gameController.lightingManagerH.bridgeFoundOnNetwork
            && Configuration.bridgeDetectedDefaultAction == BridgeDetectedAction.ProposeToConfigurePhilipsHueSystem;
        if (due)
            Overlay.ShowNotificationProposeToConfigurePhilipsHueSupport();
        return due;
    }

    /// <summary>
    /// Nothing is proposed until at least one track has been completed.
    /// </summary>
    public void ProposeToConfigureHueSystemIfAvailableTrackCompleted()
    {
        if (settings.numberOfTracksCompleted >= 1)
            ProposeToConfigureHueSystemIfAvailable();
    }

    /// <summary>Takes up what the Hue proposal or set-up had put off.</summary>
    public void ProposeOrForceARTestIfNecessary()
    {
        // The AR offer comes before any postponed music. The music request is cleared whether or
        // not it was played, so a later call does not act on it again.
        OfferAR();
        if (launchMusicWhenReady && !gameController.howTo3D.active)
            PlayMusic(0);
        launchMusicWhenReady = false;
    }

    /// <summary>
    /// Step and counter are set together, so each step gets the full delay.
    /// </summary>
    private void WaitForStep(int step)
    {
        showingFirstChoreographyAutomaticallyPage = step;
        counterShowingFirstChoreographyAutomatically = delayShowingFirstChoreographyAutomatically;
    }

    private void NavigateAutomatically()
    {
        // If the track list is not open yet, the Music voice command opens it and the song press
        // waits for another delay. If it is open already, the song is pressed on this same call:
        // step 0 with the list open goes straight to the press.
        if (showingFirstChoreographyAutomaticallyPage != SongStep && !IsTracklistMenuActive())
        {
            gameController.speechReecognizerManager.DoCommand(SpeechRecognizerManager.SpeechCommand.Music);
            WaitForStep(SongStep);
            return;
        }

        showingFirstChoreographyAutomaticallyActions[SongStep].ButtonFunction();
        if (IsDifficultyHintDue)
            Overlay.ShowChooseDifficultyMessage();
        AutomaticNavigationEnd();
    }

    /// <summary>
    /// At most one branch runs, in order of priority: sharing the ad while the hoodie outfit is
    /// locked, then the seasonal offer while the second song is locked, then Hue or AR.
    /// </summary>
    private void MakeFirstRunOffer()
    {
        bool seasonalOfferNow = Configuration.askToInviteFriendsXMAS
            is AskToInviteFriendsXMAS.AtTheBeginning or AskToInviteFriendsXMAS.AtTheBeginningAndAtTheEndOfFirstChoreography;

        if (Catalogue.clothesListS[HoodieOutfit].status == ContentStatus.Locked && Configuration.proposeToShareAdOnFacebookAtTheBeginning)
        {
            proposingToInviteFriends = true;
            gameController.socialManager.ProposeToShareAdIfFacebookAvailable();
        }
        else if (seasonalOfferNow && !Catalogue.Song02Unlocked())
        {
            Overlay.ShowNotification_XMASSpecialOfferQuestion();
            // The seasonal question takes the AR offer's place for now, so this flag records that
            // AR is still to be proposed.
            proposeToTestAugmentedRealityWhenReady = true;
            proposingToInviteFriends = true;
        }
        else
        {
            // The AR choice is stored before the Hue proposal is tried. If Hue is proposed, the
            // choice stays pending; otherwise OfferAR uses it at once.
            afterHueConfigurationFunction = Configuration.forcePlayersToUseAR
                ? AfterHueConfigurationFunction.ForceToTestAR
                : AfterHueConfigurationFunction.ProposeToTestAR;
            if (!ProposeToConfigureHueSystemIfAvailable())
                OfferAR();
        }
    }

    private void OfferAR()
    {
        // The pending choice is copied and cleared before it is acted on, so a second call finds
        // None and makes no second offer.
        var offer = afterHueConfigurationFunction;
        afterHueConfigurationFunction = AfterHueConfigurationFunction.None;
        if (offer == AfterHueConfigurationFunction.ForceToTestAR)
            settings.ForceToTestAugmentedRealityIfAvailable();
        else if (offer == AfterHueConfigurationFunction.ProposeToTestAR)
            settings.ProposeToTestAugmentedRealityIfAvailable();
    }
}

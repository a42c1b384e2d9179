/*
 * Shows the invite panel and decides which dialog comes before or after it. Channel questions go
 * through AskForChannels, which calls the invites service and hands the answer to a callback, so
 * nothing that depends on channels may be read straight after the call.
 * AreTwitterOrFacebookInvitesAvailable stores its findings in mainInvitesChannelAvailable and
 * facebookIsAvailable. The pointing finger later reads the first, and closing the panel reads the
 * second to choose between proposing a Facebook post and taking up postponed dialogs in
 * CloseInviteFriendsHandling.
 */
namespace Dovrenna.Game.Services;

// Opening and closing the invite panel, and the dialogs that depend on which channels there are.
public sealed partial class SocialManager
{
    private const float IgnoreMenuSeconds = 0.5f;
    private const string ChannelsErrorInCheck = "[Twitter check] GetAvailableChannelsError  ";

    public required SmartInvitesPanelManager smartInvitesPanelManager;

    /// <summary>
    /// Goes back to None when a check starts, so until the answer is in, the pointing finger
    /// behaves as if there were no channel.
    /// </summary>
    public InviteChannelKind mainInvitesChannelAvailable;
    /// <summary>
    /// Set from a check's answer. A failed request leaves the earlier value standing.
    /// </summary>
    public bool facebookIsAvailable;

    /// <summary>The how-to-invite dialog was raised since the panel last closed.</summary>
    public bool invitationOfferWasMade;

    private IInvites Invites => Platform.Invites;

    private bool SeasonalOfferIsOn => gameController.configurator.contestEndDate != "";

    /// <summary>Only for a player who is recorded as 13 or over.</summary>
    public void StartInvitesService() => Invites.Initialize(error =>
    {
        Log.Info(error is null ? "Invites service initialized" : $"Invites service not initialized: {error.Message}");
        // Registration waits for the initialisation's answer, and is left out if that was an
        // error.
        if (error is null)
            Invites.RegisterDevice(refusal => Log.Info(refusal is null ? "Device registered" : $"Device not registered: {refusal.Message}"));
    });

    /// <summary>
    /// Toggles on the panel's own visibility flag, so no second flag has to be kept in step with
    /// it.
    /// </summary>
    public void ShowHideInviteFrendsUI()
    {
        if (smartInvitesPanelManager.smartInvitesPanelIsVible)
        {
            CloseInviteFriendsPanel();
            return;
        }

        // One offer in this session is enough, and so is reaching the configured maximum over
        // time: with a maximum of 3, a count of 2 still allows the offer and 3 does not.
        bool offeredEnough = Settings.xMASShareProposalWasMadeThisSession
            || Settings.xMASSharesProposals >= gameController.configurator.maxNumberToProposeToInviteFriendsXMAS;
        if (SeasonalOfferIsOn && !offeredEnough && !gameController.contentManager.Song02Unlocked())
            Overlay.ShowNotification_XMASSpecialOffer();
        // The panel opens whether or not the offer was shown.
        ShowInviteFriendsUI();
    }

    public void ShowInviteFriendsUI()
    {
        // Opening the panel already counts as trying to invite. The flag is set before the
        // tutorial is evaluated, so that the evaluation can take it into account.
        Settings.triedToInviteFriends = true;
        Settings.EvaluateCompletedTutorial();
        smartInvitesPanelManager.ShowPointingFinder(false);
        smartInvitesPanelManager.Show(true);
        // Must come before the request, since its answer configures the channels. Until then the
        // panel shows none, and a failed request configures an empty list.
        smartInvitesPanelManager.HideAllChannels();
        AskForChannels("", "GetAvailableChannelsError ", channels =>
        {
            foreach (var channel in gameController.showDebugInfo ? channels ?? [] : [])
                Log.Info($"InviteChannel available id:{channel.Id} Name:{channel.Name}");
            smartInvitesPanelManager.ConfigureChannels(channels ?? []);
        });
    }

    public void CloseInviteFriendsPanel()
    {
        Menu.ignoreMenuInputsCounter = IgnoreMenuSeconds;
        smartInvitesPanelManager.ShowPointingFinder(false);
        smartInvitesPanelManager.Show(false);
        // The post is proposed when an offer was made, Facebook was found and the post still has
        // something to give. Otherwise the postponed dialogs follow at once.
        if (invitationOfferWasMade && facebookIsAvailable && PostIsWorthProposing())
            Overlay.ShowDoYouWantToSharePostOnFacebookAfterFriendsProposalNotification();
        else
            CloseInviteFriendsHandling();
        // Cleared after the test above, which needs it, so that closing the panel again without a
        // new offer does not propose the post again.
        invitationOfferWasMade = false;
    }

    /// <summary>Takes up whatever a proposal to invite or to share had put off.</summary>
    public void CloseInviteFriendsHandling()
    {
        if (Menu.proposeToTestAugmentedRealityWhenReady)
        {
            // Lowered before the call, so that the next close does not propose it a second time.
            Menu.proposeToTestAugmentedRealityWhenReady = false;
            Settings.ProposeToTestAugmentedRealityIfAvailable();
        }

        Menu.ShowChooseDifficultyMessageIfNecessary();
        Overlay.PointAtAdBasedSong();
    }

    /// <summary>Finds the main channel, then tells the player how to invite through it.</summary>
    public void AreTwitterOrFacebookInvitesAvailable()
    {
        SetMainInvitesChannelAvailable(InviteChannelKind.None);
        AskForChannels("[MainInvitesChannel check] ", ChannelsErrorInCheck, channels =>
        {
            // Null means that the request failed. The choice is then skipped and the main channel
            // stays None, as it was set before asking.
            if (channels is not null)
                MainInvitesChannelChoice(Offers(channels, InviteChannel.Facebook), Offers(channels, InviteChannel.Twitter));
            // Reached after a failure too, so the player gets the dialog in either case, with None
            // if nothing was found.
            Overlay.ShowNotification_XMASSpecialOffer_HowToInvite(mainInvitesChannelAvailable);
        });
    }

    public void MainInvitesChannelChoice(bool facebookAvailable, bool twitterAvailable)
    {
        // Twitter takes precedence: with both available it becomes the main channel, while
        // facebookIsAvailable is still set below for the post proposed on closing.
        if (twitterAvailable)
        {
            Report(facebookAvailable ? "TwitterAndFacebookInvitesWereAvailable" : "TwitterInvitesWereAvailable");
            SetMainInvitesChannelAvailable(InviteChannelKind.Twitter);
        }
        else if (facebookAvailable)
        {
            Report("FacebookInvitesWereAvailable");
        }

        facebookIsAvailable = facebookAvailable;
    }

    public void SetMainInvitesChannelAvailable(InviteChannelKind channel)
    {
        mainInvitesChannelAvailable = channel;
        Log.Info($"Setting mainInvitesChannelAvailable : {channel}");
    }

    public void ProposeToShareAdIfFacebookAvailable() => AskForChannels("[FacebookAvailable check] ", ChannelsErrorInCheck, channels =>
    {
        // A failed request is treated like a list without Facebook, so the postponed dialogs are
        // still taken up.
        if (!Offers(channels ?? [], InviteChannel.Facebook))
        {
            FacebookNotAvailableHandling();
            return;
        }

        Report("FacebookWasAvailable");
        Overlay.ShowDoYouWantToSharePostOnFacebookNotification();
    });

    public void FacebookNotAvailableHandling()
    {
        Report("FacebookWasNotAvailable");
        Menu.proposingToInviteFriends = false;
        CloseInviteFriendsHandling();
    }

    public void ShowPointingFingerIfNecessary()
    {
        bool wanted = gameController.configurator.showPointingFingerSocialChannelChoice
            && !gameController.saveManager.IsSet(SaveKeyBool.MainInviteChannelChosenAtLeastOnce);
        // The finger needs a known main channel, the configuration's consent and a player who has
        // not yet chosen a main channel.
        if (wanted && mainInvitesChannelAvailable != InviteChannelKind.None)
            smartInvitesPanelManager.ShowPointingFinder(true);
    }

    private static bool Offers(IReadOnlyList<InviteChannel> channels, string id) => channels.Any(channel => channel.Id == id);

    /// <summary>
    /// Worth it while the reward outfit is still locked and the player has not refused to share.
    /// RewardOutfit is an index, so the clothes list must reach that far.
    /// </summary>
    private bool PostIsWorthProposing() =>
        gameController.contentManager.clothesListS[FacebookManager.RewardOutfit].status == ContentStatus.Locked
        && !gameController.saveManager.IsSet(SaveKeyBool.RefusedToShareAdOnFacebook);

    /// <summary>Logs whatever is amiss, and answers with null if the request failed.</summary>
    private void AskForChannels(string logPrefix, string errorPrefix, Action<IReadOnlyList<InviteChannel>?> answered) =>
        Invites.GetAvailableChannels(
            channels =>
            {
                if (channels is not { Count: > 0 })
                    Log.Info(logPrefix + (channels is null ? "channels is null!" : "channels.Count ==0!"));
                // A missing list in a successful answer becomes an empty one, so null tells
                // callers of a failed request and nothing else.
                answered(channels ?? []);
            },
            error =>
            {
                Log.Info($"{errorPrefix}Code:{error.Code} Message:{error.Message}");
                answered(null);
            });
}

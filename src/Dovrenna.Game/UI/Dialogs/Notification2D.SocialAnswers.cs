/*
 * Turns each answer about rating, leaving a message, the newsletter, sharing or the Christmas
 * offer into its consequences: a report, a change in the menu or the settings, and often the next
 * dialog. The rating answers meet in GoOnAfterRating, which either raises the seasonal offer or
 * points at the song. The seasonal answers share refusedToInviteFriends and the postponed
 * augmented reality proposal. The work goes through Hub, which throws when there is no game
 * controller, so these answers need the main scene.
 */
namespace Dovrenna.Game.UI;

public sealed partial class Notification2D
{
    private const int ChristmasOutfit = 3;

    /// <summary>The seasonal offer was turned down in this run.</summary>
    public bool refusedToInviteFriends;

    private SocialManager Social => Hub.socialManager;

    private void ReportWithMode(string prefix) => Report(prefix + Hub.gameplayManager.gameplayMode);

    /// <summary>
    /// Sends two reports, so that answers can be counted in total and by mode: "User_likes_Game",
    /// then "User_likes_Game_" followed by the current mode.
    /// </summary>
    private void ReportAlsoWithMode(string name)
    {
        Report(name);
        ReportWithMode(name + "_");
    }

    private void LikeGame()
    {
        // With no store page there is nowhere to rate the game, so that question is passed over.
        if (Platform.Options.Links.StorePage == "")
            GoOnAfterRating(rated: true);
        else
            Overlay.ShowDoYouWantToRateTheGameNotification();
        ReportAlsoWithMode("User_likes_Game");
    }

    private void DislikeGame()
    {
        Overlay.ShowDoYouWantToLeaveAMessageNotification();
        Report("User_Didnt_like_Game");
        // The space before the underscore is part of the reported name, so ReportAlsoWithMode
        // would send a different one.
        ReportWithMode("User_Didnt_like_Game _");
    }

    private void AcceptToRate()
    {
        ReportAlsoWithMode("User_Accepted_To_Rate");
        Menu.ShowRatingModal();
        GoOnAfterRating(rated: true);
    }

    private void RefuseToRate()
    {
        ReportAlsoWithMode("User_Refused_To_Rate");
        GoOnAfterRating(rated: false);
    }

    /// <summary>
    /// Both rating answers end here, as does a like when the rating question is passed over. The
    /// seasonal offer takes precedence: when it is raised, neither the request to tell friends nor
    /// the pointer to the song follows.
    /// </summary>
    private void GoOnAfterRating(bool rated)
    {
        // An earlier refusal counts only under the setting that asks twice. With
        // refusedToInviteFriends true, AtTheEndOfFirstChoreography still gives true, but
        // AtTheBeginningAndAtTheEndOfFirstChoreography gives false.
        bool offerIsDue = Hub.configurator.askToInviteFriendsXMAS switch
        {
            AskToInviteFriendsXMAS.AtTheEndOfFirstChoreography => true,
            AskToInviteFriendsXMAS.AtTheBeginningAndAtTheEndOfFirstChoreography => !refusedToInviteFriends,
            _ => false,
        };
        if (offerIsDue && !Hub.contentManager.Song02Unlocked())
        {
            Overlay.ShowNotification_XMASSpecialOfferQuestion();
            return;
        }

        if (rated)
            Overlay.ShowNotificationTellYourfriends();
        Overlay.PointAtAdBasedSong();
    }

    private void AcceptToLeaveMessage()
    {
        ReportAlsoWithMode("User_Accepted_To_Leave_Message");
        Menu.OpenForumsURL();
    }

    private void RefuseToLeaveMessage()
    {
        ReportAlsoWithMode("User_Refused_To_Leave_Message");
        Overlay.PointAtAdBasedSong();
    }

    private void RefuseNewsletter()
    {
        Settings.SetNewsletterAccepted(false);
        ReportWithMode("UserRefusedToSubscribe_");
    }

    private void AcceptToSharePost()
    {
        Menu.SharePostOnFacebook();
        // The tutorial is evaluated again only where its completion is defined by accepting to
        // share.
        if (Hub.configurator.completedTutorialType is CompletedTutorialType.AcceptedToShareFacebookPost
            or CompletedTutorialType.AcceptedToShareFacebookPostOneTrackCompleted
            or CompletedTutorialType.AcceptedToShareFacebookPostTwoTracksCompleted)
        {
            Settings.EvaluateCompletedTutorial();
        }

        Report("AcceptedToSharePostOnFaceook");
        Menu.proposingToInviteFriends = false;
    }

    private void RefuseToSharePost()
    {
        Report("RefusedToSharePostOnFaceook");
        Hub.saveManager.SaveRefusedToShareAdonFacebook();
        Menu.proposingToInviteFriends = false;
        Social.CloseInviteFriendsHandling();
    }

    /// <summary>
    /// Only opens the post again and reports it; the tutorial and proposingToInviteFriends are left
    /// as they are.
    /// </summary>
    private void RetrySharingPost()
    {
        Menu.SharePostOnFacebook();
        Report("RetriedSharingPostOnFaceook");
    }

    private void AcceptSeasonalOffer()
    {
        Overlay.ShowXMASClothesPreview(false);
        Menu.proposingToInviteFriends = false;
        Social.ShowInviteFriendsUI();
        ReportSeasonalAnswer("XMAS_AcceptedToInviteFriends_");
        Overlay.ShowNotification_XMASSpecialOffer_HowToInvite();
    }

    private void RefuseSeasonalOffer()
    {
        Overlay.ShowXMASClothesPreview(false);
        ReportSeasonalAnswer("XMAS_RefusedToInviteFriends_");
        refusedToInviteFriends = true;
        // While the second song is locked, the reminder replaces the remaining steps, and the
        // augmented reality proposal stays postponed.
        if (!Hub.contentManager.Song02Unlocked())
        {
            Overlay.ShowNotification_XMAS_CanInviteFriendsLaterToEnjoyXMASOffer();
            return;
        }

        MakePostponedARProposal();
        Overlay.PointAtAdBasedSong();
    }

    /// <summary>
    /// For a count of 2, the first report ends in "Friends_2" and the second in "Friends_" and the
    /// mode.
    /// </summary>
    private void ReportSeasonalAnswer(string prefix)
    {
        Report(prefix + numberOfTimesInviteProposalWasShown);
        ReportWithMode(prefix);
    }

    private void NoteSeasonalOfferRead()
    {
        Overlay.ShowXMASClothesPreview(false);
        // Store is given only the key, so the count has to be raised before it.
        Settings.xMASSharesProposals++;
        Overlay.Store(SaveKeyInt.XMASSharesProposals);
        Report("XMAS_ShowProposalAfterButtonClick");
        Overlay.ShowNotification_XMASSpecialOffer_HowToInvite();
    }

    private void PutSeasonalOfferOff()
    {
        Menu.proposingToInviteFriends = false;
        MakePostponedARProposal();
        Menu.ShowChooseDifficultyMessageIfNecessary();
        Overlay.PointAtAdBasedSong();
    }

    private void MakePostponedARProposal()
    {
        if (!Menu.proposeToTestAugmentedRealityWhenReady)
            return;

        // Cleared first, so one postponement leads to one proposal, whichever seasonal answer gets
        // here.
        Menu.proposeToTestAugmentedRealityWhenReady = false;
        Settings.ProposeToTestAugmentedRealityIfAvailable();
    }

    private void WearChristmasClothes()
    {
        if (Hub.contentManager.XMASClothesUnlocked())
        {
            // A visible character is changed through the menu; otherwise the outfit is set
            // directly on the clothes manager. With the clothes still locked, only the report
            // below is sent.
            if (Hub.clothesManager.IsACharacterVisible())
                Menu.ChangeClothes(ChristmasOutfit, MenuManager.FemaleLead);
            else
                Hub.clothesManager.SetCurrentCharacter(MenuManager.FemaleLead, ChristmasOutfit, false);
            Overlay.ShowNotification_XMASSpecialOffer_CharactersWearXMASClothes();
        }

        Report("XMAS_UserActivatedClothes");
    }

    private void RefuseChristmasClothes()
    {
        Report("XMAS_RefusedToActivateClothes");
        Overlay.ShowNotification_XMASSpecialOffer_CanActivateXMASClothes();
    }
}

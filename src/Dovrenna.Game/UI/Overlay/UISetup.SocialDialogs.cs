/*
 * Queues dialogs by handing a text and a kind to Queue, which passes them to notification2D. The
 * kind marks a dialog that has to be told apart; plain notices leave it at Normal. The seasonal
 * offer's terms go through OfferTerms first, which fills in the number of friends and the
 * deadline. Inviting takes two steps: the overload without a parameter starts a lookup, and the
 * one with a channel queues the dialog.
 */
using System.Text.RegularExpressions;
using Kind = Dovrenna.Game.UI.NotificationType2D;

namespace Dovrenna.Game.UI;

// The dialogs of Facebook, of inviting friends and of the seasonal offer.
public sealed partial class UISetup
{
    /// <summary>
    /// Literal texts go to the string overload of Queue and bypass Texts, so they stay in English
    /// whatever the language.
    /// </summary>
    public void ShowNotificationVideoBeingSentToFacebook() => Queue("Your video is being sent to Facebook!");

    public void ShowNotificationVideoSentToFacebook() => Queue("Your video was sucessfully sent to Facebook!");

    public void ShowNotificationVideoSentToFacebookError() => Queue("Your video couldn't be sent to Facebook!");

    public void ShowNotificationSendToFacebookDirectlyToUnlock() =>
        Queue("Your video has to be sent using the 'Share Video on Facebook' button to unlock content.");

    public void NetworkErrorNotification() => Queue(Text.NetworkError);

    public void ShowRetrySharingLinkOnFacebookNotification() => Queue(Text.RetrySharingQuestion, Kind.RetrySharingAdOnFacebook);

    public void ShowThanksForYourHelpNotification() => Queue(Text.ThanksForYourHelp);

    public void ShowNotificationTooYoungForFacebook() => Queue(Text.TooYoungForFacebook);

    public void ShowDoYouWantToSharePostOnFacebookNotification() => Queue(Text.SharePostQuestion, Kind.SharePostOnFacebook);

    /// <summary>
    /// Differs from the question above only in its words; both have the same kind, so the kind does
    /// not tell which was asked.
    /// </summary>
    public void ShowDoYouWantToSharePostOnFacebookAfterFriendsProposalNotification() =>
        Queue(Text.SharePostAfterInvitesQuestion, Kind.SharePostOnFacebook);

    public void ShowNotificationInviteFriendsToTestGame() => Queue(Text.InviteFriendsQuestion, Kind.InviteFriendsToTestGame);

    public void ShowNotification_XMASSpecialOfferQuestion() => Queue(OfferTerms(Text.SeasonalOfferQuestion), Kind.XMASSpecialOfferQuestion);

    public void ShowNotification_XMASSpecialOffer()
    {
        // Records the proposal when it is queued, not when the player has answered it.
        Settings.xMASShareProposalWasMadeThisSession = true;
        Queue(OfferTerms(Text.SeasonalOffer), Kind.XMASSpecialOffer);
    }

    public void ShowNotification_XMAS_CanInviteFriendsLaterToEnjoyXMASOffer() =>
        Queue(Text.CanInviteLater, Kind.CanInviteFriendsLaterToEnjoyXMASOffer);

    public void ShowNotification_XMASSpecialOffer_DidntAuthoriseNotifications() => Queue(Text.NotificationsNotAuthorized);

    public void ShowNotification_XMASSpecialOffer_DoYouWantToActivateXMASClothes() =>
        Queue(Text.WearChristmasClothesQuestion, Kind.DoYouWantToActivateXMASClothes);

    public void ShowNotification_XMASSpecialOffer_CharactersWearXMASClothes() => Queue(Text.WearingChristmasClothes);

    public void ShowNotification_XMASSpecialOffer_CanActivateXMASClothes() => Queue(Text.ChristmasClothesInWardrobe);

    public void ShowNotification_XMASSpecialOffer_MavrelotSongUnlocked() => Queue(Text.MavrelotUnlockedByFriends);

    /// <summary>Looks the invite channels up; the answer brings the dialog for the main one.</summary>
    public void ShowNotification_XMASSpecialOffer_HowToInvite()
    {
        // Set before the lookup, so it already holds when the answer arrives.
        gameController.socialManager.invitationOfferWasMade = true;
        gameController.socialManager.AreTwitterOrFacebookInvitesAvailable();
    }

    public void ShowNotification_XMASSpecialOffer_HowToInvite(InviteChannelKind mainInviteschannel)
    {
        var text = mainInviteschannel switch
        {
            InviteChannelKind.Twitter => Text.HowToInviteTwitter,
            InviteChannelKind.Facebook => Text.HowToInviteFacebook,
            _ => Text.HowToInvite,
        };
        Queue(text, Kind.HowToInvite);
    }

    /// <summary>
    /// The lazy group ends at the first closing bracket, so two clauses in one text are matched
    /// apart, and the dot does not cross a line break. Replaced by $1, "now [or later]" becomes
    /// "now or later". Placeholders are filled in afterwards: with a setting of 3, "numberOfFriends
    /// friends" becomes "3 friends", so translations must keep those names letter for letter.
    /// </summary>
    [GeneratedRegex(@"\[(.*?)\]")]
    private static partial Regex DeadlineClause();

    // The clause about the deadline stands in square brackets, since an offer may have none.
    private string OfferTerms(Text text) => DeadlineClause().Replace(Texts[text], Configuration.contestEndDate == "" ? "" : "$1")
        .Replace("numberOfFriends", $"{Settings.numberOfFriendsToInviteToUnlockChristmasClothes}")
        .Replace("contestEndDate", Configuration.contestEndDate);
}

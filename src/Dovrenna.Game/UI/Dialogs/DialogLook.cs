/*
 * Maps each kind of notification to the buttons and emphasis its dialog gets. The fades use the
 * buttons to pick which canvas groups to bring in, and ShowNotification uses the rest to choose
 * the background colour and to hold OK back.
 */
using static Dovrenna.Game.UI.NotificationType2D;

namespace Dovrenna.Game.UI;

/// <summary>How a kind of dialog appears.</summary>
/// <param name="DelaysOk">The OK button comes only once the player has had time to read.</param>
public readonly record struct DialogLook(DialogButtons Buttons, bool Pulses = false, bool DelaysOk = false, bool VeryImportant = false)
{
    /// <summary>
    /// A kind that is not listed falls to the last arm and gets a pulsing OK button at once, so a
    /// new kind that asks a question must be added to the YesNo arm to offer a No.
    /// PermissionWarning, for example, pulses and delays its OK but keeps the normal background,
    /// while ARTestInvitation also takes the very important colour.
    /// </summary>
    public static DialogLook Of(NotificationType2D kind) => kind switch
    {
        AgeCheck or ShowFirstChorographyAutomaticallyOptional or AreYouEnjoyingQuillantra or DoYouWantToRateTheGame
            or DoYouWantToLeaveAMessage or AuthorizeInternetNotifications or AskForLocalizationPermission or AskForCreoleActivation
            or NoEntertainmentAreaFound or NoHueLightsFound or NoBridgesFound or AskNewsletterSubscriptionNotification
            or InviteFriendsToTestGame or ProposeToConfigurePhilipsHueSupport or SharePostOnFacebook or XMASSpecialOfferQuestion
            or DoYouWantToActivateXMASClothes or OfferToDownloadARCoreDirectly or ConfirmGooglePlayInstallationNotification
            or RetrySharingAdOnFacebook => new(DialogButtons.YesNo),

        PrivacyPolicy => new(DialogButtons.YesRead),
        ProposeARCoreInstall => new(DialogButtons.StoreDownload),
        SupportUsOnKickstarterNotification => new(DialogButtons.Crowdfunding),
        MessageOnly or WaitingFor30SecondsForUserToPressBridgeButton => new(DialogButtons.None),

        ARTestInvitation or GooglePlayInstallationNotification or DetailsImportantNotification or ARPreviewNotification =>
            new(DialogButtons.Ok, Pulses: true, DelaysOk: true, VeryImportant: true),

        PermissionWarning or TooStaticNotification or VeryImportantMessage or ARTableModeAdvice =>
            new(DialogButtons.Ok, Pulses: true, DelaysOk: true),

        None or StageUnlockNotification or InvalidHueBridgeIp or ChooseAnEntertainementArea => new(DialogButtons.Ok),
        _ => new(DialogButtons.Ok, Pulses: true),
    };
}

/*
 * Supplies the dialogs around a player's start and opinions, each by way of Queue. Where the
 * wording depends on the device, the place or a setting, the method picks the text and keeps the
 * kind the same. Some also record that they were shown or send a usage report; this happens on
 * queueing, without waiting for the player's answer.
 */
using Kind = Dovrenna.Game.UI.NotificationType2D;

namespace Dovrenna.Game.UI;

// The dialogs of the first minutes: privacy, age, language and first hints; and those that ask for feedback.
public sealed partial class UISetup
{
    /// <summary>
    /// Set once the question is queued, so that a second call does not ask again while
    /// Settings.privacyPolicyAccepted is still false.
    /// </summary>
    public bool privacyPolicyShownForThisSession;

    public void ShowNotificationPrivacyPolicy()
    {
        if (Settings.privacyPolicyAccepted || privacyPolicyShownForThisSession)
            return;

        bool onPhone = gameController.currentPlatform is CurrentPlatform.IOS or CurrentPlatform.Android;
        var otherwise = UsesGamepad ? Text.PrivacyPolicyQuestionGamepad : Text.PrivacyPolicyQuestionKeyboard;
        // The phone wins over the gamepad: a phone with a gamepad in use still gets the phone's
        // wording.
        Queue(onPhone ? Text.PrivacyPolicyQuestion : otherwise, Kind.PrivacyPolicy);
        privacyPolicyShownForThisSession = true;
    }

    public void NewPrivacyPolicyAvailableNotification() => Queue(Text.NewPrivacyPolicy);

    public void ShowNotificationUnder13Question() => Queue(Text.AgeQuestion, Kind.AgeCheck);

    public void ShowNotificationTooYoungAskPermission() => Queue(Text.TooYoungAskPermission);

    public void AskForLocalizationPermission() => Queue(Text.LocationPermissionQuestion, Kind.AskForLocalizationPermission);

    public void AskForDirectCreoleActivation() => Queue(Text.CreoleQuestion, Kind.AskForCreoleActivation);

    /// <summary>
    /// French Guiana has its own wording and other locations share the one for the West Indies;
    /// unlike AskForDirectCreoleActivation, this also reports the question.
    /// </summary>
    public void AskForCreoleActivation(CreoleLocations creoleLocation)
    {
        var text = creoleLocation == CreoleLocations.FrenchGuiana ? Text.CreoleQuestionGuiana : Text.CreoleQuestionWestIndies;
        Queue(text, Kind.AskForCreoleActivation);
        Report("Asked For Creole Activation");
    }

    public void ShowNoRegionalLanguageFoundNotification() => Queue(Text.NoRegionalLanguage, Kind.NoRegionalLanguagesFound);

    public void ShowAreaNotification() => Queue(Text.CreoleQuestionWestIndies);

    /// <summary>
    /// An @ stands for a line break, so "Hello@there" fills two lines; the text is not looked up in
    /// Texts.
    /// </summary>
    public void ShowNotificationCustomText(string text) => Queue(text.Replace('@', '\n'));

    public void ShowNotificationHowToUseUIMessage()
    {
        Queue(Text.HowToUseUI);
        gameController.saveManager.SaveHowToUseUIMessageShown();
    }

    public void ShowNotificationHowToPauseGame() => Queue(Text.HowToPause);

    public void ShowNotificationHowToControlCameraAndSelect() =>
        Queue(UsesGamepad ? Text.HowToControlCameraGamepad : Text.HowToControlCamera);

    /// <summary>
    /// The important message is queued ahead of the call for the calibration one, and is marked as
    /// shown as soon as it is queued.
    /// </summary>
    public void ShowImportantMessageToRead()
    {
        Queue(Text.ImportantToRead);
        Settings.UpdateMessageToReadMessageShown();
        ShowCalibrateMessage();
    }

    public void ShowNotificationPermissionWarning() => Queue(Text.CameraPermissionNotice, Kind.PermissionWarning);

    public void ShowNotificationAuthorizeInternetNotifications() =>
        Queue(Text.AllowNotificationsQuestion, Kind.AuthorizeInternetNotifications);

    public void ShowNotificationMuteSwitchActivated() => Queue(Text.SoundIsMuted);

    public void ShowBetterWithHeadphonesNotification() => Queue(Text.BetterWithHeadphones);

    public void ShowVibrationsOnlyOnRecentiPhonesNotification() => Queue(Text.VibrationsNeedHardware);

    public void ShowAreYouEnjoyingTheGameNotification() => Queue(Text.EnjoyingQuestion, Kind.AreYouEnjoyingQuillantra);

    /// <summary>
    /// Both wordings carry the same kind, so the kind alone does not say whether a review was asked
    /// for.
    /// </summary>
    public void ShowDoYouWantToRateTheGameNotification() =>
        Queue(Configuration.alsoReviewGame ? Text.RateAndReviewQuestion : Text.RateQuestion, Kind.DoYouWantToRateTheGame);

    public void ShowDoYouWantToLeaveAMessageNotification() => Queue(Text.LeaveMessageQuestion, Kind.DoYouWantToLeaveAMessage);

    public void ShowNotificationTellYourfriends()
    {
        Queue(Text.TellYourFriends);
        Report("TellYourFriendsNotification");
    }

    public void ContactUsNotification() => Queue(Text.ContactUsNotice);

    public void AskNewsletterSubscriptionNotification() => Queue(Text.NewsletterQuestion, Kind.AskNewsletterSubscriptionNotification);
}

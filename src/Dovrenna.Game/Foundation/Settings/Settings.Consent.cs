/*
 * Takes in the player's answers and holds usage events back until the age is known. Events that
 * come too early are kept as flags. An answer of 13 or older makes MayReport true, and
 * SetPlayerUnder13 then sends them through SendWaitingEvents. Accepting the privacy policy also
 * settles the age, but sends only the events about the policy itself.
 */
namespace Dovrenna.Game.Foundation;

// The player's answers about age, privacy, reminders and the newsletter.
public sealed partial class Settings
{
    /// <summary>
    /// False also while the age is unknown, so it has to be read together with playerUnder13Set, as
    /// MayReport does.
    /// </summary>
    public bool playerUnder13;

    /// <summary>The age is known, from the question or from accepting the privacy policy.</summary>
    public bool playerUnder13Set;

    public bool privacyPolicyAccepted;
    public bool systemNotificationsAccepted;

    /// <summary>The reminder question was answered.</summary>
    public bool notificationManagerConfigured;

    public bool newsletterSubscriptionAsked;

    // Usage events that wait until the age is known.
    public bool cameraWasBlockedOnFirstTimeUse;
    public bool privacyPolicyWasReadOnFirstTimeUse;
    public bool sendMutedErrorMessageWhenReady;
    public bool sendHeadphonesUsedMessageWhenReady;

    /// <summary>Usage events and social services are only for a player who is known to be 13 or older.</summary>
    public bool MayReport => playerUnder13Set && !playerUnder13;

    public void SetPlayerUnder13(bool value)
    {
        playerUnder13Set = true;
        Remember(out playerUnder13, SaveKeyBool.PlayerUnder13, value);
        if (value)
            Overlay.ShowNotificationTooYoungAskPermission();
        else
            SendWaitingEvents();
    }

    public void SetPrivacyPolicyAccepted()
    {
        privacyPolicyAccepted = playerUnder13Set = true;
        // Accepting stands for being 13 or older, so an earlier answer of under 13 is overwritten.
        playerUnder13 = false;
        Saves.SavePrivacyPolicyAccepted();
        Saves.SavePlayerUnder13False();
        Report("PrivacyPolicyAccepted");
        if (privacyPolicyWasReadOnFirstTimeUse)
        {
            Report("PrivacyPolicyWasReadOnFirstTimeUse");
            Log.Info("PrivacyPolicyWasReadOnFirstTimeUse");
        }

        Overlay.ShowNotificationHowToControlCameraAndSelect();
        Overlay.ShowNotificationHowToPauseGame();
        // With no saved bridge address this starts a search for one; otherwise it restores the
        // saved pairing.
        ProposeToConfigurePhilipsHueSystemIfAvailable();
    }

    public void SetSystemNotificationsAccepted(bool value)
    {
        if (!value)
            Report("NotificationsNotAccepted");
        Remember(out systemNotificationsAccepted, SaveKeyBool.SystemNotificationsAccepted, value);
        // A refusal counts as an answer too, so this is set for both values.
        notificationManagerConfigured = true;
    }

    public void SetNewsletterAccepted(bool value)
    {
        if (value)
            Menus.SubscribeToOurNewsletter();
        string answer = value ? "NewsletterSubscriptionAccepted_" : "NewsletterSubscriptionNotAccepted_";
        Report($"{answer}{gameController.gameplayManager.gameplayMode}");
        // Keeps only that the question was answered, so yes and no both end as true. The answer
        // itself shows in the event name.
        Remember(out newsletterSubscriptionAsked, SaveKeyBool.NewsletterSubscriptionAsked);
    }

    private void SendWaitingEvents()
    {
        if (enteredTrackListMenuOnceThisSession)
            Platform.Analytics.Send("Entered Tracklist Menu Once This Session");
        if (cameraWasBlockedOnFirstTimeUse)
        {
            Report("CameraWasBlockedOnStartupFirstTimeUse");
            Log.Info("Camera was blocked on first time use");
        }

        if (privacyPolicyWasReadOnFirstTimeUse)
            Platform.Analytics.Send("PrivacyPolicyWasReadOnFirstTimeUse");
        if (sendMutedErrorMessageWhenReady)
            gameController.muteSwitchDetector.SendMessageSoundWasMutedAndNoHeadphones();
        if (sendHeadphonesUsedMessageWhenReady)
            gameController.muteSwitchDetector.SendMessageHeadphonesUsed();
        // Cleared so that giving the age a second time does not send these two messages again.
        sendMutedErrorMessageWhenReady = sendHeadphonesUsedMessageWhenReady = false;
    }
}

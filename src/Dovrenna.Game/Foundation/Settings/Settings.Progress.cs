/*
 * Keeps the player's counts and one-time flags, and turns a finished song into reports, tutorial
 * progress and saved values. UpdateNumberOfCompletedTracks reports the first two songs, raises the
 * counts, lets EvaluateCompletedTutorial test the goal set in Configuration, and then saves. The
 * smaller Update methods change a field and hand its key to one of the two Remember overloads,
 * which store the value and ask for the write.
 */
namespace Dovrenna.Game.Foundation;

// What the player has done so far, and which one-time messages have been shown. A name that mentions the session is never saved.
public sealed partial class Settings
{
    public int sessions;
    public int numberOfTracksCompleted;
    public int numberOfTracksCompletedWithMoreThanFifty;
    public int numberOfTracksCompletedInAR;
    public bool completedTutorial;
    public bool musicWasPlayedOnce;
    public bool halvorineWasPlayed;
    public bool mavrelotWasPlayed;

    // Augmented reality.
    public int aRSessions;
    public bool readyForAR;
    public bool aRWasUsedThisSession;
    public int arInvitations;
    public bool arInvitationWasShownThisSession;
    public bool choreographySeenInARThisSession;
    public bool arScanningMastered;
    public bool arScanningMasteredTable;
    public int numberOfMessagesShownForFullSizeMode;
    public int numberOfMessagesShownForTableMode;
    public int numberOfMessagesShownForChooseARMode;
    public bool chooseARModeNotificationShownThisSession;
    public bool aRModeWasChosenOnce;
    public bool aRWasConfiguredOnce;
    public bool aRNotSupportedOnDevice;
    public bool androidFirstARActivationBugFix;
    public int calibrateMessageShown;
    public bool calibrateMessageShownForThisSession;
    public int lowLightWarningShown;
    public bool lowLightWarningShownForThisSession;

    // Friends, shares and reviews.
    public bool acceptedToShareFacebookPost;
    public int numberOfFriendsToInviteToUnlockChristmasClothes;
    public int xMASSharesProposals;
    public bool xMASShareProposalWasMadeThisSession;
    /// <summary>
    /// Separate from InvitedFriendsToTestGame, which reads a saved flag. Each serves a different
    /// tutorial goal.
    /// </summary>
    public bool invitedFriends;
    public bool triedToInviteFriends;
    public int numberOfTimesAskedToRate;
    public bool ratingUIShown;
    public bool contactUsAsked;

    // Hints.
    public bool difficultyChoiceMessageShown;
    public bool importantToReadMessageShown;
    public bool speechRecognitionDataWarningShown;
    public bool speechRecognitionWasUsedOnce;
    public bool stageSelectionNotificationWasShown;
    /// <summary>
    /// Once true, a newly found Hue bridge is only reported and its set-up is not proposed.
    /// </summary>
    public bool enteredTrackListMenuOnce;
    /// <summary>
    /// Read by SendWaitingEvents, which reports the visit once the player is known to be 13 or
    /// older.
    /// </summary>
    public bool enteredTrackListMenuOnceThisSession;
    public bool notificationChooseCharacterWasShown;
    public bool notificationTapASecondTimeToConfirmCharacterWasShown;
    public bool notificationHowToUseClothesMenuShown;
    public bool hueLightsSupportConfigurationProposed;

    /// <summary>Counts a finished song.</summary>
    /// <param name="moreThanFifty">It was played, not watched, with at least half the score.</param>
    public void UpdateNumberOfCompletedTracks(bool moreThanFifty)
    {
        // The count still leaves out the song that just ended, so 0 means this is the first and 1
        // the second. Raising it earlier would shift both milestones by one song.
        if (numberOfTracksCompleted == 0)
        {
            gameController.usageReportManager.SendEventAll("OneTrackCompleted");
            ReportStageAndMode("OneTrackCompleted");
            StartAttributionAt(AttributionStartPosition.AfterOneTrackCompleted);
        }
        else if (numberOfTracksCompleted == 1)
        {
            gameController.usageReportManager.ReportTwoTracksCompleted();
            ReportStageAndMode("TwoTracksCompleted");
            if (InvitedFriendsToTestGame())
                Report("TwoTrackCompletedInvitedFriends");
            StartAttributionAt(AttributionStartPosition.AfterTwoTrackCompleted);
        }

        // The floor turns a negative count into a usable one: -1, the mark of a key never saved,
        // becomes 0 here.
        numberOfTracksCompleted = Math.Max(numberOfTracksCompleted + 1, 0);
        numberOfTracksCompletedWithMoreThanFifty = Math.Max(numberOfTracksCompletedWithMoreThanFifty + (moreThanFifty ? 1 : 0), 0);
        // Not raised for this song, only lifted to 0 if it was negative.
        numberOfTracksCompletedInAR = Math.Max(numberOfTracksCompletedInAR, 0);
        // Must follow the counting, since the goals compare the new totals: after the first song
        // the count is 1 and OneTrackCompleted is met.
        EvaluateCompletedTutorial();
        Saves.SaveSettingInt(SaveKeyInt.NumberOfTracksCompleted);
        // Stores the second count and asks for the write, which covers the count stored on the
        // line above as well.
        Remember(SaveKeyInt.NumberOfTracksCompletedWithMoreThanFifty);
    }

    public void EvaluateCompletedTutorial()
    {
        if (TutorialGoalIsMet())
            CompletedTutorialAction();
    }

    /// <summary>
    /// Does not test the goal itself; EvaluateCompletedTutorial is the way in that does.
    /// </summary>
    public void CompletedTutorialAction()
    {
        // Keeps the completion event from being logged again, as the goal stays met after each
        // further song.
        if (completedTutorial)
            return;

        Remember(out completedTutorial, SaveKeyBool.CompletedTutorial);
        gameController.facebookManager.LogCompleteTutorialEvent("TrackCompleted", "03", true);
        Log.Info("Tutorial Completed!");
    }

    /// <summary>
    /// Asks the save store and not a field. A flag that was never saved reads as -1, so it counts
    /// as false.
    /// </summary>
    public bool InvitedFriendsToTestGame() => Saves.IsSet(SaveKeyBool.InvitedFriendsToTestGame);

    public bool InviteFriendsToTestGameNotificationShown() => Saves.IsSet(SaveKeyBool.InviteFriendsToTestGameNotificationShown);

    public void UpdateNumberOfCalibrationMessagesShown()
    {
        calibrateMessageShownForThisSession = true;
        // Raised before Remember, which copies the field as it stands. The session flag above is
        // not stored.
        calibrateMessageShown++;
        Remember(SaveKeyInt.CalibrateMessageShown);
    }

    public void UpdateNumberOfLowLightMessagesShown()
    {
        lowLightWarningShownForThisSession = true;
        lowLightWarningShown++;
        Remember(SaveKeyInt.LowLightWarningShown);
    }

    public void UpdateRatingUIMessageShown() => Remember(out ratingUIShown, SaveKeyBool.RatingUIShown);

    public void UpdateContactUsAsked() => Remember(out contactUsAsked, SaveKeyBool.ContactUsAsked);

    public void UpdateDifficultyChoiceMessageShown() => Remember(out difficultyChoiceMessageShown, SaveKeyBool.DifficultyMessageShown);

    public void UpdateMessageToReadMessageShown() => Remember(out importantToReadMessageShown, SaveKeyBool.ImportantToReadMessageShown);

    public void UpdateSpeechRecognitionDataWarningShown() =>
        Remember(out speechRecognitionDataWarningShown, SaveKeyBool.SpeechRecognitionDataWarningShown);

    public void SetSpeechRecognitionWasUsedOnce() => Remember(out speechRecognitionWasUsedOnce, SaveKeyBool.SpeechRecognitionWasUsedOnce);

    /// <summary>
    /// The accepted and the shared form of a Facebook goal pass the same test, as both look at
    /// acceptedToShareFacebookPost. A type without an arm is never met, so finishing songs cannot
    /// complete the tutorial for it.
    /// </summary>
    private bool TutorialGoalIsMet() => Configuration.completedTutorialType switch
    {
        CompletedTutorialType.OneTrackCompleted => numberOfTracksCompleted >= 1,
        CompletedTutorialType.TwoTracksCompleted => numberOfTracksCompleted >= 2,
        CompletedTutorialType.TwoTracksCompletedInvitedFriends => numberOfTracksCompleted >= 2 && InvitedFriendsToTestGame(),
        CompletedTutorialType.ARWasConfiguredOnce => aRWasConfiguredOnce,
        CompletedTutorialType.AcceptedToShareFacebookPost or CompletedTutorialType.SharedFacebookPost => acceptedToShareFacebookPost,
        CompletedTutorialType.AcceptedToShareFacebookPostOneTrackCompleted or CompletedTutorialType.SharedFacebookPostOneTrackCompleted =>
            acceptedToShareFacebookPost && numberOfTracksCompleted >= 1,
        CompletedTutorialType.AcceptedToShareFacebookPostTwoTracksCompleted or CompletedTutorialType.SharedFacebookPostTwoTracksCompleted =>
            acceptedToShareFacebookPost && numberOfTracksCompleted >= 2,
        CompletedTutorialType.TriedToInviteFriends => triedToInviteFriends,
        CompletedTutorialType.InvitedFriends => invitedFriends,
        _ => false,
    };

    /// <summary>
    /// Sends two events for one milestone, such as OneTrackCompleted_ followed by the stage, then
    /// the same start followed by the gameplay mode.
    /// </summary>
    private void ReportStageAndMode(string milestone)
    {
        // Named, not formatted: the ahead-of-time code holds no formatting of these kinds, and the first song's end would compile it.
        gameController.usageReportManager.SendEventAll($"{milestone}_{Overlay.currentStage.ToString()}");
        gameController.usageReportManager.SendEventAll($"{milestone}_{gameController.gameplayManager.gameplayMode.ToString()}");
    }

    /// <summary>
    /// Each milestone offers its own position, and only the one chosen in Configuration activates
    /// attribution.
    /// </summary>
    private void StartAttributionAt(AttributionStartPosition position)
    {
        if (Configuration.attributionStartPosition == position)
            Configuration.ActivateAttribution();
    }

    /// <summary>
    /// The flag is passed by reference, so the field itself already holds the new value when the
    /// write is asked for.
    /// </summary>
    private void Remember(out bool flag, SaveKeyBool key, bool value = true)
    {
        Store(out flag, value, key);
        Saves.Save();
    }

    /// <summary>
    /// The caller must change the field first, because SaveSettingInt takes the number from the
    /// field behind the key. A key without a source in SaveSources.Numbers is only logged and
    /// stores nothing.
    /// </summary>
    private void Remember(SaveKeyInt key)
    {
        Saves.SaveSettingInt(key);
        Saves.Save();
    }
}

/*
 * Fills the fields of Settings from the save data while saving is off, one group of values for
 * each method that LoadSavedSettings calls. The small helpers at the end decide what a missing
 * value means, and they differ: some keep the field's initial value, some can only raise a flag,
 * and some ask merely whether a key exists. Options that affect other objects go through their
 * setters, so that audio, cameras and menus follow the field. When adding a value, choose the
 * helper by what a stored "off" should do.
 */
namespace Dovrenna.Game.Foundation;

// Reads the saved options, counters and flags back into their fields.
public sealed partial class Settings
{
    /// <summary>
    /// Plain fields are filled directly, while volumes, ambient occlusion, resolution and bit rate
    /// go through setters that also apply or store them. Those setters save their key, so this must
    /// run before saving is switched on.
    /// </summary>
    private void RestoreOptions()
    {
        if (Stored(SaveKeyInt.NotificationRate) is { } rate)
            Menus.SwitchNotificationRate(rate);
        // Called even when nothing is stored, because the setter also passes the volume to the
        // audio sources. A stored 3 gives 3 / 5 = 0.6; without a stored value the initial 5 gives
        // 1.
        SetSoundVolume(Stored(SaveKeyInt.SoundVolume) ?? soundVolume);
        SetMusicVolume(Stored(SaveKeyInt.MusicVolume) ?? musicVolume);
        Restore(ref presets, SaveKeyInt.Presets);
        Restore(ref modelQuality, SaveKeyInt.ModelQuality);
        Restore(ref delay, SaveKeyInt.Delay);
        RestoreIfSet(ref askForMusicStartPosition, SaveKeyBool.AskForMusicStartPosition);
        RestoreIfSet(ref activateVibrations, SaveKeyBool.ActivateVibrations);
        LoadSetting(ref dontShowHowTo3D, SaveKeyBool.DontShowHowTo3D);
        // Unlike the RestoreIfSet lines above, a stored "off" can clear this field; the initial
        // value stays only when nothing is stored.
        alwaysRecord = Stored(SaveKeyBool.AlwaysRecord) ?? alwaysRecord;
        // Nothing is applied unless the key is set, so the cameras otherwise keep the state they
        // have.
        if (Saves.IsSet(SaveKeyBool.AmbientOcclusion))
            SetAmbientOcclusion(true);
        if (Stored(SaveKeyBool.Force1080p) is { } fullHD)
            Force1080p(fullHD);
        if (Stored(SaveKeyBool.MaxBirateRecording) is { } highBitRate)
            SetMaxVideoBitrate(highBitRate);
    }

    /// <summary>
    /// Both groups of characters are initialised before a stored choice is applied. For each dancer
    /// the look is set before the outfit, and a value that was never stored leaves that part as the
    /// initialisation made it.
    /// </summary>
    private void RestoreDancers()
    {
        var wardrobe = gameController.clothesManager;
        wardrobe.InitCharacters(CharacterGender.Boy);
        wardrobe.InitCharacters(CharacterGender.Girl);
        if (Stored(SaveKeyInt.MainMaleCharacter) is { } hisLook)
            wardrobe.SetMainMaleCharacterType(wardrobe.MaleCharacterType(hisLook), false);
        if (Stored(SaveKeyInt.MainFemaleCharacter) is { } herLook)
            wardrobe.SetMainFemaleCharacterType(wardrobe.FemaleCharacterType(herLook), false);
        // Character 0 takes the outfit stored for Dumaro, and character 1, below, the one stored
        // for Seravin.
        if (Stored(SaveKeyInt.ClothesIndexDumaro) is { } hisOutfit)
            wardrobe.SetCurrentCharacter(0, hisOutfit, false);
        if (Stored(SaveKeyInt.GameplayMode) is { } mode)
            gameController.gameplayManager.gameplayMode = gameController.gameplayManager.IndexToGameplayMode(mode);
        if (Stored(SaveKeyInt.ClothesIndexSeravin) is { } herOutfit)
            wardrobe.SetCurrentCharacter(1, herOutfit, false);
    }

    /// <summary>
    /// Keeps "answered no" apart from "never answered". A stored 0 or 1 counts as an answer, so a
    /// stored 0 makes playerUnder13Set true and playerUnder13 false; another value leaves
    /// playerUnder13Set false and playerUnder13 untouched.
    /// </summary>
    private void RestoreConsent()
    {
        playerUnder13Set = Saves.LoadSettingBool(SaveKeyBool.PlayerUnder13) is 0 or 1;
        LoadSetting(ref playerUnder13, SaveKeyBool.PlayerUnder13);
        RestoreIfSet(ref privacyPolicyAccepted, SaveKeyBool.PrivacyPolicyAccepted);
        notificationManagerConfigured = Saves.LoadSettingBool(SaveKeyBool.SystemNotificationsAccepted) is 0 or 1;
        systemNotificationsAccepted = Saves.IsSet(SaveKeyBool.SystemNotificationsAccepted);
    }

    /// <summary>
    /// A counter that was never saved keeps its initial value. The limits in the session code
    /// compare arInvitations, aRSessions and the full-size and table message counters with
    /// MostRepeats, so restoring them makes those limits hold across runs.
    /// </summary>
    private void RestoreCounters()
    {
        Restore(ref sessions, SaveKeyInt.Sessions);
        Restore(ref aRSessions, SaveKeyInt.ARSessions);
        Restore(ref arInvitations, SaveKeyInt.ARInvitations);
        Restore(ref numberOfTracksCompleted, SaveKeyInt.NumberOfTracksCompleted);
        Restore(ref numberOfTracksCompletedInAR, SaveKeyInt.NumberOfTracksCompletedInAR);
        Restore(ref numberOfTracksCompletedWithMoreThanFifty, SaveKeyInt.NumberOfTracksCompletedWithMoreThanFifty);
        Restore(ref numberOfMessagesShownForFullSizeMode, SaveKeyInt.NumberOfMessagesShownForFullSizeMode);
        Restore(ref numberOfMessagesShownForTableMode, SaveKeyInt.NumberOfMessagesShownForTableMode);
        Restore(ref numberOfMessagesShownForChooseARMode, SaveKeyInt.NumberOfMessagesShownForChooseARMode);
        Restore(ref numberOfTimesAskedToRate, SaveKeyInt.NumberOfTimesAskedToRate);
        Restore(ref xMASSharesProposals, SaveKeyInt.XMASSharesProposals);
        Restore(ref calibrateMessageShown, SaveKeyInt.CalibrateMessageShown);
        Restore(ref lowLightWarningShown, SaveKeyInt.LowLightWarningShown);
    }

    /// <summary>
    /// The first group is raised by the mere presence of its key, the second only when its key is
    /// set. Moving a flag from one group to the other changes how a stored "off" is read.
    /// </summary>
    private void RestoreOneTimeFlags()
    {
        RestoreIfStored(ref halvorineWasPlayed, SaveKeyBool.HalvorineWasPlayed);
        RestoreIfStored(ref mavrelotWasPlayed, SaveKeyBool.MavrelotWasPlayed);
        RestoreIfStored(ref newsletterSubscriptionAsked, SaveKeyBool.NewsletterSubscriptionAsked);
        RestoreIfStored(ref arScanningMastered, SaveKeyBool.ARScanningMastered);
        RestoreIfStored(ref arScanningMasteredTable, SaveKeyBool.ARScanningMasteredTable);
        RestoreIfStored(ref aRModeWasChosenOnce, SaveKeyBool.ARModeWasChosenOnce);
        RestoreIfStored(ref aRWasConfiguredOnce, SaveKeyBool.ARWasConfiguredOnce);
        RestoreIfStored(ref acceptedToShareFacebookPost, SaveKeyBool.AcceptedToShareFacebookPost);
        RestoreIfStored(ref hueLightsSupportConfigurationProposed, SaveKeyBool.HueLightsSupportConfigurationProposed);
        RestoreIfStored(ref completedTutorial, SaveKeyBool.CompletedTutorial);

        RestoreIfSet(ref stageSelectionNotificationWasShown, SaveKeyBool.StageSelectionNotificationShown);
        RestoreIfSet(ref enteredTrackListMenuOnce, SaveKeyBool.EnteredTrackListMenuOnce);
        RestoreIfSet(ref ratingUIShown, SaveKeyBool.RatingUIShown);
        RestoreIfSet(ref musicWasPlayedOnce, SaveKeyBool.MusicWasPlayedOnce);
        RestoreIfSet(ref contactUsAsked, SaveKeyBool.ContactUsAsked);
        RestoreIfSet(ref androidFirstARActivationBugFix, SaveKeyBool.AndroidFirstARActivationBugFix);
        RestoreIfSet(ref difficultyChoiceMessageShown, SaveKeyBool.DifficultyMessageShown);
        RestoreIfSet(ref importantToReadMessageShown, SaveKeyBool.ImportantToReadMessageShown);
        RestoreIfSet(ref speechRecognitionDataWarningShown, SaveKeyBool.SpeechRecognitionDataWarningShown);
        RestoreIfSet(ref speechRecognitionWasUsedOnce, SaveKeyBool.SpeechRecognitionWasUsedOnce);
        RestoreIfSet(ref notificationChooseCharacterWasShown, SaveKeyBool.NotificationChooseCharacterWasShown);
        RestoreIfSet(
            ref notificationTapASecondTimeToConfirmCharacterWasShown, SaveKeyBool.NotificationTapASecondTimeToConfirmCharacterWasShown);
        RestoreIfSet(ref notificationHowToUseClothesMenuShown, SaveKeyBool.NotificationHowToUseClothesMenuShown);
        RestoreIfSet(ref aRNotSupportedOnDevice, SaveKeyBool.ARNotSupportedOnDevice);
    }

    /// <summary>
    /// Turns the NeverSaved marker into null, so that callers can tell a missing value from a
    /// stored 0 and use ?? for their default.
    /// </summary>
    private int? Stored(SaveKeyInt key) => Saves.LoadSettingInt(key) is not SaveManager.NeverSaved and var value ? value : null;

    /// <summary>
    /// Asks first whether the key exists, so null means never stored and false means stored as 0.
    /// </summary>
    private bool? Stored(SaveKeyBool key) => Saves.IsStored(key) ? Saves.LoadSettingBool(key) != 0 : null;

    /// <summary>
    /// A stored 0 replaces the field; only a missing value leaves it alone.
    /// </summary>
    private void Restore(ref int value, SaveKeyInt key) => value = Stored(key) ?? value;

    /// <summary>
    /// Can raise the flag but never clear it: a field that starts as true stays true whatever is
    /// stored.
    /// </summary>
    private void RestoreIfSet(ref bool flag, SaveKeyBool key) => flag |= Saves.IsSet(key);

    /// <summary>
    /// Looks at the presence of the key and not at its value, so a key stored as 0 raises the flag
    /// too.
    /// </summary>
    private void RestoreIfStored(ref bool flag, SaveKeyBool key) => flag |= Saves.IsStored(key);
}

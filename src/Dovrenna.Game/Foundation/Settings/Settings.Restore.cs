/*
 * Rebuilds the game's state from the save data and then opens the session, in one sequence that
 * Update starts on its first call. LocalAwake has switched saving off by then, so
 * LoadSavedSettings first reads content, options, dancers, effects, consent, counters, flags and
 * songs, and only afterwards switches saving on. The steps after that may store new values, such
 * as the raised session count, the privacy policy version and the invite goal. The view, the
 * prompts and the session come last because they read the restored fields. Moving a step across
 * the point where saving starts changes what can reach the save data.
 */
namespace Dovrenna.Game.Foundation;

// The first frame of the main scene: everything that was saved comes back, and the run begins.
public sealed partial class Settings
{
    private const int MirrorTextureSize = 640;

    /// <summary>The first frame has run.</summary>
    public bool saveSettingsLoaded;

    private ContentManager Catalogue => gameController.contentManager;

    public void LoadSavedSettings()
    {
        // Saving is still off, so the setters that the restore goes through write nothing back.
        RestoreCatalogue();
        RestoreOptions();
        RestoreDancers();
        RestoreEffects();
        RestoreConsent();
        RestoreCounters();
        RestoreOneTimeFlags();
        ActOnRestoredFlags();
        RestoreSongs();
        // Comes before the menus switch, so that a slot chosen here is the one that
        // currentLanguageID then hands to them.
        gameController.SetAutoLanguage();
        Menus.SwitchLanguage(currentLanguageID);
        if (MayReport)
            StartSocialServices();

        Saves.ActivateSaving(true);
        gameController.usageReportManager.ReportVersionToVantorAnalytics();
        // RestoreCounters has already read the old count, so a stored 4 becomes 5 here and is
        // remembered below. PrepareView and ShowFirstRunPrompts compare the count with 1, so they
        // must run after this.
        sessions++;
        ApplyConfiguredUnlocks();
        Remember(SaveKeyInt.Sessions);
        CheckPrivacyPolicyVersion();
        FixSeasonalInviteGoal();
        Overlay.SetMavrelotAsFirstTrack(Configuration.setMavrelotAsFirstTrack);
        Overlay.SetBeachtAsFirstStage(Configuration.setBeachAsFirstStage);
        PrepareView();
        ShowFirstRunPrompts();
        OpenSession();
    }

    public void PrepareSceneAndUI()
    {
        gameController.ShowScene();
        Menus.ShowMenu();
        gameController.speechReecognizerManager.ShowSpeechCommandUI(true);
    }

    /// <summary>
    /// Does nothing when the scene has no object with the mirror's tag.
    /// </summary>
    public void ChangeMirrorResolution() => FindOptional<MirrorScript>(Tags.DanceStudioMirror)?.TextureSize = MirrorTextureSize;

    /// <summary>
    /// The content list is created before the stored statuses are loaded. Later steps rely on those
    /// statuses: RestoreEffect asks whether an effect is Unlocked, and RestoreSongs overrides one
    /// of them.
    /// </summary>
    private void RestoreCatalogue()
    {
        Catalogue.ContentListCreation(true);
        gameController.gameplayManager.ResetStartScores();
        Menus.UpdateCurrentMenuExclAndShowContent();
        Saves.LoadAllContentStatus();
        Configuration.LocalStart();
        // This is the default for players without a stored choice. RestoreEffects runs later and
        // replaces it when Speakersx4 was stored, so the two must keep this order.
        gameController.SwitchEffect(EffectsAndObjects.Speakersx4, true);
        Catalogue.UnlockAllFemaleTShirtsIfNecessary();
    }

    private void RestoreEffects()
    {
        RestoreEffect(EffectsAndObjects.StarGlitter, SaveKeyBool.StarsGlitter);
        RestoreEffect(EffectsAndObjects.PatternOfLights, SaveKeyBool.LightsPattern, Configuration.activateLightsPatternEffect);
        RestoreEffect(EffectsAndObjects.GroundImpact01, SaveKeyBool.GroundImpact01, Configuration.activateGroundImpact01Effect);
        RestoreEffect(EffectsAndObjects.FloorLights, SaveKeyBool.FloorLights, Configuration.activateFloorLights);
        // On unless the player stored it as off. Unlike the configured defaults around it, this
        // one does not ask whether the effect is unlocked.
        SwitchAtStart(EffectsAndObjects.SmallHalfCircles, Stored(SaveKeyBool.SmallHalfCircles) ?? true);
        RestoreEffect(EffectsAndObjects.BigHalfCircles, SaveKeyBool.BigHalfCircles, Configuration.activateBigCircles);
        RestoreEffect(EffectsAndObjects.Speakersx2, SaveKeyBool.Speakersx2);
        RestoreEffect(EffectsAndObjects.Speakersx4, SaveKeyBool.Speakersx4);
        RestoreEffect(EffectsAndObjects.BeachARStage, SaveKeyBool.BeachARStage, Configuration.activateARBeach);
        RestoreEffect(EffectsAndObjects.FloorReflection, SaveKeyBool.FloorReflection);

        // Comes after the stored effects, and no stored value is asked: on a platform other than
        // Android and iOS, or when forced, the studio is on at each start.
        if (forceStageOn || gameController.currentPlatform is not (CurrentPlatform.Android or CurrentPlatform.IOS))
        {
            gameController.SwitchEffect(EffectsAndObjects.DanceStudio, true);
            danceStudio?.SetActive(true);
        }
    }

    /// <summary>
    /// A stored choice wins over the configuration, so an effect stored as off stays off even if
    /// onByDefault is true. Without a stored choice, the default counts only for Unlocked content;
    /// otherwise the effect is left as it is.
    /// </summary>
    private void RestoreEffect(EffectsAndObjects effect, SaveKeyBool key, bool onByDefault = false)
    {
        if (Stored(key) is { } on)
            SwitchAtStart(effect, on);
        else if (onByDefault && Catalogue.EntryOf(effect).status == ContentStatus.Unlocked)
            SwitchAtStart(effect, true);
    }

    private void SwitchAtStart(EffectsAndObjects effect, bool on)
    {
        gameController.SwitchEffect(effect, on);

        // The pattern of lights stays chosen, but shows only during a song.
        if (effect == EffectsAndObjects.PatternOfLights)
            gameController.activateEffects(false, effect, true);
    }

    /// <summary>
    /// Has to follow RestoreOptions, which fills activateVibrations, and RestoreOneTimeFlags, which
    /// fills the other two flags.
    /// </summary>
    private void ActOnRestoredFlags()
    {
        if (enteredTrackListMenuOnce)
            gameController.socialManager.Authentification();
        if (aRNotSupportedOnDevice)
            Overlay.SetARButonAvailable(false);
        if (activateVibrations)
            Report("VibrationsActivated");
    }

    /// <summary>
    /// Has to follow RestoreCatalogue, because loading the stored statuses after this could replace
    /// the Unavailable that is set here.
    /// </summary>
    private void RestoreSongs()
    {
        // The second song is not on offer, whatever an earlier run stored.
        Catalogue.songsList[ContentManager.SecondSong].status = ContentStatus.Unavailable;
        Saves.LoadAllMusicStats();
        Catalogue.updateID++;
    }

    /// <summary>
    /// InGameFBSetup runs in either case, but FBInit only when there is no loadMainScene, and then
    /// before the setup.
    /// </summary>
    private void StartSocialServices()
    {
        if (gameController.loadMainScene is null)
            gameController.facebookManager.FBInit();
        gameController.facebookManager.InGameFBSetup();
        gameController.socialManager.StartInvitesService();
    }

    /// <summary>
    /// Runs once saving is on, so the setters reached from here are no longer held back as they
    /// were during the restore.
    /// </summary>
    private void ApplyConfiguredUnlocks()
    {
        var config = Configuration;
        // Unlocked without being switched on; whether it becomes the automatic stage is decided by
        // a separate option at the end of this method.
        Grant(EffectsAndObjects.BeachStage, "beach stage", config.unlockBeachStage, switchOn: false);
        Grant(
            EffectsAndObjects.GroundImpact01,
            "GroundImpact01 Effect",
            config.unlockGroundImpact01Effect,
            config.activateGroundImpact01Effect);
        Grant(
            EffectsAndObjects.PatternOfLights,
            "Lights Pattern Effect",
            config.unlockLightsPatternEffect,
            config.activateLightsPatternEffect);
        Grant(EffectsAndObjects.BeachARStage, "Beach AR Stage", config.unlockARBeach, config.activateARBeach);
        Grant(EffectsAndObjects.BigHalfCircles, "Lights Big Half Circles Effect", config.unlockBigCircles, config.activateBigCircles);
        Grant(EffectsAndObjects.FloorLights, "Floor Lights Effect", config.unlockFloorLights, config.activateFloorLights);
        if (config.setBeachStageAsAutomaticStage)
            Menus.SetBeachStageAutomaticAction();
    }

    /// <summary>
    /// Acts on Locked content only, so an effect that is already Unlocked keeps the state that
    /// RestoreEffects gave it, and Unavailable content stays so. An effect that was Locked got no
    /// default during the restore, which is why a fresh unlock is switched on here.
    /// </summary>
    private void Grant(EffectsAndObjects effect, string loggedAs, bool unlock, bool switchOn)
    {
        if (!unlock || Catalogue.EntryOf(effect).status != ContentStatus.Locked)
            return;

        Catalogue.ChangeContentStatus(MenuType.FX, Catalogue.GetEffectsAndObjectsIndex(effect), ContentStatus.Unlocked);
        Log.Info($"Unlocking {loggedAs}.");
        if (switchOn)
            SwitchAtStart(effect, true);
    }

    /// <summary>
    /// Compares the configured version with the last one stored. With 2 stored and 3 configured,
    /// the player is notified and 3 is stored; with 3 stored, nothing happens until the
    /// configuration goes higher.
    /// </summary>
    private void CheckPrivacyPolicyVersion()
    {
        int known = Saves.LoadSettingInt(SaveKeyInt.PrivacyPolicyVersion);
        if (Configuration.privacyPolicyVersion <= known)
            return;

        // A player with no stored version has no older policy to compare with, so the version is
        // stored without a notification.
        if (known != SaveManager.NeverSaved)
            Overlay.NewPrivacyPolicyAvailableNotification();
        Saves.SavePrivacyPolicyVersion(Configuration.privacyPolicyVersion);
        Saves.Save();
    }

    // The goal that a player was first told stays, even when the configuration changes.
    private void FixSeasonalInviteGoal()
    {
        // With 5 stored and 3 configured, the goal stays 5. With nothing stored, the configured
        // goal is taken into the field first and then remembered, since Remember is given only the
        // key.
        int? stored = Stored(SaveKeyInt.NumberOfFriendsToInviteToUnlockChristmasClothes);
        numberOfFriendsToInviteToUnlockChristmasClothes = stored ?? Configuration.numberOfFriendsToInviteToUnlockChristmasClothes;
        if (stored is null)
            Remember(SaveKeyInt.NumberOfFriendsToInviteToUnlockChristmasClothes);
    }

    private void PrepareView()
    {
        if (gameController.startScanningFromBeginning)
            StartScanningFromBeginning();
        // Reported in the first session only, which is the one where the raised count is 1.
        if (sessions == 1 && Saves.IsSet(SaveKeyBool.ARCoreWasNotPresent))
        {
            Log.Info("Reporting Game launched After ARCore Installation");
            Report("Game launched After ARCore Installation");
        }

        SetCameraProfile(CameraProfile.Normal);
        gameController.cameraManager.SetMobileNonARCameraValues();
        gameController.playerCamera.ToneMapping = !forceiOSTonemappingConfigOnAndroid;
        if (gameController.ARRuledOut)
            gameController.aRManager.PrepareUINoARAtAll();
    }

    /// <summary>
    /// The how-to message depends on its own flag and can come back in later sessions until that
    /// flag is set. The Creole questions are limited to the first session in French, and the
    /// configuration picks at most one of them.
    /// </summary>
    private void ShowFirstRunPrompts()
    {
        if (!Saves.IsSet(SaveKeyBool.HowToUseUIMessageShown))
            Overlay.ShowNotificationHowToUseUIMessage();
        if (sessions != 1 || Texts.currentLanguageID != LanguagesEnum.French)
            return;

        if (Configuration.checkForCreoleOnStartup == CreoleActivation.AskDirect)
        {
            Overlay.AskForDirectCreoleActivation();
            Report("Asked For Direct Creole Activation");
        }
        else if (Configuration.checkForCreoleOnStartup == CreoleActivation.AskLocalization)
        {
            Overlay.AskForLocalizationPermission();
            Report("Asked For Localization");
        }
    }

    /// <summary>
    /// SessionStart decides on the welcome or the invitation before the menu is shown. With
    /// noStartMenu the scene and menu are skipped, but the steps after them still run.
    /// </summary>
    private void OpenSession()
    {
        SessionStart();
        gameController.aRManager.PrepareUINoAR();
        if (!gameController.noStartMenu)
            PrepareSceneAndUI();
        ChangeMirrorResolution();
        ProposeToConfigurePhilipsHueSystemIfAvailable();
        gameController.notificationManager.CreateScheduledNotifications();
        Menus.ReinitializeAllButtons();
    }
}

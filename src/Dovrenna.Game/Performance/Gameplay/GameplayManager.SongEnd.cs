/*
 * Takes a song down, whether it was finished or left early. A finished song goes through
 * SongEndManagement, possibly an ad, and then SongEndManagement02, which stores and shows the
 * results before clearing the stage. A song that is quit goes from QuitSong through PlayMusicInit
 * to LeaveSong and StopDanceSequence, with no results and no completed track. Both ways meet in
 * HideGameControls and StopGameplay, which put away the controls and set the game mode back to
 * Menu.
 */
namespace Dovrenna.Game.Performance;

public sealed partial class GameplayManager
{
    /// <summary>
    /// Reaching this share of hits counts as a success, both in the first-score report and in the
    /// count of completed tracks.
    /// </summary>
    private const float SuccessScore = 0.5f;
    private const int MaxARInvitations = 2;

    /// <summary>The end of a song, up to the ad that an ad-based song may ask for.</summary>
    public void SongEndManagement()
    {
        Overlay.Reactivate2Dmenu();
        if (gameController.arModeOn)
        {
            // Reported before the count is raised, because the report tells the first and second
            // AR tracks apart by the old value.
            ReportFinishInAR();
            Settings.numberOfTracksCompletedInAR++;
        }

        gameController.saveManager.SaveSettingInt(SaveKeyInt.NumberOfTracksCompletedInAR);
        // The first completed track brings no ad unless the configurator asks for one. When an ad
        // is set up, this method does not go on to SongEndManagement02 itself; the ad manager is
        // given EndOfSong as what follows the ad.
        if (adBasedSong && (Settings.numberOfTracksCompleted > 0 || gameController.configurator.showAdAtTheEndOfFirstChoreography))
            gameController.adsManager.ShowAdSetup(AdsManager.TypeOfAd.Interstitial, AdsManager.EndOfAdFunction.EndOfSong);
        else
            SongEndManagement02();
    }

    /// <summary>The rest of the end of a song: results, unlocks, reports and the clearing of the stage.</summary>
    public void SongEndManagement02()
    {
        gameController.aRManager.ForceStopScanning();
        gameController.realMenu.PlayApplauseSound();
        gameController.inGame = false;
        gameController.realMenu.selector.SetActive(true);
        // PlayMusic returns at once while this is 1, and PlayMusicInit would quit instead of
        // start, so the next song depends on this reset.
        Music.playSong = 0;
        Overlay.ShowARButtonsIfInactiveAndNotification();
        Overlay.ShowNonEssentialButtonsIfInactiveAndNotification();

        if (currentSongDifficulty == Difficulty.Watch)
        {
            StopRecording();
            gameController.menuManager.LaunchMenuWatchEnd();
            Settings.UpdateNumberOfCompletedTracks(false);
        }
        else
        {
            PresentResults();
            // Reads the completed count, so it must stay ahead of the update on the next line.
            ReportFirstScore();
            Settings.UpdateNumberOfCompletedTracks(results.score >= SuccessScore);
        }

        ReportSongEnd();
        HideGameControls();
        gameController.vfxManager.DeactivateInGameVfx();
        if (Settings.fireworks)
            gameController.vfxManager.FireworksEffect(Vector3.Zero);

        StopGameplay();
        gameController.speechReecognizerManager.ShowSpeechCommandUI(true);
        gameController.MakeDisappear(0);
        gameController.songsVFXManager.SetWaveColorDefaultColor();
        ActivateLightsPattern(false);
        InviteToAR();
    }

    /// <summary>For the exit button and the pause menu: quits the song, and does nothing when none plays.</summary>
    public void QuitSong()
    {
        // PlayMusicInit is a toggle: without this check, a call while no song plays would start
        // one.
        if (Music.playSong != 1)
            return;

        if (gameController.pauseGame)
            gameController.ResumeGame(true);

        PlayMusicInit();
    }

    public void StopDanceSequence()
    {
        gameController.inGame = false;
        // Cancels a choreography still waiting for its start delay, which LocalUpdate would
        // otherwise start after the song has been left.
        startChoreography = false;
        Music.StopGameMusic();
        Music.PlayMenuMusic(force: true);
        HideGameControls();

        CharacterSetup lead = gameController.currentCharacter01;
        lead.animator.Play("Animation", 0);
        lead.character.LocalPosition = Vector3.Zero;
        Dancers.ShowChosenCharacter(show: false, switchClothesEffect: false, delay: 0, showbackgroundDancers: true);

        StopGameplay();
        gameController.menuManager.LaunchLastTracksPage();
        gameController.vfxManager.DeactivateInGameVfx();
        gameController.realMenu.selector.SetActive(true);
        ActivateLightsPattern(false);
        Log.Info("StopDanceSequenceCalled");
    }

    /// <summary>Cancels everything around a song, on the way back to the start screen.</summary>
    public void StopEverything()
    {
        // Drops a song that was asked for but has not started, since LocalUpdate calls PlayMusic
        // only while this is set.
        launchMusic = false;
        gameController.MakeDisappear(0);
        DeactivateAllArrows();

        // Otherwise closing would go on to the song that the chooser was opened for.
        Overlay.chooseGamePlayMode.launchedBeforeGameplay = false;
        Overlay.chooseGamePlayMode.CloseHowTo3D(completed: false);
    }

    /// <summary>
    /// With the mode back at Menu and showInputs false, RecordInputs ignores further input.
    /// </summary>
    public void StopGameplay()
    {
        StopRecording();
        showInputs = false;
        RecenterCamera(rotate: false);
        ShowCharactersInMirror(true);
    }

    public void StopRecording() => gameMode = GameMode.Menu;

    private void LeaveSong()
    {
        gameController.memoryManager.BringBackForMenus();
        gameController.aRManager.ForceStopScanning();
        StopDanceSequence();
        gameController.speechReecognizerManager.ShowSpeechCommandUI(true);
        gameController.songsVFXManager.SetWaveColorDefaultColor();
        boyAndGirlChoreography = false;
        if (gameController.inputManager.useGamepad)
            Overlay.ShowStandardInputs(true);

        ReportSongQuit();
    }

    private void HideGameControls()
    {
        gameController.inputManager.DeactivateGameControls();
        gameController.followCharacter02Lerp.ActivateGameplayInfoAnchor(false, fast: false);
        Overlay.ShowGameplayButtons(false);
    }

    /// <summary>
    /// The order matters: the best results are merged first, so that the unlocks, the saved
    /// statistics and the leaderboard total all take in the song just played.
    /// </summary>
    private void PresentResults()
    {
        UpdateSongResults();
        gameController.contentManager.UnlockContent();
        gameController.socialManager.UnlockAchievements();
        gameController.saveManager.SaveAllMusicStats();
        gameController.menuManager.LaunchMenuResults();
        CalculateLastScore();
        gameController.socialManager.ReportScore(lastScore);

        bool mayInvite = gameController.configurator.proposeToInviteFriendsAfterChoreography;
        // Saving right after showing keeps the invitation from depending on a later save to be
        // remembered.
        if (lastScore > 0 && mayInvite && !Settings.InviteFriendsToTestGameNotificationShown())
        {
            Overlay.ShowNotificationInviteFriendsToTestGame();
            gameController.saveManager.SaveInviteFriendsToTestGameNotificationShown();
            Log.Info("Saving InviteFriendsToTestGameNotificationShown");
        }
    }

    private void InviteToAR()
    {
        bool seenInAR = gameController.saveManager.LoadSettingBool(SaveKeyBool.ChoregraphyWasSeenInAR) == 1;
        bool invitedEnough = Settings.arInvitations > MaxARInvitations || Settings.arInvitationWasShownThisSession;
        // A missing loadMainScene gives null, which does not equal SupportedInstalled, so no
        // invitation is shown then.
        bool available = gameController.loadMainScene?.apkResult == ApkAvailabilityStatus.SupportedInstalled;
        bool wanted = gameController.configurator.proposeToTestAugmentedRealityIfAvailableAfterChoreography;
        if (wanted && available && !seenInAR && !invitedEnough)
            Overlay.ShowARInvitation();
    }
}

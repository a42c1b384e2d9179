/*
 * Brings a song from its choice to its first playable arrow. SetGameSong comes first, since it
 * sets the song id that indexes the stored results. PlayMusicInit then calls PrepareSong, which
 * arms launchMusic; LocalUpdate counts the delay down and calls PlayMusic, which resets the run
 * and starts the sound. StartGamePlay follows once the clip is held, and only then does the game
 * mode become Playing.
 */
namespace Dovrenna.Game.Performance;

public sealed partial class GameplayManager
{
    /// <summary>
    /// While set, LocalUpdate runs the delay counter down and then calls PlayMusic. Clearing it
    /// cancels the start.
    /// </summary>
    public bool launchMusic;

    /// <summary>Seconds from asking for a song to its first sound.</summary>
    public float launchMusicDelay;
    public float launchMusicDelayCounter;

    public bool adBasedSong;
    public bool restartingSong;

    /// <summary>The best scores on the difficulty page.</summary>
    public NumberMeshCreator numberMeshCreatorEasyScore = null!;
    public NumberMeshCreator numberMeshCreatorNormalScore = null!;
    public NumberMeshCreator numberMeshCreatorHardScore = null!;

    /// <summary>
    /// Songs is not an index into the results, so the id is looked up first. The three numbers are
    /// whole percents: a stored 0.32 shows as 32.
    /// </summary>
    public void SetGameSong(Songs lSong, Animations lChoreography)
    {
        song = lSong;
        choreography = lChoreography;
        Music.songNbr = gameController.contentManager.GetSongID(lSong);
        Music.Expect(lSong);

        SongsDiffultyResults best = songs[Music.songNbr].results;
        numberMeshCreatorEasyScore.number = Percent(best.easy.bestScore);
        numberMeshCreatorNormalScore.number = Percent(best.normal.bestScore);
        numberMeshCreatorHardScore.number = Percent(best.hard.bestScore);
    }

    /// <summary>Starts the chosen song after a delay or, while a song plays, quits it.</summary>
    public void PlayMusicInit()
    {
        if (Music.playSong == 1)
            LeaveSong();
        else
            PrepareSong();
    }

    /// <summary>
    /// Does nothing while a song plays, so a repeated call cannot wipe the results of the running
    /// song.
    /// </summary>
    public void PlayMusic()
    {
        if (Music.playSong == 1)
            return;

        DeactivateAllArrowsOnly();
        SetArrowInsideSquare(false);
        // UpdateScore writes the score only on a hit, so without this reset a song with no hits
        // would end with the previous song's score.
        results = default;
        numberOfHits = 0;
        UIBar.SetActive(IsRhythmMode);

        gameController.aRManager.arDeactivatedDuringChoreography = false;
        gameController.aRManager.arReactivatedDuringChoreography = false;
        gameController.currentCharacter = gameController.currentCharacter01;
        startChoreography = true;
        choreographyStartCounter = choreographyStartDelay;
        choreographyEnded = false;
        // A song to be played brings hidden dancers back, while a watched one keeps the player's
        // choice.
        if (currentSongDifficulty != Difficulty.Watch && !DancersVisible)
            Dancers.dancersVisiliby = DancersVisibility.AllDancers;

        SetUpControls();
        // Settled again because the start position or the difficulty can have changed during the
        // launch delay.
        SettleStartPosition();
        ReportHueUse();
        arrowColor = ArrowColor.Red;
        RestartArrowColorCounter();
        gameController.inGame = true;

        Music.PlayGameMusicNormal();
        Overlay.ShowGameplayButtons(true);
        updateResultsNumbers.setup = false;
        getAnimationLength = true;
        animationLengthTimer = 0.2f;

        // Outside a song this is 1, which would send the dancers off at once when a watched song starts late.
        animationNormalizedTime = 0;

        // The few megabytes that a song makes then fit in the youngest generation without a collection.
        Platform.Memory.CollectYoung();
    }

    /// <summary>Called by the song player once it holds the clip.</summary>
    public void StartGamePlay()
    {
        // The chart is set before the mode turns to Playing, so input is not tested against the
        // previous song's chart.
        SetSongInputsForSong();
        showInputs = currentSongDifficulty != Difficulty.Watch;
        Overlay.SetGameplayInfoAnchorPosition();
        Configurator configurator = gameController.configurator;
        // A watched song has no delay of its own and keeps the last one, which is the easy delay
        // from LocalAwake if no song has set another.
        deactivationDelay = currentSongDifficulty switch
        {
            Difficulty.Easy => configurator.deactivationDelayEasy,
            Difficulty.Normal => configurator.deactivationDelayNormal,
            Difficulty.Hard => configurator.deactivationDelayHard,
            _ => deactivationDelay,
        };
        gameMode = GameMode.Playing;
        RecenterCamera(rotate: true);
    }

    private void PrepareSong()
    {
        if (!isSongUnisex())
            SetCharacterGenderNotUnisex();

        // These sequence counters restart when the song is asked for, whereas numberOfHits
        // restarts only in PlayMusic, after the delay.
        arrowsInSequence = arrowsHitInSequence = 0;
        gameController.vfxManager.PowerOnLights();
        launchMusic = true;
        launchMusicDelayCounter = launchMusicDelay;
        gameController.realMenu.StopApplause();
        gameController.realMenu.selector.SetActive(false);
        characterGenderSet = false;

        // The show skips what lies before the start position, so it must see the position at which the song will really start.
        SettleStartPosition();
        gameController.songsVFXManager.SetCurrentSongVFXEffects(song);
        gameController.speechReecognizerManager.DeactivateSpeechRecognition();
        // Sends the start position, so it must come after SettleStartPosition.
        ReportSongStart();
        NoteSongPlayed();
        gameController.memoryManager.SetAsideForSong();
    }

    /// <summary>
    /// Keeps a start position only for a watched song with the setting on, and only if it lies
    /// before the end. In a song of length 180, 60 stays, while 180 and 200 become 0; on a playable
    /// difficulty it becomes 0 in any case.
    /// </summary>
    private void SettleStartPosition()
    {
        bool chosen = currentSongDifficulty == Difficulty.Watch && Settings.askForMusicStartPosition;
        if (!chosen || Music.startPosition >= Music.LengthOf(song))
            Music.startPosition = 0;
    }

    private void SetUpControls()
    {
        InputManager input = gameController.inputManager;
        if (UsesDirections)
            input.ActivateFakeGameControls();

        // Called in every mode, so that arrows left showing by an earlier song are hidden when
        // this one does not use them.
        input.ShowArrowsInput(UsesDirections && currentSongDifficulty != Difficulty.Watch);
    }

    private void RecenterCamera(bool rotate)
    {
        gameController.cameraManager.RecenterCamera();
        gameController.cameraManager.rotateCamera = rotate;
    }

    /// <summary>
    /// The flags in Settings limit the write to the first play of each of these two songs; other
    /// songs store nothing.
    /// </summary>
    private void NoteSongPlayed()
    {
        if (song == Songs.Mavrelot && !Settings.mavrelotWasPlayed)
        {
            Settings.mavrelotWasPlayed = true;
            Store(SaveKeyBool.MavrelotWasPlayed);
        }
        else if (song == Songs.Halvorine && !Settings.halvorineWasPlayed)
        {
            Settings.halvorineWasPlayed = true;
            Store(SaveKeyBool.HalvorineWasPlayed);
        }
    }

    private void NoteFirstSong()
    {
        if (!Settings.musicWasPlayedOnce)
        {
            Settings.musicWasPlayedOnce = true;
            Store(SaveKeyBool.MusicWasPlayedOnce);
            ReportFirstChoices();
        }
    }

    /// <summary>
    /// Only the key is passed on, so the caller must set the matching Settings field first.
    /// </summary>
    private void Store(SaveKeyBool key)
    {
        gameController.saveManager.SaveSettingBool(key);
        gameController.saveManager.Save();
    }
}

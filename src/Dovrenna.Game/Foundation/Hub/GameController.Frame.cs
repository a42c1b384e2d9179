/*
 * Drives the other managers frame by frame, since they are stepped from here in a fixed order.
 * Update runs the steps that go on during a pause, then those that a pause holds back, and then
 * serves pending requests and timers. LateUpdate follows with camera-side AR work, input and
 * buttons. Pausing sets a shared flag and the time scale together, while losing the focus switches
 * AR off and leaves a note for its return.
 */
namespace Dovrenna.Game.Foundation;

// The main loop, and what interrupts it: pausing and losing the focus.
public sealed partial class GameController
{
    /// <summary>The 30-frames cap has been applied.</summary>
    public bool initialized;

    /// <summary>Asks the next frame to forget everything that was saved.</summary>
    public bool clearSavedSettings;

    public bool lostFocus;

    /// <summary>AR was on when the focus was lost, and comes back with it.</summary>
    public bool AndroidLostFocusReactivateAR;

    /// <summary>A video waits to be saved until the storage permission is granted.</summary>
    public bool androidUserAskedForPermissionToWriteToStorage;

    /// <summary>
    /// The argument decides only whether the pause buttons show; the pause menu opens either way.
    /// </summary>
    public void PauseGame(bool show)
    {
        musicManager.PauseMusic();
        SetPaused(true, show);

        // A paused song may be quit, and the menus come at once.
        if (musicManager.playSong == 1)
            menuManager.BringAtlasesBack();
    }

    public void ResumeGame(bool show)
    {
        musicManager.ResumeMusic();
        SetPaused(false, show);
    }

    public void PauseRestartGame()
    {
        if (pauseGame)
            ResumeGame(true);
        else
            PauseGame(true);
    }

    public void ReturnToEngagementScreen()
    {
        playerEngaged = false;
        playerSignedIn = false;
        gameplayManager.StopDanceSequence();
        menuManager.LaunchEngagementScreen();
    }

    /// <summary>Goes on with a save that waited for the storage permission.</summary>
    public void SaveVideoIfNowPermitted()
    {
        // The request stays pending until the permission is there, so this can be called again at
        // each return of the focus. Clearing it before the save makes one request lead to one
        // save.
        if (!androidUserAskedForPermissionToWriteToStorage || !Platform.Permissions.IsGranted(Permission.WriteStorage))
            return;

        androidUserAskedForPermissionToWriteToStorage = false;
        playvaultRecorder.permissionsOk = true;
        playvaultRecorder.SaveVideo();
    }

    protected override void Update()
    {
        // LoadScenesAsync sets the flag that is tested first, so the scenes are requested here
        // only once.
        if (!loadedScenesAsync && Countdown.RunOut(ref loadScenesAsyncCounter, Time.Delta))
            LoadScenesAsync();

        StepAlways();
        // Tested after the steps above, so a pause that begins in one of them already holds back
        // this frame's gameplay.
        if (!pauseGame)
            StepUnlessPaused();

        ServeRequests();
        HideDancerWhenDue();
        RebuildHairWhenDue();
        followCharacter02Lerp.localUpdate();
        vibrationManager.LocalUpdate();
    }

    protected override void LateUpdate()
    {
        aRManager.LocalLateUpdate();
        inputManager.LocalLateUpdate();
        testBenchmark?.LocalFixedUpdate();
        // The flag and the count are read again for each button, so a button that pauses the game
        // stops the rest, and a list that shrinks is not overrun.
        for (int i = 0; !pauseGame && i < buttonsScripts.Count; i++)
            buttonsScripts[i].LocalLateUpdate();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused)
            LoseFocus();
        else if (lostFocus)
            RegainFocus();
    }

    protected override void OnApplicationPause(bool paused) => adsManager.ApplicationPaused(paused);

    private void StepAlways()
    {
        inputManager.LocalFixedUpdate();
        menuManager.LocalFixedUpdate();
        musicManager.Update2();
        socialManager.LocalUpdate();
        adsManager.LocalUpdate();
        aRManager.LocalUpdate();
        lightingManagerH.LocalUpdate();
    }

    private void StepUnlessPaused()
    {
        clothesManager.LocalUpdate();
        vfxManager.LocalUpdate();
        menuManager.LocalUpdate();
        gameplayManager.LocalUpdate();
        saveManager.LocalUpdate();
        uiSetup.LocalUpdate();
        songsVFXManager.LocalUpdate();
        muteSwitchDetector.LocalUpdate();
        cameraManager.LocalUpdate();
    }

    private void ServeRequests()
    {
        if (clearSavedSettings)
        {
            saveManager.ClearSavedSettings();
            clearSavedSettings = false;
        }

        // The cap is applied once, in the first frame that finds it asked for, even if that is
        // long after the start.
        if (force_30_fps && !initialized)
        {
            CapFrameRate();
            initialized = true;
        }

        // Choreography number 3 plays "Choreography_03". The request is dropped even when there is
        // no female dancer yet.
        if (settings.testAnimationDelay)
        {
            currentCharacter01?.animator.Play($"Choreography_0{gameplayManager.choreographyNumber}", 0.1f);
            settings.testAnimationDelay = false;
        }
    }

    private void CapFrameRate()
    {
        Screen.VSyncCount = 0;
        Screen.TargetFrameRate = 30;
    }

    private void SetPaused(bool paused, bool showButtons)
    {
        // Flag and time scale change together: the flag holds back the managers stepped here, and
        // the scale stops what runs on scaled time.
        Time.Scale = paused ? 0 : 1;
        pauseGame = paused;
        uiSetup.ShowPauseMenu(paused);
        uiSetup.ShowPauseButtons(showButtons);
    }

    private void LoseFocus()
    {
        lostFocus = true;
        if (arModeOn)
        {
            // Must be set before AR is switched off, because LeaveAR reads it and then leaves the
            // AR buttons alone during this temporary exit.
            AndroidLostFocusReactivateAR = true;
            ActivateARMode(false);
        }

        speechReecognizerManager.ActivateAndroidSound(true);
    }

    private void RegainFocus()
    {
        if (AndroidLostFocusReactivateAR)
        {
            ActivateARMode(true);
            // Cleared so that a later loss of focus outside AR does not bring AR back.
            AndroidLostFocusReactivateAR = false;
        }

        aRManager.StartScanning();
        lightingManagerH.lightsManagerH_Hue.ReconnectToEntertainmentArea();
        SaveVideoIfNowPermitted();
        if (aRManager.waitingForARCoreFirstInstall)
            aRManager.CheckARCoreInstallationTime(false);
        lostFocus = false;
        clothesManager.checkAnimationCounter = 0;
    }
}

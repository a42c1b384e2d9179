namespace Dovrenna.Game.Foundation;

/// <summary>The player's options, effect switches, progress and one-time flags, and the tunings that the scene sets.</summary>
public sealed partial class Settings : GameComponent
{
    public const int FullVolume = 5;
    public const int LongestDelay = 5;

    public GameController gameController = null!;
    public CanvasScript realMenu = null!;
    public required ResolutionManager resolutionManager;

    // Set by the scene.
    public required string version;
    public bool allowDebug;
    public bool startWithMusic;
    public bool noMenuMusic;
    public bool startWithCameraRotation;
    public bool loadCameraTexturesFromDisk;
    public bool startWithFadeIn;

    /// <summary>Alpha a second of the fade from black.</summary>
    public float fadingSpeed;

    /// <summary>Switches the dance studio on during the restore, as a platform without AR would.</summary>
    public bool forceStageOn;

    public SceneObject? danceStudio;

    /// <summary>Makes the hub replay the current choreography once.</summary>
    public bool testAnimationDelay;

    // The dancers' gaze and shadows. The delay is in seconds.
    public bool activateCameraSwitcher;
    public AlwaysWatch alwaysWatch;
    public float eyesDownLockCounterDelay;
    public float feetShadowSize;
    public bool optimizeLigthingforMirrors;

    /// <summary>Seconds without a camera picture before the player is told.</summary>
    public float noImageDelay;

    // The orbit camera in the menus, in metres. The greatest zoom is the shortest distance.
    public float mobileNoARCameraCenterHeight;
    public float mobileNoARCameraMaxZoom;
    public float mobileNoARCameraMinZoom;

    public float arrowsLightIntensity;
    public float arrowsLightRange;
    public float arrowsSuccessThresholdPercent;

    // The player's options.
    public int soundVolume = FullVolume;
    public int musicVolume = FullVolume;

    /// <summary>Steps of 0.2 s between the calibration's click and its flash.</summary>
    public int delay;

    /// <summary>4 switches the reminder off.</summary>
    public int notificationRate;

    public int difficulty;
    public int presets;
    public int modelQuality;
    public int currentCharacter;
    public int currentClothes;
    public bool loggedIn;
    public bool sound;
    public bool antialiasing;
    public bool postprocessing;
    public bool ambientOcclusion;
    public bool alwaysRecord;
    public bool maxBirateRecording;
    public bool recordOnPhone;
    public bool askForMusicStartPosition;
    public bool activateVibrations;
    public bool dontShowHowTo3D;

    // The pages that the menus show.
    public int numberSong;
    public int currentFxPage;
    public int CurrentClothesPageD;
    public int CurrentClothesPageS;

    /// <summary>The language, as one of the <see cref="LanguageSlots"/>.</summary>
    public int currentLanguageID
    {
        get => Texts.chosenSlot;
        set => Texts.chosenSlot = value;
    }

    public int numLanguages => Texts.numberOfLanguages;

    private SaveManager Saves => gameController.saveManager;

    private UISetup Overlay => gameController.uiSetup;

    private MenuManager Menus => gameController.menuManager;

    private Configurator Configuration => gameController.configurator;

    public void LocalAwake()
    {
        gameController = Find<GameController>(Tags.GameController);
        realMenu = Find<CanvasScript>(Tags.CanvasMenuReal);
        directionalLightShadow = FindOptional<Light>(Tags.DirectionalLightShadow);
        Saves.ActivateSaving(false);
        ResetForFirstUse();
        sceneScale = menuScale = 1;
        Saves.LoadAllContentStatus();
        saveSettingsLoaded = false;
        WakeDisplay();
        Platform.Analytics.CheckDependencies(problem =>
        {
            if (problem is not null)
                Log.Error($"Usage events cannot be kept: {problem}");
        });
    }

    public void ResetForFirstUse()
    {
        askForMusicStartPosition = false;
        currentCameraProfile = CameraProfile.Normal;
    }

    public void SwitchLanguage(int index)
    {
        if (!Texts.HasSlot(index))
            return;

        currentLanguageID = index;
        Owner.Require<Languages>().SwitchLanguage();
    }

    // The setters below store their key without asking for the write: opening the main menu does that.
    public void SetSoundVolume() => SetSoundVolume(soundVolume);

    public void SetSoundVolume(int value)
    {
        soundVolume = value;
        float volume = (float)value / FullVolume;
        realMenu.volumeSettings = volume;
        realMenu.audioSource?.Volume = volume;
        Menus.menuResults?.Get<AudioSource>()?.Volume = volume;
        Saves.SaveSettingInt(SaveKeyInt.SoundVolume);
    }

    public void SetMusicVolume() => SetMusicVolume(musicVolume);

    public void SetMusicVolume(int value)
    {
        musicVolume = value;
        var music = gameController.musicManager;
        music.volumeSetting = music.audio.Volume = music.menuMusicSource.Volume = (float)value / FullVolume;
        Saves.SaveSettingInt(SaveKeyInt.MusicVolume);
    }

    public void SwitchAmbientOcclusion() => SetAmbientOcclusion(!ambientOcclusion);

    public void SetAmbientOcclusion(bool active)
    {
        gameController.workCamera.AmbientOcclusion = gameController.aRSecondCamera.AmbientOcclusion = active;
        Store(out ambientOcclusion, active, SaveKeyBool.AmbientOcclusion);
    }

    public void SwitchActivateVibrations() => Store(out activateVibrations, !activateVibrations, SaveKeyBool.ActivateVibrations);

    public void SetAskForMusicStartPosition() =>
        Store(out askForMusicStartPosition, !askForMusicStartPosition, SaveKeyBool.AskForMusicStartPosition);

    public void SetMaxVideoBitrate(bool value) => Store(out maxBirateRecording, value, SaveKeyBool.MaxBirateRecording);

    /// <summary>The menu's toggle, which lasts for this run only.</summary>
    public void SetMaxVideoBitrate2() => maxBirateRecording = !maxBirateRecording;

    /// <summary>The camera profile decides on anti-aliasing, so this option changes nothing.</summary>
    public void SetAntiliasing(bool value) { }

    /// <summary>Takes a stored 0 or 1; anything else leaves the flag as it is.</summary>
    public void LoadSetting(ref bool flag, SaveKeyBool key)
    {
        if (Saves.LoadSettingBool(key) is (0 or 1) and var stored)
            flag = stored == 1;
    }

    protected override void Update()
    {
        if (!saveSettingsLoaded)
        {
            // Set first: a restore that fails half-way must not count a new session on every frame.
            saveSettingsLoaded = true;
            if (startWithFadeIn)
                Overlay.InitFadeIn();
            LoadSavedSettings();
        }

        ApplyScaleRequests();
    }

    private void Store(out bool flag, bool value, SaveKeyBool key)
    {
        flag = value;
        Saves.SaveSettingBool(key);
    }

    private void Report(string usageEvent) => gameController.usageReportManager.ReportToVantorAnalytics(usageEvent);
}

/*
 * Brings the main scene up in two passes and keeps the references and flags that other components
 * reach through it. Awake fills the manager fields by tag, settles which Configurator is in force
 * and calls LocalAwake on a first set of managers; Start then adds the gestures, calls LocalStart
 * on a partly different set and requests the dance studio's scenes. Order matters in both passes,
 * because later steps use fields and saved values that earlier steps made ready.
 */
namespace Dovrenna.Game.Foundation;

/// <summary>
/// The hub of the main scene. It finds every manager, wakes, starts and steps them in a fixed order, and is the way by which they
/// reach each other.
/// </summary>
public sealed partial class GameController : GameComponent
{
    // The managers, found when the scene wakes.
    public Settings settings = null!;
    public ResolutionDefine resolutionDefine = null!;
    public Languages languages = null!;
    public SaveManager saveManager = null!;
    public Configurator configurator = null!;
    public ContentManager contentManager = null!;
    public UsageReportManager usageReportManager = null!;
    public MuteSwitchDetector muteSwitchDetector = null!;
    public MemoryManager memoryManager = null!;
    public LocalisationManager localisationManager = null!;
    public GameplayManager gameplayManager = null!;
    public MusicManager musicManager = null!;
    public InputManager inputManager = null!;
    public VibrationManager vibrationManager = null!;
    public HowToManager howToManager = null!;
    public HowTo3D howTo3D = null!;
    public FollowCharacterLerp followCharacter02Lerp = null!;
    public ClothesManager clothesManager = null!;
    public VFXManager vfxManager = null!;
    public SongsVFXManager songsVFXManager = null!;
    public ARManager aRManager = null!;
    public CameraConsoleControl cameraManager = null!;
    public LightingManagerH lightingManagerH = null!;
    public UISetup uiSetup = null!;
    public MenuManager menuManager = null!;
    public MenuEventSystem menuEventSystem = null!;
    public CanvasScript realMenu = null!;
    public SocialManager socialManager = null!;
    /// <summary>
    /// Copied from the configurator in AdoptConfigurator instead of being looked up by tag, so it
    /// is set only once the configurator has been chosen.
    /// </summary>
    public FacebookManager facebookManager = null!;
    public AdsManager adsManager = null!;
    public RecorderManager playvaultRecorder = null!;
    public SpeechRecognizerManager speechReecognizerManager = null!;
    public NotificationManagerMain notificationManager = null!;
    /// <summary>
    /// Null when nothing in the scene carries its tag, as with the other nullable managers here, so
    /// users must test for it as StartManagers does.
    /// </summary>
    public LightManager? lightManager;
    public TestBenchmark? testBenchmark;
    public XboxOneSystemsManager? xboxOneSystemsManager;

    /// <summary>Absent when the main scene runs without the start-up scene.</summary>
    public LoadMainScene? loadMainScene;

    /// <summary>The same object as <see cref="settings"/>, wired in the scene so that it is there before the hub wakes.</summary>
    public required Settings setting;

    /// <summary>Used when the main scene runs without the start-up scene.</summary>
    public required Configurator configuratorBackup;

    // The scene's switches.
    public bool autoLanguage;
    /// <summary>
    /// SetAutoLanguage uses this when autoLanguage is off; a language without a slot of its own
    /// becomes English, slot 0.
    /// </summary>
    public LanguagesEnum defaultLanguage;
    public bool force_30_fps;
    public bool noStartMenu;
    public bool alwaysShowCharacter;
    public bool enableGPS;
    public bool startWithHowTo;
    public bool startScanningFromBeginning;
    public bool testRecordingAvailable;

    // The state of the run.
    public bool mobileVersion;
    /// <summary>
    /// Awake overwrites this with Android, so a value set in the scene does not outlast waking.
    /// </summary>
    public CurrentPlatform currentPlatform;
    public bool pauseGame;

    /// <summary>A performance is under way.</summary>
    public bool inGame;

    /// <summary>The player has left the engagement screen.</summary>
    public bool playerEngaged;

    public bool playerSignedIn;
    /// <summary>
    /// Ends up as the LoadingCanvas02 object, or null when there is none: HideLoadingCanvases
    /// assigns both lookups to it, and the second replaces the first.
    /// </summary>
    public SceneObject? loadingCanvas;

    /// <summary>Every menu element adds itself here when it starts, and is stepped late in each frame.</summary>
    public readonly List<ElementPosition> buttonsScripts = [];

    /// <summary>
    /// The steps build on each other: AdoptConfigurator uses uiSetup and WakeManagers calls into
    /// the managers, so both would meet null fields if they ran ahead of FindManagers.
    /// </summary>
    protected override void Awake()
    {
        mobileVersion = true;
        currentPlatform = CurrentPlatform.Android;
        HideLoadingCanvases();
        SetLights(ar: false);
        FindManagers();
        AdoptConfigurator();
        FindCameras();
        WakeManagers();

        // Must follow WakeManagers, where the save manager wakes. While MusicWasPlayedOnce is not
        // set and the mode is Force, the main menu's entries are turned off; in other cases they
        // are left as they are.
        if (!saveManager.IsSet(SaveKeyBool.MusicWasPlayedOnce)
            && configurator.askToShowFirstChoreographyAutomatically == AutomaticDemoMode.Force)
            uiSetup.SetMainMenuEntries(false);
    }

    protected override void Start()
    {
        if (force_30_fps)
            CapFrameRate();
        Log.Info($"ARCORE Version:{Platform.ARServices.Version}");
        CreateScaleGesture();
        CreateSwipeGesture();
        CreateLongPressGesture();
        // Nothing is assigned when there is no current character or it has no hair.
        currentCharacter01?.hair?.Enabled = animateHair;
        StartManagers();
        // Comes after StartManagers, so the managers are ready when a stage scene calls back: its
        // SceneIdentifier joins sceneIdentifiersList, and the one for DanceStudioScene also calls
        // menuManager and hands its spotlights to vfxManager.
        RequestScenes(SceneNames.DanceStudio, SceneNames.DanceStudioPart02);
        uiSetup.currentStage = EffectsAndObjects.DanceStudio;
    }

    /// <summary>
    /// With autoLanguage on, a saved slot wins over the device's language: if none was saved, a
    /// French device gives slot 2, a Portuguese one 3 and others 0, so Creole comes only from a
    /// saved slot. With it off, the saved slot is not consulted, and a defaultLanguage of Creole
    /// gives slot 1.
    /// </summary>
    public void SetAutoLanguage()
    {
        Texts.chosenSlot = autoLanguage ? LanguageSlots.Automatic(saveManager, Platform.Device) : LanguageSlots.Of(defaultLanguage);
        menuManager.SwitchLanguage(Texts.chosenSlot);
    }

    private void HideLoadingCanvases()
    {
        loadingCanvas = World.FindWithTag(Tags.LoadingCanvas)?.SetActive(false);
        Log.Info(loadingCanvas is null ? "LoadingCanvas not found!" : "Deactivating LoadingCanvas");
        loadingCanvas = World.FindWithTag(Tags.LoadingCanvas02)?.SetActive(false);
        if (loadingCanvas is not null)
            Log.Info("Deactivating LoadingCanvas02");
    }

    /// <summary>
    /// Only fills fields and calls no manager, so the lookups do not depend on each other's order.
    /// Find serves the managers that the scene must have, FindOptional those that may be missing.
    /// The configurator is left to AdoptConfigurator, since two may be present.
    /// </summary>
    private void FindManagers()
    {
        settings = Find<Settings>(Tags.Settings);
        resolutionDefine = Find<ResolutionDefine>(Tags.Settings);
        languages = Find<Languages>(Tags.Settings);
        saveManager = Find<SaveManager>(Tags.SaveManager);
        contentManager = Find<ContentManager>(Tags.ContentManager);
        usageReportManager = Find<UsageReportManager>(Tags.UsageReportManager);
        muteSwitchDetector = Find<MuteSwitchDetector>(Tags.MuteSwitchDetector);
        memoryManager = Find<MemoryManager>(Tags.MemoryManager);
        localisationManager = Find<LocalisationManager>(Tags.LocalisationManager);
        gameplayManager = Find<GameplayManager>(Tags.GameplayManager);
        musicManager = Find<MusicManager>(Tags.MusicManager);
        inputManager = Find<InputManager>(Tags.InputManager);
        vibrationManager = Find<VibrationManager>(Tags.VibrationManager);
        howToManager = Find<HowToManager>(Tags.HowToManager);
        howTo3D = Find<HowTo3D>(Tags.HowTo3D);
        followCharacter02Lerp = Find<FollowCharacterLerp>(Tags.ArrowG);
        clothesManager = Find<ClothesManager>(Tags.ClothesManager);
        vfxManager = Find<VFXManager>(Tags.VFXManager);
        songsVFXManager = Find<SongsVFXManager>(Tags.SongsVFXManager);
        aRManager = Find<ARManager>(Tags.ARManager);
        cameraManager = Find<CameraConsoleControl>(Tags.WorkCamera);
        lightingManagerH = Find<LightingManagerH>(Tags.LightingManagerH);
        uiSetup = Find<UISetup>(Tags.UISetup);
        menuManager = Find<MenuManager>(Tags.MenuManager);
        menuEventSystem = Find<MenuEventSystem>(Tags.MenuEventSystem);
        realMenu = Find<CanvasScript>(Tags.CanvasMenuReal);
        socialManager = Find<SocialManager>(Tags.SocialManager);
        adsManager = Find<AdsManager>(Tags.AdsManager);
        playvaultRecorder = Find<RecorderManager>(Tags.Recorder);
        speechReecognizerManager = Find<SpeechRecognizerManager>(Tags.SpeechRecognizerManager);
        // Keeps a reference that is already there and searches by tag only when the field is null.
        notificationManager ??= Find<NotificationManagerMain>(Tags.NotificationManager);
        lightManager = FindOptional<LightManager>(Tags.LightManager);
        testBenchmark = FindOptional<TestBenchmark>(Tags.TestBenchmark);
        xboxOneSystemsManager = FindOptional<XboxOneSystemsManager>(Tags.XboxOneSystemsManager);
        loadMainScene = FindOptional<LoadMainScene>(Tags.LoadMainScene);
    }

    // The start-up scene's configuration may already hold a remote document, so it wins over the backup.
    private void AdoptConfigurator()
    {
        // True when an object other than the backup's owner carries the tag. After the start-up
        // scene there are two, so the backup is switched off; when the main scene runs alone there
        // is one, and the backup is switched on.
        bool hasAnother = World.FindAllWithTag(Tags.Configurator).Exists(found => found != configuratorBackup.Owner);
        // Has to precede the lookup below, so that the backup is not active beside another
        // configurator when the tag is searched.
        configuratorBackup.Owner.SetActive(!hasAnother);
        configurator = Find<Configurator>(Tags.Configurator);
        configurator.gameController = this;
        uiSetup.ActivateKickstarterCommunityEntry(configurator.kickstarterReferences);
        facebookManager = configurator.facebookManager;
    }

    private void WakeManagers()
    {
        usageReportManager.LocalAwake();
        muteSwitchDetector.LocalAwake();
        contentManager.LocalAwake();
        contentManager.ContentListCreation(true);
        // Read before menuManager.LocalAwake, so that the start position is already set when the
        // menu manager wakes.
        menuManager.menuGlobalStartPosition = realMenu.Transform.LocalPosition;
        menuManager.LocalAwake();
        menuManager.ActivateEngagementScreenAtLaunch(false);
        clothesManager.LocalAwake();

        // Nothing is stored until the first frame has restored what was saved.
        saveManager.LocalAwake();
        saveManager.ActivateSaving(false);

        speechReecognizerManager.LocalAwake();
        languages.LocalAwake();
        // Needs the save manager awake, because the saved slot is read through it, and menuManager
        // found, because the switch of language goes through it.
        SetAutoLanguage();
        musicManager.LocalAwake();
        settings.LocalAwake();
        cameraManager.LocalAwake();
        clothesManager.SetCurrentCharacter(FemaleLead, 0, false);
        if (alwaysShowCharacter)
            clothesManager.ShowCharacter(true, false, FemaleLead, 0.75f, false);
        howToManager.LocalAwake();
        gameplayManager.LocalAwake();
    }

    /// <summary>
    /// Runs once from Start, when WakeManagers has finished. Managers that the scene lacks are
    /// skipped, and the features behind settings are switched on only after their own manager is
    /// ready.
    /// </summary>
    private void StartManagers()
    {
        adsManager.LocalStart();
        inputManager.LocalStart();
        menuEventSystem.LocalStart();
        howToManager.CreateList();
        foreach (var button in howToManager.mainBtn)
            button.Activate();
        howToManager.arrowCtrl.Deactivate();
        howTo3D.LocalStart();
        vfxManager.LocalStart();
        notificationManager.LocalStart();
        contentManager.LocalStart();
        playvaultRecorder.LocalStart();
        uiSetup.LocalStart();
        songsVFXManager.LocalStart();
        aRManager.LocalStart();
        testBenchmark?.LocalStart();
        musicManager.LocalStart();
        if (settings.startWithMusic)
            musicManager.PlayMenuMusic(true);
        if (settings.startWithCameraRotation)
            cameraManager.rotateCamera = true;
        // LocalStart returns a routine here, so the managers below start without waiting for the
        // location to be known.
        if (enableGPS)
            StartRoutine(localisationManager.LocalStart());
        clothesManager.LocalStart();
        muteSwitchDetector.LocalStart();
        lightManager?.LocalStart();
        lightingManagerH.LocalStart();
    }
}

/*
 * Gathers the strings by which objects in a scene are looked up, so that the searching code and
 * the scene's tags agree. A value must equal the tag on the object, so changing one here without
 * changing the scene makes its lookup miss. The constant's name is free to differ from its value,
 * and in a few cases does.
 */
namespace Dovrenna.Game.Foundation;

/// <summary>The tags by which components find each other.</summary>
public static class Tags
{
    public const string GameController = "GameController";
    /// <summary>
    /// One tag serves three lookups in the hub: Settings, ResolutionDefine and Languages.
    /// </summary>
    public const string Settings = "Settings";
    public const string SaveManager = "SaveManager";
    public const string SaveManagerForLoaders = "SaveManagerForLoaders";
    /// <summary>
    /// Two objects may carry this at once, the start-up scene's configurator and the main scene's
    /// backup; GameController.AdoptConfigurator decides between them.
    /// </summary>
    public const string Configurator = "Configurator";
    public const string ContentManager = "ContentManager";
    public const string LoadMainScene = "LoadMainScene";
    public const string LoadingCanvas = "LoadingCanvas";
    public const string LoadingCanvas02 = "LoadingCanvas02";
    public const string Notification2DLoadMainScene = "Notification2DLoadMainScene";
    public const string UsageReportManager = "UsageReportManager";
    public const string MuteSwitchDetector = "MuteSwitchDetector";
    public const string MemoryManager = "MemoryManager";
    public const string LocalisationManager = "LocalisationManager";
    public const string TestBenchmark = "TestBenchmark";
    public const string XboxOneSystemsManager = "XboxOneSystemsManager";
    public const string Network = "Network";

    public const string GameplayManager = "GameplayManager";
    /// <summary>
    /// Begins with a small letter, unlike its constant; a search for the other spelling would be a
    /// different string.
    /// </summary>
    public const string MusicManager = "musicManager";
    public const string InputManager = "InputManager";
    public const string VibrationManager = "VibrationManager";
    public const string HowToManager = "HowToManager";
    public const string HowTo3D = "HowTo3D";
    /// <summary>
    /// The hub finds its FollowCharacterLerp under this tag.
    /// </summary>
    public const string ArrowG = "ArrowG";
    public const string ClothesManager = "ClothesManager";
    public const string CharacterHip = "CharacterHip";
    public const string Front = "Front";

    public const string Stage = "Stage";
    public const string Scene = "Scene";
    public const string Player = "Player";
    public const string VFXManager = "VFXManager";
    public const string SongsVFXManager = "SongsVFXManager";
    public const string ARManager = "ARManager";
    public const string ARCoreController = "ARCoreController";
    public const string ARCoreSession = "ARCoreSession";
    public const string LightingManagerH = "LightingManagerH";
    public const string LightManager = "LightManager";
    public const string DanceStudioMirror = "DanceStudioMirror";
    public const string DanceStudioFloorReflection = "DanceStudioFloorReflection";
    public const string DirectionalLightShadow = "DirectionalLightShadow";
    public const string MainCamera = "MainCamera";
    public const string MenuCamera = "MenuCamera";
    /// <summary>
    /// The hub finds CameraConsoleControl, its cameraManager, under this tag.
    /// </summary>
    public const string WorkCamera = "WorkCamera";
    public const string LastCamera = "LastCamera";

    public const string UISetup = "UISetup";
    /// <summary>
    /// The value starts with a digit, which a C# name cannot do, so the constant is worded the
    /// other way round.
    /// </summary>
    public const string Menu2D = "2DMenu";
    public const string MenuManager = "MenuManager";
    public const string MenuEventSystem = "MenuEventSystem";
    public const string CanvasMenuReal = "CanvasMenuReal";

    public const string SocialManager = "SocialManager";
    public const string AdsManager = "AdsManager";
    /// <summary>
    /// Leads to the RecorderManager that the hub keeps as playvaultRecorder.
    /// </summary>
    public const string Recorder = "Recorder";
    public const string SpeechRecognizerManager = "SpeechRecognizerManager";
    public const string NotificationManager = "NotificationManager";
}

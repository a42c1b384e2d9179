namespace Dovrenna.Game.Scenes;

/// <summary>
/// Builds the main scene. This file makes the frame: the stage's root, the cameras, the lights and the hub. Each area then adds its own
/// objects, in a file of its own.
/// </summary>
public sealed partial class MainScene(Scene scene, PlatformServices platform)
{
    /// <summary>The first root, so that it wakes the managers before any other component wakes.</summary>
    private readonly SceneObject hubObject = scene.Add("Game controller", Tags.GameController);

    private GameController hub = null!;
    private Settings settings = null!;

    /// <summary>Turned by -180 degrees; AR hangs it on its anchor.</summary>
    private SceneObject stage = null!;

    /// <summary>Beneath the stage and turned back, so that its axes are the world's: the viewer stands on -z.</summary>
    private SceneObject stageContent = null!;

    private AssetStore Assets => scene.World.Assets;

    public void Build()
    {
        WardrobeBuilder.ReadAhead(Assets);
        BuildFrame();
        BuildCameraRig();
        BuildOverlay();
        BuildDancers();
        BuildMenus();
        BuildRhythm();
        BuildStage();
        BuildAR();
        BuildHue();
        BuildMedia();
        BuildSocial();

        // The tutorials add pages of their own after the menus, so the blink switch takes the pages once all are built.
        hub.panelScripts = [.. menuKit.Stand.GetAllInChildren<PanelScript>()];
        if (platform.DeveloperMode)
            BuildDeveloperTools();
    }

    /// <summary>Adds a manager on a root object of its own, named after its tag.</summary>
    private T AddManager<T>(string tag, T manager)
        where T : Component => scene.Add(tag, tag).Add(manager);

    private void BuildFrame()
    {
        var anchor = scene.Add("No-AR anchor");
        stage = anchor.AddChild("Stage", Tags.Stage).Turned(0, -180, 0);
        stageContent = stage.AddChild("Scene", Tags.Scene).Turned(0, 180, 0);
        var consoleLights = AddConsoleLights();
        var mobileLights = stageContent.AddChild("AR lights");
        settings = AddSettings(mobileLights);

        var secondCamera = AddCamera("AR second camera", depth: 1, enabled: false);
        hub = hubObject.Add(new GameController
        {
            setting = settings,
            configuratorBackup = SceneParts.AddConfigurator(scene, platform.Options),
            gestureHost = hubObject.Add(new GestureHost()),
            noARAnchorTransform = anchor.Transform,
            stageTransform = stage.Transform,
            scene = stageContent,
            speakersx2 = stageContent.AddChild("Two speakers").Transform,
            speakersx4 = stageContent.AddChild("Four speakers").Transform,
            beachARStage = stageContent.AddChild("AR beach").Transform,
            consoleLights = consoleLights,
            mobileLights = mobileLights,
            workCamera = AddCamera("Work camera", depth: 0, enabled: true),
            aRSecondCamera = secondCamera,
            aRSecondCameraTransform = secondCamera.Transform,
            aRCameraContentPosition = stage.AddChild("AR camera content position").Transform,
            aRSecondCameraContentPosition = stage.AddChild("AR second camera content position").Transform,
            autoLanguage = true,
            animateHair = true,
            updateClothDelayTime = 0.5f,
            loadScenesAsyncCounter = 1,
        });

        AddOtherCameras();
        AddFoundationManagers();
    }

    private Camera AddCamera(string name, int depth, bool enabled, string? tag = null) =>
        scene.Add(name, tag).At(0, 1.2f, -3.5f).Add(new Camera
        {
            Enabled = enabled,
            Depth = depth,
            FieldOfView = 60,
            NearClip = 0.1f,
            FarClip = 300,
            CullingMask = Layers.VisibleMask,
            BackgroundColor = Palette.Night,
        });

    private void AddOtherCameras()
    {
        AddCamera("AR camera", depth: 0, enabled: false, Tags.MainCamera);

        // The menus stand on the stage and are seen by the player's camera, so this one only carries the listener.
        var menuCamera = AddCamera("Menu camera", depth: 2, enabled: false, Tags.MenuCamera).Owner;
        menuCamera.Add(new AudioListener());
        menuCamera.Add(
            new CameraControl { rotationSensibility = 1, translationSensibility = 1, minimumLerp = 0.2f, rotationDamping = 0.1f });

        var last = AddCamera("Last camera", depth: 3, enabled: true, Tags.LastCamera);
        (last.Orthographic, last.OrthographicSize, last.CullingMask) = (true, 0.5f, 1 << Layers.FinalPicture);
        var picture = last.Owner.AddMesh("Final picture", Meshes.Quad(16 / 9f, 1), settings.playerCameraMaterial);
        picture.Owner.At(0, 0, 1).OnLayer(Layers.FinalPicture);
    }

    private SceneObject AddConsoleLights()
    {
        var lights = stageContent.AddChild("Stage lights");
        lights.AddChild("Shadow light", Tags.DirectionalLightShadow).Turned(52, 24, 0)
            .Add(new Light { Type = LightType.Directional, Color = Color.Hex(0xFFF4E6), Intensity = 0.9f, Shadows = true });
        return lights;
    }

    private static LightWithSettings AddARLight(SceneObject set, string name, float pitch, float yaw, float intensity, bool shadows = false)
    {
        var light = set.AddChild(name).Turned(pitch, yaw, 0)
            .Add(new Light { Type = LightType.Directional, Intensity = intensity, Shadows = shadows });
        return new LightWithSettings { light = light, baseIntensity = intensity, baseRange = light.Range };
    }

    private void AddFoundationManagers()
    {
        SceneParts.AddSaveStore(scene, Tags.SaveManager);
        AddManager(Tags.ContentManager, new ContentManager { femaleTShirtsIndexes = [6, 7, 8, 9], femaleTShirtsMainIndex = 2 });
        AddManager(Tags.UsageReportManager, new UsageReportManager());
        AddManager(Tags.MuteSwitchDetector, new MuteSwitchDetector { checkCounterDelay = 5 });
        AddManager(Tags.MemoryManager, new MemoryManager { memoryWarningDelay = 10, maxMemoryWarningBeforeFreeing = 3, nativeReleasePeriod = 10 });
        AddManager(Tags.LocalisationManager, new LocalisationManager
        {
            areaTopLeft = new Vector2(18.3f, -63.3f),
            areaBottomRight = new Vector2(13.6f, -60.7f),
            areaTopLeftFRGuiana = new Vector2(5.9f, -54.7f),
            areaBottomRightFRGuiana = new Vector2(2.1f, -51.5f),
        });
    }
}

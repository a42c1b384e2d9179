/*
 * Adds the tools a developer opens from a wrench button: a panel of test pages, a benchmark, a
 * free camera, a picture saver, a sound check, a mirror and small debug lines. BuildDeveloperTools
 * makes the parts, joins them in a DeveloperConsole, and lets TestPages fill the panel last, when
 * everything the pages refer to exists. It looks up parts of the scene by tag and reads the
 * dancers, so the menus, the stage and the dancers have to be built first. It also moves the side
 * dancers and the HUD under new parents, so it is more than an addition to the scene.
 */
namespace Dovrenna.Game.Scenes;

public sealed partial class MainScene
{
    private void BuildDeveloperTools()
    {
        var root = scene.Add("Developer tools");
        var screen = root.AddScreen("Developer screen", ScreenOrder.Developer);
        // Its fill is invisible but blocks the pointer, so while the cover is active, clicks do
        // not reach what lies under it.
        var cover = screen.AddChild("View cover").SetActive(false);
        cover.AddFill(Color.Clear, blocksPointer: true);
        var status = AddDebugLine(screen, "Status", Place.At(Anchor.Bottom, 0, 2, 190, 14)).Owner.Add(new InfoDebug());
        // The event system must already be in the scene, or the search throws.
        InScene<MenuEventSystem>(Tags.MenuEventSystem).infoDebug = status;
        var gyroscope = AddDebugLine(screen, "Gyroscope", Place.At(Anchor.Bottom, 0, 18, 280, 14)).Owner.Add(new GyroData());
        // The label sits inside a chip, so its parent is what gets hidden and listed. Hiding the
        // label alone would leave the empty chip on screen. The new list keeps the debug objects
        // the hub already had.
        hub.debugObjects = [.. hub.debugObjects, gyroscope.Transform.Parent!.Owner.SetActive(false)];
        AddOverlayTool(root, "Messages", new MessagesManagement());

        // The panel's close action needs the console and the console needs the panel. The action
        // captures the variable, not its value, so the null is replaced below before anyone can
        // press the button.
        DeveloperConsole console = null!;
        var panel = new TestPanel(screen, close: () => console.ShowPanel(false));
        var edge = Place.At(Anchor.Right, -9, 40, 30, 30);
        console = root.Add(new DeveloperConsole
        {
            bench = AddTestBenchmark(),
            panel = panel.Card.SetActive(false),
            launcher = screen.AddIconButton("DeveloperTools", edge, "wrench", () => console.ShowPanel(true), Palette.Amber).Owner,
            flyer = AddFreeCamera(root),
            viewCover = cover,
            viewHint = AddDebugLine(cover, "View hint", Place.At(Anchor.TopLeft, 9, -9, 370, 18)),
        });

        // Fill comes after the initializer, so the pages are made with all five tools set. The
        // resolution picker is switched off here, while the messages tool above stays active.
        new TestPages(hub, console, status)
        {
            Follower = InScene<CameraControl>(Tags.MenuCamera),
            Mirror = AddMirrorTool(root),
            PictureSaver = AddPictureSaver(),
            SoundCheck = AddSoundCheck(root),
            ResolutionPicker = AddOverlayTool(root, "Resolution picker", new ResolutionSelector()).SetActive(false),
        }.Fill(panel);
    }

    /// <summary>Nothing can be found by its tag until the scene is loaded.</summary>
    private T InScene<T>(string tag)
        where T : class => scene.Objects().First(node => node.Tag == tag).Require<T>();

    /// <summary>
    /// Returns the label, whose owner is a child of the chip. A caller that wants to hide the whole
    /// line has to go up one level.
    /// </summary>
    private static Label AddDebugLine(SceneObject parent, string name, Place place)
    {
        var chip = parent.AddBox(name, place);
        chip.Add(new Panel { Style = Theme.Chip });
        return chip.AddLabel(Place.Fill(6, 0, 6, 0), "", Theme.Caption with { Size = 8.5f, MinSize = 7, Wrap = false });
    }

    /// <summary>
    /// Gives each tool an overlay of its own on the same object, and returns that object so that
    /// the caller can switch both off together.
    /// </summary>
    private static SceneObject AddOverlayTool(SceneObject parent, string name, Component tool) =>
        parent.AddChild(name).Add(new ImmediateOverlay()).Owner.Add(tool).Owner;

    /// <summary>
    /// Rearranges the scene as well as building the bench: the side dancers and the HUD get parents
    /// of their own, so that each group can be switched with a single object.
    /// </summary>
    private TestBenchmark AddTestBenchmark()
    {
        // Placed beside the female lead, under the same parent. The dancers keep their local
        // positions when they move below it, not their world pose.
        var background = clothesManager.controlCharacterF.Transform.Parent!.Owner.AddChild("Background dancers");
        foreach (var dancer in clothesManager.controlCharacterFs.Concat(clothesManager.controlCharacterMs))
            dancer.Transform.SetParent(background.Transform, keepWorldPose: false);

        // Every click shows the HUD itself again, so a shoot hides what holds it.
        var hudHolder = Overlay.Owner.AddChild("HUD holder");
        // The holder is what the bench receives as xboxOneUI. Hiding it hides the HUD even while
        // the HUD's own object is active.
        overlay.Hud.Transform.SetParent(hudHolder.Transform);

        var (her, him) = (clothesManager.controlCharacterF.Owner, clothesManager.controlCharacterM.Owner);
        var stageCamera = hub.stageCamera ?? stageContent.AddChild("Stage camera").At(0, 1.5f, -6);
        var photographer = Photographer.Add(stageContent, settings.cameraProfileMobileBloomAANoToneMapping);
        var bench = AddManager(Tags.TestBenchmark, new TestBenchmark
        {
            backgroundDancers = background,
            controlCharacters = [her, him],
            femaleControlCharacter = her,
            maleControlCharacter = him,
            controlCharacterLeft = hub.controlCharacterLeft!.Owner,
            controlCharacterRight = hub.controlCharacterRight!.Owner,
            speakers = hub.speakersx4.Owner,
            simpleSpeakers = hub.speakersx2.Owner,
            speakersTransforms = [hub.speakersx4, hub.speakersx2],
            floorReflectionMaterial = InScene<Renderer>(Tags.DanceStudioFloorReflection).SharedMaterial,
            recordingCorrectionMaterial = new Material(Shader.Panel),
            normalCamera = hub.workCamera,
            photoshootCamera = photographer.Require<Camera>(),
            photoshootCameraAnimator = photographer.Require<Animator>(),
            xboxOneUI = hudHolder,
            stageCamera = stageCamera,
            stageCameraDefaultPosition = stageCamera.Transform.LocalPosition,
            stageCameraPhotoshootPosition = new Vector3(0, 1.5f, -3),
            photoshootCharacterRotation = new Vector3(0, 180, 0),
            backgroundColor = Color.Hex(0x6A5A9E),
        });
        // The three lights come from the settings' mobile set, so each must be filled in there
        // before the bench is made.
        bench.SetKeyLight(settings.mobileKeyLight.light);
        bench.SetFillLight(settings.mobileFillLight.light);
        bench.SetBackLight(settings.mobileBackLight.light);
        return bench;
    }

    /// <summary>
    /// The inactive parent keeps the lens from drawing until someone activates the flyer. With
    /// depth 2 it then draws after cameras of lower depth and covers their picture.
    /// </summary>
    private static FPS_Camera AddFreeCamera(SceneObject parent)
    {
        var flyer = parent.AddChild("Free camera").SetActive(false);
        var camera = flyer.AddChild("Lens").Add(NewDeveloperCamera(depth: 2));
        return flyer.Add(new FPS_Camera { FPSCam = camera, HSpeed = 150, VSpeed = 150, Speed = 2.5f });
    }

    private SaveCameraTextureToDisk AddPictureSaver()
    {
        // As a child of the working camera it follows that view. It stays disabled and draws into
        // its own texture of 1920 by 1080, so it does not touch the screen.
        var camera = hub.workCamera.Owner.AddChild("Picture saver").Add(NewDeveloperCamera(depth: -1));
        (camera.Enabled, camera.TargetTexture) = (false, new RenderTexture(1920, 1080));
        // The photographer gets the same profile, so saved pictures and photo shoots have the same
        // picture effects.
        camera.Profile = settings.cameraProfileMobileBloomAANoToneMapping;
        return camera.Owner.Add(new SaveCameraTextureToDisk { name = "view" });
    }

    /// <summary>
    /// Makes a new camera on each call, so a caller can change its own without affecting another.
    /// The field of view is fixed at 60 and is not copied from the working camera.
    /// </summary>
    private static Camera NewDeveloperCamera(int depth) =>
        new() { Depth = depth, FieldOfView = 60, NearClip = 0.1f, FarClip = 300, CullingMask = Layers.VisibleMask };

    /// <summary>An inactive object whose every copy plays a sound and clears itself away.</summary>
    private SceneObject AddSoundCheck(SceneObject parent)
    {
        // Switched off before the components go on, so that the sound and the clean-up do not
        // start on the template itself.
        var check = parent.AddChild("Sound check").SetActive(false);
        check.Add(new AudioSource());
        check.Add(new AudioTest { china = scene.World.Audio.Clip("Sounds/Notice")! });
        check.Add(new DestroyObject());
        return check;
    }

    private static PlaceMirror AddMirrorTool(SceneObject parent)
    {
        // A material of its own, so its tint, about a third opaque, is not shared with other
        // meshes.
        var glass = new Material(Shader.Transparent) { Color = Palette.Teal.WithAlpha(0.35f) };
        return parent.AddMesh("Placed mirror", Meshes.Quad(1, 1), glass).Owner.Add(new PlaceMirror
        {
            position1 = parent.AddChild("First corner").Transform,
            position2 = parent.AddChild("Second corner").Transform,
        });
    }
}

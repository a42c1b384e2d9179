/*
 * Sets up a camera, a mirrored room, a carousel of looping effects, the duel rig and the buttons
 * that work them. The screen is created together with this object, and Build adds the rest; it is
 * meant to run once, since a second call would add everything again. Effect templates are built
 * below one inactive shelf, which both the carousel and DuelRig receive. A press travels from a
 * screen button through an OtherButton to the component that was given it.
 */
namespace Dovrenna.Game.Scenes;

/// <summary>Builds the showroom for particle effects: a carousel on a dais, and in front of it two crystals that duel.</summary>
public sealed class EffectPreviewScene(Scene scene)
{
    /// <summary>
    /// Centre of the dais's top. The cylinder is twice this high and centred on floor level, so
    /// 0.12 m of it shows; the rim and the carousel are placed from the same vector.
    /// </summary>
    private static readonly Vector3 Dais = new(0, 0.12f, 1);

    private readonly SceneObject screen = scene.Add("Showroom controls").AddScreen("Controls", ScreenOrder.Hud);

    public void Build()
    {
        AddCamera();
        AddRoom();
        // Made inactive before anything is built below it, because the carousel's effects are set
        // to play on awake and must not start here.
        var shelf = scene.Add("Effect templates").SetActive(false);
        AddCarousel(shelf);
        DuelRig.Add(
            scene.Add("Demonstration rig"),
            shelf,
            fire: AddSequenceButton("Fire", "flame", Palette.Coral, x: -112),
            magic: AddSequenceButton("Magic", "sparkles", Palette.Violet, x: 0),
            ray: AddSequenceButton("Ray", "zap", Palette.Teal, x: 112));

        // By way of the start-up scene, whose checks the main scene relies on.
        var back = scene.Add("Way back").Add(new LoadSceneButton { SceneID = SceneNames.StartupIndex });
        screen.AddButton("BackToGame", Place.At(Anchor.TopLeft, 14, -14, 92, 32), "Back", back.StartLoading, "chevron-left");
        screen.AddLabel(Place.At(Anchor.Top, 0, -12, 400, 36), "Effect preview", Theme.Title with { Size = 26 });
    }

    /// <summary>
    /// A single opaque pixel is enough for a flat colour.
    /// </summary>
    private static Texture Night() => Texture.Paint(1, 1, canvas => canvas.Clear(new SkiaSharp.SKColor(0xFF0D0A26)));

    private void AddCamera()
    {
        // Tilted 7 degrees down from 1.9 m, the line of sight is 1.9 - 6 x tan 7° = 1.16 m up
        // where the duel stands, close to the crystals' 1.1 m.
        var camera = scene.Add("Camera", Tags.MainCamera).At(0, 1.9f, -6).Turned(7, 0, 0);
        var look = new PostProcessingProfile { Bloom = 1, Vignette = 0.35f, AntiAliasing = true };
        camera.Add(new Camera { FieldOfView = 44, Profile = look });
        camera.Add(new AudioListener());
        camera.Add(new ImmediateOverlay());
        camera.Add(new LoadingScreen { image = Night(), fadeSpeed = 7, isStart = false });
    }

    private void AddRoom()
    {
        var environment = scene.Environment;
        (environment.Ambient, environment.GroundAmbient) = (Color.Hex(0x4A4090), Palette.Indigo);
        (environment.FogColor, environment.FogDensity) = (Palette.Indigo, 0.07f);
        // Without clouds or sun, and with the horizon in the fog's indigo, the distant floor fades
        // into the sky with no visible edge.
        environment.Sky = new Material(Shader.Sky).SetFloat("_Clouds", 0).SetColor("_SunColor", Color.Black)
            .SetColor("_ZenithColor", Palette.Night).SetColor("_HorizonColor", Palette.Indigo).SetColor("_GroundColor", Palette.Indigo);

        var room = scene.Add("Room");
        room.AddChild("Key light").Turned(50, 25, 0)
            .Add(new Light { Type = LightType.Directional, Color = Palette.Mist, Intensity = 0.6f });
        var polish = new Material(Shader.Lit) { Color = Color.Hex(0x2C2468) }.SetFloat("_Gloss", 0.5f).SetFloat("_Reflection", 0.5f);
        // Centred at z 14, the floor runs from -16 to 44, so most of it lies ahead of the camera.
        room.AddMesh("Floor", Meshes.Floor(60, 60, cells: 60), polish).Owner.At(0, 0, 14).Add(new MirrorScript { TextureSize = 640 });

        var stone = new Material(Shader.Lit) { Color = Color.Hex(0x4A3DA8) }.SetFloat("_Gloss", 0.6f);
        room.AddMesh("Dais", Meshes.Cylinder(1.5f, Dais.Y * 2, sides: 56), stone).Owner.At(Dais with { Y = 0 });
        room.AddMesh("Rim", GlowMeshes.FloorCircle(1.42f, 0.016f), Neon(Palette.Magenta)).Owner.At(Dais + Vector3.UnitY * 0.005f);
        // Radii of 2.9, 3.5 and 4.1 m at z 5, 6.5 and 8: the arches widen as they recede.
        foreach (var (index, color) in new[] { Palette.Violet, Palette.Teal, Palette.Magenta }.Index())
            room.AddMesh("Arch", GlowMeshes.Arc(2.9f + index * 0.6f, 0.016f), Neon(color.WithAlpha(0.7f)))
                .Owner.At(0, 0, 5 + index * 1.5f);
    }

    private static Material Neon(Color color) => new(Shader.Additive) { Color = color };

    private void AddCarousel(SceneObject shelf)
    {
        // As wide as the three sequence buttons below it, 2 x 112 + 104 = 328. Those end at 14 +
        // 32 = 46, which leaves a gap of 10.
        var bar = screen.AddBox("Carousel bar", Place.At(Anchor.Bottom, 0, 56, 328, 34));
        bar.Add(new Panel { Style = Theme.Chip });
        var carousel = scene.Add("Carousel").At(Dais);
        carousel.AddChild("Glow").At(0, 1, 0).Add(new Light { Color = Palette.Magenta, Intensity = 0.9f, Range = 4 });
        // The wings are children of the carousel and so move with it. Seen from the camera, 7 m
        // away, 11 m to the side is about 57 degrees off the axis.
        carousel.Add(new EffectSelector
        {
            effectList = ShowroomEffects.All(shelf),
            offscreenLeft = carousel.AddChild("Left wing").At(-11, 0, 0).Transform,
            offscreenRight = carousel.AddChild("Right wing").At(11, 0, 0).Transform,
            animationSpeed = 8,
            previous = AddArrow(bar, "PreviousEffect", Anchor.Left, "chevron-left"),
            next = AddArrow(bar, "NextEffect", Anchor.Right, "chevron-right"),
            caption = bar.AddLabel(Place.Fill(40, 0, 40, 0), "", Theme.ButtonText),
        });
    }

    private static OtherButton AddArrow(SceneObject bar, string name, Anchor side, string icon)
    {
        // Created before the icon button, which needs SetClicked as its press action, and then
        // added to the object that the call returns.
        var button = new OtherButton();
        return bar.AddIconButton(name, Place.At(side, 0, 0, 34, 34), icon, button.SetClicked, Palette.Magenta).Owner.Add(button);
    }

    private OtherButton AddSequenceButton(string name, string icon, Color accent, float x)
    {
        // Made first for the same reason as in AddArrow. The caller passes the result on to
        // DuelRig.
        var button = new OtherButton();
        return screen.AddButton(name, Place.At(Anchor.Bottom, x, 14, 104, 32), name, button.SetClicked, icon, accent).Owner.Add(button);
    }
}

/*
 * Builds the rhythm lane as a child of the camera, along with a hidden arrow template that is kept
 * under a separate object. The constructor creates the anchor first, then the bar with its track,
 * score plate and hit square, and then the feedback, which needs the square to animate it. Nearly
 * all of it goes through Sprite or AddShape, and overlaps are settled by render queues taken from
 * the Depth enum and not by distance. The results are exposed as properties, and AddArrowGroup can
 * be called afterwards to add spare arrows to another object.
 */
namespace Dovrenna.Game.Scenes;

/// <summary>Builds the lane that hangs under the camera: its track, hit square, score plate, feedback and the arrow template.</summary>
public sealed class LaneBuilder
{
    /// <summary>The parts of the lane from back to front.</summary>
    private enum Depth { Track, Gauge, Digits, Square, Trail, Halo, Body, Rim, Feedback }

    // In the lane's own units, in which the hit window is 0.35 wide.
    private const float ArrowSize = 0.37f;
    private const float SquareSize = 0.54f;
    private const float TrackWidth = 2.08f;
    private const float PlateWidth = 0.93f;
    private const float GaugeWidth = 0.54f;
    /// <summary>
    /// Turns lane units into the camera's units: the square of 0.54 becomes about 0.124 wide.
    /// </summary>
    private const float Scale = 0.23f;
    /// <summary>
    /// Names the pop-in clip and also the state that PlayOnShow starts, so both must use this
    /// constant.
    /// </summary>
    private const string Entrance = "Entrance";

    /// <summary>
    /// The square's resting tint, public so that code which recolours the square can return to it.
    /// </summary>
    public static readonly Color IdleSquare = new(0.86f, 0.95f, 1);

    private readonly AssetStore assets;

    public LaneBuilder(SceneObject camera, SceneObject templates)
    {
        // Must come before the first call to Sprite, which loads its textures from here.
        assets = camera.World.Assets;
        Anchor = camera.AddChild("Lane", RhythmTags.GameplayInfoAnchor).At(-0.201f, 0.222f, 0.606f).Scaled(Scale);
        camera.Add(new LaneHeadroom { lane = Anchor, degrees = 7 });
        Bar = Anchor.AddChild("Bar");
        // Centred at 1.68 and 2.08 wide, so the track runs from 0.64 to 2.72.
        Sprite(Bar, "Track", TrackWidth, TrackWidth / 4, Depth.Track).Owner.At(1.68f, 0, 0);
        AddScore();

        MeshRenderer square = Sprite(Bar, "Square", SquareSize, SquareSize, Depth.Square);
        square.Owner.At(LaneGeometry.WindowCentre, 0, 0);
        // Sprite makes a new material on each call, so tinting this one leaves the lane's other
        // pieces alone.
        SquareMaterial = square.SharedMaterial;
        SquareMaterial.Color = IdleSquare;
        Feedback = AddFeedback(square.Owner);
        ArrowTemplate = AddArrowTemplate(templates);
    }

    public SceneObject Anchor { get; }

    public SceneObject Bar { get; }

    public Material SquareMaterial { get; }

    public LaneFeedback Feedback { get; }

    public SceneObject ArrowTemplate { get; }

    /// <summary>A spare arrow for each direction.</summary>
    public void AddArrowGroup(SceneObject group)
    {
        // Angles turn anticlockwise from an arrow that points up, so 90 is left and -90 is right.
        // The arrows start hidden.
        SceneObject Turned(float degrees) => AddShape(group, "Arrow").Turned(0, 0, degrees).SetActive(false);

        group.Add(new ArrowGroupScript { upArrow = Turned(0), leftArrow = Turned(90), downArrow = Turned(-180), rightArrow = Turned(-90) });
    }

    private static Material Light(Texture sprite, Depth depth) =>
        new Material(Shader.Additive) { MainTexture = sprite, RenderQueue = Queue(depth) }.SetFloat("_Bloom", 0.3f);

    /// <summary>
    /// Later members of Depth draw over earlier ones: Track adds 0, Body 6 and Feedback 8.
    /// Inserting or moving a member therefore changes what covers what.
    /// </summary>
    private static int Queue(Depth depth) => RenderQueues.Overlay + (int)depth;

    /// <summary>
    /// Replaces only the alpha, so the tint set when the part was built survives the animation.
    /// </summary>
    private static void Fade(Renderer renderer, float alpha) => renderer.Material.Color = renderer.Material.Color.WithAlpha(alpha);

    /// <summary>
    /// The name serves twice, as the child's name and as the texture's file name, so renaming a
    /// part also needs a matching texture. Each call makes its own mesh and material.
    /// </summary>
    private MeshRenderer Sprite(SceneObject parent, string name, float width, float height, Depth depth) =>
        parent.AddMesh(name, Meshes.Quad(width, height), new Material(Shader.Panel)
        {
            MainTexture = assets.LoadTexture($"Textures/Lane/{name}"),
            RenderQueue = Queue(depth),
        });

    private void AddScore()
    {
        // Far enough from the square that an arrow left behind after its time, which waits beside the square, covers no digit.
        SceneObject plate = Sprite(Bar, "Plate", PlateWidth, PlateWidth / 3, Depth.Track).Owner.At(0.03f, 0, 0);
        NumberMeshCreator points = Digits.Add(plate, "Points", 5, 0.112f, Palette.White, queue: Queue(Depth.Digits));
        points.Owner.At(0.08f, 0.024f, 0);

        // The strips grow rightwards from the groove's origin, so placing it at 0.34 - 0.54 = -0.2
        // puts their right end at 0.34.
        SceneObject groove = plate.AddChild("Groove").At(0.34f - GaugeWidth, -0.076f, 0);
        SceneObject gauge = groove.AddChild("Gauge");
        // The whole groove shows, so that the share hit so far reads as a gauge and not as a stroke before the digits.
        Strip(groove, Palette.Mist.WithAlpha(0.5f), Depth.Gauge);
        // Drawn at the Digits depth to lie over the pale groove, which is at Gauge.
        Strip(gauge, Palette.Amber, Depth.Digits);
        Bar.Add(new LaneScore { plate = plate, points = points, gauge = gauge.Transform });

        // A quad is centred on its own origin, so shifting it by half its width puts the left edge
        // on the parent. Scaling the parent's x then shortens the gauge from the right while its
        // left end stays put.
        static void Strip(SceneObject parent, Color color, Depth depth) => parent
            .AddMesh("Strip", Meshes.Quad(GaugeWidth, 0.022f), new Material(Shader.Panel) { Color = color, RenderQueue = Queue(depth) })
            .Owner.At(GaugeWidth / 2, 0, 0);
    }

    private LaneFeedback AddFeedback(SceneObject square)
    {
        var punch = new AnimationClip(LaneFeedback.Clip)
            .Animate("", Channel.LocalScale, Curve.Smooth((0, 1.2f), (0.1f, 0.97f), (0.18f, 1)));
        // Sixteen sparks leave in one burst. They are simulated in the space of the anchor's
        // parent, the camera, so sparks already in flight don't follow if the lane itself moves.
        var sparks = Anchor.AddChild("Sparks").Turned(90, 0, 0).Add(new ParticleSystem
        {
            SharedMaterial = Light(Sprites.Star, Depth.Feedback),
            Duration = 0.05f,
            Bursts = [new Burst(0, 16)],
            Shape = ParticleShape.Circle(0.02f),
            Space = ParticleSpace.Custom,
            CustomSpace = Anchor.Transform.Parent,
            StartLifetime = 0.42f,
            StartSpeed = 0.7f,
            StartSize = 0.03f,
            Drag = 7,
            Variation = 0.4f,
            Palette = [Palette.White, Palette.Amber, Palette.Teal],
            SizeOverLife = [1, 0.8f, 0.2f],
        });
        return Anchor.Add(new LaneFeedback
        {
            bursts = [AddBurst(), AddBurst(), AddBurst()],
            sparks = sparks,
            cross = AddCross(),
            square = square.Add(new Animator()).AddState(punch),
        });
    }

    /// <summary>
    /// The clip finds its targets by the child names Flash and Ring, so these must match. The ring
    /// grows to 2.25 times its size while it fades, and the event at 0.32 seconds, when the last
    /// curves end, hides the burst again.
    /// </summary>
    private Animator AddBurst()
    {
        SceneObject burst = Anchor.AddChild("Burst").SetActive(false);
        MeshRenderer flash = burst.AddMesh("Flash", Meshes.Quad(0.8f, 0.8f), Light(Sprites.Glow, Depth.Feedback));
        flash.SharedMaterial.Color = new Color(1.3f, 1.1f, 0.6f);
        Sprite(burst, "Ring", 0.42f, 0.42f, Depth.Feedback).SharedMaterial.Color = new Color(1, 0.9f, 0.55f);
        return burst.Add(new Animator()).AddState(new AnimationClip(LaneFeedback.Clip)
            .Animate<Renderer>("Flash", Fade, Curve.Lines((0, 1), (0.06f, 0.8f), (0.2f, 0)))
            .Animate("Ring", Channel.LocalScale, Curve.Lines((0, 1), (0.06f, 1.6f), (0.16f, 2), (0.32f, 2.25f)))
            .Animate<Renderer>("Ring", Fade, Curve.Ease(0.04f, 1, 0.32f, 0))
            .Event(0.32f, owner => owner.SetActive(false)));
    }

    private Animator AddCross()
    {
        MeshRenderer cross = Sprite(Anchor, "Cross", 0.26f, 0.26f, Depth.Feedback);
        cross.SharedMaterial.Color = Palette.Coral;
        // Starts hidden. The cross shrinks from 1.25 to 0.8, begins to fade at 0.12 seconds and
        // hides itself at 0.35, when both curves have ended.
        return cross.Owner.SetActive(false).Add(new Animator()).AddState(new AnimationClip(LaneFeedback.Clip)
            .Animate("", Channel.LocalScale, Curve.Smooth((0, 1.25f), (0.08f, 1), (0.35f, 0.8f)))
            .Animate<Renderer>("", Fade, Curve.Ease(0.12f, 1, 0.35f, 0))
            .Event(0.35f, owner => owner.SetActive(false)));
    }

    private SceneObject AddArrowTemplate(SceneObject parent)
    {
        Material halo = Light(Sprites.Glow, Depth.Halo);
        halo.Color = Color.White.WithAlpha(0.6f);
        // Stays hidden, as it is only a pattern to copy. The halo quad of 0.66 is wider than the
        // 0.37 arrow, so its glow shows around the edges.
        SceneObject arrow = parent.AddMesh("Arrow", Meshes.Quad(0.66f, 0.66f), halo).Owner.SetActive(false);
        // Both shapes are built into the one template, and movement is off. The trail emits 36
        // particles a second that live about 0.36 seconds, so some 13 exist at once, well below
        // the cap of 24.
        arrow.Add(new ArrowScript
        {
            move = false,
            dArrow = AddShape(arrow, "Arrow"),
            round = AddShape(arrow, "Round"),
            referenceCircle = arrow.AddChild("Reference circle").Transform,
            gameplayCircle = arrow.AddChild("Gameplay circle").Transform,
            light = arrow.AddChild("Light").Add(new Light { Intensity = 0 }),
            particleSystem = arrow.AddChild("Trail").Add(new ParticleSystem
            {
                SharedMaterial = Light(Sprites.Star, Depth.Trail),
                Loop = true,
                PlayOnAwake = true,
                Rate = 36,
                MaxParticles = 24,
                Shape = ParticleShape.Sphere(0.016f),
                Space = ParticleSpace.Custom,
                StartLifetime = 0.36f,
                StartSpeed = 0.01f,
                StartSize = 0.018f,
                Variation = 0.4f,
                SizeOverLife = [1, 0.3f],
            }),
        });
        return arrow;
    }

    /// <summary>A body that takes the arrow's colour, under a rim that stays white.</summary>
    private SceneObject AddShape(SceneObject arrow, string shape)
    {
        MeshRenderer body = Sprite(arrow, $"{shape}Body", ArrowSize, ArrowSize, Depth.Body);
        body.SharedMaterial.DisableKeyword("_EMISSION");
        // A child of the body, so it turns, scales and hides with it, while its separate material
        // keeps it white when the body is recoloured.
        Sprite(body.Owner, $"{shape}Rim", ArrowSize, ArrowSize, Depth.Rim);

        // Overshoots to 1.1 at 0.1 seconds and settles at 1, and PlayOnShow replays it each time
        // the shape appears.
        var popIn = new AnimationClip(Entrance).Animate("", Channel.LocalScale, Curve.Smooth((0, 0.3f), (0.1f, 1.1f), (0.18f, 1)));
        body.Owner.Add(new Animator()).AddState(popIn);
        return body.Owner.Add(new PlayOnShow { state = Entrance }).Owner;
    }
}

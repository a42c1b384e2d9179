/*
 * Assembles two crystals six metres apart and hands the particle systems, lights and buttons of
 * three attacks to one PlayEffects component. Add is the only entry, and the private methods each
 * make one piece for it. An attack is timed in two places, in the clips that scale the gems and in
 * the particles, lights and ball, so both draw on the same time constants. The clips pick out the
 * gems and the beam by object name, which ties the names given here to the strings in the clips.
 */
namespace Dovrenna.Game.Scenes;

/// <summary>The showroom's demonstration rig: one crystal sends fire, a magic ball or a ray at another.</summary>
public static class DuelRig
{
    /// <summary>Metres between the crystals.</summary>
    private const float Span = 6;

    /// <summary>
    /// Metres from the floor to the crystals' centres. Parts that stand on the floor subtract it
    /// again, being children of the raised crystal.
    /// </summary>
    private const float Height = 1.1f;

    // Seconds.
    private const float FireTime = 1.8f;
    private const float RayTime = 1.8f;
    /// <summary>
    /// Shared by the ball's delay, the caster's light and the Magic clip, so that light and gem
    /// peak at 1.5 s, just as the ball sets off.
    /// </summary>
    private const float ChargeTime = 1.5f;
    /// <summary>
    /// Sets the ball's speed, 6 / 1.2 = 5 m/s, and also the life of its particle, so that it goes
    /// out on arrival.
    /// </summary>
    private const float FlightTime = 1.2f;

    /// <summary>
    /// The shelf only receives the template of the magic hit. The other objects built here hang
    /// below the rig, whose Animator plays the clips.
    /// </summary>
    public static void Add(SceneObject rig, SceneObject shelf, OtherButton fire, OtherButton magic, OtherButton ray)
    {
        var caster = AddCrystal(rig, "Caster", -Span / 2, Palette.Magenta);
        var target = AddCrystal(rig, "Target", Span / 2, Palette.Teal);
        // Not among the effects handed to PlayEffects: the Ray clip alone shows and hides it.
        AddBeam(caster);
        rig.Add(new Animator()).AddState(FireClip()).AddState(RayClip()).AddState(MagicClip());
        rig.Add(new PlayEffects
        {
            effects =
            [
                Aimed(caster, "Flames", ShowroomEffects.Flames(speed: 6.5f, size: 0.55f, FireTime)),
                Aimed(caster, "Embers", ShowroomEffects.Embers(ParticleShape.Cone(14), speed: 9, Palette.Amber, FireTime)),
                caster.AddChild("Muzzle").Add(Halo(Palette.Teal, size: 1.3f, RayTime)),
                Aimed(caster, "Rings", RingsAlongRay()),
                target.AddChild("Spray").Add(ShowroomEffects.Embers(ParticleShape.Sphere(0.1f), speed: 3.2f, Palette.Teal, RayTime)),
                caster.AddChild("Charge").Turned(90, 0, 0).Add(Charge()),
                AddBall(caster, shelf),
            ],
            magicLight = AddLight(caster, Palette.Violet, Curve.Smooth((0, 0), (ChargeTime, 4), (ChargeTime + 0.6f, 0))),
            fireLight = AddLight(target, Palette.Teal, Curve.Smooth((0, 0), (0.3f, 4), (RayTime, 3), (RayTime + 0.3f, 0))),
            fire = fire,
            magic = magic,
            ray = ray,
        });
    }

    private static SceneObject AddCrystal(SceneObject rig, string name, float x, Color color)
    {
        var place = rig.AddChild(name).At(x, Height, 0);
        var stone = new Material(Shader.Lit) { Color = Color.Hex(0x4A3DA8) }.SetFloat("_Gloss", 0.6f);
        // The crystal's origin is 1.1 m up, so 0.3 - 1.1 = -0.8 puts the box's centre at half its
        // own height and its base on the floor.
        place.AddMesh("Plinth", Meshes.RoundedBox(new Vector3(0.55f, 0.6f, 0.55f), 0.06f), stone).Owner.At(0, 0.3f - Height, 0);
        var rim = new Material(Shader.Additive) { Color = color };
        place.AddMesh("Rim", GlowMeshes.FloorCircle(0.6f, 0.012f), rim).Owner.At(0, 0.005f - Height, 0);

        var gem = place.AddChild(name + " gem");
        var facets = new Material(Shader.Lit) { Color = color }.SetFloat("_Gloss", 0.9f).SetColor("_EmissionColor", color * 0.55f);
        // Turns of 45 and 35.26 degrees stand a cube on its corner. They belong to the mesh's own
        // object, which leaves the gem above it free for Rotate and for the clips' scaling.
        gem.AddMesh("Facets", Meshes.Box(new Vector3(0.3f)), facets).Owner.Turned(35.26f, 0, 45);
        gem.Add(new Rotate());
        return place;
    }

    /// <summary>Turns an emitter, which emits upwards, to the target.</summary>
    private static ParticleSystem Aimed(SceneObject caster, string name, ParticleSystem system) =>
        caster.AddChild(name).At(0.6f, 0, 0).Turned(0, 0, -90).Add(system);

    /// <summary>
    /// The range grows from 2 to 6 over the whole length of the intensity curve, which for the
    /// caster is 1.5 + 0.6 = 2.1 s.
    /// </summary>
    private static AnimateLight AddLight(SceneObject crystal, Color color, Curve intensity) => crystal.AddChild("Light").At(0, 0, -0.5f)
        .Add(new Light { Color = color, Enabled = false })
        .Owner.Add(new AnimateLight { intensity = intensity, range = Curve.Ease(0, 2, intensity.Length, 6) });

    private static void AddBeam(SceneObject caster)
    {
        // The turn takes the shells' length from the z axis to x, towards the target. At scale 0
        // nothing shows until the Ray clip widens it.
        var beam = caster.AddChild("Beam").Turned(0, 90, 0).Scaled(0);
        AddShell(0.02f, Palette.White);
        AddShell(0.05f, Palette.Teal.WithAlpha(0.5f));
        AddShell(0.1f, Palette.Teal.WithAlpha(0.12f));

        // Equal radii at both ends make a tube. The shells add up where they overlap, so the thin
        // white one shines as a core inside two fainter sleeves.
        void AddShell(float radius, Color color) => beam.AddMesh(
            "Shell", Meshes.Cone(radius, Span, radius, sides: 12), new Material(Shader.Additive) { Color = color }.SetFloat("_Bloom", 1));
    }

    private static ParticleSystem AddBall(SceneObject caster, SceneObject shelf)
    {
        var ball = caster.AddChild("Ball").Turned(0, 90, 0);
        // Leaves at 1.5 s and covers the span in 1.2 s, landing at 2.7 s, the hit time of the
        // Magic clip.
        ball.Add(new MagicBall { delay = ChargeTime, speed = Span / FlightTime, hitEffect = Hit(shelf) });
        var tail = Stars(ParticleShape.Sphere(0.15f), speed: 0.6f, FlightTime);
        // In world space the stars stay where they were shed and so trail behind the ball.
        tail.Space = ParticleSpace.World;
        ball.AddChild("Tail").Add(tail);
        return ball.Add(new ParticleSystem
        {
            Bursts = [new(0, 1)],
            Duration = 0.1f,
            StartSpeed = 0,
            StartSize = 0.9f,
            StartLifetime = FlightTime,
            StartColor = Palette.Violet * 1.3f,
            AlphaOverLife = [1],
        });
    }

    /// <summary>
    /// The burst of 110 stars comes on top of the steady rate, which adds about 130 x 0.1 = 13
    /// more.
    /// </summary>
    private static ParticleSystem Hit(SceneObject shelf)
    {
        var stars = shelf.AddChild("Magic hit").Add(Stars(ParticleShape.Sphere(0.1f), speed: 5.5f, seconds: 0.1f));
        (stars.Bursts, stars.Drag) = ([new(0, 110)], 3);
        stars.Owner.AddChild("Flash").Add(Halo(Palette.Magenta, size: 3, seconds: 0.15f));
        return stars;
    }

    /// <summary>Stars that are drawn into the crystal.</summary>
    private static ParticleSystem Charge()
    {
        // Negative speed pulls the stars inwards: 0.95 m/s for 0.85 s is 0.81 m, about the
        // circle's radius, so they die near the centre. The variation is cut to 0.2 to keep them
        // close to that.
        var stars = Stars(ParticleShape.Circle(0.8f), speed: -0.95f, ChargeTime - 0.4f);
        (stars.Variation, stars.StartLifetime) = (0.2f, 0.85f);
        return stars;
    }

    private static ParticleSystem Stars(ParticleShape shape, float speed, float seconds) => new()
    {
        SharedMaterial = Sprites.Additive(Sprites.Star),
        Shape = shape,
        Duration = seconds,
        Rate = 130,
        StartSpeed = speed,
        StartSize = 0.26f,
        Palette = [Palette.Violet * 1.4f, Palette.Magenta, Palette.White],
        Variation = 0.6f,
        Twinkle = 4,
        Spin = 120,
    };

    /// <summary>
    /// The particles stand still and overlap: 20 a second, living 0.3 s each, keep about six alight
    /// as one steady glow.
    /// </summary>
    private static ParticleSystem Halo(Color color, float size, float seconds) => new()
    {
        Duration = seconds,
        Rate = 20,
        StartSpeed = 0,
        StartSize = size,
        StartLifetime = 0.3f,
        StartColor = color.WithAlpha(0.5f),
        Variation = 0.3f,
    };

    /// <summary>
    /// Rings start 0.6 m from the caster's centre and fly at 6 / 0.68 = 8.8 m/s for 0.6 s, about
    /// 5.3 m, so they vanish just short of the target's centre.
    /// </summary>
    private static ParticleSystem RingsAlongRay() => new()
    {
        SharedMaterial = Sprites.Additive(Sprites.Ring),
        Shape = ParticleShape.Cone(0),
        Duration = RayTime - 0.5f,
        Rate = 10,
        StartSpeed = Span / 0.68f,
        StartSize = 0.6f,
        StartLifetime = 0.6f,
        StartColor = Palette.Teal,
        SizeOverLife = [0.4f, 1, 0.5f],
    };

    /// <summary>
    /// Flames at 6.5 m/s need about 5.4 / 6.5 = 0.83 s to reach the target, so the flinch begins
    /// shortly after, at 1 s.
    /// </summary>
    private static AnimationClip FireClip() => Swelling("Fire", charge: 0.2f, hit: 1, end: FireTime + 1);

    /// <summary>
    /// The end must stay later than hit + 0.12, or the flinch's keys fall out of order: here 2.82 s
    /// against 3.4 s.
    /// </summary>
    private static AnimationClip MagicClip() =>
        Swelling("Magic", ChargeTime, hit: ChargeTime + FlightTime, end: ChargeTime + FlightTime + 0.7f);

    /// <summary>
    /// The animated width goes into x and y only. The length is either whole or zero, so the ray
    /// spans the gap at once and is gone at 2.05 s, before the clip ends at 2.2 s.
    /// </summary>
    private static AnimationClip RayClip() => Swelling("Ray", charge: 0.15f, hit: 0.25f, end: RayTime + 0.4f).Animate<Transform>(
        "Beam",
        (beam, width) => beam.LocalScale = new Vector3(width, width, width > 0 ? 1 : 0),
        Curve.Smooth((0, 0), (0.2f, 1.3f), (0.6f, 0.9f), (1, 1.2f), (RayTime, 1), (RayTime + 0.25f, 0)));

    /// <summary>The caster swells until it lets go, and the target flinches when it is hit.</summary>
    private static AnimationClip Swelling(string name, float charge, float hit, float end) => new AnimationClip(name)
        .Animate("Caster gem", Channel.LocalScale, Curve.Smooth((0, 1), (charge, 1.45f), (end, 1)))
        .Animate("Target gem", Channel.LocalScale, Curve.Smooth((0, 1), (hit, 1), (hit + 0.12f, 0.6f), (end, 1)));
}

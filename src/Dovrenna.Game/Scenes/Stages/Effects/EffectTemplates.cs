namespace Dovrenna.Game.Scenes;

/// <summary>Makes the particle effects that the pools copy. Each stands on its origin and is sized for a stage of scale 1.</summary>
/// <param name="shelf">An inactive object that keeps the templates.</param>
public sealed partial class EffectTemplates(SceneObject shelf)
{
    /// <summary>Keeps what lies on the floor clear of it.</summary>
    private const float FloorGap = 0.02f;

    private static readonly float[] Swelling = [0.15f, 0.55f, 0.78f, 0.92f, 1];
    private static readonly float[] Dying = [1, 0.75f, 0.35f, 0];

    private readonly Material stars = Sprites.Additive(Sprites.Star);
    private readonly Material rings = Sprites.Additive(Sprites.Ring);

    /// <summary>Rings climb from the floor, and stars rise with them.</summary>
    public ParticleSystem Appearing(Color color)
    {
        var effect = Transformation("Appearing", color, from: FloorGap, speed: 1.9f);
        Part(effect, "Floor ring", FloorRing(size: 2.8f, seconds: 0.9f, color)).At(0, FloorGap, 0);
        return effect;
    }

    /// <summary>Rings sink from above the head, and the stars fall.</summary>
    public ParticleSystem Disappearing(Color color) => Transformation("Disappearing", color, from: 1.9f, speed: -1.9f);

    public ParticleSystem Flash()
    {
        var effect = Template("Flash", FloorRing(size: 2.2f, seconds: 0.6f, Palette.Amber), followsScale: true);
        Part(effect, "Glow", Pop(size: 2.4f, seconds: 0.35f, Palette.Mist.WithAlpha(0.6f))).At(0, 1, 0);
        var sparkles = Sparks(count: 60, speed: 4.5f, size: 0.2f, seconds: 1.1f, Color.White);
        (sparkles.SharedMaterial, sparkles.Stretch, sparkles.Twinkle) = (stars, 0, 5);
        sparkles.Palette = [Palette.White, Palette.Amber, Palette.Teal];
        Part(effect, "Sparkles", sparkles).At(0, 1, 0);
        return effect;
    }

    /// <summary>Plays on the lane, an arm's length from the camera, so it is only centimetres across.</summary>
    public ParticleSystem ArrowBurst()
    {
        var sparkles = Sparks(count: 9, speed: 0.3f, size: 0.02f, seconds: 0.35f, Color.Hex(0xFFE9A8));
        (sparkles.SharedMaterial, sparkles.Stretch) = (Sprites.Additive(Sprites.Star), 0);
        sparkles.SharedMaterial.RenderQueue = RenderQueues.Overlay + 100;
        return Template("Arrow burst", sparkles);
    }

    /// <summary>A tick that the eye can time against the click: a glow, a ring that opens, and stars.</summary>
    public ParticleSystem CalibrationFlash()
    {
        var effect = Template("Calibration flash", Pop(size: 1.6f, seconds: 0.25f, Color.White));
        effect.Owner.Add(new Light { Range = 4, Intensity = 0 });
        effect.Owner.Add(new LightsOut { LightDestroyTime = 0.25f });
        var ring = Pop(size: 2.4f, seconds: 0.3f, Palette.Teal * 1.6f);
        ring.SharedMaterial = rings;
        Part(effect, "Ring", ring);
        var sparks = Sparks(count: 24, speed: 5, size: 0.12f, seconds: 0.35f, Palette.Amber);
        (sparks.SharedMaterial, sparks.Stretch) = (stars, 0);
        sparks.Palette = [Palette.Amber, Palette.White];
        Part(effect, "Sparks", sparks);
        return effect;
    }

    /// <summary>A ripple on the floor, a few embers, and lines of light that shoot up around the dancer.</summary>
    public ParticleSystem GroundImpact()
    {
        var effect = Template("Ground impact", FloorRing(size: 2.3f, seconds: 0.6f, Color.White));
        var embers = Sparks(count: 12, speed: 3, size: 0.06f, seconds: 0.6f, Color.White);
        embers.Shape = ParticleShape.Circle(0.4f, rise: 25);
        Part(effect, "Embers", embers);

        var lines = Sparks(count: 12, speed: 4.5f, size: 0.05f, seconds: 0.5f, Color.White);
        (lines.Shape, lines.Stretch, lines.Drag) = (ParticleShape.Circle(0.62f, rise: 86), 0.2f, 2);
        Part(effect, "Bright lines", lines);
        effect.Owner.Add(new LightsOut { lightIndex = LightsOut.GroundLight, lineBright = lines, LightDestroyTime = 0.4f });
        return effect;
    }

    /// <param name="reach">Metres that the sparks fly.</param>
    public ParticleSystem BeatBurst(float reach)
    {
        var effect = Template("Beat burst", Sparks(count: 32, speed: 4 * reach, size: 0.05f * reach, seconds: 0.8f, Color.White));
        effect.Owner.Add(new LightsOut { lightIndex = LightsOut.AirLight });
        return effect;
    }

    /// <summary>Effects for the developer's keys, which clear themselves away.</summary>
    public ParticleSystem[] Trials()
    {
        ParticleSystem[] trials = [Appearing(Palette.Amber), Flash(), Fireworks()];
        foreach (var trial in trials)
        {
            trial.Owner.Add(new Light { Range = 4 });
            trial.Owner.Add(new Explosion { GameObjectDestroyTime = 8 });
        }

        return trials;
    }

    private static SceneObject Part(ParticleSystem effect, string name, ParticleSystem part) => effect.Owner.AddChild(name).Add(part).Owner;

    /// <summary>One sprite that swells and fades.</summary>
    private static ParticleSystem Pop(float size, float seconds, Color color) => new()
    {
        Bursts = [new(0, 1)],
        MaxParticles = 4,
        StartSpeed = 0,
        StartSize = size,
        StartLifetime = seconds,
        StartColor = color,
        SizeOverLife = Swelling,
        AlphaOverLife = Dying,
    };

    /// <summary>Streaks that fly out and slow down.</summary>
    private static ParticleSystem Sparks(int count, float speed, float size, float seconds, Color color) => new()
    {
        Bursts = [new(0, count)],
        MaxParticles = count,
        StartSpeed = speed,
        StartSize = size,
        StartLifetime = seconds,
        StartColor = color,
        Variation = 0.45f,
        Drag = 4,
        Stretch = 0.04f,
    };

    private ParticleSystem FloorRing(float size, float seconds, Color color)
    {
        var ring = Pop(size, seconds, color);

        // It drifts off the floor, so that the two never fight for the same pixels.
        (ring.Shape, ring.StartSpeed, ring.Drag) = (ParticleShape.Cone(0), 0.6f, 20);
        (ring.SharedMaterial, ring.Facing) = (rings, ParticleFacing.Up);
        return ring;
    }

    private ParticleSystem Template(string name, ParticleSystem system, bool followsScale = false)
    {
        var owner = shelf.AddChild(name).OnLayer(Layers.StageEffects);
        if (followsScale)
            owner.Add(new EffectTrailScaling());
        return owner.Add(system);
    }

    private ParticleSystem Transformation(string name, Color color, float from, float speed)
    {
        var effect = Template(name, FloorRing(size: 1.5f, seconds: 1.3f, color), followsScale: true);
        Part(effect, "Hoops", new ParticleSystem
        {
            SharedMaterial = rings,
            Facing = ParticleFacing.Up,
            Shape = ParticleShape.Cone(0),
            Duration = 0.8f,
            Rate = 7,
            MaxParticles = 8,
            StartSpeed = speed,
            StartSize = 1.25f,
            StartColor = color * 1.6f,
            SizeOverLife = [0.7f, 1, 1, 0.7f],
            AlphaOverLife = [0.4f, 1, 0.8f, 0],
        }).At(0, from, 0);
        Part(effect, "Stars", new ParticleSystem
        {
            SharedMaterial = stars,
            Shape = ParticleShape.Box(new Vector3(1, 1.5f, 0.8f)),
            Duration = 1.1f,
            Rate = 80,
            MaxParticles = 96,
            StartSpeed = speed / 3,
            StartSize = 0.26f,
            StartLifetime = 1.2f,
            Palette = [color, color, Palette.White],
            Variation = 0.6f,
            Twinkle = 4,
            SizeOverLife = [0, 1, 1, 0.3f],
        }).At(0, 0.9f, 0);
        return effect;
    }
}

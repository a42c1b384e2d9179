namespace Dovrenna.Engine;

/// <summary>Emits and moves sprites. Sizes are metres, whatever the scale of its parents; its own scale does count.</summary>
public sealed partial class ParticleSystem : SpriteRenderer
{
    /// <summary>Seconds in one cycle of emission.</summary>
    public float Duration { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Plays whenever it is enabled.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>Starts as though it had been playing for a lifetime.</summary>
    public bool Prewarm { get; set; }

    public bool EmissionEnabled { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public Burst[] Bursts { get; set; } = [];

    public int MaxParticles { get; set; } = 256;

    public ParticleShape Shape { get; set; }

    public float StartLifetime { get; set; } = 1;

    public float StartSpeed { get; set; } = 1;

    public float StartSize { get; set; } = 0.1f;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>When there are any, each particle's colour is multiplied by one of these.</summary>
    public Color[] Palette { get; set; } = [];

    /// <summary>The share by which a particle's lifetime, speed and size may each fall short, from 0 to 1.</summary>
    public float Variation { get; set; }

    public float GravityModifier { get; set; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The most degrees a second that a particle turns, either way.</summary>
    public float Spin { get; set; }

    /// <summary>Flickers a second.</summary>
    public float Twinkle { get; set; }

    /// <summary>Seconds of travel by which a particle is drawn out into a streak.</summary>
    public float Stretch { get; set; }

    /// <summary>Factors at evenly spaced moments of a particle's life.</summary>
    public float[] SizeOverLife { get; set; } = [1];

    /// <inheritdoc cref="SizeOverLife"/>
    public float[] AlphaOverLife { get; set; } = [1, 1, 0];

    public ParticleFacing Facing { get; set; }

    public ParticleSpace Space { get; set; }

    public Transform? CustomSpace { get; set; }

    public int ParticleCount { get; private set; }

    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or with particles still alive.</summary>
    public bool IsPlaying => IsEmitting || ParticleCount > 0;

    /// <summary>Starts a cycle from its beginning, unless a loop is already going.</summary>
    public void Play(bool withChildren = true) => Apply(static system => system.Begin(), withChildren);

    /// <summary>Stops emitting; the particles live out their lives.</summary>
    public void Stop(bool withChildren = true) => Apply(static system => system.IsEmitting = false, withChildren);

    public void Clear(bool withChildren = true) => Apply(static system => system.ParticleCount = 0, withChildren);

    protected override void OnEnable()
    {
        Reserve();
        if (PlayOnAwake)
            Begin();
    }

    protected override void OnDisable() => (IsEmitting, ParticleCount) = (false, 0);

    private static void ApplyBeneath(Transform parent, Action<ParticleSystem> action)
    {
        foreach (var child in parent.Children)
        {
            if (child.Owner.Get<ParticleSystem>() is { } system)
                action(system);
            ApplyBeneath(child, action);
        }
    }

    private void Apply(Action<ParticleSystem> action, bool withChildren)
    {
        action(this);
        if (withChildren)
            ApplyBeneath(Transform, action);
    }
}

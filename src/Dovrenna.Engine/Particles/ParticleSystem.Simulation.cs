/*
 * Moves the particles and decides when new ones are born. Simulate calls Advance, which ages,
 * moves and removes live particles, then has RunCycle work out how many the rate and bursts owe
 * and pass that to Emit. Positions and velocities are kept in the coordinates of the chosen space,
 * so particles follow it as it moves. Live ones fill the first ParticleCount slots, in no fixed
 * order.
 */
namespace Dovrenna.Engine;

public sealed partial class ParticleSystem
{
    private const float Gravity = 9.81f;
    private const float PrewarmStep = 0.1f;

    private Particle[] particles = [];
    private float cycleTime;
    /// <summary>
    /// The fraction of a particle left over from Rate, carried between steps so that low rates
    /// still emit.
    /// </summary>
    private float owedParticles;

    /// <summary>From the space that the particles move in to the world.</summary>
    private Matrix4x4 SpaceToWorld => Space switch
    {
        ParticleSpace.Local => EmitterToWorld,
        ParticleSpace.Custom when CustomSpace is not null => Unscaled(CustomSpace),
        _ => Matrix4x4.Identity,
    };

    private Matrix4x4 EmitterToWorld => Matrix4x4.CreateScale(Transform.LocalScale) * Unscaled(Transform);

    public void Emit(int count)
    {
        Reserve();
        // A space flattened to zero scale cannot be inverted, so nothing is emitted.
        if (count <= 0 || !Matrix4x4.Invert(SpaceToWorld, out var worldToSpace))
            return;

        // In local space this comes to the identity; in world space it is the emitter's placement
        // at birth, which later moves do not alter.
        var emitterToSpace = EmitterToWorld * worldToSpace;
        for (int i = 0; i < count && ParticleCount < MaxParticles; i++)
        {
            var (position, direction) = Shape.Pick(Random);
            particles[ParticleCount++] = new Particle
            {
                Position = Vector3.Transform(position, emitterToSpace),
                Velocity = Vector3.TransformNormal(direction, emitterToSpace) * Varied(StartSpeed),
                Color = Palette.Length > 0 ? StartColor * Palette[Random.Range(0, Palette.Length)] : StartColor,
                Lifetime = Varied(StartLifetime),
                Size = Varied(StartSize),
                Seed = Random.Range(-1f, 1f),
            };
        }
    }

    protected override void Simulate()
    {
        if (IsPlaying && Time.Delta > 0)
            Advance(Time.Delta);
    }

    private static Matrix4x4 Unscaled(Transform transform) =>
        Matrix4x4.CreateFromQuaternion(transform.Rotation) with { Translation = transform.Position };

    private float Varied(float value) => value * (1 - Variation * Random.Value);

    private void Reserve()
    {
        // Only grows, so live particles keep their slots when MaxParticles is lowered.
        if (particles.Length < MaxParticles)
            Array.Resize(ref particles, MaxParticles);
    }

    private void Begin()
    {
        // A one-shot restarts its cycle here, while its living particles stay.
        if (IsEmitting && Loop)
            return;

        (IsEmitting, cycleTime, owedParticles) = (true, 0, 0);
        // Short steps spread the births over time; particles born in one step share an age.
        for (float warmed = 0; Prewarm && warmed < StartLifetime; warmed += PrewarmStep)
            Advance(PrewarmStep);
    }

    private void Advance(float seconds)
    {
        Matrix4x4.Invert(SpaceToWorld, out var worldToSpace);
        // Gravity stays straight down in the world, however the space is turned. At a local scale
        // of 2 it becomes about 4.9, which is 9.81 again once drawn.
        var fall = GravityModifier == 0 ? default : Vector3.TransformNormal(new Vector3(0, -Gravity * GravityModifier, 0), worldToSpace);
        // Exponential, so two half steps lose as much speed as one whole step.
        float kept = MathF.Exp(-Drag * seconds);
        // Backwards, because a dead particle is replaced by the last live one, which has then
        // already been moved in this step.
        for (int i = ParticleCount - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + fall * seconds) * kept;
            particle.Position += particle.Velocity * seconds;
            if (particle.Age >= particle.Lifetime)
                particle = particles[--ParticleCount];
        }

        if (IsEmitting)
            RunCycle(seconds);
    }

    private void RunCycle(float seconds)
    {
        float end = MathF.Min(cycleTime + seconds, Duration);
        // A loop earns for the whole step, a one-shot only up to Duration. At 0.9 of 1 second, a
        // 0.2 second step at Rate 10 owes 2 or 1.
        owedParticles += Rate * (Loop ? seconds : end - cycleTime);
        int due = (int)owedParticles + BurstsBetween(cycleTime, end);
        owedParticles %= 1;
        cycleTime += seconds;
        if (cycleTime >= Duration)
        {
            IsEmitting = Loop;
            // A Duration of zero would make the remainder NaN.
            cycleTime = Duration > 0 ? cycleTime % Duration : 0;
            // Bursts in the part of the step that falls in the new cycle.
            due += Loop ? BurstsBetween(0, cycleTime) : 0;
        }

        // The debt is settled even while emission is off, so switching it on releases no backlog.
        if (EmissionEnabled && due > 0)
            Emit(due);
    }

    private int BurstsBetween(float start, float end)
    {
        int count = 0;
        // The start counts and the end does not, so consecutive steps never fire a burst twice;
        // one set exactly at Duration does not fire.
        foreach (var burst in Bursts)
            count += burst.Time >= start && burst.Time < end ? burst.Count : 0;
        return count;
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Color Color;
        public float Age;
        public float Lifetime;
        public float Size;

        /// <summary>From -1 to 1: sets its turning and flickering apart from the others'.</summary>
        public float Seed;
    }
}

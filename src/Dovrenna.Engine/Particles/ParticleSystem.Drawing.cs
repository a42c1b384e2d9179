/*
 * Turns the live particles into quads, and into a world box around them. Both walk the first
 * ParticleCount slots and map positions from the particles' own space to the world. Size and
 * fading come from Sample, read at age divided by lifetime.
 */
namespace Dovrenna.Engine;

public sealed partial class ParticleSystem
{
    public override bool IsEmpty => ParticleCount == 0;

    public override Bounds Bounds
    {
        get
        {
            if (IsEmpty)
                return new Bounds(Transform.Position, Vector3.Zero);

            // Starting from a real particle keeps the space's origin out of the box; the check
            // above ensures there is one.
            var (min, max) = (particles[0].Position, particles[0].Position);
            foreach (ref readonly var particle in particles.AsSpan(0, ParticleCount))
            {
                // The full size, not half, so that the corners of a turned square still fit.
                var reach = new Vector3(particle.Size * Sample(SizeOverLife, particle.Age / particle.Lifetime));
                min = Vector3.Min(min, particle.Position - reach);
                max = Vector3.Max(max, particle.Position + reach);
            }

            return Bounds.Between(min, max).Transformed(SpaceToWorld);
        }
    }

    public override void Write(SpriteBatch batch)
    {
        var toWorld = SpaceToWorld;
        float scale = MathF.Abs(Transform.LocalScale.X);
        var (right, up) = Facing == ParticleFacing.Up ? (Vector3.UnitX, Vector3.UnitZ) : (batch.Right, batch.Up);
        foreach (ref readonly var particle in particles.AsSpan(0, ParticleCount))
        {
            float life = particle.Age / particle.Lifetime;
            float radius = particle.Size * Sample(SizeOverLife, life) * scale / 2;
            // Swings between 0.2 and 1, with Seed shifting the phase.
            float flicker = Twinkle > 0 ? 0.6f + 0.4f * MathF.Sin((particle.Age * Twinkle + particle.Seed) * MathF.Tau) : 1;
            var color = particle.Color.WithAlpha(particle.Color.A * Sample(AlphaOverLife, life) * flicker);
            var centre = Vector3.Transform(particle.Position, toWorld);
            if (Stretch > 0)
            {
                // Half the streak. The quad is centred this far behind the particle, so at 2 m/s
                // and a Stretch of 0.5 the tail reaches 1 m back, plus a radius at each end.
                var streak = Vector3.TransformNormal(particle.Velocity, toWorld) * (Stretch / 2);
                var heading = streak.Normalised();
                batch.Add(centre - streak, batch.Across(centre, heading) * radius, streak + heading * radius, color);
                continue;
            }

            // The 20 is in radians: Seed spreads the starting angles over about three turns either
            // way, and also sets the speed and sense of turning.
            var (sine, cosine) = Spin == 0 ? (0, 1) : MathF.SinCos(particle.Seed * (Spin * Maths.DegreesToRadians * particle.Age + 20));
            batch.Add(centre, (right * cosine + up * sine) * radius, (up * cosine - right * sine) * radius, color);
        }
    }

    private static float Sample(float[] keys, float life)
    {
        // Needs at least one key. With keys 1, 1, 0 and life 0.75, place is 1.5, halfway from the
        // second key to the third: 0.5. At life 1 the last key is returned directly, as there is
        // none after it.
        float place = Maths.Clamp01(life) * (keys.Length - 1);
        int key = (int)place;
        return key == keys.Length - 1 ? keys[key] : float.Lerp(keys[key], keys[key + 1], place - key);
    }
}

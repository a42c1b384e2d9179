/*
 * Resizes particle systems, either by multiplying their start size, speed, gravity and places or
 * through the scale of their transforms. Each call multiplies the present values, so factors
 * compound: 2 and then 0.5 leads back to the first size.
 */
namespace Dovrenna.Game.Stage;

public static class EffectScaler
{
    /// <summary>Scales a system where it stands and, if asked, those beneath it together with their places.</summary>
    public static void ScaleEffect(ParticleSystem particles, float scale, bool includeChildren, EffectScalerOptions? options = null)
    {
        foreach (var system in Reached(particles, includeChildren))
            ScaleEffectSystem(system, scale, scalePosition: system != particles, options);
    }

    public static void ScaleEffectSystem(ParticleSystem particles, float scale, bool scalePosition, EffectScalerOptions? options = null)
    {
        // False for the system that ScaleEffect was called on, which keeps its place; those
        // beneath it move, so that their spacing grows with their size.
        if (scalePosition)
            particles.Transform.LocalPosition *= scale;
        particles.StartSize *= scale;
        particles.GravityModifier *= scale;
        particles.StartSpeed *= scale;
    }

    public static void ScaleEffectByTransform(ParticleSystem particles, float scale, bool includeChildren)
    {
        foreach (var system in Reached(particles, includeChildren))
        {
            system.Transform.LocalScale *= scale;
            system.GravityModifier *= scale;
        }
    }

    private static List<ParticleSystem> Reached(ParticleSystem particles, bool includeChildren) =>
        includeChildren ? particles.Owner.GetAllInChildren<ParticleSystem>() : [particles];
}

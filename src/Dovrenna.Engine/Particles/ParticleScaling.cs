namespace Dovrenna.Engine;

public static class ParticleScaling
{
    /// <summary>Makes a system, and every system beneath it, look the same at another size.</summary>
    public static void Scale(ParticleSystem system, float factor)
    {
        foreach (var each in system.Owner.GetAllInChildren<ParticleSystem>())
        {
            each.StartSize *= factor;
            each.StartSpeed *= factor;
            each.GravityModifier *= factor;
            each.Shape = each.Shape.Scaled(factor);
        }
    }
}

namespace Dovrenna.Engine;

public enum ParticleFacing
{
    Camera,

    /// <summary>Lying flat, as on a floor.</summary>
    Up,
}

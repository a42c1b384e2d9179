namespace Dovrenna.Engine;

/// <summary>What particles move with once they are emitted.</summary>
public enum ParticleSpace
{
    Local,
    World,
    Custom,
}

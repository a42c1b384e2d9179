namespace Dovrenna.Engine;

/// <summary>A part of an object's local pose that one curve can drive.</summary>
public enum Channel
{
    LocalX,
    LocalY,
    LocalZ,

    /// <summary>The same scale on all three axes.</summary>
    LocalScale,
}

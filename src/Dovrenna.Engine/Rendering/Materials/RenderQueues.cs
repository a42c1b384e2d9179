namespace Dovrenna.Engine;

/// <summary>Lower queues are drawn first.</summary>
public static class RenderQueues
{
    public const int Opaque = 2000;

    /// <summary>Marks and shadows that lie on a surface, under every other see-through thing.</summary>
    public const int Decal = 2600;

    public const int Transparent = 3000;

    /// <summary>From here on, nothing that stands in front hides a surface.</summary>
    public const int Overlay = 4000;
}

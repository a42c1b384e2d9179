namespace Dovrenna.Engine;

/// <summary>What a camera puts behind the things that it draws.</summary>
public enum ClearFlags
{
    Sky,
    Color,

    /// <summary>The picture of the cameras beneath, which hides nothing of this one's.</summary>
    Depth,

    Nothing,
}

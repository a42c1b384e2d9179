namespace Dovrenna.Game.Foundation;

/// <summary>The post-processing looks of the player camera.</summary>
public enum CameraProfile
{
    None,
    Normal,
    AA,
    NoBloom,
    ReducedBloom,
    NoVignette,
    ReducedBloomNoVignette,
}

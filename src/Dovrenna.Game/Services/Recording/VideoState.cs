namespace Dovrenna.Game.Services;

/// <summary>What has become of the recording that was stopped last.</summary>
public enum VideoState
{
    None,
    Finishing,
    Ready,
    Failed,
    Deleted,
}

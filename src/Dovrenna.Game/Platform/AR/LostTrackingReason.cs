/*
 * Gives the reason for lost tracking; None is the default value.
 */
namespace Dovrenna.Game.Platform;

public enum LostTrackingReason
{
    None,
    CameraUnavailable,
}

namespace Dovrenna.Game.Platform;

/// <summary>What the session's camera sees, and from where.</summary>
/// <param name="Pose">The camera in the session's world.</param>
/// <param name="FieldOfView">Degrees, from the bottom of the screen to its top.</param>
/// <param name="Picture">The real camera's picture, once there is one.</param>
/// <param name="IsVirtual">The camera stands in the virtual room, which the game draws in place of a picture.</param>
public readonly record struct ARView(ARPose Pose, float FieldOfView, Texture? Picture = null, bool IsVirtual = false);

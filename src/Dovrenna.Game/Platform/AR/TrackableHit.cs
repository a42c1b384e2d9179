namespace Dovrenna.Game.Platform;

/// <summary>A point inside a plane's outline, and its distance from the camera.</summary>
public readonly record struct TrackableHit(ARPose Pose, float Distance, DetectedPlane Trackable);

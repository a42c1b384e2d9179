namespace Dovrenna.Game.Platform;

/// <summary>A spot on a plane that the session keeps track of.</summary>
public sealed class ARAnchor(DetectedPlane trackable, ARPose pose)
{
    public DetectedPlane Trackable => trackable;

    public ARPose Pose => pose;

    public TrackingState TrackingState { get; set; }
}

namespace Dovrenna.Game.Platform;

/// <summary>Follows a camera through a room, and finds the surfaces that a stage can stand on. It begins switched off.</summary>
public interface IARSession
{
    SessionConfig Config { get; }

    SessionStatus Status { get; }

    LostTrackingReason LostTrackingReason { get; }

    ARView View { get; }

    LightEstimate LightEstimate { get; }

    /// <summary>Opens the camera.</summary>
    void Enable();

    /// <summary>Releases the camera. Planes and anchors stop for good.</summary>
    void Disable();

    /// <summary>Takes in the newest picture; once a frame.</summary>
    void Update();

    /// <summary>Fills the list with all planes, or only with those found in this frame.</summary>
    void GetPlanes(List<DetectedPlane> planes, bool onlyNew);

    /// <summary>The nearest point inside a tracked plane's outline that shows at a point of the screen.</summary>
    bool Raycast(Vector2 screenPoint, out TrackableHit hit);

    ARAnchor CreateAnchor(DetectedPlane trackable, ARPose pose);
}

using Dovrenna.Desktop;
using Dovrenna.Engine;
using Dovrenna.Game.Platform;

namespace Dovrenna.Workshop.AR;

/// <summary>A camera in the virtual room that goes where it is told, always aiming at one spot of one surface.</summary>
internal sealed class Dolly(DetectedPlane surface, Vector3 spot, float distance) : IARSource
{
    private const float FieldOfView = 42;
    private const float Elevation = 19;

    /// <summary>Degrees from the middle of the view down to the sight of a scan.</summary>
    private const float Sight = 10.87f;

    /// <summary>Degrees around the spot.</summary>
    public float Orbit { get; set; }

    /// <summary>Degrees by which the camera looks past the spot.</summary>
    public float Pan { get; set; }

    public bool IsOriented { get; set; } = true;

    public SessionStatus Status => SessionStatus.Tracking;

    public ARView View => new(new ARPose(Place, Rotations.Euler(Elevation - Sight, Orbit + Pan, 0)), FieldOfView, IsVirtual: true);

    public float? Brightness => 0.55f;

    public bool IsLive => true;

    public IReadOnlyList<DetectedPlane> Surfaces => [surface];

    private Vector3 Place => spot - Rotations.Euler(Elevation, Orbit, 0).Rotate(Vector3.UnitZ * distance);

    public bool Recognises(DetectedPlane surface) => IsOriented;

    public bool Holds(Vector3 spot) => true;

    public void Update() { }

    public void Dispose() { }
}

namespace Dovrenna.Desktop;

/// <summary>Makes planes, anchors and a light estimate of what a source sees. A source that fails gives way to the virtual room.</summary>
/// <param name="world">The running game.</param>
/// <param name="open">Opens the source that is tried first.</param>
public sealed class ARSession(World world, Func<IARSource> open) : IARSession
{
    // A whole picture's mean hides the sensor's noise, by which the game tells a live picture from a frozen one.
    private const float Flicker = 0.004f;

    private readonly List<DetectedPlane> planes = [];
    private IARSource? source;
    private ARAnchor? anchor;
    private int knownBefore;

    public SessionConfig Config { get; } = new();

    public SessionStatus Status => source?.Status ?? SessionStatus.None;

    public LostTrackingReason LostTrackingReason =>
        Status == SessionStatus.LostTracking ? LostTrackingReason.CameraUnavailable : LostTrackingReason.None;

    public ARView View => source?.View ?? default;

    public LightEstimate LightEstimate => Config.EstimatesLight && source?.Brightness is { } brightness
        ? new LightEstimate(true, brightness + (source.IsLive ? world.Time.FrameCount % 2 * Flicker : 0))
        : default;

    public void Enable() => source ??= open();

    public void Disable()
    {
        source?.Dispose();
        source = null;
        planes.ForEach(plane => plane.TrackingState = TrackingState.Stopped);
        planes.Clear();
        knownBefore = 0;
        anchor?.TrackingState = TrackingState.Stopped;
        anchor = null;
    }

    public void Update()
    {
        if (source is null)
            return;

        source.Update();
        if (source.Status == SessionStatus.FatalError)
        {
            Disable();
            source = new VirtualRoom(world);
        }

        knownBefore = planes.Count;
        if (Config.FindsPlanes && source.Status == SessionStatus.Tracking)
            FindPlanes(source);
        foreach (var plane in planes)
            plane.TrackingState = StateOf(source.IsOriented);
        anchor?.TrackingState = StateOf(source.Holds(anchor.Pose.Position));
    }

    public void GetPlanes(List<DetectedPlane> planes, bool onlyNew)
    {
        planes.Clear();
        for (int i = onlyNew ? knownBefore : 0; i < this.planes.Count; i++)
            planes.Add(this.planes[i]);
    }

    public bool Raycast(Vector2 screenPoint, out TrackableHit hit)
    {
        var (view, screen) = (View, world.Screen);
        var slope = (screenPoint - screen.Size / 2) / (screen.Height / 2f) * MathF.Tan(view.FieldOfView / 2 * Maths.DegreesToRadians);
        var ray = new Ray(view.Pose.Position, view.Pose.Rotation.Rotate(new Vector3(slope, 1)).Normalised());
        hit = default(TrackableHit) with { Distance = float.PositiveInfinity };
        foreach (var plane in planes)
        {
            if (plane.TrackingState == TrackingState.Tracking && plane.Raycast(ray, out float distance) && distance < hit.Distance)
                hit = new TrackableHit(new ARPose(ray.At(distance), Quaternion.Identity), distance, plane);
        }

        return float.IsFinite(hit.Distance);
    }

    /// <summary>The game needs one anchor at a time, so a new one stops the last.</summary>
    public ARAnchor CreateAnchor(DetectedPlane trackable, ARPose pose)
    {
        anchor?.TrackingState = TrackingState.Stopped;

        // It starts out tracked even on a plane that is out of sight, so that the next frame finds it lost and says so.
        return anchor = new ARAnchor(trackable, pose);
    }

    private static TrackingState StateOf(bool tracked) => tracked ? TrackingState.Tracking : TrackingState.Paused;

    private void FindPlanes(IARSource source)
    {
        for (int i = 0; i < source.Surfaces.Count; i++)
        {
            var surface = source.Surfaces[i];
            if (!planes.Contains(surface) && source.Recognises(surface))
                planes.Add(surface);
        }
    }
}

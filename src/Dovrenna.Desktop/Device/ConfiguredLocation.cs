/*
 * Plays the part of a positioning service with fixed coordinates: Start sets Initialising, and a
 * posted callback then settles on Running or Failed.
 */
namespace Dovrenna.Desktop;

/// <summary>The place given in the settings. Without one the service is off.</summary>
public sealed class ConfiguredLocation(World world, LocationOptions options) : ILocation
{
    public bool IsEnabledByUser => options is { Latitude: not null, Longitude: not null };

    public LocationStatus Status { get; private set; }

    public LocationFix LastFix { get; private set; }

    public void Start()
    {
        Status = LocationStatus.Initialising;
        world.Post(() =>
        {
            // A Stop that came before this callback must win.
            if (Status != LocationStatus.Initialising)
                return;

            // A missing coordinate fails these patterns too, just like a latitude of 91.
            Status = options is { Latitude: >= -90 and <= 90, Longitude: >= -180 and <= 180 }
                ? LocationStatus.Running
                : LocationStatus.Failed;
            LastFix = new LocationFix(options.Latitude ?? 0, options.Longitude ?? 0, Timestamp: world.Time.Now.ToUnixTimeSeconds());
        });
    }

    public void Stop() => Status = LocationStatus.Stopped;
}

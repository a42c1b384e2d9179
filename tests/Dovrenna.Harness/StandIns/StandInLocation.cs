namespace Dovrenna.Harness;

public sealed class StandInLocation : ILocation
{
    public bool IsEnabledByUser { get; set; }

    /// <summary>The status that the service takes when it is started.</summary>
    public LocationStatus Outcome { get; set; } = LocationStatus.Running;

    public LocationStatus Status { get; private set; }

    public LocationFix LastFix { get; set; }

    public void Start() => Status = Outcome;

    public void Stop() => Status = LocationStatus.Stopped;
}

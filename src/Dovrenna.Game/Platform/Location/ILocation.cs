namespace Dovrenna.Game.Platform;

public interface ILocation
{
    bool IsEnabledByUser { get; }

    LocationStatus Status { get; }

    /// <summary>Meaningful while the service is running.</summary>
    LocationFix LastFix { get; }

    void Start();

    void Stop();
}

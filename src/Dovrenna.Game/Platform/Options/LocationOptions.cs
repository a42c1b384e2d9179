namespace Dovrenna.Game.Platform;

/// <summary>Where this computer is, in degrees. Without both numbers the location service is off.</summary>
public sealed class LocationOptions
{
    public float? Latitude { get; set; }

    public float? Longitude { get; set; }
}

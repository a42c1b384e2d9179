namespace Dovrenna.Game.Platform;

/// <summary>A place in degrees, with its altitude and accuracy in metres and its time in Unix seconds.</summary>
public readonly record struct LocationFix(
    float Latitude, float Longitude, float Altitude = 0, float HorizontalAccuracy = 0, double Timestamp = 0);

namespace Dovrenna.Game.Platform;

/// <param name="IsValid">False while there is no picture to judge.</param>
/// <param name="PixelIntensity">0 is black; a room with the lights on reads 0.4 or more.</param>
public readonly record struct LightEstimate(bool IsValid, float PixelIntensity);

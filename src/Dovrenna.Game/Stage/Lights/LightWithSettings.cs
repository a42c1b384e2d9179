namespace Dovrenna.Game.Stage;

/// <summary>A stage light, with the values that the AR light estimate scales.</summary>
public sealed class LightWithSettings
{
    public required Light light;
    public float baseRange;
    public float baseIntensity;
}

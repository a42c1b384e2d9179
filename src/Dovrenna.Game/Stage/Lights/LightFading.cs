namespace Dovrenna.Game.Stage;

public static class LightFading
{
    /// <summary>Dims a light by a step. False when it was out already.</summary>
    public static bool Fade(this Light light, float step)
    {
        bool wasLit = light.Intensity > 0;
        light.Intensity -= step;
        return wasLit;
    }
}

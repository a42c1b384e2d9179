/*
 * Start stores the light's intensity and darkens it, the first Update restores it, and later ones
 * lower it evenly. Age runs separately and removes the whole object, with or without a light.
 */
namespace Dovrenna.Game.Stage;

/// <summary>An effect that fades its light and then destroys itself.</summary>
public sealed class Explosion : GameComponent
{
    // Seconds from the start.
    public float LightDestroyTime = 1;
    public float GameObjectDestroyTime = 3;

    public float maxLight;
    public bool isFirst = true;

    private float age;

    protected override void Start()
    {
        if (Owner.Get<Light>() is { } light)
            (maxLight, light.Intensity) = (light.Intensity, 0);
    }

    protected override void Update()
    {
        if (Owner.Get<Light>() is { } light)
            Fade(light);

        age += Time.Delta;
        if (age >= GameObjectDestroyTime)
            Owner.Destroy();
    }

    private void Fade(Light light)
    {
        if (isFirst)
            (light.Intensity, isFirst) = (maxLight, false);
        // Falls by an equal part of maxLight per second, reaching zero after LightDestroyTime
        // whatever the starting brightness.
        light.Intensity -= Time.Delta * maxLight / LightDestroyTime;
        if (light.Intensity <= 0)
            light.Destroy();
    }
}

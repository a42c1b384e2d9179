/*
 * LocalStart must come first, as it stores the light and its full intensity and switches the
 * object off. Activate then starts a flash, and each LocalUpdate dims it until the counter runs
 * out.
 */
namespace Dovrenna.Game.Stage;

/// <summary>The light of an arrow's burst. The effect manager steps it.</summary>
public sealed class ExplosionLight : GameComponent
{
    public Light light = null!;
    public float startIntensity;

    /// <summary>Seconds of a flash.</summary>
    public float duration;
    public float counter;

    public void LocalStart()
    {
        light = Owner.Require<Light>();
        startIntensity = light.Intensity;
        Owner.SetActive(false);
    }

    public void Activate(Vector3 position)
    {
        Transform.Position = position;
        Owner.SetActive(true);
        counter = duration;
    }

    public void LocalUpdate()
    {
        // Set before the counter drops, so a flash opens at full intensity.
        if (duration > 0)
            light.Intensity = startIntensity * counter / duration;
        counter -= Time.Delta;
        if (counter <= 0)
            Owner.SetActive(false);
    }
}

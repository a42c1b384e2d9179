namespace Dovrenna.Game.Stage;

/// <summary>An effect light that follows the settings' range. It is dark until something sets <see cref="active"/>.</summary>
public sealed class LightsAutoRange : GameComponent
{
    // Seconds after being set active.
    private const float LatestFlash = 0.2f;
    private const float LongestActive = 2;

    public bool active;
    public float timer;
    public float maxLight;
    public float setLightIntensity = 1;

    /// <summary>Seconds that the light takes to fade.</summary>
    public float LightDestroyTime = 1;
    public bool isFirst = true;

    private Light? light;
    private Settings? set;
    private float lightRange;

    protected override void Start()
    {
        (timer, active) = (0, false);
        set = FindOptional<Settings>(Tags.Settings);
        light = Owner.Get<Light>();
        if (light is not null)
            (maxLight, lightRange, light.Intensity) = (light.Intensity, light.Range, 0);
    }

    protected override void Update()
    {
        if (light is null)
            return;

        if (set is not null)
            (light.Range, setLightIntensity) = (lightRange * set.lightsRange, set.lightIntensity);
        if (isFirst)
            (light.Intensity, isFirst) = (setLightIntensity * maxLight, false);

        if (!active)
            light.Intensity = 0;
        else if (light.Intensity <= 0 && timer < LatestFlash)
            light.Intensity = setLightIntensity;
        else
            light.Intensity -= Time.Delta * maxLight * setLightIntensity / LightDestroyTime;

        timer += Time.Delta;
        if (!active || timer > LongestActive)
            (timer, active) = (0, false);
    }
}

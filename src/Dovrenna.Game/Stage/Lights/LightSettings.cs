namespace Dovrenna.Game.Stage;

/// <summary>Makes a main light follow the settings' range, intensity and whiting.</summary>
public sealed class LightSettings : GameComponent
{
    /// <summary>Shines white when the settings ask for that.</summary>
    public bool whiting;

    private Light? light;
    private Settings? set;
    private float lightRange;
    private float lightIntensity;
    private Color lightColor;

    protected override void Start()
    {
        set = FindOptional<Settings>(Tags.Settings);
        light = Owner.Get<Light>();
        if (light is not null)
            (lightRange, lightIntensity, lightColor) = (light.Range, light.Intensity, light.Color);
    }

    protected override void Update()
    {
        if (set is null || light is null)
            return;

        light.Range = lightRange * set.mainLightRange;
        light.Intensity = lightIntensity * set.mainLightIntensity;
        light.Color = whiting && set.whiting ? Color.White : lightColor;
    }
}

namespace Dovrenna.Game.Stage;

/// <summary>Flashes a light with a beat effect and fades it out.</summary>
public sealed class LightsOut : GameComponent
{
    public const int AirLight = 1;
    public const int GroundLight = 2;

    /// <summary>Which of the hub's lights it drives when its object has none.</summary>
    public int lightIndex;
    public Light? light;

    /// <summary>The bright lines of a ground impact.</summary>
    public ParticleSystem? lineBright;
    public List<ParticleSystem> particleSystemList = [];
    public int[] burst = [];
    public float maxLight;
    public float lightRange;
    public float setLightIntensity = 1;

    /// <summary>Seconds that the light takes to fade.</summary>
    public float LightDestroyTime = 1;

    /// <summary>The light is fading.</summary>
    public bool active;

    /// <summary>Asks for <see cref="Play"/> in the next frame.</summary>
    public bool played;
    public bool isFirst = true;

    private Settings? settings;

    public void Play()
    {
        light?.Intensity = setLightIntensity;
        for (int i = 0; i < particleSystemList.Count; i++)
            particleSystemList[i].Emit(burst[i]);
    }

    protected override void Start()
    {
        active = false;
        settings = FindOptional<Settings>(Tags.Settings);
        var hub = FindOptional<GameController>(Tags.GameController);
        light = Owner.Get<Light>() ?? lightIndex switch { AirLight => hub?.airLight1, GroundLight => hub?.groundLight, _ => null };
        particleSystemList = Owner.GetAllInChildren<ParticleSystem>();
        burst = [.. particleSystemList.Select(system => system.Bursts.FirstOrDefault().Count)];
        if (light is not null)
            (maxLight, lightRange, light.Intensity) = (light.Intensity, light.Range, 0);
    }

    protected override void Update()
    {
        if (light is not null)
            Drive(light);

        if (played)
        {
            Play();
            played = false;
        }
    }

    private void Drive(Light driven)
    {
        if (settings is not null)
        {
            driven.Range = lightRange * settings.lightsRange;
            float peak = lightIndex == GroundLight ? settings.groundLightMaxIntensity : settings.airLightMaxIntensity;
            setLightIntensity = peak * settings.lightIntensity;
        }

        if (isFirst)
            (driven.Intensity, isFirst) = (setLightIntensity * maxLight, false);
        if (active)
            active = driven.Fade(Time.Delta * setLightIntensity / LightDestroyTime);
    }
}

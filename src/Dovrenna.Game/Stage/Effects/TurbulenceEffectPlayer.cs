namespace Dovrenna.Game.Stage;

/// <summary>Plays the pattern of lights: a sheet that is laid out, swirls away, and is laid out again until it is switched off.</summary>
public sealed class TurbulenceEffectPlayer : StageScaleFollower
{
    private const float Depth = 0.1f;

    public required EffectInfo effectInfo;
    public float width = 8;
    public float height = 8;
    public float particleSize = 0.25f;

    // Passed to the emitter: its scale and its build order.
    public float UI = 1;
    public int swipe = TurbulenceEmitter.FromBottom;

    /// <summary>Seconds from one sheet to the next.</summary>
    public float refreshrate = 5;
    public float timer = 5;
    public bool timerOn = true;

    // A light that flashes some seconds after each new sheet.
    public Light? light;
    public float lightStartDelay;
    public float lightStartTimer;
    public float maxLight;
    public float setLightIntensity = 1;
    public float LightDestroyTime = 1;
    public float lightRange;
    public bool enableLight;
    public bool active;
    public bool isFirst = true;

    private TurbulenceEmitter turbulenceEmitter = null!;
    private Settings? set;

    public void Play()
    {
        if (light is not null)
            (enableLight, lightStartTimer) = (true, lightStartDelay);
        CreateField();
    }

    protected override void Start()
    {
        turbulenceEmitter = Owner.Require<TurbulenceEmitter>();
        set = FindOptional<Settings>(Tags.Settings);
        Resize(FindStage());
        CreateField();
        timer = refreshrate;
        if (light is not null)
            (light.Intensity, lightRange) = (0, light.Range);
    }

    // Switched on again, it shows at once: its last sheet has long faded.
    protected override void OnEnable()
    {
        if (!HasFoundStage)
            return;

        timer = refreshrate;
        Play();
    }

    protected override void Update()
    {
        if (light is not null)
            Flash(light);
        FollowStageScale();

        timer -= Time.Delta;
        if (timer >= 0 || !timerOn)
            return;

        timer = refreshrate;
        if (effectInfo.activate)
            Play();
        else
            effectInfo.Owner.SetActive(false);
    }

    protected override void Rescale(float ratio)
    {
        if (light is not null && set is not null)
            (light.Range, setLightIntensity) = (lightRange * set.lightsRange, set.lightIntensity);
        Resize(ratio);
    }

    private void Resize(float ratio) => (width, height, particleSize) = (width * ratio, height * ratio, particleSize * ratio);

    private void CreateField() => turbulenceEmitter.CreateField(Vector3.Zero, width, height, Depth, particleSize, UI, swipe);

    private void Flash(Light flashed)
    {
        if (isFirst)
            (lightStartTimer, isFirst) = (lightStartDelay, false);
        if (enableLight && Countdown.RunOut(ref lightStartTimer, Time.Delta))
            (enableLight, active, flashed.Intensity) = (false, true, setLightIntensity * maxLight);
        if (active)
            active = flashed.Fade(Time.Delta * maxLight * setLightIntensity / LightDestroyTime);
    }
}

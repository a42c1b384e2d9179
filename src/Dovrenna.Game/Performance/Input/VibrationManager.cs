namespace Dovrenna.Game.Performance;

/// <summary>Lets a hit be felt, through the rumble of the pad that plays.</summary>
public sealed class VibrationManager : GameComponent
{
    public enum Player { None, All, One, Two, Three, Four }

    /// <summary>The amplitude that asks for the default strength.</summary>
    public const int DefaultAmplitude = -1;

    private const int MaxAmplitude = 255;

    /// <summary>Seconds for which this manager's object stays active.</summary>
    public float counter;

    /// <summary>1 to 255, or <see cref="DefaultAmplitude"/>.</summary>
    public int customAmplitude;

    /// <summary>Milliseconds.</summary>
    public long customDuration;

    /// <summary>The first pad's slot, whether or not a pad is in it.</summary>
    public Pad s_Vibrator = null!;

    /// <summary>Vibrations are asked for with a strength. Without that they are all as strong as the motors go.</summary>
    public bool s_UseModernAPI = true;

    public int s_DefaultAmplitude = 128;

    public bool s_HasVibrator => s_Vibrator.IsConnected;

    /// <summary>Any pad that rumbles takes a strength.</summary>
    public bool s_HasAmplitudeControl => s_UseModernAPI && s_HasVibrator;

    public void Initialise()
    {
        s_Vibrator = Input.Pads[0];
        Log.Info($"Android Vibration support: Use modern API:{s_UseModernAPI}, Supports vibration:{s_HasVibrator}, "
            + $"Supports Amplitude Control:{s_HasAmplitudeControl}");
    }

    public void VibrateCustomAmplitudeAndDuration() => CreateOneShot(customDuration, customAmplitude);

    /// <summary>Returns at once. With no pad plugged in nothing happens.</summary>
    public void CreateOneShot(long duration, int amplitude)
    {
        if (s_UseModernAPI)
            CreateVibrationEffect(duration, amplitude == DefaultAmplitude ? s_DefaultAmplitude : amplitude);
        else
            LegacyVibrate(duration);
    }

    public void CreateVibrationEffect(long duration, int amplitude) =>
        s_Vibrator.Rumble(Maths.Clamp01((float)amplitude / MaxAmplitude), Math.Max(duration, 0) / 1000f);

    public void LegacyVibrate(long duration) => CreateVibrationEffect(duration, MaxAmplitude);

    public void LocalUpdate()
    {
        if (Countdown.RunOut(ref counter, Time.Delta))
            Owner.SetActive(false);
    }

    protected override void Awake() => Initialise();
}

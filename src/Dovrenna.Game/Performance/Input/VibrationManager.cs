namespace Dovrenna.Game.Performance;

/// <summary>Lets a hit be felt, through the rumble of the pad that plays.</summary>
public sealed class VibrationManager : GameComponent
{
    public enum Player { None, All, One, Two, Three, Four }

    /// <summary>The amplitude that asks for the default strength.</summary>
    public const int DefaultAmplitude = -1;

    private const float MaxAmplitude = 255;
    private const float DefaultStrength = 0.5f;

    /// <summary>Seconds for which this manager's object stays active.</summary>
    public float counter;

    /// <summary>1 to 255, or <see cref="DefaultAmplitude"/>.</summary>
    public int customAmplitude;

    /// <summary>Milliseconds.</summary>
    public long customDuration;

    private Pad Vibrator => Input.Pads[0];

    public void Initialise() => Log.Info(
        $"Android Vibration support: Use modern API:{true}, Supports vibration:{Vibrator.IsConnected}, Supports Amplitude Control:{true}");

    public void VibrateCustomAmplitudeAndDuration() => CreateOneShot(customDuration, customAmplitude);

    /// <summary>Returns at once. With no pad plugged in nothing happens.</summary>
    public void CreateOneShot(long duration, int amplitude)
    {
        float strength = amplitude == DefaultAmplitude ? DefaultStrength : Maths.Clamp01(amplitude / MaxAmplitude);
        Vibrator.Rumble(strength, Math.Max(duration, 0) / 1000f);
    }

    public void LocalUpdate()
    {
        if (Countdown.RunOut(ref counter, Time.Delta))
            Owner.SetActive(false);
    }

    protected override void Awake() => Initialise();
}

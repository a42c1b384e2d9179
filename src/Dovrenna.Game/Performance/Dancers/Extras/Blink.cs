namespace Dovrenna.Game.Performance;

/// <summary>Flashes its renderer for a while, and leaves it as the last flash did.</summary>
public sealed class Blink : GameComponent
{
    public MeshRenderer meshRenderer = null!;

    /// <summary>Seconds left to flash.</summary>
    public float blinkDuration;

    public float blinkPeriod;
    public float blinkCounter;

    protected override void Start() => meshRenderer = Owner.Require<MeshRenderer>();

    protected override void Update()
    {
        if (Countdown.RunOut(ref blinkDuration, Time.Delta) || !Countdown.RunOut(ref blinkCounter, Time.Delta))
            return;

        meshRenderer.Enabled = !meshRenderer.Enabled;
        blinkCounter = blinkPeriod;
    }
}

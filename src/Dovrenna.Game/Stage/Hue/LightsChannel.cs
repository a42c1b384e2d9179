namespace Dovrenna.Game.Stage;

/// <summary>What the show treats as one lamp: a chosen light of a V1 bridge, or a quarter of a V2 bridge's area.</summary>
public sealed class LightsChannel
{
    private const float StepSeconds = 0.075f;

    public readonly LightingManagerH_Hue lightsManagerH_Hue;
    public StreamedLight[][] lightsGroup = [];
    public string v1LightID = "";
    public Mode mode;
    public LightColor baseColor;

    /// <summary>Seconds until the channel takes the next change.</summary>
    public float coolOfTimer;

    public LightsChannel(LightingManagerH_Hue manager)
    {
        lightsManagerH_Hue = manager;
        LocalStart();
    }

    public enum Mode
    {
        None,
        BaseColor,
        FlashColor,
    }

    public void LocalStart() => baseColor = LightColor.White;

    /// <summary>A change during the cool-off is dropped rather than delayed, so that the lights never lag behind the music.</summary>
    /// <param name="color">The new colour.</param>
    /// <param name="transitionTimeVar">Milliseconds of fading, on a V2 bridge.</param>
    public void SetColor(LightColor color, float transitionTimeVar)
    {
        var hue = lightsManagerH_Hue;
        mode = Mode.BaseColor;
        if (hue.ColorOf(color) is not { } rgb || coolOfTimer > 0)
            return;

        baseColor = color;
        coolOfTimer = hue.lightsCoolOffTimer;
        float seconds = transitionTimeVar / 1000;
        var fade = new IteratorEffect(rgb, IteratorMode.All, StepSeconds) { FadeIn = seconds, Duration = seconds };
        if (hue.bridgeType == BridgeType.V1)
            hue.client?.SendColor(v1LightID, rgb);
        else
            hue.baseEntLayer?.Start(lightsGroup, fade, hue.cst.Token);
    }

    public void Alternate(LightColor color, float transitionTime) =>
        SetColor(baseColor == LightColor.White ? color : LightColor.White, transitionTime);
}

namespace Dovrenna.Game.Stage;

// Effects that run by themselves on a whole layer of the stream.
public sealed partial class LightingManagerH_Hue
{
    private static readonly Color PureRed = Color.Hex(0xFF0000);
    private static readonly Color PureBlue = Color.Hex(0x0000FF);
    private static readonly Color Grey = Color.Hex(0x808080);

    /// <summary>Shared by every running effect, so that replacing it stops them all.</summary>
    public CancellationTokenSource cst = new();

    // In milliseconds.
    public float alternatePeriod;
    public float alternatePeriod02;

    public LightsAnimation baselightsAnimation;
    public LightsAnimation layeredlightsAnimation;

    public void SetNewCancellationTokenSource()
    {
        cst.Cancel();
        cst = new CancellationTokenSource();
    }

    public void PlayEffect()
    {
        if (baseEntLayer is null || effectLayer is null)
            return;

        SetNewCancellationTokenSource();
        SetEffectOnLightsLayer(LightsAnimation.SwitchOff, baseEntLayer);
        SetEffectOnLightsLayer(LightsAnimation.SwitchOff, effectLayer);
        SetEffectOnLightsLayer(baselightsAnimation, baseEntLayer);
        SetEffectOnLightsLayer(layeredlightsAnimation, effectLayer);
    }

    public void SetEffectOnLightsLayer(LightsAnimation animation, LightLayer layer)
    {
        if (animation is LightsAnimation.SwitchOff or LightsAnimation.SetColorWhite)
            layer.SetState(Color.White, brightness: animation == LightsAnimation.SwitchOff ? 0 : 1);
        if (EffectOf(animation) is not { } effect)
            return;

        StreamedLight[][] quarters = animation == LightsAnimation.AlternateOneLight
            ? [layer.Quadrant(left: true, front: true)]
            : [layer.Quadrant(left: true, front: false), layer.Quadrant(false, false), layer.Quadrant(false, true)];
        layer.Start(quarters, effect, cst.Token);
    }

    private static IteratorEffect Flash(Color color, IteratorMode mode, float milliseconds) =>
        new(color, mode, milliseconds / 1000) { FadeIn = 0.1f, FadeOut = 0.1f };

    private IteratorEffect? EffectOf(LightsAnimation animation) => animation switch
    {
        LightsAnimation.Alternate => Flash(PureBlue, IteratorMode.Cycle, alternatePeriod),
        LightsAnimation.AllAlternate => Flash(PureBlue, IteratorMode.All, 1000),
        LightsAnimation.AlternateWhite => Flash(Grey, IteratorMode.Cycle, alternatePeriod),
        LightsAnimation.AlternateOneLight => Flash(PureBlue, IteratorMode.All, alternatePeriod02),
        LightsAnimation.SetColorRed => new IteratorEffect(PureRed, IteratorMode.All, Wait: 0.2f),
        LightsAnimation.SetColorBlue => new IteratorEffect(PureBlue, IteratorMode.All, Wait: 0.2f),
        _ => null,
    };
}

namespace Dovrenna.Workshop.Music;

/// <summary>A two-pole state-variable filter for both channels, which stays stable while its cut-off moves.</summary>
public sealed class Filter
{
    private readonly float damping;
    private float slope;
    private float scale;
    private Vector2 bandState;
    private Vector2 lowState;

    public Filter(double hertz, double resonance = 0.707)
    {
        damping = (float)(1 / resonance);
        Tune(hertz);
    }

    public void Tune(double hertz)
    {
        slope = MathF.Tan(MathF.PI * (float)Math.Min(hertz, 21000) / Stereo.Rate);
        scale = 1 / (1 + slope * (slope + damping));
    }

    public Vector2 Low(Vector2 input) => Step(input).Low;

    public Vector2 Band(Vector2 input) => Step(input).Band;

    public Vector2 High(Vector2 input) => Step(input).High;

    /// <summary>The three outputs, which add up to the input.</summary>
    public (Vector2 Low, Vector2 Band, Vector2 High) Step(Vector2 input)
    {
        // The tiny offset keeps the states out of the slow denormal range during rests.
        var band = scale * (bandState + slope * (input + new Vector2(1e-12f) - lowState));
        var low = lowState + slope * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, damping * band, input - damping * band - low);
    }
}

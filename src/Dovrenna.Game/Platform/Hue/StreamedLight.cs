namespace Dovrenna.Game.Platform;

/// <summary>One light on one layer. A light that was never set has no brightness.</summary>
public sealed class StreamedLight(LightLocation location)
{
    // Red, green, blue and brightness.
    private Vector4 from;
    private Vector4 to;
    private double began;
    private float fadeIn;
    private float? fadeOut;

    public ushort Id => location.Id;

    /// <summary>A light on an axis belongs to the right, or to the front.</summary>
    public bool IsLeft => location.Position.X < 0;

    public bool IsFront => location.Position.Y >= 0;

    internal void Fade(double now, Color color, float brightness, float seconds, float? thenOutOver = null)
    {
        from = Level(now);
        to = new Vector4(color.R, color.G, color.B, brightness);
        (began, fadeIn, fadeOut) = (now, seconds, thenOutOver);
    }

    internal Vector4 Level(double now)
    {
        float age = (float)(now - began);
        if (age < fadeIn)
            return Vector4.Lerp(from, to, age / fadeIn);
        return fadeOut is { } seconds ? to with { W = to.W * (1 - Maths.InverseLerp(0, seconds, age - fadeIn)) } : to;
    }
}

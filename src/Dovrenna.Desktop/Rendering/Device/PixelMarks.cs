namespace Dovrenna.Desktop;

/// <summary>What the alpha of a scene's pixel asks of the finishing pass. Common.glsl has the same values.</summary>
internal static class PixelMarks
{
    public const float Exact = 0;
    public const float Smooth = 0.15f;
    public const float Plain = 0.25f;

    public static float Glowing(float amount) => Maths.Lerp(Plain, 1, amount);
}

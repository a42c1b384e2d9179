/*
 * Paints small square textures once, when the class is first used, each from a formula that gives
 * a pixel's coverage from its place. Make runs the formula over a square from -1 to 1 both ways,
 * with Fade and Spike as falloffs.
 */
namespace Dovrenna.Engine;

/// <summary>White shapes for particles and glows. They are shared, so never write to them.</summary>
public static class Sprites
{
    private const int Size = 64;

    public static Texture Glow { get; } = Make(point => MathF.Pow(Fade(point.LengthSquared()), 3));
    /// <summary>
    /// Full out to 0.95 - 1 / 12, about 0.87, and nothing from 0.95 on, which leaves a soft edge.
    /// </summary>
    public static Texture Disc { get; } = Make(point => (0.95f - point.Length()) * 12);
    /// <summary>
    /// Brightest at radius 0.8 and gone 1 / 5.5, about 0.18, to either side.
    /// </summary>
    public static Texture Ring { get; } = Make(point => MathF.Pow(Fade(MathF.Abs(point.Length() - 0.8f) * 5.5f), 2));
    public static Texture Square { get; } = Make(point => (0.9f - MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y))) * 12);

    public static Texture Star { get; } =
        Make(point => Spike(point.X, point.Y) + Spike(point.Y, point.X) + MathF.Pow(Fade(point.Length() * 1.6f), 3));

    /// <summary>A new material that adds the sprite's light to the picture.</summary>
    public static Material Additive(Texture sprite) => new Material(Shader.Additive) { MainTexture = sprite }.SetFloat("_Bloom", 0.6f);

    private static float Fade(float distance) => MathF.Max(0, 1 - distance);

    private static float Spike(float along, float across) =>
        Fade(MathF.Abs(along)) * Fade(MathF.Abs(across) / (0.02f + 0.16f * Fade(MathF.Abs(along))));

    private static Texture Make(Func<Vector2, float> coverage)
    {
        var texture = new Texture(Size, Size) { Mipmaps = true };
        for (int pixel = 0; pixel < Size * Size; pixel++)
        {
            // Column 0 maps to -1 and column 63 to 63 × 2 / 63 - 1 = 1.
            Vector2 point = new Vector2(pixel % Size, pixel / Size) * (2f / (Size - 1)) - Vector2.One;
            byte value = (byte)(Maths.Clamp01(coverage(point)) * byte.MaxValue);
            // The same byte in all four channels is white premultiplied by its coverage.
            texture.Pixels.AsSpan(pixel * Texture.BytesPerPixel, Texture.BytesPerPixel).Fill(value);
        }

        return texture;
    }
}

/*
 * Builds one repeating 256 by 256 texture out of two height fields, a broad one and a fine one.
 * Each field is a sum of ever finer grids of random knots, blended smoothly between knots, and the
 * grids wrap round so that opposite edges meet. Both fields draw in turn on one generator with a
 * fixed seed, so changing the cells or layers of the broad field changes the fine one too.
 */
namespace Dovrenna.Desktop;

/// <summary>The seamless noise behind clouds and water: red and green are a slope, blue is broad and alpha is fine.</summary>
internal static class NoiseTexture
{
    private const int Size = 256;

    public static Texture Make()
    {
        var random = new Random(7);
        float[] broad = Layered(random, cells: 6, layers: 5);
        float[] fine = Layered(random, cells: 24, layers: 3);
        var texture = new Texture(Size, Size) { Repeat = true, Mipmaps = true };
        for (int i = 0; i < Size * Size; i++)
        {
            // Neighbours wrap round as the texture does: for i = 255 the right one is 0, and for i
            // = 65280, in the last row, the one below is 0.
            int right = i / Size * Size + (i + 1) % Size;
            int below = (i + Size) % (Size * Size);
            // A slope of zero lands on 0.5, so either sign fits in a byte; differences beyond
            // about 0.055 are clamped.
            ReadOnlySpan<float> channels = [0.5f + (broad[right] - broad[i]) * 9, 0.5f + (broad[below] - broad[i]) * 9, broad[i], fine[i]];
            for (int channel = 0; channel < channels.Length; channel++)
                texture.Pixels[i * Texture.BytesPerPixel + channel] = (byte)(Maths.Clamp01(channels[channel]) * 255);
        }

        return texture;
    }

    private static float[] Layered(Random random, int cells, int layers)
    {
        float[] sum = new float[Size * Size];
        Array.Fill(sum, 0.5f);
        // Each layer has twice the cells and half the strength of the one before, so five layers
        // from 6 cells use 6, 12, 24, 48 and 96. The sum can stray outside 0 to 1, which Make
        // clamps.
        for (int layer = 0; layer < layers; layer++)
            AddLayer(sum, random, cells << layer, 0.6f * MathF.Pow(0.5f, layer));
        return sum;
    }

    private static void AddLayer(float[] sum, Random random, int cells, float strength)
    {
        float[] knots = [.. Enumerable.Range(0, cells * cells).Select(_ => (random.NextSingle() - 0.5f) * strength)];
        // The last cell leads back to knot 0, which makes the noise seamless: with 6 cells, pixel
        // 255 lies at 5.98, between knots 5 and 0.
        var steps = Enumerable.Range(0, Size)
            .Select(pixel => (float)pixel * cells / Size)
            .Select(place => (From: (int)place, To: ((int)place + 1) % cells, Share: Maths.SmoothStep(0, 1, place % 1)))
            .ToArray();
        for (int i = 0; i < sum.Length; i++)
        {
            var (x, y) = (steps[i % Size], steps[i / Size]);
            float upper = float.Lerp(knots[y.From * cells + x.From], knots[y.From * cells + x.To], x.Share);
            float lower = float.Lerp(knots[y.To * cells + x.From], knots[y.To * cells + x.To], x.Share);
            sum[i] += float.Lerp(upper, lower, y.Share);
        }
    }
}

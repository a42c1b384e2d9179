namespace Dovrenna.Engine;

/// <summary>
/// Packs premultiplied RGBA texels into 16 bits each: 5 for each colour, from red down to blue, under one bit of alpha.
/// The colours stay premultiplied, so a texel less than half covered still adds its light where it is drawn: a glow keeps
/// its softness and only stops hiding what lies behind it. Each colour is dithered by the texel's place in its picture, so
/// that a gradient does not fall into bands, and a texel packs the same whatever part of its row is packed with it.
/// </summary>
public static class Argb1555
{
    private const int Steps = 31;
    private const int NudgeSteps = 32;

    /// <summary>
    /// How far up each place of a 2 × 2 square is nudged before it is rounded down, in 32nds of a step. So fine a pattern is
    /// averaged away by a picture drawn small and by its half-size copy, where a larger one shows as a grid or stripes.
    /// </summary>
    private static ReadOnlySpan<byte> Nudges => [4, 20, 28, 12];

    /// <param name="texels">Premultiplied RGBA texels, red in the lowest byte.</param>
    /// <param name="packed">As many texels as <paramref name="texels"/>.</param>
    /// <param name="x">The column of the first texel in its picture.</param>
    /// <param name="y">The row of the texels in their picture.</param>
    public static void Pack(ReadOnlySpan<uint> texels, Span<ushort> packed, int x, int y)
    {
        var nudges = Nudges.Slice((y & 1) * 2, 2);
        for (int i = 0; i < texels.Length; i++)
        {
            uint texel = texels[i];
            int nudge = nudges[(x + i) & 1];
            uint alpha = texel >> 31;
            packed[i] = (ushort)((alpha << 15) | (Channel(texel, nudge) << 10) | (Channel(texel >> 8, nudge) << 5) | Channel(texel >> 16, nudge));
        }
    }

    // The 5-bit step below value × 31 / 255 + nudge / 32: over a 2 × 2 square the steps average to the value.
    private static uint Channel(uint value, int nudge) => (uint)((((int)(value & 0xFF) * Steps * NudgeSteps) + (nudge * 255)) / (255 * NudgeSteps));
}

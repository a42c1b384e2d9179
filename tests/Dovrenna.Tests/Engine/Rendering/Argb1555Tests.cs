/*
 * Checks the packing of 32-bit texels, red in the lowest byte, into 16 bits: alpha in bit 15, then
 * five bits each of red, green and blue. Five bits cannot hold every shade, so Pack varies the
 * rounding with the texel's x and y. The tests therefore look at whole 4 × 4 blocks, or at ranges,
 * and not at single values.
 */
namespace Dovrenna.Tests;

public sealed class Argb1555Tests
{
    [Theory]
    [InlineData(255, 255, 255, 255, 1, 31, 31, 31, 31, 31, 31)]
    [InlineData(0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0)]
    // A glow's soft edge, a third covered: its light stays premultiplied, and it hides nothing behind it.
    [InlineData(100, 60, 0, 90, 0, 12, 13, 7, 8, 0, 0)]
    [InlineData(200, 0, 120, 200, 1, 24, 25, 0, 0, 14, 15)]
    [InlineData(8, 128, 250, 128, 1, 0, 1, 15, 16, 30, 31)]
    public void A_texel_keeps_its_premultiplied_colour_in_5_bits_dithered_by_its_place_and_half_cover_decides_its_alpha(
        byte red, byte green, byte blue, byte alpha, int alphaBit, int redLow, int redHigh, int greenLow, int greenHigh, int blueLow, int blueHigh)
    {
        uint texel = red | ((uint)green << 8) | ((uint)blue << 16) | ((uint)alpha << 24);

        var packed = Block(texel);

        Assert.All(packed, value => Assert.Equal(alphaBit, value >> 15));
        // A channel may land on either neighbour of its exact value: 100 * 31 / 255 is 12.16, so
        // red is 12 or 13.
        Assert.All(packed, value => Assert.InRange((value >> 10) & 31, redLow, redHigh));
        Assert.All(packed, value => Assert.InRange((value >> 5) & 31, greenLow, greenHigh));
        Assert.All(packed, value => Assert.InRange(value & 31, blueLow, blueHigh));
    }

    [Theory, InlineData(40), InlineData(128), InlineData(201)]
    public void A_block_of_one_shade_averages_to_it_so_that_a_gradient_shows_no_bands(byte shade)
    {
        var packed = Block(shade | ((uint)shade << 8) | ((uint)shade << 16) | 0xFF000000u);

        var reds = packed.Select(value => (value >> 10) & 31).ToList();
        Assert.True(reds.Distinct().Count() == 2, "The block is not dithered.");
        // Shade 128 is 15.56 in five bits, which nine texels of 16 and seven of 15 come close to.
        // An eighth of a level is allowed either way.
        Assert.InRange(reds.Average() - (shade * 31 / 255.0), -1 / 8.0, 1 / 8.0);
    }

    [Fact]
    public void Part_of_a_row_packs_as_it_does_in_the_whole_row()
    {
        // The largest shade is 39 * 6 = 234, so it fits a byte and the multiplication copies it to
        // three channels without a carry.
        uint[] row = [.. Enumerable.Range(0, 40).Select(i => (uint)(i * 6) * 0x010101u | 0xFF000000u)];
        var whole = new ushort[row.Length];
        var part = new ushort[13];

        Argb1555.Pack(row, whole, x: 0, y: 7);
        // The slice must pass its true x of 9, or its dither would start at the wrong place in the
        // pattern.
        Argb1555.Pack(row.AsSpan(9, 13), part, x: 9, y: 7);

        Assert.Equal(whole.AsSpan(9, 13).ToArray(), part);
    }

    // The texel at each place of a 4 × 4 square.
    private static ushort[] Block(uint texel)
    {
        var packed = new ushort[16];
        for (int y = 0; y < 4; y++)
            Argb1555.Pack([texel, texel, texel, texel], packed.AsSpan(y * 4, 4), x: 0, y);
        return packed;
    }
}

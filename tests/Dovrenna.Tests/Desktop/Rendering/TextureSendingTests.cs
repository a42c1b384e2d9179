/*
 * Checks that a texture sent to the device over several frames, or kept in 16 bits, looks as it
 * should. Look builds the same scene twice, once with the cards shown from the start and once with
 * them hidden while SendAhead works, and the two pictures must match byte for byte. Noise supplies
 * repeatable content in which a missing or misplaced band would be seen.
 */
namespace Dovrenna.Tests;

public sealed class TextureSendingTests
{
    // Small enough on the screen that the smallest copies of the picture are what is seen.
    private static readonly float[] CardSizes = [2.5f, 0.6f, 0.15f, 0.04f];

    public enum Change
    {
        None,
        BetweenBands,
    }

    /// <summary>
    /// The frame counts show the cards at different stages of sending. After only 1 to 3 frames,
    /// what has not been sent yet must still be there when they appear.
    /// </summary>
    [Theory]
    [InlineData(1, Change.None, TextureFormat.Argb32)]
    [InlineData(2, Change.None, TextureFormat.Argb32)]
    [InlineData(3, Change.BetweenBands, TextureFormat.Argb32)]
    [InlineData(20, Change.None, TextureFormat.Argb32)]
    [InlineData(20, Change.BetweenBands, TextureFormat.Argb32)]
    [InlineData(2, Change.None, TextureFormat.Argb1555)]
    [InlineData(3, Change.BetweenBands, TextureFormat.Argb1555)]
    public void A_picture_sent_ahead_a_band_a_frame_looks_as_if_it_had_been_sent_whole(int framesAhead, Change change, TextureFormat format)
    {
        var whole = Look(framesAhead: 0, change, format);

        var banded = Look(framesAhead, change, format);

        Assert.True(whole.Pixels.AsSpan().SequenceEqual(banded.Pixels), "The pictures differ.");
        // Two blank pictures would also be equal, so the picture must hold more than 16 different
        // byte values.
        Assert.True(whole.Pixels.Distinct().Count() > 16, "The picture shows too little to compare.");
    }

    [Fact]
    public void A_picture_kept_in_16_bits_shows_the_colours_of_its_full_colour_self()
    {
        var full = Shown(TextureFormat.Argb32);

        var packed = Shown(TextureFormat.Argb1555);

        int worst = full.Pixels.Zip(packed.Pixels, (a, b) => Math.Abs(a - b)).Max();
        // Five bits a channel give steps of about 8 in 255, hence the upper bound. At least 1 is
        // required because no difference at all would mean that the 16-bit format was not used.
        Assert.InRange(worst, 1, 12);

        static Texture Shown(TextureFormat format)
        {
            using var studio = new Studio();
            var picture = new Texture(256, 256) { Mipmaps = true, Format = format };
            for (int y = 0; y < picture.Height; y++)
            {
                // Red rises along x and blue along y while green stays at 90, so the picture runs
                // through the whole range of two channels.
                for (int x = 0; x < picture.Width; x++)
                    new byte[] { (byte)x, 90, (byte)y, 255 }.CopyTo(picture.Pixels, ((y * picture.Width) + x) * Texture.BytesPerPixel);
            }

            picture.MarkChanged();
            studio.AddCard(Color.White, size: 2.5f).SharedMaterials[0].MainTexture = picture;
            studio.Draw();
            return studio.Look();
        }
    }

    private static Texture Look(int framesAhead, Change change, TextureFormat format)
    {
        using var studio = new Studio();

        // Trying the scene's shaders draws with every material, shown or not: done before the cards come.
        studio.WarmUp();
        var picture = Noise(2048, 1024, format);
        // The centres lie at -2.5, -0.9, 0.7 and 2.3, far enough apart that no card covers
        // another.
        var cards = CardSizes.Select((size, i) => studio.AddCard(Color.White, size: size).Owner.At(-2.5f + (i * 1.6f), 0, 0)).ToList();
        foreach (var card in cards)
        {
            card.Get<MeshRenderer>()!.SharedMaterials[0].MainTexture = picture;
            // Cards stay hidden during sending ahead, since drawing one would need the whole
            // picture at once.
            card.SetActive(framesAhead == 0);
        }

        if (framesAhead > 0)
            studio.World.Graphics.SendAhead(picture);
        // When sent ahead, the first frame makes the device's copy and the next sends the first band: the change comes after it.
        int changedAfter = framesAhead > 1 ? 1 : 0;
        // Sent whole, the scene still gets one frame before the change, so both ways have to bring
        // a change to a picture that the device already knows.
        for (int frame = 0; frame < Math.Max(framesAhead, 1); frame++)
        {
            studio.Draw();
            if (frame == changedAfter && change == Change.BetweenBands)
                picture.SetPixels(600, 100, 300, 50, Noise(300, 50).Pixels, 300 * Texture.BytesPerPixel);
        }

        foreach (var card in cards)
            card.SetActive(true);
        return studio.Look();
    }

    private static Texture Noise(int width, int height, TextureFormat format = TextureFormat.Argb32)
    {
        var picture = new Texture(width, height) { Mipmaps = true, Format = format };
        // The width is the seed: both runs get the same bytes, while the patch of width 300
        // differs from the picture it is laid into.
        new Random(width).NextBytes(picture.Pixels);
        // Random alpha would leave the noise partly transparent, so every fourth byte is set to
        // opaque.
        for (int alpha = 3; alpha < picture.Pixels.Length; alpha += Texture.BytesPerPixel)
            picture.Pixels[alpha] = byte.MaxValue;
        picture.MarkChanged();
        return picture;
    }
}

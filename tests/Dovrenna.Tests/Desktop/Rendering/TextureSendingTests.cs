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

    [Theory]
    [InlineData(1, Change.None)]
    [InlineData(2, Change.BetweenBands)]
    [InlineData(20, Change.None)]
    [InlineData(20, Change.BetweenBands)]
    public void A_picture_sent_ahead_a_band_a_frame_looks_as_if_it_had_been_sent_whole(int framesAhead, Change change)
    {
        var whole = Look(framesAhead: 0, change);

        var banded = Look(framesAhead, change);

        Assert.True(whole.Pixels.AsSpan().SequenceEqual(banded.Pixels), "The pictures differ.");
        Assert.True(whole.Pixels.Distinct().Count() > 16, "The picture shows too little to compare.");
    }

    private static Texture Look(int framesAhead, Change change)
    {
        using var studio = new Studio();

        // Trying the scene's shaders draws with every material, shown or not: done before the cards come.
        studio.WarmUp();
        var picture = Noise(2048, 1024);
        var cards = CardSizes.Select((size, i) => studio.AddCard(Color.White, size: size).Owner.At(-2.5f + (i * 1.6f), 0, 0)).ToList();
        foreach (var card in cards)
        {
            card.Get<MeshRenderer>()!.SharedMaterials[0].MainTexture = picture;
            card.SetActive(framesAhead == 0);
        }

        if (framesAhead > 0)
            studio.World.Graphics.SendAhead(picture);
        for (int frame = 0; frame < Math.Max(framesAhead, 1); frame++)
        {
            studio.Draw();
            if (frame == 0 && change == Change.BetweenBands)
                picture.SetPixels(600, 100, 300, 50, Noise(300, 50).Pixels, 300 * Texture.BytesPerPixel);
        }

        foreach (var card in cards)
            card.SetActive(true);
        return studio.Look();
    }

    private static Texture Noise(int width, int height)
    {
        var picture = new Texture(width, height) { Mipmaps = true };
        new Random(width).NextBytes(picture.Pixels);
        for (int alpha = 3; alpha < picture.Pixels.Length; alpha += Texture.BytesPerPixel)
            picture.Pixels[alpha] = byte.MaxValue;
        picture.MarkChanged();
        return picture;
    }
}

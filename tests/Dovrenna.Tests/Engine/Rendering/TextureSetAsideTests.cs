using SkiaSharp;

namespace Dovrenna.Tests;

public sealed class TextureSetAsideTests
{
    private int releases;

    [Fact]
    public void A_decoded_picture_is_decoded_again_until_it_is_drawn_on()
    {
        var picture = Texture.Decode(Gradient(256, 256).EncodePng())!;
        byte[] before = [.. picture.Pixels];

        Assert.True(picture.SetAside(Zeroing));
        Assert.True(picture.IsSetAside);
        Assert.Equal(before, picture.Pixels);
        Assert.False(picture.IsSetAside);

        picture.SetPixels(0, 0, 1, 1, [1, 2, 3, 4], Texture.BytesPerPixel);
        Assert.False(picture.IsDecodedPicture);
        Assert.False(picture.SetAside(Zeroing));
        Assert.Equal([1, 2, 3, 4], picture.Pixels[..4]);
    }

    [Fact]
    public void A_painted_picture_stays_and_so_does_one_whose_memory_the_system_keeps()
    {
        var painted = Gradient(64, 64);
        Assert.False(painted.SetAside(Zeroing));
        Assert.Equal(0, releases);

        var decoded = Texture.Decode(Gradient(256, 256).EncodePng())!;
        byte[] before = [.. decoded.Pixels];
        Assert.False(decoded.SetAside(_ => false));
        Assert.False(decoded.IsSetAside);
        Assert.Equal(before, decoded.Pixels);
    }

    private static Texture Gradient(int width, int height) => Texture.Paint(width, height, canvas =>
    {
        using var shader = SKShader.CreateLinearGradient(default, new SKPoint(width, height), [SKColors.Red, SKColors.Blue], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, 0, width, height, paint);
    });

    // Stands in for the system, which gives the pages back filled with zeros.
    private bool Zeroing(byte[] block)
    {
        releases++;
        Array.Clear(block);
        return true;
    }
}

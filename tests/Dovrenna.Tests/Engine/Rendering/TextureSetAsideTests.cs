using SkiaSharp;

namespace Dovrenna.Tests;

public sealed class TextureSetAsideTests
{
    private int releases;

    [Fact]
    public void A_mostly_blank_picture_comes_back_as_it_was()
    {
        var texture = new Texture(256, 128);
        texture.Paint(canvas =>
        {
            using var paint = new SKPaint { Color = new SKColor(200, 40, 90, 180), IsAntialias = true };
            canvas.DrawCircle(40, 40, 30, paint);
            canvas.DrawRect(250, 0, 6, 128, paint);
        });
        byte[] before = [.. texture.Pixels];

        Assert.True(texture.SetAside(Zeroing));
        Assert.True(texture.IsSetAside);
        Assert.Equal(before, texture.Pixels);
        Assert.False(texture.IsSetAside);
    }

    [Fact]
    public void A_decoded_picture_is_decoded_again_until_it_is_drawn_on()
    {
        var picture = Texture.Decode(Gradient(256, 256).EncodePng())!;
        byte[] before = [.. picture.Pixels];

        Assert.True(picture.SetAside(Zeroing));
        Assert.Equal(before, picture.Pixels);

        picture.SetPixels(0, 0, 1, 1, [1, 2, 3, 4], Texture.BytesPerPixel);
        Assert.False(picture.IsDecodedPicture);
        Assert.False(picture.SetAside(Zeroing));
        Assert.Equal([1, 2, 3, 4], picture.Pixels[..4]);
    }

    [Fact]
    public void A_picture_stays_when_there_is_little_to_gain_or_the_system_keeps_the_memory()
    {
        var full = Gradient(64, 64);
        Assert.False(full.SetAside(Zeroing));
        Assert.Equal(0, releases);

        var blank = new Texture(64, 64);
        blank.Pixels[100] = 9;
        Assert.False(blank.SetAside(_ => false));
        Assert.False(blank.IsSetAside);
        Assert.Equal(9, blank.Pixels[100]);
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

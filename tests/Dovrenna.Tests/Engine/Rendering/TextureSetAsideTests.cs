/*
 * Checks when a texture may give up its pixel memory and how it gets the pixels back. SetAside
 * hands the pixel array to a callback that says whether the memory was released. A decoded picture
 * can be restored by decoding it again, a painted one only from a packed copy that is still
 * current. Reading Pixels, changing them or calling BringBack restores them.
 */
using SkiaSharp;

namespace Dovrenna.Tests;

public sealed class TextureSetAsideTests
{
    /// <summary>
    /// Counts calls of Zeroing. The test framework makes a new instance for each test, so it starts
    /// at zero.
    /// </summary>
    private int releases;

    [Fact]
    public void A_decoded_picture_is_decoded_again_until_it_is_drawn_on()
    {
        var picture = Texture.Decode(Gradient(256, 256).EncodePng())!;
        // A real copy is needed, because Zeroing clears the texture's own array.
        byte[] before = [.. picture.Pixels];

        Assert.True(picture.SetAside(Zeroing));
        Assert.True(picture.IsSetAside);
        // Reading Pixels is what restores them, so IsSetAside is false straight after.
        Assert.Equal(before, picture.Pixels);
        Assert.False(picture.IsSetAside);

        picture.SetPixels(0, 0, 1, 1, [1, 2, 3, 4], Texture.BytesPerPixel);
        // Decoding again would lose the drawn texel, so from here on the texture refuses to be set
        // aside.
        Assert.False(picture.IsDecodedPicture);
        Assert.False(picture.SetAside(Zeroing));
        Assert.Equal([1, 2, 3, 4], picture.Pixels[..4]);
    }

    [Fact]
    public void A_painted_picture_stays_and_so_does_one_whose_memory_the_system_keeps()
    {
        var painted = Gradient(64, 64);
        Assert.False(painted.SetAside(Zeroing));
        // The refusal comes before the callback is asked.
        Assert.Equal(0, releases);

        var decoded = Texture.Decode(Gradient(256, 256).EncodePng())!;
        byte[] before = [.. decoded.Pixels];
        // A callback that returns false means the memory was kept, so the texture must not count
        // as set aside.
        Assert.False(decoded.SetAside(_ => false));
        Assert.False(decoded.IsSetAside);
        Assert.Equal(before, decoded.Pixels);
    }

    [Fact]
    public async Task A_painted_texture_packed_since_its_last_change_is_set_aside_and_unpacked_as_it_was_on_any_thread()
    {
        var atlas = Texture.Paint(512, 512, canvas => canvas.DrawCircle(100, 100, 40, new SKPaint { Color = SKColors.Teal }));
        byte[] before = [.. atlas.Pixels];
        Assert.False(atlas.SetAside(Zeroing));

        atlas.Pack();
        // 512 * 512 * 4 is 1,048,576 bytes, so the packed copy may take 52,428 at most.
        Assert.InRange(atlas.PackedBytes, 1, before.Length / 20);
        Assert.True(atlas.SetAside(Zeroing));
        Assert.True(atlas.IsSetAside);

        await Task.Run(atlas.BringBack, TestContext.Current.CancellationToken);
        Assert.False(atlas.IsSetAside);
        // The packed copy is dropped once the pixels are back.
        Assert.Equal(0, atlas.PackedBytes);
        Assert.Equal(before, atlas.Pixels);
    }

    [Fact]
    public void A_change_after_packing_keeps_the_pixels_and_a_change_to_pixels_set_aside_keeps_the_rest()
    {
        var atlas = Gradient(64, 64);
        atlas.Pack();
        atlas.SetPixels(0, 0, 1, 1, [1, 2, 3, 4], Texture.BytesPerPixel);
        // The packed copy predates the change, so restoring from it would undo the write.
        Assert.False(atlas.SetAside(Zeroing));

        var picture = Texture.Decode(Gradient(256, 256).EncodePng())!;
        byte[] before = [.. picture.Pixels];
        Assert.True(picture.SetAside(Zeroing));
        // Marking a change has to restore the zeroed pixels first, or the rest of the picture
        // would be lost.
        picture.MarkChanged(0, 0, 1, 1);
        Assert.Equal(before, picture.Pixels);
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

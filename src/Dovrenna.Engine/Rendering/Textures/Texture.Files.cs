/*
 * Turns picture files and Skia drawing into a texture's pixels, and pixels back into files. Decode
 * may keep the file's bytes in encoded, which lets SetAside give up the pixels and BroughtBack
 * restore them through DecodeInto. Painting drops those bytes, since the file no longer shows what
 * the texture does.
 */
using SkiaSharp;

namespace Dovrenna.Engine;

public partial class Texture
{
    // A picture is decoded again from its file only where the file is much the smaller.
    private const int KeptFileShare = 4;

    /// <summary>
    /// Null unless the pixels still match a file worth keeping; MarkChanged and Dispose clear it.
    /// </summary>
    private byte[]? encoded;

    private SKImageInfo Layout => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static Texture Load(string file) =>
        Decode(File.ReadAllBytes(file)) ?? throw new InvalidDataException($"{file} is not a picture.");

    /// <summary>Reads a PNG, JPEG or WebP picture; null when the bytes are none of these.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> encoded)
    {
        using SKData data = SKData.CreateCopy(encoded);
        using SKCodec? codec = SKCodec.Create(data);
        if (codec is null)
            return null;

        var texture = new Texture(codec.Info.Width, codec.Info.Height) { Mipmaps = true };
        if (codec.GetPixels(texture.Layout, texture.Pixels) != SKCodecResult.Success)
            return null;
        // A 100 × 100 picture takes 40,000 bytes, so its file is kept if it has at most 10,000.
        // The product is a long so that a large file cannot overflow it.
        if ((long)encoded.Length * KeptFileShare <= texture.Pixels.LongLength)
            texture.encoded = encoded.ToArray();
        return texture;
    }

    public static Texture FromBitmap(SKBitmap bitmap)
    {
        using SKImage image = SKImage.FromBitmap(bitmap);
        return Paint(bitmap.Width, bitmap.Height, canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
    }

    public static Texture Paint(int width, int height, Action<SKCanvas> paint)
    {
        var texture = new Texture(width, height) { Mipmaps = true };
        texture.Paint(paint);
        return texture;
    }

    /// <summary>Draws over the present pixels.</summary>
    public unsafe void Paint(Action<SKCanvas> paint)
    {
        // Skia draws straight into the array, which must stay pinned until the surface is
        // disposed.
        fixed (byte* address = Pixels)
        {
            using SKSurface surface = SKSurface.Create(Layout, (nint)address);
            paint(surface.Canvas);
        }

        // Raises Version and clears encoded; without it, pixels set aside later would come back
        // from the file without the drawing.
        MarkChanged();
    }

    private bool DecodeInto(byte[] file, byte[] into)
    {
        using SKData data = SKData.CreateCopy(file);
        using SKCodec? codec = SKCodec.Create(data);
        // The size is checked first because the array was made for this texture's Width and
        // Height; on false, BroughtBack throws.
        return codec is not null && codec.Info.Width == Width && codec.Info.Height == Height
            && codec.GetPixels(Layout, into) == SKCodecResult.Success;
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] EncodeJpeg(int quality = 90) => Encode(SKEncodedImageFormat.Jpeg, quality);

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using SKImage image = SKImage.FromPixelCopy(Layout, Pixels);
        using SKData data = image.Encode(format, quality);
        return data.ToArray();
    }
}

using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Dovrenna.Engine.Texture;

namespace Dovrenna.Desktop;

/// <summary>The device's copy of a texture. Only what has changed is sent again.</summary>
/// <param name="packed">Room for the texels of a band, packed, shared by every copy of one device.</param>
internal sealed class GpuTexture(GL gl, int anisotropy, ushort[] packed) : IDisposable
{
    private const int LargestSprite = 256;
    private const int RgbaAlignment = 4;
    private const int PackedAlignment = 2;

    private uint handle;
    private int version = -1;
    private TextureFormat format;

    /// <summary>The frame in which it was last drawn with.</summary>
    public long LastUse { get; private set; }

    /// <summary>Whether the device holds a copy yet, whole or not.</summary>
    public bool Exists => handle != 0;

    /// <summary>The texture itself and each of its smaller copies.</summary>
    public static int LevelsOf(Texture texture) => texture.Mipmaps ? 1 + int.Log2(Math.Max(texture.Width, texture.Height)) : 1;

    /// <summary>
    /// Whether its smaller copies must be made from the texture's own pixels and sent with it: the device would make them from
    /// its packed texels, and pack them again without dithering.
    /// </summary>
    public static bool SendsOwnLevels(Texture texture) => texture is { Format: TextureFormat.Argb1555, Mipmaps: true };

    /// <summary>Whether the copy holds the texture as it is now.</summary>
    public bool IsCurrent(Texture texture) => Exists && version == texture.Version;

    public uint Synchronised(Texture texture, long frame)
    {
        LastUse = frame;
        if (handle == 0)
            Create(texture, frame);
        if (version == texture.Version)
            return handle;

        var area = texture.ChangedSince(version);
        version = texture.Version;
        if (area.IsEmpty)
            return handle;

        gl.Bind(TextureSlot.Scratch, handle);
        var (x, y, width, height) = area;
        if (format == TextureFormat.Argb1555)
        {
            SendPacked(level: 0, x, y, width, height, texture.Width, texture.Pixels.AsSpan(y * texture.Width * Texture.BytesPerPixel));
        }
        else
        {
            ReadOnlySpan<byte> pixels = texture.Pixels.AsSpan((area.Y * texture.Width + area.X) * Texture.BytesPerPixel);
            gl.PixelStore(PixelStoreParameter.UnpackRowLength, texture.Width);
            gl.TexSubImage2D(GLEnum.Texture2D, 0, x, y, (uint)width, (uint)height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        }

        if (texture.Mipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);
        LetPictureGo(texture);
        return handle;
    }

    /// <summary>Makes an empty copy with room for every level, which a first use fills whole, or bands fill a few rows at a time.</summary>
    public void Create(Texture texture, long frame)
    {
        LastUse = frame;
        format = texture.Format;
        var stored = format == TextureFormat.Argb1555 ? InternalFormat.Rgb5A1 : InternalFormat.Rgba8;
        handle = gl.NewTexture(texture.Width, texture.Height, stored, LevelsOf(texture));
        if (texture.Repeat)
            gl.SetWrap(GLEnum.Repeat);

        // Blending two levels doubles a look-up's cost in software, which only pictures and lettering are worth.
        bool blendsLevels = anisotropy > 1 || (!texture.Repeat && texture.Width > LargestSprite);
        if (texture.Mipmaps)
            gl.SetTexture(GLEnum.TextureMinFilter, blendsLevels ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest);
        if (texture.Mipmaps && anisotropy > 1)
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxAnisotropy, anisotropy);
    }

    public void Touch(long frame) => LastUse = frame;

    /// <summary>The bits that the device keeps for red and for alpha, as it reports them.</summary>
    public (int Red, int Alpha) StoredBits()
    {
        gl.Bind(TextureSlot.Scratch, handle);
        gl.GetTexLevelParameter(TextureTarget.Texture2D, 0, GetTextureParameter.TextureRedSize, out int red);
        gl.GetTexLevelParameter(TextureTarget.Texture2D, 0, GetTextureParameter.TextureAlphaSize, out int alpha);
        return (red, alpha);
    }

    /// <summary>Fills some whole rows of one level.</summary>
    public void SendRows(int level, int width, int y, int rows, ReadOnlySpan<byte> pixels)
    {
        gl.Bind(TextureSlot.Scratch, handle);
        if (format == TextureFormat.Argb1555)
        {
            SendPacked(level, 0, y, width, rows, width, pixels);
            return;
        }

        gl.PixelStore(PixelStoreParameter.UnpackRowLength, width);
        gl.TexSubImage2D(GLEnum.Texture2D, level, 0, y, (uint)width, (uint)rows, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
    }

    /// <summary>Every row of every level now holds the texture as it was at the given version.</summary>
    public void Sent(Texture texture, int sentVersion)
    {
        version = sentVersion;
        if (sentVersion == texture.Version)
            LetPictureGo(texture);
    }

    public void Dispose() => gl.DeleteTexture(handle);

    // This copy is kept for as long as the texture lives, and a picture can be decoded again should anyone read it.
    private static void LetPictureGo(Texture texture)
    {
        if (texture.IsDecodedPicture && texture.Width * texture.Height < Gpu.LargeTexturePixels)
            texture.SetAside(MemoryPages.Release);
    }

    /// <summary>
    /// Packs a rectangle of a level, as many rows at a time as the room holds, and sends it. <paramref name="pixels"/> starts at
    /// row <paramref name="y"/> of the level, whose rows are <paramref name="stride"/> texels long.
    /// </summary>
    private void SendPacked(int level, int x, int y, int width, int height, int stride, ReadOnlySpan<byte> pixels)
    {
        var texels = MemoryMarshal.Cast<byte, uint>(pixels);
        int rowsAtOnce = Math.Max(1, packed.Length / width);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, width);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, PackedAlignment);
        for (int first = 0; first < height; first += rowsAtOnce)
        {
            int rows = Math.Min(rowsAtOnce, height - first);
            for (int row = 0; row < rows; row++)
            {
                int source = ((first + row) * stride) + x;
                Argb1555.Pack(texels.Slice(source, width), packed.AsSpan(row * width, width), x, y + first + row);
            }

            ReadOnlySpan<ushort> band = packed.AsSpan(0, rows * width);
            gl.TexSubImage2D(GLEnum.Texture2D, level, x, y + first, (uint)width, (uint)rows, GLEnum.Bgra, GLEnum.UnsignedShort1555Rev, band);
        }

        gl.PixelStore(PixelStoreParameter.UnpackAlignment, RgbaAlignment);
    }
}

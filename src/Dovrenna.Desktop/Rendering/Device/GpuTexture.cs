using Silk.NET.OpenGL;
using Texture = Dovrenna.Engine.Texture;

namespace Dovrenna.Desktop;

/// <summary>The device's copy of a texture. Only what has changed is sent again.</summary>
internal sealed class GpuTexture(GL gl, int anisotropy) : IDisposable
{
    private const int LargestSprite = 256;

    private uint handle;
    private int version = -1;

    /// <summary>The frame in which it was last drawn with.</summary>
    public long LastUse { get; private set; }

    /// <summary>Whether the device holds a copy yet, whole or not.</summary>
    public bool Exists => handle != 0;

    /// <summary>The texture itself and each of its smaller copies.</summary>
    public static int LevelsOf(Texture texture) => texture.Mipmaps ? 1 + int.Log2(Math.Max(texture.Width, texture.Height)) : 1;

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

        ReadOnlySpan<byte> pixels = texture.Pixels.AsSpan((area.Y * texture.Width + area.X) * Texture.BytesPerPixel);
        gl.Bind(TextureSlot.Scratch, handle);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, texture.Width);
        var (x, y, width, height) = area;
        gl.TexSubImage2D(GLEnum.Texture2D, 0, x, y, (uint)width, (uint)height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        if (texture.Mipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);
        LetPictureGo(texture);
        return handle;
    }

    /// <summary>Makes an empty copy with room for every level, which a first use fills whole, or bands fill a few rows at a time.</summary>
    public void Create(Texture texture, long frame)
    {
        LastUse = frame;
        handle = gl.NewTexture(texture.Width, texture.Height, InternalFormat.Rgba8, LevelsOf(texture));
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

    /// <summary>Fills some whole rows of one level.</summary>
    public void SendRows(int level, int width, int y, int rows, ReadOnlySpan<byte> pixels)
    {
        gl.Bind(TextureSlot.Scratch, handle);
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
}

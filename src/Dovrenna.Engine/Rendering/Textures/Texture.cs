namespace Dovrenna.Engine;

/// <summary>A picture of premultiplied RGBA bytes, top row first. Texture coordinate (0, 0) is its top-left corner.</summary>
public partial class Texture : IDisposable
{
    public const int BytesPerPixel = 4;
    private const int RememberedChanges = 16;

    private readonly PixelArea[] changes = new PixelArea[RememberedChanges];
    private byte[]? pixels;

    // While the pixels are set aside their memory is the system's, and they read as zeros until they are brought back.
    private volatile bool setAside;

    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
    }

    public string Name { get; set; } = "";
    public int Width { get; }
    public int Height { get; }

    /// <summary>How the graphics device keeps its copy.</summary>
    public TextureFormat Format { get; init; }

    /// <summary>Keeps smaller copies, so that the picture does not shimmer when it is drawn small.</summary>
    public bool Mipmaps { get; set; }

    public bool Repeat { get; set; }
    public bool IsDisposed { get; private set; }

    /// <summary>Grows with every change of the pixels.</summary>
    public int Version { get; private set; }

    /// <summary>Call <see cref="MarkChanged()"/> after writing here.</summary>
    public byte[] Pixels => pixels is { } present && !setAside ? present : BroughtBack();

    /// <summary>Whether the pixels are still those of the picture that was decoded.</summary>
    public bool IsDecodedPicture => encoded is not null;

    /// <summary>Whether the pixels' memory is the system's until they are next read.</summary>
    public bool IsSetAside => setAside;

    public void MarkChanged() => MarkChanged(0, 0, Width, Height);

    public void MarkChanged(int x, int y, int width, int height)
    {
        // What was written can no longer be decoded again, and whatever was not written must be as it was.
        BringBack();
        encoded = null;
        int left = Math.Clamp(x, 0, Width);
        int top = Math.Clamp(y, 0, Height);
        var area = new PixelArea(left, top, Math.Clamp(x + width, left, Width) - left, Math.Clamp(y + height, top, Height) - top);
        changes[Version++ % RememberedChanges] = area;
    }

    /// <summary>The area that holds every change made since the texture had the given version.</summary>
    public PixelArea ChangedSince(int version)
    {
        if (version < 0 || Version - version > RememberedChanges)
            return new PixelArea(0, 0, Width, Height);

        PixelArea area = default;
        for (int change = version; change < Version; change++)
            area = area.Union(changes[change % RememberedChanges]);

        return area;
    }

    public void SetPixels(ReadOnlySpan<byte> source) => SetPixels(0, 0, Width, Height, source, Width * BytesPerPixel);

    /// <summary>Replaces a rectangle, measured from the top-left. <paramref name="stride"/> is the source's bytes per row.</summary>
    public void SetPixels(int x, int y, int width, int height, ReadOnlySpan<byte> source, int stride)
    {
        if (x < 0 || y < 0 || x + width > Width || y + height > Height)
            throw new ArgumentOutOfRangeException(nameof(source), "The rectangle does not lie inside the texture.");

        for (int row = 0; row < height; row++)
            source.Slice(row * stride, width * BytesPerPixel).CopyTo(Pixels.AsSpan(((y + row) * Width + x) * BytesPerPixel));

        MarkChanged(x, y, width, height);
    }

    /// <summary>The premultiplied colour at a pixel, measured from the top-left.</summary>
    public Color GetPixel(int x, int y)
    {
        ReadOnlySpan<byte> pixel = Pixels.AsSpan((y * Width + x) * BytesPerPixel, BytesPerPixel);
        return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
    }

    /// <summary>
    /// Hands the memory of the pixels back to the system while nobody needs them, as when a graphics device keeps its own copy.
    /// Only a decoded picture, or a texture packed since its last change (see <see cref="Pack"/>), can: the next read of
    /// <see cref="Pixels"/> decodes or unpacks it again. False for any other texture, or when <paramref name="release"/>, which
    /// must leave the array reading as zeros, could not.
    /// </summary>
    public bool SetAside(Func<byte[], bool> release)
    {
        lock (changes)
        {
            bool kept = encoded is not null || (packed is not null && packedVersion == Version);
            if (setAside || pixels is null || !kept)
                return false;

            if (!release(pixels))
            {
                DropPacked();
                return false;
            }

            setAside = true;
            return true;
        }
    }

    /// <summary>
    /// Decodes or unpacks pixels that were set aside now, on the calling thread, so that the next read on another finds them.
    /// Any thread may call this.
    /// </summary>
    public void BringBack()
    {
        if (setAside)
            BroughtBack();
    }

    /// <summary>Lets the graphics device drop its copy at once, without waiting for the garbage collector.</summary>
    public void Dispose()
    {
        lock (changes)
        {
            IsDisposed = true;
            pixels = null;
            encoded = null;
            setAside = false;
            DropPacked();
        }

        GC.SuppressFinalize(this);
    }

    private byte[] BroughtBack()
    {
        lock (changes)
        {
            var present = pixels ??= new byte[Width * Height * BytesPerPixel];
            if (!setAside)
                return present;

            if (encoded is { } file && !DecodeInto(file, present))
                throw new InvalidDataException($"The picture {Name} could no longer be decoded.");
            if (encoded is null)
                packed?.UnpackInto(present);

            setAside = false;
            DropPacked();
            return present;
        }
    }
}

using System.Runtime.InteropServices;
using Texture = Dovrenna.Engine.Texture;

namespace Dovrenna.Desktop;

/// <summary>
/// Sends a texture that the device does not have a band of rows at a time, one band a frame, so that no frame carries a
/// whole large picture. The device makes smaller copies of a picture only from the whole of it, so they are made here
/// from each band as it goes, averaged as the software renderer averages its own. The room for them is kept for the next
/// texture.
/// </summary>
internal sealed class TextureBands
{
    /// <summary>About 2 MB, which the software renderer takes in a millisecond or two.</summary>
    public const int BandPixels = 2048 * 256;

    private const int MostLevels = 16;

    // Each smaller copy of the texture that is being sent, largest first, as far as it has been made.
    private readonly byte[][] levels = new byte[MostLevels][];
    private readonly int[] rowsSent = new int[MostLevels];
    private Texture? texture;
    private int version;
    private int levelCount;

    /// <summary>The device's copy that is being filled, or null when none is.</summary>
    public GpuTexture? Copy { get; private set; }

    /// <summary>
    /// Whether the texture can go in bands: its smaller copies are made here only when each halves exactly, as the
    /// device's own do.
    /// </summary>
    public static bool CanSend(Texture texture) => !texture.Mipmaps || (IsPowerOfTwo(texture.Width) && IsPowerOfTwo(texture.Height));

    /// <summary>
    /// Starts on a texture of which the device has no copy yet, or one that it sends whole again; <see cref="SendNext"/> sends
    /// its first band.
    /// </summary>
    public void Begin(Texture picture, GpuTexture copy, long frame)
    {
        (texture, Copy, version) = (picture, copy, picture.Version);
        levelCount = GpuTexture.LevelsOf(picture);
        Array.Clear(rowsSent);
        if (!copy.Exists)
            copy.Create(picture, frame);
        for (int level = 1; level < levelCount; level++)
        {
            int size = Width(level) * Height(level) * Texture.BytesPerPixel;
            if (levels[level] is not { } kept || kept.Length < size)
                levels[level] = new byte[size];
        }
    }

    /// <summary>Sends one band, and the rows of the smaller copies that it completes.</summary>
    public void SendNext(long frame)
    {
        if (texture is null || Copy is null)
            return;

        if (texture.IsDisposed)
        {
            Stop();
            return;
        }

        int rows = Math.Max(1, BandPixels / texture.Width);
        var pixels = texture.Pixels;
        Send(level: 0, pixels, Math.Min(rowsSent[0] + rows, texture.Height));
        for (int level = 1; level < levelCount; level++)
        {
            int above = level - 1;
            int ready = rowsSent[above] == Height(above) ? Height(level) : rowsSent[above] / 2;
            Halve(above == 0 ? pixels : levels[above], above, rowsSent[level], ready);
            Send(level, levels[level], ready);
        }

        Copy.Touch(frame);
        if (rowsSent[0] == texture.Height)
        {
            Copy.Sent(texture, version);
            Stop();
        }
    }

    /// <summary>Sends all that is left at once, for a texture that is to be drawn with now.</summary>
    public void Finish(long frame)
    {
        while (Copy is not null)
            SendNext(frame);
    }

    private static bool IsPowerOfTwo(int value) => (value & (value - 1)) == 0;

    // Rounding each pair up, along the rows and then between them, is what the software renderer does: the same pixels either way.
    private static uint Average(uint a, uint b) => (a | b) - (((a ^ b) & 0xFEFEFEFEu) >> 1);

    private int Width(int level) => Math.Max(1, texture!.Width >> level);

    private int Height(int level) => Math.Max(1, texture!.Height >> level);

    private void Stop() => (texture, Copy) = (null, null);

    /// <summary>Makes rows of the next smaller copy, from the two rows of <paramref name="above"/> that each one halves.</summary>
    private void Halve(byte[] source, int above, int fromRow, int toRow)
    {
        var (width, height, half) = (Width(above), Height(above), Width(above + 1));
        var from = MemoryMarshal.Cast<byte, uint>(source.AsSpan(0, width * height * Texture.BytesPerPixel));
        var to = MemoryMarshal.Cast<byte, uint>(levels[above + 1].AsSpan());
        for (int row = fromRow; row < toRow; row++)
        {
            var upper = from.Slice(Math.Min(2 * row, height - 1) * width, width);
            var lower = from.Slice(Math.Min(2 * row + 1, height - 1) * width, width);
            var made = to.Slice(row * half, half);
            for (int x = 0; x < half; x++)
            {
                int left = Math.Min(2 * x, width - 1), right = Math.Min(2 * x + 1, width - 1);
                made[x] = Average(Average(upper[left], upper[right]), Average(lower[left], lower[right]));
            }
        }
    }

    private void Send(int level, byte[] source, int toRow)
    {
        int fromRow = rowsSent[level];
        if (toRow <= fromRow)
            return;

        int width = Width(level);
        Copy!.SendRows(level, width, fromRow, toRow - fromRow, source.AsSpan(fromRow * width * Texture.BytesPerPixel));
        rowsSent[level] = toRow;
    }
}

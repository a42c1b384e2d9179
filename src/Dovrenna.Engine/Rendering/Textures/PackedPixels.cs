using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Dovrenna.Engine;

/// <summary>A compressed copy of a texture's pixels, kept in memory that the garbage collector neither counts nor moves.</summary>
internal sealed unsafe class PackedPixels : IDisposable
{
    // Deflate grows what it cannot shrink by a few bytes a block; room that is never written costs no memory.
    private const int SpareRoom = 4096;

    private byte* start;

    private PackedPixels(byte* start, long length)
    {
        this.start = start;
        Length = length;
    }

    ~PackedPixels() => Free();

    /// <summary>Bytes.</summary>
    public long Length { get; }

    /// <summary>Slow: tens of milliseconds for a large atlas. Menu atlases, mostly blank, shrink to a twentieth or less.</summary>
    public static PackedPixels Of(ReadOnlySpan<byte> pixels)
    {
        long room = pixels.Length + (pixels.Length >> 10) + SpareRoom;
        byte* output = (byte*)NativeMemory.Alloc((nuint)room);
        try
        {
            long written;
            using (var stream = new UnmanagedMemoryStream(output, 0, room, FileAccess.Write))
            {
                using (var deflate = new ZLibStream(stream, CompressionLevel.Optimal, leaveOpen: true))
                    deflate.Write(pixels);
                written = stream.Position;
            }

            return new PackedPixels((byte*)NativeMemory.Realloc(output, (nuint)written), written);
        }
        catch
        {
            NativeMemory.Free(output);
            throw;
        }
    }

    public void UnpackInto(Span<byte> pixels)
    {
        ObjectDisposedException.ThrowIf(start is null, this);
        using var stream = new UnmanagedMemoryStream(start, Length);
        using var inflate = new ZLibStream(stream, CompressionMode.Decompress);
        inflate.ReadExactly(pixels);
    }

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    private void Free()
    {
        byte* freed = start;
        start = null;
        NativeMemory.Free(freed);
    }
}

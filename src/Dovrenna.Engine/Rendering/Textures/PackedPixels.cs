namespace Dovrenna.Engine;

/// <summary>The parts of a picture that are not blank, in blocks of a few pixels, and where each run of them lies.</summary>
internal sealed class PackedPixels
{
    private const int BlockBytes = 64;

    // A copy larger than this share of the picture is not worth its keep.
    private const int MostKeptShare = 2;

    private readonly int[] runs;
    private readonly byte[] kept;

    private PackedPixels(int[] runs, byte[] kept)
    {
        this.runs = runs;
        this.kept = kept;
    }

    /// <summary>Null when most of the picture is not blank.</summary>
    public static PackedPixels? Pack(ReadOnlySpan<byte> pixels)
    {
        var (runCount, keptBytes) = Measure(pixels);
        if (keptBytes * MostKeptShare > pixels.Length)
            return null;

        var packed = new PackedPixels(new int[runCount * 2], new byte[keptBytes]);
        int run = 0, into = 0;
        for (int start = NextRun(pixels, 0); start < pixels.Length; start = NextRun(pixels, start))
        {
            int end = RunEnd(pixels, start);
            pixels[start..end].CopyTo(packed.kept.AsSpan(into));
            packed.runs[run++] = start;
            packed.runs[run++] = end - start;
            into += end - start;
            start = end;
        }

        return packed;
    }

    /// <summary>Writes the kept runs over pixels that are all zero.</summary>
    public void Unpack(Span<byte> pixels)
    {
        int from = 0;
        for (int run = 0; run < runs.Length; run += 2)
        {
            kept.AsSpan(from, runs[run + 1]).CopyTo(pixels[runs[run]..]);
            from += runs[run + 1];
        }
    }

    private static (int Runs, int Bytes) Measure(ReadOnlySpan<byte> pixels)
    {
        int runCount = 0, bytes = 0;
        for (int start = NextRun(pixels, 0); start < pixels.Length; start = NextRun(pixels, start))
        {
            int end = RunEnd(pixels, start);
            runCount++;
            bytes += end - start;
            start = end;
        }

        return (runCount, bytes);
    }

    /// <summary>The start of the first block at or after <paramref name="from"/> that is not blank, or the length.</summary>
    private static int NextRun(ReadOnlySpan<byte> pixels, int from)
    {
        int found = pixels[from..].IndexOfAnyExcept((byte)0);
        return found < 0 ? pixels.Length : from + found / BlockBytes * BlockBytes;
    }

    /// <summary>The end of the blocks from <paramref name="start"/> on that are not blank.</summary>
    private static int RunEnd(ReadOnlySpan<byte> pixels, int start)
    {
        int end = start;
        while (end < pixels.Length && pixels.Slice(end, Math.Min(BlockBytes, pixels.Length - end)).ContainsAnyExcept((byte)0))
            end += BlockBytes;
        return Math.Min(end, pixels.Length);
    }
}

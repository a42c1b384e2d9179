using System.Runtime.InteropServices;

namespace Dovrenna.Desktop;

/// <summary>Hands the memory of an array that is not needed for a while back to the system, and keeps the array.</summary>
public static partial class MemoryPages
{
    private const int DontNeed = 4;

    private static readonly bool CanRelease = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _);

    /// <summary>
    /// Afterwards the array reads as zeros, and each page takes memory again only when it is written. False where the system
    /// offers no such thing: the array is then left as it was.
    /// </summary>
    public static unsafe bool Release(byte[] block)
    {
        if (!CanRelease)
            return false;

        fixed (byte* start = block)
        {
            nint first = Align((nint)start + Environment.SystemPageSize - 1);
            nint end = Align((nint)start + block.Length);
            if (end <= first)
            {
                Array.Clear(block);
                return true;
            }

            // Linux gives a private page that it was told it is not needed back filled with zeros; the ends are cleared here.
            if (Advise(first, end - first, DontNeed) != 0)
                return false;
            block.AsSpan(0, (int)(first - (nint)start)).Clear();
            block.AsSpan((int)(end - (nint)start)).Clear();
            return true;
        }
    }

    /// <summary>
    /// Hands back the pages of the array that hold nothing but zeros. Nothing in it changes: each of those pages takes memory
    /// again only when it is written. The number of bytes handed back; none where the system offers no such thing.
    /// </summary>
    public static unsafe long ReleaseBlank(byte[] block)
    {
        if (!CanRelease)
            return 0;

        int page = Environment.SystemPageSize;
        long released = 0;
        fixed (byte* start = block)
        {
            int first = (int)(Align((nint)start + page - 1) - (nint)start);
            int blankFrom = -1;
            for (int at = first; at <= block.Length; at += page)
            {
                bool blank = at + page <= block.Length && !block.AsSpan(at, page).ContainsAnyExcept((byte)0);
                if (blank && blankFrom < 0)
                    blankFrom = at;
                if (blank || blankFrom < 0)
                    continue;

                if (Advise((nint)start + blankFrom, at - blankFrom, DontNeed) == 0)
                    released += at - blankFrom;
                blankFrom = -1;
            }
        }

        return released;
    }

    private static nint Align(nint address) => address & ~(nint)(Environment.SystemPageSize - 1);

    [LibraryImport("libc.so.6", EntryPoint = "madvise")]
    private static partial int Advise(nint address, nint length, int advice);
}

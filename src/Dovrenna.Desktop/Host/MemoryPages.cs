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
    /// Hands back the whole free pages that the C heap keeps, in the arena of every thread. The heap is told at start to keep what
    /// is freed, so the arenas of the workers that painted the menus keep their peak for good. False where there is no such heap.
    /// </summary>
    public static bool TrimHeap()
    {
        if (!CanRelease)
            return false;

        _ = Trim(0);
        return true;
    }

    private static nint Align(nint address) => address & ~(nint)(Environment.SystemPageSize - 1);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);

    [LibraryImport("libc.so.6", EntryPoint = "madvise")]
    private static partial int Advise(nint address, nint length, int advice);
}

using System.Buffers;
using System.Buffers.Text;
using System.Runtime.InteropServices;
using System.Text;

namespace Dovrenna.Desktop;

/// <summary>
/// Lets the system take back the machine code of libraries that only loading runs. A page of it that runs after all is read
/// again from its file, as it was the first time.
/// </summary>
public static partial class IdleCode
{
    private const int DontNeed = 4;
    private const int PageEntryBytes = 8;
    private const int EntriesARead = 512;
    private const ulong Present = 1UL << 63;
    private const ulong FileBacked = 1UL << 61;

    // The software renderer compiles its shaders with it, and compiles nothing more once a song has been drawn for a moment.
    private static readonly string[] LoadingOnly = ["/libLLVM"];

    private static readonly bool CanRelease = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _);
    private static readonly Lock Releasing = new();

    /// <summary>The bytes handed back; none where the system offers no such thing.</summary>
    public static long Release() => Release(LoadingOnly);

    /// <summary>
    /// Hands back the resident pages of the executable mappings whose path contains one of the names. A mapping that holds a
    /// page copied on a write is left alone, since the file would not give that page back as it is.
    /// </summary>
    public static long Release(IReadOnlyList<string> libraries)
    {
        if (!CanRelease)
            return 0;

        byte[][] names = [.. libraries.Select(Encoding.UTF8.GetBytes)];
        try
        {
            lock (Releasing)
                return Release(names);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A sandbox may hide the process's own maps: the code then simply stays.
            return 0;
        }
    }

    private static long Release(byte[][] names)
    {
        byte[] maps = ReadAll("/proc/self/maps", out int length);
        try
        {
            using var pages = File.OpenHandle("/proc/self/pagemap");
            long released = 0;
            ReadOnlySpan<byte> text = maps.AsSpan(0, length);
            foreach (var line in text.Split((byte)'\n'))
            {
                if (Executable(text[line], names) is var (start, end) && ResidentFromFile(pages, start, end) is long resident and > 0
                    && Advise((nint)start, (nint)(end - start), DontNeed) == 0)
                    released += resident;
            }

            return released;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(maps);
        }
    }

    /// <summary>The range of a line of the maps if it is a private executable mapping of one of the libraries.</summary>
    private static (ulong Start, ulong End)? Executable(ReadOnlySpan<byte> line, byte[][] names)
    {
        // 7f4c94e00000-7f4c9b57c000 r-xp 00000000 fe:00 331793     /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1
        int path = line.IndexOf((byte)'/');
        if (path < 0 || !Names(line[path..], names))
            return null;
        if (!Utf8Parser.TryParse(line, out ulong start, out int used, 'x') || line[used] != '-'
            || !Utf8Parser.TryParse(line[(used + 1)..], out ulong end, out int usedToo, 'x'))
            return null;
        var permissions = line[(used + 1 + usedToo)..].TrimStart((byte)' ');
        return permissions.StartsWith("r-xp"u8) ? (start, end) : null;
    }

    private static bool Names(ReadOnlySpan<byte> path, byte[][] names)
    {
        foreach (byte[] name in names)
        {
            if (path.IndexOf(name) >= 0)
                return true;
        }

        return false;
    }

    /// <summary>Bytes of the range that are resident, or null if a page of it is no longer the file's.</summary>
    private static long? ResidentFromFile(Microsoft.Win32.SafeHandles.SafeFileHandle pages, ulong start, ulong end)
    {
        int page = Environment.SystemPageSize;
        Span<byte> entries = stackalloc byte[EntriesARead * PageEntryBytes];
        long resident = 0;
        for (ulong at = start; at < end;)
        {
            int count = (int)Math.Min(EntriesARead, (end - at) / (ulong)page);
            var read = entries[..(count * PageEntryBytes)];
            if (RandomAccess.Read(pages, read, (long)(at / (ulong)page) * PageEntryBytes) != read.Length)
                return null;
            for (int entry = 0; entry < count; entry++)
            {
                ulong flags = BitConverter.ToUInt64(read[(entry * PageEntryBytes)..]);
                if ((flags & Present) == 0)
                    continue;
                if ((flags & FileBacked) == 0)
                    return null;
                resident += page;
            }

            at += (ulong)(count * page);
        }

        return resident;
    }

    private static byte[] ReadAll(string path, out int length)
    {
        byte[] buffer = ArrayPool<byte>.Shared.Rent(256 << 10);
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        length = 0;
        while (file.Read(buffer, length, buffer.Length - length) is int read and > 0)
        {
            length += read;
            if (length < buffer.Length)
                continue;
            byte[] larger = ArrayPool<byte>.Shared.Rent(buffer.Length * 2);
            buffer.AsSpan().CopyTo(larger);
            ArrayPool<byte>.Shared.Return(buffer);
            buffer = larger;
        }

        return buffer;
    }

    [LibraryImport("libc.so.6", EntryPoint = "madvise")]
    private static partial int Advise(nint address, nint length, int advice);
}

/*
 * Checks that `IdleCode.Release` hands back the resident pages of a named library's code and
 * leaves a library alone once its memory differs from its file. `MappedLibrary` stands for a
 * loaded library: it fills a temporary file with known bytes, maps it and counts its resident
 * pages through the kernel's page map. The tests count pages before they look at `Contents`,
 * because reading a released page brings it back from the file.
 */
using System.Runtime.InteropServices;
using Dovrenna.Desktop;

namespace Dovrenna.Tests;

public sealed partial class IdleCodeTests
{
    private const int Pages = 64;
    private const int Read = 1, Write = 2, Execute = 4, Private = 2;

    [Fact]
    public void Idle_code_leaves_memory_and_reads_the_same_from_its_file_afterwards()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux hands code pages back.");
        using var library = new MappedLibrary();
        Assert.Equal(Pages, library.ResidentPages());

        long released = IdleCode.Release([library.Name]);

        Assert.Equal((long)Pages * Environment.SystemPageSize, released);
        Assert.Equal(0, library.ResidentPages());
        Assert.True(library.Contents.SequenceEqual(library.Written));
    }

    [Fact]
    public void Code_with_a_page_changed_in_memory_stays_as_it_is()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux hands code pages back.");
        using var library = new MappedLibrary();
        // The mapping is private, so this write gives the process its own copy of page 5. The file
        // still holds the old byte, and a release of that page would lose 0xCC.
        library.Patch(at: 5 * Environment.SystemPageSize, value: 0xCC);
        using var other = new MappedLibrary();

        Assert.Equal(0, IdleCode.Release([library.Name]));
        Assert.Equal(0xCC, library.Contents[5 * Environment.SystemPageSize]);
        Assert.Equal(Pages, library.ResidentPages());

        // A name that no mapping has releases nothing either, and the other library was not touched by the first call.
        Assert.Equal(0, IdleCode.Release(["no-such-library-" + Guid.NewGuid()]));
        Assert.Equal(Pages, other.ResidentPages());
    }

    /// <summary>A file mapped private and executable, as the loader maps a library's code, with every page read once.</summary>
    private sealed unsafe class MappedLibrary : IDisposable
    {
        private readonly string path;
        private readonly nint start;

        public MappedLibrary()
        {
            Name = $"idle-code-{Guid.NewGuid():N}.so";
            path = Path.Combine(Path.GetTempPath(), Name);
            Written = new byte[Pages * Environment.SystemPageSize];
            new Random(Pages).NextBytes(Written);
            File.WriteAllBytes(path, Written);

            // The handle may close when the constructor ends, since a mapping outlives the
            // descriptor it was made from.
            using var file = File.OpenHandle(path);
            start = Map(0, Written.Length, Read | Execute, Private, (int)file.DangerousGetHandle(), 0);
            // mmap reports failure as -1, not as null.
            Assert.NotEqual(-1, start);
            // This comparison also touches each page, which is what makes all 64 resident at the
            // start of a test.
            Assert.True(Contents.SequenceEqual(Written));
        }

        public string Name { get; }

        public byte[] Written { get; }

        public ReadOnlySpan<byte> Contents => new((void*)start, Written.Length);

        /// <summary>Writes through a moment of write access, as a debugger sets a breakpoint.</summary>
        public void Patch(int at, byte value)
        {
            Assert.Equal(0, Protect(start, Written.Length, Read | Write));
            ((byte*)start)[at] = value;
            Assert.Equal(0, Protect(start, Written.Length, Read | Execute));
        }

        /// <summary>Pages mapped into this process; the system's file cache may hold more.</summary>
        public int ResidentPages()
        {
            byte[] entries = new byte[Pages * 8];
            using var pagemap = File.OpenHandle("/proc/self/pagemap");
            // The page map holds eight bytes for each virtual page, so the entry of an address
            // lies at its page number times 8. Bit 63 of an entry is set while the page is present
            // in memory.
            Assert.Equal(entries.Length, RandomAccess.Read(pagemap, entries, start / Environment.SystemPageSize * 8));
            return Enumerable.Range(0, Pages).Count(page => (BitConverter.ToUInt64(entries, page * 8) & (1UL << 63)) != 0);
        }

        public void Dispose()
        {
            _ = Unmap(start, Written.Length);
            File.Delete(path);
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mmap")]
    private static partial nint Map(nint address, nint length, int protection, int flags, int file, long offset);

    [LibraryImport("libc.so.6", EntryPoint = "mprotect")]
    private static partial int Protect(nint address, nint length, int protection);

    [LibraryImport("libc.so.6", EntryPoint = "munmap")]
    private static partial int Unmap(nint address, nint length);
}

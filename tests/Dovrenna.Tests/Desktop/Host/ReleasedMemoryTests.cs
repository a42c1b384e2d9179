using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using Dovrenna.Desktop;
using static Dovrenna.Tests.Studio;

namespace Dovrenna.Tests;

public sealed partial class ReleasedMemoryTests
{
    [Fact]
    public unsafe void Released_pages_read_as_zeros_and_are_no_longer_resident()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux hands pages back.");
        byte[] block = GC.AllocateUninitializedArray<byte>((1 << 20) + 123, pinned: true);
        block.AsSpan().Fill(7);
        var (resident, pages) = Residency(block);
        Assert.Equal(pages, resident);

        Assert.True(MemoryPages.Release(block));

        Assert.Equal(0, Residency(block).Resident);
        block[block.Length / 2] = 1;
        Assert.Equal(1, Residency(block).Resident);

        // Reading maps the system's page of zeros, which mincore counts as resident: so it comes last.
        block[block.Length / 2] = 0;
        Assert.False(block.AsSpan().ContainsAnyExcept((byte)0));
    }

    [Fact]
    public void A_decoded_picture_lets_its_pixels_go_once_the_device_has_it_and_still_draws()
    {
        using var studio = new Studio();
        var png = Texture.Paint(64, 64, canvas => canvas.Clear(SkiaSharp.SKColors.Red)).EncodePng();
        var picture = Texture.Decode(png)!;
        byte[] decoded = [.. picture.Pixels];
        studio.AddCard(Color.White, size: 2).SharedMaterial.MainTexture = picture;

        AssertNear(Red, studio.At(0, 0));
        Assert.True(picture.IsSetAside);
        AssertNear(Red, studio.At(0, 0));
        Assert.Equal(decoded, picture.Pixels);
    }

    [Fact]
    public void A_packed_texture_set_aside_before_its_first_draw_is_unpacked_for_the_device_and_draws()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux hands pages back.");
        using var studio = new Studio();
        var atlas = Texture.Paint(512, 512, canvas => canvas.Clear(SkiaSharp.SKColors.Red));
        byte[] painted = [.. atlas.Pixels];
        studio.AddCard(Color.White, size: 2).SharedMaterial.MainTexture = atlas;

        atlas.Pack();
        Assert.True(atlas.SetAside(MemoryPages.Release));

        AssertNear(Red, studio.At(0, 0));
        Assert.False(atlas.IsSetAside);
        Assert.Equal(painted, atlas.Pixels);
    }

    /// <summary>Where the first page that lies wholly inside the array begins, and how many such pages there are.</summary>
    private static unsafe (int First, int Pages) WholePages(byte[] block)
    {
        int page = Environment.SystemPageSize;
        fixed (byte* start = block)
        {
            int first = (int)((((nint)start + page - 1) & ~(nint)(page - 1)) - (nint)start);
            return (first, (block.Length - first) / page);
        }
    }

    [Fact]
    public unsafe void Trimming_the_heap_hands_back_what_a_worker_freed_and_keeps_what_is_in_use()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only glibc's heap is trimmed.");
        const int Size = 64 << 10, Count = 64;
        int page = Environment.SystemPageSize;
        (int Before, int After, int Pages, bool Kept) seen = default;
        Exception? fault = null;

        // A thread of its own, as a painting worker has.
        var worker = new Thread(() =>
        {
            try
            {
                var blocks = new nint[Count];
                for (int at = 0; at < Count; at++)
                    NativeMemory.Fill((void*)(blocks[at] = (nint)NativeMemory.Alloc(Size)), Size, 7);

                // Room that other threads freed in the arena may come first, so the blocks are taken in the order that they lie.
                // The lowest and highest stay in use, so that the freed ones lie between them, where freeing alone keeps them.
                Array.Sort(blocks);
                for (int at = 1; at < Count - 1; at++)
                    NativeMemory.Free((void*)blocks[at]);
                nint first = (blocks[8] + page - 1) & ~(nint)(page - 1);
                nint end = blocks[Count - 8] & ~(nint)(page - 1);
                int pages = (int)((end - first) / page);

                // Pages of other threads may lie among the blocks when they are scattered; only pages of sevens are the blocks.
                int before = StillHeld(first, Resident(first, pages));

                // As another thread that shares the arena may: it takes a part of the freed room, some of it in the pages looked at.
                var taken = new byte*[20];
                for (int at = 0; at < taken.Length; at++)
                    NativeMemory.Fill(taken[at] = (byte*)NativeMemory.Alloc(Size), Size, 9);

                Assert.True(MemoryPages.TrimHeap());
                seen = (before, StillHeld(first, Resident(first, pages)), pages,
                    new Span<byte>((void*)blocks[0], Size).IndexOfAnyExcept((byte)7) < 0
                    && new Span<byte>((void*)blocks[Count - 1], Size).IndexOfAnyExcept((byte)7) < 0);
                foreach (byte* block in taken)
                    NativeMemory.Free(block);
                NativeMemory.Free((void*)blocks[0]);
                NativeMemory.Free((void*)blocks[Count - 1]);
            }
            catch (Exception caught)
            {
                // A fault on a thread of its own would end the whole test process; it fails this test instead.
                fault = caught;
            }
        });
        worker.Start();
        worker.Join();

        if (fault is not null)
            ExceptionDispatchInfo.Throw(fault);
        Assert.True(seen.Before > seen.Pages / 2, $"{seen.Before} of {seen.Pages} pages were resident after freeing");
        Assert.True(seen.After < seen.Pages / 20, $"{seen.After} of {seen.Pages} pages still held what was freed after trimming");
        Assert.True(seen.Kept);

        static byte[] Resident(nint start, int pages)
        {
            byte[] flags = new byte[pages];
            fixed (byte* into = flags)
                Assert.Equal(0, InCore(start, (nint)pages * Environment.SystemPageSize, into));
            return flags;
        }

        // Another thread that shares the worker's arena may take some of the freed room meanwhile, and writes its own bytes there.
        // A page that was handed back reads as zeros; so a resident page of sevens is one that trimming kept.
        static int StillHeld(nint start, byte[] flags)
        {
            int page = Environment.SystemPageSize;
            return Enumerable.Range(0, flags.Length)
                .Count(at => (flags[at] & 1) != 0 && new Span<byte>((byte*)(start + ((nint)at * page)), page).IndexOfAnyExcept((byte)7) < 0);
        }
    }

    // Counts only the pages that lie wholly inside the array.
    private static unsafe (int Resident, int Pages) Residency(byte[] block)
    {
        var (first, pages) = WholePages(block);
        byte[] resident = new byte[pages];
        fixed (byte* start = block)
        fixed (byte* flags = resident)
            Assert.Equal(0, InCore((nint)start + first, (nint)pages * Environment.SystemPageSize, flags));
        return (resident.Count(flag => (flag & 1) != 0), pages);
    }

    [LibraryImport("libc.so.6", EntryPoint = "mincore")]
    private static unsafe partial int InCore(nint address, nint length, byte* flags);
}

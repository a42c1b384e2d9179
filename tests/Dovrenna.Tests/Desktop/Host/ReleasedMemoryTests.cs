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
    public void Only_the_blank_pages_are_handed_back_and_nothing_changes()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux hands pages back.");
        int page = Environment.SystemPageSize;
        byte[] block = GC.AllocateArray<byte>(64 * page, pinned: true);
        for (int at = 0; at < block.Length; at += 3 * page + 100)
            block[at] = 5;
        byte[] before = [.. block];
        var (first, pages) = WholePages(block);
        int blank = Enumerable.Range(0, pages).Count(index => !before.AsSpan(first + index * page, page).ContainsAnyExcept((byte)0));

        long released = MemoryPages.ReleaseBlank(block);

        // Reading a page that was handed back maps the system's page of zeros, which counts as resident: so it comes last.
        Assert.Equal((long)blank * page, released);
        Assert.Equal(pages - blank, Residency(block).Resident);
        Assert.Equal(before, block);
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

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
        var (_, pages) = Residency(block);
        for (int at = 0; at < block.Length; at += 3 * page + 100)
            block[at] = 5;
        byte[] before = [.. block];
        int written = before.Count(value => value != 0);

        long released = MemoryPages.ReleaseBlank(block);

        // Reading a page that was handed back maps the system's page of zeros, which counts as resident: so it comes last.
        Assert.InRange(released, (pages - written - 1) * page, (pages - written + 1) * page);
        Assert.InRange(Residency(block).Resident, written - 1, written + 1);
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

    // Counts only the pages that lie wholly inside the array.
    private static unsafe (int Resident, int Pages) Residency(byte[] block)
    {
        int page = Environment.SystemPageSize;
        fixed (byte* start = block)
        {
            nint first = ((nint)start + page - 1) & ~(nint)(page - 1);
            int pages = (int)(((nint)start + block.Length - first) / page);
            byte[] resident = new byte[pages];
            fixed (byte* flags = resident)
                Assert.Equal(0, InCore(first, (nint)pages * page, flags));
            return (resident.Count(flag => (flag & 1) != 0), pages);
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mincore")]
    private static unsafe partial int InCore(nint address, nint length, byte* flags);
}

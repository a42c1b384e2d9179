namespace Dovrenna.Engine;

// A painted texture cannot be decoded again, so a compressed copy stands in for the picture's file while it is set aside.
public partial class Texture
{
    private PackedPixels? packed;

    // The version that the packed copy shows; any later change leaves the copy unused.
    private int packedVersion;

    /// <summary>Bytes in the packed copy; 0 without one.</summary>
    public long PackedBytes => packed?.Length ?? 0;

    /// <summary>
    /// Keeps a compressed copy of the pixels as they are now, so that <see cref="SetAside"/> can hand them back though they were
    /// painted. Slow, and meant for another thread while the game goes on: a change made meanwhile leaves the copy unused.
    /// </summary>
    public void Pack()
    {
        int version = Version;
        if (pixels is not { } present || setAside || encoded is not null)
            return;

        var copy = PackedPixels.Of(present);
        lock (changes)
        {
            if (IsDisposed || setAside || Version != version)
            {
                copy.Dispose();
                return;
            }

            DropPacked();
            (packed, packedVersion) = (copy, version);
        }
    }

    private void DropPacked()
    {
        packed?.Dispose();
        packed = null;
    }
}

using System.Collections.Concurrent;

namespace Dovrenna.Desktop;

/// <summary>Carries pictures from the game to the encoder, and repeats one for every frame that the game did not draw.</summary>
internal sealed class FrameFeed(int bytesPerPicture)
{
    private const int MostPictures = 12;

    private readonly BlockingCollection<(byte[] Picture, long Number)> waiting = [];
    private readonly ConcurrentQueue<byte[]> spare = new();
    private int pictures;
    private long length;

    public byte[]? Rent()
    {
        if (spare.TryDequeue(out byte[]? picture) || pictures == MostPictures)
            return picture;

        pictures++;
        return GC.AllocateUninitializedArray<byte>(bytesPerPicture);
    }

    public void Add(byte[] picture, long number) => waiting.Add((picture, number));

    public void End(long frames)
    {
        length = frames;
        waiting.CompleteAdding();
    }

    /// <summary>Blocks until the feed has ended and all of it is written.</summary>
    public void WriteTo(Stream encoder, CancellationToken stop)
    {
        byte[]? shown = null;
        long written = 0;
        foreach (var (picture, number) in waiting.GetConsumingEnumerable(stop))
        {
            for (; written <= number; written++)
                encoder.Write(written < number ? shown ?? picture : picture);
            if (shown is not null)
                spare.Enqueue(shown);
            shown = picture;
        }

        if (shown is null)
            throw new IOException("No picture was recorded.");
        for (; written < length; written++)
            encoder.Write(shown);
    }
}

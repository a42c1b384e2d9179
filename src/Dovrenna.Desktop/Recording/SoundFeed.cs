using System.Buffers;
using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Dovrenna.Desktop;

/// <summary>Carries samples from the mixer to the encoder, with silence wherever some are missing, so that none comes early.</summary>
internal sealed class SoundFeed(int channels)
{
    /// <summary>About a minute of the mixer's blocks.</summary>
    private const int MostBlocks = 6000;

    private readonly BlockingCollection<Block> waiting = [];
    private readonly float[] silence = new float[4096];
    private readonly Lock gate = new();
    private long length;

    // Counted over all channels, as are the blocks' starts and the length.
    private long written;

    public void Add(ReadOnlySpan<float> samples, long position)
    {
        lock (gate)
        {
            if (waiting.IsAddingCompleted || waiting.Count >= MostBlocks)
                return;

            float[] copy = ArrayPool<float>.Shared.Rent(samples.Length);
            samples.CopyTo(copy);
            waiting.Add(new Block(copy, samples.Length, position * channels));
        }
    }

    public void End(long position)
    {
        lock (gate)
        {
            length = position * channels;
            waiting.CompleteAdding();
        }
    }

    /// <summary>Blocks until the feed has ended and all of it is written.</summary>
    public void WriteTo(Stream encoder, CancellationToken stop)
    {
        foreach (var block in waiting.GetConsumingEnumerable(stop))
        {
            WriteSilenceUntil(block.Start, encoder);
            int overlap = (int)Math.Min(written - block.Start, block.Count);
            Write(block.Samples.AsSpan(overlap..block.Count), encoder);
            ArrayPool<float>.Shared.Return(block.Samples);
        }

        WriteSilenceUntil(length, encoder);
    }

    private void WriteSilenceUntil(long end, Stream encoder)
    {
        while (written < end)
            Write(silence.AsSpan(0, (int)Math.Min(silence.Length, end - written)), encoder);
    }

    private void Write(ReadOnlySpan<float> samples, Stream encoder)
    {
        encoder.Write(MemoryMarshal.AsBytes(samples));
        written += samples.Length;
    }

    private readonly record struct Block(float[] Samples, int Count, long Start);
}

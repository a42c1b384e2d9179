using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Dovrenna.Engine;

/// <summary>
/// Plays a clip from its decoded file. A worker keeps a ring filled ahead of what the mixer reads, so the mixer seldom waits on
/// the disk; what the ring does not hold, after a jump, is read at once. Reading allocates nothing.
/// </summary>
internal sealed class PcmStream(SafeFileHandle file, long frames) : IThreadPoolWorkItem
{
    // 0.68 s. It is topped up once it holds less than half.
    private const int RingFrames = 1 << 15;
    private const int LeastFill = RingFrames / 8;
    private const int FrameBytes = Mixer.Channels * sizeof(short);

    private readonly short[] ring = new short[RingFrames * Mixer.Channels];
    private readonly short[] direct = new short[LeastFill * Mixer.Channels];
    private readonly Lock gate = new();

    // The ring holds the frames from `first` up to `end`, each at its frame's place modulo the ring's length. A jump starts a new
    // generation, and what the worker read for an earlier one is not taken.
    private long first;
    private long end;
    private int generation;
    private bool filling;

    /// <summary>Fills the buffer from a frame on, with silence past the end.</summary>
    public void Read(long frame, Span<float> stereo)
    {
        int count = (int)Math.Clamp(frames - frame, 0, stereo.Length / Mixer.Channels);
        bool held, topUp;
        lock (gate)
        {
            held = frame >= first && frame + count <= end;
            if (held)
            {
                first = frame;
                Convert(ring, frame, count, stereo);
            }
            else
            {
                generation++;
                first = end = frame + count;
            }

            topUp = !filling && end < frames && end - (frame + count) < RingFrames / 2;
            filling |= topUp;
        }

        if (topUp)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);

        for (int done = 0; !held && done < count; done += LeastFill)
        {
            int piece = Math.Min(LeastFill, count - done);
            ReadFile(frame + done, direct.AsSpan(0, piece * Mixer.Channels));
            Convert(direct, 0, piece, stereo[(done * Mixer.Channels)..]);
        }

        stereo[(count * Mixer.Channels)..].Clear();
    }

    /// <summary>The whole clip, straight from the file.</summary>
    public short[] ReadAll()
    {
        var whole = new short[frames * Mixer.Channels];
        ReadFile(0, whole);
        return whole;
    }

    /// <summary>Tops up the ring, on a worker.</summary>
    public void Execute()
    {
        while (true)
        {
            long from, to;
            int seen;
            lock (gate)
            {
                (from, to, seen) = (end, Math.Min(first + RingFrames, frames), generation);

                // A small gap waits for more, but not at the end.
                if (to <= from || (to - from < LeastFill && to < frames))
                {
                    filling = false;
                    return;
                }
            }

            // In up to two pieces: to the ring's end, and on from its start.
            for (long at = from; at < to;)
            {
                int slot = (int)(at % RingFrames);
                int piece = (int)Math.Min(to - at, RingFrames - slot);
                ReadFile(at, ring.AsSpan(slot * Mixer.Channels, piece * Mixer.Channels));
                at += piece;
            }

            lock (gate)
            {
                if (seen == generation)
                    end = to;
            }
        }
    }

    private static void Convert(short[] samples, long frame, int count, Span<float> stereo)
    {
        int slot = (int)(frame % (samples.Length / Mixer.Channels)) * Mixer.Channels;
        for (int i = 0; i < count * Mixer.Channels; i++, slot++)
        {
            if (slot == samples.Length)
                slot = 0;
            stereo[i] = (float)samples[slot] / short.MaxValue;
        }
    }

    /// <summary>A file that cannot be read, or that is shorter than it was, plays as silence.</summary>
    private void ReadFile(long frame, Span<short> samples)
    {
        var bytes = MemoryMarshal.AsBytes(samples);
        try
        {
            for (long offset = frame * FrameBytes; !bytes.IsEmpty;)
            {
                int read = RandomAccess.Read(file, bytes, offset);
                if (read == 0)
                    break;
                bytes = bytes[read..];
                offset += read;
            }
        }
        catch (IOException)
        {
        }

        bytes.Clear();
    }
}

using NVorbis;

namespace Dovrenna.Engine;

/// <summary>Decodes a clip piece by piece, as stereo.</summary>
internal sealed class OggStream(AudioClip clip) : IDisposable
{
    private const int MarginFrames = 4096;

    private readonly float[] decoded = new float[2048];
    // Kept, since the clip lets go of it once it plays from its decoded file.
    private readonly byte[] ogg = clip.Ogg;
    private VorbisReader reader = AudioClip.OpenReader(clip.Ogg);
    private long position;

    /// <summary>Fills the buffer from a frame of the clip on. What lies past the end is silence.</summary>
    public void Read(long frame, Span<float> stereo)
    {
        if (frame != position && frame < clip.Frames)
            Seek(frame);

        while (!stereo.IsEmpty && frame < clip.Frames && Decode(stereo.Length / Mixer.Channels) is > 0 and int frames)
        {
            int channels = reader.Channels;
            for (int i = 0; i < frames; i++)
            {
                stereo[2 * i] = decoded[i * channels];
                stereo[2 * i + 1] = decoded[i * channels + channels - 1];
            }

            stereo = stereo[(frames * Mixer.Channels)..];
        }

        stereo.Clear();
    }

    public void Dispose() => reader.Dispose();

    private int Decode(long wanted)
    {
        int channels = reader.Channels;
        int frames = reader.ReadSamples(decoded, 0, (int)Math.Min(wanted * channels, decoded.Length)) / channels;
        position += frames;
        return frames;
    }

    /// <summary>
    /// The decoder's own seeking can hang, so it is given a copy of the file that begins at a page shortly before the frame.
    /// It learns its position where that page ends, now and then a few milliseconds off: so ever earlier pages are tried,
    /// until two in a row find the same sound just before the frame.
    /// </summary>
    private void Seek(long frame)
    {
        float lastFound = float.NaN;
        var pages = OggPage.All(ogg).Where(page => page.BeginsWithPacket && page.EndFrame > 0).ToList();
        for (int i = pages.FindLastIndex(page => page.EndFrame < frame - MarginFrames); i > 0; i--)
        {
            Reopen([.. ogg.AsSpan(0, pages[0].Offset), .. ogg.AsSpan(pages[i].Offset)]);
            DecodeUpTo(frame - 1);
            Decode(1);
            if (position == frame && decoded[0] == lastFound)
                return;
            lastFound = decoded[0];
        }

        Reopen(ogg);
        DecodeUpTo(frame);
    }

    private void Reopen(byte[] file)
    {
        reader.Dispose();
        reader = AudioClip.OpenReader(file);
        position = 0;
    }

    private void DecodeUpTo(long frame)
    {
        while (position < frame && Decode(frame - position) > 0)
            position = reader.SamplePosition;
    }
}

using NVorbis;

namespace Dovrenna.Engine;

/// <summary>Decodes a clip piece by piece, as stereo.</summary>
internal sealed class OggStream(AudioClip clip) : IDisposable
{
    private readonly float[] decoded = new float[2048];
    private VorbisReader reader = clip.OpenReader();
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

    private void Seek(long frame)
    {
        // The decoder refuses a few positions near the edges of a page: land earlier and decode forward from there.
        const int stepBack = 4096;

        // Within the first page it lands off the mark without saying so, and decoding that little costs next to nothing.
        long landing = frame < 2 * Mixer.SampleRate ? 0 : frame;
        while (!TryLandOn(landing))
            landing = Math.Max(landing - stepBack, 0);

        position = landing;
        while (position < frame && Decode(frame - position) > 0)
            continue;
    }

    private bool TryLandOn(long frame)
    {
        if (frame == 0)
        {
            reader.Dispose();
            reader = clip.OpenReader();
            return true;
        }

        try
        {
            reader.SamplePosition = frame;
            return true;
        }
        catch (Exception fault) when (fault is InvalidDataException or InvalidOperationException or ArgumentException)
        {
            return false;
        }
    }
}

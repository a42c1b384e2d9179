using NVorbis;

namespace Dovrenna.Engine;

/// <summary>An Ogg Vorbis sound at the mixer's rate, kept compressed. A source streams it; a one-shot decodes it once.</summary>
public sealed class AudioClip
{
    private readonly Lazy<float[]> samples;

    /// <exception cref="InvalidDataException">The bytes are not such a sound.</exception>
    public AudioClip(string name, byte[] ogg)
    {
        Name = name;
        Ogg = ogg;
        samples = new Lazy<float[]>(DecodeWhole);
        try
        {
            using var reader = OpenReader(ogg);
            Frames = reader is { SampleRate: Mixer.SampleRate, Channels: 1 or 2 }
                ? reader.TotalSamples
                : throw new InvalidDataException($"\"{name}\" is not mono or stereo at {Mixer.SampleRate} Hz.");
        }
        catch (ArgumentException fault)
        {
            throw new InvalidDataException($"\"{name}\" is not Ogg Vorbis.", fault);
        }
    }

    public string Name { get; }

    public long Frames { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)((double)Frames / Mixer.SampleRate);

    /// <summary>The whole sound, left and right interleaved.</summary>
    public float[] Samples => samples.Value;

    internal byte[] Ogg { get; }

    internal static VorbisReader OpenReader(byte[] ogg) => new(new MemoryStream(ogg, writable: false), closeOnDispose: true);

    private float[] DecodeWhole()
    {
        var whole = new float[Frames * Mixer.Channels];
        using var stream = new OggStream(this);
        stream.Read(0, whole);
        return whole;
    }
}

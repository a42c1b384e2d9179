using NVorbis;

namespace Dovrenna.Engine;

/// <summary>An Ogg Vorbis sound at the mixer's rate, kept compressed. A source streams it; a one-shot decodes it once.</summary>
public sealed class AudioClip
{
    private readonly Lazy<float[]> samples;
    private Task? decodingAhead;
    private volatile short[]? decodedAhead;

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

    /// <summary>
    /// Decodes the whole clip on another thread. The decoder makes half a megabyte of garbage for each second of sound,
    /// which is better made at once than all through a song. Until that is done, the clip is streamed.
    /// </summary>
    internal Task DecodeAhead() => decodingAhead ??= Task.Run(() =>
    {
        var whole = new short[Frames * Mixer.Channels];
        var piece = new float[8192];
        using var stream = new OggStream(this);
        for (int start = 0; start < whole.Length; start += piece.Length)
        {
            stream.Read(start / Mixer.Channels, piece);
            for (int i = 0; i < Math.Min(piece.Length, whole.Length - start); i++)
                whole[start + i] = (short)MathF.Round(Math.Clamp(piece[i], -1, 1) * short.MaxValue);
        }

        decodedAhead = whole;
    });

    /// <summary>Fills the buffer from a frame on, with silence past the end. False while the clip has not been decoded ahead.</summary>
    internal bool TryReadDecoded(long frame, Span<float> stereo)
    {
        if (decodedAhead is not { } whole)
            return false;

        var rest = whole.AsSpan((int)Math.Min(frame, Frames) * Mixer.Channels);
        for (int i = 0; i < stereo.Length; i++)
            stereo[i] = i < rest.Length ? (float)rest[i] / short.MaxValue : 0;
        return true;
    }

    private float[] DecodeWhole()
    {
        var whole = new float[Frames * Mixer.Channels];
        using var stream = new OggStream(this);
        stream.Read(0, whole);
        return whole;
    }
}

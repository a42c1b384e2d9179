using NVorbis;

namespace Dovrenna.Engine;

/// <summary>
/// An Ogg Vorbis sound at the mixer's rate, kept compressed. A source streams it, from a decoded file once it has been decoded
/// ahead; a one-shot decodes it once.
/// </summary>
public sealed class AudioClip
{
    private const int PieceSamples = 8192;

    private readonly Lazy<short[]> pcm;
    private volatile byte[]? ogg;
    private Task? decodingAhead;
    private volatile short[]? inMemory;
    private volatile PcmStream? onDisk;

    /// <exception cref="InvalidDataException">The bytes are not such a sound.</exception>
    public AudioClip(string name, byte[] ogg)
    {
        Name = name;
        this.ogg = ogg;
        pcm = new Lazy<short[]>(DecodeWhole);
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

    internal byte[] Ogg => ogg ?? throw new InvalidOperationException($"\"{Name}\" plays from its decoded file.");

    /// <summary>The whole sound as 16-bit samples, left and right interleaved, made at the first use.</summary>
    internal short[] Pcm => pcm.Value;

    internal static VorbisReader OpenReader(byte[] ogg) => new(new MemoryStream(ogg, writable: false), closeOnDispose: true);

    /// <summary>
    /// Decodes the whole clip on another thread. The decoder makes half a megabyte of garbage for each second of sound,
    /// which is better made at once than all through a song. Until that is done, the clip is streamed.
    /// </summary>
    /// <param name="cacheFolder">Where the decoded sound is kept on disk; in memory without one, or when it cannot be written there.</param>
    internal Task DecodeAhead(string? cacheFolder) => decodingAhead ??= Task.Run(() =>
    {
        if (cacheFolder is not null && PcmCache.Open(this, cacheFolder) is { } file)
            onDisk = file;
        else
            inMemory = Pcm;
    });

    /// <summary>Fills the buffer from a frame on, with silence past the end. False while the clip has not been decoded ahead.</summary>
    internal bool TryReadDecoded(long frame, Span<float> stereo)
    {
        if (onDisk is { } file)
        {
            // The compressed sound is not needed again: this runs on the mixing thread, the only one that could still start to
            // stream the clip, and anything else that wants it whole reads the file.
            ogg = null;
            file.Read(frame, stereo);
            return true;
        }

        if (inMemory is not { } whole)
            return false;

        var rest = whole.AsSpan((int)Math.Min(frame, Frames) * Mixer.Channels);
        for (int i = 0; i < stereo.Length; i++)
            stereo[i] = i < rest.Length ? (float)rest[i] / short.MaxValue : 0;
        return true;
    }

    /// <summary>Decodes the whole clip, handing it over a piece at a time.</summary>
    internal void Decode(Action<ReadOnlySpan<short>> take)
    {
        long total = Frames * Mixer.Channels;
        var decoded = new float[PieceSamples];
        var piece = new short[PieceSamples];
        using var stream = new OggStream(this);
        for (long start = 0; start < total; start += PieceSamples)
        {
            stream.Read(start / Mixer.Channels, decoded);
            int count = (int)Math.Min(PieceSamples, total - start);
            for (int i = 0; i < count; i++)
                piece[i] = ToShort(decoded[i]);
            take(piece.AsSpan(0, count));
        }
    }

    private static short ToShort(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);

    private short[] DecodeWhole()
    {
        if (onDisk is { } file)
            return file.ReadAll();

        var whole = new short[Frames * Mixer.Channels];
        int at = 0;
        Decode(piece =>
        {
            piece.CopyTo(whole.AsSpan(at));
            at += piece.Length;
        });
        return whole;
    }
}

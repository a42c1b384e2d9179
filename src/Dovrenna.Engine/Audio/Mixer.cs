namespace Dovrenna.Engine;

/// <summary>Adds up all sound. Without an output it keeps time by the frames, and the game plays silently at the right speed.</summary>
public sealed class Mixer(AssetStore assets)
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    private const int BlockFrames = 480;
    private const int MostOneShots = 32;
    private const float LongestCueSeconds = 8;

    // Louder sums than this are rounded off instead of clipped.
    private const float Knee = 0.9f;

    private readonly List<Voice> voices = [];
    private readonly List<OneShot> oneShots = new(MostOneShots);
    private readonly float[] voiceBlock = new float[BlockFrames * Channels];
    private readonly float[] silentBlock = new float[BlockFrames * Channels];
    private AudioClip? expected;

    /// <summary>Raised on the mixing thread with everything that is put out.</summary>
    public event AudioTap? Tap;

    /// <summary>Raised on the game's thread when a one-shot begins.</summary>
    public event Action<AudioClip>? OneShotPlayed;

    public IAudioOutput? Output { get; set; }

    /// <summary>
    /// Where long clips are kept decoded, so that they stream from the disk instead of filling memory. Without one, or where it
    /// cannot be written, they are decoded into memory.
    /// </summary>
    public string? CacheFolder { get; set; }

    /// <summary>Decodes even when there is neither an output nor a tap, so that the spectrum is still real.</summary>
    public bool MixesUnheard { get; set; }

    public float Volume { get; set; } = 1;

    public bool Muted { get; set; }

    /// <summary>Frames put out since the start.</summary>
    public long FramesMixed { get; private set; }

    /// <summary>Frames heard when this game frame began: those put out, less those waiting in the device's buffer.</summary>
    public double FramesHeard { get; private set; }

    internal Lock Gate { get; } = new();

    internal bool AlwaysMixes => Output is not null || MixesUnheard;

    /// <summary>A shipped sound that the game cannot do without, by its name without ".ogg", such as "Sounds/Tick".</summary>
    /// <exception cref="MissingAssetException">There is no such sound, or it is damaged.</exception>
    public AudioClip Cue(string name) => assets.Cached(name, () => Load(name));

    /// <summary>As <see cref="Cue"/>, but null when the sound is missing or damaged.</summary>
    public AudioClip? Clip(string name)
    {
        try
        {
            return expected?.Name == name ? expected : Cue(name);
        }
        catch (MissingAssetException)
        {
            return null;
        }
    }

    /// <summary>Gets a long clip ready that is about to be played. It stays in memory until another is expected.</summary>
    public Task Expect(string name)
    {
        expected = Clip(name);
        return AlwaysMixes && expected is not null ? DecodeAhead(expected) : Task.CompletedTask;
    }

    /// <summary>Stops keeping a clip in memory.</summary>
    public void Release(AudioClip clip) => assets.Release<AudioClip>(clip.Name);

    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        lock (Gate)
        {
            if (oneShots.Count == MostOneShots)
                oneShots.RemoveAt(0);
            oneShots.Add(new OneShot(clip, volume, FramesMixed));
        }

        OneShotPlayed?.Invoke(clip);
    }

    /// <summary>For the output: fills a buffer with what comes next, left and right interleaved.</summary>
    public void Mix(Span<float> stereo)
    {
        for (int start = 0; start < stereo.Length; start += voiceBlock.Length)
            MixBlock(stereo.Slice(start, Math.Min(voiceBlock.Length, stereo.Length - start)));
    }

    /// <summary>Cues are kept in memory, since a one-shot can start at any moment; longer clips go to the cache.</summary>
    internal Task DecodeAhead(AudioClip clip) => clip.DecodeAhead(clip.Length < LongestCueSeconds ? null : CacheFolder);

    internal void Add(Voice voice)
    {
        if (!voices.Contains(voice))
            voices.Add(voice);
    }

    internal void Remove(Voice voice) => voices.Remove(voice);

    internal void BeginFrame(double seconds)
    {
        FramesHeard = Math.Max(FramesHeard, Output?.FramesHeard ?? FramesHeard + seconds * SampleRate);
        if (Output is null)
            PlayUnheard((long)FramesHeard);

        // Only the game's thread changes the list, so reading it here needs no lock.
        foreach (var voice in voices)
            voice.Hear(FramesHeard);
    }

    private static float Limit(float sample)
    {
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }

    private AudioClip Load(string name)
    {
        var clip = assets.Read(name + ".ogg", ogg => new AudioClip(name, ogg));

        // Decoding a cue at its first use would starve the device.
        if (AlwaysMixes && clip.Length < LongestCueSeconds)
            _ = Task.Run(() => clip.Pcm);
        return clip;
    }

    private void PlayUnheard(long until)
    {
        if (!MixesUnheard && Tap is null)
        {
            FramesMixed = Math.Max(FramesMixed, until);
            oneShots.Clear();
        }

        while (FramesMixed < until)
            MixBlock(silentBlock.AsSpan(0, (int)Math.Min(BlockFrames, until - FramesMixed) * Channels));
    }

    private void MixBlock(Span<float> block)
    {
        long first;
        block.Clear();
        lock (Gate)
        {
            first = FramesMixed;
            foreach (var voice in voices)
                voice.AddTo(block, first, voiceBlock.AsSpan(0, block.Length));
            for (int i = oneShots.Count - 1; i >= 0; i--)
            {
                if (!oneShots[i].AddTo(block, first))
                    oneShots.RemoveAt(i);
            }

            FramesMixed += block.Length / Channels;
        }

        float gain = Muted ? 0 : Volume;
        foreach (ref float sample in block)
            sample = Limit(sample * gain);
        Tap?.Invoke(block, first);
    }

    private readonly record struct OneShot(AudioClip Clip, float Volume, long StartFrame)
    {
        /// <summary>False once nothing of the sound is left.</summary>
        public bool AddTo(Span<float> block, long firstFrame)
        {
            var rest = Clip.Pcm.AsSpan((int)Math.Min(firstFrame - StartFrame, Clip.Frames) * Channels);
            float scale = Volume / short.MaxValue;
            for (int i = 0; i < Math.Min(rest.Length, block.Length); i++)
                block[i] += rest[i] * scale;
            return rest.Length > block.Length;
        }
    }
}

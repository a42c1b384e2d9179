namespace Dovrenna.Engine;

/// <summary>One clip being streamed. It is tied to the mixer's frame count, which gives both what to mix and what is heard.</summary>
internal sealed class Voice(Mixer mixer, AudioClip clip)
{
    private const int RecentFrames = 4096;

    private readonly float[] recent = new float[RecentFrames];
    private OggStream? stream;
    private bool running;
    private float appliedGain;

    // The clip's frame that is put out at the mixer's frame `anchor`. It grows past the length of a looping clip.
    private long cursor;
    private long anchor;
    private double heard;

    public bool Loop { get; set; }

    public float Gain { get; set; }

    public bool HasEnded => !Loop && heard >= clip.Frames;

    public bool IsPlaying => running && !HasEnded;

    public double Seconds => (Loop && clip.Frames > 0 ? heard % clip.Frames : Math.Min(heard, clip.Frames)) / Mixer.SampleRate;

    public void Run()
    {
        if (mixer.AlwaysMixes)
            _ = mixer.DecodeAhead(clip);

        lock (mixer.Gate)
        {
            if (running)
                return;

            running = true;
            anchor = mixer.FramesMixed;
            appliedGain = float.NaN;
            mixer.Add(this);
        }
    }

    public void Halt()
    {
        lock (mixer.Gate)
        {
            if (!running)
                return;

            running = false;
            cursor += mixer.FramesMixed - anchor;
            mixer.Remove(this);
        }
    }

    public void Seek(double seconds)
    {
        lock (mixer.Gate)
        {
            heard = cursor = Math.Clamp((long)Math.Round(seconds * Mixer.SampleRate), 0, clip.Frames);
            anchor = mixer.FramesMixed;
        }
    }

    /// <summary>After a start or a seek, the time holds still until the device's buffer has played out.</summary>
    public void Hear(double mixerFrame) => heard = Math.Max(heard, cursor + (mixerFrame - anchor));

    /// <summary>The left channel up to the moment being heard, oldest sample first.</summary>
    public void CopyRecent(Span<float> samples)
    {
        long first = (long)mixer.FramesHeard - samples.Length;
        for (int i = 0; i < samples.Length; i++)
            samples[i] = IsPlaying ? recent[(first + i) & (RecentFrames - 1)] : 0;
    }

    public void AddTo(Span<float> block, long mixerFrame, Span<float> scratch)
    {
        Decode(cursor + mixerFrame - anchor, scratch);

        // A change of volume is spread over the block, or it would click.
        int frames = block.Length / Mixer.Channels;
        float target = Gain;
        float from = float.IsNaN(appliedGain) ? target : appliedGain;
        for (int i = 0; i < frames; i++)
        {
            float gain = from + (target - from) * (i + 1) / frames;
            block[2 * i] += recent[(mixerFrame + i) & (RecentFrames - 1)] = scratch[2 * i] * gain;
            block[2 * i + 1] += scratch[2 * i + 1] * gain;
        }

        appliedGain = target;
    }

    private void Decode(long frame, Span<float> stereo)
    {
        while (Loop && clip.Frames > 0 && !stereo.IsEmpty)
        {
            frame %= clip.Frames;
            int length = (int)Math.Min(stereo.Length, (clip.Frames - frame) * Mixer.Channels);
            Read(frame, stereo[..length]);
            stereo = stereo[length..];
            frame = 0;
        }

        if (!stereo.IsEmpty)
            Read(frame, stereo);
    }

    private void Read(long frame, Span<float> stereo)
    {
        if (!clip.TryReadDecoded(frame, stereo))
        {
            (stream ??= new OggStream(clip)).Read(frame, stereo);
            return;
        }

        // The decoder is not needed again. It holds nothing but memory, and disposing of it here would allocate on the mixing thread.
        stream = null;
    }
}

using FftSharp;

namespace Dovrenna.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots. It stops when it is disabled.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;
    private bool paused;

    /// <summary>Giving the source another clip stops it.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field == value)
                return;

            Stop();
            voice = null;
            field = value;
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            voice?.Gain = field;
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            field = value;
            voice?.Loop = value;
        }
    }

    public bool IsPlaying => voice?.IsPlaying ?? false;

    /// <summary>
    /// The second of the clip that was being heard when this frame began; setting it seeks.
    /// While playing it never runs backwards, and it stays at the clip's length once that has run out.
    /// </summary>
    public double PlayTime
    {
        get => voice?.Seconds ?? 0;
        set
        {
            LoadedVoice?.Seek(value);
            Seeks++;
        }
    }

    /// <summary>Counts the jumps of <see cref="PlayTime"/>, so that a follower can tell a jump from playing.</summary>
    public int Seeks { get; private set; }

    private Voice? LoadedVoice => voice ??= Clip is null ? null : new Voice(World.Audio, Clip) { Gain = Volume, Loop = Loop };

    /// <summary>Starts at <see cref="PlayTime"/>; a source that is playing or has run out starts over.</summary>
    public void Play()
    {
        if (voice is { IsPlaying: true } or { HasEnded: true })
            PlayTime = 0;
        paused = false;
        LoadedVoice?.Run();
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;

        paused = true;
        voice?.Halt();
    }

    /// <summary>Goes on after <see cref="Pause"/>; does nothing to a source that is not paused.</summary>
    public void Resume()
    {
        if (paused)
            voice?.Run();
        paused = false;
    }

    /// <summary>Stops and rewinds.</summary>
    public void Stop()
    {
        paused = false;
        voice?.Halt();
        voice?.Seek(0);
        Seeks++;
    }

    /// <summary>Plays a sound over whatever else is playing, at this source's volume.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (clip is not null)
            World.Audio.PlayOneShot(clip, Volume * volume);
    }

    /// <summary>The strength of equal frequency bands in the left channel, through a triangle window. A full-scale tone gives about 1.</summary>
    /// <param name="bands">A power of two, at most 512, from 0 Hz to half the sample rate.</param>
    public void GetSpectrum(Span<float> bands)
    {
        int size = 2 * bands.Length;
        Span<float> samples = stackalloc float[size];
        Span<Complex> bins = stackalloc Complex[size];
        voice?.CopyRecent(samples);
        for (int i = 0; i < size; i++)
            bins[i] = samples[i] * (1 - Math.Abs(2.0 * i / size - 1));

        FFT.Forward(bins);
        for (int i = 0; i < bands.Length; i++)
            bands[i] = (float)bins[i].Magnitude * 4 / size;
    }

    protected override void OnDisable() => Stop();

    protected override void OnCloned() => (voice, paused) = (null, false);
}

/*
 * Lets SDL pull sound out of the mixer whenever the device runs low. Open creates the object, and
 * TryStart opens the stream, sets the clock and makes this the mixer's output. From then on SDL
 * calls OnHungry on its audio thread, which finds the object through a handle and passes the
 * request to Feed. Feed reports to the clock that FramesHeard reads.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Dovrenna.Desktop;

/// <summary>Plays the mixer on the system's sound device.</summary>
public sealed unsafe class SoundDevice : IAudioOutput, IDisposable
{
    private const int BytesPerFrame = Mixer.Channels * sizeof(float);

    private readonly Mixer mixer;
    /// <summary>
    /// Reused by the callback, so that mixing needs no new array. Its length is a whole number of
    /// frames.
    /// </summary>
    private readonly float[] buffer = new float[8192 * Mixer.Channels];
    private readonly long openedAt = Stopwatch.GetTimestamp();
    private GCHandle<SoundDevice> self;
    private SDL_AudioStream* stream;
    private PlaybackClock clock = new(0);

    private SoundDevice(Mixer mixer)
    {
        this.mixer = mixer;
        // SDL holds only a raw pointer, which the garbage collector does not see. The handle gives
        // that pointer and keeps the object alive until Dispose.
        self = new GCHandle<SoundDevice>(this);
    }

    public double FramesHeard => clock.FramesHeard(Seconds);

    private double Seconds => Stopwatch.GetElapsedTime(openedAt).TotalSeconds;

    /// <summary>Becomes the mixer's output. With no device it says so and gives null, and the mixer keeps time by itself.</summary>
    public static SoundDevice? Open(Mixer mixer, SoundOptions options, Log log)
    {
        // Ten milliseconds, so that a hit sounds as it is played.
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "480");
        QuietAlsa();
        var device = new SoundDevice(mixer);
        // The subsystem has to be up before Speaker can list the devices, so the order of these
        // operands matters.
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) && device.TryStart(AudioDevices.Speaker(options.Device, log)))
            return device;

        log.Warning($"There is no sound device, so the game plays silently ({SDL_GetError()}).");
        device.Dispose();
        return null;
    }

    public void Suspend(bool suspended) => _ = suspended ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        // The stream goes first, because its callback uses the handle. Freed the other way round,
        // a late request would look up a dead handle.
        SDL_DestroyAudioStream(stream);
        stream = null;
        self.Dispose();
    }

    // Left alone, it prints eight lines about a machine that has no sound card.
    private static void QuietAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint set))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    /// <summary>
    /// Rounds up to whole frames: at 8 bytes a frame, 9 bytes ask for 2. An exception must not
    /// leave this method, as native code is the caller.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnHungry(nint device, SDL_AudioStream* stream, int bytesWanted, int bytesInAll) =>
        GCHandle<SoundDevice>.FromIntPtr(device).Target.Feed(stream, (bytesWanted + BytesPerFrame - 1) / BytesPerFrame);

    private bool TryStart(SDL_AudioDeviceID id)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        // SDL opens the stream paused, so no request comes before the clock and the mixer's output
        // are set below.
        stream = SDL_OpenAudioDeviceStream(id, &format, &OnHungry, GCHandle<SoundDevice>.ToIntPtr(self));
        int bufferFrames;
        if (stream is null || !SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(stream), &format, &bufferFrames))
            return false;

        // The device counts its buffer at its own rate, which the query above has put into format.
        // 480 frames at 48000 are 441 at 44100. The long keeps the product from overflowing.
        clock = new PlaybackClock((int)((long)bufferFrames * Mixer.SampleRate / format.freq));
        mixer.Output = this;
        Suspend(false);
        return true;
    }

    private void Feed(SDL_AudioStream* hungry, int frames)
    {
        clock.NoteRequest(Seconds, frames);
        // A request larger than the buffer goes out in pieces: 10000 frames become 8192 and 1808.
        for (int left = frames * Mixer.Channels; left > 0; left -= buffer.Length)
        {
            var samples = buffer.AsSpan(0, Math.Min(left, buffer.Length));
            mixer.Mix(samples);
            fixed (float* first = samples)
                SDL_PutAudioStreamData(hungry, (nint)first, samples.Length * sizeof(float));
        }
    }
}

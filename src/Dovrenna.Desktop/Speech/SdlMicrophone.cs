/*
 * Records 16-bit mono sound from the chosen device through an SDL stream. Open starts the stream,
 * Read polls it until a whole block has gathered, and Close destroys it; the three share the
 * stream pointer. IsPresent works without a stream.
 */
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Dovrenna.Desktop;

public sealed unsafe class SdlMicrophone(SpeechOptions options, Log log) : IMicrophone
{
    private static readonly TimeSpan LongestStall = TimeSpan.FromSeconds(5);

    private SDL_AudioStream* stream;

    public bool IsPresent
    {
        get
        {
            using var devices = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_GetAudioRecordingDevices() : null;
            // The list is null when SDL cannot start or list devices, and null > 0 is false.
            return devices?.Count > 0;
        }
    }

    public bool Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_S16, channels = 1, freq = IMicrophone.SampleRate };
        // With no callback given, the sound waits in the stream until Read fetches it, converted
        // to this format.
        stream = SDL_OpenAudioDeviceStream(AudioDevices.Microphone(options.Microphone, log), &format, null, 0);
        if (stream is not null && SDL_ResumeAudioStreamDevice(stream))
            return true;

        log.Warning($"The microphone cannot be opened ({SDL_GetError()}).");
        return false;
    }

    public bool Read(Span<short> block)
    {
        int bytes = block.Length * sizeof(short);
        long start = Stopwatch.GetTimestamp();
        // The limit counts from the start of the call and not from the last sound that came, so a
        // block has to be shorter than 5 * 16000 = 80000 samples.
        while (SDL_GetAudioStreamAvailable(stream) < bytes)
        {
            if (Stopwatch.GetElapsedTime(start) > LongestStall)
                return false;
            Thread.Sleep(5);
        }

        fixed (short* first = block)
            return SDL_GetAudioStreamData(stream, (nint)first, bytes) == bytes;
    }

    public void Close()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
    }
}

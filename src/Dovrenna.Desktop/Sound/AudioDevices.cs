using SDL;
using static SDL.SDL3;

namespace Dovrenna.Desktop;

/// <summary>Finds a sound device by a part of its name. An empty or unknown name gives the system's own choice.</summary>
internal static class AudioDevices
{
    public static SDL_AudioDeviceID Speaker(string name, Log log) =>
        Named(name, SDL_GetAudioPlaybackDevices, log) ?? SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK;

    public static SDL_AudioDeviceID Microphone(string name, Log log) =>
        Named(name, SDL_GetAudioRecordingDevices, log) ?? SDL_AUDIO_DEVICE_DEFAULT_RECORDING;

    private static SDL_AudioDeviceID? Named(string name, Func<SDLArray<SDL_AudioDeviceID>?> list, Log log)
    {
        if (name.Length == 0)
            return null;

        using var devices = list();
        for (int i = 0; i < devices?.Count; i++)
        {
            if (SDL_GetAudioDeviceName(devices[i])?.Contains(name, StringComparison.OrdinalIgnoreCase) == true)
                return devices[i];
        }

        log.Warning($"No sound device is called \"{name}\", so the system's own is used.");
        return null;
    }
}

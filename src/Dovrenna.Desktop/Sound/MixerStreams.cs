using Dovrenna.Game.Services;

namespace Dovrenna.Desktop;

/// <summary>The game's own mixer is the music stream, and there is no other: the rest of the desktop keeps its sound.</summary>
public sealed class MixerStreams(Mixer mixer) : IAudioStreams
{
    public int GetStreamMaxVolume(int stream) => stream == SpeechRecognizerManager.STREAM_MUSIC ? 1 : 0;

    public void AdjustStreamVolume(int stream, int direction, int flags)
    {
        if (stream == SpeechRecognizerManager.STREAM_MUSIC)
            mixer.Muted = direction == SpeechRecognizerManager.ADJUST_MUTE;
    }
}

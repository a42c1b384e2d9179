namespace Dovrenna.Game.Services;

/// <summary>Feeds what a listener hears to a recording, until it is disposed.</summary>
public sealed class AudioInput : IDisposable
{
    private readonly Mixer mixer;
    private readonly AudioTap tap;

    public AudioInput(IRecording recording, RecordingClock clock, AudioListener listener)
    {
        tap = (stereo, firstFrame) => recording.CommitSamples(stereo, clock.PositionOf(firstFrame));
        mixer = listener.Mixer;
        mixer.Tap += tap;
    }

    public void Dispose() => mixer.Tap -= tap;
}

namespace Dovrenna.Game.Services;

/// <summary>Real time since a recording began, counted in the sound that was played, so that picture and sound cannot drift apart.</summary>
public sealed class RecordingClock(Mixer mixer)
{
    private readonly long start = (long)mixer.FramesHeard;

    public double Seconds => (mixer.FramesHeard - start) / Mixer.SampleRate;

    /// <summary>Turns the mixer's count of samples into the recording's.</summary>
    public long PositionOf(long mixerFrame) => mixerFrame - start;
}

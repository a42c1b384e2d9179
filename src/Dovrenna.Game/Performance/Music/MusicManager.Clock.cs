namespace Dovrenna.Game.Performance;

public sealed partial class MusicManager
{
    /// <summary>Milliseconds at the start of a clip during which the clock simply copies the sound.</summary>
    private const double SnapWindow = 1000;
    private const double MaxDrift = 105;

    // Tens of thousands of small steps add up to a song; single precision would let their rounding add up too.
    private double clock;
    private double soundTimeAtLastStep;
    private int seeksAtLastStep;

    /// <summary>The song clock, in milliseconds of music.</summary>
    public float musicPlayPosition
    {
        get => (float)clock;
        set => clock = value;
    }

    /// <summary>
    /// The simulation step, in seconds: while a song plays, how far its sound has advanced since the clock last stepped; otherwise the
    /// length of the last frame. No constant would do, since the frame rate changes.
    /// </summary>
    public float SimulationStep =>
        !audio.IsPlaying ? Time.UnscaledDelta
        : audio.Seeks != seeksAtLastStep ? 0
        : (float)Math.Max(0, audio.PlayTime - soundTimeAtLastStep);

    /// <summary>One step of the song clock.</summary>
    public void SongEventsManagement()
    {
        if (!audio.IsPlaying)
            return;

        audioPlayed = true;
        clock += 1000.0 * SimulationStep;
        NoteSoundTime();

        double sound = 1000 * soundTimeAtLastStep;
        if (sound < SnapWindow || Math.Abs(sound - clock) > MaxDrift)
            clock = sound;
    }

    private void RestartClock()
    {
        clock = 0;
        NoteSoundTime();
    }

    private void NoteSoundTime() => (soundTimeAtLastStep, seeksAtLastStep) = (audio.PlayTime, audio.Seeks);
}

namespace Dovrenna.Game.Stage;

/// <summary>Sound waves that leave a speaker together.</summary>
public sealed class SoundWaveMaster : GameComponent
{
    public required SoundWave[] soundWaves;

    /// <summary>None of the waves is running.</summary>
    public bool free => !Array.Exists(soundWaves, static wave => wave.start);

    public void StartWave()
    {
        foreach (var wave in soundWaves)
            wave.StartWave();
    }
}

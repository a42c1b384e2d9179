namespace Dovrenna.Workshop.Music;

/// <summary>A note, placed and measured in sixteenths.</summary>
/// <param name="Key">MIDI key: 60 is middle C.</param>
/// <param name="Velocity">0 to 1.</param>
public readonly record struct Note(double Step, double Steps, int Key, double Velocity)
{
    public const int StepsPerBeat = 4;
    public const int StepsPerBar = StepsPerBeat * SongForm.BeatsPerBar;

    public double Frequency => 440 * Math.Pow(2, (Key - 69) / 12.0);
}

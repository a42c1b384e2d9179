namespace Dovrenna.Workshop.Music;

/// <summary>The keys of the General MIDI drum kit that the scores use.</summary>
public enum Drum
{
    /// <summary>For an instrument that is one drum.</summary>
    Own = 0,
    Rim = 37,
    LowTom = 43,
    MidTom = 47,
    Crash = 49,
    HighTom = 50,
    Tambourine = 54,
    Cowbell = 56,
    HighBongo = 60,
    LowBongo = 61,
    MutedConga = 62,
    OpenConga = 63,
    LowConga = 64,
    HighTimbale = 65,
    LowTimbale = 66,
    HighAgogo = 67,
    LowAgogo = 68,
    Cabasa = 69,
    Maracas = 70,
    Claves = 75,
    WoodBlock = 76,
}

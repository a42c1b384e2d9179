namespace Dovrenna.Workshop.Music;

/// <summary>What a track is to the charts, the stage show and the mix.</summary>
public enum Role
{
    /// <summary>Chords and counter-melodies.</summary>
    Harmony,
    Melody,
    Bass,
    Kick,

    /// <summary>The backbeat. Its accents drive the camera.</summary>
    Snare,
    HiHat,
    Percussion,

    /// <summary>Risers, swells and crashes.</summary>
    Effect,
}

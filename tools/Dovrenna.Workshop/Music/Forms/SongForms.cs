/*
 * Holds the plans of the songs, whose sections SongForm lays end to end, so a changed bar count
 * moves all that follows. The list must stay below the songs, since static initialisers run in
 * textual order.
 */
using static Dovrenna.Workshop.Music.SectionKind;

namespace Dovrenna.Workshop.Music;

public static class SongForms
{
    /// <summary>
    /// 80 bars, or 320 beats, last 177.8 s; with the opening silence and the tail, the file has
    /// 182.8 s.
    /// </summary>
    public static SongForm Halvorine { get; } = new(
        "Halvorine", 108, "A minor",
        (Intro, 4), (Verse, 8), (Build, 4), (Chorus, 16), (Verse, 16), (Break, 8), (Build, 4), (Chorus, 16), (Outro, 4));

    public static SongForm Cindrovel { get; } = new(
        "Cindrovel", 96, "F minor",
        (Intro, 4), (Verse, 8), (Build, 4), (Chorus, 16), (Verse, 8), (Break, 4), (Build, 4), (Chorus, 16), (Outro, 4));

    public static SongForm Mavrelot { get; } = new(
        "Mavrelot", 128, "D major",
        (Intro, 4), (Verse, 16), (Build, 4), (Chorus, 16), (Verse, 16), (Break, 8), (Build, 8), (Chorus, 16), (Outro, 4));

    /// <summary>In the order of the catalogue.</summary>
    public static IReadOnlyList<SongForm> All { get; } = [Halvorine, Cindrovel, Mavrelot];
}

/*
 * Writes a song by laying text patterns on tracks, in overrides that DanceSong.Compose calls
 * section by section. The marimba has the tune in the intro, verse and build; the steel pan joins
 * it, takes over in the chorus and outro, and leaves the break to a flute. Harmonise comes first
 * in each section, since parts written with Hold, Comp or Pick name no chords of their own. Chorus
 * and Outro share Groove, and Congas serves several sections.
 */
namespace Dovrenna.Workshop.Music;

/// <summary>Tropical dembow: a steel pan that falls from the top of its phrase, over marimba and an off-beat guitar.</summary>
public sealed class HalvorineSong : DanceSong
{
    // Fmaj7 G6 Am7 Em7, Fmaj9 G6 Am7 C
    private const string ChorusChords = """
        F3 A3 C4 E4 | G3 B3 D4 E4 | G3 A3 C4 E4 | G3 B3 D4 E4 | A3 C4 E4 G4 | B3 D4 E4 G4 | A3 C4 E4 G4 | G3 C4 E4 G4
        """;

    /// <summary>
    /// The final E5 and G5 are a pickup to the A5 that opens bar 1, so the line leads back into
    /// itself when it is repeated.
    /// </summary>
    private const string Hook = """
        A5:3 G5:3 E5:2 C5:2 D5:2 E5:4      | -:2 D5:2 D5:2 B4:2 D5:3 E5:3 G5:2 |
        A5:3 G5:3 E5:2 C5:2 D5:2 E5:4      | -:2 G5:2 E5:2 D5:2 B4:6 -:2       |
        A5:3 G5:3 E5:2 C5:2 D5:2 E5:2 A5:2 | B5:3 A5:3 G5:2 D5:4 E5:2 G5:2     |
        C6:3 B5:3 A5:2 E5:2 G5:2 A5:4      | G5:3 E5:3 C5:4 -:2 E5:2 G5:2
        """;

    private const string CounterMelody = """
        C5:12 A4:4 | B4:12 G4:4 | A4:8 C5:8 | B4:8 G4:8 | A4:8 C5:8 | D5:8 B4:8 | E5:8 C5:8 | C5:8 G4:8
        """;

    /// <summary>
    /// The lengths 3, 3, 2 twice over put notes on steps 0, 3, 6, 8, 11 and 14: the strokes of
    /// Dembow plus the first and third beats. The line also tells equal chords apart. Bars 5 and 7
    /// of ChorusChords both hold A, C, E and G, and only the F1 here makes bar 5 an F chord.
    /// </summary>
    private const string ChorusBass = """
        F1:3 F1:3 C2:2 F1:3 F1:3 F2:2 | G1:3 G1:3 D2:2 G1:3 G1:3 B1:2 | A1:3 A1:3 E2:2 A1:3 A1:3 G1:2 | E2:3 E2:3 B1:2 E2:3 D2:3 G1:2 |
        F1:3 F1:3 C2:2 F1:3 F1:3 F2:2 | G1:3 G1:3 D2:2 G1:3 G1:3 B1:2 | A1:3 A1:3 E2:2 A1:3 A1:3 B1:2 | C2:3 C2:3 G1:2 C2:3 A1:3 G1:2
        """;

    // Am7 Dm7 Fmaj7 Em7
    private const string VerseChords = "G3 A3 C4 E4 | A3 C4 D4 F4 | F3 A3 C4 E4 | G3 B3 D4 E4";

    private const string VerseTune = """
        -:2 A4:2 C5:2 E5:3 E5:3 D5:2 C5:2 | D5:3 C5:3 A4:4 -:6           |
        -:2 A4:2 C5:2 E5:3 G5:3 E5:2 C5:2 | D5:3 E5:3 B4:4 -:6           |
        -:2 A4:2 C5:2 E5:3 E5:3 D5:2 C5:2 | D5:3 F5:3 A5:4 -:2 G5:2 F5:2 |
        E5:3 C5:3 A4:2 C5:2 D5:2 E5:4     | D5:3 B4:3 G4:4 -:6
        """;

    /// <summary>
    /// Fills the rests of VerseTune and has to follow it. Bar 2 of the tune ends at 3 + 3 + 4 = 10,
    /// and the answer starts on step 10. Bar 6 of the tune rests for just two steps, so the answer
    /// is silent there.
    /// </summary>
    private const string VerseAnswer = """
        -:16 | -:10 F5:2 E5:2 D5:2 | -:16 | -:10 G5:2 A5:2 B5:2 | A5:8 -:8 | -:16 | -:16 | -:10 B4:2 D5:2 E5:2
        """;

    private const string VerseBass = """
        A1:5 -:1 A1:2 -:3 A1:3 C2:2 | D2:5 -:1 D2:2 -:3 A1:3 G1:2 | F1:5 -:1 F1:2 -:3 C2:3 D2:2 | E2:5 -:1 E2:2 -:3 B1:3 G1:2
        """;

    // Dm7 Em7 F G
    private const string BuildChords = "F3 A3 C4 D4 | G3 B3 D4 E4 | A3 C4 F4 A4 | B3 D4 G4 B4";

    /// <summary>
    /// The last four steps rest, as WindUp silences that beat in any case.
    /// </summary>
    private const string BuildTune = """
        D5:3 D5:3 F5:2 D5:2 F5:2 A5:4 | E5:3 E5:3 G5:2 E5:2 G5:2 B5:4 | F5:3 F5:3 A5:2 F5:2 A5:2 C6:4 | B5:2 B5:2 G5:2 B5:2 D6:2 B5:2 -:4
        """;

    private const string BreakTune = """
        A5:6 G5:2 E5:8 | D5:6 E5:2 G5:8 | E5:6 D5:2 C5:4 A4:4 | B4:12 -:4 |
        A5:6 G5:2 E5:4 A5:4 | B5:6 A5:2 G5:8 | C6:6 B5:2 A5:4 E5:4 | G5:12 -:4
        """;

    /// <summary>
    /// Strokes on steps 3, 6, 11 and 14 all miss the beat, so they interlock with a kick on 0, 4, 8
    /// and 12.
    /// </summary>
    private const string Dembow = "...x..X....x..X.";
    /// <summary>
    /// The guitar, too, keeps off the four beats: it plays on steps 2, 6, 10 and 13.
    /// </summary>
    private const string Skank = "..X...x...X..x..";
    private const string Shake = "xoXo";

    private readonly Track kick, snare, clap, hat, shaker, hands;
    private readonly Track bass, pad, stabs, guitar, keys, arpeggio, strings, flute;
    private readonly Track pan, mallet, marimba, soloFlute;

    public HalvorineSong()
        : base(SongForms.Halvorine, swing: 0.012)
    {
        kick = Add(Role.Kick, DrumSynths.Kick(49, 14), new(-17.5));
        snare = Add(Role.Snare, DrumSynths.Snare(220, 30), new(-22, Reverb: 0.1));
        clap = Add(Role.Percussion, DrumSynths.Clap, new(-25, Reverb: 0.22));
        hat = Add(Role.HiHat, DrumSynths.ClosedHat, new(-31, Pan: -0.25));
        shaker = Add(Role.Percussion, Sampled.Kit, new(-29, Pan: 0.3, Reverb: 0.08));
        hands = Add(Role.Percussion, Sampled.Kit, new(-27, Reverb: 0.12));
        bass = Add(Role.Bass, Synths.RoundBass, new(-18, Duck: 0.7));
        pad = Add(Role.Harmony, Synths.WarmPad, new(-26, Duck: 0.6, Reverb: 0.3));
        stabs = Add(Role.Harmony, Synths.Pluck, new(-23.5, Duck: 0.25, Reverb: 0.25, Echo: 0.15));
        guitar = Add(Role.Harmony, Sampled.CleanGuitar, new(-25.5, Pan: -0.45, Duck: 0.3, Reverb: 0.2));
        keys = Add(Role.Harmony, Sampled.ElectricPiano, new(-24, Pan: 0.2, Duck: 0.2, Reverb: 0.3));
        arpeggio = Add(Role.Harmony, Sampled.Kalimba, new(-27, Pan: 0.5, Reverb: 0.25, Echo: 0.25));
        strings = Add(Role.Harmony, Sampled.Strings, new(-24.5, Pan: 0.15, Duck: 0.35, Reverb: 0.3));
        flute = Add(Role.Harmony, Sampled.Flute, new(-24, Pan: -0.3, Reverb: 0.3, Echo: 0.25));
        pan = Add(Role.Melody, Sampled.SteelPan, new(-17.5, Pan: -0.08, Duck: 0.15, Reverb: 0.22, Echo: 0.14));
        mallet = Add(Role.Melody, Synths.Mallet, new(-23, Pan: 0.1, Duck: 0.15, Reverb: 0.2, Echo: 0.15));
        marimba = Add(Role.Melody, Sampled.Marimba, new(-20, Pan: 0.15, Duck: 0.1, Reverb: 0.22, Echo: 0.14));
        // A second track for the same instrument as flute, with a louder, centred setting. The
        // other one answers from the side in the verse and chorus, while this one carries the tune
        // of the break.
        soloFlute = Add(Role.Melody, Sampled.Flute, new(-20.5, Reverb: 0.35, Echo: 0.25));
    }

    protected override Drum[] FillDrums => [Drum.HighTimbale, Drum.LowTimbale, Drum.LowConga];

    protected override void Intro(Passage bars)
    {
        Harmonise(bars, ChorusChords);
        pad.Hold(bars, 0.9);
        stabs.Comp(bars, "X-.x-.X-", 0.85);
        marimba.Play(bars, Hook, 0.85);
        shaker.Beat(bars, Shake, Drum.Maracas, 0.85);
        Congas(bars.From(2));
        kick.Beat(bars.From(2), "x.......", velocity: 0.9);
    }

    protected override void Verse(Passage bars, bool again)
    {
        Harmonise(bars, VerseChords);
        // Marks where the full beat starts: at once in the first verse, after four bars in a
        // repeat, which gives the song room to drop back after a chorus.
        var full = again ? bars.From(4) : bars;
        // Covers just the bars before full, so the two kick patterns never overlap. In the first
        // verse the count is 0 and this part has nothing to play.
        kick.Beat(bars.Take(bars.Bars - full.Bars), "X.......", velocity: 0.9);
        kick.Beat(full, FourOnTheFloor, velocity: 0.9);
        snare.Beat(bars, Dembow, velocity: 0.75);
        shaker.Beat(full, Shake, Drum.Maracas, 0.9);
        Congas(bars.From(4));
        bass.Play(bars, VerseBass, 0.9);
        guitar.Comp(full, Skank);
        pad.Hold(bars.From(4), 0.7);
        marimba.Play(bars, VerseTune);
        // The answer is held back for four bars the first time, as VerseTune is new then; a repeat
        // has it from the start.
        flute.Play(again ? bars : bars.From(4), VerseAnswer);
        if (!again)
            return;

        keys.Comp(bars, "X-----x---..x---", 0.85);
        hat.Beat(bars.From(8), "..X.");
        pan.Play(bars.From(8), VerseTune, 0.72);
        arpeggio.Pick(bars.From(12), "0.23.14.", octave: 1);
    }

    protected override void Build(Passage bars)
    {
        Harmonise(bars, BuildChords);
        kick.Beat(bars, FourOnTheFloor, velocity: 0.85);
        snare.Beat(bars.Take(2), "....X...", velocity: 0.7);
        shaker.Beat(bars, Shake, Drum.Maracas);
        // Three bars of roots, D, E and F, for the first three chords. The fourth chord, on G,
        // stays without bass while the roll reaches its peak.
        bass.Play(bars.Take(3), "D2:8 D2:8 | E2:8 E2:8 | F2:8 F2:8", 0.7);
        pad.Hold(bars);
        stabs.Comp(bars, "X-.x-.X-");
        strings.Hold(bars.From(2), 0.65, octave: 1);
        marimba.Play(bars, BuildTune);
        pan.Play(bars.From(2), BuildTune, 0.8);
    }

    protected override void Chorus(Passage bars, bool again)
    {
        Harmonise(bars, ChorusChords);
        Groove(bars);
        pan.Play(bars, Hook);
        mallet.Play(bars, Hook);
        // The marimba doubles the hook an octave below the pan and mallet. It waits for bar 8 in
        // the first chorus and plays from the start in later ones, as do the strings.
        marimba.Play(bars.From(again ? 0 : 8), Hook, 0.8, octave: -1);
        hat.Beat(bars.From(again ? 0 : 4), "o.X.o.Xo");
        guitar.Comp(bars.From(4), Skank, octave: 1);
        strings.Play(bars.From(again ? 0 : 8), CounterMelody);
        arpeggio.Pick(bars.From(again ? 8 : 12), "0123432123454321", octave: 1);
        // Steps 0, 3, 6, 10 and 12 make the son clave. It shares the hands track with the congas;
        // the drum argument chooses the sound for each call.
        hands.Beat(bars.From(12), "x..x..x...x.x...", Drum.Claves, 0.8);
        if (again)
            flute.Play(bars.From(8), CounterMelody, 0.9, octave: 1);
    }

    protected override void Break(Passage bars)
    {
        // The chorus chords return here, but without bass for four bars, so bars 2 and 4, which
        // have the same notes, sound alike until the pulse enters.
        Harmonise(bars, ChorusChords);
        pad.Hold(bars);
        keys.Comp(bars, "X-----x-----x---");
        soloFlute.Play(bars, BreakTune);
        arpeggio.Pick(bars, "0.2.3.4.", octave: 1);
        Congas(bars);
        var pulse = bars.From(4);
        kick.Beat(pulse, "X.......", velocity: 0.8);
        snare.Beat(pulse, "............X...", velocity: 0.6);
        shaker.Beat(pulse, Shake, Drum.Maracas, 0.8);
        // One root for each bar, F, G, A and C, in the order of the second half of ChorusChords.
        // The pulse starts at bar 4 so that they meet those chords.
        bass.Play(pulse, "F1:16 | G1:16 | A1:16 | C2:16", 0.65);
        strings.Play(pulse, CounterMelody, 0.8);
    }

    protected override void Outro(Passage bars)
    {
        Harmonise(bars, "F3 A3 C4 E4 | G3 B3 D4 E4");
        // ChorusBass would move on to A and E in its third and fourth bars, against the two chords
        // set above, so this section passes its own two-bar line: the first two bars of
        // ChorusBass.
        Groove(bars, "F1:3 F1:3 C2:2 F1:3 F1:3 F2:2 | G1:3 G1:3 D2:2 G1:3 G1:3 B1:2");
        guitar.Comp(bars, Skank);
        // The hook stops after three bars and the last bar gets a line of its own, which ends on
        // G5, one scale step below the A5 of ClosingHit. In an outro of four bars the two calls
        // meet without a gap or an overlap.
        pan.Play(bars.Take(3), Hook, 0.95);
        pan.Play(bars.Last(1), "B4:3 D5:3 E5:2 G5:3 E5:3 G5:2");
    }

    /// <summary>
    /// The song comes to rest on A minor. The kick and bass stop early, and the pan and mallet hold
    /// their A5 for the whole bar.
    /// </summary>
    protected override void ClosingHit(Passage bar)
    {
        Harmonise(bar, "A3 C4 E4 A4");
        kick.Beat(bar, "X...............");
        bass.Play(bar, "A1:8 -:8");
        pad.Hold(bar);
        keys.Hold(bar);
        stabs.Comp(bar, "X---............");
        pan.Play(bar, "A5:16");
        mallet.Play(bar, "A5:16");
    }

    /// <summary>
    /// The default bass line can be a parameter default because ChorusBass is a constant. A caller
    /// that sets other chords has to pass a line that fits them.
    /// </summary>
    private void Groove(Passage bars, string bassLine = ChorusBass)
    {
        kick.Beat(bars, FourOnTheFloor);
        snare.Beat(bars, Dembow);
        clap.Beat(bars, "......X.");
        shaker.Beat(bars, Shake, Drum.Maracas);
        Congas(bars);
        bass.Play(bars, bassLine);
        pad.Hold(bars);
        // The chords strike on steps 0, 3, 6, 8, 11 and 14, the same as the bass line, so a change
        // of rhythm belongs in both.
        stabs.Comp(bars, "X-.X-.X-x-.X-.X-");
    }

    /// <summary>
    /// The open and low patterns span two bars, the muted one a single bar, and no two drums share
    /// a step. On the last step of the second bar the low drum replaces the open one that ended the
    /// first.
    /// </summary>
    private void Congas(Passage bars)
    {
        hands.Beat(bars, "..x.......x.....", Drum.MutedConga);
        hands.Beat(bars, ".......x.......x.......x.o......", Drum.OpenConga);
        hands.Beat(bars, ".............x...............x.x", Drum.LowConga);
    }
}

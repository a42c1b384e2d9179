/*
 * Writes four short background pieces as notes in a score; ComposeAll returns them. Each piece has
 * its own method, which hands tempo, swing, chords and bass line to the shared constructor and
 * then adds drums, two backing parts and a tune. Parts that join late are written into
 * Whole.From(n), which moves the first bar but keeps the origin at bar 0, so their patterns stay
 * in step with those already playing.
 */
namespace Dovrenna.Workshop.Music;

/// <summary>Sixteen easy-going bars that lead back into themselves: eight of a tune, then eight in which a second player joins.</summary>
public sealed class MenuLoop : Score
{
    /// <summary>
    /// Bars 0 to 15, or 256 sixteenths. The progressions, bass lines and tunes run for 4 or 8 bars
    /// and so fit a whole number of times; one of 6 bars would be cut off during its third round,
    /// and the loop would not end on its last bar.
    /// </summary>
    private static readonly Passage Whole = new(0, 16);

    /// <summary>
    /// The three drum tracks are kept because Drums writes their rhythms after construction; the
    /// bass and the pad get their notes at once.
    /// </summary>
    private readonly Track kick;
    private readonly Track shaker;
    private readonly Track hands;

    private MenuLoop(double tempo, double swing, string chords, string bassLine)
        : base(tempo, swing)
    {
        kick = Add(Role.Kick, DrumSynths.Kick(50, 16), new(-21));
        shaker = Add(Role.Percussion, Sampled.Kit, new(-31, Pan: 0.3, Reverb: 0.1));
        hands = Add(Role.Percussion, Sampled.Kit, new(-27, Pan: -0.1, Reverb: 0.2));
        // Has to come before Hold below and before the Comp and Pick calls of the pieces: they
        // look up each bar's chord in the score, and a bar without one throws.
        Harmonise(Whole, chords);
        Add(Role.Bass, Synths.RoundBass, new(-20.5, Duck: 0.5)).Play(Whole, bassLine);
        // Hold strikes each chord once, at the start of its bar, and lets it sound for 0.92 of 16
        // sixteenths.
        Add(Role.Harmony, Synths.WarmPad, new(-29, Duck: 0.35, Reverb: 0.35)).Hold(Whole);
    }

    /// <summary>
    /// The time of step 256, just after the last bar. That step is even, so swing adds nothing: at
    /// tempo 80 a sixteenth lasts 0.1875 seconds and the loop 48.
    /// </summary>
    public double Seconds => TimeOf(Whole.EndStep);

    public static IReadOnlyList<MenuLoop> ComposeAll() => [Zouk(), Reggae(), Afrobeat(), Biguine()];

    /// <summary>C major: Fmaj9 Em7 Dm9 C6, Fmaj9 Em7 Dm7 G.</summary>
    private static MenuLoop Zouk()
    {
        // Rests count towards a bar, which must hold 16 sixteenths or Notation throws: the first
        // bass bar is 6 + 2 + 4 + 2 + 2.
        var loop = new MenuLoop(
            92,
            0.012,
            "A3 C4 E4 G4 | G3 B3 D4 E4 | F3 A3 C4 E4 | G3 A3 C4 E4 | A3 C4 E4 G4 | G3 B3 D4 E4 | F3 A3 C4 D4 | G3 B3 D4 G4",
            """
            F1:6 C2:2 F2:4 -:2 F2:2 | E2:6 B1:2 E2:4 -:2 E2:2 | D2:6 A1:2 D2:4 -:2 B1:2 | C2:6 G1:2 C2:4 -:2 G1:2 |
            F1:6 C2:2 F2:4 -:2 F2:2 | E2:6 B1:2 E2:4 -:2 E2:2 | D2:6 A1:2 D2:4 -:2 A1:2 | G1:6 D2:2 G1:4 -:2 G1:2
            """);
        loop.Drums("X.......X.......", "xoxo", (Drum.Rim, "...x..X....x..X."), (Drum.OpenConga, "..........o....x"));
        // The strokes fall on sixteenths 0, 6 and 11 and are written 6, 4 and 3 long, since each
        // "-" lengthens the stroke before it.
        loop.Backing(Sampled.ElectricPiano, -0.2).Comp(Whole, "X-----x---.x--..", 0.85);
        loop.Backing(Sampled.MutedGuitar, 0.5, -29).Pick(Whole.From(4), "0.23.20.");
        loop.Tune(Sampled.SteelPan, Sampled.Vibraphone, """
            -:2 E5:2 G5:2 A5:4 G5:2 E5:4 | D5:6 B4:2 G4:4 -:4 | -:2 D5:2 F5:2 A5:4 F5:2 E5:4 | G5:6 E5:2 C5:4 -:4 |
            -:2 E5:2 G5:2 A5:4 C6:2 A5:4 | B5:6 G5:2 E5:4 -:4 | F5:3 E5:3 D5:2 A4:4 C5:4     | D5:8 -:8
            """);
        return loop;
    }

    /// <summary>G major: G Bm7 C D, Em7 Bm7 Am7 D.</summary>
    private static MenuLoop Reggae()
    {
        // A swing of 0.04 puts each odd sixteenth 0.2275 seconds after the even one before it and
        // 0.1475 before the next.
        var loop = new MenuLoop(
            80,
            0.04,
            "B3 D4 G4 | B3 D4 F#4 | C4 E4 G4 | A3 D4 F#4 | B3 E4 G4 | B3 D4 F#4 | C4 E4 A4 | A3 D4 F#4",
            """
            G1:3 G1:1 B1:2 D2:2 -:2 D2:2 B1:2 G1:2 | B1:3 B1:1 D2:2 F#2:2 -:4 B1:4 |
            C2:3 C2:1 E2:2 G2:2 -:2 G2:2 E2:2 C2:2 | D2:3 D2:1 A1:2 D2:2 -:4 D2:4  |
            E2:3 E2:1 B1:2 E2:2 -:2 G2:2 E2:2 D2:2 | B1:3 B1:1 D2:2 F#2:2 -:4 B1:4 |
            A1:3 A1:1 C2:2 E2:2 -:2 E2:2 C2:2 A1:2 | D2:3 D2:1 A1:2 D2:2 -:4 A1:4
            """);
        loop.Drums("....X.......X...", "xoXo", (Drum.Rim, "....X.......X..o"), (Drum.HighBongo, ".......o..x....."));
        loop.Backing(Sampled.CleanGuitar, -0.4).Comp(Whole, "..X.");
        // These strokes fall on odd sixteenths, the ones that swing delays, and so miss the
        // guitar's, which come on the third of each beat.
        loop.Backing(Sampled.Organ, 0.4, -28).Comp(Whole.From(4), ".x.x", octave: -1);
        loop.Tune(Sampled.Harmonica, Sampled.Marimba, """
            -:4 B4:2 D5:2 E5:2 D5:6 | F#5:4 D5:2 B4:6 -:4 | -:4 C5:2 E5:2 G5:2 E5:6 | F#5:3 E5:1 D5:8 -:4 |
            -:4 E5:2 G5:2 A5:2 G5:6 | F#5:4 D5:2 B4:6 -:4 | C5:4 E5:2 D5:2 C5:2 B4:2 A4:4 | A4:8 -:8
            """);
        return loop;
    }

    /// <summary>E minor: Em9 Cmaj9 Am7 Bm7.</summary>
    private static MenuLoop Afrobeat()
    {
        // Four bars of chords and bass go round four times, while the tune below takes eight bars:
        // bar 6 gets chord 6 % 4 = 2.
        var loop = new MenuLoop(
            100,
            0.016,
            "G3 B3 D4 F#4 | G3 B3 D4 E4 | G3 A3 C4 E4 | F#3 A3 B3 D4",
            "E2:3 E2:3 -:4 B1:2 D2:2 E2:2 | C2:3 C2:3 -:4 G1:2 C2:2 B1:2 | A1:3 A1:3 -:4 E2:2 C2:2 A1:2 | B1:3 B1:3 -:4 F#2:2 B1:2 D2:2");
        loop.Drums("X.....x.X.......", "Xoxo", (Drum.Rim, "...x..x...x.x..."), (Drum.LowConga, ".......x......xo"));
        // The digits last 3, 3, 2, 3, 3 and 2 sixteenths. Those on 0 and 8 start a beat and get
        // full velocity, the others 0.85.
        loop.Backing(Sampled.NylonGuitar, -0.35).Pick(Whole, "0--2--3-1--2--3-");
        loop.Backing(Synths.Pluck, 0.3, -28).Comp(Whole.From(4), "...x-.x-......x-");
        loop.Tune(Sampled.Kalimba, Sampled.Flute, """
            B4:3 E5:3 G5:2 F#5:2 E5:2 B4:4 | -:2 E5:2 G5:2 B5:4 G5:2 E5:4 | A5:3 G5:3 E5:2 C5:2 E5:2 G5:4 | F#5:3 D5:3 B4:6 -:4 |
            B4:3 E5:3 G5:2 F#5:2 G5:2 B5:4 | -:2 C6:2 B5:2 G5:4 E5:2 G5:4 | E5:3 C5:3 A4:2 C5:2 D5:2 E5:4 | D5:3 F#5:3 B4:6 -:4
            """);
        return loop;
    }

    /// <summary>F major: F6 Dm7 Gm7 C7, Am7 Dm7 Gm7 C7.</summary>
    private static MenuLoop Biguine()
    {
        var loop = new MenuLoop(
            112,
            0.008,
            "A3 C4 D4 F4 | A3 C4 D4 F4 | G3 Bb3 D4 F4 | G3 Bb3 C4 E4 | G3 A3 C4 E4 | A3 C4 D4 F4 | G3 Bb3 D4 F4 | G3 Bb3 C4 E4",
            """
            F2:5 -:1 C2:2 F2:4 C2:4 | D2:5 -:1 A1:2 D2:4 A1:4 | G1:5 -:1 D2:2 G1:4 Bb1:4 | C2:5 -:1 G1:2 C2:4 Bb1:4 |
            A1:5 -:1 E2:2 A1:4 C2:4 | D2:5 -:1 A1:2 D2:4 A1:4 | G1:5 -:1 D2:2 G1:4 Bb1:4 | C2:5 -:1 G1:2 C2:4 E2:4
            """);
        loop.Drums("X...x...X...x...", "Xoxx", (Drum.WoodBlock, "x.oo.oo."), (Drum.OpenConga, "......x.......xx"));
        loop.Backing(Sampled.NylonGuitar, -0.4).Comp(Whole, "X-.x-.x-..X-.x-.", 0.85);
        // These chords have four keys, so digit 4 wraps to the lowest key an octave up. With
        // octave 1 added, A3 (57) becomes 81.
        loop.Backing(Sampled.Piano, 0.35, -27).Pick(Whole.From(4), "0.23.42.", octave: 1);
        loop.Tune(Sampled.Flute, Sampled.SteelPan, """
            C5:2 F5:1 A5:3 F5:2 A5:2 G5:2 F5:4   | D5:3 F5:3 A5:6 -:4 | Bb5:2 A5:1 G5:3 D5:2 F5:2 G5:2 Bb5:4 | G5:3 E5:3 C5:6 -:4 |
            E5:2 A5:1 C6:3 A5:2 C6:2 Bb5:2 A5:4 | F5:3 A5:3 D6:6 -:4 | Bb5:2 G5:1 D5:3 F5:2 Bb5:2 A5:2 G5:4 | E5:3 G5:3 C5:6 -:4
            """);
        return loop;
    }

    private void Drums(string kicks, string shakes, (Drum Drum, string Rhythm) main, (Drum Drum, string Rhythm) later)
    {
        // Without a drum argument the key is Drum.Own, as the kick's instrument is a single drum;
        // the kit tracks need a key for each rhythm.
        kick.Beat(Whole, kicks);
        shaker.Beat(Whole, shakes, Drum.Cabasa);
        hands.Beat(Whole, main.Rhythm, main.Drum);
        // Written on top of the main rhythm in the same track, which goes on to the end.
        hands.Beat(Whole.From(4), later.Rhythm, later.Drum);
        // Plain strokes at 0.7 give a velocity of 0.8 * 0.7 = 0.56. They share the shaker's track,
        // and so its level and pan.
        shaker.Beat(Whole.From(12), "..x.", Drum.Tambourine, 0.7);
    }

    /// <summary>
    /// The new track is empty until the caller chains Comp or Pick onto it.
    /// </summary>
    private Track Backing(Instrument instrument, double pan, double level = -24) =>
        Add(Role.Harmony, instrument, new(level, pan, Duck: 0.15, Reverb: 0.25, Echo: 0.1));

    private void Tune(Instrument first, Instrument second, string melody)
    {
        Add(Role.Melody, first, new(-21, Pan: 0.1, Reverb: 0.3, Echo: 0.2)).Play(Whole, melody, 0.85);
        // Bar 8 is 8 % 8 = 0 in the melody, so the second player begins the tune just as the first
        // repeats it, an octave lower.
        Add(Role.Melody, second, new(-25, Pan: -0.25, Reverb: 0.3, Echo: 0.15)).Play(Whole.From(8), melody, 0.85, octave: -1);
    }
}

/*
 * Writes a song as text patterns on tracks, filled in by overrides that DanceSong.Compose calls
 * for each section. The pan has the tune in the intro, verse and build, a synth lead and a trumpet
 * an octave below take the chorus, and the trumpet is left alone with the tune in the break.
 * Harmonise sets the chords before Hold, Comp and Pick use them. Groove holds the beat that Chorus
 * and Outro share, while Iron and Congas are smaller layers that other sections use as well.
 */
namespace Dovrenna.Workshop.Music;

/// <summary>Carnival soca: a trumpet call that climbs by sequence, with pans, brass and the iron of a road march.</summary>
public sealed class MavrelotSong : DanceSong
{
    // D G Em7 A, F#m7 Bm7 G A
    private const string ChorusChords = """
        A3 D4 F#4 A4 | B3 D4 G4 B4 | B3 D4 E4 G4 | A3 C#4 E4 A4 | A3 C#4 E4 F#4 | B3 D4 F#4 A4 | B3 D4 G4 B4 | A3 C#4 E4 A4
        """;

    /// <summary>
    /// Bar 3 repeats bar 1 one scale step lower, in the same rhythm, and bar 5 starts like bar 1
    /// but climbs on to C#6. A change to bar 1 should be carried into both.
    /// </summary>
    private const string Hook = """
        F#5:2 A5:2 A5:2 F#5:1 A5:3 B5:2 A5:2 F#5:2 | G5:3 B5:3 G5:2 D5:4 -:4       |
        E5:2 G5:2 G5:2 E5:1 G5:3 A5:2 G5:2 E5:2    | C#5:3 E5:3 A5:2 E5:4 -:4      |
        F#5:2 A5:2 A5:2 F#5:1 A5:3 C#6:2 B5:2 A5:2 | B5:3 D6:3 B5:2 F#5:4 -:2 A5:2 |
        B5:2 B5:2 A5:2 G5:2 B5:3 A5:3 G5:2         | E5:3 F#5:3 G5:2 A5:2 A5:2 -:4
        """;

    /// <summary>
    /// Placed in the rests of Hook. In bar 6 the hook is silent for steps 12 and 13 only, before
    /// its pickup, so the answer is a single D5 of two steps. In bars 2 and 4 the rest is four
    /// steps long, and the answer enters one step ahead of it, at 11.
    /// </summary>
    private const string HookAnswer = """
        -:16 | -:11 B4:1 D5:2 B4:2 | -:16 | -:11 A4:1 C#5:2 E5:2 | -:16 | -:12 D5:2 -:2 | -:16 | -:12 C#5:1 D5:1 E5:2
        """;

    private const string CounterMelody = "D5:8 F#5:8 | G5:8 B4:8 | B4:8 D5:8 | E5:8 C#5:8 | C#5:8 E5:8 | F#5:8 D5:8 | D5:16 | C#5:8 E5:8";

    /// <summary>
    /// Each bar opens on the root of its chord: D, G, E, A, F#, B, G, A. The last bar ends with B1
    /// and C#2, which climb to the D2 of bar 1.
    /// </summary>
    private const string ChorusBass = """
        D2:2 D2:1 -:3 A1:2 -:2 D2:2 F#2:2 D2:2     | G1:2 G1:1 -:3 D2:2 -:2 G2:2 D2:2 B1:2 |
        E2:2 E2:1 -:3 B1:2 -:2 E2:2 G2:2 E2:2      | A1:2 A1:1 -:3 E2:2 -:2 A1:2 C#2:2 E2:2 |
        F#2:2 F#2:1 -:3 C#2:2 -:2 F#2:2 E2:2 C#2:2 | B1:2 B1:1 -:3 F#2:2 -:2 B1:2 D2:2 A1:2 |
        G1:2 G1:1 -:3 D2:2 -:2 G2:2 D2:2 B1:2      | A1:2 A1:1 -:3 E2:2 -:2 A1:2 B1:2 C#2:2
        """;

    // D Bm G A
    private const string VerseChords = "F#3 A3 D4 F#4 | F#3 B3 D4 F#4 | G3 B3 D4 G4 | E3 A3 C#4 E4";

    private const string VerseTune = """
        A4:2 D5:2 F#5:3 D5:3 F#5:2 E5:2 D5:2 | F#5:3 D5:3 B4:4 -:6            |
        B4:2 D5:2 G5:3 D5:3 G5:2 F#5:2 G5:2  | A5:3 E5:3 C#5:4 -:6            |
        A4:2 D5:2 F#5:3 D5:3 F#5:2 E5:2 D5:2 | F#5:3 A5:3 B5:4 -:2 A5:2 F#5:2 |
        G5:3 G5:3 F#5:2 E5:2 D5:2 B4:4       | C#5:3 A4:3 E5:4 -:6
        """;

    /// <summary>
    /// Starts on step 10, where bars 2, 4 and 8 of VerseTune end (3 + 3 + 4 = 10). Bar 6 of the
    /// tune has a pickup instead of a long rest, so there is no answer there.
    /// </summary>
    private const string VerseAnswer = """
        -:16 | -:10 F#4:1 A4:1 B4:2 B4:2 | -:16 | -:10 E4:1 G4:1 A4:2 A4:2 | -:16 | -:16 | -:16 | -:10 A4:2 B4:2 C#5:2
        """;

    private const string VerseBass = """
        D2:3 -:3 D2:2 -:2 A1:2 -:2 D2:2 | B1:3 -:3 B1:2 -:2 F#2:2 -:2 A1:2 |
        G1:3 -:3 G1:2 -:2 D2:2 -:2 G1:2 | A1:3 -:3 A1:2 -:2 E2:2 -:2 C#2:2
        """;

    // Em F#m G A
    private const string BuildChords = "G3 B3 E4 G4 | A3 C#4 F#4 A4 | B3 D4 G4 B4 | C#4 E4 A4 C#5";

    /// <summary>
    /// Bars 1 to 3 play one figure on E, F# and G, following the rising chords. The last beat is
    /// left free for the stop that WindUp makes.
    /// </summary>
    private const string BuildTune = """
        E5:2 E5:2 G5:2 E5:2 B5:4 G5:4 | F#5:2 F#5:2 A5:2 F#5:2 C#6:4 A5:4 | G5:2 G5:2 B5:2 G5:2 D6:4 B5:4 | A5:2 A5:2 A5:2 B5:2 C#6:4 -:4
        """;

    // Bm7 G D A
    private const string BreakChords = "F#3 A3 B3 D4 | G3 B3 D4 G4 | F#3 A3 D4 F#4 | E3 A3 C#4 E4";

    private const string BreakTune = """
        F#4:4 B4:4 D5:6 C#5:2 | B4:12 -:4 | A4:4 D5:4 F#5:6 E5:2 | E5:12 -:4 |
        F#5:4 D5:4 B4:6 D5:2 | G5:6 F#5:2 D5:8 | F#5:4 A5:4 F#5:4 D5:4 | E5:12 -:4
        """;

    private const string Backbeat = "....X.......X...";
    /// <summary>
    /// The strokes come in pairs on the second and third sixteenth of each beat, so the guitar
    /// never plays together with the kick.
    /// </summary>
    private const string Strum = ".xX..xX..xX..xX.";

    private readonly Track kick, clap, snare, hat, openHat, iron, hands;
    private readonly Track bass, pad, chords, guitar, organ, brass, strings, arpeggio;
    private readonly Track trumpet, lead, pan;

    public MavrelotSong()
        : base(SongForms.Mavrelot, swing: 0.006)
    {
        kick = Add(Role.Kick, DrumSynths.Kick(55, 17), new(-17.5));
        // The clap has the snare role here, as it plays the backbeat on beats two and four; the
        // snare drum below is added as percussion and plays the syncopated figures.
        clap = Add(Role.Snare, DrumSynths.Clap, new(-23.5, Reverb: 0.2));
        snare = Add(Role.Percussion, DrumSynths.Snare(294, 42), new(-24.5, Pan: 0.1, Reverb: 0.1));
        hat = Add(Role.HiHat, DrumSynths.ClosedHat, new(-31, Pan: -0.3));
        openHat = Add(Role.Percussion, DrumSynths.OpenHat, new(-29, Pan: 0.2));
        iron = Add(Role.Percussion, Sampled.Kit, new(-30, Pan: 0.3, Reverb: 0.12));
        hands = Add(Role.Percussion, Sampled.Kit, new(-28, Pan: -0.2, Reverb: 0.1));
        bass = Add(Role.Bass, Synths.BounceBass, new(-18.5, Duck: 0.65));
        pad = Add(Role.Harmony, Synths.WarmPad, new(-26, Duck: 0.6, Reverb: 0.3));
        chords = Add(Role.Harmony, Synths.BrightChords, new(-23.5, Duck: 0.5, Reverb: 0.2));
        guitar = Add(Role.Harmony, Sampled.CleanGuitar, new(-25.5, Pan: -0.5, Duck: 0.2, Reverb: 0.15));
        organ = Add(Role.Harmony, Sampled.Organ, new(-27, Pan: 0.45, Duck: 0.3, Reverb: 0.2));
        brass = Add(Role.Harmony, Sampled.Brass, new(-22.5, Pan: 0.25, Reverb: 0.22, Echo: 0.12));
        strings = Add(Role.Harmony, Sampled.Strings, new(-25.5, Pan: -0.2, Duck: 0.4, Reverb: 0.3));
        arpeggio = Add(Role.Harmony, Synths.Pluck, new(-27, Duck: 0.3, Reverb: 0.25, Echo: 0.3));
        trumpet = Add(Role.Melody, Sampled.Trumpet, new(-19.5, Pan: -0.1, Duck: 0.1, Reverb: 0.25, Echo: 0.1));
        lead = Add(Role.Melody, Synths.Lead, new(-20.5, Duck: 0.2, Reverb: 0.22, Echo: 0.16));
        pan = Add(Role.Melody, Sampled.SteelPan, new(-19.5, Pan: 0.12, Duck: 0.1, Reverb: 0.22, Echo: 0.1));
    }

    /// <summary>
    /// The digits 0, 1 and 2 of the shared fills select these drums in this order, so it has to run
    /// from high to low.
    /// </summary>
    protected override Drum[] FillDrums => [Drum.HighTimbale, Drum.LowTimbale, Drum.MidTom];

    protected override void Intro(Passage bars)
    {
        Harmonise(bars, ChorusChords);
        Iron(bars);
        chords.Comp(bars, "X-.X-.X-", 0.9);
        pad.Hold(bars, 0.8);
        pan.Play(bars, Hook, 0.9);
        kick.Beat(bars.From(2), FourOnTheFloor, velocity: 0.8);
    }

    protected override void Verse(Passage bars, bool again)
    {
        Harmonise(bars, VerseChords);
        kick.Beat(bars, FourOnTheFloor, velocity: 0.9);
        clap.Beat(bars, Backbeat, velocity: 0.8);
        hat.Beat(bars, "o.Xo");
        snare.Beat(bars.From(4), "...x..X.", velocity: 0.8);
        Congas(bars.From(again ? 0 : 4));
        Iron(bars.From(12));
        bass.Play(bars, VerseBass, 0.92);
        // Guitar and organ trade places. In the first verse the guitar plays from the start and
        // the organ joins at bar 8; in a repeat the organ opens and the guitar waits for four
        // bars.
        guitar.Comp(bars.From(again ? 4 : 0), Strum);
        organ.Comp(bars.From(again ? 0 : 8), "..X-..x-..X-.xx.");
        brass.Play(bars.From(again ? 0 : 8), VerseAnswer, 0.9);
        pad.Hold(bars.From(8), 0.75);
        pan.Play(bars, VerseTune);
        if (!again)
            return;

        // The trumpet supports the pan an octave below, and only from bar 8 of a repeated verse,
        // so that the brass does not give away the chorus early.
        trumpet.Play(bars.From(8), VerseTune, 0.72, octave: -1);
        arpeggio.Pick(bars.From(12), "0.21.32.", octave: 1);
    }

    protected override void Build(Passage bars)
    {
        Harmonise(bars, BuildChords);
        // Counted from the end, so that the cowbell, chords and trumpet enter four bars before the
        // chorus however long the build is. BuildTune has four bars, so the trumpet plays it once.
        var climax = bars.Last(4);
        kick.Beat(bars, FourOnTheFloor, velocity: 0.85);
        // The parts drop out by distance from the end: the clap two bars before it, the bass one
        // bar before it. What remains is the kick, the chords and the tune over the snare roll.
        clap.Beat(bars.Take(bars.Bars - 2), Backbeat, velocity: 0.8);
        Iron(climax);
        bass.Play(bars.Take(bars.Bars - 1), "E2:6 E2:6 E2:4 | F#2:6 F#2:6 F#2:4 | G2:6 G2:6 G2:4 | A2:6 A2:6 A2:4", 0.7);
        pad.Hold(bars);
        chords.Comp(climax, "X-.X-.X-");
        arpeggio.Pick(bars, "0123");
        pan.Play(bars, BuildTune);
        trumpet.Play(climax, BuildTune, 0.85, octave: -1);
    }

    protected override void Chorus(Passage bars, bool again)
    {
        Harmonise(bars, ChorusChords);
        Groove(bars, ChorusBass);
        lead.Play(bars, Hook);
        trumpet.Play(bars, Hook, octave: -1);
        // The pan waits for bar 8 in the first chorus and doubles the lead from the start in later
        // ones. The iron, too, comes in earlier there, at bar 0 and not at bar 4.
        pan.Play(bars.From(again ? 0 : 8), Hook, 0.85);
        brass.Play(bars, HookAnswer);
        guitar.Comp(bars.From(4), Strum);
        Iron(bars.From(again ? 0 : 4));
        strings.Play(bars.From(8), CounterMelody);
        arpeggio.Pick(bars.From(again ? 8 : 12), "0213243102132431", octave: 1);
        hands.Beat(bars.From(12), "xoXo", Drum.Tambourine, 0.8);
    }

    protected override void Break(Passage bars)
    {
        Harmonise(bars, BreakChords);
        pad.Hold(bars);
        arpeggio.Pick(bars, "0.21.32.", octave: 1);
        trumpet.Play(bars, BreakTune, 0.88);
        Congas(bars);
        // The first four bars have neither kick nor bass, only pad, arpeggio, congas and trumpet.
        // The second half brings back a slow pulse, which prepares the return of the beat.
        var pulse = bars.From(4);
        strings.Hold(pulse, 0.6, octave: 1);
        kick.Beat(pulse, "X.......", velocity: 0.8);
        clap.Beat(pulse, "........X.......", velocity: 0.7);
        // The roots B, G, D and A follow BreakChords bar by bar.
        bass.Play(pulse, "B1:16 | G1:16 | D2:16 | A1:16", 0.65);
    }

    protected override void Outro(Passage bars)
    {
        // The last two bars of Hook, with the closing rest of four steps replaced by B5 and C#6.
        // These lead up to the D6 that the pan and lead play in ClosingHit.
        const string Tag = "B5:2 B5:2 A5:2 G5:2 B5:3 A5:3 G5:2 | E5:3 F#5:3 G5:2 A5:2 A5:2 B5:2 C#6:2";
        Harmonise(bars, "B3 D4 G4 B4 | A3 C#4 E4 A4");
        // The line equals bars 7 and 8 of ChorusBass, and the chords above are those of the same
        // bars. Its final C#2 rises to the D2 of ClosingHit, as the melody does.
        Groove(bars, "G1:2 G1:1 -:3 D2:2 -:2 G2:2 D2:2 B1:2 | A1:2 A1:1 -:3 E2:2 -:2 A1:2 B1:2 C#2:2");
        Iron(bars);
        pan.Play(bars, Tag);
        trumpet.Play(bars, Tag, octave: -1);
        lead.Play(bars.From(2), Tag);
    }

    /// <summary>
    /// The parts end at different times: the lead after 6 steps, the bass, brass and trumpet after
    /// 8, while the pan holds its D6 for the whole bar.
    /// </summary>
    protected override void ClosingHit(Passage bar)
    {
        Harmonise(bar, "A3 D4 F#4 A4");
        kick.Beat(bar, "X...............");
        bass.Play(bar, "D2:8 -:8");
        pad.Hold(bar);
        brass.Comp(bar, "X-------........", 0.75);
        pan.Play(bar, "D6:16");
        trumpet.Play(bar, "D5:8 -:8");
        lead.Play(bar, "D6:6 -:10");
    }

    /// <summary>
    /// Iron is left to the callers, because the first chorus starts it later than the rest of the
    /// beat, while the outro has it from its first bar.
    /// </summary>
    private void Groove(Passage bars, string bassLine)
    {
        kick.Beat(bars, FourOnTheFloor);
        clap.Beat(bars, Backbeat);
        // Two bars long: steps 3, 6, 11 and 14 in both, with extra strokes on 13 and 15 of the
        // second that tighten the turn into the next pair.
        snare.Beat(bars, "...x..X....x..X....x..X....x.oXo");
        // The closed hat leaves the third sixteenth of each beat empty, and the open hat below
        // plays just there, so the two never sound together.
        hat.Beat(bars, "xo.o");
        openHat.Beat(bars, "..X.");
        Congas(bars);
        bass.Play(bars, bassLine);
        pad.Hold(bars, 0.9);
        chords.Comp(bars, "X-.X-.X-..X-..X-");
    }

    /// <summary>
    /// Both bells share one track. The cowbell marks each beat, while the agogo strikes on steps 2,
    /// 7, 10 and 14, never on a beat.
    /// </summary>
    private void Iron(Passage bars)
    {
        iron.Beat(bars, "X.xo", Drum.Cowbell, 0.85);
        iron.Beat(bars, "..x....x..x...x.", Drum.HighAgogo, 0.7);
    }

    /// <summary>
    /// The open drum plays in pairs on steps 2, 3, 10 and 11, and the low one fills in on 6, 14 and
    /// 15, so they never strike together.
    /// </summary>
    private void Congas(Passage bars)
    {
        hands.Beat(bars, "..xx......xx....", Drum.OpenConga);
        hands.Beat(bars, "......x.......xo", Drum.LowConga);
    }
}

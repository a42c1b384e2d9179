/*
 * Writes a song by adding text patterns to tracks, one section at a time, as DanceSong.Compose
 * calls the overrides. The constructor creates the tracks, and a section sets its chords with
 * Harmonise before it writes those that follow them, such as pad and piano. In the melodies and
 * bass lines a note is paired with its length in sixteenths, a dash is a rest, and a bar adds up
 * to sixteen. Chorus and Outro share Groove, and the horns take the hook in the chorus, where the
 * singer is silent.
 */
namespace Dovrenna.Workshop.Music;

/// <summary>Urban dancehall: a stuttering horn line and a singer who answers it, over a long, deep bass.</summary>
public sealed class CindrovelSong : DanceSong
{
    // Fm7 Dbmaj9 Bbm7 C7
    private const string ChorusChords = "Ab3 C4 Eb4 F4 | F3 Ab3 C4 Eb4 | F3 Ab3 Bb3 Db4 | G3 Bb3 C4 E4";

    /// <summary>
    /// Odd bars open with one note struck three times, for 2, 1 and 3 sixteenths. Bars 2, 4 and 8
    /// end in four steps of rest, which is the room HookAnswer uses.
    /// </summary>
    private const string Hook = """
        C5:2 C5:1 C5:3 Ab4:2 C5:3 Eb5:3 C5:2    | F5:3 Eb5:3 C5:2 Ab4:4 -:4      |
        Bb4:2 Bb4:1 Bb4:3 F4:2 Bb4:3 Db5:3 Bb4:2 | C5:3 Bb4:3 G4:2 E4:4 -:4       |
        C5:2 C5:1 C5:3 Ab4:2 C5:3 Eb5:3 C5:2    | F5:3 Ab5:3 F5:2 Eb5:2 F5:4 -:2 |
        F5:2 F5:1 F5:3 Db5:2 F5:3 Eb5:3 Db5:2   | C5:3 E5:3 G5:2 E5:2 C5:2 -:4
        """;

    /// <summary>
    /// Written against the gaps in Hook, so the two must change together. In bar 2 the last hook
    /// note ends at 3 + 3 + 2 + 4 = 12; the answer enters one step before that, at 11, and runs up
    /// to the F5 that opens bar 3. Bar 6 of the hook rests for only two steps and bar 7 not at all,
    /// so the answer is silent there.
    /// </summary>
    private const string HookAnswer = """
        -:16 | -:11 Ab5:1 F5:2 Ab5:2 | F5:4 -:12 | -:11 G5:1 E5:2 G5:2 | F5:4 -:12 | -:16 | -:16 | -:12 Bb5:2 G5:2
        """;

    private const string CounterMelody = "Ab5:12 G5:4 | F5:8 Ab5:8 | Bb5:12 Ab5:4 | G5:16 | Ab5:12 Bb5:4 | C6:8 Ab5:8 | Bb5:16 | G5:8 E5:8";

    /// <summary>
    /// The lengths 3, 5, 3, 3, 2 put notes on steps 0, 3, 8, 11 and 14. The first four fall on the
    /// kicks of Bogle, and the last one, on the second stroke of Crack, leads into the next bar.
    /// </summary>
    private const string ChorusBass = """
        F1:3 F1:5 F1:3 F1:3 F2:2 | Db2:3 Db2:5 Db2:3 Ab1:3 C2:2 | Bb1:3 Bb1:5 Bb1:3 Bb1:3 Db2:2 | C2:3 C2:5 C2:3 Bb1:3 G1:2
        """;

    // Fm9 Fm7 Dbmaj9 Eb6
    private const string VerseChords = "Ab3 C4 Eb4 G4 | Ab3 C4 Eb4 F4 | F3 Ab3 C4 Eb4 | G3 Bb3 C4 Eb4";

    /// <summary>
    /// Every second bar ends in four steps of rest, and the low horns answer there in the repeated
    /// verse.
    /// </summary>
    private const string VerseTune = """
        F4:2 -:1 Ab4:3 C5:2 -:2 Bb4:1 Ab4:1 Bb4:2 C5:2 | Ab4:3 F4:3 Eb4:2 F4:4 -:4  |
        F4:2 -:1 Ab4:3 C5:2 -:2 Db5:1 C5:1 Db5:2 F5:2  | Eb5:3 Bb4:3 G4:2 Bb4:4 -:4 |
        F5:2 -:1 Eb5:3 C5:2 -:2 Bb4:1 Ab4:1 Bb4:2 C5:2 | Eb5:3 C5:3 Ab4:2 C5:4 -:4  |
        Db5:2 -:1 C5:3 Ab4:2 -:2 F4:2 Ab4:2 C5:2       | Bb4:3 G4:3 Eb4:2 G4:4 -:4
        """;

    private const string VerseBass = """
        F1:3 F1:3 -:2 F1:6 -:2 | F1:3 F1:3 -:2 Ab1:3 Bb1:3 C2:2 | Db2:3 Db2:3 -:2 Db2:6 -:2 | Eb2:3 Eb2:3 -:2 Bb1:6 G1:2
        """;

    // Bbm7 Cm7 Db C7
    private const string BuildChords = "F3 Ab3 Bb3 Db4 | G3 Bb3 C4 Eb4 | Ab3 Db4 F4 Ab4 | Bb3 C4 E4 G4";

    /// <summary>
    /// The closing rest of four steps matches the beat that WindUp silences at the end of a build;
    /// a note placed there would be lost.
    /// </summary>
    private const string BuildTune = """
        Bb4:3 Bb4:3 Db5:2 Bb4:2 Db5:2 F5:4 | C5:3 C5:3 Eb5:2 C5:2 Eb5:2 G5:4 |
        Db5:3 Db5:3 F5:2 Db5:2 F5:2 Ab5:4  | G5:2 G5:2 E5:2 G5:2 Bb5:2 G5:2 -:4
        """;

    // Dbmaj7 Eb Cm7 Fm7
    private const string BreakChords = "Db3 Ab3 C4 F4 | Eb3 Bb3 Eb4 G4 | Eb3 Bb3 C4 G4 | F3 C4 Eb4 Ab4";
    private const string BreakTune = "F5:6 Eb5:2 C5:4 Ab4:4 | Bb4:6 C5:2 Eb5:8 | G5:6 F5:2 Eb5:4 Bb4:4 | C5:12 -:4";

    private const string Bogle = "X..X....X..X....";
    /// <summary>
    /// The strokes fall on steps 6 and 14, clear of the Bogle kicks on 0, 3, 8 and 11.
    /// </summary>
    private const string Crack = "......X.......X.";

    private readonly Track kick, snare, clap, hat, openHat, hands;
    private readonly Track bass, pad, piano, pizzicato, guitar, strings, answer, bells;
    private readonly Track horns, lowHorns, lead, singer;

    public CindrovelSong()
        : base(SongForms.Cindrovel, swing: 0.009)
    {
        kick = Add(Role.Kick, DrumSynths.Kick(52, 17), new(-18));
        snare = Add(Role.Snare, DrumSynths.Snare(262, 24), new(-22.5, Reverb: 0.16));
        clap = Add(Role.Percussion, DrumSynths.Clap, new(-24, Reverb: 0.28));
        hat = Add(Role.HiHat, DrumSynths.ClosedHat, new(-28, Pan: 0.2));
        openHat = Add(Role.Percussion, DrumSynths.OpenHat, new(-32, Pan: -0.3));
        hands = Add(Role.Percussion, Sampled.Kit, new(-28, Pan: -0.15, Reverb: 0.15, Echo: 0.12));
        bass = Add(Role.Bass, Synths.BoomBass, new(-17.5, Duck: 0.7));
        pad = Add(Role.Harmony, Synths.WarmPad, new(-26.5, Duck: 0.55, Reverb: 0.3));
        piano = Add(Role.Harmony, Sampled.Piano, new(-23.5, Pan: -0.15, Duck: 0.2, Reverb: 0.25, Echo: 0.1));
        pizzicato = Add(Role.Harmony, Sampled.Pizzicato, new(-24, Pan: 0.35, Reverb: 0.22));
        guitar = Add(Role.Harmony, Sampled.MutedGuitar, new(-28, Pan: -0.55, Reverb: 0.12, Echo: 0.15));
        strings = Add(Role.Harmony, Sampled.Strings, new(-25, Pan: 0.2, Duck: 0.3, Reverb: 0.35));
        // Uses the same synth as the singer, but on a quieter track, off centre and with more
        // echo, so that it reads as a second voice behind the horns.
        answer = Add(Role.Harmony, Synths.Voice, new(-22.5, Pan: 0.25, Reverb: 0.3, Echo: 0.35));
        bells = Add(Role.Harmony, Sampled.Vibraphone, new(-27, Pan: -0.35, Reverb: 0.35, Echo: 0.25));
        horns = Add(Role.Melody, Sampled.Brass, new(-18, Duck: 0.12, Reverb: 0.2, Echo: 0.08));
        lowHorns = Add(Role.Melody, Sampled.Brass, new(-24, Pan: -0.25, Duck: 0.2, Reverb: 0.15));
        lead = Add(Role.Melody, Synths.Lead, new(-24, Duck: 0.15, Reverb: 0.2, Echo: 0.15));
        singer = Add(Role.Melody, Synths.Voice, new(-20.5, Duck: 0.1, Reverb: 0.22, Echo: 0.2));
    }

    protected override Drum[] FillDrums => [Drum.HighTom, Drum.MidTom, Drum.LowTom];

    protected override void Intro(Passage bars)
    {
        Harmonise(bars, ChorusChords);
        pad.Hold(bars);
        piano.Comp(bars, "X--x--X---------");
        // The digits pick notes of the current chord, counted from 0. The chords here have four
        // notes, so the 4 relies on Pick accepting an index past the top one.
        pizzicato.Pick(bars, "0..2..4.3..2..1.");
        singer.Play(bars, Hook, 0.8);
        hat.Beat(bars.From(2), "x.o.");
        clap.Beat(bars.From(2), Crack, velocity: 0.7);
    }

    protected override void Verse(Passage bars, bool again)
    {
        Harmonise(bars, VerseChords);
        // A pattern of 32 steps, thus two bars: the first has a single kick in its second half,
        // the second has two.
        kick.Beat(bars, "X..X....X.......X..X....X..X....", velocity: 0.92);
        snare.Beat(bars, Crack, velocity: 0.8);
        Hats(bars, rolls: again);
        // The first verse brings the bongos in after four bars, while a repeat has them from its
        // start. The piano below follows the same rule.
        Bongos(bars.From(again ? 0 : 4));
        bass.Play(bars, VerseBass, 0.88);
        pizzicato.Pick(bars, "0..2..4.3..2..1.");
        pad.Hold(bars.From(4), 0.75);
        piano.Comp(bars.From(again ? 0 : 4), "....x-......x-..", 0.9);
        singer.Play(bars, VerseTune);
        if (!again)
            return;

        guitar.Pick(bars, ".00.2.00.00.3.2.");
        bells.Play(bars.From(4), VerseTune, octave: 1);
        // Both figures start at step 12, just where bars 2 and 4 of VerseTune fall silent: 3 + 3 +
        // 2 + 4 = 12.
        lowHorns.Play(bars, "-:16 | -:12 Eb4:2 F4:2 | -:16 | -:12 Eb4:2 G4:2");
    }

    protected override void Build(Passage bars)
    {
        Harmonise(bars, BuildChords);
        kick.Beat(bars, FourOnTheFloor, velocity: 0.85);
        snare.Beat(bars.Take(2), "....X...", velocity: 0.7);
        hat.Beat(bars, "xoxo");
        // The bass climbs Bb, C, Db and is kept out of the fourth bar, which leaves the end of the
        // build without low notes before the chorus.
        bass.Play(bars.Take(3), "Bb1:16 | C2:16 | Db2:16", 0.72);
        pad.Hold(bars);
        piano.Comp(bars, "X-.x-.X-");
        strings.Hold(bars, 0.6, octave: 1);
        singer.Play(bars, BuildTune);
        lowHorns.Play(bars.From(2), BuildTune, octave: -1);
    }

    protected override void Chorus(Passage bars, bool again)
    {
        // Some of these chords leave their root to the bass. Bar 2 holds only F, Ab, C and Eb, and
        // it is the Db2 in ChorusBass that makes it a Db chord, so chords and bass line must be
        // changed together.
        Harmonise(bars, ChorusChords);
        Groove(bars);
        horns.Play(bars, Hook);
        lowHorns.Play(bars, Hook, octave: -1);
        // The offsets count bars from the start of the section. The first chorus adds the lead at
        // bar 8 and the answer at bar 4, whereas a later one has both at once and saves the guitar
        // and bells for itself.
        lead.Play(bars.From(again ? 0 : 8), Hook);
        answer.Play(bars.From(again ? 0 : 4), HookAnswer);
        pizzicato.Pick(bars.From(4), "0.24.20.3.24.21.");
        strings.Play(bars.From(8), CounterMelody);
        hands.Beat(bars.From(12), "x.oxx.ox", Drum.Tambourine, 0.8);
        if (!again)
            return;

        guitar.Pick(bars, ".00.2.00.00.3.2.");
        bells.Play(bars.From(12), Hook, octave: 1);
    }

    protected override void Break(Passage bars)
    {
        // No bass plays in this section, so the voicings reach lower than in the chorus. Three of
        // the four stand on their root; the third, Cm7, stands on Eb3.
        Harmonise(bars, BreakChords);
        pad.Hold(bars, 0.9);
        piano.Pick(bars, "0-1-2-3-5-3-2-1-");
        strings.Hold(bars, 0.55);
        singer.Play(bars, BreakTune, 0.95);
        bells.Play(bars, BreakTune, 0.9);
        kick.Beat(bars.From(2), "X.......", velocity: 0.75);
        clap.Beat(bars, "....x.......x...", velocity: 0.7);
    }

    protected override void Outro(Passage bars)
    {
        Harmonise(bars, ChorusChords);
        Groove(bars);
        singer.Play(bars, Hook);
        pizzicato.Pick(bars, "0..2..4.3..2..1.");
        // The horns wait for half a bar, then rise through G4, C5 and E5 to the F5 that they play
        // in ClosingHit. Changing either end breaks that step of a semitone.
        horns.Play(bars.Last(1), "-:8 G4:3 C5:3 E5:2");
    }

    /// <summary>
    /// The parts let go one after another: horns after 6 steps, bass after 10, pad after 12, while
    /// the piano holds its chord for the passage.
    /// </summary>
    protected override void ClosingHit(Passage bar)
    {
        Harmonise(bar, "F3 Ab3 C4 F4");
        kick.Beat(bar, "X...............");
        bass.Play(bar, "F1:10 -:6");
        pad.Comp(bar, "X-----------....");
        piano.Hold(bar);
        horns.Play(bar, "F5:6 -:10");
        lowHorns.Play(bar, "F4:6 -:10");
    }

    private void Groove(Passage bars)
    {
        kick.Beat(bars, Bogle);
        snare.Beat(bars, Crack);
        clap.Beat(bars, Crack);
        Hats(bars, rolls: true);
        openHat.Beat(bars, "....x.......X...");
        Bongos(bars);
        bass.Play(bars, ChorusBass);
        pad.Hold(bars);
        piano.Comp(bars, "X-.X-.x-X-.X-.x-");
    }

    private void Hats(Passage bars, bool rolls)
    {
        hat.Beat(bars, "X.x.X.xoX.x.X.x.");
        if (!rolls)
            return;

        // Thirty-second notes lead into every second bar line.
        for (int end = bars.FirstStep + 2 * Note.StepsPerBar; end <= bars.EndStep; end += 2 * Note.StepsPerBar)
        {
            // Step end - 2 is left out because the pattern above already strikes there, on step 14
            // of the bar; without that stroke the roll would have a hole. As early drops from 3 to
            // 0.5 the velocity grows from 0.55 to 0.8, so the roll swells into the bar line.
            foreach (double early in new[] { 3, 2.5, 1.5, 1, 0.5 })
                hat.Add(end - early, 1, 0, 0.85 - 0.1 * early);
        }
    }

    /// <summary>
    /// The two bongo patterns are two bars long and never strike on the same step: the high drum
    /// has 2, 9, 13, 18, 25 and 31, the low one 5, 15, 21, 26 and 29. The rim pattern is one bar
    /// long.
    /// </summary>
    private void Bongos(Passage bars)
    {
        hands.Beat(bars, "..x......o...x....x......x.....o", Drum.HighBongo);
        hands.Beat(bars, ".....x.........x.....x....x..x..", Drum.LowBongo);
        hands.Beat(bars, "..........x.....", Drum.Rim);
    }
}

/*
 * Turns a song form into notes. ComposeAll creates the songs and has each one compose itself: for
 * every section, Write calls the override that fills it, Punctuate adds the shared fills, cymbals
 * and sweeps, and a swell leads across the bar line. A closing hit follows in the bar after the
 * last section. The shared effect tracks are created here, before those of the derived song, and a
 * song supplies only its sections and its three fill drums.
 */
namespace Dovrenna.Workshop.Music;

/// <summary>A song written over a form. Each song supplies its sections; the transitions between them are shared.</summary>
public abstract class DanceSong : Score
{
    protected const string FourOnTheFloor = "X...X...X...X...";

    private readonly Track crash;
    private readonly Track riser;
    private readonly Track swell;
    private readonly Track fall;
    private readonly Track roll;
    private readonly Track fills;

    protected DanceSong(SongForm form, double swing)
        : base(form.Tempo, swing, SongForm.FirstBeatTime)
    {
        Form = form;
        crash = Add(Role.Effect, Sampled.Kit, new(-27, Reverb: 0.15));
        riser = Add(Role.Effect, DrumSynths.Riser, new(-26, Duck: 0.3, Reverb: 0.3));
        swell = Add(Role.Effect, DrumSynths.Swell, new(-29, Reverb: 0.1));
        fall = Add(Role.Effect, DrumSynths.Fall, new(-29, Duck: 0.5, Reverb: 0.3));
        roll = Add(Role.Percussion, DrumSynths.Snare(230, 34), new(-24, Reverb: 0.2));
        fills = Add(Role.Percussion, Sampled.Kit, new(-23, Reverb: 0.18));
    }

    public SongForm Form { get; }

    /// <summary>The drums of the song's fills, from the highest down.</summary>
    protected abstract Drum[] FillDrums { get; }

    public static IReadOnlyList<DanceSong> ComposeAll()
    {
        DanceSong[] songs = [new HalvorineSong(), new CindrovelSong(), new MavrelotSong()];
        // Composing has to wait until the constructors are done. The base constructor runs before
        // the body of the derived one, so a call from there would reach sections whose tracks are
        // still null.
        foreach (var song in songs)
            song.Compose();
        return songs;
    }

    protected abstract void Intro(Passage bars);

    /// <param name="again">Whether a section of this kind has been heard before.</param>
    protected abstract void Verse(Passage bars, bool again);

    protected abstract void Build(Passage bars);

    protected abstract void Chorus(Passage bars, bool again);

    protected abstract void Break(Passage bars);

    protected abstract void Outro(Passage bars);

    protected abstract void ClosingHit(Passage bar);

    private void Compose()
    {
        foreach (var section in Form.Sections)
        {
            var bars = new Passage(section.FirstBar, section.Bars);
            // A section counts as a repeat when the first one of its kind is a different one: the
            // first verse finds itself and gets false, the second finds the first and gets true.
            Write(section.Kind, bars, again: Form.Sections.First(other => other.Kind == section.Kind) != section);
            Punctuate(section.Kind, bars);
            // The swell lasts six steps and ends on the section's last step. It is added after
            // Punctuate, so in a build it is not caught by the rest that WindUp puts on all
            // tracks, and it carries through the silent beat.
            swell.Add(bars.EndStep - 6, 6, 0, section.Kind == SectionKind.Build ? 1 : 0.75);
        }

        // Bars count from 0, so Form.Bars is the bar just after the last section.
        var end = new Passage(Form.Bars, 1);
        ClosingHit(end);
        Drop(end);
    }

    private void Write(SectionKind kind, Passage bars, bool again)
    {
        Action<Passage> write = kind switch
        {
            SectionKind.Intro => Intro,
            SectionKind.Verse => passage => Verse(passage, again),
            SectionKind.Build => Build,
            SectionKind.Chorus => passage => Chorus(passage, again),
            SectionKind.Break => Break,
            _ => Outro,
        };
        write(bars);
    }

    private void Punctuate(SectionKind kind, Passage bars)
    {
        switch (kind)
        {
            case SectionKind.Intro:
                Sweep(bars, 700, 14000);
                Fill(bars.Last(1), "............0.12");
                break;
            case SectionKind.Build:
                Sweep(bars, 1100, 16000);
                WindUp(bars);
                break;
            case SectionKind.Break:
                Drop(bars);
                break;
            default:
                MarkPhrases(bars, loud: kind == SectionKind.Chorus);
                break;
        }
    }

    /// <summary>A cymbal opens every eight bars, a short fill marks their middle and a long one closes them.</summary>
    private void MarkPhrases(Passage bars, bool loud)
    {
        for (int bar = 0; bar < bars.Bars; bar += 8)
        {
            if (loud)
                Drop(bars.Bar(bar));
            else
                crash.Add(bars.Bar(bar).FirstStep, 16, (int)Drum.Crash, 0.7);
            Fill(bars.Bar(bar + 3), loud ? "............00.1" : ".............0.1");
            // The first phrase of a section closes with six strokes from step 8, later phrases
            // with eight strokes from step 6.
            Fill(bars.Bar(bar + 7), bar == 0 ? "........0.00.112" : "......0.0011.122");
        }
    }

    private void Drop(Passage bars)
    {
        crash.Add(bars.FirstStep, 16, (int)Drum.Crash, 1);
        fall.Add(bars.FirstStep, 24, 0, 1);
    }

    private void Fill(Passage bar, string drums)
    {
        // A digit is an index into FillDrums, so 0 is the highest drum, and the patterns up to 2
        // need three entries. A passage without bars drops all strokes, which matters when
        // MarkPhrases asks for bar 3 or 7 of a phrase that is cut short. Velocity rises with the
        // step, from 0.72 to 0.99 at step 15, and stays below 1.
        foreach (var (step, sign) in drums.Index().Where(stroke => stroke.Item != '.' && bar.Bars > 0))
            fills.Add(bar.FirstStep + step, 1, (int)FillDrums[sign - '0'], 0.72 + 0.018 * step);
    }

    /// <summary>A roll that doubles its pace under a riser, then one beat in which everybody stops.</summary>
    private void WindUp(Passage bars)
    {
        int stop = bars.EndStep - Note.StepsPerBeat;
        riser.Add(bars.FirstStep, stop - bars.FirstStep, 0, 1);
        // In a build of four bars (64 steps) the roll strikes every 2 steps up to step 32, every
        // step up to 56 and every half step up to the stop at 60. Velocity grows from 0.45 to
        // about 0.96 at the last stroke.
        for (double step = bars.FirstStep; step < stop; step += RollPace(bars.EndStep - step))
            roll.Add(step, 1, 0, 0.45 + 0.55 * (step - bars.FirstStep) / bars.Steps);
        // This covers the tracks of the derived song as well, and has to come after Write, when
        // the section's notes are in place.
        foreach (var track in Tracks)
            track.Rest(stop, bars.EndStep);
    }

    /// <summary>
    /// The steps are counted to the end of the section, not to the stop, so the fastest pace lasts
    /// only for the four steps before the silent beat. The slowest pace is heard only in builds
    /// longer than four bars.
    /// </summary>
    private static double RollPace(double stepsLeft) => stepsLeft switch
    {
        > 64 => 4,
        > 32 => 2,
        > 8 => 1,
        _ => 0.5,
    };
}

/*
 * Holds the shipped song documents to the score they come from and to the timing of the running
 * game. The constructor reads travel times and sequence limits from a game; CheckChart then tests
 * the arrows of one level and returns their number, which AssertGrowing compares between levels.
 * Rhythm and relaxation charts share these checks and differ in their documents and in the lead
 * from a note to its arrow's stamp. The other tests look at the written files, the beat events and
 * the notes themselves.
 */
using System.Xml.Linq;
using Dovrenna.Workshop.Music;

namespace Dovrenna.Tests;

public class ShippedChartTests
{
    /// <summary>
    /// In seconds, so 20 frames a second.
    /// </summary>
    private const double SlowFrame = 0.05;

    /// <summary>The share of the travel time that an arrow has left in the middle of the hit window.</summary>
    private const double MidWindow = (LaneGeometry.WindowCentre - LaneGeometry.End) / LaneGeometry.Length;

    private readonly int arrowsInSequence;
    private readonly double samplingDelay;
    private readonly (string Name, double Travel, double GapInBeats)[] levels;

    /// <summary>The charts are held to the running game's own timing, so that tuning it without charting again fails here.</summary>
    public ShippedChartTests()
    {
        // The test class is constructed anew for each case, so each starts a game of its own; only
        // the numbers outlive this constructor.
        using var game = GameDriver.ReturningPlayer();
        var times = game.Hub.configurator;
        levels =
        [
            ("Easy", times.deactivationDelayEasy, 2),
            ("Normal", times.deactivationDelayNormal, 1),
            ("Hard", times.deactivationDelayHard, 0.5),
        ];
        // A phrase may be no longer than the smaller of the two limits.
        arrowsInSequence = Math.Min(game.Gameplay.maxArrowsHitInSequence, game.Gameplay.arrowsNumber);
        samplingDelay = game.Gameplay.arrowSequenceSamplingDelay;
    }

    public static TheoryData<string> SongNames => [.. SongForms.All.Select(form => form.Name)];

    [Theory, MemberData(nameof(SongNames))]
    public void The_shipped_documents_are_those_of_the_score(string song)
    {
        using var assets = new TemporaryFolder();
        SongDocuments.Write(ShippedMusic.ScoreOf(song), assets.Path);

        string[] written = Directory.GetFiles(assets[InputLoaderRecorder.Folder]);
        // One document of events, one of rhythm for all levels, and one of relaxation for each of
        // the three levels.
        Assert.Equal(5, written.Length);
        Assert.All(written, path => Assert.True(XNode.DeepEquals(XElement.Load(path), ShippedMusic.Document(Path.GetFileName(path)))));
    }

    [Theory, MemberData(nameof(SongNames))]
    public void Rhythm_charts_are_playable_and_grow_with_the_difficulty(string song)
    {
        var charts = ShippedMusic.Document($"{song}_Rhythm.xml");
        // A rhythm arrow is stamped for the middle of the hit window, so only that share of the
        // travel time is its lead. Relaxation charts use the whole travel time.
        AssertGrowing(levels.Select(level =>
            CheckChart(song, charts.Element(level.Name.ToLowerInvariant())!, MidWindow * level.Travel, level.GapInBeats)));
    }

    [Theory, MemberData(nameof(SongNames))]
    public void Relaxation_charts_are_playable_and_grow_with_the_difficulty(string song) => AssertGrowing(levels.Select(level =>
        CheckChart(song, ShippedMusic.Document($"{song}_Relaxation_{level.Name}.xml"), level.Travel, level.GapInBeats)));

    [Theory, MemberData(nameof(SongNames))]
    public void Beat_events_run_through_the_song_on_the_grid_and_at_least_a_frame_apart(string song)
    {
        var form = ShippedMusic.ScoreOf(song).Form;
        string[] lists = ["kicks", "snares", "channel_0", "channel_1"];
        Assert.All(lists, list =>
        {
            double[] times = ShippedMusic.Events(song, list);
            Assert.InRange(times[0], 0, 15);
            Assert.InRange(times[^1], form.Length - 10, form.Length - 1);
            Assert.All(Gaps(times), gap => Assert.InRange(gap, SlowFrame, 20));
            // Rounds to the nearest quarter of a beat and back to seconds: beat 7.26 becomes
            // 29.04, then 29, then 7.25. The event may lie 15 ms from that moment.
            Assert.All(times, time => Assert.Equal(form.TimeOf(Math.Round(form.BeatAt(time) * 4) / 4), time, 0.015));
        });
    }

    [Theory, MemberData(nameof(SongNames))]
    public void Every_pitched_note_is_in_the_key_of_its_song(string song)
    {
        var score = ShippedMusic.ScoreOf(song);
        string[] key = score.Form.Key.Split(' ');

        // A minor key may raise its seventh.
        int[] scale = key[1] == "major" ? [0, 2, 4, 5, 7, 9, 11] : [0, 2, 3, 5, 7, 8, 10, 11];
        var notes = score.Tracks.Where(track => track.IsPitched).SelectMany(track => track.Notes);
        // The remainder drops the octaves: a note 19 semitones above the keynote gives 7, the
        // fifth, which both scales contain.
        Assert.All(notes, note => Assert.Contains((note.Key - Notation.PitchClass(key[0])) % 12, scale));
    }

    /// <returns>The number of arrows.</returns>
    private int CheckChart(string song, XElement chart, double lead, double gapInBeats)
    {
        var score = ShippedMusic.ScoreOf(song);
        XElement[] arrows = [.. chart.Element("inputs")!.Elements("SongInput")];
        // The documents count in milliseconds, the score in seconds.
        double[] stamps = [.. arrows.Select(arrow => (double)arrow.Element("timeStamp")! / 1000)];
        Assert.Equal(["Left", "Right", "Up"], arrows.Select(arrow => (string)arrow.Element("type")!).Distinct().Order());
        Assert.All(stamps, stamp => Assert.InRange(stamp, 8, score.Form.Length - 4));

        Role[] prominent = [Role.Kick, Role.Snare, Role.Melody];
        double[] heard = [.. prominent.SelectMany(score.NotesOf).Select(note => score.TimeOf(note.Step))];
        // Taking the lead from the stamp must give the moment of a kick, snare or melody note:
        // with a lead of 1.5 s, a stamp at 21.5 s needs a note at 20 s.
        Assert.All(stamps, stamp => Assert.Contains(heard, note => Math.Abs(stamp - lead - note) < 0.001));

        int inPhrase = 1;
        foreach (double gap in Gaps(stamps))
        {
            // The least gap is in beats, so it follows the tempo: half a beat of 0.5 s allows 0.25
            // s, less 15 ms for rounding.
            Assert.InRange(gap, gapInBeats * score.Form.SecondsPerBeat - 0.015, 12);

            // A gap close to the delay would end the sequence at one frame rate and not at another.
            Assert.NotInRange(gap, samplingDelay - 2 * SlowFrame, samplingDelay + 2 * SlowFrame);
            // Counts the arrows since the last pause. With a delay of 1 s, gaps of 0.5, 0.5 and 2
            // s give 2, 3 and then 1 again.
            inPhrase = gap > samplingDelay ? 1 : inPhrase + 1;
            Assert.InRange(inPhrase, 1, arrowsInSequence);
        }

        return arrows.Length;
    }

    /// <summary>
    /// The counts are lazy, so the checks in CheckChart run only as the pairs are drawn here. Each
    /// level needs more than 1.2 times the arrows of the one before: after 100, 121 will do and 120
    /// will not.
    /// </summary>
    private static void AssertGrowing(IEnumerable<int> counts) =>
        Assert.All(counts.Zip(counts.Skip(1)), pair => Assert.True(pair.Second > 1.2 * pair.First, $"Arrows: {pair}."));

    /// <summary>
    /// Times out of order give a negative gap, so the lower bounds of the callers also prove that
    /// the times ascend.
    /// </summary>
    private static IEnumerable<double> Gaps(double[] times) => times.Zip(times.Skip(1), (earlier, later) => later - earlier);
}

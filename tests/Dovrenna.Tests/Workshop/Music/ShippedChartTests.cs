using System.Xml.Linq;
using Dovrenna.Workshop.Music;

namespace Dovrenna.Tests;

public class ShippedChartTests
{
    private const int ArrowsInSequence = 8;
    private const double SamplingDelay = 2;
    private const double SlowFrame = 0.05;

    private static readonly (string Name, double Travel, double GapInBeats)[] Levels =
        [("Easy", 1.8, 2), ("Normal", 1.5, 1), ("Hard", 1.2, 0.5)];

    public static TheoryData<string> SongNames => [.. SongForms.All.Select(form => form.Name)];

    [Theory, MemberData(nameof(SongNames))]
    public void The_shipped_documents_are_those_of_the_score(string song) =>
        Assert.All(SongDocuments.Of(ShippedMusic.ScoreOf(song)), document =>
            Assert.True(XNode.DeepEquals(document.Root, ShippedMusic.Document(document.FileName)), $"{document.FileName} is stale."));

    [Theory, MemberData(nameof(SongNames))]
    public void Rhythm_charts_are_playable_and_grow_with_the_difficulty(string song)
    {
        var charts = ShippedMusic.Document($"{song}_Rhythm.xml");
        AssertGrowing(Levels.Select(level =>
            CheckChart(song, charts.Element(level.Name.ToLowerInvariant())!, 0.108 * level.Travel, level.GapInBeats)));
    }

    [Theory, MemberData(nameof(SongNames))]
    public void Relaxation_charts_are_playable_and_grow_with_the_difficulty(string song) => AssertGrowing(Levels.Select(level =>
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
        Assert.All(notes, note => Assert.Contains((note.Key - Notation.PitchClass(key[0])) % 12, scale));
    }

    /// <returns>The number of arrows.</returns>
    private static int CheckChart(string song, XElement chart, double lead, double gapInBeats)
    {
        var score = ShippedMusic.ScoreOf(song);
        XElement[] arrows = [.. chart.Element("inputs")!.Elements("SongInput")];
        double[] stamps = [.. arrows.Select(arrow => (double)arrow.Element("timeStamp")! / 1000)];
        Assert.Equal(["Left", "Right", "Up"], arrows.Select(arrow => (string)arrow.Element("type")!).Distinct().Order());
        Assert.All(stamps, stamp => Assert.InRange(stamp, 8, score.Form.Length - 4));

        Role[] prominent = [Role.Kick, Role.Snare, Role.Melody];
        double[] heard = [.. prominent.SelectMany(score.NotesOf).Select(note => score.TimeOf(note.Step))];
        Assert.All(stamps, stamp => Assert.Contains(heard, note => Math.Abs(stamp - lead - note) < 0.001));

        int inPhrase = 1;
        foreach (double gap in Gaps(stamps))
        {
            Assert.InRange(gap, gapInBeats * score.Form.SecondsPerBeat - 0.015, 12);

            // A gap close to the delay would end the sequence at one frame rate and not at another.
            Assert.NotInRange(gap, SamplingDelay - 2 * SlowFrame, SamplingDelay + 2 * SlowFrame);
            inPhrase = gap > SamplingDelay ? 1 : inPhrase + 1;
            Assert.InRange(inPhrase, 1, ArrowsInSequence);
        }

        return arrows.Length;
    }

    private static void AssertGrowing(IEnumerable<int> counts) =>
        Assert.All(counts.Zip(counts.Skip(1)), pair => Assert.True(pair.Second > 1.2 * pair.First, $"Arrows: {pair}."));

    private static IEnumerable<double> Gaps(double[] times) => times.Zip(times.Skip(1), (earlier, later) => later - earlier);
}

using System.Globalization;
using System.Xml.Linq;

namespace Dovrenna.Workshop.Music;

/// <summary>The charts and the beat events of a song, as the game reads them.</summary>
public static class SongDocuments
{
    public static IEnumerable<(string FileName, XElement Root)> Of(DanceSong song)
    {
        string name = song.Form.Name;
        var levels = ChartRules.Rhythm.Select(rules => Chart(rules.Name.ToLowerInvariant(), song, rules));
        yield return ($"{name}_Rhythm.xml", new XElement("SongInputsAllLevels", levels));
        foreach (var rules in ChartRules.Relaxation)
            yield return ($"{name}_Relaxation_{rules.Name}.xml", Chart("SongInputs", song, rules));
        yield return ($"{name}_Events.xml", Events(song));
    }

    private static XElement Chart(string element, DanceSong song, ChartRules rules) =>
        new(element, new XElement("inputs", new Charter(song, rules).Arrows().Select(arrow => new XElement(
            "SongInput",
            new XElement("type", arrow.Direction),
            new XElement("timeStamp", (arrow.Stamp * 1000).ToString("0.#", CultureInfo.InvariantCulture)),
            new XElement("duration", 0)))));

    private static XElement Events(DanceSong song)
    {
        // The camera steps on every listed snare, so only the last, strongest stroke of each half bar counts.
        var backbeats = song.NotesOf(Role.Snare)
            .GroupBy(note => (int)note.Step / (Note.StepsPerBar / 2))
            .Select(half => half.MaxBy(note => (note.Velocity, note.Step)));

        // Lamps need time to change: channel 0 has the tune's longer notes, and channel 1 the bass on every second bar line.
        return new XElement(
            "SongEvents",
            Times("kicks", song, song.NotesOf(Role.Kick)),
            Times("snares", song, backbeats),
            Times("highHats", song, song.NotesOf(Role.HiHat).Where(note => note.Step % 2 == 0)),
            Times("channel_0", song, song.NotesOf(Role.Melody).Where(note => note.Steps > 2)),
            Times("channel_1", song, song.NotesOf(Role.Bass).Where(note => note.Step % (2 * Note.StepsPerBar) == 0)));
    }

    private static XElement Times(string element, Score score, IEnumerable<Note> notes) =>
        new(element, notes.Select(note => score.TimeOf(note.Step)).Distinct().Order()
            .Select(time => new XElement("float", time.ToString("0.###", CultureInfo.InvariantCulture))));
}

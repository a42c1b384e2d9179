using System.Globalization;
using System.Xml.Linq;
using Dovrenna.Engine;
using Dovrenna.Game.Performance;

namespace Dovrenna.Workshop.Music;

/// <summary>The charts and the beat events of a song, as the game reads them.</summary>
public static class SongDocuments
{
    /// <summary>Writes a song's five documents among the assets in a folder.</summary>
    public static void Write(DanceSong song, string assets)
    {
        string name = song.Form.Name;
        SongInputs[] levels = [.. ChartRules.Rhythm.Select(rules => Chart(song, rules))];
        var rhythm = new SongInputsAllLevels { easy = levels[0], normal = levels[1], hard = levels[2] };
        InputLoaderRecorder.SerializeObject($"{name}_Rhythm", rhythm, assets, Log.None);
        foreach (var rules in ChartRules.Relaxation)
            InputLoaderRecorder.SerializeObject($"{name}_Relaxation_{rules.Name}", Chart(song, rules), assets, Log.None);

        string events = $"<?xml version=\"1.0\" encoding=\"utf-8\"?>\n{Events(song)}\n";
        File.WriteAllText(Path.Combine(assets, InputLoaderRecorder.Folder, $"{name}_Events.xml"), events.ReplaceLineEndings("\n"));
    }

    private static SongInputs Chart(DanceSong song, ChartRules rules) => new()
    {
        inputs =
        [
            .. new Charter(song, rules).Arrows().Select(arrow =>
                new SongInput(Enum.Parse<InputTypes>(arrow.Direction), (float)Math.Round(arrow.Stamp * 1000, 1))),
        ],
    };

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

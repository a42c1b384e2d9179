using System.Globalization;

namespace Dovrenna.Workshop.Music;

/// <summary>Reads the text in which the scores are written.</summary>
public static class Notation
{
    /// <summary>The MIDI key of a name such as "C4", "F#5" or "Bb3".</summary>
    public static int Key(string name) => PitchClass(name[..^1]) + 12 * (name[^1] - '0' + 1);

    public static int PitchClass(string name) => "C D EF G A B".IndexOf(name[0]) + name[1..] switch
    {
        "#" => 1,
        "b" => -1,
        _ => 0,
    };

    /// <summary>Chords between bar lines, each a list of keys from the lowest up: "A3 C4 E4 | G3 B3 D4".</summary>
    public static int[][] Chords(string text) => [.. text.Split('|').Select(bar => Words(bar).Select(Key).ToArray())];

    /// <summary>A melody as keys and lengths in sixteenths, with "-" for a rest: "E5:3 D5:3 -:2 C5:8 | ...".</summary>
    public static Note[][] Melody(string text) => [.. text.Split('|').Select(Bar)];

    /// <summary>The strength of a stroke in a rhythm: "X" is an accent, "x" plain, "o" a ghost. Any other sign is no stroke.</summary>
    public static double Stroke(char sign) => sign switch
    {
        'X' => 1,
        'x' => 0.8,
        'o' => 0.55,
        _ => 0,
    };

    private static Note[] Bar(string text)
    {
        var notes = new List<Note>();
        int step = 0;
        foreach (string[] word in Words(text).Select(word => word.Split(':')))
        {
            int steps = int.Parse(word[1], CultureInfo.InvariantCulture);
            if (word[0] != "-")
                notes.Add(new Note(step, steps, Key(word[0]), step % Note.StepsPerBeat == 0 || steps > 2 ? 1 : 0.9));
            step += steps;
        }

        return step == Note.StepsPerBar ? [.. notes] : throw new FormatException($"The bar \"{text}\" holds {step} sixteenths.");
    }

    private static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
}

using System.Text;
using SDL;
using static SDL.SDL3;

namespace Dovrenna.Desktop;

/// <summary>
/// Shows why the game cannot start in a window of its own, for a player who started it from a desktop launcher and would
/// otherwise see nothing at all. Where no window can be shown, nothing happens: the sentence is on the error stream too.
/// </summary>
public static class FailureBox
{
    /// <summary>The window is as wide as its longest line, which it never breaks; this many characters fit a small screen.</summary>
    private const int LongestLine = 100;

    /// <summary>The window is as tall as its lines; this many fit a small screen, and a longer sentence is cut short.</summary>
    private const int MostLines = 40;

    private const string Ellipsis = "...";

    public static unsafe void Show(string sentence) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Dovrenna", Lines(sentence), null);

    /// <summary>
    /// The sentence broken between words into lines of at most <see cref="LongestLine"/> characters, and a word longer than a
    /// line, such as a long path, broken where the line ends. Where a value was cut short, three dots tell it.
    /// </summary>
    public static string Lines(string sentence)
    {
        // The window draws with the screen's own fonts, and a screen without fonts installed has only Latin letters: an ellipsis
        // would show as a box or as stray marks.
        sentence = sentence.Replace("…", Ellipsis);
        List<string> lines = [];
        var line = new StringBuilder(LongestLine);
        foreach (string word in sentence.Split(' ', '\n'))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > LongestLine)
                Break();
            else if (line.Length > 0)
                line.Append(' ');

            var rest = word.AsSpan();
            while (rest.Length > LongestLine - line.Length)
            {
                int end = LongestLine - line.Length;
                end -= char.IsHighSurrogate(rest[end - 1]) ? 1 : 0;
                line.Append(rest[..end]);
                rest = rest[end..];
                Break();
            }

            line.Append(rest);
        }

        lines.Add(line.ToString());
        if (lines.Count > MostLines)
            lines[MostLines - 1] = lines[MostLines - 1][..^Ellipsis.Length] + Ellipsis;
        return string.Join('\n', lines.Take(MostLines));

        void Break()
        {
            lines.Add(line.ToString());
            line.Clear();
        }
    }
}

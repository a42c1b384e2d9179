using System.Text;
using SDL;
using static SDL.SDL3;

namespace Dovrenna.Desktop;

/// <summary>
/// Shows why the game cannot start in a window of its own, for a player who started it from a desktop launcher and would
/// otherwise see nothing at all. Where no window can be shown, nothing happens: the sentence is on the error stream too.
/// </summary>
internal static class FailureBox
{
    /// <summary>The window is as wide as its longest line, which it never breaks; this many characters fit a small screen.</summary>
    private const int LongestLine = 100;

    public static unsafe void Show(string sentence) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Dovrenna", Lines(sentence), null);

    /// <summary>The sentence broken between words into lines of at most <see cref="LongestLine"/> characters, where words allow.</summary>
    private static string Lines(string sentence)
    {
        var text = new StringBuilder(sentence.Length + 8);
        int lineStart = 0;
        foreach (string word in sentence.Split(' '))
        {
            if (text.Length > lineStart && text.Length - lineStart + 1 + word.Length > LongestLine)
            {
                text.Append('\n');
                lineStart = text.Length;
            }
            else if (text.Length > lineStart)
            {
                text.Append(' ');
            }

            text.Append(word);
        }

        return text.ToString();
    }
}

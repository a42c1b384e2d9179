using SDL;
using static SDL.SDL3;

namespace Dovrenna.Desktop;

/// <summary>
/// Shows why the game cannot start in a window of its own, for a player who started it from a desktop launcher and would
/// otherwise see nothing at all. Where no window can be shown, nothing happens: the sentence is on the error stream too.
/// </summary>
internal static class FailureBox
{
    public static unsafe void Show(string sentence) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Dovrenna", sentence, null);
}

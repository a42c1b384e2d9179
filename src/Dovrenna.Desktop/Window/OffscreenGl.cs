using SDL;

namespace Dovrenna.Desktop;

/// <summary>An OpenGL context that needs no display. It starts current on the thread that made it.</summary>
public sealed class OffscreenGl(int width, int height)
    : GlSurface(width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN, OperatingSystem.IsLinux() ? "offscreen" : null);

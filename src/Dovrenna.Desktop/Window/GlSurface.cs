using SDL;
using static SDL.SDL3;

namespace Dovrenna.Desktop;

/// <summary>A system window with an OpenGL 3.3 context.</summary>
public abstract unsafe class GlSurface : IDisposable
{
    private const int CoreProfile = 1;
    private const int ForwardCompatible = 2;

    // SDL's video state is global, and surfaces without a display are opened from several threads.
    private static readonly Lock Video = new();

    private readonly SDL_GLContextState* context;

    protected GlSurface(int width, int height, SDL_WindowFlags flags, string? driver)
    {
        lock (Video)
        {
            StartVideo(driver);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, CoreProfile);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, ForwardCompatible);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
            Handle = SDL_CreateWindow("Dovrenna", width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            context = Handle is null ? null : SDL_GL_CreateContext(Handle);
            if (context is null)
                throw new HostFailure($"Dovrenna needs OpenGL 3.3, which this system does not offer ({SDL_GetError()}).");
        }
    }

    protected SDL_Window* Handle { get; }

    public static nint GetProcAddress(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>Makes this the context that the calling thread draws with.</summary>
    public void MakeCurrent()
    {
        lock (Video)
            SDL_GL_MakeCurrent(Handle, context);
    }

    /// <summary>Frees the context from the calling thread, so that another thread can take it.</summary>
    public void Release()
    {
        lock (Video)
            SDL_GL_MakeCurrent(Handle, null);
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        lock (Video)
        {
            SDL_GL_DestroyContext(context);
            SDL_DestroyWindow(Handle);
        }

        GC.SuppressFinalize(this);
    }

    private static void StartVideo(string? driver)
    {
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) != 0)
            return;

        NativeHeap.KeepFreedMemory();
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (driver is not null)
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, driver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        else if (LacksWayland())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11,kmsdrm", SDL_HintPriority.SDL_HINT_DEFAULT);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || FellBackToNoDisplay())
            throw new HostFailure("Dovrenna needs a display, and none could be opened.");

        // SDL unloads the GL library with the last window, yet every thread that drew keeps a destructor in it
        // that runs when the thread ends: a load of our own keeps that code mapped for the life of the process.
        SDL_GL_LoadLibrary((string?)null);
    }

    // Trying it all the same would have its library print a complaint.
    private static bool LacksWayland() => OperatingSystem.IsLinux()
        && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null;

    private static bool FellBackToNoDisplay() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null;
}

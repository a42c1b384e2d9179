using SDL;
using static SDL.SDL3;

namespace Dovrenna.Desktop;

/// <summary>The window that the player sees.</summary>
public sealed unsafe class GameWindow : GlSurface, IWindow
{
    private int swapInterval = -1;
    private bool takesText;
    private bool maySleep;

    public GameWindow()
        : base(1280, 720, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY, driver: null)
    {
        SDL_SetWindowMinimumSize(Handle, 320, 180);
        Measure();
    }

    public (int Width, int Height) Size { get; private set; }

    public float Dpi => 96 * SDL_GetWindowDisplayScale(Handle);

    public (int Width, int Height) DisplaySize
    {
        get
        {
            var mode = SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is null ? Size : ((int)(mode->w * mode->pixel_density), (int)(mode->h * mode->pixel_density));
        }
    }

    public bool IsFullScreen => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    private float PixelDensity => MathF.Max(SDL_GetWindowPixelDensity(Handle), 1);

    public void Resize(int width, int height, bool fullScreen)
    {
        // At the display's own size no mode is set, which makes a borderless window that switches at once.
        SDL_DisplayMode mode;
        bool ownMode = fullScreen && (width, height) != DisplaySize
            && SDL_GetClosestFullscreenDisplayMode(SDL_GetDisplayForWindow(Handle), width, height, 0, true, &mode);
        SDL_SetWindowFullscreenMode(Handle, ownMode ? &mode : null);
        SDL_SetWindowFullscreen(Handle, fullScreen);
        if (!fullScreen)
            SDL_SetWindowSize(Handle, (int)(width / PixelDensity), (int)(height / PixelDensity));
        SDL_SyncWindow(Handle);
        Measure();
    }

    public void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            const SDL_PixelFormat redFirst = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, redFirst, (nint)pixels, icon.Width * Texture.BytesPerPixel);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Applies what the game has asked of the window since the last frame.</summary>
    public void Follow(World world)
    {
        int interval = Math.Min(world.Screen.VSyncCount, 1);
        if (interval != swapInterval)
            SDL_GL_SetSwapInterval(swapInterval = interval);

        bool allowsSleep = world.Screen.SleepTimeout != Screen.NeverSleep;
        if (allowsSleep != maySleep)
            _ = (maySleep = allowsSleep) ? SDL_EnableScreenSaver() : SDL_DisableScreenSaver();

        if (world.Input.WantsText != takesText)
            _ = (takesText = world.Input.WantsText) ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
    }

    internal void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        Size = (width, height);
    }

    /// <summary>From the system's points, measured from the top, to pixels from the bottom left.</summary>
    internal Vector2 ToPixels(float x, float y) => new(x * PixelDensity, Size.Height - y * PixelDensity);
}

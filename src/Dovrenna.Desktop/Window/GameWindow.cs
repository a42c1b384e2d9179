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
        var (width, height) = FitToDisplay(1280, 720);
        if (width < 1280)
        {
            SDL_SetWindowSize(Handle, width, height);
            SDL_SetWindowPosition(Handle, (int)SDL_WINDOWPOS_CENTERED_MASK, (int)SDL_WINDOWPOS_CENTERED_MASK);
            SDL_SyncWindow(Handle);
        }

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
        {
            var (fittedWidth, fittedHeight) = FitToDisplay((int)(width / PixelDensity), (int)(height / PixelDensity));
            SDL_SetWindowSize(Handle, fittedWidth, fittedHeight);
        }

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

    // A window larger than the screen would hide its edges, and with them the buttons of the dialogs, so it keeps its shape
    // and shrinks to the room that the screen offers.
    private (int Width, int Height) FitToDisplay(int width, int height)
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(Handle), &room) || room.w <= 0 || room.h <= 0)
            return (width, height);

        float scale = MathF.Min(1, MathF.Min((float)room.w / width, (float)room.h / height));
        return ((int)(width * scale), (int)(height * scale));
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

namespace Dovrenna.Engine;

/// <summary>
/// The logical screen: what the game measures, lays out in and reads the pointer in, with its origin at the bottom left.
/// The window shows it letterboxed, drawn at the window's own pixels.
/// </summary>
public sealed class Screen(IWindow window)
{
    public const int NeverSleep = -1;

    // Shapes this close to the window's fill it, which spares a bar one pixel wide.
    private const float AspectTolerance = 0.005f;

    public IWindow Window => window;

    public int Width { get; private set; } = window.Size.Width;

    public int Height { get; private set; } = window.Size.Height;

    public Vector2 Size => new(Width, Height);

    public float Aspect => (float)Width / Height;

    /// <summary>Frames a second; 0 or less leaves the pace to the display.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Idle seconds after which the display may sleep. A desktop keeps to its own wait, and heeds only <see cref="NeverSleep"/>.</summary>
    public int SleepTimeout { get; set; } = NeverSleep;

    /// <summary>0 draws without waiting for the display.</summary>
    public int VSyncCount { get; set; } = 1;

    /// <summary>The part of the window that shows the screen, in whole window pixels from the bottom left.</summary>
    public Rect Viewport
    {
        get
        {
            int windowWidth = Math.Max(window.Size.Width, 1);
            int windowHeight = Math.Max(window.Size.Height, 1);
            float excess = (float)windowWidth / windowHeight / Aspect;
            int width = excess > 1 + AspectTolerance ? Math.Max((int)MathF.Round(windowHeight * Aspect), 1) : windowWidth;
            int height = excess < 1 - AspectTolerance ? Math.Max((int)MathF.Round(windowWidth / Aspect), 1) : windowHeight;
            return new Rect((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
        }
    }

    /// <summary>Sets the logical size. The window stays as it is.</summary>
    public void SetSize(int width, int height)
    {
        Width = Math.Max(width, 1);
        Height = Math.Max(height, 1);
    }

    public Vector2 FromWindow(Vector2 windowPoint) => (windowPoint - Viewport.Min) / Viewport.Size * Size;

    public Vector2 ToWindow(Vector2 screenPoint) => Viewport.Min + screenPoint / Size * Viewport.Size;
}

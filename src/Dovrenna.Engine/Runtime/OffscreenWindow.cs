namespace Dovrenna.Engine;

/// <summary>A window that is only a size, for running without a display.</summary>
public sealed class OffscreenWindow(int width = 1280, int height = 720) : IWindow
{
    public (int Width, int Height) Size { get; private set; } = (width, height);

    public (int Width, int Height) DisplaySize { get; set; } = (1920, 1080);

    public float Dpi { get; set; } = 96;

    public bool IsFullScreen { get; private set; }

    public void Resize(int width, int height, bool fullScreen)
    {
        Size = (width, height);
        IsFullScreen = fullScreen;
    }
}

namespace Dovrenna.Engine;

/// <summary>The real window, measured in its own pixels.</summary>
public interface IWindow
{
    (int Width, int Height) Size { get; }

    /// <summary>The display that shows the window.</summary>
    (int Width, int Height) DisplaySize { get; }

    /// <summary>Pixels to the inch, as the system's display scale gives them.</summary>
    float Dpi { get; }

    bool IsFullScreen { get; }

    /// <summary>Asks for a size and a mode. The system may grant them later, or grant others.</summary>
    void Resize(int width, int height, bool fullScreen);
}

namespace Dovrenna.Engine;

/// <summary>Draws a world. Only the game's thread may call it.</summary>
public interface IGraphicsDevice
{
    /// <summary>Draws every camera and then the canvases, letterboxed in the window.</summary>
    void DrawFrame(World world);

    /// <summary>Draws a picture of any size into BGRA bytes, top row first.</summary>
    /// <param name="camera">Drawn with the cameras beneath it and no canvas. Null gives all that the window shows.</param>
    void Capture(World world, int width, int height, Camera? camera, Span<byte> bgra);

    /// <summary>Draws the cameras that aim at a texture, and copies it into its pixels.</summary>
    void ReadBack(World world, RenderTexture texture);
}

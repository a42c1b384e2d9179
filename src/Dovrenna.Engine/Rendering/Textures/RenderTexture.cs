namespace Dovrenna.Engine;

/// <summary>A texture that cameras draw into. Its pixels are filled only by <see cref="Graphics.ReadBack"/>.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);

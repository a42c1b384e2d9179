namespace Dovrenna.Engine;

/// <summary>How the graphics device stores a texture. The texture's own pixels are premultiplied RGBA bytes whatever it is.</summary>
public enum TextureFormat
{
    /// <summary>8 bits for each colour and for alpha.</summary>
    Argb32,

    /// <summary>16 bits: 5 for each colour, 1 for alpha. Half the memory, for pictures that can do without soft transparency.</summary>
    Argb1555,
}

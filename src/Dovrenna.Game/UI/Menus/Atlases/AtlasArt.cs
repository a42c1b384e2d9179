using SkiaSharp;

namespace Dovrenna.Game.UI;

/// <summary>A box, an icon or a picture on an atlas canvas.</summary>
public sealed class AtlasArt(AtlasArt.Drawing drawing) : AtlasWidget
{
    public delegate void Drawing(Painter painter, SKCanvas canvas, SKRect box);

    protected internal override void Paint(Painter painter, SKCanvas canvas, SKRect box) => drawing(painter, canvas, box);
}

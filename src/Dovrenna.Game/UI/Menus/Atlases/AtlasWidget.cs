using SkiaSharp;

namespace Dovrenna.Game.UI;

/// <summary>Something that an atlas shows. Its object's local position is its top-left corner on the atlas canvas, y down.</summary>
public abstract class AtlasWidget : Component
{
    /// <summary>In atlas units.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The widget looks different from what the atlas holds of it.</summary>
    public bool Changed { get; protected internal set; } = true;

    /// <summary>Where the atlas holds it.</summary>
    internal SKRect Filmed { get; set; }

    internal SKRect Area => SKRect.Create(Transform.LocalPosition.X, Transform.LocalPosition.Y, Size.X, Size.Y);

    protected internal abstract void Paint(Painter painter, SKCanvas canvas, SKRect box);
}

namespace Dovrenna.Engine;

/// <summary>Something that a canvas draws in its object's rectangle.</summary>
public abstract class Graphic : Component
{
    private protected static readonly Rect WholeTexture = new(0, 0, 1, 1);

    /// <summary>Multiplies the picture. Changing it repaints nothing.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Takes clicks, so that neither the controls beneath nor the 3D scene get them.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Keeps the pointer from the controls beneath, but leaves the click to the 3D scene.</summary>
    public bool CoversControls { get; set; }

    /// <summary>On a running object that no group has faded out.</summary>
    public bool IsVisible => IsRunning && Color.A > 0 && Placement.Of(Owner).Alpha > 0;

    /// <summary>The upright bounds on the logical screen.</summary>
    public Rect ScreenRect => Placement.Of(Owner).Bounds;

    internal bool StopsPointer => Enabled && (BlocksPointer || CoversControls);

    internal abstract void Draw(in Placement placement, List<CanvasQuad> quads);
}

namespace Dovrenna.Engine;

/// <summary>The root of a 2D screen. Everything beneath it is laid out in its units and drawn over the 3D picture.</summary>
public sealed class Canvas : Component
{
    /// <summary>The units that always fit on the screen; a screen of another shape adds room along one axis. Zero means pixels.</summary>
    public Vector2 ReferenceSize { get; init; } = new(800, 450);

    /// <summary>A higher canvas is drawn later and gets the pointer first.</summary>
    public int SortOrder { get; init; }

    /// <summary>Logical pixels for each unit.</summary>
    public float ScaleFactor =>
        ReferenceSize == Vector2.Zero ? 1 : Math.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    protected override void OnEnable() => World.Shared<CanvasSystem>().Add(this);

    protected override void OnDisable() => World.Shared<CanvasSystem>().Remove(this);

    protected override void HandleInput() => World.Shared<CanvasSystem>().HandleInput(World);

    /// <summary>The whole canvas, laid over a target of so many pixels.</summary>
    internal Placement Cover(Vector2 target)
    {
        float density = ScaleFactor * target.Y / Screen.Height;
        return new Placement(Matrix3x2.CreateScale(density), target / density, density, Rect.Between(Vector2.Zero, target));
    }
}

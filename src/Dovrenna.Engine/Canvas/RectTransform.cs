namespace Dovrenna.Engine;

/// <summary>Lays an object of a canvas out in its parent's rectangle. An object without one fills its parent.</summary>
public sealed class RectTransform(Place place) : Component
{
    /// <summary>With <see cref="AnchorMax"/>, the part of the parent that the rectangle follows, as fractions of it.</summary>
    public Vector2 AnchorMin { get; set; } = place.AnchorMin;

    public Vector2 AnchorMax { get; set; } = place.AnchorMax;

    /// <summary>The point that is positioned, and about which the rectangle turns and scales.</summary>
    public Vector2 Pivot { get; set; } = place.Pivot;

    public Vector2 AnchoredPosition { get; set; } = place.Position;

    /// <summary>The size beyond the span of the anchors.</summary>
    public Vector2 SizeDelta { get; set; } = place.SizeDelta;

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>The size in canvas units.</summary>
    public Vector2 Size => Placement.Of(Owner).Size;

    /// <summary>The upright bounds on the logical screen.</summary>
    public Rect ScreenRect => Placement.Of(Owner).Bounds;

    /// <summary>Lays the rectangle out afresh.</summary>
    public void MoveTo(Place place)
    {
        (AnchorMin, AnchorMax, Pivot) = (place.AnchorMin, place.AnchorMax, place.Pivot);
        (AnchoredPosition, SizeDelta) = (place.Position, place.SizeDelta);
    }

    public void SetX(float x) => AnchoredPosition = AnchoredPosition with { X = x };

    public void SetY(float y) => AnchoredPosition = AnchoredPosition with { Y = y };

    public void SetWidth(float width) => SizeDelta = SizeDelta with { X = width };

    internal Placement Within(in Placement parent)
    {
        var span = (AnchorMax - AnchorMin) * parent.Size;
        var size = Vector2.Max(span + SizeDelta, Vector2.Zero);
        var toParent = Matrix3x2.CreateTranslation(-Pivot * size)
            * Matrix3x2.CreateScale(Scale)
            * Matrix3x2.CreateRotation(Rotation * Maths.DegreesToRadians)
            * Matrix3x2.CreateTranslation(AnchorMin * parent.Size + Pivot * span + AnchoredPosition);
        var placement = parent with { ToTarget = toParent * parent.ToTarget, Size = size };
        return ClipsChildren ? placement.ClippedToBounds() : placement;
    }
}

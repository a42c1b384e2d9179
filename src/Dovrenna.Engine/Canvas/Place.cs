namespace Dovrenna.Engine;

/// <summary>Where a rectangle lies in its parent: the starting values of a <see cref="RectTransform"/>.</summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 SizeDelta)
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>Pins a point of the rectangle to the same point of its parent, then moves it right by x and up by y.</summary>
    public static Place At(Anchor anchor, float x, float y, float width, float height)
    {
        var point = anchor.ToFraction();
        return new Place(point, point, point, new Vector2(x, y), new Vector2(width, height));
    }

    public static Place Centred(float width, float height, float x = 0, float y = 0) => At(Anchor.Centre, x, y, width, height);

    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float bottom, float right, float top) =>
        new(Vector2.Zero, Vector2.One, Middle, new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, bottom + top));
}

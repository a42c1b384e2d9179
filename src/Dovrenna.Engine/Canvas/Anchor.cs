namespace Dovrenna.Engine;

/// <summary>One of the nine points of a rectangle.</summary>
public enum Anchor
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Centre,
    Right,
    TopLeft,
    Top,
    TopRight,
}

public static class AnchorExtensions
{
    /// <summary>The point as fractions of the rectangle, from its bottom-left corner.</summary>
    public static Vector2 ToFraction(this Anchor anchor) => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
}

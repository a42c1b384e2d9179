/*
 * Marks the changed part of a texture, which Texture gathers by uniting areas.
 */
namespace Dovrenna.Engine;

/// <summary>A rectangle of whole pixels.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public PixelArea Union(PixelArea other)
    {
        // An empty area adds nothing; otherwise the default one would stretch the result to (0,
        // 0).
        if (IsEmpty || other.IsEmpty)
            return IsEmpty ? other : this;

        int x = Math.Min(X, other.X);
        int y = Math.Min(Y, other.Y);
        return new PixelArea(x, y, Math.Max(X + Width, other.X + other.Width) - x, Math.Max(Y + Height, other.Y + other.Height) - y);
    }
}

namespace Dovrenna.Game.Scenes;

/// <summary>Hands out rectangles of an area, in rows of things of about the same height.</summary>
internal sealed class ShelfPacker(Rect area, int padding)
{
    /// <summary>How much higher than a thing its shelf may be.</summary>
    private const float Slack = 1.3f;

    /// <summary>What is still free of each shelf.</summary>
    private readonly List<Rect> shelves = [];

    private float top = area.Y + padding;

    /// <returns>Null when the area is full.</returns>
    public Rect? Reserve(Vector2 size)
    {
        int shelf = shelves.FindIndex(free => Holds(free, size) && free.Height <= size.Y * Slack);
        if (shelf < 0 && top + size.Y + padding <= area.Max.Y)
        {
            shelf = shelves.Count;
            shelves.Add(new Rect(area.X + padding, top, area.Width - 2 * padding, size.Y));
            top += size.Y + padding;
        }

        if (shelf < 0)
            shelf = shelves.FindIndex(free => Holds(free, size));
        if (shelf < 0)
            return null;

        var room = shelves[shelf];
        shelves[shelf] = room with { X = room.X + size.X + padding, Width = room.Width - size.X - padding };
        return new Rect(room.X, room.Y, size.X, size.Y);
    }

    private static bool Holds(Rect free, Vector2 size) => free.Width >= size.X && free.Height >= size.Y;
}

/*
 * Lays three sets of locks over a faded cap: six that rise from the hairline and fall back, four
 * staggered rows over the top, and mirrored pairs along the sides. The first two take their
 * variation from Scatter of the index.
 */
using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Fields;
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Dancers;

/// <summary>A tousled quiff, swept up and to one side, over tapered sides.</summary>
internal sealed class Quiff(int root, int tip) : MensCut(root, tip)
{
    private static readonly Profile Full = new((0, 0.7f), (0.3f, 1), (0.65f, 0.8f), (1, 0.02f));

    public override Surface Model(Skull skull, bool underHat)
    {
        var hair = Fade(Cap(skull, SquareHairline, point => Mix(3.2f, 10, Ramp(10, 70, point.Y))), skull.Face, 30, -45, 0.3f);
        for (int index = 0; index < 6; index++)
        {
            float across = Mix(-46, 46, index / 5f);
            // Locks are tallest near across = -8, which sets the peak off centre: index 0 at -46
            // starts from 22.6, index 2 at -9.2 from about 33.6.
            float height = 34 - MathF.Abs(across + 8) * 0.3f + 5 * Scatter(index);
            var root = Scalp(across * 0.85f, 29, -1);
            var path = new Spline(root, root + new Vector3(-3, height * 0.75f, 12), root + new Vector3(-11, height * 1.6f, -3),
                root + new Vector3(-22, height * 2, -42));
            hair.Add(Lock(path, 18, 1, 9, Full, 0.55f, along => path.At(along) - root + new Vector3(0, -14, 40)));
        }

        for (int row = 0; row < 4; row++)
            hair.Add(Enumerable.Range(0, 5).Select(index => Swept(row, index)));
        var side = Surface.Of(((float[])[34, 20]).Select(elevation =>
            Lock(Over(new(52, elevation, 1), new(80, elevation + 4, 9), new(112, elevation, 9), new(146, elevation - 10, 6)),
                halfWidth: 15, dyed: 0.3f, segments: 7)));
        return hair.Add(side.Pair());
    }

    /// <summary>One of the rows of locks that lie back over the top of the head.</summary>
    private Surface Swept(int row, int index)
    {
        float across = (index - 2) * 0.3f + (row % 2 - 0.5f) * 0.08f;
        float lift = 27 - row * 5.5f - MathF.Abs(index - 2) * 3.5f + 4 * Scatter(row * 5 + index);
        // Elevation may pass 90, which carries a lock over the crown and down the back. Row 3
        // starts at 133, the same as 47 up from behind.
        Vector3 At(float further, float drift, float height) =>
            Scalp(Direction(0, 46 + row * 29 + further) + Vector3.UnitX * (across * 1.25f - drift), height);
        var path = new Spline(At(0, 0, 4), At(14, 0.03f, lift * 0.85f), At(32, 0.08f, lift), At(52, 0.15f, lift));
        return Lock(path, 20, 0.9f - row * 0.2f, 6, Full, 0.45f);
    }
}

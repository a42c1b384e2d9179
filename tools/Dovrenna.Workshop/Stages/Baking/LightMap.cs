/*
 * Samples the baked light on a coarse grid over a panel, so that finer pixels can be filled in
 * without casting rays for each. The constructor bakes all the cells in parallel, then blurs the
 * finished maps, and At blends between the cells. Diffuse light and sheen are kept apart, and the
 * sheen is blurred twice.
 */
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Stages;

/// <summary>The light on a panel, taken on a grid and smoothed.</summary>
internal sealed class LightMap
{
    /// <summary>
    /// At least 2, as are the rows, because Between also reads the next cell in both directions.
    /// </summary>
    private readonly int columns;
    private readonly int rows;
    private readonly Vector3[] diffuse;
    private readonly Vector3[] sheen;

    public LightMap(Panel panel, LightBaker baker)
    {
        (columns, rows) = ((int)(panel.Width * panel.LightSamplesPerMetre) + 2, (int)(panel.Height * panel.LightSamplesPerMetre) + 2);
        (diffuse, sheen) = (new Vector3[columns * rows], new Vector3[columns * rows]);
        // Each cell writes only its own slot, so the loop needs no lock. The index doubles as the
        // seed that varies the rays.
        Parallel.For(0, diffuse.Length, i =>
        {
            // Takes the middle of the cell: with 10 columns on a width of 2, the first lies at
            // 0.1.
            var spot = new Vector2((i % columns + 0.5f) / columns * panel.Width, (i / columns + 0.5f) / rows * panel.Height);
            // The normal comes from two short steps along the panel, relief included, so bumps
            // catch the light.
            var normal = Unit(
                Vector3.Cross(Place(spot + Vector2.UnitY / 10) - Place(spot), Place(spot + Vector2.UnitX / 10) - Place(spot)));
            (diffuse[i], sheen[i]) = baker.LightAt(Place(spot) + normal * 0.01f, normal, i, panel.Gloss);
        });
        (diffuse, sheen) = (Blurred(diffuse), Blurred(Blurred(sheen)));

        Vector3 Place(Vector2 spot) => panel.At(spot.X, spot.Y, panel.Relief(spot));
    }

    /// <summary>Each share runs from 0 to 1 across the panel.</summary>
    public (Vector3 Diffuse, Vector3 Sheen) At(float across, float up) =>
        (Between(diffuse, across * columns - 0.5f, up * rows - 0.5f), Between(sheen, across * columns - 0.5f, up * rows - 0.5f));

    /// <summary>
    /// Averages four blended samples around each cell. They read the old map while a new one is
    /// filled, so no cell sees a blurred neighbour.
    /// </summary>
    private Vector3[] Blurred(Vector3[] map) =>
    [
        .. Enumerable.Range(0, map.Length).Select(i =>
        {
            var (x, y) = (i % columns, i / columns);
            return (Between(map, x - 0.6f, y - 0.6f) + Between(map, x + 0.6f, y - 0.6f)
                + Between(map, x - 0.6f, y + 0.6f) + Between(map, x + 0.6f, y + 0.6f)) / 4;
        }),
    ];

    /// <summary>
    /// The clamp stops short of the last cell so that its neighbour still exists. With 5 columns,
    /// an x of 7 becomes 3.999 and blends cells 3 and 4, nearly all of it from 4.
    /// </summary>
    private Vector3 Between(Vector3[] map, float x, float y)
    {
        (x, y) = (Math.Clamp(x, 0, columns - 1.001f), Math.Clamp(y, 0, rows - 1.001f));
        int first = (int)y * columns + (int)x;
        return Mix(Mix(map[first], map[first + 1], x % 1), Mix(map[first + columns], map[first + columns + 1], x % 1), y % 1);
    }
}

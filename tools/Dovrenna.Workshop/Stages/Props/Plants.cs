/*
 * Grows palms, ferns and broad-leaved plants from swept shapes, with a RandomSource from the
 * caller to vary their sizes. Palm and Fern are built from Frond, and BroadLeaves from BroadLeaf;
 * both kinds are made at the origin, leaning along +z, and then turned about the stem. Successive
 * turns of 137.5 degrees spread the leaves without lining them up. Shading is worked out in a
 * leaf's own coordinates, so it has to come before the turning.
 */
using Dovrenna.Engine;
using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Shaping;
using static Dovrenna.Workshop.Stages.Paints;
using static Dovrenna.Workshop.Stages.Solids;

namespace Dovrenna.Workshop.Stages;

internal static class Plants
{
    /// <summary>
    /// Picked with % 4, so a change in the number of greens must be made there too.
    /// </summary>
    private static readonly int[] Greens = [0x2FA85C, 0x49BE54, 0x1F9468, 0x6CC84A];

    /// <param name="crown">Where the trunk ends.</param>
    /// <param name="leaflets">On each side of a frond; fewer for a palm that is far away.</param>
    public static Surface Palm(Vector3 crown, RandomSource dice, int leaflets = 11)
    {
        // Grows with the root of the height: 5 m gives 1 and 1.25 m gives 0.5. The crown must be
        // above the ground, as its height is also a divisor below.
        float size = MathF.Sqrt(crown.Y / 5);
        // Halfway up, the trunk has already covered 68% of its sideways way, so it leans low down
        // and straightens towards the crown.
        var bend = new Vector3(crown.X * 0.68f, crown.Y * 0.5f, crown.Z * 0.68f);
        int rings = leaflets + 5;
        var trunk = Hose(
            along => size * (0.11f + 0.07f * (1 - along) + 0.1f * Bell(along, 0.08f)), Matte(0xA8794E), rings, 6,
            new(0, -0.3f, 0), bend, crown)
            .Shade(point => (int)MathF.Round(point.Uv.X * rings) % 2 == 0 ? 1.1f : 0.62f);

        var head = Surface.Of(Steps(0, 240, 3).Select(turn => Ball(0, -0.16f, 0.17f, 0.13f, Matte(0x6B4526), 6).Turned(0, turn, 0)));
        // The rise falls from 1.25 to about 0, so the first fronds stand steeply and the last lie
        // flat and droop.
        for (int frond = 0; frond < 13; frond++)
            head.Add(Frond(dice.Range(2.1f, 2.7f), rise: 1.25f - frond * 0.105f, leaflets, Leaf(Greens[frond % 4]))
                .Turned(0, frond * 137.5f, 0));
        // Sway grows with the distance from the origin, which is the crown only until Move; hence
        // this order.
        head.Swaying(point => point.LengthSquared() * 0.018f * size).Scaled(size).Move(crown);
        // Above the crown Saturate holds the factor at 1, so the whole head shifts as far as the
        // trunk's end and stays on it.
        return Surface.Of(trunk, head).Swaying(point => MathF.Pow(Saturate(point.Y / crown.Y), 2) * 0.06f * size);
    }

    /// <summary>A clump of feathery fronds.</summary>
    public static Surface Fern(float size, RandomSource dice) => Surface.Of(Enumerable.Range(0, 8).Select(frond =>
            Frond(dice.Range(1.7f, 2.4f), rise: 1.5f - frond * 0.09f, leaflets: 7, Leaf(Greens[frond % 4])).Turned(0, frond * 137.5f, 0)))
        .Scaled(size / 2);

    /// <summary>A clump of broad leaves on stalks.</summary>
    public static Surface BroadLeaves(float height, RandomSource dice, int leaves = 9) =>
        Surface.Of(Enumerable.Range(0, leaves).Select(leaf => BroadLeaf(lean: 0.15f + 0.6f * leaf / leaves, Greens[leaf % 4])
            .Scaled(height * dice.Range(0.8f, 1.05f))
            .Turned(0, leaf * 137.5f, 0)));


    /// <summary>
    /// With the default radius the rim is at 0.504, the soil at 0.476 and the plant's foot at
    /// 0.448, sunk into the soil.
    /// </summary>
    public static Surface Potted(Surface plant, int colour, float radius = 0.28f) => Surface.Of(
        Lathe(Gloss(colour), 10, (radius * 0.7f, 0), (radius, radius * 1.5f), (radius, radius * 1.8f), (radius * 0.85f, radius * 1.8f)),
        Lathe(Matte(0x3A2820), 10, (radius * 0.9f, radius * 1.7f), (0, radius * 1.7f)),
        plant.At(0, radius * 1.6f, 0));

    /// <summary>
    /// A larger lean carries the tip further out and lower: 0.15 puts it at a height of 0.98, 0.65
    /// at 0.58.
    /// </summary>
    private static Surface BroadLeaf(float lean, int colour)
    {
        var spine = new Spline(
            default, new(0, 0.45f, lean * 0.25f), new(0, 0.85f - lean * 0.2f, lean * 0.6f), new(0, 1.1f - lean * 0.8f, lean));
        // Half the width along the leaf: a thin stalk for the first third, widest at 0.7, and a
        // point at the end.
        var widths = new Profile((0, 0.008f), (0.33f, 0.012f), (0.5f, 0.11f), (0.7f, 0.14f), (0.85f, 0.1f), (1, 0));
        // Two columns put vertices at exactly 0, 0.5 and 1 across. The test for 0.5 needs that to
        // find the midrib, which also lies lower than the edges.
        return Sweeps.Sheet(6, 2, Leaf(colour), (along, across) =>
                spine.At(along) + new Vector3(across * 2 - 1, MathF.Abs(across - 0.5f), 0) * widths[along])
            .Shade(point => point.Uv.Y == 0.5f ? 1.25f : 0.85f);
    }

    /// <summary>A feather that arches away along +z.</summary>
    private static Surface Frond(float length, float rise, int leaflets, Paint paint)
    {
        // The squared term bends the frond down: at a rise of 1.25 its end is still 0.4 of the
        // length up, at 0 it hangs 0.55 below.
        Vector3 Spine(float along) =>
            new Vector3(0, MathF.Sin(rise) * along - 0.55f * along * along, (MathF.Cos(rise) + 0.12f * along) * along) * length;

        var frond = new Surface();
        for (int leaflet = 0; leaflet < leaflets; leaflet++)
        {
            // A leaflet's base covers 1.25 steps, so it overlaps the next and leaves no gaps along
            // the spine.
            var (from, to) = (0.04f + 0.96f * leaflet / leaflets, 0.04f + 0.96f * (leaflet + 1.25f) / leaflets);
            float reach = length * 0.24f * (0.3f + 0.7f * Arch(to * 0.85f, 0.7f));
            foreach (int side in new[] { -1, 1 })
            {
                var tip = Spine(to + 0.07f) + new Vector3(side * 0.8f, -0.6f, 0) * reach;
                frond.Add(Face(paint, Spine(from), Spine(to), tip).Facing(_ => Vector3.UnitY));
            }
        }

        // Brightens from the spine outwards: a point 0.1 of the length to the side gets 0.7 + 0.4
        // = 1.1.
        return frond.Shade(point => 0.7f + MathF.Abs(point.Position.X) / length * 4);
    }
}

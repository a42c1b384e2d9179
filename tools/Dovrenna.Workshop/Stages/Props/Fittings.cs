/*
 * Makes small props as Surfaces for any stage to place; nothing here keeps state or adds to a
 * file. Most stand on the ground at their origin with the front towards -z, while Festoon takes
 * its two ends in the caller's coordinates. FlightCase finds its rounded edges by the normal: one
 * along a single axis makes the sum of products 0 and keeps the paint, a slanting one turns to
 * steel.
 */
using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Shaping;
using static Dovrenna.Workshop.Stages.Paints;
using static Dovrenna.Workshop.Stages.Solids;

namespace Dovrenna.Workshop.Stages;

/// <summary>Props that more than one stage has.</summary>
internal static class Fittings
{
    /// <summary>A sagging wire of bulbs.</summary>
    public static Surface Festoon(Vector3 from, Vector3 to, float sag, params int[] colours)
    {
        // The term 4a(1 - a) is 0 at both ends and 1 in the middle, so sag is the drop at
        // mid-span; a quarter of the way along it is 0.75 of that.
        Vector3 Wire(float along) => Mix(from, to, along) - Vector3.UnitY * (sag * 4 * along * (1 - along));

        var festoon = Hose(_ => 0.008f, Iron, 8, 3, [.. Steps(0, 1, 5).Select(Wire)]);
        // About one bulb per 0.45 m of straight distance, rounded down: 3 m gives 6. As soon as
        // there is a bulb, colours must hold at least one entry, since it is the divisor.
        foreach (var (index, along) in Steps(0.05f, 0.95f, (int)(Vector3.Distance(from, to) / 0.45f)).Index())
            festoon.Add(
                Sweeps.Bead(Wire(along) - Vector3.UnitY * 0.05f, new(0.042f, 0.052f, 0.042f), Glow(colours[index % colours.Length], 5), 5));
        return festoon;
    }

    public static Surface Boombox(int colour)
    {
        // The discs step 0.004 m forward, smallest in front, so that they do not lie in one plane
        // and flicker.
        Surface Speaker(float x) =>
            Surface.Of(Disc(0.115f, Steel), Disc(0.095f, Matte(Ink)).At(0, 0, -0.004f), Disc(0.035f, Steel, 8).At(0, 0, -0.008f))
            .At(x, 0.15f, -0.095f);

        return Surface.Of(
            Block(0, 0, 0, 0.68f, 0.36f, 0.18f, Gloss(colour)),
            Speaker(-0.2f),
            Speaker(0.2f),
            Card(0, 0.1f, 0.13f, 0.1f, Matte(Ink)).At(0, 0, -0.095f),
            Card(0, 0.29f, 0.4f, 0.03f, Glow(Teal, 2)).At(0, 0, -0.095f),
            Rail(0.012f, Steel, 4, new(-0.27f, 0.35f, 0), new(-0.25f, 0.46f, 0), new(0.25f, 0.46f, 0), new(0.27f, 0.35f, 0)));
    }

    /// <summary>
    /// A single slanting leg is made and turned to four places; its top at 0.7 ends inside the
    /// seat, which starts at 0.68.
    /// </summary>
    public static Surface Stool(int colour) => Surface.Of(Steps(45, 315, 4)
            .Select(turn => Rod(new(0, 0, 0.24f), new(0, 0.7f, 0.13f), 0.022f, Timber, 4).Turned(0, turn, 0)))
        .Add(Lathe(Matte(colour), 10, (0, 0.68f), (0.21f, 0.68f), (0.21f, 0.75f), (0, 0.78f)));

    /// <summary>A road case with metal edges.</summary>
    public static Surface FlightCase(float width, float height, float depth, int colour) => Surface.Of(
        Block(0, 0.02f, 0, width, height, depth, Matte(colour), 0.035f)
            .Repainted((_, normal) => normal.X * normal.Y + normal.Z * (normal.X + normal.Y) == 0 ? null : Steel),
        Box(0, height * 0.68f, 0, width + 0.01f, 0.03f, depth + 0.01f, Steel),
        Box(0, height * 0.38f, -depth / 2, 0.18f, 0.1f, 0.02f, Steel));

    public static Surface Bottle(int colour) => Lathe(Gloss(colour), 6, (0.045f, 0), (0.045f, 0.18f), (0.016f, 0.24f), (0.016f, 0.3f));
}

/*
 * Assembles low-detail cars from a swept body, a glazed cabin, wheels, lamps and bumpers. The
 * three models differ in the measures they give Car, which calls Body, Cabin and Wheel and pairs
 * the parts modelled on one side. The ground is y = 0 and z = 0 is the middle of the length, so
 * the cabin's z values must fit between minus and plus half the length.
 */
using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Shaping;
using static Dovrenna.Workshop.Stages.Paints;
using static Dovrenna.Workshop.Stages.Solids;

namespace Dovrenna.Workshop.Stages;

/// <summary>Chunky, rounded cars with their lights on, nose towards -z.</summary>
internal static class Cars
{
    private const float HalfWidth = 0.92f;
    private const float Clearance = 0.22f;
    private const float WheelRadius = 0.36f;

    private static Paint Glass => Gloss(0x28386A);

    /// <summary>
    /// The spoiler's posts start at 0.75, below the waist of 0.82, and end at 1.05, inside the
    /// plate, so neither end shows a gap.
    /// </summary>
    public static Surface Coupe(int colour) => Car(colour, length: 4.3f, waist: 0.82f, roof: 1.28f, [-0.85f, -0.1f, 0.85f, 1.7f]).Add(
        Block(0, 1.03f, 1.95f, 1.7f, 0.05f, 0.3f, Gloss(Ink), 0.02f),
        Box(-0.55f, 0.75f, 1.95f, 0.05f, 0.3f, 0.14f, Iron),
        Box(0.55f, 0.75f, 1.95f, 0.05f, 0.3f, 0.14f, Iron));

    public static Surface Hatchback(int colour) => Car(colour, length: 3.7f, waist: 0.92f, roof: 1.5f, [-0.95f, -0.35f, 1.25f, 1.68f]);

    public static Surface Van(int colour) => Car(colour, length: 4.4f, waist: 1.15f, roof: 1.95f, [-1.75f, -1.3f, 1.9f, 2.05f]);

    /// <param name="cabin">The z of the windscreen's foot and top, and of the rear window's top and foot.</param>
    private static Surface Car(int colour, float length, float waist, float roof, float[] cabin)
    {
        // The nose is negative because cars face -z, and -nose is the tail: a length of 4.3 gives
        // -2.15 and 2.15.
        float nose = -length / 2;
        // These parts are modelled at positive x alone; Pair supplies the other side.
        var side = Surface.Of(
            Wheel().At(HalfWidth - 0.2f, WheelRadius, nose + 0.85f),
            Wheel().At(HalfWidth - 0.2f, WheelRadius, -nose - 0.8f),
            Sweeps.Bead(new(0.56f, waist * 0.72f, nose + 0.07f), new(0.19f, 0.085f, 0.09f), Glow(0xFFF4DC, 5)),
            Sweeps.Bead(new(0.58f, waist * 0.78f, -nose - 0.07f), new(0.2f, 0.06f, 0.09f), Glow(0xFF2A3A), 6),
            Sweeps.Bead(new(HalfWidth + 0.05f, waist + 0.08f, cabin[0] + 0.3f), new(0.1f, 0.06f, 0.05f), Gloss(colour), 6));
        // The cabin's foot is set 0.06 below the waist, so that it sinks into the body.
        return Surface.Of(
            Body(Gloss(colour), length, waist),
            Cabin(Gloss(colour), waist - 0.06f, roof, cabin),
            side.Pair(),
            Block(0, Clearance, nose + 0.1f, 1.62f, 0.17f, 0.3f, Iron, 0.06f),
            Block(0, Clearance, -nose - 0.1f, 1.62f, 0.17f, 0.3f, Iron, 0.06f),
            Box(0, waist * 0.58f, nose + 0.01f, 0.6f, 0.14f, 0.06f, Matte(Ink)),
            Box(0, Clearance + 0.03f, nose - 0.05f, 0.42f, 0.11f, 0.02f, Matte(Cream)));
    }

    private static Surface Body(Paint paint, float length, float waist)
    {
        // Stations crowd towards both ends, where the girth changes fastest. They must rise from 0
        // to 1.
        float[] stations = [0, 0.001f, 0.02f, 0.08f, 0.2f, 0.35f, 0.55f, 0.75f, 0.92f, 0.98f, 0.999f, 1];
        // Zero girth closes the ends. The jump to 0.76 within a thousandth of the length makes the
        // nose a nearly flat face instead of a point.
        var girth = new Profile(
            (0, 0), (0.001f, 0.76f), (0.02f, 0.9f), (0.1f, 0.99f), (0.5f, 1), (0.92f, 0.99f), (0.98f, 0.92f), (0.999f, 0.8f), (1, 0));
        // Lowers the bonnet: the top starts at 0.86 of the waist and reaches full height at 0.3 of
        // the length.
        var top = new Profile((0, 0.86f), (0.3f, 1), (1, 1));
        return Sweeps.Rings(stations.Length - 1, 16, paint, (row, around) =>
            {
                // Row is an even share of the sweep, so it is turned back into an index. Rounding
                // guards against a product such as 2.9999 being cut to 2.
                float along = stations[(int)MathF.Round(row * (stations.Length - 1))];
                float half = (waist * top[along] - Clearance) / 2;
                // Square roots push the circle out towards a square: at 45 degrees 0.707 becomes
                // 0.841, while the points on the axes stay at 1. CopySign restores the quadrant
                // that Abs removed.
                var square = Vector2.CopySign(Vector2.SquareRoot(Vector2.Abs(Circle(around))), Circle(around)) * girth[along];
                return new Vector3(square.X * HalfWidth, Clearance + half + square.Y * half, (along - 0.5f) * length);
            })
            .Facing(point => point - Vector3.UnitY * waist / 2)
            .Shade(point => 1 + 0.6f * point.Normal.Y);
    }

    private static Surface Cabin(Paint paint, float foot, float roof, float[] z)
    {
        // Corners run from the windscreen's foot over the roof to the rear window's foot. Face
        // relies on this order for its front, and Rail leaves the bottom edge without a bar.
        Vector3[] right = [new(0.82f, foot, z[0]), new(0.66f, roof, z[1]), new(0.66f, roof, z[2]), new(0.82f, foot, z[3])];
        var left = Array.ConvertAll(right, corner => corner with { X = -corner.X });
        var (middleFoot, middleTop) = (Mix(right[0], right[3], 0.55f), Mix(right[1], right[2], 0.5f));
        var frame = Surface.Of(Face(Glass, right), Rail(0.05f, paint, 4, right), Rod(middleFoot, middleTop, 0.04f, paint, 4));
        // The shade climbs from 0.7 at the foot to 1.9 at the roof, which must therefore be higher
        // than the foot. The roof block is added afterwards and keeps its plain paint.
        return Surface.Of(
            frame.Pair(),
            Face(Glass, left[0], left[1], right[1], right[0]),
            Face(Glass, right[3], right[2], left[2], left[3]))
            .Shade(point => 0.7f + 1.2f * (point.Position.Y - foot) / (roof - foot))
            .Add(Block(0, roof - 0.04f, (z[1] + z[2]) / 2, 1.4f, 0.1f, z[2] - z[1] + 0.14f, paint, 0.045f));
    }

    /// <summary>
    /// Lathes stand upright, so the final turn lays the axle along x and outline heights become
    /// distances sideways. With the wheel at 0.72, the dark disc's face at 0.205 comes to 0.925,
    /// just proud of the body's 0.92.
    /// </summary>
    private static Surface Wheel() => Surface.Of(
        Lathe(Matte(0x0C0A18), 12, (WheelRadius + 0.06f, 0.17f), (WheelRadius + 0.06f, 0.205f), (0, 0.205f)),
        Lathe(Matte(0x2A263C), 12, (WheelRadius, -0.05f), (WheelRadius, 0.22f), (0.24f, 0.26f)),
        Lathe(Steel, 10, (0.245f, 0.26f), (0.2f, 0.25f), (0, 0.27f))).Turned(0, 0, -90);
}

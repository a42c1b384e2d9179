/*
 * Builds the hair from a scalp cap, locks swept back to a knot, a one-sided fringe, a mirrored
 * tendril and a tail of nine locks round one spline. Model picks the knot first, since the swept
 * locks, the tie and the tail start from it. Each lock follows its own spline through the
 * inherited Lock, which shapes and colours it.
 */
using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Fields;
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Dancers;

/// <summary>A high ponytail with a side-swept fringe. Under a hat it is tied at the nape.</summary>
internal sealed class Ponytail(int root, int tip) : Hairstyle(root, tip)
{
    private const int TailLocks = 9;

    private static readonly Profile Gathered = new((0, 0.45f), (0.25f, 1), (0.6f, 0.9f), (1, 0.35f));
    private static readonly Profile TailWidth = new((0, 0.3f), (0.12f, 0.45f), (0.42f, 1), (0.75f, 0.72f), (1, 0.02f));
    private static readonly Profile TailSpread = new((0, 6), (0.12f, 11), (0.42f, 31), (0.75f, 27), (1, 36));

    /// <summary>
    /// HairPiece matches these by position, and three names select its three-shift list. The third
    /// moves the loosest hair 10 mm towards -x and 10 mm towards -z.
    /// </summary>
    public override string[] SwayShapes => ["Wind_l", "Wind_r", "Bang_Orientation"];

    public override Surface Model(Skull skull, bool underHat)
    {
        var knot = Direction(180, underHat ? -22 : 48);
        var hair = Cap(skull, SoftHairline, _ => 5).Add(Fringe(), SweptBack(knot).Pair(), Tendril().Pair());
        var tie = Scalp(knot, 12);
        Spline tail = underHat
            ? new(tie - knot * 10, tie + new Vector3(0, -22, -36), new(0, -100, -158), new(0, -175, -160), new(0, -250, -172))
            : new(tie - knot * 10, tie + new Vector3(0, 36, -36), new(0, 118, -172), new(0, 36, -196), new(0, -55, -186),
                new(0, -145, -176), new(0, -215, -200));
        var band = Sweeps.Torus(tail.At(0.075f), tail.At(0.1f) - tail.At(0.05f), 19, new(10, 7), Paints.Satin(0x17c3b2), 12);
        return hair.Add(band).Add(Enumerable.Range(0, TailLocks).Select(index => TailLock(tail, index)));
    }

    public override Surface Jewellery() => Hoops(13);

    /// <summary>
    /// The first term frees the tail behind the head, the second the strands hanging in front. The
    /// tendril's end at (71, -98, 44) gets 0.7, and tail places beyond z = -175 get 1.
    /// </summary>
    public override float Looseness(Vector3 point) =>
        MathF.Max(Ramp(-115, -175, point.Z), 0.7f * Ramp(0, -90, point.Y) * Ramp(10, 25, point.Z));

    private Surface SweptBack(Vector3 knot) => Surface.Of(((float[])[14, 40, 62, 92, 120, 146, 169]).Select(azimuth =>
    {
        var start = Direction(azimuth, SoftHairline[azimuth] + 2);
        // The mixed direction needs no unit length, as Scalp normalises it. Step 5 lands on the
        // knot itself.
        Vector3 OnTheWay(int step) => Scalp(Mix(start, knot, step / 5f), 1 + 9 * Arch(step * 0.17f, 0.7f));
        var path = new Spline([.. Enumerable.Range(0, 6).Select(OnTheWay)]);
        return Lock(path, 24, 0.15f, 8, Gathered, 0.28f, along => path.At(along) - Skull.CraniumCentre);
    }));

    private Surface Fringe() => Surface.Of(
        Lock(Over(new(24, 50, 5), new(16, 41, 14), new(4, 29, 12), new(-13, 19, 6)), 13, 0.7f),
        Lock(Over(new(26, 54, 6), new(10, 46, 19), new(-13, 31, 17), new(-37, 18, 11), new(-59, 7, 9)), 20, 0.8f, 12),
        Lock(Over(new(26, 58, 6), new(-2, 56, 22), new(-34, 40, 21), new(-58, 18, 15), new(-73, -8, 11)), 22, 0.7f, 12),
        Lock(Over(new(26, 63, 6), new(-20, 67, 20), new(-58, 48, 19), new(-77, 23, 16), new(-90, 2, 10)), 22, 0.4f, 11),
        Lock(Over(new(24, 53, 5), new(38, 44, 17), new(53, 27, 16), new(66, 5, 11), new(75, -12, 8)), 18, 0.7f, 11),
        Lock(Over(new(24, 61, 5), new(54, 56, 17), new(74, 38, 16), new(92, 14, 10)), 19, 0.3f));

    private Surface Tendril() =>
        Lock(new(new(66, 62, 40), new(81, 18, 37), new(81, -28, 33), new(74, -66, 34), new(71, -98, 44)), 8, 1, flatness: 0.5f);

    private Surface TailLock(Spline tail, int index)
    {
        // The last lock stays on the spline at full length and fills the middle. The other eight
        // stand off by TailSpread, with scattered lengths.
        bool core = index == TailLocks - 1;
        float length = core ? 1 : Mix(0.76f, 1, Scatter(index));
        Vector3 Away(float along)
        {
            var tangent = Unit(tail.At(along * length + 0.01f) - tail.At(along * length - 0.01f));
            // Eight outer locks start an eighth of a turn apart, so index 2 starts at a quarter,
            // and each winds 0.14 of a turn further by its end.
            var turn = Circle(index / (TailLocks - 1f) + along * 0.14f);
            return Vector3.UnitX * turn.X * 1.25f + Vector3.Cross(tangent, Vector3.UnitX) * turn.Y;
        }

        var steps = Enumerable.Range(0, 15).Select(step => step / 14f);
        var path = new Spline([.. steps.Select(along => tail.At(along * length) + Away(along) * (core ? 0 : TailSpread[along]))]);
        return Lock(path, 31, 1, 15, TailWidth, 0.6f, Away);
    }
}

/*
 * Models one shoe as a solid field and mirrors it into a pair. Footprint gives the outline seen
 * from above; Solid builds the foot and shaft on it, and SoleSlab and Lace find their places by
 * casting rays at these fields. All of this happens in the shoe's own space, with the floor at
 * height 0, until Model moves the result under the ankle. Trim is the exception, since it takes
 * points in the body's space.
 */
using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Fields;
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Dancers;

/// <summary>A pair of trainers or boots. The right one is modelled round the point on the floor under its ankle.</summary>
/// <param name="Height">Where the shaft ends.</param>
internal sealed record Shoes(Physique Body, float Height, Paint Upper, Paint Sole, Paint Accent)
{
    private const float SoleHeight = 27;

    private static readonly Profile HalfWidth = new((-70, 35), (0, 38), (90, 46), (175, 40));
    private static readonly Profile Instep = new((0, 122), (45, 95), (100, 68), (180, 55));

    /// <summary>Boots follow the leg; trainers stand clear of it and have a toe cap and a side flash.</summary>
    public bool Boots { get; init; }

    public Paint? Laces { get; init; } = Paints.White;

    /// <summary>
    /// Trimmings made from this already stand at the ankle, so they must not go through Move again,
    /// and the caller has to pair them.
    /// </summary>
    public Trimmings Trim => new(point => Solid(point - Origin));

    private Vector3 Origin => new(Body.Ankle.X, 0, 0);

    private float Breadth => Body.IsMale ? 1.06f : 0.95f;

    public Surface Model()
    {
        var sculpture = new Sculpture(Solid, new(-90, 10, -95), new(80, Height + 25, 195), 3)
        {
            Hidden = point => point.Y - SoleHeight + 5,
            Importance = point => point.Y > 160 ? 0.6f : 1,
        };
        var shoe = sculpture.Carve(Height > 250 ? 640 : 440, Upper);
        if (!Boots)
        {
            // The toe cap starts at z = 128 in the middle and curves forward at the sides: at x =
            // 30 it starts at 135.2.
            shoe.Paint(Sole, point => 128 - point.Z + point.X * point.X * 0.008f)
                .Paint(Accent, point => point.Z + 24 + (point.Y - SoleHeight) * 0.42f)
                .Stripe(Accent, point => point.Y + point.Z * 0.55f, 66, 79, point => 20 - MathF.Abs(point.X), point => -point.Z - 10);
            var collar = new Trimmings(Solid).Loop(new(0, Height - 8, -8), Unit(new(0, 1, -0.2f)), -3);
            shoe.Add(Sweeps.Loop(14, 5, Sole, collar, _ => Vector3.UnitY, new(7.5f, 9)));
        }

        if (Laces is { } laces)
            shoe.Add(Enumerable.Range(0, Height > 130 ? 6 : 4).Select(row => Lace(row, laces)));
        // Move has to come before Pair: the mirror then puts the second shoe under the other ankle
        // instead of on top of the first.
        return shoe.Add(SoleSlab()).Move(Origin).Pair();
    }

    /// <summary>
    /// Rescales x so that the local half width always becomes 43, the rod's radius. At z = 90 with
    /// a breadth of 0.95, x = 43.7 maps to 43. Height is dropped, so the outline is the same at
    /// every level.
    /// </summary>
    private float Footprint(Vector3 point) =>
        Rod(new(point.X * 43 / (HalfWidth[point.Z] * Breadth), 0, point.Z), new(0, 0, -21), new(0, 0, 132), 43, 43);

    private float Solid(Vector3 point)
    {
        float foot = Intersect(Footprint(point) + 1.5f, (point.Y - MathF.Min(Instep[point.Z], Height)) * 0.88f, 38);
        float shaft = Boots
            ? Body.Leg(point + Origin, Body.LegRadius) - 10
            : Rod(point, new(0, 60, -12), new(-3, 200, -5), 41 * Breadth, 43 * Breadth);
        // Cuts the shaft at the top and below 45. On trainers the top slopes: at z = 50 it is 10
        // higher than at the ankle, at z = -50 it is 10 lower.
        shaft = Intersect(Intersect(shaft, point.Y - Height - (Boots ? 0 : point.Z * 0.2f), 8), 45 - point.Y, 20);
        return Union(foot, shaft, 34);
    }

    private Surface SoleSlab()
    {
        (float Outwards, float Height)[] rings =
            [(-30, 0), (1, 0), (4, 3), (4.5f, 9), (4.5f, SoleHeight - 4), (2.5f, SoleHeight), (-6, SoleHeight + 1)];
        Field footprint = Footprint;
        Vector3 OnAxis(float turns) => new(0, 0, 55 + 76 * Circle(turns).X);
        var slab = Sweeps.Rings(rings.Length - 1, 22, Sole, (up, around) =>
        {
            var (outwards, height) = RowOf(rings, up);
            var direction = Sweeps.Around(Vector3.UnitY, around);
            // The first ring collapses onto the axis and closes the underside. The others start
            // their rays from a point on the axis that slides with the angle, between z = -21 and
            // 131.
            var edge = up == 0 ? OnAxis(around) : footprint.Hit(OnAxis(around), direction) + direction * outwards;
            return edge with { Y = height + 5 * Ramp(150, 190, edge.Z) };
        });
        slab.Facing(point => point - new Vector3(0, 15, 55));
        // Uv.X is the ring as a fraction, so 0.5 is the fourth of seven, at height 9; the tread is
        // painted up to there.
        bool IsTread(Facet facet) => slab.Points[facet.C].Uv.X <= 0.5f;
        return slab.ChangeFacets(facet => IsTread(facet) ? facet with { Paint = Accent } : facet);
    }

    private Surface Lace(int row, Paint paint)
    {
        Field lifted = point => Solid(point) - 1.2f;
        var tongue = new Spline(new(0, 34, 92), new(0, 48, 46), new(0, 76, 8), new(0, MathF.Max(Height - 32, 100), -4));
        // Rows are fifths of the tongue, so four rows stop at 0.6 of its length and six reach its
        // end.
        var inside = tongue.Evened().At(row / 5f);
        var outwards = Unit(Mix(new Vector3(0, 1, 0.4f), new(0, 0.15f, 1), Ramp(40, 110, inside.Y)));
        Vector3 Path(float along) => lifted.Hit(inside, Unit(outwards + Vector3.UnitX * (along - 0.5f) * 0.95f));
        return Sweeps.Tube(3, 4, paint, Path, _ => outwards, _ => new(3.6f, 2.2f)).AsDetail();
    }
}

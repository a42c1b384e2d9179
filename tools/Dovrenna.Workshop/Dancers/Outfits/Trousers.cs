/*
 * Describes trousers as a distance field in millimetres, negative inside the cloth, and turns it
 * into a painted surface. Solid joins a seat cut at the waist to legs cut at the hem; Carve meshes
 * and shades that field, and Jeans adds stitching, pockets and wash to what Carve returns. Creases
 * feeds both the shape of the legs and their shading, so a change to it moves both. Belt loops,
 * cuff bands and cargo pockets are separate surfaces for the caller to add.
 */
using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Fields;
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Dancers;

/// <summary>The cut of jeans, joggers, shorts and tights.</summary>
/// <param name="Radius">Of the leg, by height.</param>
internal sealed record Trousers(Physique Body, float Waist, float Hem, Profile Radius)
{
    /// <summary>Millimetres between the hips and the cloth.</summary>
    public float Ease { get; init; } = 5;

    /// <summary>The depth of the folds at the hip, at the knee and above the hem.</summary>
    public float Folds { get; init; }

    public Trimmings Trim => new(Solid);

    public float Solid(Vector3 point)
    {
        var folded = Fold(point);
        float seat = Intersect(Body.Trunk(folded) - Ease, point.Y - Waist, 6);
        // A positive crease pushes the wall of the leg out and a negative one draws it in; with
        // Folds at 0 the leg is plain.
        float leg = Intersect(Body.Leg(folded, Radius) - Folds * Creases(folded), Hem - point.Y, 6);
        // The leg counts only beyond 7 mm from the middle, so that the two legs stay apart below
        // the seat instead of merging.
        return Union(seat, Intersect(leg, 7 - folded.X, 16), 32);
    }

    /// <param name="coveredAbove">The height from which a top hides them.</param>
    public Surface Carve(int triangles, Paint paint, float coveredAbove = 2000)
    {
        // The box holds one half of the body and reaches 15 mm past hem and waist, so that both
        // cut edges lie inside it.
        var sculpture = new Sculpture(Solid, new(0, Hem - 15, -150), new(235, Waist + 15, 130), 4.5f)
        {
            Hidden = point => coveredAbove - point.Y,
            Importance = point => 1 + 12 * Bell(point.Y - 512, 60) + 4 * Bell(point.Y - 880, 90),
        };
        return sculpture.CarveSymmetrical(triangles, paint)
            .Shade(point => Trimmings.Rounding(point) * (1 + 0.055f * Folds * Creases(Fold(point.Position))));
    }

    /// <summary>Denim: paler down the front of the thighs and on the seat, with stitched pockets, fly and side seams.</summary>
    public Surface Jeans(int triangles, int denim, Paint thread, float coveredAbove = 2000)
    {
        var cloth = Paints.Cloth(denim);
        var trim = Trim;
        // A waist of 990 gives 962, while any waist above 1038 is held at 1010.
        float top = MathF.Min(Waist - 28, 1010);
        var details = Surface.Of(
            trim.Seam(View.Front, thread, new(62, top), new(74, top - 40), new(100, top - 56),
                new(Body.HalfWidth[top - 60] - 10, top - 60)),
            trim.Seam(View.Side, thread, new(-4, MathF.Min(top, coveredAbove)), new(-4, 850), new(0, Mix(850, Hem, 0.5f)),
                new(-4, Hem + 26)),
            trim.Patch(View.Back, cloth.Shaded(0.86f), 2.5f, new(32, 962), new(106, 968), new(104, 902), new(70, 884), new(36, 898)),
            trim.Line(View.Back, thread, 2.2f, 3.4f, new(36, 940), new(70, 926), new(102, 944)),
            trim.Seam(View.Back, thread, new(0, top - 32), new(60, top - 20), new(110, top - 10))).Pair();
        // The fly is added after Pair because it sits on the middle line and its stitching runs
        // down one side only.
        details.Add(
            trim.Seam(View.Front, cloth.Shaded(0.45f), new(0, top), new(0, 870)),
            trim.Seam(View.Front, thread, new(-22, top), new(-22, 930), new(-16, 904), new(-2, 892)));
        // The details are cut at the same height as the cloth, or stitches would be left where the
        // cloth is hidden. Tinting last lets the wash colour them too.
        return Carve(triangles, cloth, coveredAbove).Add(details.Remove(point => coveredAbove - point.Y)).Tint(Wash);
    }

    public Surface BeltLoops(Paint paint, float height) => Surface.Of(
        Trim.Line(View.Front, paint, 9, 5.5f, new(58, height + 17), new(59, height - 19)),
        Trim.Line(View.Side, paint, 9, 5.5f, new(-6, height + 17), new(-6, height - 19)),
        Trim.Line(View.Back, paint, 9, 5.5f, new(46, height + 17), new(47, height - 19))).Pair();

    /// <summary>
    /// The band's lower edge lies 1 mm below the hem: for a hem of 640 and a width of 30 its middle
    /// is at 654.
    /// </summary>
    public Surface CuffBands(float width, float lift, Paint paint, bool ribbed = false) =>
        Trim.Band(Body.OnLeg(Hem + width / 2 - 1), Vector3.UnitY, width, lift, paint, ribbed ? 24 : 16, ribbed).Pair();

    /// <summary>A pocket with a buttoned flap on the outside of each thigh.</summary>
    public Surface CargoPockets(Paint cloth, Paint flap, float top, float depth) => Surface.Of(
        Trim.Patch(View.Side, cloth, 9, new(-40, top), new(46, top), new(46, top - depth + 8), new(38, top - depth), new(-32, top - depth),
            new(-40, top - depth + 8)),
        Trim.Patch(View.Side, flap, 13, new(-43, top + 6), new(49, top + 6), new(49, top - 20), new(3, top - 30), new(-43, top - 20)),
        Trim.Button(View.Side, Paints.Gold, new(3, top - 16), 5.5f, 14)).Pair();

    private Vector3 Wash(SurfacePoint point)
    {
        var folded = Fold(point.Position);
        float thigh = Bell(folded.Y - 700, 190) + 0.5f * Bell(folded.Y - 380, 110);
        float worn = thigh * Bell(folded.X - Body.OnLeg(folded.Y).X, 40) * Ramp(0.3f, 0.9f, MathF.Abs(point.Normal.Z));
        // These are colour factors. Unworn cloth goes from 0.72 near the hem to 0.95 above 650;
        // there, a worn value of 1 gives about 1.54 red but only 1.20 blue, which makes blue denim
        // paler.
        return Mix(new Vector3(Mix(0.72f, 0.95f, Ramp(150, 650, folded.Y))), new(1.9f, 1.7f, 1.35f), 0.62f * worn);
    }

    private float Creases(Vector3 folded)
    {
        var offset = folded - Body.OnLeg(folded.Y);
        // Shifts the folds up and down by as much as 17 mm, twice round the leg, so that they
        // don't form level rings.
        float zigzag = 17 * MathF.Sin(2 * MathF.Atan2(offset.Z, offset.X) + folded.Y / 70);
        // Only long legs bunch up above the hem: a hem of 142 puts these folds around 242, and
        // shorts get none.
        float stacked = Hem < 400 ? Bell(folded.Y - Hem - 100, 58) : 0;
        // Creases are twice as strong behind the knee, 0.8 against 0.4 in front.
        float knee = Bell(folded.Y - 505, 58) * Mix(0.4f, 0.8f, Ramp(35, -20, offset.Z));
        // Tilts the hip folds so that they climb outwards: their middle, 815, is at height 815 for
        // x = 0 and at 870 for x = 100.
        float groin = folded.Y - folded.X * 0.55f;
        float hip = 0.6f * MathF.Sin(groin / 8.5f) * Bell(groin - 815, 42) * Ramp(0, 40, offset.Z);
        return MathF.Sin((folded.Y + zigzag) / 9.5f) * (stacked + knee) + hip;
    }
}

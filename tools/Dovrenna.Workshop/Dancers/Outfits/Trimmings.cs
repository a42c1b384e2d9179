/*
 * Lays details on a garment that is given only as a field, negative inside and growing outwards.
 * Flat drawings, as places in a view, go through At, which casts a ray at the garment; Path does
 * this along a curve for Line and Cord, and Patch for a filled outline. Band and Loop cast rays
 * outwards from a point inside instead. Normal supplies the directions that turn and shade the
 * flat pieces like the cloth beneath. One instance holds no state but the field, so calls can come
 * in any order.
 */
using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Fields;
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Dancers;

/// <summary>What is sewn onto a garment: seams, pockets, bands and buttons, all following its shape.</summary>
internal sealed class Trimmings(Field garment)
{
    private const float NormalStep = 5;
    private const float LongestEdge = 20;

    /// <summary>A little darker towards the sides, so that cloth looks round even under flat light.</summary>
    public static float Rounding(SurfacePoint point) => 1 - 0.17f * Ramp(0.35f, 1, MathF.Abs(point.Normal.X) - 0.5f * point.Normal.Y);

    /// <summary>The nearest place that is a given distance off the garment.</summary>
    public Vector3 Near(Vector3 point, float lift)
    {
        // Each pass moves the point along the normal by the error that is left: a field value of
        // 10 with a lift of 2 moves it inwards by 8. Repeating corrects for curvature and for
        // fields that are not exact distances.
        for (int step = 0; step < 4; step++)
            point -= Normal(point) * (garment(point) - lift);
        return point;
    }

    /// <summary>
    /// Rays start outside the garment and run inwards, so they meet the side facing the viewer. In
    /// the side view a place is (z, height), and the ray comes from positive x.
    /// </summary>
    public Vector3 At(View view, Vector2 place, float lift = 0)
    {
        Field lifted = point => garment(point) - lift;
        return view switch
        {
            View.Front => lifted.Hit(new(place, 230), -Vector3.UnitZ),
            View.Back => lifted.Hit(new(place, -230), Vector3.UnitZ),
            _ => lifted.Hit(new(280, place.Y, place.X), -Vector3.UnitX),
        };
    }

    /// <summary>A flat line through places: stitching, or a stripe when wide.</summary>
    public Surface Line(View view, Paint paint, float width, float lift, params Vector2[] places)
    {
        var path = Path(view, lift, places, out int segments);
        return Line(paint, width, segments, path);
    }

    public Surface Line(Paint paint, float width, int segments, Func<float, Vector3> path)
    {
        var line = Sweeps.Sheet(segments, 1, paint, (along, across) =>
        {
            // The direction of the path is taken from 0.02 on either side, so a path is also asked
            // for values just below 0 and just above 1 and has to accept them.
            var sideways = Unit(Vector3.Cross(Normal(path(along)), path(along + 0.02f) - path(along - 0.02f)));
            return path(along) + sideways * (across - 0.5f) * width;
        });
        return line.Facing(Normal).SoftenNormals(Normal, 1).AsDetail();
    }

    public Surface Seam(View view, Paint thread, params Vector2[] places) => Line(view, thread, 2.2f, 1.1f, places);

    public Surface Cord(View view, Paint paint, float radius, float lift, params Vector2[] places)
    {
        var path = Path(view, lift, places, out int segments);
        // A negative lift sinks the cord's middle below the cloth, so that only part of its round
        // section shows.
        return Sweeps.Tube(segments, 4, paint, path, along => Normal(path(along)), _ => new(radius)).AsDetail();
    }

    /// <summary>A raised piece with straight edges between corners, all of which its middle can see.</summary>
    public Surface Patch(View view, Paint paint, float lift, params Vector2[] corners)
    {
        var outline = corners.SelectMany((corner, index) => Subdivide(corner, corners[(index + 1) % corners.Length])).ToArray();
        // The middle is the plain average of the corners, so at least one corner is needed, and
        // the outline must be visible from that average for the rings not to overlap.
        var middle = corners.Aggregate(Vector2.Add) / corners.Length;
        float radius = corners.Average(corner => Vector2.Distance(corner, middle));
        // The last ring but one lies just inside the rim, so the edge falls steeply. A mean radius
        // of 30 gives 0, 0.55, 0.947 and 1; small patches do without the ring at 0.55.
        float[] rings = radius > 26 ? [0, 0.55f, 1 - 1.6f / radius, 1] : [0, 1 - 1.2f / radius, 1];
        var patch = Sweeps.Rings(rings.Length - 1, outline.Length, paint, (outwards, around) =>
        {
            var place = Vector2.Lerp(middle, outline[StepOf(around, outline.Length)], RowOf(rings, outwards));
            // The rim goes 1 below the cloth, so that no gap shows under the raised edge.
            return At(view, place, outwards == 1 ? -1 : lift);
        });
        return patch.Facing(Normal).SoftenNormals(Normal, 0.9f).Shade(point => point.Uv.X == 1 ? 0.4f : 1).AsDetail();
    }

    /// <summary>
    /// Corners alternate between the full radius and the waist, half a point apart: with five
    /// points each step is a tenth of a turn.
    /// </summary>
    public Surface Star(View view, Paint paint, Vector2 centre, float radius, int points = 5, float waist = 0.45f) =>
        Patch(view, paint, 2.2f, [.. Enumerable.Range(0, points * 2).Select(index =>
            centre + Circle(0.25f + index * 0.5f / points) * radius * (index % 2 == 0 ? 1 : waist))]);

    /// <summary>
    /// The bead is flattened to half its radius along the direction of view, which is x from the
    /// side and z otherwise.
    /// </summary>
    public Surface Button(View view, Paint paint, Vector2 place, float radius, float lift = 2) =>
        Sweeps.Bead(At(view, place, lift), radius * (view == View.Side ? new Vector3(0.5f, 1, 1) : new(1, 1, 0.5f)), paint, 6).AsDetail();

    /// <summary>A raised band round the garment, square to an axis through a point inside it.</summary>
    /// <param name="ribbed">Shades it in stripes, like knitting.</param>
    public Surface Band(Vector3 centre, Vector3 axis, float width, float lift, Paint paint, int columns = 20, bool ribbed = false)
    {
        // Four rows across the band: the outer two are sunk 4 into the garment and the inner two
        // raised, which gives it closed edges. A width of 20 puts them at -10, -8.4, 8.4 and 10.
        float[] offsets = [-0.5f, -0.42f, 0.42f, 0.5f];
        var band = Sweeps.Rings(3, columns, paint, (across, around) =>
        {
            var outwards = Sweeps.Around(axis, around);
            float offset = RowOf(offsets, across) * width;
            // Half the offset is applied before the ray and half after it, so the band samples the
            // cloth nearer its centre and slants less than the garment does.
            var cloth = garment.Hit(centre + axis * offset * 0.5f, outwards) + axis * offset * 0.5f;
            return cloth + outwards * (across is 0 or 1 ? -4 : lift + 1);
        });
        Vector3 Outwards(Vector3 point) => point - centre - axis * Vector3.Dot(point - centre, axis);
        band.Facing(Outwards).SoftenNormals(Outwards, 0.4f);
        // Light and dark columns alternate, so the count should be even; an odd one would put two
        // light columns side by side where the band closes.
        return ribbed ? band.Shade(point => StepOf(point.Uv.Y, columns) % 2 == 0 ? 1.05f : 0.78f) : band;
    }

    /// <summary>The closed path round the garment, square to an axis through a point inside it.</summary>
    public Func<float, Vector3> Loop(Vector3 centre, Vector3 axis, float lift = 0) => along =>
        garment.Hit(centre, Sweeps.Around(axis, along)) + Sweeps.Around(axis, along) * lift;

    /// <summary>A belt with a square buckle.</summary>
    public Surface Belt(float height, float width, Paint strap, Paint metal)
    {
        var front = At(View.Front, new(0, height), 6);
        var buckle = Sweeps.Rings(12, 4, metal, (along, around) =>
        {
            // Turned by half of one of the twelve steps, so that points fall exactly on the
            // diagonals, where the corners are.
            var corner = Circle(along + 1 / 24f);
            // Pushes the circle out to x^4 + y^4 = 1, a rounded square: on the diagonal each
            // coordinate grows from 0.707 to 0.841.
            corner /= MathF.Pow(MathF.Pow(corner.X, 4) + MathF.Pow(corner.Y, 4), 0.25f);
            var section = Circle(around) * 3.4f;
            return front + new Vector3(corner * (new Vector2(0.68f, 0.54f) * width + new Vector2(section.X)), section.Y);
        });
        // One point's normal tells which way the whole ring is wound; if it looks backwards, the
        // ring is turned.
        if (buckle.Points[1].Normal.Z < 0)
            buckle.TurnInsideOut();
        return Band(new(0, height, 0), Vector3.UnitY, width, 4, strap, 28).Add(buckle.AsDetail());
    }

    private Vector3 Normal(Vector3 point) => garment.Normal(point, NormalStep);

    private Func<float, Vector3> Path(View view, float lift, Vector2[] places, out int segments)
    {
        var drawn = new Spline(Array.ConvertAll(places, place => new Vector3(place, 0)));
        // Enough segments to keep edges near 20 long, but at least 2n - 3 for n places, so that
        // short, bent lines keep their corners: three places get three or more.
        segments = Math.Max((int)(drawn.Length / LongestEdge) + 1, places.Length * 2 - 3);
        return along => At(view, new(drawn.At(along).X, drawn.At(along).Y), lift);
    }

    private static IEnumerable<Vector2> Subdivide(Vector2 from, Vector2 to)
    {
        // A side of 60 gets three steps, at 0, 1/3 and 2/3. The end is left out because the next
        // side begins with it; including it would double each corner.
        int steps = (int)(Vector2.Distance(from, to) / (LongestEdge * 1.3f)) + 1;
        return Enumerable.Range(0, steps).Select(step => Vector2.Lerp(from, to, (float)step / steps));
    }
}

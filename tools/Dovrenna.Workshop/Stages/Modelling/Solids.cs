using Dovrenna.Engine;
using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Stages;

/// <summary>The shapes that props are put together from. A prop stands on its origin and faces -z.</summary>
internal static class Solids
{
    /// <summary>Values at even steps, both ends included.</summary>
    public static IEnumerable<float> Steps(float first, float last, int count) =>
        Enumerable.Range(0, count).Select(step => Mix(first, last, (float)step / (count - 1)));

    /// <summary>Turns a prop about the vertical and moves it. A positive turn makes it face towards -x.</summary>
    public static Surface At(this Surface prop, float x, float y, float z, float turn = 0) => prop.Turned(0, turn, 0).Move(new(x, y, z));

    /// <summary>Puts a prop against a wall, some way along it and out from it.</summary>
    public static Surface On(this Surface prop, Panel wall, float x, float y = 0, float outwards = 0) =>
        prop.Move(new(x, y, -outwards)).Transform(wall.Frame);

    public static Surface Turned(this Surface prop, float x, float y, float z) =>
        prop.Transform(Matrix4x4.CreateFromQuaternion(Rotations.Euler(x, y, z)));

    public static Surface Scaled(this Surface prop, float scale) => prop.Transform(Matrix4x4.CreateScale(scale));

    /// <summary>Lays what was modelled upright along -z, as a wheel or a lamp.</summary>
    public static Surface Forwards(this Surface prop) => prop.Turned(-90, 0, 0);

    /// <summary>Gives each facet the paint for its middle and its unit normal, or leaves it for null.</summary>
    public static Surface Repainted(this Surface prop, Func<Vector3, Vector3, Paint?> paint) => prop.ChangeFacets(facet =>
    {
        var middle = (prop.Points[facet.A].Position + prop.Points[facet.B].Position + prop.Points[facet.C].Position) / 3;
        return facet with { Paint = paint(middle, Unit(prop.AreaNormal(facet))) ?? facet.Paint };
    });

    /// <summary>Lets each point sway in the wind by some metres.</summary>
    public static Surface Swaying(this Surface prop, Func<Vector3, float> metres) =>
        prop.Change(point => point with { Effects = point.Effects + new Vector2(0, metres(point.Position)) });

    /// <summary>A flat convex shape whose corners go clockwise, seen from its front.</summary>
    public static Surface Face(Paint paint, params Vector3[] corners)
    {
        var face = new Surface();
        face.Points.AddRange(corners.Select(corner => new SurfacePoint(corner, default)));
        face.Facets.AddRange(Enumerable.Range(2, corners.Length - 2).Select(corner => new Facet(0, corner - 1, corner, paint)));
        return face.Smooth();
    }

    /// <summary>An upright rectangle, given by the middle of its bottom edge.</summary>
    public static Surface Card(float x, float y, float width, float height, Paint paint, int columns = 1, int rows = 1) =>
        Sweeps.Sheet(rows, columns, paint, (up, across) => new(x + (across - 0.5f) * width, y + up * height, 0))
            .Facing(_ => -Vector3.UnitZ);

    public static Surface Disc(float radius, Paint paint, int sides = 12) =>
        Face(paint, [.. Enumerable.Range(0, sides).Select(side => new Vector3(Circle(-(float)side / sides) * radius, 0))]);

    /// <summary>A box, given by the middle of its bottom. Its faces are cut into cells, for the baked light to vary over.</summary>
    public static Surface Box(float x, float y, float z, float width, float height, float depth, Paint paint, float cell = 1.2f)
    {
        var size = new Vector3(width, height, depth);
        return Surface.Of(BoxFaces().Select(face =>
        {
            int Cells(Vector3 axis) => (int)MathF.Ceiling(MathF.Abs(Vector3.Dot(axis, size)) / cell);
            return Sweeps.Sheet(Cells(face.U), Cells(face.V), paint, (u, v) =>
                (face.Normal / 2 + face.U * (u - 0.5f) + face.V * (v - 0.5f)) * size)
                .Facing(_ => face.Normal);
        })).Move(new(x, y + height / 2, z));
    }

    /// <summary>A box with soft edges.</summary>
    public static Surface Block(float x, float y, float z, float width, float height, float depth, Paint paint, float bevel = 0.03f)
    {
        var half = new Vector3(width, height, depth) / 2;
        var block = new Surface();
        var numbers = new Dictionary<(Vector3 Corner, Vector3 Normal), int>();
        void Join(params (Vector3 Corner, Vector3 Normal)[] points)
        {
            foreach (var point in points.Where(point => numbers.TryAdd(point, numbers.Count)))
                block.Points.Add(new(point.Corner * (half - new Vector3(bevel)) + point.Normal * bevel, point.Normal));
            for (int last = 2; last < points.Length; last++)
            {
                var facet = new Facet(numbers[points[0]], numbers[points[last - 1]], numbers[points[last]], paint);
                block.Facets.Add(Vector3.Dot(block.AreaNormal(facet), points[0].Normal) > 0 ? facet : facet.Flipped);
            }
        }

        foreach (var (normal, u, v) in BoxFaces())
        {
            Join((normal + u + v, normal), (normal + u - v, normal), (normal - u - v, normal), (normal - u + v, normal));
            foreach (var side in new[] { u, -u })
            {
                Join((normal + side + v, normal), (normal + side - v, normal), (normal + side - v, side), (normal + side + v, side));
                foreach (var end in normal.Y == 0 ? [] : new[] { v, -v })
                    Join((normal + side + end, normal), (normal + side + end, side), (normal + side + end, end));
            }
        }

        return block.Move(new(x, y + half.Y, z));
    }

    /// <summary>A straight bar with open ends.</summary>
    public static Surface Rod(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 5, float? endRadius = null) =>
        Sweeps.Rings((int)(Vector3.Distance(from, to) / 1.6f) + 1, sides, paint, (along, around) =>
                Mix(from, to, along) + Sweeps.Around(to - from, around) * Mix(radius, endRadius ?? radius, along))
            .Facing(point => Across(point - from, Unit(to - from)));

    /// <summary>Straight bars from point to point.</summary>
    public static Surface Rail(float radius, Paint paint, int sides, params Vector3[] points) =>
        Surface.Of(points.Zip(points.Skip(1), (from, to) => Rod(from, to, radius, paint, sides)));

    /// <summary>A tube that curves through points.</summary>
    public static Surface Hose(Func<float, float> radius, Paint paint, int segments, int sides, params Vector3[] points)
    {
        var path = new Spline(points);
        var side = Sweeps.Around(points[^1] - points[0], 0.03f);
        var hose = Sweeps.Tube(segments, sides, paint, path.At, _ => side, along => new Vector2(radius(along)));
        return hose.Points.Sum(point => Vector3.Dot(point.Normal, point.Position - path.At(point.Uv.X))) < 0 ? hose.TurnInsideOut() : hose;
    }

    /// <summary>A turned shape with sharp edges. Its outline is radii and heights, from the bottom outwards and up.</summary>
    public static Surface Lathe(Paint paint, int sides, params (float Radius, float Height)[] outline) =>
        Surface.Of(outline.Zip(outline.Skip(1), (from, to) => Band(paint, sides, from, to)));

    public static Surface Drum(float radius, float height, Paint paint, int sides = 10) =>
        Lathe(paint, sides, (0, 0), (radius, 0), (radius, height), (0, height));

    public static Surface Ball(float x, float y, float z, float radius, Paint paint, int sides = 8) =>
        Sweeps.Bead(new(x, y, z), new(radius), paint, sides);

    private static Surface Band(Paint paint, int sides, (float Radius, float Height) from, (float Radius, float Height) to)
    {
        var band = Sweeps.Rings(1, sides, paint, (along, around) =>
            Sweeps.Around(Vector3.UnitY, around) * Mix(from.Radius, to.Radius, along) + Vector3.UnitY * Mix(from.Height, to.Height, along));
        band.Facing(point => Unit(point with { Y = 0 }) * (to.Height - from.Height) + Vector3.UnitY * (from.Radius - to.Radius));
        return band.RemoveFacets(facet => band.AreaNormal(facet).LengthSquared() < 1e-14f);
    }

    private static Vector3 Across(Vector3 offset, Vector3 axis) => offset - axis * Vector3.Dot(offset, axis);

    // Each face's u is the next axis, so that every edge of the box is the u edge of exactly one face.
    private static IEnumerable<(Vector3 Normal, Vector3 U, Vector3 V)> BoxFaces()
    {
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        return Enumerable.Range(0, 6).Select(face => (axes[face % 3] * (face < 3 ? 1 : -1), axes[(face + 1) % 3], axes[(face + 2) % 3]));
    }
}

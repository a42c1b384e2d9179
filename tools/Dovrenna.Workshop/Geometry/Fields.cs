using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Geometry;

/// <summary>Distances to simple solids, ways to join them, and ways to find their surface.</summary>
public static class Fields
{
    /// <param name="blend">The width of the fillet where the two meet.</param>
    public static float Union(float first, float second, float blend)
    {
        float closeness = MathF.Max(blend - MathF.Abs(first - second), 0) / blend;
        return MathF.Min(first, second) - closeness * closeness * closeness * blend / 6;
    }

    public static float Intersect(float first, float second, float blend) => -Union(-first, -second, blend);

    public static float Subtract(float solid, float hole, float blend) => Intersect(solid, -hole, blend);

    public static float Ball(Vector3 point, Vector3 centre, float radius) => Vector3.Distance(point, centre) - radius;

    public static float Ellipsoid(Vector3 point, Vector3 centre, Vector3 radii)
    {
        var scaled = (point - centre) / radii;
        float length = scaled.Length();
        return length < 1e-4f ? -MathF.Min(radii.X, MathF.Min(radii.Y, radii.Z)) : length * (length - 1) / (scaled / radii).Length();
    }

    /// <summary>A tapering rod with round ends.</summary>
    public static float Rod(Vector3 point, Vector3 from, Vector3 to, float fromRadius, float toRadius)
    {
        var axis = to - from;
        float along = Saturate(Vector3.Dot(point - from, axis) / axis.LengthSquared());
        return (point - from - axis * along).Length() - Mix(fromRadius, toRadius, along);
    }

    public static float Box(Vector3 point, Vector3 centre, Vector3 halfSize, float rounding)
    {
        var beyond = Vector3.Abs(point - centre) - halfSize + new Vector3(rounding);
        return Vector3.Max(beyond, Vector3.Zero).Length() + MathF.Min(MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z)), 0) - rounding;
    }

    /// <summary>An outline between an ellipse (power 2) and a rectangle (a high power).</summary>
    public static float Oval(Vector2 offset, Vector2 radii, float power = 2)
    {
        var scaled = Vector2.Abs(offset / radii);
        return (MathF.Pow(MathF.Pow(scaled.X, power) + MathF.Pow(scaled.Y, power), 1 / power) - 1) * MathF.Min(radii.X, radii.Y);
    }

    /// <param name="step">Details smaller than this are smoothed over.</param>
    public static Vector3 Gradient(this Field field, Vector3 point, float step)
    {
        float Slope(Vector3 axis) => (field(point + axis * step) - field(point - axis * step)) / (2 * step);
        return new(Slope(Vector3.UnitX), Slope(Vector3.UnitY), Slope(Vector3.UnitZ));
    }

    public static Vector3 Normal(this Field field, Vector3 point, float step) => Unit(field.Gradient(point, step));

    /// <summary>Where a ray first crosses the surface, from inside or outside. A ray that misses gives its nearest point.</summary>
    public static Vector3 Hit(this Field field, Vector3 origin, Vector3 direction)
    {
        float start = field(origin);
        var nearest = (Point: origin, Distance: MathF.Abs(start));
        var point = origin;
        float distance = MathF.Abs(start);
        for (int step = 0; step < 60 && nearest.Distance > MathF.Abs(start) * 1e-4f; step++)
        {
            point += direction * distance * 0.7f;
            distance = field(point) * MathF.Sign(start);
            if (MathF.Abs(distance) < nearest.Distance)
                nearest = (point, MathF.Abs(distance));
        }

        return nearest.Point;
    }
}

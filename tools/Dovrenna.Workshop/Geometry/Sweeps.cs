using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Geometry;

/// <summary>Surfaces spanned by two parameters from 0 to 1. Each point keeps its parameters as its Uv.</summary>
public static class Sweeps
{
    public static Surface Sheet(int rows, int columns, Paint paint, Func<float, float, Vector3> place) =>
        Grid(rows, columns, columns + 1, paint, place);

    /// <summary>A sheet whose second parameter goes round and meets itself.</summary>
    public static Surface Rings(int rows, int columns, Paint paint, Func<float, float, Vector3> place) =>
        Grid(rows, columns, columns, paint, place);

    /// <param name="up">Roughly where the height of the cross-section points.</param>
    /// <param name="radii">Half the width and half the height of the cross-section.</param>
    public static Surface Tube(
        int segments, int sides, Paint paint, Func<float, Vector3> path, Func<float, Vector3> up, Func<float, Vector2> radii) =>
        Rings(segments, sides, paint, (along, around) =>
        {
            var tangent = Unit(path(along + 0.01f) - path(along - 0.01f));
            var across = Unit(Vector3.Cross(up(along), tangent));
            var offset = Circle(around + 0.25f) * radii(along);
            return path(along) + across * offset.X + Vector3.Cross(tangent, across) * offset.Y;
        });

    /// <summary>A tube along a path that ends where it began, with no seam there.</summary>
    public static Surface Loop(int segments, int sides, Paint paint, Func<float, Vector3> path, Func<float, Vector3> up, Vector2 radii) =>
        Tube(segments, sides, paint, path, up, _ => radii).ChangeFacets(facet => facet.Renumbered(point => point % (segments * sides)))
            .Smooth();

    /// <param name="section">Half the thickness along the axis, and across it.</param>
    public static Surface Torus(
        Vector3 centre, Vector3 axis, float radius, Vector2 section, Paint paint, int segments = 16, int sides = 5) =>
        Loop(segments, sides, paint, along => centre + Around(axis, along) * radius, along => Around(axis, along), section);

    public static Surface Bead(Vector3 centre, Vector3 radii, Paint paint, int sides = 8) =>
        Rings(sides / 2 + 1, sides, paint, (down, around) =>
        {
            var meridian = Circle(down / 2);
            return centre + radii * (Around(Vector3.UnitY, around) * meridian.Y + Vector3.UnitY * meridian.X);
        }).Facing(point => point - centre).SoftenNormals(point => (point - centre) / (radii * radii), 1);

    /// <summary>A direction square to an axis. It starts as near +z as it can.</summary>
    public static Vector3 Around(Vector3 axis, float turns)
    {
        axis = Unit(axis);
        var across = Unit(Vector3.Cross(axis, MathF.Abs(axis.Z) > 0.99f ? Vector3.UnitY : Vector3.UnitZ));
        var circle = Circle(turns);
        return Vector3.Cross(across, axis) * circle.X + across * circle.Y;
    }

    private static Surface Grid(int rows, int columns, int pointsInRow, Paint paint, Func<float, float, Vector3> place)
    {
        var surface = new Surface();
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column < pointsInRow; column++)
            {
                var uv = new Vector2((float)row / rows, (float)column / columns);
                surface.Points.Add(new(place(uv.X, uv.Y), default) { Uv = uv });
                if (row == rows || column == columns)
                    continue;
                int here = row * pointsInRow + column;
                int beside = row * pointsInRow + (column + 1) % pointsInRow;
                surface.Facets.Add(new(here, beside, here + pointsInRow, paint));
                surface.Facets.Add(new(beside, beside + pointsInRow, here + pointsInRow, paint));
            }
        }

        return surface.Smooth();
    }
}

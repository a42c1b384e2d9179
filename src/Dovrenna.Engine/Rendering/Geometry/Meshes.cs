namespace Dovrenna.Engine;

/// <summary>Ready-made shapes, centred on the origin. The flat ones lie in the XY plane and face the viewer on -z.</summary>
public static partial class Meshes
{
    private static readonly Rect WholePicture = new(0, 0, 1, 1);

    /// <param name="uv">The part of the texture shown, from its top-left corner.</param>
    public static Mesh Quad(float width, float height, Rect? uv = null)
    {
        Vector2 half = new Vector2(width, height) / 2;
        return Polygon([half with { X = -half.X }, half, half with { Y = -half.Y }, -half], uv);
    }

    public static Mesh RoundedQuad(float width, float height, float radius, Rect? uv = null)
    {
        const int Steps = 8;
        Vector2 inner = Vector2.Max(new Vector2(width, height) / 2 - new Vector2(radius), Vector2.Zero);
        Vector2[] centres = [inner, inner with { Y = -inner.Y }, -inner, inner with { X = -inner.X }];
        IEnumerable<Vector2> outline = centres.SelectMany((centre, corner) =>
            Enumerable.Range(0, Steps + 1).Select(step => centre + Clockwise((corner + (float)step / Steps) / 4) * radius));
        return Polygon([.. outline], uv);
    }

    public static Mesh Disc(float radius, int sides = 48) =>
        Polygon([.. Enumerable.Range(0, sides).Select(side => Clockwise((float)side / sides) * radius)]);

    /// <summary>u runs round the ring, v from its outer edge to its inner one.</summary>
    public static Mesh Ring(float innerRadius, float outerRadius, int sides = 48) => new MeshBuilder()
        .Sheet(sides, 1, (u, v) => (new Vector3(Clockwise(u) * float.Lerp(outerRadius, innerRadius, v), 0), -Vector3.UnitZ))
        .Build();

    /// <summary>A fan over a clockwise outline, every point of which can be seen from its first.</summary>
    public static Mesh Polygon(Vector2[] outline, Rect? uv = null)
    {
        Rect area = uv ?? WholePicture;
        Vector2 min = outline.Aggregate(Vector2.Min);
        Vector2 size = Vector2.Max(outline.Aggregate(Vector2.Max) - min, new Vector2(1e-6f));
        var builder = new MeshBuilder();
        foreach (Vector2 point in outline)
        {
            Vector2 share = (point - min) / size;
            var texel = new Vector2(area.X + share.X * area.Width, area.Y + (1 - share.Y) * area.Height);
            int vertex = builder.Vertex(new Vector3(point, 0), -Vector3.UnitZ, texel);
            if (vertex >= 2)
                builder.Triangle(0, vertex - 1, vertex);
        }

        return builder.Build();
    }

    /// <summary>A rectangle that faces up.</summary>
    public static Mesh Floor(float width, float depth, int cells = 1) => new MeshBuilder()
        .Sheet(cells, cells, (u, v) => (new Vector3((u - 0.5f) * width, 0, (0.5f - v) * depth), Vector3.UnitY))
        .Build();

    private static Vector2 Clockwise(float turns) => new(MathF.Sin(turns * MathF.Tau), MathF.Cos(turns * MathF.Tau));
}

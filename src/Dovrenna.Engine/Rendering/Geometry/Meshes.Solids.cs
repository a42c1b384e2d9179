/*
 * Builds solid shapes by bending flat sheets of quads over their surfaces. Each shape gives
 * MeshBuilder.Sheet a function from u and v to a position and an outward normal, and the sheet
 * makes the triangles. u must run to the right and v down as seen from outside, or the triangles
 * would face inwards.
 */
namespace Dovrenna.Engine;

public static partial class Meshes
{
    /// <summary>
    /// Each face's outward normal and the direction that counts as up on it. The two must be at
    /// right angles, since their cross product gives the third axis.
    /// </summary>
    private static readonly (Vector3 Normal, Vector3 Up)[] BoxFaces =
    [
        (-Vector3.UnitZ, Vector3.UnitY), (Vector3.UnitZ, Vector3.UnitY),
        (-Vector3.UnitX, Vector3.UnitY), (Vector3.UnitX, Vector3.UnitY),
        (-Vector3.UnitY, -Vector3.UnitZ), (Vector3.UnitY, Vector3.UnitZ),
    ];

    public static Mesh Box(Vector3 size)
    {
        var builder = new MeshBuilder();
        foreach ((Vector3 normal, Vector3 up) in BoxFaces)
        {
            // Points right as seen from outside: normal -z with up +y gives +x.
            Vector3 right = Vector3.Cross(normal, up);
            // A point on a unit cube, stretched by size. For size (2, 1, 1), the first corner of
            // the -z face is (-1, 0.5, -0.5).
            builder.Sheet(1, 1, (u, v) => ((normal / 2 + right * (u - 0.5f) + up * (0.5f - v)) * size, normal));
        }

        return builder.Build();
    }

    public static Mesh RoundedBox(Vector3 size, float radius, int steps = 2)
    {
        // Half the size of the core box that the rounding surrounds. It stops at 0 when the radius
        // exceeds half a side.
        Vector3 inner = Vector3.Max(size / 2 - new Vector3(radius), Vector3.Zero);
        // The bends on both sides and one flat cell between; steps must be at least 1, as Lean
        // divides by it.
        int cells = steps * 2 + 1;
        var builder = new MeshBuilder();
        foreach ((Vector3 face, Vector3 up) in BoxFaces)
        {
            Vector3 right = Vector3.Cross(face, up);
            builder.Sheet(cells, cells, (u, v) =>
            {
                // With 2 steps, Lean gives -1, -0.5, 0, 0, 0.5, 1 across the face. At 1 the normal
                // is shared with the neighbouring face, so the shading shows no seam.
                Vector3 normal = Vector3.Normalize(face + right * Lean(u) - up * Lean(v));
                // An odd number of cells puts no vertex at 0.5, so Sign picks a side of the core
                // each time.
                return ((face + right * MathF.Sign(u - 0.5f) - up * MathF.Sign(v - 0.5f)) * inner + normal * radius, normal);
            });
        }

        return builder.Build();

        // The middle cell is the flat of the face; the others bend over its half of each edge.
        float Lean(float across) => MathF.CopySign((MathF.Abs(across - 0.5f) * cells - 0.5f) / steps, across - 0.5f);
    }

    public static Mesh Sphere(float radius, int sides = 24) => new MeshBuilder()
        .Sheet(sides, sides / 2, (u, v) =>
        {
            // v runs from the top pole to the bottom one.
            Vector3 normal = Around(u) * MathF.Sin(v * MathF.PI) + Vector3.UnitY * MathF.Cos(v * MathF.PI);
            return (normal * radius, normal);
        })
        .Build();

    /// <summary>Upright, with both ends closed.</summary>
    public static Mesh Cylinder(float radius, float height, int sides = 24)
    {
        // Cap, wall and base have their own vertices, which keeps the rims sharp.
        Vector3 top = Vector3.UnitY * height / 2;
        return new MeshBuilder()
            .Sheet(sides, 1, (u, v) => (top + Around(u) * radius * v, Vector3.UnitY))
            .Sheet(sides, 1, (u, v) => (top * (1 - 2 * v) + Around(u) * radius, Around(u)))
            .Sheet(sides, 1, (u, v) => (Around(u) * radius * (1 - v) - top, -Vector3.UnitY))
            .Build();
    }

    /// <summary>An open cone that widens from the origin along +z, as a spot light does; v runs along it.</summary>
    public static Mesh Cone(float radius, float length, float startRadius = 0, int sides = 24) => new MeshBuilder()
        .Sheet(sides, 1, (u, v) => (
            new Vector3(Clockwise(-u) * float.Lerp(startRadius, radius, v), length * v),
            Vector3.Normalize(new Vector3(Clockwise(-u) * length, startRadius - radius))))
        .Build();

    /// <summary>A hoop that lies flat.</summary>
    public static Mesh Torus(float radius, float tubeRadius, int sides = 32, int tubeSides = 8) => new MeshBuilder()
        .Sheet(sides, tubeSides, (u, v) =>
        {
            // v starts on top of the tube and reaches its outer side at 0.25.
            Vector3 normal = Around(u) * MathF.Sin(v * MathF.Tau) + Vector3.UnitY * MathF.Cos(v * MathF.Tau);
            return (Around(u) * radius + normal * tubeRadius, normal);
        })
        .Build();

    /// <summary>
    /// The minus sign makes u run rightwards seen from outside: 0 is +z, 0.25 is -x.
    /// </summary>
    private static Vector3 Around(float turns) => new(-MathF.Sin(turns * MathF.Tau), 0, MathF.Cos(turns * MathF.Tau));
}

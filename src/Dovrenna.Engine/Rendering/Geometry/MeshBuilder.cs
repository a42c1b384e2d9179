/*
 * Collects vertices and triangle indices in growing lists and copies them into a Mesh at the end.
 * Sheet and Append add both vertices and triangles, and return the builder so that calls can be
 * chained. Triangles refer to vertices by the index that Vertex returned.
 */
namespace Dovrenna.Engine;

/// <summary>Gathers vertices and triangles into a mesh with one sub-mesh.</summary>
public sealed class MeshBuilder
{
    /// <summary>
    /// The five vertex lists stay equally long because Vertex adds to each of them; an index means
    /// the same vertex in all.
    /// </summary>
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color> colors = [];
    private readonly List<Vector2> effects = [];
    private readonly List<int> indices = [];

    public int VertexCount => positions.Count;

    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv = default, Color? color = null, Vector2 effect = default)
    {
        positions.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        colors.Add(color ?? Color.White);
        effects.Add(effect);
        return positions.Count - 1;
    }

    /// <summary>The corners go clockwise, seen from the front.</summary>
    public void Triangle(int a, int b, int c) => indices.AddRange(a, b, c);

    /// <summary>
    /// Splits along the diagonal from a to c, so the corners must go round the outline in clockwise
    /// order.
    /// </summary>
    public void Quad(int a, int b, int c, int d) => indices.AddRange(a, b, c, a, c, d);

    /// <summary>Adds a sheet of quads. Seen from its front, u runs to the right and v down, both from 0 to 1.</summary>
    public MeshBuilder Sheet(int columns, int rows, Func<float, float, (Vector3 Position, Vector3 Normal)> surface)
    {
        // Both ends are included: 2 columns and 1 row make 6 vertices. Neither count may be 0, as
        // the shares divide by them.
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                var uv = new Vector2((float)column / columns, (float)row / rows);
                (Vector3 position, Vector3 normal) = surface(uv.X, uv.Y);
                int vertex = Vertex(position, normal, uv);
                // The new vertex is the lower right corner of its cell. With 2 columns, vertex 4
                // closes the quad 0, 1, 4, 3.
                if (row > 0 && column > 0)
                    Quad(vertex - columns - 2, vertex - columns - 1, vertex, vertex - 1);
            }
        }

        return this;
    }

    public MeshBuilder Append(Mesh mesh, Matrix4x4 transform, Color? tint = null)
    {
        int first = AppendVertices(mesh, transform, tint ?? Color.White);
        // Mirroring turns clockwise corners anticlockwise. Reading the indices backwards restores
        // them: 0, 1, 2 becomes 2, 1, 0.
        bool mirrored = transform.GetDeterminant() < 0;
        foreach (int[] subMesh in mesh.SubMeshes)
            indices.AddRange((mirrored ? Enumerable.Reverse(subMesh) : subMesh).Select(index => first + index));

        return this;
    }

    /// <summary>
    /// The arrays are copies, so adding more vertices later leaves this mesh alone.
    /// </summary>
    public Mesh Build() => new()
    {
        Positions = [.. positions],
        Normals = [.. normals],
        Uvs = [.. uvs],
        Colors = [.. colors],
        Effects = [.. effects],
        SubMeshes = [[.. indices]],
    };

    /// <summary>
    /// Adds no triangles; the caller shifts its indices by the returned start, which lets
    /// Mesh.Combine keep sub-meshes apart.
    /// </summary>
    internal int AppendVertices(Mesh mesh, Matrix4x4 transform, Color tint)
    {
        int first = VertexCount;
        // The inverse transpose keeps normals square to a surface that is scaled unevenly. A
        // transform without an inverse is used as it is.
        Matrix4x4 turn = Matrix4x4.Invert(transform, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : transform;
        for (int i = 0; i < mesh.VertexCount; i++)
        {
            Vertex(
                Vector3.Transform(mesh.Positions[i], transform),
                Vector3.Normalize(Vector3.TransformNormal(mesh.Normals.Length > 0 ? mesh.Normals[i] : Vector3.UnitY, turn)),
                mesh.Uvs.ElementAtOrDefault(i),
                mesh.Colors.Length > 0 ? mesh.Colors[i] * tint : tint,
                mesh.Effects.ElementAtOrDefault(i));
        }

        return first;
    }
}

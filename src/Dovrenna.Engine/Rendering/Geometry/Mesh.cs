namespace Dovrenna.Engine;

/// <summary>
/// Triangles, clockwise from the front. Each vertex array is empty or as long as <see cref="Positions"/>.
/// Call <see cref="MarkChanged"/> after changing a mesh that has been drawn.
/// </summary>
public sealed class Mesh
{
    private Bounds? bounds;
    private Bounds?[]? boneBounds;

    public string Name { get; set; } = "";
    public Vector3[] Positions { get; set; } = [];
    public Vector3[] Normals { get; set; } = [];
    public Vector2[] Uvs { get; set; } = [];

    /// <summary>Alpha is baked occlusion under lit shaders and opacity under unlit ones.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>For scenery: x is the vertex's own glow, y how far it sways in the wind, in metres.</summary>
    public Vector2[] Effects { get; set; } = [];

    public BoneWeight[] BoneWeights { get; set; } = [];

    /// <summary>For each bone, from the mesh's space to the bone's.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    /// <summary>The vertex indices of each part that has a material of its own.</summary>
    public int[][] SubMeshes { get; set; } = [];

    public BlendShape[] BlendShapes { get; set; } = [];
    public int Version { get; private set; }
    public int VertexCount => Positions.Length;
    public int TriangleCount => SubMeshes.Sum(indices => indices.Length) / 3;
    public Bounds Bounds => bounds ??= Bounds.Around([.. Places().Select(place => place.Position)]);

    /// <summary>For each bone, the box around the vertices that it leads, in its own space; null when it leads none.</summary>
    internal Bounds?[] BoneBounds => boneBounds ??= MeasureBones();

    /// <summary>Appends all the vertices of each piece's mesh, and makes one sub-mesh of each piece. Bones are left out.</summary>
    public static Mesh Combine(IEnumerable<MeshPiece> pieces)
    {
        var builder = new MeshBuilder();
        var subMeshes = new List<int[]>();
        foreach (MeshPiece piece in pieces)
        {
            int first = builder.AppendVertices(piece.Mesh, piece.Transform, Color.White);
            subMeshes.Add(Array.ConvertAll(piece.Mesh.SubMeshes[piece.SubMesh], index => first + index));
        }

        Mesh combined = builder.Build();
        combined.SubMeshes = [.. subMeshes];
        return combined;
    }

    /// <summary>-1 when there is no such shape.</summary>
    public int BlendShapeIndex(string name) => Array.FindIndex(BlendShapes, shape => shape.Name == name);

    public void MarkChanged()
    {
        Version++;
        RecalculateBounds();
    }

    public void RecalculateBounds()
    {
        bounds = null;
        boneBounds = null;
    }

    public void RecalculateNormals()
    {
        var sums = new Vector3[VertexCount];
        foreach (int[] indices in SubMeshes)
        {
            for (int corner = 0; corner < indices.Length; corner += 3)
            {
                (int a, int b, int c) = (indices[corner], indices[corner + 1], indices[corner + 2]);
                Vector3 normal = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
                sums[a] += normal;
                sums[b] += normal;
                sums[c] += normal;
            }
        }

        Normals = Array.ConvertAll(sums, sum => sum.LengthSquared() > 0 ? Vector3.Normalize(sum) : Vector3.UnitY);
        MarkChanged();
    }

    // Each vertex at rest, and again wherever a blend shape takes it.
    private IEnumerable<(int Vertex, Vector3 Position)> Places() => Positions.Index().Concat(
        BlendShapes.SelectMany(shape => shape.Vertices.Zip(shape.Offsets, (vertex, offset) => (vertex, Positions[vertex] + offset))));

    private Bounds?[] MeasureBones()
    {
        const float Leading = 0.25f;
        var boxes = new Bounds?[BindPoses.Length];
        foreach (var (vertex, position) in Places())
        {
            for (int influence = 0; influence < 4 && vertex < BoneWeights.Length; influence++)
            {
                int bone = BoneWeights[vertex].BoneAt(influence);
                if (BoneWeights[vertex].Weights[influence] >= Leading && bone < boxes.Length)
                {
                    var point = new Bounds(Vector3.Transform(position, BindPoses[bone]), Vector3.Zero);
                    boxes[bone] = boxes[bone]?.Union(point) ?? point;
                }
            }
        }

        return boxes;
    }
}

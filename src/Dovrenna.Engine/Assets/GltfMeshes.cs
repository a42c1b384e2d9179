/*
 * Builds a mesh by laying the vertices of all primitives end to end in shared arrays. Read first
 * picks one source primitive for each distinct position accessor and notes where its block starts.
 * Gather, ReadShape and ReadSkin walk those same sources in the same order, so that one index
 * means the same vertex in every array. Triangles adds the block's start to each primitive's
 * indices, and points and offsets pass through GltfSpace on the way.
 */
using SharpGLTF.Memory;
using SharpGLTF.Schema2;

namespace Dovrenna.Engine;

/// <summary>Turns a glTF mesh into one engine mesh with a sub-mesh for each primitive.</summary>
internal static class GltfMeshes
{
    public static Mesh Read(Node node)
    {
        IReadOnlyList<MeshPrimitive> primitives = node.Mesh.Primitives;

        // Primitives that index the same vertices share them here too.
        MeshPrimitive[] sources = [.. primitives.DistinctBy(PositionsOf)];
        // Where each block of vertices starts. Accessors of 100 and 50 positions start at 0 and
        // 100, and count ends at 150.
        var firstVertex = new Dictionary<Accessor, int>();
        int count = 0;
        foreach (Accessor positions in sources.Select(PositionsOf))
        {
            firstVertex[positions] = count;
            count += positions.Count;
        }

        var mesh = new Mesh
        {
            Name = node.Name ?? "",
            Positions = Gather(sources, "POSITION", Points, default),
            Normals = Gather(sources, "NORMAL", Points, Vector3.UnitY),
            Uvs = Gather(sources, "TEXCOORD_0", data => Copy(data.AsVector2Array()), default),
            Effects = Gather(sources, "TEXCOORD_1", data => Copy(data.AsVector2Array()), default),
            Colors = Gather(sources, "COLOR_0", data => Array.ConvertAll(Copy(data.AsColorArray()), GltfSpace.ScreenColor), Color.White),
            SubMeshes = [.. primitives.Select(primitive => Triangles(primitive, firstVertex[PositionsOf(primitive)]))],
            BlendShapes = ReadShapes(node, sources, count),
        };
        // Empty only when no primitive has normals. If just some have them, Gather has filled the
        // others with the up vector and nothing is recalculated.
        if (mesh.Normals.Length == 0)
            mesh.RecalculateNormals();

        if (node.Skin is { } skin)
            ReadSkin(mesh, skin, sources);

        return mesh;
    }

    /// <summary>
    /// The accessor serves as the identity of a block of vertices, and its count as the length of
    /// that block.
    /// </summary>
    private static Accessor PositionsOf(MeshPrimitive primitive) => primitive.GetVertexAccessor("POSITION");

    /// <summary>
    /// Joins one attribute of all sources. The result is empty when none has it; otherwise a source
    /// without it gets the fallback for its whole block, which keeps later blocks in place.
    /// </summary>
    private static T[] Gather<T>(MeshPrimitive[] sources, string attribute, Func<Accessor, T[]> read, T fallback)
    {
        if (sources.All(source => source.GetVertexAccessor(attribute) is null))
            return [];

        var gathered = new T[sources.Sum(source => PositionsOf(source).Count)];
        int next = 0;
        foreach (var source in sources)
        {
            int count = PositionsOf(source).Count;
            if (source.GetVertexAccessor(attribute) is { } data)
                read(data).CopyTo(gathered, next);
            else
                gathered.AsSpan(next, count).Fill(fallback);
            next += count;
        }

        return gathered;
    }

    // A whole accessor at a time: read an element at a time through its interface, a model takes several times as long.
    private static T[] Copy<T>(IAccessorArray<T> data)
        where T : unmanaged
    {
        var copy = new T[data.Count];
        data.CopyTo(copy, 0);
        return copy;
    }

    private static Vector3[] Points(Accessor data)
    {
        var points = Copy(data.AsVector3Array());
        ToScene(points);
        return points;
    }

    private static void ToScene(Span<Vector3> points)
    {
        for (int i = 0; i < points.Length; i++)
            points[i] = GltfSpace.Point(points[i]);
    }

    private static int[] Triangles(MeshPrimitive primitive, int firstVertex)
    {
        if (primitive is not { DrawPrimitiveType: PrimitiveType.TRIANGLES, IndexAccessor: { } indexAccessor })
            return TrianglesOfAnyKind(primitive, firstVertex);

        var listed = Copy(indexAccessor.AsIndicesArray());
        // Leftover indices that make no whole triangle are dropped: 8 become 6.
        var indices = new int[listed.Length - listed.Length % 3];
        // The second and third corners change places, which reverses the winding. With a first
        // vertex of 100, the triangle 0, 1, 2 becomes 100, 102, 101. TrianglesOfAnyKind has to
        // swap them likewise.
        for (int i = 0; i < indices.Length; i += 3)
            (indices[i], indices[i + 1], indices[i + 2]) = (firstVertex + (int)listed[i], firstVertex + (int)listed[i + 2], firstVertex + (int)listed[i + 1]);
        return indices;
    }

    /// <summary>
    /// Takes strips, fans and primitives without indices, which the library breaks down into
    /// triangles.
    /// </summary>
    private static int[] TrianglesOfAnyKind(MeshPrimitive primitive, int firstVertex)
    {
        var indices = new List<int>();
        foreach ((int a, int b, int c) in primitive.GetTriangleIndices())
            indices.AddRange(firstVertex + a, firstVertex + c, firstVertex + b);

        return [.. indices];
    }

    // A shape keeps only the vertices that move, so one array of offsets for every vertex serves each shape in turn.
    private static BlendShape[] ReadShapes(Node node, MeshPrimitive[] sources, int vertices)
    {
        int shapes = sources[0].MorphTargetsCount;
        if (shapes == 0)
            return [];

        // Shapes are read strictly one after another, so each has been turned into a BlendShape
        // before the next overwrites the array.
        var offsets = new Vector3[vertices];
        return [.. Enumerable.Range(0, shapes).Select(shape => ReadShape(node, sources, shape, offsets))];
    }

    private static BlendShape ReadShape(Node node, MeshPrimitive[] sources, int shape, Vector3[] offsets)
    {
        int next = 0;
        foreach (MeshPrimitive source in sources)
        {
            // A window onto the shared array, so the conversion below changes in place what was
            // just copied there.
            var part = offsets.AsSpan(next, PositionsOf(source).Count);
            if (source.GetMorphTargetAccessors(shape).TryGetValue("POSITION", out Accessor? data))
            {
                // Whatever an offset too few or too many left in the array would belong to another shape.
                if (data.Count != part.Length)
                    throw new InvalidDataException($"A shape of {node.Name} gives {data.Count} offsets for {part.Length} vertices.");
                data.AsVector3Array().CopyTo(offsets, next);
                ToScene(part);
            }
            else
            {
                // The array still holds the previous shape's offsets here, and zeros mean that
                // these vertices stay put.
                part.Clear();
            }

            next += part.Length;
        }

        return BlendShape.FromOffsets(node.Mesh.Extras?["targetNames"]?[shape]?.GetValue<string>() ?? "", offsets);
    }

    private static void ReadSkin(Mesh mesh, Skin skin, MeshPrimitive[] sources)
    {
        Vector4[] joints = Gather(sources, "JOINTS_0", data => Copy(data.AsVector4Array()), default);
        // Together with the zero joints above, this fallback ties a vertex without skin data
        // wholly to bone 0.
        Vector4[] weights = Gather(sources, "WEIGHTS_0", data => Copy(data.AsVector4Array()), Vector4.UnitX);
        mesh.BoneWeights =
            [.. joints.Zip(weights, (bones, shares) => new BoneWeight((int)bones.X, (int)bones.Y, (int)bones.Z, (int)bones.W, shares))];
        // Kept in the order of the skin's joints, which the bone numbers in the weights refer to.
        mesh.BindPoses = [.. skin.InverseBindMatrices.Select(GltfSpace.Matrix)];
    }
}

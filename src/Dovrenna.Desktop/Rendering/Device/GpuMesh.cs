using System.Buffers;
using Silk.NET.OpenGL;

namespace Dovrenna.Desktop;

/// <summary>The device's copy of a mesh.</summary>
internal sealed unsafe class GpuMesh(GL gl) : IDisposable
{
    private readonly uint restBuffer = gl.GenBuffer();
    private readonly uint surfaceBuffer = gl.GenBuffer();
    private readonly uint indexBuffer = gl.GenBuffer();
    private int[] starts = [0];
    private float[] cellSizes = [];

    public int Version { get; private set; } = -1;

    /// <summary>Draws the mesh in its rest pose.</summary>
    public uint VertexArray { get; } = gl.GenVertexArray();

    public static PosedVertex[] RestPose(Mesh mesh)
    {
        var pose = new PosedVertex[mesh.VertexCount];
        RestPose(mesh, pose);
        return pose;
    }

    /// <summary>How wide the triangle under a typical spot of a sub-mesh is.</summary>
    public float CellSize(int subMesh) => cellSizes[subMesh];

    public GpuMesh Synchronised(Mesh mesh)
    {
        if (Version != mesh.Version)
            Upload(mesh);
        return this;
    }

    /// <summary>Sets a vertex array up to draw this mesh with the given buffer of <see cref="PosedVertex"/>.</summary>
    public void Describe(uint vertexArray, uint poseBuffer)
    {
        gl.BindVertexArray(vertexArray);
        gl.Feed(poseBuffer, (0, 3), (1, 3));
        gl.Feed(surfaceBuffer, (2, 2), (3, 4), (4, 2));
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
    }

    /// <summary>Draws a run of sub-meshes through the bound vertex array.</summary>
    public void Draw(int firstSubMesh, int subMeshes = 1, int mostIndices = int.MaxValue)
    {
        int count = Math.Min(starts[firstSubMesh + subMeshes] - starts[firstSubMesh], mostIndices);
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(starts[firstSubMesh] * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(VertexArray);
        gl.DeleteBuffers([restBuffer, surfaceBuffer, indexBuffer]);
    }

    /// <summary>How wide the triangle under a typical spot of a list of triangles is.</summary>
    public static float CellSize(Vector3[] positions, int[] corners)
    {
        var (weighted, total) = (0f, float.Epsilon);
        for (int i = 0; i + 2 < corners.Length; i += 3)
        {
            var (a, b, c) = (positions[corners[i]], positions[corners[i + 1]], positions[corners[i + 2]]);
            float area = Vector3.Cross(b - a, c - a).Length();
            weighted += area * MathF.Max(MathF.Max((b - a).Length(), (c - a).Length()), (c - b).Length());
            total += area;
        }

        return weighted / total;
    }

    private static void RestPose(Mesh mesh, Span<PosedVertex> pose)
    {
        for (int i = 0; i < mesh.VertexCount; i++)
            pose[i] = new PosedVertex(mesh.Positions[i], i < mesh.Normals.Length ? mesh.Normals[i] : Vector3.UnitY);
    }

    // What is sent goes through borrowed arrays: made new for each of the many meshes a scene loads, they would stay in the
    // large-object heap, unused and resident, until a full collection.
    private void Upload(Mesh mesh)
    {
        Version = mesh.Version;
        int vertices = mesh.VertexCount;
        var rest = ArrayPool<PosedVertex>.Shared.Rent(vertices);
        var surface = ArrayPool<SurfaceVertex>.Shared.Rent(vertices);
        var indices = ArrayPool<int>.Shared.Rent(mesh.SubMeshes.Sum(corners => corners.Length));
        try
        {
            RestPose(mesh, rest);
            for (int i = 0; i < vertices; i++)
            {
                surface[i] = new SurfaceVertex(
                    i < mesh.Uvs.Length ? mesh.Uvs[i] : default,
                    i < mesh.Colors.Length ? mesh.Colors[i] : Color.White,
                    i < mesh.Effects.Length ? mesh.Effects[i] : default);
            }

            starts = new int[mesh.SubMeshes.Length + 1];
            for (int subMesh = 0; subMesh < mesh.SubMeshes.Length; subMesh++)
            {
                mesh.SubMeshes[subMesh].CopyTo(indices, starts[subMesh]);
                starts[subMesh + 1] = starts[subMesh] + mesh.SubMeshes[subMesh].Length;
            }

            cellSizes = Array.ConvertAll(mesh.SubMeshes, corners => CellSize(mesh.Positions, corners));
            gl.Fill<PosedVertex>(restBuffer, rest.AsSpan(0, vertices));
            gl.Fill<SurfaceVertex>(surfaceBuffer, surface.AsSpan(0, vertices));
            gl.Fill<int>(indexBuffer, indices.AsSpan(0, starts[^1]));
            Describe(VertexArray, restBuffer);
        }
        finally
        {
            ArrayPool<PosedVertex>.Shared.Return(rest);
            ArrayPool<SurfaceVertex>.Shared.Return(surface);
            ArrayPool<int>.Shared.Return(indices);
        }
    }

    private readonly record struct SurfaceVertex(Vector2 Uv, Color Color, Vector2 Effects);
}

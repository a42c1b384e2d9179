using Silk.NET.OpenGL;

namespace Dovrenna.Desktop;

/// <summary>The device's copy of a mesh.</summary>
internal sealed unsafe class GpuMesh(GL gl) : IDisposable
{
    private readonly uint restBuffer = gl.GenBuffer();
    private readonly uint surfaceBuffer = gl.GenBuffer();
    private readonly uint indexBuffer = gl.GenBuffer();
    private int[] starts = [0];

    public int Version { get; private set; } = -1;

    /// <summary>Draws the mesh in its rest pose.</summary>
    public uint VertexArray { get; } = gl.GenVertexArray();

    public static PosedVertex[] RestPose(Mesh mesh) =>
        [.. mesh.Positions.Select((position, i) => new PosedVertex(position, i < mesh.Normals.Length ? mesh.Normals[i] : Vector3.UnitY))];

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

    private void Upload(Mesh mesh)
    {
        Version = mesh.Version;
        var surface = new SurfaceVertex[mesh.VertexCount];
        for (int i = 0; i < surface.Length; i++)
        {
            surface[i] = new SurfaceVertex(
                i < mesh.Uvs.Length ? mesh.Uvs[i] : default,
                i < mesh.Colors.Length ? mesh.Colors[i] : Color.White,
                i < mesh.Effects.Length ? mesh.Effects[i] : default);
        }

        var indices = new List<int>();
        starts = new int[mesh.SubMeshes.Length + 1];
        for (int subMesh = 0; subMesh < mesh.SubMeshes.Length; subMesh++)
        {
            indices.AddRange(mesh.SubMeshes[subMesh]);
            starts[subMesh + 1] = indices.Count;
        }

        gl.Fill<PosedVertex>(restBuffer, RestPose(mesh));
        gl.Fill<SurfaceVertex>(surfaceBuffer, surface);
        gl.Fill<int>(indexBuffer, [.. indices]);
        Describe(VertexArray, restBuffer);
    }

    private readonly record struct SurfaceVertex(Vector2 Uv, Color Color, Vector2 Effects);
}

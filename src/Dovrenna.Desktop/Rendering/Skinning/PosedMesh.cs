using Silk.NET.OpenGL;

namespace Dovrenna.Desktop;

/// <summary>One renderer's mesh as its bones and blend shapes have it, in the world. Every pass of a frame draws the same pose.</summary>
internal sealed unsafe class PosedMesh(GL gl) : IDisposable
{
    private readonly uint posedBuffer = gl.GenBuffer();
    private readonly uint shapedBuffer = gl.GenBuffer();
    private readonly uint weightBuffer = gl.GenBuffer();
    private readonly uint skinningArray = gl.GenVertexArray();
    private (Mesh? Mesh, int Version) source;
    private int[] shapedVertices = [];
    private int shapeVersion;
    private bool shapesSent;

    public uint VertexArray { get; } = gl.GenVertexArray();

    /// <summary>The drawing for which the pose was last made.</summary>
    public long Stamp { get; set; }

    /// <summary>The rest pose with the blend shapes added.</summary>
    public PosedVertex[] Shaped { get; private set; } = [];

    public BoneWeight[] Weights { get; private set; } = [];

    /// <summary>How many skin matrices the weights refer to.</summary>
    public int BoneCount { get; private set; }

    /// <summary>The pose is made from the mesh as it is now.</summary>
    public bool Follows(Mesh mesh) => source.Mesh == mesh && source.Version == mesh.Version;

    public void Follow(Mesh mesh, GpuMesh copy)
    {
        if (Follows(mesh))
            return;

        Adopt(mesh);
        gl.Fill<PosedVertex>(posedBuffer, Shaped, BufferUsageARB.StreamDraw);
        copy.Describe(VertexArray, posedBuffer);
    }

    public void Shape(SkinnedMeshRenderer renderer, Mesh mesh)
    {
        if (shapeVersion == renderer.ShapeVersion || shapedVertices.Length == 0)
            return;

        (shapeVersion, shapesSent) = (renderer.ShapeVersion, false);
        foreach (int vertex in shapedVertices)
            Shaped[vertex].Position = mesh.Positions[vertex];
        for (int index = 0; index < mesh.BlendShapes.Length; index++)
        {
            var shape = mesh.BlendShapes[index];
            float weight = renderer.GetBlendShapeWeight(index) / SkinnedMeshRenderer.FullWeight;
            for (int i = 0; weight != 0 && i < shape.Vertices.Length; i++)
                Shaped[shape.Vertices[i]].Position += shape.Offsets[i] * weight;
        }
    }

    public void Store(ReadOnlySpan<PosedVertex> posed) => gl.Overwrite(posedBuffer, posed);

    /// <summary>Runs the current program over the vertices and keeps what it puts out.</summary>
    public void Capture()
    {
        gl.BindVertexArray(skinningArray);
        if (!shapesSent)
            SendSources();
        gl.Enable(EnableCap.RasterizerDiscard);
        gl.BindBufferBase(BufferTargetARB.TransformFeedbackBuffer, 0, posedBuffer);
        gl.BeginTransformFeedback(PrimitiveType.Points);
        gl.DrawArrays(PrimitiveType.Points, 0, (uint)Shaped.Length);
        gl.EndTransformFeedback();
        gl.BindBufferBase(BufferTargetARB.TransformFeedbackBuffer, 0, 0);
        gl.Disable(EnableCap.RasterizerDiscard);
    }

    public void Dispose()
    {
        gl.DeleteVertexArrays([VertexArray, skinningArray]);
        gl.DeleteBuffers([posedBuffer, shapedBuffer, weightBuffer]);
    }

    private void Adopt(Mesh mesh)
    {
        (source, shapeVersion, shapesSent) = ((mesh, mesh.Version), -1, false);
        Shaped = GpuMesh.RestPose(mesh);
        shapedVertices = ShapedVertices(mesh.BlendShapes);
        Weights = mesh.BoneWeights.Length == mesh.VertexCount ? mesh.BoneWeights : RigidWeights(Shaped.Length);
        BoneCount = 1 + HighestBone(Weights);
    }

    // Plain loops: a dancer is first posed inside a song, where code compiled on the spot for queries over value types
    // would lengthen that frame.
    private static int[] ShapedVertices(BlendShape[] shapes)
    {
        var seen = new HashSet<int>();
        var vertices = new List<int>();
        foreach (var shape in shapes)
        {
            foreach (int vertex in shape.Vertices)
            {
                if (seen.Add(vertex))
                    vertices.Add(vertex);
            }
        }

        return [.. vertices];
    }

    private static BoneWeight[] RigidWeights(int count)
    {
        var weights = new BoneWeight[count];
        for (int i = 0; i < count; i++)
            weights[i] = BoneWeight.Rigid(0);
        return weights;
    }

    private static int HighestBone(BoneWeight[] weights)
    {
        int highest = 0;
        foreach (var w in weights)
            highest = Math.Max(highest, Math.Max(Math.Max(w.Bone0, w.Bone1), Math.Max(w.Bone2, w.Bone3)));
        return highest;
    }

    private void SendSources()
    {
        shapesSent = true;
        gl.Fill<PosedVertex>(shapedBuffer, Shaped, BufferUsageARB.DynamicDraw);
        gl.Feed(shapedBuffer, (0, 3), (1, 3));
        gl.Fill<BoneWeight>(weightBuffer, Weights);
        gl.Feed(weightBuffer, (2, 4), (3, 4));
        gl.VertexAttribIPointer(2, 4, VertexAttribIType.Int, (uint)sizeof(BoneWeight), null);
    }
}

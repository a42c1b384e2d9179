/*
 * Callers put vertices, four to a quad, into the shared batch, and Flush uploads them, draws them
 * as indexed triangles and restarts the batch with the same eye and axes. The indices follow one
 * fixed pattern, so they stay on the device and are rebuilt only when a flush needs more quads
 * than they cover.
 */
using Silk.NET.OpenGL;

namespace Dovrenna.Desktop;

/// <summary>Draws quads that are made afresh each time.</summary>
internal sealed unsafe class QuadStream
{
    private static readonly int[] Corners = [0, 1, 2, 0, 2, 3];

    private readonly GL gl;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private int capacity;

    public QuadStream(GL gl)
    {
        this.gl = gl;
        (vertexArray, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);
        gl.Feed(vertexBuffer, (0, 3), (2, 2), (3, 4));
        // The vertex array remembers this binding, so Flush has only to bind the array.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        Reserve(4096);
    }

    public SpriteBatch Batch { get; } = new();

    /// <summary>Draws what the batch holds, and empties it.</summary>
    public void Flush()
    {
        int quads = Batch.Vertices.Length / 4;
        if (quads == 0)
            return;

        // Asking for double keeps slowly growing batches from rebuilding the indices each time:
        // 5000 quads reserve 10000.
        if (quads > capacity)
            Reserve(quads * 2);
        gl.Fill(vertexBuffer, Batch.Vertices, BufferUsageARB.StreamDraw);
        gl.BindVertexArray(vertexArray);
        gl.DrawElements(PrimitiveType.Triangles, (uint)(quads * Corners.Length), DrawElementsType.UnsignedInt, null);
        Batch.Begin(Batch.Eye, Batch.Right, Batch.Up);
    }

    private void Reserve(int quads)
    {
        capacity = quads;
        // Quad 1 gets 4, 5, 6, 4, 6, 7: two triangles sharing a diagonal.
        gl.Fill<int>(indexBuffer, [.. Enumerable.Range(0, quads).SelectMany(quad => Corners.Select(corner => quad * 4 + corner))]);
    }
}

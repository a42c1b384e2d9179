namespace Dovrenna.Engine;

/// <summary>How far each of the listed vertices moves at full weight.</summary>
public sealed record BlendShape(string Name, int[] Vertices, Vector3[] Offsets)
{
    /// <summary>Keeps only the vertices that move, out of one offset for every vertex.</summary>
    public static BlendShape FromOffsets(string name, IList<Vector3> offsets)
    {
        int[] moved = [.. Enumerable.Range(0, offsets.Count).Where(vertex => offsets[vertex] != Vector3.Zero)];
        return new BlendShape(name, moved, Array.ConvertAll(moved, vertex => offsets[vertex]));
    }
}

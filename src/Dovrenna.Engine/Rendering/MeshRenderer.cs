namespace Dovrenna.Engine;

public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>A lighter mesh that stands in for shadows and reflections. A skinned one uses the same bones.</summary>
    public Mesh? CoarseMesh { get; set; }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);
}

namespace Dovrenna.Desktop;

/// <summary>A renderer that has something to show, with what is measured of it once for each drawing.</summary>
internal readonly struct Drawable
{
    public Drawable(Renderer renderer)
    {
        Renderer = renderer;
        Bounds = renderer.Bounds;

        // Skinned vertices and sprites are in the world already.
        ModelToWorld = renderer is SkinnedMeshRenderer or SpriteRenderer ? Matrix4x4.Identity : renderer.Transform.LocalToWorld;
        foreach (var material in renderer.SharedMaterials)
        {
            if (material?.Shader == Shader.Dissolve)
                Dissolved = MathF.Max(Dissolved, material.GetFloat("_Level"));
        }
    }

    public Renderer Renderer { get; }

    public Bounds Bounds { get; }

    public Matrix4x4 ModelToWorld { get; }

    /// <summary>From 0, whole, to 1, gone.</summary>
    public float Dissolved { get; }

    public bool IsOn(int layers) => (layers >> Renderer.Owner.Layer & 1) != 0;

    public Mesh? MeshFor(bool coarse) => Renderer is MeshRenderer meshes ? (coarse ? meshes.CoarseMesh : null) ?? meshes.Mesh : null;
}

namespace Dovrenna.Engine;

public static class MeshObjects
{
    /// <summary>Makes a child that shows a mesh.</summary>
    public static MeshRenderer AddMesh(this SceneObject parent, string name, Mesh mesh, Material material) =>
        parent.AddChild(name).Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
}

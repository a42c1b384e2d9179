using SharpGLTF.Schema2;
using SharpGLTF.Validation;

namespace Dovrenna.Engine;

/// <summary>A glTF file, converted once and ready to be put into scenes any number of times.</summary>
public sealed class Model
{
    /// <summary>A node named after another with this ending is that one's coarse mesh.</summary>
    public const string CoarseSuffix = ".Coarse";

    private readonly ModelNode[] nodes;
    private readonly int[] roots;
    private readonly Material[] materials;

    private Model(string name, ModelRoot file)
    {
        Name = name;
        materials = [.. file.LogicalMaterials.Select(GltfMaterials.Read)];
        var meshes = new Dictionary<(int Mesh, int? Skin), Mesh>();
        nodes = [.. file.LogicalNodes.Select(node => ModelNode.Read(node, MeshOf(node), materials))];
        roots = [.. (file.DefaultScene ?? file.LogicalScenes[0]).VisualChildren.Select(node => node.LogicalIndex)];

        Mesh? MeshOf(Node node)
        {
            if (node.Mesh is null)
                return null;

            var key = (node.Mesh.LogicalIndex, node.Skin?.LogicalIndex);
            return meshes.GetValueOrDefault(key) ?? (meshes[key] = GltfMeshes.Read(node));
        }
    }

    public string Name { get; }

    public IReadOnlyList<Material> Materials => materials;

    public static Model Load(string file) => Read(Path.GetFileNameWithoutExtension(file), File.ReadAllBytes(file));

    public static Model Read(string name, byte[] glb) => new(name, ModelRoot.ParseGLB(glb, ValidationMode.Skip));

    public Material Material(string name) =>
        Array.Find(materials, material => material.Name == name) ?? throw new ArgumentException($"{Name} has no material \"{name}\".");

    /// <summary>The mesh of the node with this name.</summary>
    public Mesh Mesh(string name) => MeshNode(name)?.Mesh ?? throw new ArgumentException($"{Name} has no mesh \"{name}\".");

    /// <summary>Makes an object named after the model, with one beneath it for each node.</summary>
    /// <param name="ownMaterials">Gives this instance copies of the materials, which it can change alone.</param>
    public SceneObject Instantiate(SceneObject parent, bool ownMaterials = false)
    {
        var root = parent.AddChild(Name);
        var made = new SceneObject?[nodes.Length];
        foreach (int node in roots)
            MakeBranch(node, root, made);

        var used = materials.ToDictionary(material => material, material => ownMaterials ? material.Clone() : material);
        foreach (var (node, owner) in nodes.Zip(made))
        {
            if (owner is null || node.Mesh is null)
                continue;

            var renderer = node.Joints.Length > 0 || node.Mesh.BlendShapes.Length > 0
                ? new SkinnedMeshRenderer { Bones = Array.ConvertAll(node.Joints, joint => made[joint]?.Transform) }
                : new MeshRenderer();
            renderer.Mesh = node.Mesh;
            renderer.CoarseMesh = CoarseMeshOf(node);
            renderer.SharedMaterials = Array.ConvertAll(node.Materials, material => used.GetValueOrDefault(material, material));
            renderer.CastShadows = node.CastShadows ?? renderer.CastShadows;
            owner.Add(renderer);
        }

        return root;
    }

    private ModelNode? MeshNode(string name) => Array.Find(nodes, node => node.Name == name && node.Mesh is not null);

    // A renderer has one list of materials, so the coarse sub-meshes are put in the order of the fine ones.
    private Mesh? CoarseMeshOf(ModelNode node)
    {
        if (MeshNode(node.Name + CoarseSuffix) is not { Mesh: { } mesh } coarse)
            return null;

        lock (coarse)
        {
            if (!coarse.Materials.SequenceEqual(node.Materials))
            {
                var parts = mesh.SubMeshes.Zip(coarse.Materials).ToLookup(part => Math.Max(Array.IndexOf(node.Materials, part.Second), 0));
                mesh.SubMeshes = [.. node.Materials.Select((_, slot) => parts[slot].SelectMany(part => part.First).ToArray())];
                coarse.Materials = node.Materials;
            }
        }

        return mesh;
    }

    private void MakeBranch(int index, SceneObject parent, SceneObject?[] made)
    {
        var node = nodes[index];
        if (node.Name.EndsWith(CoarseSuffix, StringComparison.Ordinal))
            return;

        var owner = made[index] = node.MakeUnder(parent);
        foreach (int child in node.Children)
            MakeBranch(child, owner, made);
    }
}

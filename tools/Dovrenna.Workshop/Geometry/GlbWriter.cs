/*
 * Builds a glTF model in memory and writes it out at the end. AddSkeleton comes before the meshes
 * it moves; AddMesh stores each surface as one primitive per material and hangs the mesh on a new
 * node; PlaceLastMesh has to be called before another node is created; Save comes last. Describe
 * may come before or after the meshes, since both reach materials by name through MaterialNamed.
 * Positions are mirrored on x on their way into the model.
 */
using System.Text.Json.Nodes;
using SharpGLTF.Schema2;

namespace Dovrenna.Workshop.Geometry;

/// <summary>Writes surfaces, given in the engine's space and in metres, as a binary glTF file.</summary>
public sealed partial class GlbWriter
{
    /// <summary>The engine is left-handed and glTF right-handed.</summary>
    private static readonly Vector3 Handedness = new(-1, 1, 1);

    private readonly ModelRoot model = ModelRoot.CreateModel();
    private readonly Dictionary<string, Material> materials = [];
    /// <summary>
    /// Keeps the accessors from the first time a surface was stored. A later use gets the same
    /// ones, with the blend shapes and skin data of that first time.
    /// </summary>
    private readonly Dictionary<Surface, List<Primitive>> written = [];
    private readonly Scene scene;
    private Skin? skin;

    public GlbWriter()
    {
        model.Asset.Generator = "Dovrenna workshop";
        scene = model.DefaultScene = model.UseScene(0);
    }

    /// <summary>The names of the materials whose points keep their Uv.</summary>
    public IReadOnlyCollection<string> TexturedMaterials { get; init; } = [];

    /// <summary>Adds unrotated bones, parents first. Every mesh added afterwards is skinned to them.</summary>
    public void AddSkeleton(IEnumerable<(string Name, int Parent, Vector3 Position)> bones)
    {
        var joints = new List<(Node Node, Matrix4x4 InverseBind)>();
        foreach (var (name, parent, position) in bones)
        {
            var node = parent < 0 ? scene.CreateNode(name) : joints[parent].Node.CreateNode(name);
            // A node is placed relative to its parent, and the parent's inverse bind translation
            // is its mirrored position negated. A parent at Y 1 and a child at Y 1.5 give an
            // offset of 0.5.
            var offset = position * Handedness + (parent < 0 ? Vector3.Zero : joints[parent].InverseBind.Translation);
            node.LocalTransform = new(Vector3.One, Quaternion.Identity, offset);
            joints.Add((node, Matrix4x4.CreateTranslation(-position * Handedness)));
        }

        skin = model.CreateSkin();
        // Joint numbers are places in this list, so the influences of a point must count bones in
        // the order in which they were added.
        skin.BindJoints(joints);
    }

    /// <summary>Adds a node with one mesh. A surface that is part of several meshes is stored once.</summary>
    public void AddMesh(string name, IEnumerable<Surface> parts, params IReadOnlyList<string> shapeNames)
    {
        var mesh = model.CreateMesh(name);
        foreach (var source in parts.SelectMany(part => Store(part, shapeNames.Count)))
        {
            var primitive = mesh.CreatePrimitive();
            primitive.Material = source.Material;
            primitive.IndexAccessor = source.Indices;
            foreach (var (attribute, accessor) in source.Attributes)
                primitive.SetVertexAccessor(attribute, accessor);
            foreach (var (index, shape) in source.Shapes.Index())
                primitive.SetMorphTargetAccessors(index, new Dictionary<string, Accessor> { ["POSITION"] = shape });
        }

        // glTF has no field of its own for the names of blend shapes; targetNames in the extras is
        // the usual convention.
        if (shapeNames.Count > 0)
            mesh.Extras = new JsonObject { ["targetNames"] = new JsonArray([.. shapeNames.Select(shape => JsonValue.Create(shape))]) };
        // This becomes the last logical node, which PlaceLastMesh relies on.
        var node = scene.CreateNode(name);
        node.Mesh = mesh;
        if (skin is not null)
            node.Skin = skin;
    }

    /// <summary>Moves the node that was added last.</summary>
    public void PlaceLastMesh(Vector3 position) =>
        model.LogicalNodes[^1].LocalTransform = new(Vector3.One, Quaternion.Identity, position * Handedness);

    /// <summary>Tells the engine how to draw a material, and gives it a picture that does not repeat.</summary>
    public void Describe(string name, string shader, bool twoSided, byte[]? picture)
    {
        var material = MaterialNamed(name);
        material.Extras = new JsonObject { ["shader"] = shader };
        material.DoubleSided = twoSided;
        if (picture is not null)
        {
            const TextureWrapMode Clamped = TextureWrapMode.CLAMP_TO_EDGE;
            // The 0 selects TEXCOORD_0, which is sure to be written only if TexturedMaterials
            // holds the name.
            material.FindChannel("BaseColor")!.Value.SetTexture(0, model.UseImage(picture), null, Clamped, Clamped);
        }
    }

    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        model.SaveGLB(path);
    }

    private List<Primitive> Store(Surface surface, int shapes)
    {
        if (!written.ContainsKey(surface))
            written[surface] = [.. surface.Facets.GroupBy(facet => facet.Paint.Material).Select(group => Store(surface, group, shapes))];
        return written[surface];
    }

    private Primitive Store(Surface surface, IGrouping<string, Facet> facets, int shapes)
    {
        // A point between two colours is stored once for each.
        var numbers = new Dictionary<(int Point, Vector3 Colour), uint>();
        var points = new List<SurfacePoint>();
        var indices = new List<uint>();
        foreach (var facet in facets)
        {
            // Mirroring x turns a triangle inside out, so B and C change places to keep its front
            // outside.
            foreach (int point in (ReadOnlySpan<int>)[facet.A, facet.C, facet.B])
            {
                // The number is the count before the point is added, and so its index in the list.
                // The copy belongs to one colour, which can therefore be multiplied into its tint.
                if (numbers.TryAdd((point, facet.Paint.Colour), (uint)points.Count))
                    points.Add(surface.Points[point] with { Tint = surface.Points[point].Tint * facet.Paint.Colour });
                indices.Add(numbers[(point, facet.Paint.Colour)]);
            }
        }

        // Shapes are taken from the split points, so that their entries match the positions one to
        // one.
        var moves = Enumerable.Range(0, shapes).Select(shape => StoreShape(points, shape)).ToList();
        return new(MaterialNamed(facets.Key), StoreIndices(indices, points.Count), StoreAttributes(points, facets.Key), moves);
    }

    private Material MaterialNamed(string name)
    {
        if (!materials.TryGetValue(name, out var material))
        {
            material = materials[name] = model.CreateMaterial(name);
            material.InitializePBRMetallicRoughness();
            // glTF takes a metallic factor of 1 when none is given.
            material.FindChannel("MetallicRoughness")!.Value.SetFactor("MetallicFactor", 0);
        }

        return material;
    }

    private sealed record Primitive(Material Material, Accessor Indices, Dictionary<string, Accessor> Attributes, List<Accessor> Shapes);
}

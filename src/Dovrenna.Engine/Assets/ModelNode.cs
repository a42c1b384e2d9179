/*
 * Turns one glTF node into engine terms at load, then makes a scene object from it for each
 * instance of the model. Model calls Read once per node, passing the converted mesh and the
 * materials in the file's order. MakeUnder later applies the private pose, tag, layer and light,
 * while Model itself adds the renderers once the whole tree exists, because joints point at other
 * nodes.
 */
using SharpGLTF.Schema2;

namespace Dovrenna.Engine;

/// <summary>What a model keeps of one glTF node. Children and joints are indices of other nodes.</summary>
internal sealed class ModelNode
{
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale) pose;
    private string? tag;
    private int? layer;
    private Light? light;

    public required string Name { get; init; }

    public required int[] Children { get; init; }

    public required int[] Joints { get; init; }

    public required Mesh? Mesh { get; init; }

    /// <summary>
    /// One per primitive, in sub-mesh order. Model replaces a coarse node's array after reordering
    /// its sub-meshes to match the fine node.
    /// </summary>
    public required Material[] Materials { get; set; }

    public required bool? CastShadows { get; init; }

    public static ModelNode Read(Node node, Mesh? mesh, Material[] materials)
    {
        // Mirroring x changes position and rotation but not scale, so the scale is kept as it is.
        var local = node.LocalTransform.GetDecomposed();
        return new ModelNode
        {
            Name = node.Name ?? "Node",
            Children = [.. node.VisualChildren.Select(child => child.LogicalIndex)],
            Joints = [.. node.Skin?.Joints.Select(joint => joint.LogicalIndex) ?? []],
            Mesh = mesh,
            Materials = [.. node.Mesh?.Primitives.Select(MaterialOf) ?? []],
            CastShadows = node.Extras?["castShadows"]?.GetValue<bool>(),
            pose = (GltfSpace.Point(local.Translation), GltfSpace.Rotation(local.Rotation), local.Scale),
            tag = node.Extras?["tag"]?.GetValue<string>(),
            layer = node.Extras?["layer"]?.GetValue<int>(),
            light = node.PunctualLight is { } source ? ReadLight(source) : null,
        };

        // A primitive without a material gets a new one that is not in the model's list.
        Material MaterialOf(MeshPrimitive part) => part.Material is { } used ? materials[used.LogicalIndex] : new Material(Shader.Lit);
    }

    /// <summary>
    /// The light goes on a child, so its half turn does not rotate the node's own children.
    /// </summary>
    public SceneObject MakeUnder(SceneObject parent)
    {
        var owner = parent.AddChild(Name, tag);
        owner.Layer = layer ?? owner.Layer;
        owner.Transform.SetLocal(pose.Position, pose.Rotation, pose.Scale);

        // A glTF light shines along -z.
        if (light is not null)
            owner.AddChild("Light").Turned(0, 180, 0).Add(light.CopyFields());
        return owner;
    }

    /// <summary>
    /// The cone angle is doubled from half to full: 0.7854 radians becomes 90 degrees. An infinite
    /// or non-positive range becomes 10.
    /// </summary>
    private static Light ReadLight(PunctualLight source) => new()
    {
        Type = Enum.Parse<LightType>(source.LightType.ToString()),
        Color = GltfSpace.ScreenColor(new Vector4(source.Color, 1)),
        Intensity = source.Intensity,
        Range = float.IsFinite(source.Range) && source.Range > 0 ? source.Range : 10,
        SpotAngle = 2 * source.OuterConeAngle * Maths.RadiansToDegrees,
        Shadows = source.LightType == PunctualLightType.Directional,
    };
}

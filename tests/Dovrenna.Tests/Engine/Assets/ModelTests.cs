using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using SharpGLTF.Memory;
using SharpGLTF.Schema2;

namespace Dovrenna.Tests;

public sealed class ModelTests
{
    [Fact]
    public void A_file_is_mirrored_once_and_brings_its_materials_lights_and_coarse_meshes()
    {
        using var rig = new Rig();
        var root = Model.Read("Pier", PierFile()).Instantiate(rig.Load(_ => { }).Add("Stage"));

        var sea = Assert.Single(root.GetAllInChildren<MeshRenderer>());
        Assert.True(Vector3.Distance(new Vector3(-2, 0, -1), sea.Transform.TransformPoint(sea.Mesh!.Positions[1])) < 1e-5f);
        Assert.Equal(Vector3.UnitZ, sea.Mesh.Normals[0]);
        Assert.NotNull(sea.CoarseMesh);
        Assert.True(sea.CastShadows);
        Assert.Same(Shader.Water, sea.SharedMaterial.Shader);
        Assert.Equal(0.5f, sea.SharedMaterial.GetFloat("_Gloss"));
        Assert.Equal(new Color(0, 0.5f, 1), sea.SharedMaterial.GetColor("_DeepColor"));

        var lamp = Assert.Single(root.GetAllInChildren<Light>());
        Assert.Equal(LightType.Spot, lamp.Type);
        Assert.Equal(-1, lamp.Transform.Forward.Z, 1e-5f);
    }

    [Fact]
    public void A_shipped_dancer_stands_in_her_bind_pose_and_each_instance_can_own_its_materials()
    {
        using var rig = new Rig();
        var stage = rig.Load(_ => { }).Add("Stage");
        var model = rig.World.Assets.LoadModel("Dancers/FemaleWhite01");

        var shared = model.Instantiate(stage).GetAllInChildren<SkinnedMeshRenderer>()[0];
        var own = model.Instantiate(stage, ownMaterials: true).GetAllInChildren<SkinnedMeshRenderer>()[0];

        var vertex = shared.Mesh!.Positions[0];
        Assert.All(
            Enumerable.Range(0, shared.Bones.Length),
            bone => Assert.True(Vector3.Distance(vertex, Vector3.Transform(vertex, shared.SkinMatrix(shared.Mesh, bone))) < 1e-4f));
        Assert.Contains(shared.SharedMaterial, model.Materials);
        Assert.DoesNotContain(own.SharedMaterial, model.Materials);
    }

    // One triangle that faces +z, on a node two metres along +x and turned a quarter about y.
    private static byte[] PierFile()
    {
        var file = ModelRoot.CreateModel();
        Vector3[] corners = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY];
        var positions = file.CreateAccessor();
        var bytes = MemoryMarshal.AsBytes(corners.AsSpan()).ToArray();
        positions.SetVertexData(file.UseBufferView(bytes), 0, corners.Length, AttributeFormat.Float3);
        var mesh = file.CreateMesh();
        var primitive = mesh.CreatePrimitive();
        primitive.SetVertexAccessor("POSITION", positions);
        primitive.Material = file.CreateMaterial("Sea");
        primitive.Material.Extras = JsonNode.Parse("""{"shader":"Stage/Water","properties":{"_Gloss":0.5,"_DeepColor":[0,0.5,1,1]}}""");

        var scene = file.UseScene(0);
        var sea = scene.CreateNode("Sea");
        sea.Mesh = scene.CreateNode("Sea.Coarse").Mesh = mesh;
        sea.LocalMatrix = Matrix4x4.CreateRotationY(MathF.PI / 2) * Matrix4x4.CreateTranslation(2, 0, 0);
        sea.Extras = new JsonObject { ["castShadows"] = true };
        scene.CreateNode("Lamp").PunctualLight = file.CreatePunctualLight(PunctualLightType.Spot);
        return [.. file.WriteGLB()];
    }
}

/*
 * Builds small glTF files in memory, or loads a shipped dancer, and checks what Model.Read and
 * Instantiate make of them. PierFile and FaceFile write binary glTF through SharpGLTF, with
 * Vectors packing the arrays for the face, and their numbers are chosen so that the expected
 * values can be worked out by hand. Reading mirrors the x axis, which is why expected positions
 * and offsets have the opposite sign in x from those written.
 */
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
        // In the file, corner (1, 0, 0) turns to (0, 0, -1) and moves to (2, 0, -1); mirrored once
        // it is (-2, 0, -1). Mirroring the mesh but not its node would give (2, 0, 1).
        Assert.True(Vector3.Distance(new Vector3(-2, 0, -1), sea.Transform.TransformPoint(sea.Mesh!.Positions[1])) < 1e-5f);
        // PierFile writes no normals, so this one has to come from the triangle itself.
        Assert.Equal(Vector3.UnitZ, sea.Mesh.Normals[0]);
        // The node "Sea.Coarse" must end up here and not as a second renderer, which Assert.Single
        // above would reject.
        Assert.NotNull(sea.CoarseMesh);
        Assert.True(sea.CastShadows);
        Assert.Same(Shader.Water, sea.SharedMaterial.Shader);
        Assert.Equal(0.5f, sea.SharedMaterial.GetFloat("_Gloss"));
        Assert.Equal(new Color(0, 0.5f, 1), sea.SharedMaterial.GetColor("_DeepColor"));

        var lamp = Assert.Single(root.GetAllInChildren<Light>());
        Assert.Equal(LightType.Spot, lamp.Type);
        // A glTF light shines along its node's -z, which mirroring in x leaves as it is.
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
        // In the bind pose a bone's skin matrix undoes itself, so one vertex must stay in place
        // under any bone, whether or not that bone has weight on it.
        Assert.All(
            Enumerable.Range(0, shared.Bones.Length),
            bone => Assert.True(Vector3.Distance(vertex, Vector3.Transform(vertex, shared.SkinMatrix(shared.Mesh, bone))) < 1e-4f));
        Assert.Contains(shared.SharedMaterial, model.Materials);
        Assert.DoesNotContain(own.SharedMaterial, model.Materials);
    }

    [Fact]
    public void A_face_of_many_shapes_keeps_only_the_vertices_that_each_moves_and_is_read_without_a_copy_for_each_shape()
    {
        const int Part = 5000, Shapes = 40;
        byte[] file = FaceFile(Part, Shapes);
        // A first read takes the one-time costs, such as static set-up, out of the measurement
        // below.
        Model.Read("Face", file);

        long before = GC.GetAllocatedBytesForCurrentThread();
        var face = Model.Read("Face", file).Mesh("Face");
        long spent = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(2 * Part, face.Positions.Length);
        Assert.All(face.BlendShapes.Index(), entry =>
        {
            var (shape, read) = entry;
            Assert.Equal($"Shape{shape}", read.Name);
            // The second part's vertices follow the first's in the joined mesh, so shape 3 moves
            // vertices 3 and 5003. Only the offset along x changes sign.
            Assert.Equal([shape, Part + shape], read.Vertices);
            Assert.Equal([new Vector3(-(shape + 1), 0, 0), new Vector3(0, shape + 1, 0)], read.Offsets);
        });

        // A whole face's offsets for each shape, as a list grown part by part, would come to several times the file.
        Assert.True(spent < 2 * file.Length, $"Reading {file.Length} bytes took {spent}.");
    }

    // A mesh of two parts, each with a vertex a shape: shape k moves the k-th vertex of the first along x, of the second along y.
    private static byte[] FaceFile(int part, int shapes)
    {
        var file = ModelRoot.CreateModel();
        var mesh = file.CreateMesh("Face");
        for (int half = 0; half < 2; half++)
        {
            Vector3[] points = [.. Enumerable.Range(0, part).Select(vertex => new Vector3(vertex, half, 0))];
            var primitive = mesh.CreatePrimitive();
            primitive.SetVertexAccessor("POSITION", Vectors(file, points));
            for (int shape = 0; shape < shapes; shape++)
            {
                var offsets = new Vector3[part];
                offsets[shape] = half == 0 ? new Vector3(shape + 1, 0, 0) : new Vector3(0, shape + 1, 0);
                primitive.SetMorphTargetAccessors(shape, new Dictionary<string, Accessor> { ["POSITION"] = Vectors(file, offsets) });
            }
        }

        // Shape names have no place of their own in glTF; by convention they stand in the mesh's
        // extras, in the order of the targets.
        mesh.Extras = new JsonObject { ["targetNames"] = new JsonArray([.. Enumerable.Range(0, shapes).Select(shape => JsonValue.Create($"Shape{shape}"))]) };
        file.UseScene(0).CreateNode("Face").Mesh = mesh;
        return [.. file.WriteGLB()];
    }

    private static Accessor Vectors(ModelRoot file, Vector3[] values)
    {
        var accessor = file.CreateAccessor();
        // A Vector3 is three floats in a row, so the array's bytes already have the tightly packed
        // Float3 layout, 12 bytes a vertex.
        accessor.SetVertexData(file.UseBufferView(MemoryMarshal.AsBytes(values.AsSpan()).ToArray()), 0, values.Length, AttributeFormat.Float3);
        return accessor;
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
        // Both nodes share one mesh, as only the ".Coarse" name is needed to tell them apart.
        sea.Mesh = scene.CreateNode("Sea.Coarse").Mesh = mesh;
        // With row vectors the left matrix applies first: turn, then move. The other way round,
        // the turn would swing the node itself to (0, 0, -2).
        sea.LocalMatrix = Matrix4x4.CreateRotationY(MathF.PI / 2) * Matrix4x4.CreateTranslation(2, 0, 0);
        sea.Extras = new JsonObject { ["castShadows"] = true };
        scene.CreateNode("Lamp").PunctualLight = file.CreatePunctualLight(PunctualLightType.Spot);
        return [.. file.WriteGLB()];
    }
}

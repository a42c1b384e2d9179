/*
 * Checks skinned characters: bones, blend shapes, dissolving, depth against other cards, and a
 * frame loop free of allocations. The tests start from AddSkinnedCard, whose one-metre red quad
 * has two bones and one shape, then change the renderer and sample pixels through the Studio.
 * Several run twice, with and without the hardware render quality, and expect the same outcome
 * from both.
 */
using static Dovrenna.Tests.Studio;

namespace Dovrenna.Tests;

public sealed class CharacterDrawingTests
{
    [Theory, InlineData(false), InlineData(true)]
    public void Vertices_follow_their_bones_and_a_replaced_bone_list(bool asHardware)
    {
        using var studio = new Studio(asHardware);
        var skin = AddSkinnedCard(studio);
        // The top edge goes from 0.5 to 2 while the bottom stays at -0.5, so 1.8 is red only if
        // the upper bone counts and -0.4 only if the lower one stayed.
        skin.Bones[1]!.LocalPosition = new Vector3(0, 1.5f, 0);
        Assert.True(studio.At(0, 1.8f).R > 0.4f);
        Assert.True(studio.At(0, -0.4f).R > 0.4f);

        var elsewhere = studio.Root.AddChild("Other bone").At(3, 0, 0).Transform;
        // Both edges now hang on one bone at x = 3. Red left at the origin would mean that the old
        // list was still in use.
        skin.Bones = [elsewhere, elsewhere];
        Assert.True(studio.At(3, 0).R > 0.4f);
        AssertNear(Color.Black, studio.At(0, 0));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_blend_shape_moves_vertices_by_its_weight_and_back(bool asHardware)
    {
        using var studio = new Studio(asHardware);
        var skin = AddSkinnedCard(studio);
        // Weights run to 100: at 50 the right edge moves by half of two metres, from 0.5 to 1.5.
        // So 1.3 is covered and 1.7 is not.
        skin.SetBlendShapeWeight(0, 50);
        Assert.True(studio.At(1.3f, 0).R > 0.4f);
        AssertNear(Color.Black, studio.At(1.7f, 0));

        skin.SetBlendShapeWeight(0, 0);
        AssertNear(Color.Black, studio.At(1.3f, 0));
    }

    [Fact]
    public void Dissolving_takes_more_and_more_away()
    {
        using var studio = new Studio();
        var material = AddSkinnedCard(studio).SharedMaterial;
        int whole = studio.CountLitPixels();
        material.Shader = Shader.Find("Custom/DissolveLit");

        int[] left = [.. new[] { 0, 0.4f, 0.7f, 1 }.Select(level =>
        {
            material.SetFloat("_Level", level);
            return studio.CountLitPixels();
        })];

        Assert.Equal(whole, left[0]);
        // The bounds make the counts fall strictly: level 0.4 must leave more than 0.7 does, yet
        // less than the whole card.
        Assert.InRange(left[1], left[2] + 1, whole - 1);
        Assert.InRange(left[2], 1, whole / 2);
        Assert.Equal(0, left[3]);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_character_hides_what_is_behind_it_and_is_hidden_by_what_is_in_front(bool asHardware)
    {
        using var studio = new Studio(asHardware);
        AddSkinnedCard(studio);
        studio.AddCard(Green, Shader.Transparent, size: 3).Owner.At(0, 0, 1);
        studio.AddCard(Blue, size: 0.4f).Owner.At(0.3f, 0, -0.2f);

        // The green card is transparent and lies behind, so green at this point would mean that it
        // was blended over the character without regard to its depth.
        Assert.True(studio.At(-0.3f, 0) is { R: > 0.4f, G: < 0.3f });
        AssertNear(Blue, studio.At(0.3f, 0, -0.2f));
        AssertNear(Green, studio.At(1, 1, 1));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void Stepping_and_drawing_a_steady_scene_allocates_nothing(bool asHardware)
    {
        using var studio = new Studio(asHardware);
        var skin = AddSkinnedCard(studio);
        studio.AddSun(50);
        studio.Root.AddChild("Lamp").At(1, 1, -1).Add(new Light());
        studio.Root.AddMesh("Floor", Meshes.Floor(9, 9), new Material(Shader.Lit).SetFloat("_Reflection", 0.5f))
            .Owner.At(0, -1, 0).Add(new MirrorScript());
        studio.AddCard(Green, Shader.Panel).Owner.At(2, 0, 0);
        studio.Root.AddChild("Sparks").Add(new ParticleSystem { Loop = true, Rate = 200, PlayOnAwake = true });
        studio.Root.AddChild("Field").Add(new TurbulenceEmitter()).CreateField(default, 2, 1, 0.1f, 0.05f, 1, 0);
        skin.Bones[1]!.Owner.Add(new TrailRenderer());
        studio.World.Graphics.Environment.Sky = new Material(Shader.Sky);
        (studio.Camera.Profile, studio.Camera.AmbientOcclusion) = (new PostProcessingProfile(), true);
        studio.WarmUp();
        // The first ten frames take the one-time allocations, such as growing buffers, so that the
        // measured ten see only the steady state. The counter covers this thread alone.
        Run(10);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Run(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                // The shape and bone change from frame to frame, so the character has to be posed
                // anew instead of reusing its last vertices.
                skin.SetBlendShapeWeight(0, frame);
                skin.Bones[1]!.LocalPosition = new Vector3(frame * 0.05f, 0, 0);
                studio.Step();
                studio.Draw();
            }
        }
    }

    // The card's top edge follows the second bone, and its one shape pulls the right edge two metres out.
    private static SkinnedMeshRenderer AddSkinnedCard(Studio studio)
    {
        var mesh = Meshes.Quad(1, 1);
        // Vertices above the middle follow bone 1 and the rest bone 0. With identity bind poses, a
        // bone's own placement is what moves them.
        mesh.BoneWeights = [.. mesh.Positions.Select(position => BoneWeight.Rigid(position.Y > 0 ? 1 : 0))];
        mesh.BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity];
        mesh.BlendShapes = [BlendShape.FromOffsets("Wide", [.. mesh.Positions.Select(point => Vector3.UnitX * (point.X > 0 ? 2 : 0))])];
        return studio.Root.AddChild("Skin").Add(new SkinnedMeshRenderer
        {
            Mesh = mesh,
            Bones = [studio.Root.AddChild("Lower").Transform, studio.Root.AddChild("Upper").Transform],
            SharedMaterial = new Material(Shader.Diffuse) { Color = Red },
        });
    }
}

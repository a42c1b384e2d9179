/*
 * Checks how clothes, hair and faces are attached to a dancer's skeleton and how they follow its
 * blend shapes. Most tests build small skinned quads with Skinned, add the component under test to
 * one of them and step the rig so that it runs. They then compare bone references, weights or
 * skinned positions. The hair test needs the real wardrobe and therefore runs the whole game.
 */
namespace Dovrenna.Tests;

/// <summary>
/// xUnit creates a new instance for each test case, so each gets its own rig and empty scene, and
/// Dispose releases them afterwards.
/// </summary>
public sealed class BindingTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly Scene scene;

    public BindingTests() => scene = rig.Load(_ => { });

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_piece_binds_by_name_or_fallback_and_starts_afresh_on_the_next_dancer()
    {
        var first = Skinned("First", "Hip", "Left Shoulder", "Head");
        var second = Skinned("Second", "Hip", "lShldr", "head");
        var piece = Skinned("Piece", "Hip", "lShldr", "ArmTwist", "Hood");
        // Kept before binding, because binding changes the piece's bones and this one must be
        // recognised afterwards.
        var twist = piece.Bones[2]!;
        var binder = piece.Owner.Add(new ClothAdder { targetRenderer = first });

        rig.Step();
        // lShldr finds the bone named Left Shoulder. ArmTwist has no counterpart and stays the
        // piece's own bone. Hood finds nothing on this dancer, so its place becomes null and is
        // logged.
        Assert.Equal([first.Bones[0], first.Bones[1], twist, null], piece.Bones);
        Assert.Contains("Unable to map bone \"Hood\" to target skeleton.", rig.LogLines);
        binder.targetRenderer = second;
        binder.Bind();

        // Hood now maps to the second dancer's "head", although the first binding had left null
        // there: Bind works from the piece's original bone names, not from the last result. The
        // twist bone moves along to hang on the new shoulder.
        Assert.Equal([second.Bones[0], second.Bones[1], twist, second.Bones[2]], piece.Bones);
        Assert.Same(second.Bones[1], twist.Parent);
    }

    /// <summary>
    /// The number is the first of the seven limited shapes, which lie one lower on a man.
    /// </summary>
    [Theory, InlineData(CharacterGender.Girl, 23), InlineData(CharacterGender.Boy, 22)]
    public void A_piece_copies_the_face_with_seven_shapes_limited(CharacterGender gender, int first)
    {
        var (face, piece) = (Skinned("Face", "Head"), Skinned("Piece", "Head"));
        piece.Owner.Add(new ClothAdder { targetRenderer = face, getBlendshapes = true, characterGender = gender });
        foreach (var (index, weight) in new[] { 77, 60, 10, 40, 90, 30, 0, 70 }.Index())
            face.SetBlendShapeWeight(first - 1 + index, weight);

        rig.Step();

        // The first value lies just before the limited range and is copied as it is. In the range,
        // 60 is cut to 50, 10 and 40 become 0, 90 is cut to 32, and 0 is raised to 68, while 30
        // and 70 pass unchanged.
        Assert.Equal([77, 50, 0, 0, 32, 30, 68, 70], Enumerable.Range(first - 1, 8).Select(piece.GetBlendShapeWeight));
    }

    [Fact]
    public void Hair_keeps_its_sway_while_it_copies_the_face()
    {
        using var game = GameDriver.ReturningPlayer();
        var wardrobe = game.Hub.clothesManager;
        // The animator is stopped so that it does not overwrite the rotation. An angle of 350
        // degrees must be read as -10, which is the value expected in the left weight below.
        wardrobe.hairController!.Owner.Turned(0, 0, 350).Require<Animator>().Stop();
        game.Do(() => wardrobe.ShowCharacter(true, false, ClothesManager.Seravin, 0, false));

        game.Step(2);

        var hair = wardrobe.controlCharacter.skinnedMeshRenderers[0].Require<ClothAdder>();
        Assert.Equal(-10 * hair.hairBlendShapeLeftCoeff, hair.myRenderer.GetBlendShapeWeight(hair.hairBlendShapeLeftIndex), 0.01f);
        Assert.Equal(16, hair.myRenderer.GetBlendShapeWeight(hair.hairBlendShapeRightIndex), 0.01f);
    }

    [Fact]
    public void Swapping_dissolves_one_piece_away_and_brings_the_other_back_whole()
    {
        var face = Skinned("Face", "Head");
        // With a hiding speed of 2 a dissolve takes half a second, so waiting a full second
        // reaches the end of a swap.
        ClothAdder Piece(string name) => Skinned(name, "Head").Owner
            .Add(new ClothAdder { targetRenderer = face, getBlendshapes = true, animateClothSwitch = true, hidingSpeed = 2 });
        var swap = scene.Add("Swap").Add(new SwitchCloth { cloth01 = Piece("One"), cloth02 = Piece("Two"), switchNow = true });
        rig.Wait(1);
        Assert.Equal((false, true), (swap.cloth01.myRenderer.Enabled, swap.cloth02.myRenderer.Enabled));

        swap.switchNow = true;
        rig.Wait(0.25);
        // A quarter of a second at speed 2 puts the level halfway, at 0.5.
        Assert.Equal(0.5f, swap.cloth01.clothMaterial!.GetFloat("_Level"), 0.04f);
        // Binding again in the middle of the dissolve must not make the dissolving material count
        // as the piece's own; the last check expects the diffuse shader back.
        swap.cloth01.Bind();
        rig.Wait(1);

        Assert.Equal((true, false), (swap.cloth01.myRenderer.Enabled, swap.cloth02.myRenderer.Enabled));
        Assert.Same(Shader.Diffuse, swap.cloth01.myRenderer.SharedMaterial.Shader);
    }

    [Fact]
    public void Combined_meshes_keep_every_vertex_where_its_own_bone_had_it()
    {
        var group = scene.Add("Group").AddChild("Combined");
        var outfit = rig.World.Assets.LoadModel("Dancers/Outfits/Hoodie").Instantiate(group).At(1, 2, 3).Turned(0, 40, 0);
        // The outfit is moved, turned and bent at one shoulder, so that a combination which
        // ignores the bones or the parent's transform gives wrong positions.
        outfit.Transform.Find("Right Shoulder")!.Rotate(new Vector3(0, 0, 70));
        var sources = outfit.GetAllInChildren<SkinnedMeshRenderer>();
        // Computed before combining, which disables the sources. A source's vertices are repeated
        // once for each of its submeshes, as the combined mesh holds them.
        var expected = sources.SelectMany(source => source.Mesh!.SubMeshes.SelectMany(_ => Posed(source))).ToList();

        group.Add(new CombineSkinnedMeshes());
        rig.Step();

        var combined = group.Require<SkinnedMeshRenderer>();
        // The counts are compared first, because Zip stops at the shorter sequence and would hide
        // missing vertices.
        Assert.Equal(expected.Count, combined.Mesh!.VertexCount);
        Assert.InRange(expected.Zip(Posed(combined), Vector3.Distance).Max(), 0, 0.001f);
        Assert.Equal(combined.Mesh.SubMeshes.Length, combined.SharedMaterials.Length);
        Assert.False(group.ActiveInHierarchy || sources.Any(source => source.Enabled));
    }

    [Fact]
    public void A_combined_mesh_moves_to_a_target_skeleton_without_the_hood_rule()
    {
        var target = Skinned("Target", "Right Foot", "head");
        var piece = Skinned("Piece", "rFoot", "Hood");
        piece.Owner.Add(new CombineSkinnedMeshes { target = target.Owner });

        rig.Step();

        // rFoot finds Right Foot, but Hood stays null even though the target has a "head", unlike
        // a piece bound by ClothAdder.
        Assert.Equal([target.Bones[0], null], piece.Bones);
        Assert.True(piece.Enabled && piece.SharedMaterials.Length == 1);
    }

    [Fact]
    public void A_piece_with_a_missing_bone_is_logged_and_still_follows_its_others()
    {
        var dancer = Skinned("Dancer", "Hip", "Head");
        var piece = Skinned("Piece", "Hip", "Head");
        piece.Bones[0] = null;
        piece.Owner.Add(new ClothAdder { targetRenderer = dancer });

        rig.Step();

        // The gap stays in place as null, so the indices of the other bones still match the vertex
        // weights.
        Assert.Equal([null, dancer.Bones[1]], piece.Bones);
        Assert.Contains("No bones:Piece", rig.LogLines);
        Assert.True(piece.IsRunning);
    }

    [Fact]
    public void A_rigid_piece_keeps_its_offset_from_the_bone_that_it_is_hung_on()
    {
        var dancer = Skinned("Dancer", "Hip", "Head");
        dancer.Bones[1]!.Owner.At(0, 1.5f, 0);
        var cap = scene.Add("Cap").At(0, 0.25f, 0).Add(new clothAdderNotSkinned { boneToFollow = "Head", targetRenderer = dancer });

        rig.Step();

        // The bone is at height 1.5 and the cap was placed at 0.25, which together give 1.75.
        Assert.Equal(new Vector3(0, 1.75f, 0), cap.Transform.Position);
    }

    [Fact]
    public void Weights_written_as_shares_are_shown_as_percentages()
    {
        var face = Skinned("Face", "Head");
        face.Owner.Add(new BlendshapesFix());
        face.SetBlendShapeWeight(3, 0.35f);

        rig.Step();

        Assert.Equal(35, face.GetBlendShapeWeight(3), 0.001f);
    }

    [Theory, InlineData(CharacterGender.Girl), InlineData(CharacterGender.Boy)]
    public void The_face_shows_the_frame_of_a_looping_body_and_a_mans_shifts_past_shape_19(CharacterGender gender)
    {
        var face = Skinned("Dancer", "Hip", "Head", "Left Eye", "Right Eye");
        var animator = face.Owner.Add(new Animator()).AddState(new AnimationClip("Halvorine") { Loop = true }.Event(4, _ => { }));
        var track = face.Owner.Add(new AnimationData());
        // Each shape is 0 in all 240 frames except frame 60, where it holds its index plus one.
        // Reading any other frame gives zeros, and a shifted shape shows by its number.
        for (int shape = 0; shape < face.BlendShapeCount; shape++)
            track.CreateNewBlendShapeData().AddRange(Enumerable.Range(0, 240).Select(frame => frame == 60 ? shape + 1 : 0f));
        // The same track is given to all four choreographies, so the result does not depend on
        // which one the entry picks.
        var database = face.Owner.Add(new FullAnimationDatabase
        {
            vessaPosesFacialAnimation = track,
            choreographyFacialAnimation = track,
            cindrovelFacialAnimation = track,
            mavrelotFacialAnimation = track,
        });
        var bones = face.Bones.Select(bone => bone!).ToArray();
        var dancer = face.Owner.Add(new CharacterSetup
        {
            characterHip = bones[0],
            character = face.Transform,
            head = bones[1],
            lEye = bones[2],
            rEye = bones[3],
            animator = animator,
            rendererBody = face,
            characterGender = gender,
        });
        var entry = database.GetAnimationData(Animations.None);
        animator.Play(entry.animationName);
        dancer.ShowSkinnedMeshRenrederes(true);
        dancer.SetFacialAnimationSource(entry);

        rig.Wait(1.1);
        // Position 2.25 is two whole loops and a quarter. The loops must be dropped, and a quarter
        // of 240 frames is frame 60.
        animator.Play("Halvorine", 2.25f);
        dancer.FacialAnimationHandling();

        Assert.Equal(("Halvorine", 60), (entry.animationName, dancer.keyframe));
        int last = face.BlendShapeCount - 1;
        // On a man, shapes 0 to 18 keep 1 to 19. From shape 19 on each takes the value of the next
        // track, so shape 19 shows 21 and the 20 is skipped. The last shape has no next track and
        // stays 0.
        float[] expected = gender == CharacterGender.Girl
            ? [.. Enumerable.Range(1, last + 1)]
            : [.. Enumerable.Range(1, 19), 21, .. Enumerable.Range(22, last - 20), 0];
        Assert.Equal(expected, Enumerable.Range(0, last + 1).Select(face.GetBlendShapeWeight));
    }

    /// <summary>
    /// Places each vertex by its first bone alone, at full weight, which is enough for comparing a
    /// mesh with its combination.
    /// </summary>
    private static IEnumerable<Vector3> Posed(SkinnedMeshRenderer renderer) => renderer.Mesh!.Positions.Zip(
        renderer.Mesh.BoneWeights, (point, weight) => Vector3.Transform(point, renderer.SkinMatrix(renderer.Mesh, weight.Bone0)));

    /// <summary>
    /// Makes a quad with one bone per name, all direct children of its owner and in the given
    /// order, so Bones[i] belongs to the i-th name. The blend shapes come from the real body,
    /// because the tests address shapes by their index there.
    /// </summary>
    private SkinnedMeshRenderer Skinned(string name, params string[] bones)
    {
        var owner = scene.Add(name);
        var mesh = Meshes.Quad(1, 1);
        mesh.BlendShapes = rig.World.Assets.LoadModel("Dancers/FemaleRig").Mesh("Body").BlendShapes;
        mesh.BindPoses = [.. bones.Select(_ => Matrix4x4.Identity)];
        return owner.Add(new SkinnedMeshRenderer
        {
            Mesh = mesh,
            SharedMaterial = new Material(Shader.Diffuse),
            Bones = [.. bones.Select(bone => owner.AddChild(bone).Transform)],
        });
    }
}

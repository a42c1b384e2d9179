namespace Dovrenna.Tests;

/// <summary>The lead, standing at rest in the main scene, with a viewer placed round her in the axes of her chest.</summary>
public sealed class HeadLookTests : IDisposable
{
    private readonly GameDriver game = GameDriver.ReturningPlayer();
    private readonly CharacterSetup dancer;
    private readonly Transform neck;
    private readonly Transform viewer;

    public HeadLookTests()
    {
        dancer = StillLead.Show(game);
        neck = dancer.head.Parent!;
        foreach (var bone in dancer.characterHip.Owner.SelfAndDescendants().Select(each => each.Transform))
            bone.LocalRotation = Quaternion.Identity;
        game.Hub.playerCameraTransform = viewer = game.Hub.scene.AddChild("Viewer").Transform;
    }

    private SkinnedMeshRenderer Face => dancer.rendererBody!;

    public void Dispose() => game.Dispose();

    /// <param name="yaw">Degrees round the dancer from her front, towards the side of her left eye.</param>
    /// <param name="pitch">Degrees below her neck.</param>
    [Theory]
    [InlineData(30, 0, 15, 15)]
    [InlineData(80, 0, 30, 22)]
    [InlineData(-80, 0, 330, -22)]
    [InlineData(0, 10, 0, 0)]
    [InlineData(0, -10, 0, 0)]
    public void The_neck_turns_the_head_part_way_to_the_viewer_and_leaves_the_lids_to_the_eyes(float yaw, float pitch, float neckYaw, float eyeYaw)
    {
        Place(yaw, pitch);
        game.Wait(1);

        // The neck only turns, and only half-way within its limits: it keeps the dance's nod and tilt, and half its turn.
        AssertAngles(new(0, neckYaw, 0), neck.LocalEulerAngles);
        Assert.Equal((0, 0), (Face.GetBlendShapeWeight(0), Face.GetBlendShapeWeight(1)));

        // The eyes are aimed from where the neck has brought the head, and do what it left, as far as they can.
        Assert.Equal(eyeYaw, Maths.DeltaAngle(0, dancer.rEye.LocalEulerAngles.Y), 3f);
        if (MathF.Abs(eyeYaw) < 22)
            Assert.InRange(Maths.Angle(dancer.rEye.Forward, viewer.Position - dancer.rEye.Position), 0, 3);
    }

    [Fact]
    public void A_dance_that_turns_the_neck_keeps_half_its_turn_under_the_look()
    {
        // The dance looks 40 degrees to her left while the viewer stands in front: the head goes half-way there.
        Place(0, 0);
        game.Wait(1);
        for (int frame = 0; frame < 30; frame++)
        {
            neck.LocalEulerAngles = new(0, 40, 0);
            game.Step();
        }

        AssertAngles(new(0, 20, 0), neck.LocalEulerAngles);
        Assert.Equal(-20, Maths.DeltaAngle(0, dancer.rEye.LocalEulerAngles.Y), 3f);
    }

    [Fact]
    public void A_viewer_passing_behind_the_dancer_swings_her_head_across_instead_of_snapping_it()
    {
        Place(170, 0);
        game.Wait(1);
        AssertAngles(new(0, 30, 0), neck.LocalEulerAngles);

        // Held at its limits, the turn would go from one to the other in a frame; the neck swings through the front instead.
        Place(-170, 0);
        var turns = Enumerable.Range(0, 30).Select(_ =>
        {
            game.Step();
            return neck.LocalEulerAngles.Y;
        }).Prepend(30).ToList();
        float fastest = turns.Zip(turns.Skip(1), (before, after) => MathF.Abs(Maths.DeltaAngle(before, after))).Max();
        Assert.Equal(360 / 2 * (float)game.FrameSeconds, fastest, 0.1f);
        Assert.Contains(turns, yaw => MathF.Abs(Maths.DeltaAngle(0, yaw)) < 3);
        AssertAngles(new(0, 330, 0), neck.LocalEulerAngles);
    }

    [Fact]
    public void A_viewer_who_jumps_within_the_limits_has_the_head_turned_to_them_at_once()
    {
        // As when a dancer is placed on the stage at the start of a song: she comes on looking at the viewer.
        Place(30, 0);
        game.Wait(1);
        Place(-30, 0);

        // The point that the neck turns to is where the eyes were aimed in the frame before.
        game.Step(2);
        AssertAngles(new(0, 345, 0), neck.LocalEulerAngles);
    }

    [Fact]
    public void While_the_game_is_paused_the_neck_still_follows_a_viewer_who_walks_round_the_dancer()
    {
        Place(30, 0);
        game.Wait(1);
        game.Do(() => game.Hub.PauseGame(true));

        // A viewer in the room can walk while the song is paused; the head keeps turning to them, as the eyes do.
        Place(-30, 0);
        game.Wait(0.5);
        AssertAngles(new(0, 345, 0), neck.LocalEulerAngles);
        Assert.Equal(-15, Maths.DeltaAngle(0, dancer.rEye.LocalEulerAngles.Y), 3f);
    }

    [Fact]
    public void With_the_hubs_correction_switch_the_neck_looks_straight_at_the_viewer_and_leaves_the_lids()
    {
        Face.SetBlendShapeWeight(1, 7);
        game.Hub.deactivateLootAtCameraCorrection = true;
        Place(80, 10);
        game.Wait(0.1);

        AssertAngles(new(10, 80, 0), neck.LocalEulerAngles);
        Assert.Equal((0, 7), (Face.GetBlendShapeWeight(0), Face.GetBlendShapeWeight(1)));
    }

    [Fact]
    public void Every_dancer_that_the_game_shows_carries_the_reflection_of_the_light_over_both_eyes()
    {
        var wardrobe = game.Hub.clothesManager;
        var front = game.World.FindWithTag(Tags.Front)!.Transform;
        CharacterSetup[] dancers = [wardrobe.controlCharacterF, wardrobe.controlCharacterM, .. wardrobe.controlCharacterFs, .. wardrobe.controlCharacterMs];
        foreach (var shown in dancers)
            shown.Owner.SetActive(true);
        game.Step();

        foreach (var shown in dancers)
        {
            var reflection = shown.head.Owner.Require<ControlEyesReflections>();
            Assert.Same(shown.head, reflection.target);
            Assert.Same(front, reflection.front);
            Assert.InRange(reflection.deplacementCoeff, 0.001f, 0.1f);

            // It lights a cap over each eye, which follows the head and that eye.
            var caps = shown.head.Owner.GetAllInChildren<SkinnedMeshRenderer>().FindAll(cap => cap.SharedMaterial == reflection.reflectionMaterial);
            Assert.Equal([[shown.head, shown.lEye], [shown.head, shown.rEye]], caps.Select(cap => cap.Bones));
            Assert.Equal(Shader.Additive, reflection.reflectionMaterial.Shader);
            Assert.True(reflection.reflectionMaterial.MainTexture is { Repeat: true, Mipmaps: true });
        }
    }

    /// <param name="turn">Degrees that the dancer stands turned from the front, with the viewer in front of her chest.</param>
    /// <param name="yaw">Degrees round the dancer from her front, towards the side of her left eye.</param>
    /// <param name="nod">Degrees that her head bows.</param>
    [Theory]
    [InlineData(0, 0, 0, 0, 0)]
    [InlineData(0, 60, 0, 1 - 30 / 360f, 0)]
    [InlineData(0, -60, 0, 30 / 360f, 0)]
    [InlineData(0, 0, 10, 0, 1 - 10 / 360f)]
    [InlineData(0, 0, -10, 0, 10 / 360f)]
    [InlineData(-150, 0, 0, 150 / 360f, 0)]
    [InlineData(150, 0, 0, 1 - 150 / 360f, 0)]
    public void The_reflection_slides_against_the_heads_turn_from_the_front_and_wraps_round(float turn, float yaw, float nod, float x, float y)
    {
        var reflection = dancer.head.Owner.Require<ControlEyesReflections>();
        dancer.Transform.Rotation = Rotations.Euler(0, 180 + turn, 0);
        dancer.head.LocalRotation = Rotations.Euler(nod, 0, 0);
        Place(yaw, 0);
        game.Wait(0.5);

        // The neck takes half of a viewer's 60 degrees; the texture moves a width for each whole turn.
        Assert.InRange(Vector2.Distance(new(x, y), reflection.reflectionMaterial.MainTextureOffset), 0, 0.002f);
    }

    private void Place(float yaw, float pitch) =>
        viewer.Position = neck.Position + dancer.Transform.Rotation.Rotate(Rotations.Euler(pitch, yaw, 0).Rotate(Vector3.UnitZ)) * 3;

    private static void AssertAngles(Vector3 expected, Vector3 actual) =>
        Assert.InRange(Rotations.Angle(Rotations.Euler(expected), Rotations.Euler(actual)), 0, 0.5f);
}

/*
 * Checks where the eyes of a still dancer point, how the lids go with them, and that a turned iris
 * is still drawn in front of the white. The constructor stops the dance, hangs a viewer from the
 * head and switches off the neck's own look, so that a test can place the viewer at known angles
 * from the right eye. AssertEye places the viewer, steps one frame and compares the eye's turn
 * with the expected one. Since the look-down lock outlasts a step, the order of the AssertEye
 * calls within a test matters.
 */
namespace Dovrenna.Tests;

public sealed class GazeTests : IDisposable
{
    private readonly GameDriver game = GameDriver.ReturningPlayer();
    private readonly CharacterSetup dancer;
    private readonly Transform viewer;

    public GazeTests()
    {
        dancer = StillLead.Show(game);
        // As a child of the head, the viewer can be placed in the head's own axes, wherever the
        // dancer stands and whichever way she faces.
        game.Hub.playerCameraTransform = viewer = dancer.head.Owner.AddChild("Viewer").Transform;

        // The eyes alone, and the lids that they move: the neck would carry the viewer round with the head.
        dancer.head.Parent!.Owner.Require<LookAtObject>().Enabled = false;
        dancer.rendererBody!.SetBlendShapeWeight(0, 0);
        dancer.rendererBody.SetBlendShapeWeight(1, 0);
        // The lock lasts a second here, and the tests' waits are measured against that; the 1.1
        // seconds below outlast it.
        game.Hub.settings.eyesDownLockCounterDelay = 1;
        game.Hub.clothesManager.rEyeFollowTarget.xCorrection = 0;
        game.Wait(1.1);
    }

    private LookAtCamera Gaze => dancer.head.Owner.Require<LookAtCamera>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_eyes_follow_the_viewer_within_limits_and_stay_down_after_one_too_high()
    {
        Gaze.eyesDownLockCounter = 0;
        AssertEye(from: new(8, -10), expected: new(8, -10));
        // A yaw of 30 degrees is cut to the limit of 22.
        AssertEye(from: new(0, 30), expected: new(0, 22));
        // A viewer 40 degrees up is too high: the eyes drop to 20 degrees down, not to an upper
        // limit. They stay there in the next check, although the viewer is back in the middle,
        // until the second has passed.
        AssertEye(from: new(-40, 0), expected: new(20, 0));
        AssertEye(from: new(0, 0), expected: new(20, 0));
        game.Wait(1);
        AssertEye(from: new(0, 0), expected: new(0, 0));

        // This dance has wider limits: 25 degrees up is followed without a lock, and the lowest
        // pitch is 28 degrees instead of 20.
        dancer.currentAnimation = Animations.Cindrovel;
        AssertEye(from: new(-25, 0), expected: new(-25, 0));
        AssertEye(from: new(80, 0), expected: new(28, 0));
    }

    [Fact]
    public void Looking_down_lowers_the_lids_but_never_out_of_a_blink_nor_without_the_shape()
    {
        var face = dancer.rendererBody!;
        int blink = Gaze.blendshapeIndexEyeBlick;
        face.SetBlendShapeWeight(blink, 0);
        // The viewer is 40 degrees down, the eyes stop at 20, and the lids are then expected at a
        // weight of 25. The 90 set afterwards stands for a blink under way, which the lower weight
        // must not replace.
        AssertEye(from: new(40, 0), expected: new(20, 0));
        Assert.Equal(25, face.GetBlendShapeWeight(blink));
        face.SetBlendShapeWeight(blink, 90);
        game.Step();
        Assert.Equal(90, face.GetBlendShapeWeight(blink));

        (Gaze.blendshapeIndexEyeBlick, Gaze.eyesDownLockCounter) = (-1, 0);
        // With the index at -1 there is no blink shape to write to: the eyes must still turn, and
        // shapes 0 and 1 must keep the zero from the constructor. The counter was cleared so that
        // no lock holds the eyes at 20 degrees.
        AssertEye(from: new(10, 0), expected: new(10, 0));
        Assert.Equal((0, 0), (face.GetBlendShapeWeight(0), face.GetBlendShapeWeight(1)));
    }

    [Fact]
    public void With_the_hubs_correction_switch_the_eyes_keep_the_turn_that_the_animation_gave_them()
    {
        var animated = new Vector3(5, 340, 0);
        dancer.rEye.LocalEulerAngles = animated;
        game.Hub.deactivateLootAtCameraCorrection = true;
        // A yaw of 340 is the same turn as -20. The viewer's own angles differ from the animated
        // ones by far more than the tolerance, so an eye that followed the viewer would fail.
        AssertEye(from: new(8, -10), expected: new(5, -20));
    }

    /// <param name="watch">The setting, and which camera the random choice last fell on.</param>
    [Theory]
    [InlineData(AlwaysWatch.None, 0, true, false)]
    [InlineData(AlwaysWatch.None, 1, true, true)]
    [InlineData(AlwaysWatch.PlayerCamera, 1, true, false)]
    [InlineData(AlwaysWatch.StageCamera, 0, true, true)]
    [InlineData(AlwaysWatch.StageCamera, 1, false, false)]
    public void The_eyes_watch_the_camera_that_the_setting_or_the_random_choice_names(AlwaysWatch watch, int choice, bool stageCamera, bool onStage)
    {
        // Each camera stands where the right eye sees it 10 degrees off its middle, on either side.
        var stage = dancer.head.Owner.AddChild("Stage camera").Transform;
        stage.LocalPosition = dancer.rEye.LocalPosition + new Vector3(-MathF.Tan(10 * Maths.DegreesToRadians), 0, 1) * 3;
        viewer.LocalPosition = dancer.rEye.LocalPosition + new Vector3(MathF.Tan(10 * Maths.DegreesToRadians), 0, 1) * 3;
        // Without a stage camera the eyes are expected on the player's camera, even where the
        // setting names the stage, as in the last case.
        game.Hub.stageCameraTransform = stageCamera ? stage : null;
        (game.Hub.settings.activateCameraSwitcher, game.Hub.settings.alwaysWatch, Gaze.focusCameraIndex) = (false, watch, choice);

        game.Step();

        // The two cameras differ only in the sign of the yaw. DeltaAngle gives the shortest signed
        // turn, so that an angle of 350 counts as -10.
        Assert.Equal(onStage ? -10 : 10, Maths.DeltaAngle(0, dancer.rEye.LocalEulerAngles.Y), 0.2f);
    }

    [Theory, InlineData(10, 10, 0, 40), InlineData(50, 25, 0, 100), InlineData(-20, 340, 80, 0)]
    public void A_bone_turns_to_its_target_within_the_hubs_limits(float pitch, float expected, float upShape, float downShape)
    {
        var bone = dancer.Owner.AddChild("Bone");
        // The target lies 90 degrees to the side, beyond the limit, so a yaw of 60 is expected
        // whatever the pitch.
        var target = dancer.Owner.AddChild("Target").At(Rotations.Euler(pitch, 90, 0).Rotate(Vector3.UnitZ));
        bone.Add(new LookAtObject { target = target.Transform, playerMeshrender = dancer.rendererBody });

        game.Step();

        Assert.InRange(Vector3.Distance(new(expected, 60, 0), bone.Transform.LocalEulerAngles), 0, 0.1f);
        // The shapes follow the limited pitch at 4 for each degree: 10 down gives 40, 50 down is
        // cut to 25 and gives 100, and 20 up gives 80 on the other shape.
        Assert.Equal(upShape, dancer.rendererBody!.GetBlendShapeWeight(0), 0.1f);
        Assert.Equal(downShape, dancer.rendererBody.GetBlendShapeWeight(1), 0.1f);
    }

    [Fact]
    public void An_eye_turned_as_far_as_it_goes_still_draws_its_whole_iris_in_front_of_the_white()
    {
        // Room for the depth buffer and for the facets between the vertices.
        const float Clearance = 0.0002f;

        // The freest pitch is that of the duet, with the widest yaw on top of it.
        dancer.currentAnimation = Animations.Cindrovel;
        // The face is the one renderer with a vertex whose first bone is the right eye; Single
        // throws if there is none or more than one.
        var face = dancer.skinnedMeshRenderers.SelectMany(piece => piece.GetAllInChildren<SkinnedMeshRenderer>())
            .Single(renderer => renderer.Mesh!.BoneWeights.Any(weight => renderer.Bones[weight.Bone0] == dancer.rEye));
        (Vector2 From, Vector2 Expected)[] turns =
            [(new(0, 0), new(0, 0)), (new(80, 40), new(28, 22)), (new(-80, -40), new(-28, -22)), (new(20, -40), new(20, -22))];
        foreach (var (from, expected) in turns)
        {
            // Has to come first, since its step poses the bones that Eyeball measures. It checks
            // the right eye's angles only, while the loop below measures both eyes.
            AssertEye(from, expected);
            foreach (var eye in new[] { dancer.lEye, dancer.rEye })
            {
                var (iris, white) = Eyeball(face, eye);
                Assert.True(iris.Min() > white.Max() + Clearance, $"Turned {expected}, the {eye.Owner.Name}'s iris sinks to " +
                    $"{iris.Min() * 1000:F2} mm from its centre, behind the white at {white.Max() * 1000:F2} mm.");
            }
        }
    }

    /// <summary>How far each vertex of the iris, and of the white round it, is drawn from the centre of the eyeball.</summary>
    private static (float[] Iris, float[] White) Eyeball(SkinnedMeshRenderer face, Transform eye)
    {
        var mesh = face.Mesh!;
        int bone = Array.IndexOf(face.Bones, eye);
        // The inverse of a bind pose is the bone's place in the mesh at rest, so its translation
        // is the centre of the eyeball there.
        Matrix4x4.Invert(mesh.BindPoses[bone], out var rest);
        int eyePaint = Array.FindIndex(face.SharedMaterials, material => material.Name == "Eye");
        var irisVertices = Enumerable.Range(0, mesh.VertexCount).Where(vertex => Weighs(mesh.BoneWeights[vertex], bone)).ToList();
        float irisRest = irisVertices.Min(vertex => Vector3.Distance(mesh.Positions[vertex], rest.Translation));
        // The white does not move with the eye's bone. Of the vertices painted as eye, those
        // nearer the centre at rest than the nearest iris vertex are taken, which leaves out the
        // other eye. Distinct is needed because triangles share vertices.
        var whiteVertices = mesh.SubMeshes[eyePaint].Distinct()
            .Where(vertex => !Weighs(mesh.BoneWeights[vertex], bone))
            .Where(vertex => Vector3.Distance(mesh.Positions[vertex], rest.Translation) < irisRest)
            .ToList();
        Assert.NotEmpty(irisVertices);
        Assert.NotEmpty(whiteVertices);
        float Drawn(int vertex) => Vector3.Distance(Posed(face, vertex), eye.Position);
        return ([.. irisVertices.Select(Drawn)], [.. whiteVertices.Select(Drawn)]);
    }

    /// <summary>
    /// A slot can name a bone and still have no weight, so the name alone does not count.
    /// </summary>
    private static bool Weighs(BoneWeight weight, int bone) =>
        Enumerable.Range(0, 4).Any(influence => weight.BoneAt(influence) == bone && weight.Weights[influence] > 0);

    /// <summary>Where a vertex is drawn: its place under each of its bones, blended by their weights.</summary>
    private static Vector3 Posed(SkinnedMeshRenderer face, int vertex)
    {
        var (mesh, weight) = (face.Mesh!, face.Mesh!.BoneWeights[vertex]);
        // The sum is not divided by the total weight, so it gives the drawn place only if a
        // vertex's weights add up to one.
        return Enumerable.Range(0, 4).Aggregate(Vector3.Zero, (sum, influence) =>
            sum + weight.Weights[influence] * Vector3.Transform(mesh.Positions[vertex], face.SkinMatrix(mesh, weight.BoneAt(influence))));
    }

    /// <param name="from">The viewer's pitch and yaw as the right eye sees them; down and to the dancer's right are positive.</param>
    private void AssertEye(Vector2 from, Vector2 expected)
    {
        // Tangents turn the angles into offsets at a depth of 1, so both must stay below 90
        // degrees. The factor of 3 below only moves the viewer farther out along the same line.
        var slopes = new Vector3(MathF.Tan(from.Y * Maths.DegreesToRadians), -MathF.Tan(from.X * Maths.DegreesToRadians), 1);
        viewer.LocalPosition = dancer.rEye.LocalPosition + slopes * 3;
        game.Step();
        Assert.InRange(Rotations.Angle(Rotations.Euler(expected.X, expected.Y, 0), dancer.rEye.LocalRotation), 0, 0.2f);
    }
}

/*
 * Checks the small components that accompany a dancer: foot shadows, blinking borders, jiggle
 * bones, eye reflections, mirror cameras, a second skeleton and stored facial tracks. Each test
 * sets up the objects that one component needs, steps the game or a bare rig, and compares the
 * result with values worked out by hand. The facial track test needs no scene and works on a
 * temporary folder.
 */
namespace Dovrenna.Tests;

public sealed class BodyExtrasTests
{
    [Fact]
    public void A_foot_shadow_stays_on_the_floor_and_fades_as_the_foot_lifts()
    {
        using var game = GameDriver.ReturningPlayer();
        var shadow = game.Hub.scene.AddChild("Shadow").Scaled(2);
        var material = shadow.AddMesh("Blob", Meshes.Floor(1, 1), new Material(Shader.Transparent)).SharedMaterial;
        var foot = game.Hub.scene.AddChild("Foot").At(1, 0.1f, 2).Transform;
        shadow.Add(new Foot_Shadow { footToFollow = foot, shadowFadingSpeed = 2, materialChanger = true });

        game.Step(2);

        Assert.InRange(Vector3.Distance(foot.Position - Vector3.UnitY * 0.1f, shadow.Transform.Position), 0, 0.001f);
        // The foot is 0.1 above the floor and the fading speed is 2, so the shadow loses 0.2 and
        // keeps an alpha of 0.8. Its size shrinks by the same factor, from 2 to 1.6.
        Assert.Equal(0.8f, material.Color.A, 0.001f);
        Assert.Equal(1.6f, shadow.Transform.LocalScale.X, 0.001f);
    }

    [Fact]
    public void A_flash_of_the_floor_in_a_song_thins_and_shrinks_the_shadows_under_the_dancers_feet()
    {
        using var game = GameDriver.ReturningPlayer();
        game.StartSong(Songs.Halvorine, Difficulty.Watch);
        game.Wait(2);
        var floorLight = game.Hub.songsVFXManager.groundLight;
        var shadows = game.Hub.clothesManager.controlCharacter.Owner.GetAllInChildren<Foot_Shadow>();
        // Stopping time freezes the feet, so the light is the one thing that differs between the
        // two readings.
        game.World.Time.Scale = 0;

        var (dark, lit) = (Shadows(0), Shadows(2));

        // Checked before the loop, which would pass without comparing anything if no shadow were
        // found.
        Assert.Equal(2, shadows.Count);
        foreach (var ((alpha, size), (litAlpha, litSize)) in dark.Zip(lit))
        {
            // Intensity 2 takes 3 * 0.05 * 2 = 0.3 from the alpha. The size follows in proportion:
            // an alpha falling from 0.9 to 0.6 would leave two thirds of the size.
            Assert.Equal(alpha - 3 * 0.05f * 2, litAlpha, 0.001f);
            Assert.Equal(size * litAlpha / alpha, litSize, 0.001f);
        }

        List<(float Alpha, float Size)> Shadows(float intensity)
        {
            floorLight.Intensity = intensity;
            game.Step();
            return [.. shadows.Select(shadow => (shadow.shadowMaterial.Color.A, shadow.Transform.LocalScale.X))];
        }
    }

    [Fact]
    public void A_flash_toggles_at_once_and_then_each_period_until_its_time_is_up()
    {
        using var rig = new Rig();
        var border = rig.Load(_ => { }).Add("Border").Add(new MeshRenderer());
        border.Owner.Add(new Blink { blinkDuration = 1, blinkPeriod = 0.25f });

        // The query is lazy, so the frames run when ToList reads it below; reading it a second
        // time would step the rig further. Each reading comes 17 frames after the last, a little
        // over one period at 60 frames a second.
        var shown = Enumerable.Range(0, 6).Select(_ =>
        {
            rig.Step();
            bool enabled = border.Enabled;
            rig.Step(16);
            return enabled;
        });

        // Off at once, then a toggle at 0.25, 0.5 and 0.75 seconds. After one second the blinking
        // is over and the border stays shown.
        Assert.Equal([false, true, false, true, true, true], shown.ToList());
    }

    [Fact]
    public void A_jiggle_bone_trails_its_pose_by_no_more_than_its_limits()
    {
        using var rig = new Rig();
        var bone = rig.Load(_ => { }).Add("Bone").At(0, 1, 0).Add(new BoneBounce()).Owner;

        // Moved by 1 and turned by 90 degrees in one go, far beyond both limits.
        bone.At(1, 1, 0).Turned(0, 90, 0);
        rig.Step();

        // The bone may lag by at most 0.05 in position and 5 degrees in rotation, so it is seen at
        // 85 degrees instead of 90.
        Assert.Equal(0.05f, Vector3.Distance(new(1, 1, 0), bone.Transform.Position), 0.001f);
        Assert.Equal(85, bone.Transform.EulerAngles.Y, 0.1f);
    }

    /// <summary>
    /// With a coefficient of 0.02, yaw 20 and pitch 10 agree with 1 - 0.4 and 1 - 0.2. Pitch 340
    /// counts as -20 and gives 0.4. Yaw 300 is not folded in that way: 1 - 6 is -5. Pitch 285
    /// counts as -75, which gives 1.5, or 0.5 after taking off a whole texture.
    /// </summary>
    [Theory, InlineData(20, 10, 0.6f, 0.8f), InlineData(0, 340, 0, 0.4f), InlineData(300, 285, -5, 0.5f)]
    public void The_reflection_in_the_eyes_slides_against_the_heads_turn(float yaw, float pitch, float x, float y)
    {
        using var rig = new Rig();
        var scene = rig.Load(_ => { });
        scene.Add("Front", Tags.Front);
        var head = scene.Add("Head").Turned(pitch, yaw, 0);
        var eyes = new Material(Shader.Diffuse);
        head.Add(new ControlEyesReflections { target = head.Transform, reflectionMaterial = eyes, deplacementCoeff = 0.02f });

        rig.Step();

        Assert.InRange(Vector2.Distance(new(x, y), eyes.MainTextureOffset), 0, 0.001f);
    }

    [Fact]
    public void A_mirrors_camera_has_simple_light_and_no_shadows_only_while_it_draws()
    {
        using var game = GameDriver.ReturningPlayer();
        game.Hub.settings.optimizeLigthingforMirrors = true;
        var (normal, simple) = (game.Hub.scene.AddChild("Normal"), game.Hub.scene.AddChild("Simple"));
        var camera = game.Hub.scene.AddChild("Mirror").Add(new Camera());
        camera.Owner.Add(new DeactivateShadowRendering { normalLighting = normal, simpleLighting = simple, disableShadows = true });
        float reach = game.World.Graphics.ShadowDistance = 12;
        // The component needs a step to attach itself to the camera's callbacks, which the test
        // then calls by hand instead of drawing.
        game.Step();

        camera.BeforeRender!();
        Assert.Equal((false, true, 0f), (normal.ActiveSelf, simple.ActiveSelf, game.World.Graphics.ShadowDistance));
        camera.AfterRender!();
        // The shadow distance must return to the 12 set before and not to a fixed value, because
        // the main camera draws with the same graphics settings.
        Assert.Equal((true, false, reach), (normal.ActiveSelf, simple.ActiveSelf, game.World.Graphics.ShadowDistance));
    }

    [Fact]
    public void A_second_skeleton_is_hung_bone_by_bone_on_the_dancers()
    {
        using var rig = new Rig();
        var scene = rig.Load(_ => { });
        var hip = scene.Add("Dancer").AddChild("hip", Tags.CharacterHip);
        // Goes down to the neck and back up to its parent, which is the dancer's chest; the neck
        // has to exist there to be matched by name.
        var chest = hip.AddChild("chest").AddChild("neck").Transform.Parent;
        var second = scene.Add("hip");
        var neck = second.AddChild("chest").AddChild("neck").At(0, 0.2f, 0).Transform;
        second.AddChild("tail");
        second.Add(new ConfigController());

        rig.Step();

        // The neck now hangs on the dancer's chest and keeps its local height of 0.2, so the
        // second skeleton retains its own proportions.
        Assert.Equal((chest, 0.2f), (neck.Parent, neck.LocalPosition.Y));
        // The second hip becomes a sibling of the dancer's hip, which is found by its tag since
        // both have the same name.
        Assert.Same(hip.Transform.Parent, second.Transform.Parent);
        Assert.Contains("Unable to map bone \"tail\" to target skeleton.", rig.LogLines);
    }

    [Fact]
    public void A_facial_track_survives_its_XML_form_and_a_broken_one_is_refused()
    {
        using var project = new TemporaryFolder();
        project.Write(AnimationBlendShapesLoadSave.FullAssetsPath + "Broken.xml", "<AnimationBlendShapesData><data>");
        var files = new AnimationBlendShapesLoadSave(new AssetStore(project["Assets/Resources"]), Log.None, project.Path);
        // The lists differ in length on purpose, so the XML form has to keep the shape of the data
        // as well as the values.
        List<List<float>> weights = [[0, 12.5f], [100]];

        files.SerializeObject("Wink", weights);

        Assert.Equal(weights, files.Load("Wink")!.data);
        // The second file is loaded when the first gives null, so the check passes if both the
        // broken and the missing file give null.
        Assert.Null(files.Load("Broken") ?? files.Load("Missing"));
    }
}

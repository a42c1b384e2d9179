/*
 * Checks mirrors, shadows, lights, particles, trails, turbulence fields and the camera's picture
 * effects. The tests place a few objects in a Studio and sample points worked out from the
 * geometry, usually one that must be affected and one close by that must not. Timed effects are
 * moved on with Step or Wait before the picture is read.
 */
using static Dovrenna.Tests.Studio;

namespace Dovrenna.Tests;

public sealed class SceneryDrawingTests
{
    [Fact]
    public void A_mirror_shows_the_chosen_layers_that_stand_in_front_of_it()
    {
        using var studio = new Studio();
        var mirror = studio.AddCard(Color.White, Shader.Mirror, size: 12).Owner.At(0, 0, 1)
            .Add(new MirrorScript { LocalNormal = -Vector3.UnitZ });
        studio.Root.AddMesh("In front", Meshes.Box(new Vector3(0.6f)), new Material(Shader.Lit).SetColor("_EmissionColor", Red))
            .Owner.At(2, 0, -1).OnLayer(9);
        studio.AddCard(Green).Owner.At(-2, 0, 2);

        // The mirror stands at z = 1, so the box at z = -1 has its image at z = 3. The line from
        // the camera to that image passes z = -1 at x = 1, clear of the box itself.
        Assert.True(studio.At(2, 0, 3).R > 0.9f);
        // The green card stands behind the mirror. Reflected in spite of that, it would appear at
        // z = 0, just where this looks.
        AssertNear(Color.Black, studio.At(-2, 0, 0));

        mirror.ReflectLayers &= ~(1 << 9);
        AssertNear(Color.Black, studio.At(2, 0, 3));
    }

    [Theory, InlineData("Stage/Lit"), InlineData("Stage/ShadowCatcher")]
    public void A_shadow_falls_away_from_the_light_until_shadows_are_turned_off(string floorShader)
    {
        using var studio = new Studio();
        studio.Camera.BackgroundColor = Color.White;
        studio.AddSun(45);
        studio.Root.AddMesh("Floor", Meshes.Floor(12, 12), new Material(Shader.Find(floorShader))).Owner.At(0, -2, 0);
        studio.AddCard(Red).CastShadows = true;
        float open = studio.At(2, -2, 2).G;

        // At 45 degrees the light goes as far back as it goes down, so the card two metres above
        // the floor throws its shadow to z = 2, not straight below itself.
        Assert.True(studio.At(0, -2, 2).G < open - 0.25f);
        Assert.Equal(open, studio.At(0, -2, 0).G, 0.02f);

        studio.World.Graphics.ShadowDistance = 0;
        Assert.Equal(open, studio.At(0, -2, 2).G, 0.02f);
    }

    /// <summary>
    /// On the card, x = 3.5 is about 3.64 metres from the lamp, beyond its range of 3. The spot
    /// reaches x = 1 in range, but its 50 degrees are the full cone, which is only about 0.47
    /// metres in radius there.
    /// </summary>
    [Theory, InlineData(LightType.Point, 3.5f), InlineData(LightType.Spot, 1)]
    public void A_light_colours_only_what_it_reaches(LightType type, float outside)
    {
        using var studio = new Studio();
        // Without ambient light the white card is black wherever the lamp does not reach.
        studio.World.Graphics.Environment.Ambient = Color.Black;
        studio.AddCard(Color.White, Shader.Lit, size: 9);
        studio.Root.AddChild("Lamp").At(0, 0, -1).Add(new Light { Type = type, Color = Green, Range = 3, SpotAngle = 50 });

        Assert.True(studio.At(0, 0) is { G: > 0.8f, R: < 0.05f });
        AssertNear(Color.Black, studio.At(outside, 0));
    }

    [Fact]
    public void Particles_show_where_they_have_flown_and_leave_nothing_behind()
    {
        using var studio = new Studio();
        var sparks = studio.Root.Add(new ParticleSystem
        {
            Shape = ParticleShape.Cone(0),
            Bursts = [new Burst(0, 3)],
            StartSpeed = 4,
            StartSize = 1,
            StartColor = Green,
        });
        sparks.Play();
        // At speed 4, half a second carries the particles two metres up the closed cone, which
        // leaves the origin empty.
        studio.Wait(0.5);
        Assert.True(studio.At(0, 2) is { G: > 0.8f, R: < 0.05f });
        AssertNear(Color.Black, studio.At(0, 0));

        studio.Wait(0.6);
        Assert.False(sparks.IsPlaying);
        Assert.Equal(0, studio.CountLitPixels());
    }

    [Fact]
    public void A_trail_marks_the_way_that_its_object_came_and_fades()
    {
        using var studio = new Studio();
        var comet = studio.Root.AddChild("Comet").Add(new TrailRenderer { StartWidth = 0.6f, EndWidth = 0.6f, StartColor = Red });
        for (int frame = 0; frame <= 10; frame++)
        {
            comet.Owner.At(frame * 0.2f, 0, 0);
            // The trail learns of the comet's places by stepping, so each move needs its own step.
            studio.Step();
        }

        Assert.True(studio.At(1, 0).R > 0.6f);
        AssertNear(Color.Black, studio.At(1, 0.6f));
        studio.Wait(0.6);
        Assert.Equal(0, studio.CountLitPixels());
    }

    [Fact]
    public void A_turbulence_field_builds_from_the_left_and_is_drawn_to_its_attractor()
    {
        using var studio = new Studio();
        // Without turbulence only the attractor moves the particles, so the narrower bounds at the
        // end are its work.
        var field = studio.Root.Add(new TurbulenceEmitter { Turbulence = 0, AttractorStrengths = [1] });
        field.CreateField(Vector3.Zero, 6, 3, 0.1f, particleSize: 0.4f, scale: 1, buildOrder: 1);
        float width = field.Bounds.Size.X;

        studio.Wait(0.4);
        Assert.True(studio.At(-2.5f, 0).R > 0.3f);
        AssertNear(Color.Black, studio.At(2, 0));
        studio.Wait(2.5);
        Assert.True(field.Bounds.Size.X < width - 1);
    }

    [Fact]
    public void Bloom_spreads_around_a_bright_thing_but_leaves_a_menu_panel_exact()
    {
        using var studio = new Studio();
        var panel = new Color(0.2f, 0.3f, 0.6f);
        studio.Camera.Profile = new PostProcessingProfile { ToneMapping = true };
        studio.AddCard(Red * 3, size: 2);
        studio.AddCard(panel, Shader.Panel).Owner.At(1.5f, 0, 0);

        Assert.True(studio.At(-1.2f, 0).R > 0.15f);
        // This point is 0.2 metres from the red card, as far as the glowing one on the left. The
        // tolerance is about two steps of 255, so bloom or tone mapping on the panel would fail
        // it.
        AssertNear(panel, studio.At(1.2f, 0), tolerance: 0.008f);
    }

    [Fact]
    public void Ambient_occlusion_darkens_a_corner_and_not_the_open_floor()
    {
        using var studio = new Studio();
        studio.AddCard(Color.White, size: 12);
        studio.Root.AddMesh("Floor", Meshes.Floor(12, 12), new Material(Shader.Opaque)).Owner.At(0, -1.5f, 0);
        studio.Camera.AmbientOcclusion = true;

        // No light is added and both surfaces are white, so only occlusion can darken the corner.
        // The second point is on the floor 1.5 metres from the wall.
        Assert.True(studio.At(0, -1.5f).G < 0.93f);
        AssertNear(Color.White, studio.At(0, -1.5f, -1.5f));
    }
}

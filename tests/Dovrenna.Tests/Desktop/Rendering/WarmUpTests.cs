/*
 * Checks what warming up prepares, by counting the device's buffers and the compiled programs
 * before and after something is first seen. CountBuffers asks OpenGL itself, so the tests do not
 * rely on the renderer's own account. Hidden scenery must cost no buffers, while characters must
 * be ready before they come into view.
 */
using Dovrenna.Desktop;
using static Dovrenna.Tests.Studio;
using GL = Silk.NET.OpenGL.GL;

namespace Dovrenna.Tests;

public sealed class WarmUpTests
{
    /// <summary>
    /// Names from 1 up to but not including this are tried, so a buffer with a higher name would go
    /// uncounted.
    /// </summary>
    private const uint MostNames = 4096;

    [Fact]
    public void Warming_up_sends_no_vertices_of_hidden_things_and_they_draw_when_shown()
    {
        int bare = BuffersAfterWarmingUp(hidden: 0, out var empty, out _);
        // The first studio is closed before the second opens, and only its count is kept.
        empty.Dispose();
        int buffers = BuffersAfterWarmingUp(hidden: 12, out var studio, out var box);
        using (studio)
        {
            Assert.Equal(bare, buffers);

            // The hidden boxes share the origin, and showing the last one is enough to prove that
            // its vertices are sent on demand.
            box!.SetActive(true);
            AssertNear(Red, studio.At(0, 0));
        }
    }

    [Fact]
    public void A_character_first_shown_after_warming_up_casts_its_shadow_and_is_laid_in_without_compiling()
    {
        using var studio = new Studio();
        studio.AddSun(50);
        studio.Root.AddMesh("Floor", Meshes.Floor(9, 9), new Material(Shader.Lit)).Owner.At(0, -2, 0);
        var character = AddCharacter(studio.Root).SetActive(false);
        studio.WarmUp();
        // Taken before the character is shown. The check after its first picture then fails if any
        // program had to be compiled for it or its shadow.
        int compiled = studio.ProgramsCompiled;

        character.SetActive(true);
        Assert.True(studio.At(0, 0, -0.5f).R > 0.4f);
        Assert.Equal(compiled, studio.ProgramsCompiled);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_character_out_of_view_is_sent_and_posed_before_the_camera_turns_to_it(bool asHardware)
    {
        using var studio = new Studio(asHardware);
        studio.AddSun(50);
        var character = AddCharacter(studio.Root).At(500, 0, 0);
        studio.WarmUp();
        // These frames give the renderer time to send the character while it stands 500 metres
        // away. The count after them must not rise once it is moved into view.
        for (int frame = 0; frame < 4; frame++)
            studio.Draw();
        int buffers = CountBuffers(studio);

        character.At(0, 0, 0);
        Assert.True(studio.At(0, 0, -0.5f).R > 0.4f);
        Assert.Equal(buffers, CountBuffers(studio));
    }

    private static SceneObject AddCharacter(SceneObject parent)
    {
        var mesh = Meshes.Box(new Vector3(1));
        // The vertices all follow the one bone, a child of the character, so moving the character
        // moves the drawn box.
        mesh.BoneWeights = [.. mesh.Positions.Select(_ => BoneWeight.Rigid(0))];
        mesh.BindPoses = [Matrix4x4.Identity];
        var character = parent.AddChild("Character");
        return character.Add(new SkinnedMeshRenderer
        {
            Mesh = mesh,
            Bones = [character.AddChild("Bone").Transform],
            SharedMaterial = new Material(Shader.Diffuse) { Color = Red },
        }).Owner;
    }

    /// <summary>
    /// Runs through AskDevice because OpenGL answers only on a thread where its context is current.
    /// </summary>
    private static int CountBuffers(Studio studio) => studio.AskDevice(() =>
    {
        var gl = GL.GetApi(GlSurface.GetProcAddress);
        int count = 0;
        for (uint name = 1; name < MostNames; name++)
            count += gl.IsBuffer(name) ? 1 : 0;
        return count;
    });

    /// <summary>
    /// Hands over an open studio that the caller must dispose. The last object is null when nothing
    /// hidden was asked for.
    /// </summary>
    private static int BuffersAfterWarmingUp(int hidden, out Studio studio, out SceneObject? last)
    {
        (studio, last) = (new Studio(), null);
        studio.AddSun(50);
        studio.Root.AddMesh("Floor", Meshes.Floor(9, 9), new Material(Shader.Lit)).Owner.At(0, -2, 0);
        for (int i = 0; i < hidden; i++)
        {
            var lit = new Material(Shader.Lit) { Color = Red }.SetColor("_EmissionColor", Red);
            last = studio.Root.AddMesh($"Hidden {i}", Meshes.Box(new Vector3(0.5f)), lit).Owner.SetActive(false);
        }

        studio.WarmUp();
        return CountBuffers(studio);
    }
}

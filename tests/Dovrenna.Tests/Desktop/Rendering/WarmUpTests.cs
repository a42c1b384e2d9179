using Dovrenna.Desktop;
using GL = Silk.NET.OpenGL.GL;
using static Dovrenna.Tests.Studio;

namespace Dovrenna.Tests;

public sealed class WarmUpTests
{
    private const uint MostNames = 4096;

    [Fact]
    public void Warming_up_sends_no_vertices_of_hidden_things_and_they_draw_when_shown()
    {
        int bare = BuffersAfterWarmingUp(hidden: 0, out var empty, out _);
        empty.Dispose();
        int buffers = BuffersAfterWarmingUp(hidden: 12, out var studio, out var box);
        using (studio)
        {
            Assert.Equal(bare, buffers);

            box!.SetActive(true);
            AssertNear(Red, studio.At(0, 0));
        }
    }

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
        return studio.AskDevice(() =>
        {
            var gl = GL.GetApi(GlSurface.GetProcAddress);
            int count = 0;
            for (uint name = 1; name < MostNames; name++)
                count += gl.IsBuffer(name) ? 1 : 0;
            return count;
        });
    }
}

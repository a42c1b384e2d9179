using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Dovrenna.Desktop;

// A driver compiles a shader when it first draws with it. So all that a scene holds, shown or not, is tried once soon after it loads.
// A trial draws one triangle laid out as every mesh is: the device compiles the same, and no mesh is sent that is never shown.
internal sealed partial class ScenePass
{
    private static readonly TimeSpan WarmUpBudget = TimeSpan.FromMilliseconds(4);
    private static readonly Material TrialSky = new(Shader.Sky);

    private static readonly Mesh TrialTriangle = new()
    {
        Name = "Trial",
        Positions = [Vector3.Zero, Vector3.UnitY, Vector3.UnitX],
        SubMeshes = [[0, 1, 2]],
    };

    private readonly ConditionalWeakTable<Scene, object?> knownScenes = [];
    private readonly Queue<Renderer> untried = [];
    private bool skyTried;

    /// <summary>Nothing is left to try.</summary>
    public bool IsWarm => untried.Count == 0 && skyTried;

    /// <summary>Spends a little of the frame on trials. What they leave in the target is to be cleared.</summary>
    public void WarmUp(Camera camera, RenderTarget target)
    {
        var scenes = camera.World.Scenes.Loaded;
        for (int i = 0; i < scenes.Count; i++)
        {
            if (knownScenes.TryAdd(scenes[i], null))
                Enqueue(scenes[i]);
        }

        if (IsWarm)
            return;

        long start = Stopwatch.GetTimestamp();
        var view = new View(camera, target.Width, target.Height);
        target.Bind();
        gl.LimitTo(new PixelArea(0, 0, 1, 1));
        while (!IsWarm && Stopwatch.GetElapsedTime(start) < WarmUpBudget)
        {
            if (untried.TryDequeue(out var renderer))
                Try(view, renderer);
            else
                TrySky();
        }

        gl.LimitTo(null);
    }

    private void Enqueue(Scene scene)
    {
        foreach (var node in scene.Objects())
        {
            if (node.Get<Renderer>() is { } renderer)
                untried.Enqueue(renderer);
        }
    }

    private void TrySky()
    {
        skyTried = true;
        DrawSky(TrialSky);
    }

    private void Try(in View view, Renderer renderer)
    {
        if (renderer.IsDestroyed || renderer is MeshRenderer { Mesh: null })
            return;

        var drawable = new Drawable(renderer);
        int count = Math.Min(renderer.SharedMaterials.Length, drawable.MeshFor(coarse: false)?.SubMeshes.Length ?? 1);
        for (int subMesh = 0; subMesh < count; subMesh++)
        {
            if (renderer.SharedMaterials[subMesh] is not { } material)
                continue;

            foreach (var features in PossibleFeatures(drawable, material, subMesh))
                Try(view, drawable, material, features);
        }
    }

    private void Try(in View view, in Drawable drawable, Material material, ShaderFeatures extra)
    {
        if (drawable.MeshFor(coarse: false) is not null)
        {
            var triangle = gpu.CopyOf(TrialTriangle);
            gl.BindVertexArray(triangle.VertexArray);
            Use(view, drawable, material, extra);
            triangle.Draw(0);
            return;
        }

        Use(view, drawable, material, extra);
        gpu.Quads.Batch.Add(view.Eye + view.Forward, view.Right, view.Up, Color.Clear);
        gpu.Quads.Flush();
    }
}

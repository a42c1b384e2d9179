using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Dovrenna.Desktop;

// A driver compiles a shader when it first draws with it. So all that a scene holds, shown or not, is tried once soon after it loads.
internal sealed partial class ScenePass
{
    private const int OneTriangle = 3;
    private static readonly TimeSpan WarmUpBudget = TimeSpan.FromMilliseconds(4);
    private static readonly Material TrialSky = new(Shader.Sky);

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
        if (renderer is MeshRenderer { CoarseMesh: { } coarse } meshes)
            skinner.Bind(meshes, coarse);
        int count = Math.Min(renderer.SharedMaterials.Length, drawable.MeshFor(coarse: false)?.SubMeshes.Length ?? 1);
        for (int subMesh = 0; subMesh < count; subMesh++)
        {
            if (renderer.SharedMaterials[subMesh] is not { } material)
                continue;

            foreach (var features in PossibleFeatures(drawable, material, subMesh))
                Try(view, drawable, material, subMesh, features);
        }
    }

    private void Try(in View view, in Drawable drawable, Material material, int subMesh, ShaderFeatures extra)
    {
        if (Prepare(view, drawable, material, extra, out _) is { } copy)
        {
            copy.Draw(subMesh, mostIndices: OneTriangle);
            return;
        }

        gpu.Quads.Batch.Add(view.Eye + view.Forward, view.Right, view.Up, Color.Clear);
        gpu.Quads.Flush();
    }
}

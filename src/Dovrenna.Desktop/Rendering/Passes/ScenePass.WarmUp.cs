using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Dovrenna.Desktop;

// A driver compiles a shader when it first draws with it. So all that a scene holds, shown or not, is tried once soon after it loads,
// and so are the sky, the shadow casters and the characters' layer, which no renderer's material names.
// A trial draws one triangle laid out as every mesh is: the device compiles the same, and no mesh is sent for it.
// Once all is tried, what runs but is out of view, such as the dancers of a song that opens on another shot, is sent and
// posed a mesh a frame, so that the frame in which it comes into view does no more than any other. What does not run is
// never sent before it is shown.
internal sealed partial class ScenePass
{
    /// <summary>How many of the drawables a frame looks through for one whose meshes are not ready.</summary>
    private const int ReadinessChecks = 32;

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
    private bool passesTried;
    private int readinessCursor;

    /// <summary>Nothing is left to try.</summary>
    public bool IsWarm => untried.Count == 0 && passesTried;

    /// <summary>Spends a little of the frame on trials, or readies one mesh. What trials leave in the picture is to be cleared.</summary>
    public void WarmUp(Camera camera, Darkroom room)
    {
        // Made now, since making it costs the first frame with a character more than any shader does.
        var target = room.Scene;
        SizeLayer(room.Characters, target);
        var scenes = camera.World.Scenes.Loaded;
        for (int i = 0; i < scenes.Count; i++)
        {
            if (knownScenes.TryAdd(scenes[i], null))
                Enqueue(scenes[i]);
        }

        if (IsWarm)
        {
            ReadyOne();
            return;
        }

        long start = Stopwatch.GetTimestamp();
        var view = new View(camera, target.Width, target.Height);
        target.Bind();
        gl.LimitTo(new PixelArea(0, 0, 1, 1));
        while (!IsWarm && Stopwatch.GetElapsedTime(start) < WarmUpBudget)
        {
            if (untried.TryDequeue(out var renderer))
                Try(view, renderer);
            else
                TryPasses(target, room.Characters);
        }

        gl.LimitTo(null);
    }

    private void ReadyOne()
    {
        var drawables = list.Drawables;
        for (int check = 0; check < Math.Min(ReadinessChecks, drawables.Length); check++)
        {
            readinessCursor = (readinessCursor + 1) % drawables.Length;
            if (drawables[readinessCursor].Renderer is not MeshRenderer { Mesh: { } mesh } renderer)
                continue;
            if (skinner.Ready(renderer, mesh) || (renderer.CoarseMesh is { } coarse && skinner.Ready(renderer, coarse)))
                return;
        }
    }

    private void Enqueue(Scene scene)
    {
        foreach (var node in scene.Objects())
        {
            if (node.Get<Renderer>() is { } renderer)
                untried.Enqueue(renderer);
        }
    }

    private void TryPasses(RenderTarget target, RenderTarget layer)
    {
        passesTried = true;
        DrawSky(TrialSky);
        shadows.Try(gpu.CopyOf(TrialTriangle));
        target.Bind();
        covered.Add(new PixelArea(0, 0, 1, 1));
        LayIn(layer);
        covered.Clear();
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

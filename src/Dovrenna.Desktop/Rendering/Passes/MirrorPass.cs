namespace Dovrenna.Desktop;

/// <summary>Draws the reflection of each mirror that a view sees, only where the mirror shows.</summary>
internal sealed class MirrorPass(Gpu gpu) : IDisposable
{
    // Room for ripples to look beyond the mirror's edge.
    private const int MarginPixels = 6;

    private readonly List<RenderTarget> targets = [];
    private readonly List<MirrorScript> drawn = [];

    public void Draw(in View view, RenderTarget picture, DrawList list, ScenePass scene)
    {
        drawn.Clear();
        foreach (var mirror in view.Camera.World.Running<MirrorScript>())
        {
            if (Plane.DotCoordinate(mirror.Plane, view.Eye) <= 0 || SeenPart(mirror, view, list) is not { } seen)
                continue;

            if (targets.Count == drawn.Count)
                targets.Add(new RenderTarget(gpu.Gl, hasDepth: true));
            int width = Math.Min(mirror.TextureSize, picture.Width);
            var target = targets[drawn.Count].Sized(width, width * picture.Height / picture.Width);
            var window = view.WindowOf(seen);
            scene.DrawReflection(view.In(mirror, window), target, View.Pixels(window, target, MarginPixels));
            drawn.Add(mirror);
        }
    }

    /// <summary>The texture that a renderer reflects in the view last drawn, if any.</summary>
    public uint? ReflectionOn(Renderer renderer)
    {
        for (int i = 0; i < drawn.Count; i++)
        {
            if (drawn[i].IsShownBy(renderer))
                return targets[i].Color;
        }

        return null;
    }

    public void Dispose() => targets.ForEach(target => target.Dispose());

    private static Bounds? SeenPart(MirrorScript mirror, in View view, DrawList list)
    {
        Bounds? all = null;
        foreach (ref readonly var drawable in list.Drawables)
        {
            if (mirror.IsShownBy(drawable.Renderer) && drawable.IsOn(view.Layers) && view.Sees(drawable.Bounds))
                all = all?.Union(drawable.Bounds) ?? drawable.Bounds;
        }

        return all;
    }
}

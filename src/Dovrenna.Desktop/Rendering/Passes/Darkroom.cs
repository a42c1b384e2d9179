namespace Dovrenna.Desktop;

/// <summary>The targets in which pictures of one size are made, so that pictures of several sizes do not fight over them.</summary>
internal sealed class Darkroom(Gpu gpu) : IDisposable
{
    private readonly RenderTarget resolved = new(gpu.Gl, hasDepth: true);

    public RenderTarget Scene { get; } = new(gpu.Gl, hasDepth: true, samples: gpu.Quality.Samples);

    public RenderTarget Characters { get; } = new(gpu.Gl, hasDepth: true);

    public MirrorPass Mirrors { get; } = new(gpu);

    public PostProcessor Post { get; } = new(gpu);

    public void Finish(Camera camera, in Output output) =>
        Post.Finish(gpu.Quality.Samples > 1 ? Scene.ResolveInto(resolved) : Scene, camera, output);

    public void Dispose()
    {
        foreach (var part in (ReadOnlySpan<IDisposable>)[resolved, Scene, Characters, Mirrors, Post])
            part.Dispose();
    }
}

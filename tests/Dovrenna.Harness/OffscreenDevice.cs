/*
 * Wraps drawing and reading in a Turn, which makes the GL context current and, when disposed,
 * finishes the renderer's work and releases the context.
 */
using Dovrenna.Desktop;

namespace Dovrenna.Harness;

/// <summary>The real renderer in a context of its own, which is current only during a call, on whatever thread makes it.</summary>
public sealed class OffscreenDevice : IGraphicsDevice, IDisposable
{
    private readonly OffscreenGl context;

    public OffscreenDevice(int width, int height, RenderQuality? quality)
    {
        context = new OffscreenGl(width, height);
        Renderer = new GlRenderer(GlSurface.GetProcAddress, quality);
        // Building the renderer needs the context current; releasing it afterwards lets another
        // thread take it.
        context.Release();
    }

    public GlRenderer Renderer { get; }

    public void DrawFrame(World world)
    {
        using var turn = new Turn(this);
        Renderer.DrawFrame(world);
        context.Present();
    }

    public void Capture(World world, int width, int height, Camera? camera, Span<byte> bgra)
    {
        using var turn = new Turn(this);
        Renderer.Capture(world, width, height, camera, bgra);
    }

    public void ReadBack(World world, RenderTexture texture)
    {
        using var turn = new Turn(this);
        Renderer.ReadBack(world, texture);
    }

    /// <summary>
    /// The question may use GL, but must not call this device's drawing or reading methods: their
    /// inner Turn would release the context too early.
    /// </summary>
    public T Ask<T>(Func<T> question)
    {
        using var turn = new Turn(this);
        return question();
    }

    public void Dispose() => context.Dispose();

    private readonly struct Turn : IDisposable
    {
        private readonly OffscreenDevice device;

        public Turn(OffscreenDevice device)
        {
            this.device = device;
            device.context.MakeCurrent();
        }

        public void Dispose()
        {
            // Finish has to come before the release, while the context is still current. The using
            // statements run this even when a call throws.
            device.Renderer.Finish();
            device.context.Release();
        }
    }
}

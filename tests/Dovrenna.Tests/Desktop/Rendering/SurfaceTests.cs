using Dovrenna.Desktop;

namespace Dovrenna.Tests;

public sealed class SurfaceTests
{
    // Unloading OpenGL with the last surface left its per-thread destructor behind, so a thread that had drawn crashed as it ended.
    [Fact]
    public void A_thread_that_drew_ends_cleanly_after_the_last_surface_is_closed()
    {
        using var drawn = new ManualResetEventSlim();
        using var closed = new ManualResetEventSlim();
        var first = new OffscreenGl(16, 16);
        first.Release();
        var drawer = new Thread(() =>
        {
            using (var second = new OffscreenGl(16, 16))
            {
                _ = new GlRenderer(GlSurface.GetProcAddress);
                second.Release();
            }

            drawn.Set();
            closed.Wait();
        });
        drawer.Start();

        drawn.Wait();
        first.Dispose();
        closed.Set();
        drawer.Join();

        Assert.NotEqual(0, GlSurface.GetProcAddress("glClear"));
    }
}

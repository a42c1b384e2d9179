using Silk.NET.OpenGL;

namespace Dovrenna.Desktop;

/// <summary>Where a finished picture goes: an area of a frame buffer, of which 0 is the window's.</summary>
internal readonly record struct Output(uint Frame, PixelArea Area, bool TopRowFirst = false)
{
    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Frame);
        gl.SetViewport(Area);
    }
}

/*
 * Holds a colour attachment and, if asked for, a depth attachment behind one frame buffer. Nothing
 * is allocated until Sized is called, which must come before binding, reading or resolving, and
 * which replaces everything when the size changes. With one sample the attachments are textures
 * that a later pass can sample; with several they are render buffers, whose picture reaches a
 * texture through ResolveInto.
 */
using Silk.NET.OpenGL;

namespace Dovrenna.Desktop;

/// <summary>A frame buffer, which follows the size that it is asked for.</summary>
internal sealed class RenderTarget(GL gl, bool hasDepth = false, int samples = 1) : IDisposable
{
    public uint Frame { get; private set; }

    /// <summary>A texture, or a render buffer when there are several samples.</summary>
    public uint Color { get; private set; }

    /// <inheritdoc cref="Color"/>
    public uint Depth { get; private set; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public PixelArea Area => new(0, 0, Width, Height);

    /// <summary>
    /// Infinite until Sized has given the target a size.
    /// </summary>
    public Vector2 Texel => new(1f / Width, 1f / Height);

    public RenderTarget Sized(int width, int height)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        if (width == Width && height == Height)
            return this;

        // The old size must be cleared before the new one is set, and the new one set before
        // Attach, which reads it. On first use the names are all 0, which OpenGL ignores when
        // deleting.
        Dispose();
        (Width, Height) = (width, height);
        Frame = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Frame);
        Color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        Depth = hasDepth ? Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent32f) : 0;
        if (gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) != GLEnum.FramebufferComplete)
            throw new InvalidOperationException($"The graphics device cannot draw a picture of {width}x{height}.");

        // New storage has undefined contents, so it is cleared before anyone sees it. The new
        // frame buffer stays bound afterwards, which is why Gpu.TargetOf puts the earlier binding
        // back.
        gl.LimitTo(null);
        gl.ClearTo(Engine.Color.Clear, depth: true);
        return this;
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Frame);
        gl.SetViewport(Area);
    }

    /// <summary>Averages the samples into a plain target of the same size.</summary>
    public RenderTarget ResolveInto(RenderTarget plain)
    {
        // Bind sets the target for both reading and drawing, so the read side is pointed back at
        // this one only afterwards.
        plain.Sized(Width, Height).Bind();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Frame);
        const ClearBufferMask both = ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit;
        // OpenGL accepts only the nearest filter when depth is copied; the samples are still
        // combined, as the sizes match.
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, both, BlitFramebufferFilter.Nearest);
        return plain;
    }

    /// <summary>Reads the pixels, bottom row first.</summary>
    public void Read(PixelFormat layout, Span<byte> pixels)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Frame);
        // The layout must take four bytes a pixel. A shorter span throws, and a longer one keeps
        // its tail untouched: 640 by 480 needs 1,228,800 bytes.
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, layout, PixelType.UnsignedByte, pixels[..(Width * Height * 4)]);
    }

    public void Dispose()
    {
        // Zeroing the names and the size afterwards makes a second call harmless and lets Sized
        // allocate again.
        gl.DeleteFramebuffer(Frame);
        if (samples > 1)
            gl.DeleteRenderbuffers([Color, Depth]);
        else
            gl.DeleteTextures([Color, Depth]);
        (Frame, Color, Depth, Width, Height) = (0, 0, 0, 0, 0);
    }

    /// <summary>
    /// Needs this target's frame buffer bound and its size already set.
    /// </summary>
    private uint Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        if (samples == 1)
        {
            uint texture = gl.NewTexture(Width, Height, format);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);
            return texture;
        }

        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}

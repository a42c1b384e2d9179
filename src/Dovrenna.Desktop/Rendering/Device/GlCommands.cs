using Silk.NET.OpenGL;

namespace Dovrenna.Desktop;

/// <summary>Short forms of the OpenGL calls that every pass makes.</summary>
internal static unsafe class GlCommands
{
    public static void Bind(this GL gl, TextureSlot slot, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    /// <summary>Makes an empty, clamped texture with so many levels of smaller copies, and leaves it bound to the scratch slot.</summary>
    public static uint NewTexture(this GL gl, int width, int height, InternalFormat format, int levels = 1)
    {
        bool isColor = format is InternalFormat.Rgba8 or InternalFormat.Rgb5A1;
        uint texture = gl.GenTexture();
        gl.Bind(TextureSlot.Scratch, texture);

        // Told of the smaller copies before the first level comes, the driver makes room for them all at once, and not again.
        if (levels > 1)
        {
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxLevel, levels - 1);
            gl.SetTexture(GLEnum.TextureMinFilter, GLEnum.LinearMipmapLinear);
        }

        var (layout, type) = isColor ? (PixelFormat.Rgba, PixelType.UnsignedByte) : (PixelFormat.DepthComponent, PixelType.Float);
        for (int level = 0; level < levels; level++)
        {
            var (levelWidth, levelHeight) = ((uint)Math.Max(1, width >> level), (uint)Math.Max(1, height >> level));
            gl.TexImage2D(TextureTarget.Texture2D, level, format, levelWidth, levelHeight, 0, layout, type, null);
        }

        gl.SetTexture(GLEnum.TextureMinFilter, GLEnum.Linear);
        gl.SetTexture(GLEnum.TextureMagFilter, GLEnum.Linear);
        gl.SetWrap(GLEnum.ClampToEdge);
        return texture;
    }

    public static void SetTexture(this GL gl, GLEnum parameter, GLEnum value) => gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);

    public static void SetWrap(this GL gl, GLEnum wrap)
    {
        gl.SetTexture(GLEnum.TextureWrapS, wrap);
        gl.SetTexture(GLEnum.TextureWrapT, wrap);
    }

    public static void Fill<T>(this GL gl, uint buffer, ReadOnlySpan<T> data, BufferUsageARB usage = BufferUsageARB.StaticDraw)
        where T : unmanaged
    {
        gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, buffer);
        gl.BufferData(BufferTargetARB.CopyWriteBuffer, data, usage);
    }

    public static void Overwrite<T>(this GL gl, uint buffer, ReadOnlySpan<T> data)
        where T : unmanaged
    {
        gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, buffer);
        gl.BufferSubData(BufferTargetARB.CopyWriteBuffer, 0, data);
    }

    /// <summary>Feeds attributes of the bound vertex array from a buffer that holds their floats side by side.</summary>
    public static void Feed(this GL gl, uint buffer, params ReadOnlySpan<(int Location, int Floats)> attributes)
    {
        int stride = 0;
        foreach (var attribute in attributes)
            stride += attribute.Floats * sizeof(float);

        int offset = 0;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        foreach (var (location, floats) in attributes)
        {
            gl.EnableVertexAttribArray((uint)location);
            gl.VertexAttribPointer((uint)location, floats, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
            offset += floats * sizeof(float);
        }
    }

    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    public static void SetViewport(this GL gl, PixelArea area) => gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);

    /// <summary>Null lifts the limit.</summary>
    public static void LimitTo(this GL gl, PixelArea? area)
    {
        gl.Switch(EnableCap.ScissorTest, area is not null);
        if (area is { } limit)
            gl.Scissor(limit.X, limit.Y, (uint)Math.Max(limit.Width, 0), (uint)Math.Max(limit.Height, 0));
    }

    public static void SetDepth(this GL gl, bool test, bool write)
    {
        gl.Switch(EnableCap.DepthTest, test);
        gl.DepthMask(write);
    }

    /// <param name="gl">The context.</param>
    /// <param name="blending">How premultiplied colours meet the picture.</param>
    /// <param name="mark">What an alpha-blended surface leaves in the target's alpha: one of the <see cref="PixelMarks"/>.</param>
    public static void SetBlending(this GL gl, Blending blending, float mark = PixelMarks.Plain)
    {
        gl.Switch(EnableCap.Blend, blending != Blending.Opaque);
        if (blending == Blending.Additive)
        {
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.One);
        }
        else if (blending == Blending.Alpha)
        {
            gl.BlendColor(0, 0, 0, mark);
            gl.BlendFuncSeparate(GLEnum.One, GLEnum.OneMinusSrcAlpha, GLEnum.ConstantAlpha, GLEnum.OneMinusSrcAlpha);
        }
    }

    public static void ClearTo(this GL gl, Color? color, bool depth)
    {
        if (color is { } fill)
            gl.ClearColor(fill.R, fill.G, fill.B, fill.A);
        gl.DepthMask(true);
        gl.Clear((color is null ? 0 : ClearBufferMask.ColorBufferBit) | (depth ? ClearBufferMask.DepthBufferBit : 0));
    }
}

using Silk.NET.OpenGL;
using Texture = Dovrenna.Engine.Texture;

namespace Dovrenna.Desktop;

/// <summary>The context, and what all the passes share in it.</summary>
internal sealed class Gpu
{
    /// <summary>The device's copy of a texture this large is dropped when it lies idle.</summary>
    public const int LargeTexturePixels = 2048 * 1024;
    private const int IdleFrames = 480;
    private static readonly Vector4 WholePicture = new(1, 1, 0, 0);

    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly GpuCache<RenderTexture, RenderTarget> renderTextures;
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly TextureBands bands = new();
    private readonly ushort[] packedBand = new ushort[TextureBands.BandPixels];
    private readonly Texture white = new(1, 1);
    private readonly Lazy<Texture> noise = new(NoiseTexture.Make);
    private readonly uint noVertices;
    private long frame;

    public Gpu(GL gl, RenderQuality quality)
    {
        Gl = gl;
        Quality = quality;
        Shaders = new ShaderLibrary(gl);
        Quads = new QuadStream(gl);
        noVertices = gl.GenVertexArray();
        white.Pixels.AsSpan().Fill(byte.MaxValue);

        int anisotropy = quality.Anisotropy > 1 && gl.IsExtensionPresent("EXT_texture_filter_anisotropic") ? quality.Anisotropy : 1;
        textures = new(_ => new GpuTexture(gl, anisotropy, packedBand), IsUnwanted);
        renderTextures = new(_ => new RenderTarget(gl), (texture, _) => texture.IsDisposed);
        meshes = new(_ => new GpuMesh(gl), (_, _) => false);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public GL Gl { get; }

    public RenderQuality Quality { get; }

    public ShaderLibrary Shaders { get; }

    public QuadStream Quads { get; }

    public Texture Noise => noise.Value;

    /// <summary>Stands in for a picture that was not drawn. It is sampled as one, so a driver recompiles nothing.</summary>
    public Texture BlankPicture { get; } = new(3, 3);

    /// <summary>The bits for red and for alpha of the device's copy of a texture; null while it holds none.</summary>
    public (int Red, int Alpha)? StoredBits(Texture texture) =>
        textures.TryGet(texture, out var copy) && copy.Exists ? copy.StoredBits() : null;

    public GpuMesh CopyOf(Mesh mesh) => meshes[mesh].Synchronised(mesh);

    /// <summary>The device has no copy of the mesh as it is now.</summary>
    public bool LacksCopyOf(Mesh mesh) => meshes[mesh].Version != mesh.Version;

    public RenderTarget TargetOf(RenderTexture texture)
    {
        var target = renderTextures[texture];
        if (target.Frame != 0)
            return target;

        // A material may show the texture before any camera has drawn it, in the middle of a pass.
        uint current = (uint)Gl.GetInteger(GLEnum.DrawFramebufferBinding);
        target.Sized(texture.Width, texture.Height);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, current);
        return target;
    }

    /// <summary>Null binds plain white.</summary>
    public void Bind(TextureSlot slot, Texture? texture)
    {
        texture = texture is { IsDisposed: false } ? texture : white;
        Gl.Bind(slot, texture is RenderTexture drawn ? TargetOf(drawn).Color : Synchronised(texture));
    }

    /// <summary>Starts a pass over the whole viewport, to be ended by <see cref="DrawScreen"/>.</summary>
    public GlProgram UseScreen(string fragment, ShaderFeatures features = ShaderFeatures.None)
    {
        var program = Shaders.Use("Screen", fragment, features);
        program.Set("uvTransform", WholePicture);
        Gl.Disable(EnableCap.CullFace);
        Gl.SetDepth(test: false, write: false);
        Gl.SetBlending(Blending.Opaque);
        return program;
    }

    public void DrawScreen()
    {
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    /// <summary>Averages four spots of one target, some texels from each pixel, into another.</summary>
    public void Blur(RenderTarget from, RenderTarget to, float texels, ShaderFeatures features = ShaderFeatures.None)
    {
        to.Bind();
        UseScreen("Blur", features).Set("stride", from.Texel * texels);
        Gl.Bind(TextureSlot.MainTexture, from.Color);
        DrawScreen();
    }

    /// <summary>
    /// Sends the device one band of the textures that the world wants it to have before they are drawn with. A texture
    /// that it already has is only brought up to date. Making room for a new one is a frame's share by itself, since the
    /// device clears all of that room, so its first band waits for the next frame.
    /// </summary>
    public void SendAhead(Graphics graphics)
    {
        while (bands.Copy is null && graphics.TryTakeAhead(out var texture))
        {
            if (texture.IsDisposed || texture is RenderTexture)
                continue;

            var copy = textures[texture];
            if (copy.IsCurrent(texture) || (copy.Exists && !GpuTexture.SendsOwnLevels(texture)) || !TextureBands.CanSend(texture))
            {
                copy.Synchronised(texture, frame);
                return;
            }

            bands.Begin(texture, copy, frame);
            return;
        }

        bands.SendNext(frame);
    }

    // A texture that is on its way in bands is to be drawn with: what is left of it goes now.
    private uint Synchronised(Texture texture)
    {
        var copy = textures[texture];
        if (copy == bands.Copy)
            bands.Finish(frame);
        if (copy.IsCurrent(texture) || !GpuTexture.SendsOwnLevels(texture) || !TextureBands.CanSend(texture))
            return copy.Synchronised(texture, frame);

        // Its smaller copies are made from the whole of it, so all of it goes again, after what was on its way.
        bands.Finish(frame);
        bands.Begin(texture, copy, frame);
        bands.Finish(frame);
        return copy.Synchronised(texture, frame);
    }

    public void FreeUnused()
    {
        frame++;
        textures.Sweep();
        renderTextures.Sweep();
        meshes.Sweep();
    }

    // A software renderer's copies are the game's own memory, and the menus' atlases lie idle through a whole song.
    private bool IsUnwanted(Texture texture, GpuTexture copy) =>
        texture.IsDisposed || (texture.Width * texture.Height >= LargeTexturePixels && frame - copy.LastUse > IdleFrames);
}

using Silk.NET.OpenGL;

namespace Dovrenna.Desktop;

/// <summary>Draws the casters from the key light: a depth map for characters, and a soft mask that costs scenery one look-up.</summary>
internal sealed class ShadowPass
{
    private const int MapSize = 512;
    private const int MaskSize = 256;

    // Keeps the edge of the mask clear, since all that lies outside the map takes the edge's value.
    private const float Margin = 1.08f;

    private readonly Gpu gpu;
    private readonly Skinner skinner;
    private readonly RenderTarget map;
    private readonly RenderTarget softMask;
    private readonly uint comparison;

    public ShadowPass(Gpu gpu, Skinner skinner)
    {
        (this.gpu, this.skinner) = (gpu, skinner);
        var gl = gpu.Gl;
        map = new RenderTarget(gl, hasDepth: true).Sized(MapSize, MapSize);
        softMask = new RenderTarget(gl).Sized(MaskSize, MaskSize);
        comparison = gl.GenSampler();
        gl.SamplerParameter(comparison, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.SamplerParameter(comparison, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.SamplerParameter(comparison, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.SamplerParameter(comparison, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.BindSampler((uint)TextureSlot.ShadowDepth, comparison);
        gl.Bind(TextureSlot.ShadowDepth, map.Depth);
        gl.Bind(TextureSlot.ShadowMask, softMask.Color);
    }

    public Matrix4x4 WorldToShadow { get; private set; }

    /// <summary>0 when nothing casts a shadow.</summary>
    public float Strength { get; private set; }

    /// <summary>Metres.</summary>
    public float Bias { get; private set; }

    public float Texel => 1f / MapSize;

    public void Draw(in View view, ReadOnlySpan<Drawable> drawables, Lighting lighting)
    {
        Strength = 0;
        if (lighting.Key is not { Shadows: true } key)
            return;

        var toLightSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(key.Transform.Rotation));
        Bounds? all = null;
        foreach (ref readonly var drawable in drawables)
        {
            if (Casts(drawable, view))
                all = drawable.Bounds.Transformed(toLightSpace).Union(all ?? drawable.Bounds.Transformed(toLightSpace));
        }

        if (all is not { } casters)
            return;

        float radius = Stepped(MathF.Max(casters.Extents.X, casters.Extents.Y) * Margin);
        var worldToClip = toLightSpace * Fit(casters, radius);
        WorldToShadow = worldToClip * Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);
        (Strength, Bias) = (key.ShadowStrength, key.ShadowBias * 0.2f + 3 * radius / MapSize);
        DrawCasters(view, drawables, worldToClip * View.ToGlDepth);
        gpu.Blur(map, softMask, 1.6f);
    }

    /// <summary>Whether a shadow can fall on anything in a box.</summary>
    public bool Reaches(in Bounds bounds) =>
        Strength > 0 && bounds.Transformed(WorldToShadow) is { Min: { X: < 1, Y: < 1 }, Max: { X: > 0, Y: > 0, Z: > 0 } };

    private static bool Casts(in Drawable drawable, in View view) =>
        drawable is { Renderer: MeshRenderer { CastShadows: true }, Dissolved: < 0.5f } && drawable.IsOn(view.Layers)
        && Vector3.Distance(drawable.Bounds.ClosestPoint(view.Eye), view.Eye) < view.Camera.World.Graphics.ShadowDistance;

    /// <summary>
    /// Draws a triangle as casters are drawn, and softens it, so that the first shadow compiles nothing. Neither target is read
    /// before a shadow is drawn again over the whole of it.
    /// </summary>
    public void Try(GpuMesh triangle)
    {
        var gl = gpu.Gl;
        map.Bind();
        gl.SetDepth(test: true, write: true);
        gl.SetBlending(Blending.Opaque);
        gl.CullFace(TriangleFace.Back);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.BindVertexArray(triangle.VertexArray);
        gpu.Shaders.Use("Depth", "Depth").Set("modelToClip", Matrix4x4.Identity);

        // Casters are drawn both with and without culling; a software renderer builds its setup for each.
        foreach (bool culled in (ReadOnlySpan<bool>)[true, false])
        {
            gl.Switch(EnableCap.CullFace, culled);
            triangle.Draw(0);
        }

        gpu.Blur(map, softMask, 1.6f);
    }

    // The map grows in steps and moves by whole texels, so that the edges of shadows do not crawl.
    private static float Stepped(float radius) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(MathF.Max(radius, 0.01f)) * 6) / 6);

    private static Matrix4x4 Fit(Bounds casters, float radius)
    {
        float texel = 2 * radius / MaskSize;
        var centre = Vector3.Round(casters.Centre / texel) * texel;
        float depth = MathF.Max(casters.Extents.Z, radius) * Margin;
        return Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateOrthographicLeftHanded(2 * radius, 2 * radius, -depth, depth);
    }

    private void DrawCasters(in View view, ReadOnlySpan<Drawable> drawables, Matrix4x4 worldToClip)
    {
        var gl = gpu.Gl;
        map.Bind();
        gl.ClearTo(Color.Clear, depth: true);
        gl.SetDepth(test: true, write: true);
        gl.SetBlending(Blending.Opaque);
        gl.CullFace(TriangleFace.Back);
        gl.FrontFace(FrontFaceDirection.CW);
        foreach (ref readonly var drawable in drawables)
        {
            if (!Casts(drawable, view) || drawable.MeshFor(coarse: true) is not { } mesh)
                continue;

            var copy = skinner.Bind((MeshRenderer)drawable.Renderer, mesh);
            gl.Switch(EnableCap.CullFace, drawable.Renderer is SkinnedMeshRenderer);
            gpu.Shaders.Use("Depth", "Depth").Set("modelToClip", drawable.ModelToWorld * worldToClip);
            copy.Draw(0, mesh.SubMeshes.Length);
        }
    }
}

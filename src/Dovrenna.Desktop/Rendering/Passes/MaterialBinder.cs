/*
 * Gets the OpenGL context ready to draw one drawable with one material. Use picks the shader
 * variant from the material's shading, its features and those that the pass adds, and sets the
 * common uniforms and textures; SetShading, SetReflection and SetState then add what depends on
 * the shading, the mirror and the blending. The program and state stay current afterwards, so a
 * caller makes changes of its own after Use and draws before the next one.
 */
using Silk.NET.OpenGL;
using Shader = Dovrenna.Engine.Shader;

namespace Dovrenna.Desktop;

/// <summary>Chooses the program for a material on a drawable, and sets its uniforms, textures and blending.</summary>
internal sealed class MaterialBinder(Gpu gpu, Lighting lighting)
{
    /// <summary>
    /// Indexed by the value of Shading, which works while its values run from 0 without gaps. A new
    /// shading needs a fragment shader of the same name.
    /// </summary>
    private static readonly string[] Fragments = Enum.GetNames<Shading>();
    private static readonly Material PlainSky = new(Shader.Sky);

    public static Vector4 TintOf(Material material) =>
        material.Shader == Shader.Glow ? material.GetVector("_CoreColor") : material.GetVector("_Color") * material.GetVector("_TintColor");

    public static ShaderFeatures When(bool wanted, ShaderFeatures feature) => wanted ? feature : ShaderFeatures.None;

    /// <param name="drawable">What is drawn.</param>
    /// <param name="material">What it is drawn with.</param>
    /// <param name="reflection">The texture of the mirror that it shows, if any.</param>
    /// <param name="extra">Features that the pass asks for.</param>
    public GlProgram Use(in Drawable drawable, Material material, uint? reflection, ShaderFeatures extra)
    {
        var shading = material.Shader.Shading;
        var features = FeaturesOf(material) | extra;
        var program = gpu.Shaders.Use(shading == Shading.Character ? "Character" : "Surface", Fragments[(int)shading], features);
        program.SetProperties(material);
        program.Set("model", drawable.ModelToWorld);
        program.Set("uvTransform", new Vector4(material.MainTextureScale, material.MainTextureOffset.X, material.MainTextureOffset.Y));
        program.Set("tint", shading is Shading.Unlit or Shading.Beam or Shading.Baked ? TintOf(material) * drawable.Renderer.Tint.ToVector() : Vector4.One);
        // The inverse transpose keeps normals square to the surface under uneven scale: a scale of
        // 2 along x becomes 0.5. A matrix without an inverse skips this step.
        if (shading != Shading.Unlit && Matrix4x4.Invert(drawable.ModelToWorld, out var inverse))
            program.Set("normalMatrix", Matrix4x4.Transpose(inverse));
        if ((features & ShaderFeatures.Texture) != 0)
            gpu.Bind(TextureSlot.MainTexture, material.MainTexture);
        if ((features & ShaderFeatures.EmissionMap) != 0)
            gpu.Bind(TextureSlot.EmissionMap, material.GetTexture("_EmissionMap"));

        SetShading(program, drawable, material);
        SetReflection(program, reflection);
        SetState(material);
        return program;
    }

    /// <summary>
    /// Asks only for features that the shading uses, since each combination is a variant to
    /// compile: a texture on a Beam material, for instance, adds nothing.
    /// </summary>
    private static ShaderFeatures FeaturesOf(Material material)
    {
        var shader = material.Shader;
        var textures = When(material.MainTexture is not null, ShaderFeatures.Texture);
        var emission = When(material.GetTexture("_EmissionMap") is not null, ShaderFeatures.EmissionMap);
        var blending = When(shader.Blending == Blending.Alpha, ShaderFeatures.Blended)
            | When(shader.Blending == Blending.Additive, ShaderFeatures.Additive);
        return shader.Shading switch
        {
            Shading.Character => textures,
            Shading.Lit => ShaderFeatures.Lit | textures | emission | When(material.GetFloat("_Gloss") > 0, ShaderFeatures.Gloss)
                | When(material.GetFloat("_Reflection") > 0, ShaderFeatures.Reflection)
                | When(material.GetFloat("_Puddles") > 0, ShaderFeatures.Puddles),
            Shading.Baked => ShaderFeatures.Baked | textures,
            Shading.Unlit => textures | emission | blending,
            Shading.Beam => ShaderFeatures.Beam,
            _ => blending,
        };
    }

    private void SetShading(GlProgram program, in Drawable drawable, Material material)
    {
        switch (material.Shader.Shading)
        {
            case Shading.Character:
                FinishLook.Of(material.Finish).Apply(program);
                program.Set("fillLight", lighting.Fill(drawable));
                float height = MathF.Max(drawable.Bounds.Size.Y, 0.01f);
                // The least height of 0.01 keeps the division finite for flat bounds. With a
                // bottom of 0.5 and a height of 2 the scale is 0.5, so (y - 0.5) * 0.5 runs from 0
                // to 1 up the drawable.
                program.Set("dissolve", new Vector4(drawable.Dissolved, drawable.Bounds.Min.Y, 1 / height, 0));
                break;
            case Shading.Lit:
                Span<Vector4> lights = stackalloc Vector4[Lighting.MostLights * Lighting.VectorsPerLight];
                program.Set("lightCount", lighting.Strongest(drawable, lights));
                program.Set("lights", lights);
                program.Set("twoSided", material.TwoSided ? 1f : 0f);
                gpu.Bind(TextureSlot.Noise, gpu.Noise);
                break;
            case Shading.Water:
                // Water takes its colours and sun from the environment's sky, or from a bare sky
                // material when there is none.
                var sky = lighting.Environment.Sky ?? PlainSky;
                program.Set("skyHorizon", Lighting.Energy(sky.GetColor("_HorizonColor")));
                program.Set("skyZenith", Lighting.Energy(sky.GetColor("_ZenithColor")));
                program.Set("sunColor", Lighting.Energy(sky.GetColor("_SunColor")));
                program.Set("sunDirection", sky.GetVector("_SunDirection").AsVector3().Normalised());
                gpu.Bind(TextureSlot.Noise, gpu.Noise);
                break;
        }
    }

    private void SetReflection(GlProgram program, uint? reflection)
    {
        // Programs are shared between drawables and uniforms keep their values, so a surface
        // without a mirror must say so. It also gets a blank picture, so that the unit does not
        // hold an earlier mirror's texture.
        program.Set("reflects", reflection is null ? 0f : 1f);
        if (reflection is { } texture)
            gpu.Gl.Bind(TextureSlot.Reflection, texture);
        else
            gpu.Bind(TextureSlot.Reflection, gpu.BlankPicture);
    }

    private void SetState(Material material)
    {
        var (gl, shader) = (gpu.Gl, material.Shader);

        // What lies over a camera's picture must leave it as exact as it was.
        bool exact = shader == Shader.Panel || shader == Shader.ShadowCatcher;
        // Only the part of the tint's peak above 1 adds to the bloom: a peak of 1.5 with _Bloom at
        // 0.2 gives 0.7, while a peak of 0.8 adds 0 and takes nothing away.
        float glow = material.GetFloat("_Bloom") + MathF.Max(Lighting.Peak(TintOf(material).AsVector3()) - 1, 0);
        gl.SetBlending(shader.Blending, exact ? PixelMarks.Exact : PixelMarks.Glowing(glow));
        // Blended surfaces do not write depth, so what is drawn later behind them still shows.
        // From the Overlay queue up there is no test, so those materials lie over what is already
        // drawn.
        gl.SetDepth(test: material.RenderQueue < RenderQueues.Overlay, write: shader.Blending == Blending.Opaque);
        gl.Switch(EnableCap.CullFace, !material.TwoSided && shader.Shading != Shading.Unlit);
    }
}

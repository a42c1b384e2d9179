/*
 * Works out bloom, vignette and ambient occlusion at reduced size and joins them to the full
 * picture in one last pass. Finish sizes the targets, runs SpreadGlow and FindCreases where the
 * camera's settings call for them, has GatherHaze combine their results, and draws scene and haze
 * to the output. SpreadGlow and FindCreases both use the bright target for their first step, so
 * one must be done with it before the other starts.
 */
namespace Dovrenna.Desktop;

/// <summary>Finishes a picture: bloom, vignette and occlusion are made small, and join the smoothing of edges in one last pass.</summary>
internal sealed class PostProcessor(Gpu gpu) : IDisposable
{
    private const int Shrink = 4;
    private const float OcclusionStrength = 0.55f;
    private static readonly PostProcessingProfile Bare = new() { Bloom = 0, Vignette = 0 };

    private readonly RenderTarget bright = new(gpu.Gl);
    private readonly RenderTarget nearGlow = new(gpu.Gl);
    private readonly RenderTarget wideGlow = new(gpu.Gl);
    private readonly RenderTarget wideSpare = new(gpu.Gl);
    private readonly RenderTarget occlusion = new(gpu.Gl);
    private readonly RenderTarget haze = new(gpu.Gl);

    /// <param name="scene">The picture as the cameras left it.</param>
    /// <param name="camera">The camera whose settings apply.</param>
    /// <param name="output">Where the result goes.</param>
    public void Finish(RenderTarget scene, Camera camera, in Output output)
    {
        var profile = camera.Profile ?? Bare;
        bool occluded = camera is { AmbientOcclusion: true, Orthographic: false };
        foreach (var target in (ReadOnlySpan<RenderTarget>)[bright, nearGlow, occlusion, haze])
            target.Sized(scene.Width / Shrink, scene.Height / Shrink);
        // Taken from bright, so bright must be sized first: a scene of 1920 by 1080 gives 480 by
        // 270 there and 160 by 90 here.
        wideGlow.Sized(bright.Width / 3, bright.Height / 3);
        wideSpare.Sized(wideGlow.Width, wideGlow.Height);

        if (profile.Bloom > 0)
            SpreadGlow(scene);
        if (occluded)
            FindCreases(scene, camera);
        // A skipped pass leaves old pixels in its targets, and a strength of 0 goes to the Haze
        // shader with them.
        GatherHaze(new Vector3(profile.Bloom, profile.Vignette, occluded ? OcclusionStrength : 0));

        output.Bind(gpu.Gl);
        // Without multisampling, edges are smoothed even if the profile does not ask for it;
        // AntiAliasing then changes only the sensitivity.
        bool smoothed = gpu.Quality.Samples == 1 || profile.AntiAliasing;
        var program = gpu.UseScreen("Finish", smoothed ? ShaderFeatures.SmoothEdges : ShaderFeatures.None);
        program.Set("sceneSize", new Vector2(scene.Width, scene.Height));
        program.Set("stride", scene.Texel * new Vector2(1, output.TopRowFirst ? -1 : 1));
        program.Set("edgeSensitivity", profile.AntiAliasing ? 70f : 40f);
        // The scale of -1 and offset of 1 turn v into 1 - v, which puts the top row first; the
        // stride above is turned to match.
        if (output.TopRowFirst)
            program.Set("uvTransform", new Vector4(1, -1, 0, 1));
        gpu.Gl.Bind(TextureSlot.MainTexture, scene.Color);
        gpu.Gl.Bind(TextureSlot.Haze, haze.Color);
        gpu.DrawScreen();
    }

    public void Dispose()
    {
        foreach (var target in (ReadOnlySpan<RenderTarget>)[bright, nearGlow, wideGlow, wideSpare, occlusion, haze])
            target.Dispose();
    }

    private void SpreadGlow(RenderTarget scene)
    {
        gpu.Blur(scene, bright, 1, ShaderFeatures.GlowOnly);
        gpu.Blur(bright, nearGlow, 1.2f);
        // The wide glow takes two blurs at its size. The first goes to wideSpare, as a target
        // cannot be read while it is written.
        gpu.Blur(nearGlow, wideSpare, 2.5f);
        gpu.Blur(wideSpare, wideGlow, 1.2f);
    }

    private void FindCreases(RenderTarget scene, Camera camera)
    {
        var projection = camera.ProjectionFor((float)scene.Width / scene.Height);
        bright.Bind();
        // For a centred perspective projection these four numbers are enough to get positions back
        // from depth; Finish keeps orthographic cameras away from here.
        gpu.UseScreen("Occlusion").Set("projection", new Vector4(projection.M11, projection.M22, projection.M33, projection.M43));
        gpu.Gl.Bind(TextureSlot.MainTexture, scene.Color);
        gpu.Gl.Bind(TextureSlot.DepthTexture, scene.Depth);
        gpu.DrawScreen();
        gpu.Blur(bright, occlusion, 1);
    }

    private void GatherHaze(Vector3 strengths)
    {
        haze.Bind();
        gpu.UseScreen("Haze").Set("strengths", strengths);
        gpu.Gl.Bind(TextureSlot.MainTexture, nearGlow.Color);
        gpu.Gl.Bind(TextureSlot.WideGlow, wideGlow.Color);
        gpu.Gl.Bind(TextureSlot.Occlusion, occlusion.Color);
        gpu.DrawScreen();
    }
}

using Silk.NET.OpenGL;

namespace Dovrenna.Desktop;

// Lashes, fingers and locks of hair are finer than a pixel, so characters are drawn apart, at twice the size, and laid into the picture.
internal sealed partial class ScenePass
{
    private const int Oversampling = 2;
    private const float OutlineMetres = 0.0018f;
    private const float WidestOutlinePixels = 1.3f;

    /// <summary>Returns the part of the picture that the characters cover.</summary>
    private PixelArea DrawCharacterLayer(in View view, RenderTarget target, RenderTarget layer)
    {
        PixelArea area = default;
        foreach (ref readonly var surface in list.Characters)
        {
            if (surface.SubMesh == 0 || area.IsEmpty)
                area = area.Union(View.Pixels(view.WindowOf(list.Drawables[surface.Drawable].Bounds), target, margin: 4));
        }

        if (area.IsEmpty)
            return area;

        layer.Sized(target.Width * Oversampling, target.Height * Oversampling).Bind();
        gl.LimitTo(new PixelArea(area.X * Oversampling, area.Y * Oversampling, area.Width * Oversampling, area.Height * Oversampling));
        gl.ClearTo(Color.Clear, depth: true);
        gl.LimitTo(null);

        // In the layer, alpha is how much of the pixel is covered.
        DrawAll(view, list.Characters, mark: 1);
        DrawOutlines(view, target.Height);
        return area;
    }

    private void DrawOutlines(in View view, int pictureHeight)
    {
        foreach (ref readonly var surface in list.Characters)
        {
            ref readonly var drawable = ref list.Drawables[surface.Drawable];
            float distance = Vector4.Transform(drawable.Bounds.Centre, view.WorldToClip).W;
            float pixelsPerMetre = view.Projection.M22 * pictureHeight / 2 / MathF.Max(distance, 0.01f);
            float natural = OutlineMetres * drawable.Renderer.Transform.LossyScale.Y * pixelsPerMetre;

            // It thins to nothing as the character goes away, so that it never pops.
            float pixels = MathF.Min(MathF.Min(natural, WidestOutlinePixels), (natural - gpu.Quality.ThinnestOutline) * 3);
            if (pixels <= 0 || surface.Material.Finish == Finish.Eye || drawable.Dissolved > 0)
                continue;

            var copy = Prepare(view, drawable, surface.Material, ShaderFeatures.Outline, out var program);
            program.Set("outlineWidth", pixels / pixelsPerMetre);
            program.Set("mark", 1f);
            gl.Enable(EnableCap.CullFace);
            copy?.Draw(surface.SubMesh);
        }
    }

    private void LayCharacters(RenderTarget layer, PixelArea area)
    {
        if (area.IsEmpty)
            return;

        gpu.UseScreen("Characters");
        gl.Bind(TextureSlot.MainTexture, layer.Color);
        gl.Bind(TextureSlot.DepthTexture, layer.Depth);
        gl.SetDepth(test: true, write: true);
        gl.SetBlending(Blending.Alpha, PixelMarks.Smooth);
        gl.LimitTo(area);
        gpu.DrawScreen();
        gl.LimitTo(null);
    }
}

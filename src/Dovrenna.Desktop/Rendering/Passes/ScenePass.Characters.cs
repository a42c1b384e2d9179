using Silk.NET.OpenGL;

namespace Dovrenna.Desktop;

// Lashes, fingers and locks of hair are finer than a pixel, so characters are drawn apart, at twice the size, and laid into the picture.
internal sealed partial class ScenePass
{
    private const int Oversampling = 2;
    private const float OutlineMetres = 0.0018f;
    private const float WidestOutlinePixels = 1;

    // The parts of the picture that characters cover. No two overlap.
    private readonly List<PixelArea> covered = new(16);

    private void DrawCharacters(in View view, RenderTarget target, RenderTarget layer)
    {
        covered.Clear();
        foreach (ref readonly var surface in list.Characters)
            Cover(View.Pixels(view.WindowOf(list.Drawables[surface.Drawable].Bounds), target, margin: 2));
        if (covered.Count == 0)
            return;

        SizeLayer(layer, target).Bind();
        foreach (var area in covered)
        {
            // One pixel more all round, since a multisampled target lets the limit's edge bleed.
            var (x, y, width, height) = (area.X - 1, area.Y - 1, area.Width + 2, area.Height + 2);
            gl.LimitTo(new PixelArea(x * Oversampling, y * Oversampling, width * Oversampling, height * Oversampling));
            gl.ClearTo(Color.Clear, depth: true);
        }

        gl.LimitTo(null);

        // In the layer, alpha is how much of the pixel is covered.
        DrawAll(view, list.Characters, mark: 1);
        DrawOutlines(view);
        target.Bind();
        LayIn(layer);
    }

    private static RenderTarget SizeLayer(RenderTarget layer, RenderTarget target) =>
        layer.Sized(target.Width * Oversampling, target.Height * Oversampling);

    private void Cover(PixelArea area)
    {
        for (int i = 0; i < covered.Count; i++)
        {
            var both = covered[i].Union(area);
            if (both.Width < covered[i].Width + area.Width && both.Height < covered[i].Height + area.Height)
            {
                covered.RemoveAt(i);
                Cover(both);
                return;
            }
        }

        if (!area.IsEmpty)
            covered.Add(area);
    }

    private void DrawOutlines(in View view)
    {
        foreach (ref readonly var surface in list.Characters)
        {
            ref readonly var drawable = ref list.Drawables[surface.Drawable];
            float pixelsPerMetre = view.PixelsPerMetre(drawable.Bounds.Centre, pictureHeight);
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

    private void LayIn(RenderTarget layer)
    {
        gpu.UseScreen("Characters");
        gl.Bind(TextureSlot.MainTexture, layer.Color);
        gl.Bind(TextureSlot.DepthTexture, layer.Depth);
        gl.SetDepth(test: true, write: true);
        gl.SetBlending(Blending.Alpha, PixelMarks.Smooth);
        foreach (var area in covered)
        {
            gl.LimitTo(area);
            gpu.DrawScreen();
        }

        gl.LimitTo(null);
    }
}

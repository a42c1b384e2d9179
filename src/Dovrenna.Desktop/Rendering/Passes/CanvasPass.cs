/*
 * Draws the canvases' quads in runs, each with one texture and one clip. Draw sets the shader and
 * state once, BeginRun flushes and switches whenever the texture or clip changes, and Add puts a
 * quad's four corners into the shared batch. The last flush must come before the limit is lifted.
 */
using Silk.NET.OpenGL;
using Texture = Dovrenna.Engine.Texture;

namespace Dovrenna.Desktop;

/// <summary>Draws the 2D canvases over a finished picture, at its own pixels.</summary>
internal sealed class CanvasPass(Gpu gpu)
{
    public void Draw(World world, in Output output)
    {
        var (gl, area) = (gpu.Gl, output.Area);
        var quads = world.Shared<CanvasSystem>().Draw(area.Width, area.Height);
        output.Bind(gl);
        gpu.Shaders.Use("Canvas", "Canvas").Set("viewportSize", new Vector2(area.Width, area.Height));
        gl.Disable(EnableCap.CullFace);
        gl.SetDepth(test: false, write: false);
        gl.SetBlending(Blending.Alpha, mark: 1);
        for (int i = 0; i < quads.Length; i++)
        {
            ref readonly var quad = ref quads[i];
            if (i == 0 || quad.Texture != quads[i - 1].Texture || quad.Clip != quads[i - 1].Clip)
                BeginRun(quad.Texture, quad.Clip, area);
            Add(quad);
        }

        gpu.Quads.Flush();
        gl.LimitTo(null);
    }

    private void BeginRun(Texture? texture, Rect clip, PixelArea area)
    {
        // Quads still waiting belong to the previous texture and limit, so they are drawn before
        // either changes.
        gpu.Quads.Flush();
        gpu.Bind(TextureSlot.MainTexture, texture);
        var size = new Vector2(area.Width, area.Height);
        var min = Vector2.Round(Vector2.Clamp(clip.Min, Vector2.Zero, size));
        // The edges are rounded, not the size: 10.4 to 20.6 gives 10 and an extent of 11. A clip
        // wholly outside the picture clamps to an empty area.
        var extent = Vector2.Round(Vector2.Clamp(clip.Max, Vector2.Zero, size)) - min;
        gpu.Gl.LimitTo(new PixelArea(area.X + (int)min.X, area.Y + (int)min.Y, (int)extent.X, (int)extent.Y));
    }

    private void Add(in CanvasQuad quad)
    {
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY])
        {
            var position = quad.Origin + quad.Right * corner.X + quad.Up * corner.Y;
            gpu.Quads.Batch.Add(new Vector3(position, 0), quad.Uv.Min + quad.Uv.Size * corner, quad.Tint);
        }
    }
}

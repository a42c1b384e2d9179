namespace Dovrenna.Engine;

/// <summary>A picture, a clip, a camera's texture, or with no texture a plain colour.</summary>
public sealed class Image : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture that is shown, from its top-left corner.</summary>
    public Rect Uv { get; set; } = WholeTexture;

    public ImageFit Fit { get; set; }

    internal override void Draw(in Placement placement, List<CanvasQuad> quads)
    {
        if (Texture is { IsDisposed: true })
            return;

        var area = Rect.Between(Vector2.Zero, placement.Size);
        var uv = Uv;
        if (Texture is not null && Fit != ImageFit.Stretch)
        {
            var zoom = placement.Size / (new Vector2(Texture.Width, Texture.Height) * Uv.Size);
            if (Fit == ImageFit.Contain)
                area = Shrink(area, new Vector2(Math.Min(zoom.X, zoom.Y)) / zoom);
            else
                uv = Shrink(uv, zoom / Math.Max(zoom.X, zoom.Y));
        }

        quads.Add(placement.Quad(Texture, area, uv, Color));
    }

    private static Rect Shrink(Rect rect, Vector2 share) =>
        Rect.Between(rect.Centre - rect.Size * share / 2, rect.Centre + rect.Size * share / 2);
}

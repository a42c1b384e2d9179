/*
 * Packs the pictures of many panels into one image. The constructor gives each panel a corner and
 * thereby settles the size of the whole, which Mapped needs to turn a panel's own coordinates into
 * atlas coordinates. Jpeg then develops the light of each panel into its place. Both use RangeOf,
 * so the surface carries the same number its pixels were divided by.
 */
using Dovrenna.Engine;
using Dovrenna.Workshop.Geometry;

namespace Dovrenna.Workshop.Stages;

/// <summary>The pictures of all the panels of one material, side by side in rows.</summary>
internal sealed class Atlas
{
    /// <summary>
    /// Pixels around each panel that repeat its edge, so that filtering and JPEG blocks don't draw
    /// in a neighbour's colours.
    /// </summary>
    private const int Gutter = 8;
    private const int RowWidth = 2048;

    private readonly Dictionary<Panel, (int X, int Y)> corners = [];
    private readonly int width;
    private readonly int height;

    public Atlas(IEnumerable<Panel> panels)
    {
        var (x, y) = (0, 0);
        // With the tallest first, the first panel of a row sets its height, and little space is
        // lost below the others.
        foreach (var panel in panels.OrderByDescending(panel => panel.Pixels.Height))
        {
            // A panel that is too wide still gets a row of its own, since x is 0 there. With two
            // panels 1500 wide, the second would start at 1516 and moves to a new row.
            if (x > 0 && x + panel.Pixels.Width > RowWidth)
                (x, y) = (0, height);
            corners[panel] = (x + Gutter, y + Gutter);
            x += panel.Pixels.Width + 2 * Gutter;
            (width, height) = (Math.Max(width, x), Math.Max(height, y + panel.Pixels.Height + 2 * Gutter));
        }
    }

    /// <summary>The panel's triangles, with the coordinates of its place in the atlas.</summary>
    public Surface Mapped(Panel panel) => panel.Surface
        .ChangeFacets(facet => facet with { Paint = facet.Paint with { Material = panel.Material } })
        .Change(point => point with
        {
            Uv = (new Vector2(corners[panel].X, corners[panel].Y) + point.Uv * new Vector2(panel.Pixels.Width, panel.Pixels.Height))
                / new Vector2(width, height),
            Effects = new Vector2(RangeOf(panel), 0),
        });

    public byte[] Jpeg(LightBaker baker)
    {
        using var picture = new Texture(width, height);
        byte[] pixels = picture.Pixels;
        foreach (var (panel, corner) in corners)
        {
            var light = panel.Develop(baker);
            var (columns, rows) = panel.Pixels;
            // Rows write to separate pixels and need no lock, but the panel's light function is
            // called from several threads at once.
            Parallel.For(-Gutter, rows + Gutter, y =>
            {
                for (int x = -Gutter; x < columns + Gutter; x++)
                {
                    // Clamping makes the gutter repeat the nearest edge pixel.
                    var nearest = light(Math.Clamp(x, 0, columns - 1), Math.Clamp(y, 0, rows - 1));
                    Write(pixels, corner.X + x, corner.Y + y, nearest / RangeOf(panel));
                }
            });
        }

        return picture.EncodeJpeg(93);
    }

    /// <summary>
    /// Coloured panels are divided by the headroom, so light brighter than 1 survives in a byte.
    /// The others are stored as they are.
    /// </summary>
    private static float RangeOf(Panel panel) => panel.Colours is null ? 1 : Panel.Headroom;

    /// <summary>
    /// Light outside 0 to 1 is cut off, then encoded with a gamma of 2.2 and rounded: 0.5 becomes
    /// 186.
    /// </summary>
    private void Write(byte[] pixels, int x, int y, Vector3 light)
    {
        var pixel = pixels.AsSpan((y * width + x) * Texture.BytesPerPixel);
        for (int channel = 0; channel < 3; channel++)
            pixel[channel] = (byte)(MathF.Pow(Shaping.Saturate(light[channel]), 1 / 2.2f) * byte.MaxValue + 0.5f);
        pixel[3] = byte.MaxValue;
    }
}

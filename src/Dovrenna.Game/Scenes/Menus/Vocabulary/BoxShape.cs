using SkiaSharp;

namespace Dovrenna.Game.Scenes;

/// <summary>A rounded box of any size, stretched from one small drawing: the corners keep their shape and the middle grows.</summary>
internal readonly struct BoxShape
{
    /// <summary>Rows of the drawing that are stretched. They carry the gradient.</summary>
    private const float MiddleHeight = 64;
    private const float MiddleWidth = 6;

    private readonly Vector2 outer;
    private readonly float corner;

    public BoxShape(PanelStyle style, Vector2 size)
    {
        outer = size + new Vector2(2 * Margin(style));
        corner = Math.Min(style.Radius, Math.Min(size.X, size.Y) / 2) + Margin(style);
        CellSize = Vector2.Min(outer, new Vector2(2 * corner + MiddleWidth, 2 * corner + MiddleHeight));
    }

    public Vector2 CellSize { get; }

    public static AtlasArt.Drawing Draw(PanelStyle style) =>
        (painter, canvas, box) => painter.DrawPanel(canvas, SKRect.Inflate(box, -Margin(style), -Margin(style)), style);

    public Mesh ToMesh(Rect uv)
    {
        var mesh = new MeshBuilder();
        for (int row = 0; row < 4; row++)
        {
            for (int column = 0; column < 4; column++)
            {
                var place = (new Vector2(Cut(column, outer.X), Cut(row, outer.Y)) - outer / 2) * MenuLook.MetresPerUnit;
                var texel = new Vector2(Cut(column, CellSize.X), Cut(row, CellSize.Y)) / CellSize;
                int vertex = mesh.Vertex(new Vector3(place.X, -place.Y, 0), -Vector3.UnitZ, uv.Min + texel * uv.Size);
                if (row > 0 && column > 0)
                    mesh.Quad(vertex - 5, vertex - 4, vertex, vertex - 1);
            }
        }

        return mesh.Build();
    }

    /// <summary>Room for the glow, and for a soft edge.</summary>
    private static float Margin(PanelStyle style) => style.GlowSize + 2;

    private float Cut(int index, float length) => index switch
    {
        0 => 0,
        1 => corner,
        2 => length - corner,
        _ => length,
    };
}

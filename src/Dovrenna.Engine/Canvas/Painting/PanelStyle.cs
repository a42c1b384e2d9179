namespace Dovrenna.Engine;

/// <summary>A rounded rectangle with a vertical gradient, a border and a glow around it.</summary>
public sealed record PanelStyle
{
    public Color Top { get; init; }
    public Color Bottom { get; init; }
    public float Radius { get; init; }
    public Color Border { get; init; }
    public float BorderWidth { get; init; }
    public Color Glow { get; init; }

    /// <summary>How far the glow reaches outside the rectangle.</summary>
    public float GlowSize { get; init; }

    /// <summary>The panel is all glow, inside too, so that it has no edge.</summary>
    public bool SoftEdge { get; init; }
}

namespace Dovrenna.Engine;

/// <param name="Size">The font size that is used when the text fits.</param>
public sealed record TextStyle(float Size)
{
    /// <summary>The size below which the text is clipped rather than shrunk; 60 % of the full size unless given.</summary>
    public float? MinSize { get; init; }

    public FontWeight Weight { get; init; }
    public Color Color { get; init; } = Color.White;
    public Anchor Alignment { get; init; } = Anchor.Centre;

    /// <summary>When false, lines break only where the text says so.</summary>
    public bool Wrap { get; init; } = true;

    /// <summary>The colour of a soft halo that keeps the text readable over a busy picture.</summary>
    public Color Shadow { get; init; }
}

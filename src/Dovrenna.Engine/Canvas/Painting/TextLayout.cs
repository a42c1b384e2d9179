namespace Dovrenna.Engine;

/// <summary>A text broken into lines for a box.</summary>
/// <param name="Size">The room that the lines take.</param>
/// <param name="Clipped">The text overflows the box even at its smallest size.</param>
public sealed record TextLayout(IReadOnlyList<string> Lines, float FontSize, Vector2 Size, bool Clipped)
{
    /// <summary>The distance between two baselines, in font sizes.</summary>
    public const float LineSpacing = 1.24f;
}

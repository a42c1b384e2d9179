namespace Dovrenna.Engine;

/// <summary>What is done to a camera's picture once it is drawn.</summary>
public sealed record PostProcessingProfile
{
    /// <summary>How strongly bright things glow; 0 is off.</summary>
    public float Bloom { get; init; } = 1;

    /// <summary>How much the corners darken, from 0 to 1.</summary>
    public float Vignette { get; init; } = 0.22f;

    public bool ToneMapping { get; init; }

    /// <summary>Edges are always smoothed; this smooths them further, at some cost in sharpness.</summary>
    public bool AntiAliasing { get; init; }
}

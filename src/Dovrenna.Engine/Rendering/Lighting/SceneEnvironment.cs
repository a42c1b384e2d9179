namespace Dovrenna.Engine;

/// <summary>The light and air of a scene. The active scene's apply to all.</summary>
public sealed class SceneEnvironment
{
    /// <summary>The light that comes from all around.</summary>
    public Color Ambient { get; set; } = new(0.55f, 0.55f, 0.62f);

    /// <summary>Tints the ambient light on what faces down.</summary>
    public Color GroundAmbient { get; set; } = new(0.72f, 0.66f, 0.76f);

    public Material? Sky { get; set; }

    public Color FogColor { get; set; } = Color.Black;

    /// <summary>Half of a thing is lost in fog at 1 / density metres; 0 is clear air.</summary>
    public float FogDensity { get; set; }

    /// <summary>The light on the edges of characters, on each side as the camera sees them.</summary>
    public Color RimLeft { get; set; } = new(0.86f, 0.5f, 0.72f);

    /// <inheritdoc cref="RimLeft"/>
    public Color RimRight { get; set; } = new(0.67f, 0.95f, 1.1f);
}

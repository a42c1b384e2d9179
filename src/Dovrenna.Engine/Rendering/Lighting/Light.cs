namespace Dovrenna.Engine;

/// <summary>Shines along its +z, or all around.</summary>
public sealed class Light : Component
{
    public LightType Type { get; set; } = LightType.Point;

    public Color Color { get; set; } = Color.White;

    /// <summary>At 1 a surface that faces the light shows its own colour. Never below 0.</summary>
    public float Intensity { get; set => field = MathF.Max(value, 0); } = 1;

    /// <summary>Metres at which a point or spot light has faded out.</summary>
    public float Range { get; set; } = 10;

    /// <summary>Degrees across a spot light's cone.</summary>
    public float SpotAngle { get; set; } = 30;

    /// <summary>Only a directional light casts shadows.</summary>
    public bool Shadows { get; set; }

    public float ShadowStrength { get; set; } = 1;

    /// <summary>Keeps a surface from shadowing itself; 0.1 suits things of life size.</summary>
    public float ShadowBias { get; set; } = 0.1f;

    /// <summary>A bit for each layer that is lit.</summary>
    public int CullingMask { get; set; } = -1;
}

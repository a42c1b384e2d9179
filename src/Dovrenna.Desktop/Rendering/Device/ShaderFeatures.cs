namespace Dovrenna.Desktop;

/// <summary>The switches of a shader's source. Each is defined there under its name in capitals, with underscores.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Texture = 1 << 0,
    EmissionMap = 1 << 1,
    Lit = 1 << 2,
    Gloss = 1 << 3,
    Reflection = 1 << 4,
    Blended = 1 << 5,
    Additive = 1 << 6,
    Dissolve = 1 << 7,
    Outline = 1 << 8,
    GlowOnly = 1 << 9,
    SmoothEdges = 1 << 10,
    PerPixel = 1 << 11,
    Lamps = 1 << 12,
    Shadowed = 1 << 13,
    Beam = 1 << 14,
    Baked = 1 << 15,
    Puddles = 1 << 16,
}

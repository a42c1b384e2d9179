namespace Dovrenna.Engine;

/// <summary>The way a shader colours its pixels; a graphics device has one program for each.</summary>
public enum Shading
{
    Character,
    Lit,

    /// <summary>Scenery whose colours hold its light already. A vertex's glow is its gain.</summary>
    Baked,
    Water,
    Mirror,
    ShadowCatcher,
    Beam,
    Unlit,
    Sky,
}

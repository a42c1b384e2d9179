namespace Dovrenna.Engine;

/// <summary>The way a shader colours its pixels; a graphics device has one program for each.</summary>
public enum Shading
{
    Character,
    Lit,
    Water,
    Mirror,
    ShadowCatcher,
    Beam,
    Unlit,
    Sky,
}

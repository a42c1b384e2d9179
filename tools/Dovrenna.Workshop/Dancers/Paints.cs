/*
 * Makes paints by pairing a material name with a colour written as 0xRRGGBB. The methods differ
 * only in the name, so one number gives the same colour in cloth or satin but another shading.
 */
using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Fields;
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Dancers;

/// <summary>The dancers' materials. The game picks their shading by these names.</summary>
internal static class Paints
{
    /// <summary>
    /// Public so that other code can recognise a printed surface by the very name that Print gives
    /// it.
    /// </summary>
    public const string PrintMaterial = "Print";

    public static readonly Paint Gold = Gloss(0xffc53d);
    public static readonly Paint Silver = Gloss(0xd9deea);
    public static readonly Paint White = Cloth(0xf6f2ec);
    public static readonly Paint Ink = Cloth(0x2a2740);

    public static Paint Skin(int hex) => new("Skin", Rgb(hex));

    public static Paint Cloth(int hex) => new("Cloth", Rgb(hex));

    public static Paint Satin(int hex) => new("Satin", Rgb(hex));

    public static Paint Gloss(int hex) => new("Gloss", Rgb(hex));

    public static Paint Hair(int hex) => new("Hair", Rgb(hex));

    /// <summary>Nearly unlit: eyes, lashes, brows and teeth.</summary>
    public static Paint Eye(int hex) => new("Eye", Rgb(hex));

    public static Paint Print(int hex) => new(PrintMaterial, Rgb(hex));
}

using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Stages;

/// <summary>The kinds of surface that the baker tells apart, and the colours that the stages share.</summary>
internal static class Paints
{
    public const string Plain = "Props";
    public const string Glossy = "Glossy props";
    public const string Glowing = "Glowing props";

    /// <summary>Seen from both sides, and lit through.</summary>
    public const string Leafy = "Leaves";

    public const int Magenta = 0xFF3D9E;
    public const int Teal = 0x22E0D0;
    public const int Amber = 0xFFB92E;
    public const int Violet = 0x7C5CFF;
    public const int Coral = 0xFF5A5F;
    public const int Cream = 0xFFF1DE;
    public const int Ink = 0x1B1830;
    public const int Indigo = 0x40309A;
    public const int WarmLight = 0xFFC27A;

    public static Paint Steel => Gloss(0xA9AEC8);

    public static Paint Iron => Matte(0x35304F);

    public static Paint Timber => Matte(0xB67A48);

    public static Paint Matte(int colour) => new(Plain, Rgb(colour));

    public static Paint Gloss(int colour) => new(Glossy, Rgb(colour));

    public static Paint Leaf(int colour) => new(Leafy, Rgb(colour));

    /// <param name="strength">Above about 1.5 it blooms.</param>
    public static Paint Glow(int colour, float strength = 3) => new(Glowing, Rgb(colour) * strength);

    /// <summary>The material that draws a paint once its light is baked.</summary>
    public static string Drawn(Paint paint) => paint.Material == Leafy ? Leafy : Plain;
}

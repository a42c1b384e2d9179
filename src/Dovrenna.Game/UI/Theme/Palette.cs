namespace Dovrenna.Game.UI;

/// <summary>The game's colours: deep indigo grounds, three saturated accents and white text.</summary>
public static class Palette
{
    public static readonly Color Night = Color.Hex(0x0D0A26);
    public static readonly Color Indigo = Color.Hex(0x1F1757);
    public static readonly Color Violet = Color.Hex(0x7C5CFF);
    public static readonly Color Magenta = Color.Hex(0xFF3D9E);
    public static readonly Color Teal = Color.Hex(0x22E0D0);
    public static readonly Color Amber = Color.Hex(0xFFB92E);

    /// <summary>For what warns or destroys.</summary>
    public static readonly Color Coral = Color.Hex(0xFF5A5F);

    public static readonly Color White = Color.White;

    /// <summary>For text of the second rank.</summary>
    public static readonly Color Mist = Color.Hex(0xC9C2F2);
}

/*
 * Holds four float channels and converts them to and from hexadecimal digits and hue, saturation
 * and value. The hue conversions share a wheel of six sectors, with red at 0, green at 2 and blue
 * at 4. Only ToHex limits the channels to 0..1, so a glow survives the other operations.
 */
using System.Globalization;

namespace Dovrenna.Engine;

/// <summary>A colour as a designer writes it (sRGB, straight alpha). Channels above 1 glow.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>A colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>A colour from hue, saturation and value, each from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value, float alpha = 1)
    {
        return new Color(Channel(5), Channel(3), Channel(1), alpha);

        float Channel(int offset)
        {
            // Distance round the wheel at which this channel dips. For hue 0, red gets sector 5,
            // clamps to 0 and keeps the full value; green (3) and blue (1) both clamp to 1 and
            // drop to value * (1 - saturation).
            float sector = Maths.Repeat(offset + hue * 6, 6);
            return value - value * saturation * Maths.Clamp01(MathF.Min(sector, 4 - sector));
        }
    }

    /// <summary>Interpolates, holding <paramref name="t"/> to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    /// <summary>
    /// Alpha is multiplied too, unlike with a plain gain.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Brightens or darkens; alpha stays.</summary>
    public static Color operator *(Color color, float gain) => new(color.R * gain, color.G * gain, color.B * gain, color.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        float value = MathF.Max(R, MathF.Max(G, B));
        float chroma = value - MathF.Min(R, MathF.Min(G, B));
        // Greys have no hue, and leaving here avoids dividing by a zero chroma, or by a zero value
        // for black.
        if (chroma <= 0)
            return (0, 0, value);

        // Red's sector runs from -1 to 1, so it can be negative: (1, 0, 0.5) gives -0.5, which
        // Repeat turns into hue 0.917.
        float sector = value == R ? (G - B) / chroma : value == G ? 2 + (B - R) / chroma : 4 + (R - G) / chroma;
        return (Maths.Repeat(sector / 6, 1), chroma / value, value);
    }

    /// <summary>Six hexadecimal digits, RRGGBB.</summary>
    public string ToHex() => (ToByte(R) << 16 | ToByte(G) << 8 | ToByte(B)).ToString("X6", CultureInfo.InvariantCulture);

    /// <summary>
    /// Without the clamp, a channel above 1 would spill into the neighbouring digits.
    /// </summary>
    private static int ToByte(float channel) => (int)MathF.Round(Maths.Clamp01(channel) * 255);
}

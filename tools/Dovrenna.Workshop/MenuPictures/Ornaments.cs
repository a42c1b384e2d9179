/*
 * Draws the reusable decorations of the menu pictures as extension methods on Easel. Most describe
 * a shape around the origin and let At move, turn and scale it, so their numbers are local to the
 * shape. Sparkles, Confetti and Equaliser also draw from the easel's random sequence, so their
 * counts and their place among other calls affect the random details that follow. Palm builds its
 * crown from Frond, which relies on Palm to restore the canvas.
 */
using SkiaSharp;

namespace Dovrenna.Workshop.MenuPictures;

/// <summary>Things that several backdrops are made of.</summary>
public static class Ornaments
{
    public static readonly SKColor Magenta = 0xFFFF3D9E, Teal = 0xFF22E0D0, Amber = 0xFFFFB92E, Violet = 0xFF7C5CFF, Night = 0xFF0D0A26;

    /// <summary>A sunburst.</summary>
    public static void Rays(this Easel easel, float x, float y, int count, SKColor colour)
    {
        // Half the width of a ray at its far end. Each ray takes half of its share of the circle,
        // so rays and gaps are equally wide: with 18 rays, 10 degrees of light in every 20, and a
        // half width of about 122.
        float half = 1400 * MathF.Tan(MathF.PI / count / 2);
        for (int ray = 0; ray < count; ray++)
            easel.At(x, y, ray * 360f / count + 4, 1, () =>
                easel.Shape($"M0 0L{-half} 1400H{half}Z", Easel.Downwards(0, 1100, colour, colour.WithAlpha(0))));
    }

    /// <summary>A shaft of light from a point; at 0 degrees it falls straight down.</summary>
    public static void Beam(this Easel easel, float x, float y, float degrees, SKColor colour) => easel.At(x, y, degrees, 1, () =>
    {
        // Three wedges lie on top of each other, so the light is strongest along the middle: one
        // layer of alpha 80 covers 31 %, three cover about 68 %.
        foreach (float spread in (float[])[170, 120, 60])
            easel.Shape($"M-10 0L{-spread} 1300H{spread}L10 0Z", Easel.Downwards(0, 1300, colour.WithAlpha(80), colour.WithAlpha(0)));
        easel.Glow(0, 0, 110, colour);
    });

    /// <summary>Four-pointed stars, scattered above a height.</summary>
    public static void Sparkles(this Easel easel, int count, float above, float largest = 22)
    {
        for (int star = 0; star < count; star++)
        {
            // The cube makes small stars common and large ones rare. With a largest of 22, a draw
            // of 0.5 gives 6.75 and the upper limit is 26.
            float size = 4 + largest * MathF.Pow(easel.Between(0, 1), 3);
            easel.At(easel.Between(20, 980), easel.Between(10, above), 0, size, () =>
                easel.Shape($"M0-1Q0 0 1 0Q0 0 0 1Q0 0-1 0Q0 0 0-1Z", 0xE6FFFFFF));
        }
    }

    public static void Confetti(this Easel easel, int count)
    {
        SKColor[] colours = [Magenta, Teal, 0xFFFFE36B, SKColors.White, Violet];
        for (int piece = 0; piece < count; piece++)
        {
            var colour = colours[piece % colours.Length];
            // A half turn is enough, since the piece looks the same after 180 degrees.
            easel.At(easel.Between(0, 1000), easel.Between(0, easel.Height), easel.Between(0, 180), easel.Between(0.5f, 1.2f), () =>
                easel.Bar(-14, -5, 28, 10, colour, 4));
        }
    }

    /// <summary>Spectrum bars, standing on the foot of the picture.</summary>
    public static void Equaliser(this Easel easel, float tallest, SKColor colour)
    {
        const int bars = 19;
        for (int bar = 0; bar < bars; bar++)
        {
            // The whole-number half of 19 is 9, so the middle bar has the factor 0.3 and the outer
            // ones 1. With a tallest of 520 that is 156 in the middle and 520 at the sides, before
            // the random cut of up to 40 %.
            float height = tallest * (0.3f + 0.7f * MathF.Abs(bar - bars / 2) / (bars / 2)) * easel.Between(0.6f, 1);
            // Blocks of 22 in steps of 30 leave gaps of 8. The alpha climbs from 40 at the foot to
            // just under 190.
            for (float y = 0; y < height; y += 30)
                easel.Bar(6 + bar * Easel.Width / bars, easel.Height - y - 24, 40, 22, colour.WithAlpha((byte)(40 + 150 * y / height)), 6);
        }
    }

    public static void Palm(this Easel easel, float x, float y, float lean, float scale, SKColor colour) => easel.At(x, y, 0, scale, () =>
    {
        // The trunk narrows from 40 at the foot to 14 at the top, where the point (lean, -640) is
        // the root of the fronds.
        easel.Shape($"M-20 0Q{lean * 0.1f - 16} -380 {lean - 7} -640H{lean + 7}Q{lean * 0.1f + 12} -380 20 0Z", colour);
        foreach (float degrees in (float[])[-62, -26, 8, 44])
        {
            // Each frond has an At of its own, because Frond changes the canvas and does not
            // restore it. The 7 extra degrees keep the left side from mirroring the right exactly.
            easel.At(lean, -640, 0, 1, () => easel.Frond(degrees, 1, colour));
            easel.At(lean, -640, 0, 1, () => easel.Frond(degrees + 7, -1, colour));
        }
    });

    /// <summary>A plume that points up from the origin.</summary>
    public static void Feather(this Easel easel, SKColor root, SKColor tip, SKColor eye)
    {
        // The gradient starts at the tip, at -520, and has reached the root colour by -140, so the
        // lower part is plain.
        easel.Shape($"M0 0C-30-150-92-330-52-440Q-30-490 0-520Q30-490 52-440C92-330 30-150 0 0Z", Easel.Downwards(-520, -140, tip, root));
        // Twelve pale chevrons from -150 up to -436. Their arms reach out by 0.13 of the height,
        // from about 20 to 57.
        for (float y = -150; y > -440; y -= 26)
            easel.Shape($"M0 {y}L{y * 0.13f} {y - 44}L0 {y - 6}L{-y * 0.13f} {y - 44}Z", 0x2EFFFFFF);
        easel.Shape($"M0-470Q34-430 0-384Q-34-430 0-470Z", eye);
        easel.Disc(0, -426, 8, SKColors.White);
    }

    private static void Frond(this Easel easel, float degrees, float side, SKColor colour)
    {
        // Scaling before rotating makes a side of -1 mirror the frond after its turn, so equal
        // degrees give a true reflection.
        easel.Canvas.Scale(side, 1);
        easel.Canvas.RotateDegrees(degrees);
        for (float along = 0.04f; along < 1; along += 0.055f)
        {
            float x = 250 * along;
            // The spine rises about 28 units and then droops, ending at (250, 50). It is never
            // drawn: the leaves are 26 wide at the base and stand about 14 apart, so they overlap
            // into one.
            float y = -150 * along + 200 * along * along;
            // Leaves are longest in the middle, 84, and shrink towards 22 at both ends.
            float leaf = 22 + 62 * MathF.Sin(along * MathF.PI);
            easel.At(x, y, 0, 1, () => easel.Shape($"M-12-4L14-3Q26 {leaf / 2} 20 {leaf}Q8 {leaf / 2} -12-4Z", colour));
        }
    }
}

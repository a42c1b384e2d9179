/*
 * Paints one title picture on a given canvas, from back to front, for any width and height.
 * Positions go through At, which counts in units from the middle of the floor's far edge, so the
 * layout keeps its proportions from one size to another. Draw sets the order: later layers cover
 * or add light to earlier ones, and a dark veil closes the picture. An instance serves one
 * picture, since its random numbers move on as it draws.
 */
using SkiaSharp;
using static Dovrenna.Workshop.Title.Brush;

namespace Dovrenna.Workshop.Title;

/// <summary>A stage at night under neon arcs. The bottom quarter stays quiet, since the dialogs appear there.</summary>
internal sealed class TitlePicture(SKCanvas canvas, int width, int height)
{
    private static readonly SKColor[] Accents = [Magenta, Teal, Amber, Violet];

    /// <summary>
    /// The fixed seed puts the sparkles at the same relative places in every picture and every run.
    /// </summary>
    private readonly Random random = new(7);

    // Everything is measured in hundredths of the height, or less where the picture is too narrow for both dancers.
    private readonly float unit = Math.Min(height, width * 0.59f) / 100;
    /// <summary>
    /// At 1920 by 1080 the height decides and a unit is 10.8 pixels; at 1600 by 1200 the width
    /// does, with 944 / 100 = 9.44.
    /// </summary>
    private readonly SKPoint floor = new(width / 2f, height * 0.66f);

    public void Draw(Logo logo, SKImage her, SKImage him)
    {
        DrawSky();
        DrawBeams();
        DrawSkyline();
        DrawFloor();
        DrawSparkles();
        logo.DrawName(canvas, At(0, 25), 88 * unit);
        DrawDancer(her, At(-62, -5), Teal);

        // He is her mirror image, so that both point outwards.
        canvas.Save();
        // Flips about the middle, so the same spot at -62 lands at 62 on the right.
        canvas.Scale(-1, 1, floor.X, 0);
        DrawDancer(him, At(-62, -5), Magenta);
        canvas.Restore();
        // Clear down to 74% of the height, then darker towards the bottom, over the dancers'
        // reflections too.
        canvas.DrawPaint(Linear(new(0, height * 0.74f), new(0, height), Night.Faded(0), Night.Faded(0.85f)));
    }

    /// <summary>A point to the right of, and above, the middle of the floor's far edge.</summary>
    private SKPoint At(float right, float up) => new(floor.X + right * unit, floor.Y - up * unit);

    private void DrawSky()
    {
        canvas.DrawPaint(Linear(new(0, 0), floor with { X = 0 }, Night, Indigo, new SKColor(0xFF3A1A7A)));
        canvas.DrawPaint(Pool(At(0, 2), 85 * unit, Magenta.Faded(0.5f)).Added());
        canvas.DrawPaint(Pool(At(-88, 8), 60 * unit, Teal.Faded(0.26f)).Added());
        canvas.DrawPaint(Pool(At(88, 8), 60 * unit, Violet.Faded(0.42f)).Added());
    }

    private void DrawBeams()
    {
        for (int beam = -3; beam <= 3; beam++)
        {
            var lamp = new SKPoint(At(beam * 30, 0).X, -6 * unit);
            // In C# the remainder keeps the sign, so odd beams swing outwards on both sides: 3
            // ends at 58 and -3 at -58, while 2 ends at 24. The feet lie below the floor's edge,
            // where the opaque floor covers them later.
            var foot = At(beam * 12 + (beam % 2) * 22, -4);
            var color = Accents[Math.Abs(beam) % Accents.Length];
            using var cone = Polygon(lamp, foot - new SKPoint(15 * unit, 0), foot + new SKPoint(15 * unit, 0));
            canvas.DrawPath(cone, Linear(lamp, foot, color.Faded(0.42f), color.Faded(0.11f), color.Faded(0)).Blurred(0.7f * unit).Added());
        }
    }

    private void DrawSkyline()
    {
        DrawScenery();

        // The floor mirrors it.
        canvas.DrawRect(new SKRect(0, floor.Y, width, height), Linear(floor, new(floor.X, height), new SKColor(0xFF261463), Night));
        // The layer fades and blurs the finished reflection as a whole. Fading shape by shape
        // would let overlaps show through.
        canvas.SaveLayer(
            new SKPaint { Color = SKColors.White.Faded(0.3f), ImageFilter = SKImageFilter.CreateBlur(0.35f * unit, 1.1f * unit) });
        // Flips about the floor's edge, so what stands 10 units above it appears 7 below.
        canvas.Scale(1, -0.7f, floor.X, floor.Y);
        DrawScenery();
        canvas.Restore();
    }

    private void DrawScenery()
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // Cuts the circles to arcs and the bars to a straight foot. The clip follows the canvas,
        // so in the reflection it keeps the floor side instead.
        canvas.ClipRect(new SKRect(0, 0, width, floor.Y));
        for (int bar = -42; bar <= 42; bar++)
        {
            // The bracket stays between 0.24 and 1, so bars grow unevenly towards the sides, from
            // 2 in the middle to at most 19.64 at the ends. That keeps the skyline low behind the
            // name.
            float level = 2 + Math.Abs(bar) * 0.42f * (0.62f + 0.24f * MathF.Sin(bar * 0.9f) + 0.14f * MathF.Sin(bar * 2.3f + 1));
            var top = At(bar * 2.7f, level * 1.35f);
            var paint = Linear(top, At(bar * 2.7f, 0), (bar < 0 ? Teal : Magenta).Faded(0.75f), Violet.Faded(0.2f));
            canvas.DrawLine(top, At(bar * 2.7f, -2), paint.Stroked(1.6f * unit));
        }

        foreach (var (radius, color) in (ReadOnlySpan<(float, SKColor)>)[(57, Teal), (49, Magenta), (41, Amber)])
            Neon(color, 0.75f * unit, paint => canvas.DrawCircle(floor, radius * unit, paint));
    }

    private void DrawFloor()
    {
        for (int line = -16; line <= 16; line++)
        {
            var far = At(line * 8, 0);
            var near = new SKPoint(At(line * 30, 0).X, height);
            canvas.DrawLine(far, near, Linear(far, near, Violet.Faded(0.45f), Violet.Faded(0.05f)).Stroked(0.16f * unit));
        }

        // Each gap is 1.75 times the one before, as on a floor seen at a low angle: 1.6, 2.8, 4.9
        // and on to about 46, seven lines.
        for (float down = 1.6f; down < 50; down *= 1.75f)
            canvas.DrawLine(0, At(0, -down).Y, width, At(0, -down).Y, Flat(Violet.Faded(0.25f)).Stroked(0.14f * unit));
        Neon(Violet, 0.3f * unit, paint => canvas.DrawLine(0, floor.Y, width, floor.Y, paint));
    }

    private void DrawDancer(SKImage portrait, SKPoint feet, SKColor glow)
    {
        float metre = 33 * unit;
        // The portrait reaches a little below the soles, so its box goes down by that margin, 3.3
        // units, to put them on the spot.
        float bottom = feet.Y + Portraits.FloorHeight * metre;
        var box = SKRect.Create(
            feet.X - Portraits.Span * metre / 2, bottom - Portraits.Span * metre, Portraits.Span * metre, Portraits.Span * metre);
        // The portraits are shrunk, to about 234 pixels in the reminder, and mipmaps keep fine
        // detail from breaking up.
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);

        canvas.Save();
        // A flipped reflection at half height, drawn before the ring and the dancer so that both
        // cover it.
        canvas.Scale(1, -0.5f, feet.X, feet.Y);
        canvas.DrawImage(
            portrait, box, smooth, new SKPaint { Color = SKColors.White.Faded(0.2f), ImageFilter = SKImageFilter.CreateBlur(4, 12) });
        canvas.Restore();
        canvas.DrawOval(feet, new SKSize(19 * unit, 3.4f * unit), Flat(glow.Faded(0.3f)).Blurred(unit).Added());
        Neon(glow, 0.3f * unit, paint => canvas.DrawOval(feet, new SKSize(19 * unit, 3.4f * unit), paint));
        // With no offset the drop shadow becomes a glow around the figure.
        canvas.DrawImage(
            portrait, box, smooth, new SKPaint { ImageFilter = SKImageFilter.CreateDropShadow(0, 0, unit, unit, glow.Faded(0.8f)) });
    }

    private void DrawSparkles()
    {
        for (int i = 0; i < 110; i++)
        {
            var spot = new SKPoint(random.NextSingle() * width, random.NextSingle() * floor.Y * 0.9f);
            // Each sixth sparkle is a star, and as six is a multiple of three, the stars come out
            // white. Accents colour just the small dots, such as Teal for 1.
            var color = i % 3 == 0 ? SKColors.White : Accents[i % Accents.Length];
            if (i % 6 == 0)
                Logo.DrawSparkle(canvas, spot, (0.7f + random.NextSingle() * 1.1f) * unit, color);
            else
                canvas.DrawCircle(spot, (0.08f + random.NextSingle() * 0.2f) * unit, Flat(color.Faded(0.75f)));
        }
    }
}

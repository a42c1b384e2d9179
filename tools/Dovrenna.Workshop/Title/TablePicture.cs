/*
 * Draws the picture with fixed pixel coordinates, back to front: the card, the table with its
 * board, the lamp, then the webcam. What lies on the table is given in table coordinates, which
 * OnTable turns into pixels with a simple perspective, 560 wide at the far edge and 780 at the
 * near one.
 */
using SkiaSharp;
using static Dovrenna.Workshop.Title.Brush;

namespace Dovrenna.Workshop.Title;

/// <summary>A good table for AR, in 960 by 540 pixels: a lamp, the marker board lying flat, and a webcam that looks at it.</summary>
internal static class TablePicture
{
    public static void Draw(SKCanvas canvas)
    {
        // The inset of 4 leaves room for the outline, half of whose width falls outside the card.
        var card = new SKRoundRect(new SKRect(4, 4, 956, 536), 36);
        canvas.DrawRoundRect(card, Linear(new(0, 0), new(0, 540), Indigo, Night));
        canvas.DrawRoundRect(card, Flat(Violet).Stroked(4));
        DrawTable(canvas);
        DrawLamp(canvas);
        DrawWebcam(canvas);
    }

    /// <summary>A point of the table's top, from (0, 0) at the far left to (1, 1) at the near right.</summary>
    private static SKPoint OnTable(float across, float near) => new(480 + (across - 0.5f) * (560 + 220 * near), 260 + 170 * near);

    private static SKPath Patch(float left, float far, float right, float near) =>
        Polygon(OnTable(left, far), OnTable(right, far), OnTable(right, near), OnTable(left, near));

    private static void DrawTable(SKCanvas canvas)
    {
        var wood = new SKColor(0xFFC9834A);
        var edge = new SKColor(0xFF7D4A2B);
        canvas.DrawLine(150, 440, 160, 505, Flat(edge).Stroked(22));
        canvas.DrawLine(810, 440, 800, 505, Flat(edge).Stroked(22));
        // The front edge spans 90 to 870, just as wide as the table top at its near side, and
        // hides the upper ends of the legs.
        canvas.DrawRoundRect(new SKRect(90, 426, 870, 452), 6, 6, Flat(edge));
        canvas.DrawPath(Patch(0, 0, 1, 1), Linear(OnTable(0.5f, 0), OnTable(0.5f, 1), edge, wood));
        canvas.DrawPath(Patch(0.27f, 0.17f, 0.73f, 0.87f), Flat(SKColors.White));

        // Five rows of seven squares. As seven is odd, taking every second number yields a
        // checkerboard: 8 is column 1 of row 1, diagonal to 0.
        for (int square = 0; square < 35; square += 2)
        {
            float left = 0.29f + square % 7 * 0.06f;
            float far = 0.22f + square / 7 * 0.12f;
            canvas.DrawPath(Patch(left, far, left + 0.06f, far + 0.12f), Flat(Night));
        }
    }

    private static void DrawLamp(SKCanvas canvas)
    {
        var bulb = new SKPoint(480, 104);
        canvas.DrawPath(
            Polygon(bulb, OnTable(0.12f, 1), OnTable(0.88f, 1)),
            Linear(bulb, OnTable(0.5f, 1), Amber.Faded(0.45f), Amber.Faded(0)).Blurred(8));
        // The shade goes last, since it covers the end of the cord and the upper half of the bulb.
        canvas.DrawLine(480, 8, 480, 60, Flat(Violet).Stroked(5));
        canvas.DrawCircle(bulb, 19, Flat(Amber));
        canvas.DrawArc(new SKRect(420, 52, 540, 158), 180, 180, useCenter: true, Flat(Magenta));
    }

    private static void DrawWebcam(SKCanvas canvas)
    {
        var lens = new SKPoint(770, 170);
        // The view runs from the lens to three corners of the white sheet. The fourth, at about
        // (617, 289), already lies inside this outline.
        using var view = Polygon(lens, OnTable(0.27f, 0.17f), OnTable(0.27f, 0.87f), OnTable(0.73f, 0.87f));
        canvas.DrawPath(view, Linear(lens, OnTable(0.4f, 0.6f), Teal.Faded(0.5f), Teal.Faded(0.04f)));
        // Traces the edge of the white sheet, so its four numbers must match those in DrawTable.
        Neon(Teal, 4, paint => canvas.DrawPath(Patch(0.27f, 0.17f, 0.73f, 0.87f), paint));
        canvas.DrawOval(742, 312, 34, 9, Flat(Violet));
        canvas.DrawLine(742, 310, 776, 190, Flat(Violet).Stroked(10));
        canvas.DrawCircle(lens.X + 8, lens.Y - 4, 40, Flat(SKColors.White));
        canvas.DrawCircle(lens, 25, Flat(Night));
        canvas.DrawCircle(lens, 13, Flat(Teal));
    }
}

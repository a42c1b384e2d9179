/*
 * Paints complete backgrounds on an Easel, as extension methods that a picture calls before it
 * places its dancers. Each one begins with gradient bands that cover the canvas, then adds shapes
 * from back to front, so moving a call changes what hides what. Scattered details take their
 * numbers from the easel's one random sequence, so adding or removing a draw shifts the random
 * details painted after it. Skyline and Speaker are the parts that City repeats.
 */
using SkiaSharp;
using static Dovrenna.Workshop.MenuPictures.Ornaments;

namespace Dovrenna.Workshop.MenuPictures;

/// <summary>The painted grounds in front of which the dancers are placed.</summary>
public static class Backdrops
{
    /// <summary>A striped sun going down into a lagoon, between palms.</summary>
    public static void Sunset(this Easel easel)
    {
        const float horizon = 690;
        easel.Band(0, horizon, 0xFF14206E, 0xFF5A2CA8, 0xFFE8418F, 0xFFFF8A5C, 0xFFFFD36B);
        easel.Sparkles(36, above: 260, largest: 12);
        easel.Glow(500, 520, 620, 0xAAFFB060);
        // The clip cuts slits out of the sun, through which the sky shows. The restore at the end
        // of the block is needed, or the slits would cut through the hills and later layers too.
        using (new SKAutoCanvasRestore(easel.Canvas))
        {
            // The slits grow towards the water: the first is 4 high at 470, the last 19 high at
            // 660, just above the horizon.
            for (int stripe = 0; stripe < 6; stripe++)
                easel.Canvas.ClipRect(
                    SKRect.Create(0, 470 + stripe * 38, 1000, 4 + stripe * 3), SKClipOperation.Difference, antialias: true);
            easel.Fill(
                Easel.Downwards(180, horizon, 0xFFFFF7B8, 0xFFFFD04A, 0xFFFF5E8A), paint => easel.Canvas.DrawCircle(500, 500, 320, paint));
        }

        easel.Shape($"M0 692V600Q70 540 130 610T290 692ZM1000 692V630Q930 570 870 640T740 692Z", 0xFF5B2A8C);
        // The sun reaches down to 820 and the hills to 692, so the water has to be painted after
        // them to cut both off at the horizon.
        easel.Band(horizon, easel.Height, 0xFF3CE6D2, 0xFF0FA0B8, 0xFF14378C);
        // The rows spread out and thicken towards the viewer. The step is about 12 at the horizon
        // and 33 when y is 300 below it, where the bars are 10.5 thick instead of 3.
        for (float y = horizon + 6; y < easel.Height; y += 12 + (y - horizon) * 0.07f)
        {
            float width = easel.Between(300, 600);
            easel.Bar(500 - width / 2 + easel.Between(-60, 60), y, width, 3 + (y - horizon) * 0.025f, 0xB0FFF0B8, 6);
            easel.Bar(easel.Between(-80, 960), y + 4, easel.Between(50, 160), 3, 0x66FFFFFF, 3);
        }

        // The paler, smaller palm goes first, so it stays behind the two dark ones.
        easel.Palm(960, 1010, -60, 0.82f, 0xFF2B1566);
        easel.Palm(30, 1020, 70, 1.22f, 0xFF150C42);
        easel.Palm(1040, 1020, -90, 1.3f, 0xFF150C42);
    }

    /// <summary>A city at night behind a neon ring, between two stacks of speakers.</summary>
    public static void City(this Easel easel)
    {
        easel.Band(0, easel.Height, 0xFF0B0830, 0xFF34127A, 0xFFC4248F, 0xFFFF6FA5);
        easel.Sparkles(50, above: 380, largest: 9);
        easel.Glow(500, 430, 520, 0x88FF3D9E);
        easel.Neon(Teal, 16, paint => easel.Canvas.DrawCircle(500, 420, 330, paint));
        easel.Neon(Magenta, 8, paint => easel.Canvas.DrawCircle(500, 420, 282, paint));
        // The far row is painted first and in a lighter tone. The nearer one starts 150 lower and
        // covers its foot.
        easel.Skyline(430, 0xFF4A1785, 0x88FF9AD0);
        easel.Skyline(580, 0xFF1C0D4D, 0xDDFFD36B);
        // Fades from clear to pink over the finished houses, so the haze lies in front of them but
        // behind the speakers.
        easel.Band(760, easel.Height, 0x00FF3D9E, 0xAAFF3D9E);
        foreach (float x in (float[])[-30, 790])
        {
            easel.Speaker(x, 560);
            easel.Speaker(x, 800);
        }
    }

    /// <summary>A fan of carnival plumes under bunting.</summary>
    public static void Carnival(this Easel easel)
    {
        easel.Band(0, easel.Height, 0xFFFF6A3D, 0xFFFFB92E, 0xFFFF7A3C);
        easel.Rays(500, 640, 22, 0x88FFF3B0);
        // Plumes stand 18 degrees apart, so 13 of them span -108 to 108 and 12 span -99 to 99. The
        // middle fan thus fills the gaps of the other two. The largest is painted first, as the
        // smaller ones would otherwise disappear behind it.
        Fan(13, 1.17f, 0xFF3A1FA8, Violet, Teal);
        Fan(12, 0.94f, 0xFF05708F, Teal, Magenta);
        Fan(13, 0.7f, 0xFFFFB92E, 0xFFFFF3A0, Violet);
        easel.Glow(500, 640, 330, 0xEEFFF6D0);
        for (int flag = 0; flag < 12; flag++)
        {
            // Runs from -1 at the left flag to 1 at the right. The height follows a parabola that
            // hangs lowest in the middle, and the turn of 11 degrees at the ends matches its slope
            // there: 2 * 46 / 470 is about 0.196, or 11 degrees.
            float across = (flag - 5.5f) / 5.5f;
            SKColor colour = (flag % 4) switch { 0 => Magenta, 1 => Teal, 2 => SKColors.White, _ => Violet };
            easel.At(
                500 + across * 470, 2 + 46 * (1 - across * across) - 22, -across * 11, 1, () => easel.Shape($"M-43 0H43L0 78Z", colour));
        }

        void Fan(int plumes, float scale, SKColor root, SKColor tip, SKColor eye)
        {
            for (int plume = 0; plume < plumes; plume++)
                easel.At(500, 700, (plume - (plumes - 1) / 2f) * 18, scale, () => easel.Feather(root, tip, eye));
        }
    }

    /// <summary>A sunburst with a neon ring, from a dark shade to a bright one.</summary>
    public static void Spotlight(this Easel easel, SKColor bright, SKColor ring, float ringRadius = 400)
    {
        // A poster of 622 by 858 is 1379 units high, so its light sits at 520, in the upper part.
        // A picture lower than 1040 units has it in the middle.
        float middle = Math.Min(easel.Height / 2, 520);
        // A warm light needs a warm ground, or it turns brown as it fades.
        easel.Band(0, easel.Height, bright == Amber ? [0xFFE8407A, 0xFF8A1C8C] : [0xFF3A22A8, 0xFF1E1268]);
        easel.Glow(500, middle, 980, bright);
        easel.Rays(500, middle, 18, 0x30FFFFFF);
        // A radius of zero leaves the ring out, and its colour is then ignored.
        if (ringRadius > 0)
            easel.Neon(ring, 10, paint => easel.Canvas.DrawCircle(500, middle, ringRadius, paint));
        easel.Sparkles(26, easel.Height * 0.8f);
    }

    /// <summary>A stage with all its lights on: beams, arcs, and rings on the floor.</summary>
    public static void LightShow(this Easel easel)
    {
        float floor = easel.Height * 0.62f;
        easel.Band(0, floor, 0xFF0F0A34, 0xFF3B1A8C);
        easel.Band(floor, easel.Height, 0xFF24125E, Night);
        easel.Glow(500, floor, 640, 0xAAFF7A3C);
        // The outer beams lean inwards, since a negative angle swings the foot to the right. They
        // cross at x 500, about 940 units down.
        easel.Beam(80, -10, -24, Magenta);
        easel.Beam(500, -30, 0, Amber);
        easel.Beam(920, -10, 24, Teal);
        foreach (var (radius, colour) in ((float, SKColor)[])[(430, Magenta), (330, Amber), (230, Teal)])
        {
            // The sweep starts at the left and goes over the top, which gives an arch standing on
            // the floor line. The flat oval below it has the same radius across.
            easel.Neon(colour, 14, paint =>
                easel.Canvas.DrawArc(SKRect.Create(500 - radius, floor - radius, 2 * radius, 2 * radius), 180, 180, false, paint));
            easel.Neon(colour.WithAlpha(150), 5, paint => easel.Canvas.DrawOval(500, floor + 90, radius, radius * 0.17f, paint));
        }

        easel.Sparkles(44, floor, largest: 34);
    }

    private static void Skyline(this Easel easel, float roofs, SKColor walls, SKColor windows)
    {
        // The step is at the end of the body, because it depends on the random width of the house
        // just drawn.
        for (float x = -20; x < Easel.Width;)
        {
            float width = easel.Between(70, 130);
            // Roofs rise by 0.3 for each unit away from the middle, up to 150 at the edges, which
            // leaves a dip in front of the ring.
            float top = roofs + easel.Between(-70, 90) - MathF.Abs(x + width / 2 - 500) * 0.3f + 90;
            easel.Bar(x, top, width, easel.Height, walls);
            // The mast starts at most 50 above the roof and is 60 long, so its foot is always
            // hidden in the wall.
            easel.Bar(x + width / 2, top - easel.Between(0, 50), 4, 60, walls);
            for (float y = top + 18; y < easel.Height; y += 30)
            {
                // A random number is drawn for dark windows as well, and about 35 in 100 are lit.
                // The column limit keeps at least 8 units of wall to the right of the last window.
                for (float column = x + 12; column < x + width - 18; column += 22)
                    easel.Bar(column, y, 10, 14, easel.Between(0, 1) < 0.35f ? windows : SKColors.Transparent);
            }

            x += width + 4;
        }
    }

    private static void Speaker(this Easel easel, float x, float y)
    {
        easel.Bar(x, y, 240, 232, 0xFF5B3BD0, 22);
        // Inset by 5 on each side, so the casing below shows as a bright edge.
        easel.Bar(x + 5, y + 5, 230, 222, 0xFF120A36, 18);
        easel.Disc(x + 120, y + 116, 88, 0xFF261A60);
        easel.Neon(Teal, 7, paint => easel.Canvas.DrawCircle(x + 120, y + 116, 88, paint));
        easel.Disc(x + 120, y + 116, 60, 0xFF170F44);
        easel.Disc(x + 120, y + 116, 30, Magenta);
        easel.Glow(x + 110, y + 106, 26, 0xCCFFFFFF);
    }
}

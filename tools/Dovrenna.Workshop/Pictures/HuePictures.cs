/*
 * Draws two still pictures and one looping clip entirely in code and writes them below the assets
 * folder. Draw prepares each canvas with a scale and a glowing night background, then hands it to
 * a painter that works in unscaled units. The painters Bridge, Hand and Room are built from two
 * primitives, Block for shaded rounded boxes and Glow for soft light. Press composes one frame of
 * the clip from its time alone, so frames don't depend on each other.
 */
using Dovrenna.Engine;
using SkiaSharp;

namespace Dovrenna.Workshop.Pictures;

/// <summary>The drawings and the clip of the Hue set-up.</summary>
public sealed class HuePictures : AssetJob
{
    /// <summary>
    /// At 25 frames per second this makes a loop of 3 seconds.
    /// </summary>
    private const int ClipFrames = 75;

    private static readonly SKColor Night = new(0xFF120B2E);
    private static readonly SKColor Indigo = new(0xFF2E2070);
    private static readonly SKColor Violet = new(0xFF5B45C4);
    private static readonly SKColor Magenta = new(0xFFFF3D9A);
    private static readonly SKColor Teal = new(0xFF22E0D0);
    private static readonly SKColor Amber = new(0xFFFFB830);
    private static readonly SKColor Casing = new(0xFFF4F1FF);
    private static readonly SKColor Shade = new(0xFFB9B0DF);

    public override string Name => "hue";

    public override void Build(string assets, Action<double> progress)
    {
        // Sizes are in drawing units. At scale 3, 120 by 216 units become 360 by 648 pixels.
        Save(assets, "Bridges", Draw(120, 216, scale: 3, canvas =>
        {
            Bridge(canvas, new SKPoint(60, 56), 42, round: true, glow: 0.8f);
            Bridge(canvas, new SKPoint(60, 160), 40, round: false, glow: 0.8f);
        }));
        Save(assets, "EntertainmentArea", Draw(384, 216, scale: 3, Room));
        // The query is lazy: a frame is drawn when the writer asks for it and disposed before the
        // next. Time stops at 74/75, because a frame at 1 would repeat the first and make the loop
        // stutter.
        var frames = Enumerable.Range(0, ClipFrames).Select(i => Draw(384, 216, scale: 2, canvas => Press(canvas, (float)i / ClipFrames)));
        AnimatedWebp.Write(Path.Combine(assets, "Videos", "HueBridges03.webp"), frames, framesPerSecond: 25);
    }

    private static void Save(string assets, string name, SKImage picture)
    {
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        string folder = Directory.CreateDirectory(Path.Combine(assets, "Pictures", "Hue")).FullName;
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), png.ToArray());
    }

    private static SKImage Draw(int width, int height, int scale, Action<SKCanvas> paint)
    {
        // Opaque, as the clip's writer expects of its frames.
        using var surface = SKSurface.Create(new SKImageInfo(width * scale, height * scale, SKColorType.Rgba8888, SKAlphaType.Opaque));
        surface.Canvas.Scale(scale);
        surface.Canvas.Clear(Night);
        Glow(surface.Canvas, new SKPoint(width / 2f, height / 2f), Math.Max(width, height) * 0.7f, Indigo);
        paint(surface.Canvas);
        // The snapshot stays valid after the surface is disposed, and it belongs to the caller.
        return surface.Snapshot();
    }

    /// <summary>A finger comes in, presses the link button, and the bridge answers with rings.</summary>
    private static void Press(SKCanvas canvas, float time)
    {
        var centre = new SKPoint(192, 104);
        float answer = Maths.InverseLerp(0.42f, 0.95f, time);
        for (int ring = 0; ring < 3; ring++)
        {
            // Rings start 0.2 apart. The factor 1.4 lets the last one, held back by 0.4, reach age
            // 1 just as the answer does.
            float age = Maths.Clamp01(answer * 1.4f - ring * 0.2f);
            var fading = Teal.WithAlpha((byte)(220 * (1 - age)));
            using var line = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 4, Color = fading };
            canvas.DrawCircle(centre, 60 + 130 * age, line);
        }

        // Has to follow the rings: those still waiting have a radius of 60 and are hidden behind
        // the bridge, whose half width is 68. The glow peaks at 1 halfway through the answer.
        Bridge(canvas, centre, 68, round: false, glow: 0.35f + 0.65f * MathF.Sin(MathF.PI * answer));

        // The hand is in place from 0.3 to 0.58 and away at both ends of the clip, so the loop has
        // no jump.
        float reach = Maths.SmoothStep(0.02f, 0.3f, time) - Maths.SmoothStep(0.58f, 0.9f, time);
        // The button is fully down from 0.42, the moment the answer starts.
        float push = Maths.SmoothStep(0.32f, 0.42f, time) - Maths.SmoothStep(0.48f, 0.58f, time);
        // The order matters. The origin moves to the button, then tilts, so that the slide follows
        // the arm's own axis, and the scale shrinks the hand about the fingertip. At reach 0 the
        // slide of 170 units leaves the hand below the picture.
        canvas.Translate(centre);
        canvas.RotateDegrees(-28);
        canvas.Translate(0, 170 * (1 - reach));
        canvas.Scale(1.08f - 0.1f * push);
        Hand(canvas, lift: 9 - 7 * push);
    }

    private static void Hand(SKCanvas canvas, float lift)
    {
        // Boxes in the hand's own space, with the fingertip near the origin. They are painted in
        // this order, so the long pressing finger comes last and lies on top.
        SKRect[] parts =
        [
            SKRect.Create(-14, 92, 62, 140), SKRect.Create(-16, 48, 74, 76), SKRect.Create(-34, 58, 24, 52), SKRect.Create(41, 48, 18, 42),
            SKRect.Create(25, 41, 19, 42), SKRect.Create(8, 36, 20, 42), SKRect.Create(-11, -10, 22, 96),
        ];
        // Height shows in the shadow: at a lift of 9 it is shifted by 4.5 and 9 with a blur of
        // 5.5, at a lift of 2 by 1 and 2 with a blur of 2.
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, lift / 2 + 1);
        using var shadow = new SKPaint { Color = Night.WithAlpha(60), MaskFilter = blur };
        // The shadows all come before the parts, or one finger would darken another.
        foreach (var part in parts)
            canvas.DrawRoundRect(SKRect.Create(part.Left + lift / 2, part.Top + lift, part.Width, part.Height), 11, 11, shadow);
        foreach (var part in parts)
            Block(canvas, part, Math.Min(part.Width / 2, 26), new SKColor(0xFFD9966A), new SKColor(0xFFC27E55));
        Block(canvas, SKRect.Create(-6.5f, -6, 13, 15), 6, Magenta, Magenta);
        Block(canvas, SKRect.Create(-20, 120, 74, 120), 10, Teal, Violet);
    }

    /// <summary>
    /// Glow has to stay between 0 and 1, because it is turned into a byte of alpha.
    /// </summary>
    private static void Bridge(SKCanvas canvas, SKPoint centre, float half, bool round, float glow)
    {
        var body = Around(centre, half);
        // A corner of half the width makes the square body a circle.
        float corner = round ? half : half * 0.42f;
        // The same body, 12 percent of half its width deeper, shows below the casing as its edge.
        Block(canvas, body with { Bottom = body.Bottom + half * 0.12f }, corner, Shade, Violet);
        Block(canvas, body, corner, SKColors.White, Casing);
        Glow(canvas, centre, half * 0.78f, Teal.WithAlpha((byte)(255 * glow)));
        Block(canvas, Around(centre, half * 0.44f), half, Teal, new SKColor(0xFF3D8BFF));
        Block(canvas, Around(centre, half * 0.38f), half, SKColors.White, Shade);
        for (int lamp = -1; lamp <= 1; lamp++)
            Block(canvas, Around(centre + new SKPoint(lamp * half * 0.24f, -half * 0.72f), half * 0.045f), half, Teal, Violet);
    }

    /// <summary>A room seen from above: a screen, a sofa, and a lamp in each quarter.</summary>
    private static void Room(SKCanvas canvas)
    {
        var floor = SKRect.Create(28, 14, 328, 188);
        Block(canvas, SKRect.Inflate(floor, 3, 3), 17, Violet, Violet);
        Block(canvas, floor, 14, Indigo, Night);
        // Holds the lamps' glows, 115 in radius, inside the floor. It comes after the rim, which
        // lies outside, and stays in force for the rest of the drawing.
        canvas.ClipRoundRect(new SKRoundRect(floor, 14), antialias: true);
        (float X, float Y, SKColor Light)[] lamps = [(72, 52, Magenta), (312, 52, Teal), (72, 164, Amber), (312, 164, new(0xFF7C6BFF))];
        foreach (var (x, y, light) in lamps)
        {
            // Light goes down first, so that the lamp's body stands on top of its own glow.
            Glow(canvas, new SKPoint(x, y), 115, light.WithAlpha(200));
            Glow(canvas, new SKPoint(x, y - 3), 30, SKColors.White.WithAlpha(170));
            Block(canvas, SKRect.Create(x - 6, y + 4, 12, 15), 3, Casing, Shade);
            Block(canvas, Around(new SKPoint(x, y - 3), 13), 13, SKColors.White, Casing);
        }

        Block(canvas, SKRect.Create(180, 70, 24, 12), 3, Shade, Shade);
        Block(canvas, SKRect.Create(146, 24, 92, 52), 6, Casing, Shade);
        Block(canvas, SKRect.Create(150, 28, 84, 44), 4, Magenta, Violet);
        float[] bars = [12, 24, 32, 18, 27, 14];
        // The bars share a baseline at 66, so a taller one starts higher up.
        foreach (var (index, height) in bars.Index())
            Block(canvas, SKRect.Create(161 + index * 11, 66 - height, 7, height), 3, SKColors.White, Casing);

        Block(canvas, SKRect.Create(132, 138, 120, 50), 14, Violet, Indigo);
        Block(canvas, SKRect.Create(146, 132, 45, 40), 9, Casing, Shade);
        Block(canvas, SKRect.Create(193, 132, 45, 40), 9, Casing, Shade);
    }

    private static SKRect Around(SKPoint centre, float half) => SKRect.Create(centre.X - half, centre.Y - half, 2 * half, 2 * half);

    /// <summary>
    /// The gradient spans the box from top to bottom, and one colour given twice makes a plain
    /// fill. Skia shrinks corners that are too large for the box, so a generous value yields a
    /// circle or a pill.
    /// </summary>
    private static void Block(SKCanvas canvas, SKRect box, float corner, SKColor top, SKColor bottom)
    {
        using var shader = SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), [top, bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawRoundRect(box, corner, corner, paint);
    }

    /// <summary>
    /// Fades to the same colour at zero alpha, not to transparent black, which could leave a dark
    /// fringe.
    /// </summary>
    private static void Glow(SKCanvas canvas, SKPoint centre, float radius, SKColor color)
    {
        using var shader = SKShader.CreateRadialGradient(centre, radius, [color, color.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawCircle(centre, radius, paint);
    }
}

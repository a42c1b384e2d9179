/*
 * Renders eleven PNG sprites into Textures/Lane under the assets folder. Build hands each painter
 * to its local Save, which sets up a centred canvas, runs the painter and writes the encoded file.
 * The painters layer paths from back to front, usually a blurred or dark stroke under a crisp one,
 * so the order of their calls decides what stays visible. Rounded, Gradient and Stroke make the
 * outlines and paints, and Draw consumes the paint it is given.
 */
using Dovrenna.Engine;
using SkiaSharp;

namespace Dovrenna.Workshop.Lane;

/// <summary>Paints the sprites of the rhythm game: arrows, markers, the hit square, the track and the digits.</summary>
public sealed class LaneArt : AssetJob
{
    private const int SpriteSize = 256;
    /// <summary>
    /// The order here is the order of the cells in the Digits picture, and the length is its
    /// aspect: eleven signs give 11 * 256 = 2816 pixels across.
    /// </summary>
    private const string Signs = "0123456789%";

    private static readonly SKColor Night = new(0x0D, 0x0A, 0x26);
    private static readonly SKColor Indigo = new(0x2A, 0x1E, 0x70);
    private static readonly SKColor Teal = new(0x22, 0xE0, 0xD0);
    private static readonly SKColor Magenta = new(0xFF, 0x3D, 0x9E);

    public override string Name => "lane";

    public override void Build(string assets, Action<double> progress)
    {
        string folder = Directory.CreateDirectory(Path.Combine(assets, "Textures", "Lane")).FullName;

        // Each picture is painted about its centre, with its half height as the unit.
        void Save(string name, float aspect, Action<SKCanvas> paint)
        {
            using var picture = Texture.Paint((int)(SpriteSize * aspect), SpriteSize, canvas =>
            {
                canvas.Translate(SpriteSize * aspect / 2, SpriteSize / 2f);
                // After this x runs from -aspect to aspect and y from -1 to 1, downwards. The
                // track, with aspect 4, is 1024 pixels wide and spans -4 to 4.
                canvas.Scale(SpriteSize / 2f);
                paint(canvas);
            });
            File.WriteAllBytes(Path.Combine(folder, name + ".png"), picture.EncodePng());
        }

        // Body and rim share one outline, so the two pictures register when laid over each other.
        // Both outlines and the font must live until the last Save that paints with them.
        using var arrow = ArrowOutline();
        using var disc = Rounded(0.7f, 0.7f, 0.7f);
        using var font = SKTypeface.FromFile(Path.Combine(assets, "Fonts", "InterDisplay-ExtraBold.otf"));
        Save("ArrowBody", 1, canvas => PaintBody(canvas, arrow));
        Save("ArrowRim", 1, canvas => PaintRim(canvas, arrow, "M-.27 -.1L0 -.38L.27 -.1"));
        Save("RoundBody", 1, canvas => PaintBody(canvas, disc));
        Save("RoundRim", 1, canvas => PaintRim(canvas, disc, "M0 -.3Q.04 -.04 .3 0Q.04 .04 0 .3Q-.04 .04 -.3 0Q-.04 -.04 0 -.3Z"));
        Save("Square", 1, PaintSquare);
        Save("Ring", 1, PaintRing);
        Save("Cross", 1, PaintCross);
        Save("Track", 4, PaintTrack);
        Save("Plate", 3, PaintPlate);
        Save("Digits", Signs.Length, canvas => PaintDigits(canvas, font));
    }

    private static SKPath ArrowOutline() => SKPath.ParseSvgPathData(
        "M-.1 -.76Q0 -.86 .1 -.76L.72 -.08Q.85 .1 .62 .1L.33 .1L.33 .62Q.33 .76 .19 .76"
        + "L-.19 .76Q-.33 .76 -.33 .62L-.33 .1L-.62 .1Q-.85 .1 -.72 -.08Z");

    /// <summary>Grey, to take the arrow's colour.</summary>
    private static void PaintBody(SKCanvas canvas, SKPath shape) =>
        Draw(canvas, shape, new SKPaint { Shader = Gradient(new(0, -0.3f), new(0, 0.9f), SKColors.White, new SKColor(170, 170, 170)) });

    /// <summary>A white edge inside a dark one, so that the shape reads on any stage.</summary>
    private static void PaintRim(SKCanvas canvas, SKPath shape, string emblem)
    {
        // The clip keeps the dark stroke outside the shape: of its 0.25 width only the outer 0.125
        // remains. It has to be restored before the white stroke, which would otherwise lose its
        // inner half.
        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Difference, antialias: true);
        Draw(canvas, shape, Stroke(Night, 0.25f));
        canvas.Restore();
        Draw(canvas, shape, Stroke(SKColors.White, 0.095f));

        using var mark = SKPath.ParseSvgPathData(emblem);
        Draw(canvas, mark, Stroke(Night.WithAlpha(110), 0.2f, blur: 0.03f));
        Draw(canvas, mark, Stroke(SKColors.White, 0.12f));
        // A closing Z marks an emblem with an area to fill. The arrow's chevron is open, and
        // filling it would close it into a triangle.
        if (emblem.EndsWith('Z'))
            Draw(canvas, mark, new SKPaint { Color = SKColors.White });
    }

    private static void PaintSquare(SKCanvas canvas)
    {
        using var frame = Rounded(0.68f, 0.68f, 0.2f);
        // The faint fill goes down first, then the blurred glow, then the sharp line, so that
        // neither of the soft layers dulls the edge.
        Draw(canvas, frame, new SKPaint { Color = SKColors.White.WithAlpha(30) });
        Draw(canvas, frame, Stroke(SKColors.White.WithAlpha(190), 0.11f, blur: 0.075f));
        Draw(canvas, frame, Stroke(SKColors.White, 0.06f));

        using var notches = SKPath.ParseSvgPathData("M-.1 -.93L.1 -.93L0 -.8ZM-.1 .93L.1 .93L0 .8Z");
        Draw(canvas, notches, new SKPaint { Color = SKColors.White });
    }

    private static void PaintRing(SKCanvas canvas)
    {
        using var ring = Rounded(0.75f, 0.75f, 0.75f);
        Draw(canvas, ring, Stroke(SKColors.White.WithAlpha(200), 0.12f, blur: 0.06f));
        Draw(canvas, ring, Stroke(SKColors.White, 0.055f));
    }

    private static void PaintCross(SKCanvas canvas)
    {
        using var cross = SKPath.ParseSvgPathData("M-.5 -.5L.5 .5M.5 -.5L-.5 .5");
        // The dark stroke is 0.17 wider than the white one above it, which leaves a margin of
        // 0.085 on each side.
        Draw(canvas, cross, Stroke(Night, 0.44f));
        Draw(canvas, cross, Stroke(SKColors.White, 0.27f));
    }

    /// <summary>A dark band with lit edges, which fades in from the right where the arrows appear.</summary>
    private static void PaintTrack(SKCanvas canvas)
    {
        using var band = Rounded(3.8f, 0.66f, 0.18f);
        // The ground is filled before the clip below, so it keeps its left end, while the lit
        // edges lose theirs.
        Draw(canvas, band, new SKPaint { Shader = Gradient(new(0, -0.6f), new(0, 0.6f), Indigo.WithAlpha(215), Night.WithAlpha(230)) });

        // The hit square closes the left end with its own frame.
        canvas.ClipRect(new SKRect(-2.45f, -1, 4, 1));
        foreach (var paint in new[] { Stroke(SKColors.White, 0.07f, blur: 0.06f), Stroke(SKColors.White, 0.032f) })
        {
            // The shader replaces the white of the stroke. Clamping keeps the edge fully magenta
            // to the right of 2.6.
            paint.Shader = Gradient(new(-3, 0), new(2.6f, 0), Teal, Magenta);
            Draw(canvas, band, paint);
        }

        using var guide = SKPath.ParseSvgPathData("M-2.1 0H3.8");
        var dots = Stroke(SKColors.White.WithAlpha(56), 0.07f);
        // Dashes of almost no length with round caps become dots 0.07 across, about 0.3 apart.
        // With flat caps they would all but vanish.
        dots.PathEffect = SKPathEffect.CreateDash([0.001f, 0.3f], 0);
        Draw(canvas, guide, dots);

        // DstIn keeps what is already painted, multiplied by the alpha of the gradient: untouched
        // up to 2.7, gone from 3.78. It must come last, because anything drawn later would not
        // fade.
        using var fade = new SKPaint { BlendMode = SKBlendMode.DstIn };
        fade.Shader = Gradient(new(2.7f, 0), new(3.78f, 0), SKColors.White, SKColors.Transparent);
        canvas.DrawPaint(fade);
    }

    private static void PaintPlate(SKCanvas canvas)
    {
        // A radius equal to the half height turns the two ends into half circles. The star sits in
        // the left one.
        using var plate = Rounded(2.8f, 0.8f, 0.8f);
        Draw(canvas, plate, new SKPaint { Shader = Gradient(new(0, -0.8f), new(0, 0.8f), Indigo.WithAlpha(225), Night.WithAlpha(235)) });
        Draw(canvas, plate, Stroke(Teal.WithAlpha(170), 0.08f, blur: 0.06f));
        Draw(canvas, plate, Stroke(Teal, 0.045f));

        using var star = SKPath.ParseSvgPathData("M-2.05 -.4l.12 .26l.28 .04l-.2 .2l.05 .28l-.25 -.13l-.25 .13l.05 -.28l-.2 -.2l.28 -.04Z");
        var amber = new SKColor(0xFF, 0xB9, 0x2E);
        // The stroke has round joins, so together with the fill it gives the star blunt points.
        Draw(canvas, star, Stroke(amber, 0.09f));
        Draw(canvas, star, new SKPaint { Color = amber });
    }

    /// <summary>One square cell for each sign, with digits as tall as 70 % of it.</summary>
    private static void PaintDigits(SKCanvas canvas, SKTypeface typeface)
    {
        const float outlineScale = 100;
        using var font = new SKFont(typeface, outlineScale);
        // Capitals come out 1.4 units high in a cell of 2, whatever the font's own proportions,
        // because the outline is measured at the same size as the metrics.
        float scale = 1.4f / font.Metrics.CapHeight;
        foreach (var (index, sign) in Signs.Index())
        {
            using var glyph = font.GetTextPath(sign.ToString(), SKPoint.Empty);
            // The percent sign is reduced to 0.68 of the digits' scale but stands on the same
            // baseline.
            float size = sign == '%' ? 0.68f * scale : scale;
            // Cells are 2 units wide and centred on the canvas: with eleven signs, index 0 lies at
            // -10, index 5 at 0 and index 10 at 10.
            float cellCentre = 2 * index + 1 - Signs.Length;
            // Centres the ink itself, not the advance width, so a narrow 1 sits in the middle of
            // its cell. The baseline at 0.7 puts the top of a capital at -0.7.
            glyph.Transform(SKMatrix.CreateScaleTranslation(size, size, cellCentre - glyph.TightBounds.MidX * size, 0.7f));
            Draw(canvas, glyph, new SKPaint { Color = SKColors.White });
        }
    }

    /// <summary>
    /// A radius equal to both halves gives a circle, as for the disc and the ring. The caller owns
    /// the path and disposes it.
    /// </summary>
    private static SKPath Rounded(float halfWidth, float halfHeight, float radius)
    {
        using var outline = new SKPathBuilder();
        outline.AddRoundRect(new SKRect(-halfWidth, -halfHeight, halfWidth, halfHeight), radius, radius);
        return outline.Detach();
    }

    private static SKShader Gradient(SKPoint from, SKPoint to, SKColor first, SKColor last) =>
        SKShader.CreateLinearGradient(from, to, [first, last], SKShaderTileMode.Clamp);

    /// <summary>
    /// Width and blur are in canvas units, so 0.06 is about 8 pixels at the scale that Save sets.
    /// Without blur no mask filter is made and the edge stays sharp.
    /// </summary>
    private static SKPaint Stroke(SKColor color, float width, float blur = 0) => new()
    {
        Color = color,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
        MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
    };

    /// <summary>
    /// Takes over the paint and disposes it, so each call needs a new one. The path stays with the
    /// caller and may be drawn again.
    /// </summary>
    private static void Draw(SKCanvas canvas, SKPath path, SKPaint paint)
    {
        using (paint)
        {
            paint.IsAntialias = true;
            canvas.DrawPath(path, paint);
        }
    }
}

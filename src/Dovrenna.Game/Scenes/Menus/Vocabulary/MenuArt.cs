using SkiaSharp;

namespace Dovrenna.Game.Scenes;

/// <summary>The drawings that the menus are made of.</summary>
public static class MenuArt
{
    public static AtlasArt.Drawing Icon(string name, Color color, bool filled = false) =>
        (painter, canvas, box) => painter.DrawIcon(canvas, name, box, color, filled);

    /// <summary>A lit disc, with a halo that fills the box.</summary>
    public static AtlasArt.Drawing Orb(Color accent) => (painter, canvas, box) =>
    {
        var disc = SKRect.Inflate(box, -box.Width * 0.16f, -box.Height * 0.16f);
        painter.DrawPanel(canvas, disc, MenuLook.Filled(accent) with { Glow = accent.WithAlpha(0.75f), GlowSize = box.Width * 0.16f });
    };

    /// <summary>A round mark of a checkbox: filled when it has an icon, else an empty ring.</summary>
    public static AtlasArt.Drawing Mark(string? icon, Color fill) => (painter, canvas, box) =>
    {
        var disc = MenuLook.Flat(fill) with { Border = Palette.Mist.WithAlpha(0.6f), BorderWidth = icon is null ? 3 : 0 };
        painter.DrawPanel(canvas, SKRect.Inflate(box, -2, -2), disc);
        if (icon is not null)
            painter.DrawIcon(canvas, icon, SKRect.Inflate(box, -11, -11), Theme.InkOn(fill));
    };

    public static AtlasArt.Drawing Switch(bool on) => (painter, canvas, box) =>
    {
        var track = SKRect.Inflate(box, -2, -2);
        var style = on
            ? MenuLook.Flat(Palette.Teal)
            : MenuLook.Flat(Palette.Night) with { Border = Palette.Mist.WithAlpha(0.5f), BorderWidth = 2 };
        painter.DrawPanel(canvas, track, style);
        var knob = SKRect.Create(on ? track.Right - track.Height : track.Left, track.Top, track.Height, track.Height);
        painter.DrawPanel(canvas, SKRect.Inflate(knob, -6, -6), MenuLook.Flat(on ? Palette.White : Palette.Mist.WithAlpha(0.75f)));
    };

    /// <summary>A picture that covers the box, with round corners. Its lower part can darken, to carry a text.</summary>
    public static AtlasArt.Drawing Picture(string file, float radius, float shade) => Picture(() => file, radius, shade);

    /// <param name="file">Asked at each painting, so that the picture can change.</param>
    public static AtlasArt.Drawing Picture(Func<string> file, float radius, float shade) => (_, canvas, box) =>
    {
        string path = file();
        using var picture = SKImage.FromEncodedData(path) ?? throw new MissingAssetException(path);
        float scale = Math.Max(box.Width / picture.Width, box.Height / picture.Height);
        var place = SKRect.Create((box.Width - picture.Width * scale) / 2, 0, picture.Width * scale, picture.Height * scale);
        using var shape = new SKRoundRect(SKRect.Inflate(box, -1, -1), radius);
        canvas.ClipRoundRect(shape, antialias: true);
        canvas.DrawImage(picture, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest));
        if (shade <= 0)
            return;

        SKColor[] dusk = [Painter.ToSkia(Palette.Night.WithAlpha(0)), Painter.ToSkia(Palette.Night.WithAlpha(0.9f))];
        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, box.Bottom * (1 - shade)), new SKPoint(0, box.Bottom * (1 - shade / 2.5f)), dusk, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = gradient };
        canvas.DrawRect(box, paint);
    };

    /// <summary>A burst of paper in the accents' colours, wider than it is high.</summary>
    public static void Confetti(Painter painter, SKCanvas canvas, SKRect box)
    {
        const int pieces = 36;
        const float goldenAngle = 2.39996f;
        Color[] colours = [Palette.Magenta, Palette.Teal, Palette.Amber, Palette.White];
        for (int piece = 0; piece < pieces; piece++)
        {
            var (sin, cos) = MathF.SinCos(piece * goldenAngle);
            float reach = 0.55f + 0.42f * piece / pieces;
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(box.MidX + cos * reach * (box.Width / 2 - 10), box.MidY + sin * reach * (box.Height / 2 - 10));
            canvas.RotateDegrees(piece * 47);
            painter.DrawPanel(
                canvas, new SKRect(-4 - piece % 3 * 3, -4, 4 + piece % 3 * 3, 4), MenuLook.Flat(colours[piece % colours.Length]));
        }
    }

    /// <summary>
    /// A hand that points up, on a white disc with a dark rim and shadow, so that it shows on every accent's button and on the stage.
    /// </summary>
    public static void Finger(Painter painter, SKCanvas canvas, SKRect box)
    {
        var hand = SKRect.Inflate(box, -box.Width * 0.2f, -box.Height * 0.2f);
        var disc = new PanelStyle
        {
            Top = Palette.White,
            Bottom = Color.Lerp(Palette.White, Palette.Mist, 0.7f),
            Radius = Theme.Pill,
            Border = Palette.Indigo,
            BorderWidth = 3,
            Glow = Palette.Night.WithAlpha(0.7f),
            GlowSize = 10,
        };
        painter.DrawPanel(canvas, SKRect.Inflate(box, -10, -10), disc);
        painter.DrawIcon(canvas, "pointer", SKRect.Inflate(hand, -6, -6), Palette.Night);
    }
}

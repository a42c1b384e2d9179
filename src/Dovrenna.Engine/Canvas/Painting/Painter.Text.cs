/*
 * Lays out text and draws it with Skia. Fit tries ever smaller font sizes, wrapping each paragraph
 * anew at each of them, and returns a layout that holds the lines, the size and the space they
 * need. DrawText draws such a layout, first as a blurred shadow and then as ink. Both take their
 * font from one cache and must be given the same style, or the lines will not match their measured
 * widths.
 */
using SkiaSharp;

namespace Dovrenna.Engine;

public sealed partial class Painter
{
    /// <summary>How far a text's shadow and overhanging letters reach outside its lines, in font sizes.</summary>
    public const float TextOverhang = 0.45f;

    private const float CapitalHeight = 0.727f;
    private const float ShrinkStep = 0.96f;
    private const int ShortestClause = 13;
    private const char NoBreakSpace = '\u00A0';

    private readonly Dictionary<FontWeight, SKFont> fonts = [];

    /// <summary>Breaks a text into lines at the largest size at which they fit the box.</summary>
    public TextLayout Fit(string text, Vector2 box, TextStyle style)
    {
        // Without a minimum of its own, a style of size 20 may shrink to 12.
        var smallest = style.MinSize ?? style.Size * 0.6f;
        var paragraphs = KeepPunctuationAttached(text).Split('\n');
        // Each pass takes 4% off, such as 16, 15.36, 14.75; Math.Max lands the last pass exactly
        // on the smallest size, which ends the loop.
        for (var size = style.Size; ; size = Math.Max(smallest, size * ShrinkStep))
        {
            var font = Font(style.Weight, size);
            var lines = style.Wrap ? paragraphs.SelectMany(paragraph => WrapEvenly(paragraph, font, box.X)).ToArray() : paragraphs;
            var needed = new Vector2(lines.Max(line => font.MeasureText(line)), lines.Length * size * TextLayout.LineSpacing);
            // Empty text counts as fitting, even in a box with no height.
            var fits = text.Length == 0 || (needed.X <= box.X && needed.Y <= box.Y);
            if (fits || size <= smallest)
            {
                return new TextLayout(lines, size, needed, Clipped: !fits);
            }
        }
    }

    public TextLayout DrawText(SKCanvas canvas, string text, SKRect box, TextStyle style)
    {
        var layout = Fit(text, new Vector2(box.Width, box.Height), style);
        DrawText(canvas, layout, box, style);
        return layout;
    }

    public void DrawText(SKCanvas canvas, TextLayout layout, SKRect box, TextStyle style)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // Only text that does not fit is cut at the box; otherwise its shadow and overhanging
        // letters may reach outside.
        if (layout.Clipped)
        {
            canvas.ClipRect(box);
        }

        if (style.Shadow.A > 0)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, layout.FontSize * 0.11f);
            using var shadow = Stroke(style.Shadow, layout.FontSize * 0.12f);
            shadow.Style = SKPaintStyle.StrokeAndFill;
            shadow.MaskFilter = blur;
            DrawLines(canvas, layout, box, style, shadow);
        }

        using var ink = new SKPaint { IsAntialias = true, Color = ToSkia(style.Color) };
        DrawLines(canvas, layout, box, style, ink);
    }

    private void DrawLines(SKCanvas canvas, TextLayout layout, SKRect box, TextStyle style, SKPaint paint)
    {
        var font = Font(style.Weight, layout.FontSize);
        var alignment = style.Alignment.ToFraction();
        var lineHeight = layout.FontSize * TextLayout.LineSpacing;
        // The fraction runs from the bottom up while the canvas runs down, so 1 puts the text at
        // the top of the box.
        var top = box.Top + (box.Height - layout.Size.Y) * (1 - alignment.Y);
        // Centres the capitals in the line: at font size 16 and line height 20 they are 11.6 high
        // and the baseline lies 15.8 below the top, leaving 4.2 on either side.
        var baseline = top + (lineHeight + layout.FontSize * CapitalHeight) / 2;
        foreach (var line in layout.Lines)
        {
            canvas.DrawText(line, box.Left + (box.Width - font.MeasureText(line)) * alignment.X, baseline, SKTextAlign.Left, font, paint);
            baseline += lineHeight;
        }
    }

    // French sets a space inside its quotes and before ! ? : and ;, where a line must not break.
    private static string KeepPunctuationAttached(string text)
    {
        var letters = text.ToCharArray();
        // The first and last letters are skipped because both neighbours are read. In "« Oui »"
        // both spaces are replaced, and since wrapping splits at plain spaces only, the three
        // parts stay one word.
        for (var i = 1; i < letters.Length - 1; i++)
        {
            if (letters[i] == ' ' && (letters[i - 1] == '«' || "!?:;»%".Contains(letters[i + 1])))
            {
                letters[i] = NoBreakSpace;
            }
        }

        return new string(letters);
    }

    // Narrows the lines as far as their number allows, so that no word is left alone on the last one.
    private static List<string> WrapEvenly(string paragraph, SKFont font, float width)
    {
        var words = paragraph.Split(' ');
        var lines = Wrap(words, font, width);
        // Two lines break after punctuation if both halves fit the width and have at least 13
        // characters, as in "Are you ready now? Press the button". An empty paragraph wraps to one
        // line, so the split never sees it.
        if (lines.Count == 2 && SplitAtPunctuation(paragraph, font, width) is { } clauses)
        {
            return clauses;
        }

        // For a width of 200 this tries 190, 180 and so on, keeping the narrowest wrap that needs
        // no extra line.
        for (var share = 0.95f; lines.Count > 1 && share > 0.5f; share -= 0.05f)
        {
            var narrower = Wrap(words, font, width * share);
            if (narrower.Count > lines.Count)
            {
                break;
            }

            lines = narrower;
        }

        return lines;
    }

    // The most even split into two lines that falls between two sentences or clauses, unless it leaves a stub.
    private static List<string>? SplitAtPunctuation(string paragraph, SKFont font, float width) => Enumerable
        .Range(1, paragraph.Length - 1)
        .Where(i => paragraph[i] == ' ' && ".!?:,…".Contains(paragraph[i - 1]))
        .Select(i => new List<string> { paragraph[..i], paragraph[(i + 1)..] })
        .Where(halves => halves.All(half => font.MeasureText(half) <= width && half.Length >= ShortestClause))
        .MinBy(halves => Math.Abs(halves[0].Length - halves[1].Length));

    private static List<string> Wrap(string[] words, SKFont font, float width)
    {
        // Split returns at least one word, so there is a first line even for empty text.
        List<string> lines = [words[0]];
        foreach (var word in words.AsSpan(1))
        {
            var longer = $"{lines[^1]} {word}";
            if (font.MeasureText(longer) <= width)
            {
                lines[^1] = longer;
            }
            else
            {
                // A word wider than the width still gets a line whole; Fit then finds the line too
                // long and tries a smaller size.
                lines.Add(word);
            }
        }

        return lines;
    }

    private SKFont Font(FontWeight weight, float size)
    {
        if (!fonts.TryGetValue(weight, out var font))
        {
            // Without hinting a line is equally long at every pixel density, so one layout serves all window sizes.
            fonts[weight] = font = new SKFont(LoadTypeface(weight)) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
        }

        // There is one font object per weight, so this also resizes the font that an earlier call
        // for that weight returned. Finish measuring or drawing at one size before asking for
        // another.
        font.Size = size;
        return font;
    }

    private SKTypeface LoadTypeface(FontWeight weight)
    {
        var file = weight switch
        {
            FontWeight.Display => "InterDisplay-ExtraBold.otf",
            FontWeight.Bold => "Inter-Bold.otf",
            _ => "Inter-Medium.otf",
        };
        // FromFile gives null for a font it cannot open, which is turned into an exception here
        // rather than cached.
        return SKTypeface.FromFile(assets.PathOf($"Fonts/{file}")) ?? throw new MissingAssetException($"Fonts/{file}");
    }
}

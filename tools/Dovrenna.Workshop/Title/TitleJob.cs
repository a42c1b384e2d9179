/*
 * Renders the title art to image files below the assets folder. Build loads the font, photographs
 * both dancers once, and reuses the logo and the two portraits for every title, whatever its size.
 * Save gives each picture a fresh bitmap, lets a callback draw on it and encodes it by its
 * extension. The font has to be in the assets folder beforehand.
 */
using Dovrenna.Game.Performance;
using Dovrenna.Game.Services;
using SkiaSharp;

namespace Dovrenna.Workshop.Title;

/// <summary>
/// The title pictures for the three shapes of screen, the reminder, the picture that goes with a share, and the window's icon.
/// Run it after the dancers.
/// </summary>
public sealed class TitleJob : AssetJob
{
    // Seconds into the choreographies.
    private const float HisFinalPose = 170.9f;
    private const float HerFinalPose = 178.6f;

    private const string Icon = "Pictures/Icon.png";

    /// <summary>
    /// The name becomes part of the file name, as in TitleTablet.webp.
    /// </summary>
    private static readonly (string Shape, int Width, int Height)[] Shapes =
        [("Tablet", 1600, 1200), ("Regular", 1920, 1080), ("Wide", 2340, 1080)];

    // The same title, for the reminder and for a share.
    private static readonly (string Picture, int Width, int Height)[] Others =
        [(NotificationManagerMain.Picture, 480, 360), (SocialManager.SharePicture, 1200, 675)];

    public override string Name => "title";

    /// <summary>
    /// Lists the very paths that Build writes, so a picture added to one must be added to the
    /// other.
    /// </summary>
    public override IEnumerable<string> Photographs =>
        [.. Shapes.Select(shape => $"Pictures/Title{shape.Shape}.webp"), .. Others.Select(other => other.Picture), Icon];

    public override void Build(string assets, Action<double> progress)
    {
        Directory.CreateDirectory(Path.Combine(assets, "Pictures"));
        using var typeface = SKTypeface.FromFile(Path.Combine(assets, "Fonts", "InterDisplay-ExtraBold.otf"));
        var logo = new Logo(typeface);
        using var portraits = new Portraits();
        // Both portraits come from the same studio, one after the other, and stay alive until the
        // last title is drawn.
        using var her = portraits.Take(ClothesManager.Seravin, Animations.Halvorine, HerFinalPose);
        using var him = portraits.Take(ClothesManager.Dumaro, Animations.Cindrovel, HisFinalPose);

        foreach (var (shape, width, height) in Shapes)
            Save(
                Path.Combine(assets, $"Pictures/Title{shape}.webp"),
                width,
                height,
                canvas => new TitlePicture(canvas, width, height).Draw(logo, her, him));
        foreach (var (picture, width, height) in Others)
        {
            string file = Path.Combine(assets, picture);
            // These paths come from other classes and may name another folder, so it is created
            // here.
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            Save(file, width, height, canvas => new TitlePicture(canvas, width, height).Draw(logo, her, him));
        }

        progress(0.8);
        Save(Path.Combine(assets, Icon), 256, 256, canvas => logo.DrawIcon(canvas, 256));
    }

    private static void Save(string file, int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            // Starts from full transparency, which remains outside the icon's rounded tile.
            canvas.Clear();
            draw(canvas);
        }

        // The match is case-sensitive, and any other extension is written as WebP.
        var format = Path.GetExtension(file) switch
        {
            ".png" => SKEncodedImageFormat.Png,
            ".jpg" => SKEncodedImageFormat.Jpeg,
            _ => SKEncodedImageFormat.Webp,
        };
        using var data = bitmap.Encode(format, 95);
        File.WriteAllBytes(file, data.ToArray());
    }
}

/*
 * Plays the game on a table set, a floor set and a Christmas set in turn, and writes the clips
 * taken on each as animated WebP. Film is lazy: the camera moves, the game advances and a frame is
 * drawn as the writer asks for it. A clip must therefore be written out before the next one starts
 * on the same set, and before that set is disposed. Sway and Scan differ in how they steer the
 * camera from the part of the clip that has passed.
 */
using Dovrenna.Engine;
using Dovrenna.Game.Stage;
using Dovrenna.Workshop.Pictures;
using SkiaSharp;
using static Dovrenna.Workshop.Title.Brush;

namespace Dovrenna.Workshop.AR;

/// <summary>Films the clips of the AR and Christmas dialogs, and the table-mode picture. Run it after the room and the dancers.</summary>
public sealed class VideosJob : AssetJob
{
    // Parts of a scan tutorial: the surface is found, the camera comes to rest, the player clicks.
    private const float Found = 0.14f;
    private const float Resting = 0.42f;
    private const float Clicked = 0.54f;

    private const string TableModePicture = "Pictures/TableMode.webp";

    public override string Name => "videos";

    public override IEnumerable<string> Photographs => [TableModePicture];

    public override void Build(string assets, Action<double> progress)
    {
        var painter = new Painter();
        void Save(string name, IEnumerable<SKImage> frames) =>
            AnimatedWebp.Write(Path.Combine(assets, "Videos", $"{name}.webp"), frames, FilmSet.FramesPerSecond, quality: 55);

        using (var table = new FilmSet(ARMode.Table))
        {
            // Taken before the scan below, which starts scanning afresh on this same set.
            SavePicture(table, Path.Combine(assets, TableModePicture));
            Save("TableARPreview", Sway(table, seconds: 4, degrees: 10));
            Save("SmallCharactersScanningTutorial02", Scan(table, painter, sweep: 12));
        }

        progress(0.3);
        using (var floor = new FilmSet(ARMode.FullSize))
        {
            Save("ARPreview", Sway(floor, seconds: 4, degrees: 8));
            Save("360ARPreview", Sway(floor, seconds: 5, degrees: 45));
            Save("CalibrationFullSizeAndroid_moreColor", Scan(floor, painter, sweep: 14));
            Save("BigCharactersScanningTutorial", Scan(floor, painter, sweep: -9));
        }

        progress(0.8);
        using var christmas = new FilmSet(ARMode.FullSize, christmas: true);
        Save("XMASClothesPreview", Sway(christmas, seconds: 3, degrees: 10));
        Save("XMASClothesPreviewShort", Sway(christmas, seconds: 1.5f, degrees: 0));
    }

    /// <summary>
    /// One whole sine wave, so the last frame leads back into the first. With 48 frames and 10
    /// degrees, frame 12 stands at 10, frame 24 at 0 and frame 36 at -10; 0 degrees keeps the
    /// camera still.
    /// </summary>
    private static IEnumerable<SKImage> Sway(FilmSet set, float seconds, float degrees) =>
        set.Film(seconds, scale: 1, passed => set.Camera.Orbit = degrees * MathF.Sin(passed * MathF.Tau));

    private static IEnumerable<SKImage> Scan(FilmSet set, Painter painter, float sweep)
    {
        bool placed = false;
        // Runs as soon as Scan is called, ahead of the first frame, so the clip opens with the
        // surface not yet found.
        set.Rescan();

        // These play small, beside the scan.
        return set.Film(seconds: 5, scale: 0.6875f, Direct, (canvas, passed) => DrawPointer(canvas, painter, passed));

        void Direct(float passed)
        {
            // Falls smoothly from 1 to 0 as the camera comes to rest. Halfway, at 0.21, a sweep of
            // 12 leaves an orbit of 6 and a pan of -9, so the view swings against the camera's own
            // movement.
            float left = 1 - Maths.SmoothStep(0, Resting, passed);
            (set.Camera.Orbit, set.Camera.Pan, set.Camera.IsOriented) = (sweep * left, -1.5f * sweep * left, passed >= Found);
            // Clicks on the first frame past the mark, which is frame 33 of 60, at 0.55; the flag
            // keeps later frames from placing the stage again.
            if (passed >= Clicked && !placed)
                set.Click();
            placed = passed >= Clicked;
        }
    }

    private static void DrawPointer(SKCanvas canvas, Painter painter, float passed)
    {
        if (passed is < Resting or > Clicked + 0.07f)
            return;

        // In full-size coordinates, whatever the size of the clip, because Film scales the canvas
        // before it calls the decoration.
        var tip = new SKPoint(FilmSet.Width / 2, FilmSet.Height * 0.75f);
        // The ring starts at 0.50 and reaches its radius of 70 at 0.61, just as it has faded out.
        float ripple = Maths.InverseLerp(Clicked - 0.04f, Clicked + 0.07f, passed);
        canvas.DrawCircle(tip, 70 * ripple, Flat(SKColors.White.Faded(1 - ripple)).Stroked(6));

        // The hand comes in from 70 to the right and 35 below, and reaches the tip at 0.50, a
        // little before the click.
        float away = 70 * (1 - Maths.SmoothStep(Resting, Clicked - 0.04f, passed));
        var hand = SKRect.Create(tip.X - 20 + away, tip.Y - 4 + away / 2, 60, 60);
        painter.DrawIcon(canvas, "pointer", hand, Game.UI.Palette.Night, filled: true);
        painter.DrawIcon(canvas, "pointer", hand, Game.UI.Palette.Amber);
    }

    private static void SavePicture(FilmSet set, string file)
    {
        using var picture = SKSurface.Create(new SKImageInfo(960, 540));
        var card = new SKRoundRect(new SKRect(4, 4, 956, 536), 30);
        // The clip is lifted again before the border is drawn, or it would cut off the outer half
        // of the stroke. The inset of 4 leaves room for the 3 that lie outside the card.
        picture.Canvas.Save();
        picture.Canvas.ClipRoundRect(card, antialias: true);
        set.Shoot(picture.Canvas, card.Rect);
        picture.Canvas.Restore();
        picture.Canvas.DrawRoundRect(card, Flat(Violet).Stroked(6));
        using var image = picture.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Webp, 90);
        File.WriteAllBytes(file, data.ToArray());
    }
}

/*
 * Lays the game's dialogs out on sheets of two columns by nine rows, one set of sheets for each
 * pair of screen shape and language. Run starts a new game for each pair and cuts the dialogs into
 * pages; Sheet then exhibits them one by one and copies the bottom strip of the screen into a
 * cell.
 */
using SkiaSharp;

namespace Dovrenna.Tour;

/// <summary>Every dialog in every language, on sheets of banners, at both screen shapes.</summary>
internal sealed class DialogsChapter : TourChapter
{
    private const int Columns = 2;
    private const int Rows = 9;

    public override string Name => "dialogs";

    public override void Run(string folder)
    {
        foreach (var (shape, size) in OverlayChapter.Shapes)
        {
            foreach (var language in OverlayChapter.Languages)
            {
                var setup = new DriverSetup { Drawing = true, WindowSize = size, FramesPerSecond = 20 };
                using var game = GameDriver.ReturningPlayer(setup, SavedPlayer.Experienced().Speaking(language));
                game.DismissDialogs();

                // Drawing the stage behind a thousand banners would take minutes.
                game.Hub.workCamera.CullingMask = 0;
                // A page holds 18 dialogs, so 40 of them would give files 1 to 3, the last with
                // four banners.
                foreach (var (page, dialogs) in game.EveryDialog().Chunk(Columns * Rows).Index())
                    File.WriteAllBytes(Path.Combine(folder, $"{shape}-{language}-{page + 1}.png"), Sheet(game, dialogs).EncodePng());
            }
        }
    }

    private static Texture Sheet(GameDriver game, Notification[] dialogs)
    {
        int width = (int)game.World.Screen.Viewport.Width;
        // Scales a banner height given for a screen 800 wide: at a width of 1280, each unit
        // becomes 1.6 pixels.
        int height = (int)(width * (DialogBanner.Top + 12) / 800);
        var sheet = Texture.Paint(Columns * width, Rows * height, canvas => canvas.Clear(SKColors.Black));
        int stride = width * Texture.BytesPerPixel;
        foreach (var (index, dialog) in dialogs.Index())
        {
            game.Exhibit(dialog, () =>
            {
                var bottomRows = game.Look().Pixels.AsSpan(^(height * stride));
                // Fills a column from top to bottom before the next: dialog 10 goes to column 1,
                // row 1. Cells left over on the last page stay black.
                sheet.SetPixels(index / Rows * width, index % Rows * height, width, height, bottomRows, stride);
            });
        }

        return sheet;
    }
}

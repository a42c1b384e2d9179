/*
 * Checks which window and fullscreen sizes are offered for a display, and how they are applied.
 * Load puts the manager, the overlay and the selector on one owner in a bare Rig, without the rest
 * of the game. The display size has to be set before Load, as the lists are made to fit it.
 */
namespace Dovrenna.Tests;

public class ResolutionTests
{
    [Theory]
    [InlineData(1920, 1080, "800x450 1280x720 1400x788", "800x450 960x540 1280x720 1400x788 1920x1080")]
    [InlineData(1280, 800, "800x450", "800x500 1280x800")]
    [InlineData(960, 540, "700x400", "960x540")]
    public void The_lists_fit_the_display_and_the_window_is_left_alone(int width, int height, string windowed, string fullScreen)
    {
        using var rig = new Rig(new DriverSetup { WindowSize = (700, 400) });
        rig.Window.DisplaySize = (width, height);
        var manager = Load(rig);

        // Fullscreen sizes take the shape of the display: at 1280x800 the 800x450 entry becomes
        // 800x500.
        Assert.Equal((windowed, fullScreen), (Spell(manager.WindowedResolutions), Spell(manager.FullscreenResolutions)));
        Assert.Equal((700, 400), rig.Window.Size);

        manager.ToggleFullscreen();
        Assert.Equal(((width, height), true), (rig.Window.Size, rig.Window.IsFullScreen));
        manager.ToggleFullscreen();
        // Back in the window, the next size is the first of the list, also when that list has a
        // single entry.
        Assert.Equal(0, manager.SetNextResolution());
        Assert.Equal(manager.WindowedResolutions[0], manager.WindowSize);
    }

    [Fact]
    public void The_developers_picker_marks_the_present_size_and_applies_a_clicked_one()
    {
        using var rig = new Rig();
        Load(rig);
        rig.Step(2);
        Assert.Equal(["Select Resolution", "Fullscreen", "800x450", "1280x720*", "1400x788", "Get Current Resolution"], rig.VisibleTexts());

        // Turns 78 pixels from one edge of the 720 high window into the distance from the opposite
        // edge, which hits the 800x450 row.
        rig.ClickAt(new Vector2(100, 720 - 78));
        rig.Step();
        Assert.Equal((800, 450), rig.Window.Size);
    }

    private static ResolutionManager Load(Rig rig)
    {
        rig.Load(scene =>
        {
            var owner = scene.Add("Settings", Tags.Settings);
            owner.Add(new ResolutionManager());
            owner.Add(new ImmediateOverlay());
            owner.Add(new ResolutionSelector());
        });
        return rig.Find<ResolutionManager>();
    }

    /// <summary>
    /// The casts cut off fractions, so a height of 787.5 would be spelled 787 and miss the expected
    /// 788.
    /// </summary>
    private static string Spell(List<Vector2> sizes) => string.Join(' ', sizes.Select(size => $"{(int)size.X}x{(int)size.Y}"));
}

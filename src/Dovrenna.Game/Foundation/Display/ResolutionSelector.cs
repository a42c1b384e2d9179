/*
 * Draws a column of buttons anew in each frame and passes a click straight to the
 * ResolutionManager, or draws nothing if there is none.
 */
namespace Dovrenna.Game.Foundation;

/// <summary>A developer's list of the window's sizes, as buttons. It needs an <see cref="ImmediateOverlay"/> on its object.</summary>
public sealed class ResolutionSelector : GameComponent
{
    private const float RowHeight = 28;

    private ImmediateOverlay overlay = null!;
    private ResolutionManager? manager;
    private int rows;

    protected override void Start()
    {
        overlay = Owner.Require<ImmediateOverlay>();
        manager = FindOptional<ResolutionManager>(Tags.Settings);
    }

    protected override void Update()
    {
        if (manager is null)
            return;

        rows = 0;
        // Mode and list are read once, before the toggle button. Should that button change the
        // mode, the rest of this pass still pairs each index with the list it came from.
        bool fullScreen = Screen.Window.IsFullScreen;
        var sizes = manager.CurrentList;
        overlay.Label(NextRow(), "Select Resolution");
        if (overlay.Button(NextRow(), fullScreen ? "Windowed" : "Fullscreen"))
            manager.ToggleFullscreen();
        for (int index = 0; index < sizes.Count; index++)
        {
            if (overlay.Button(NextRow(), Caption(sizes[index], manager)))
                manager.SetResolution(index, fullScreen);
        }

        if (overlay.Button(NextRow(), "Get Current Resolution"))
            Log.Info($"Display resolution is {Screen.Window.Size.Width}x{Screen.Window.Size.Height}");
    }

    private static string Caption(Vector2 size, ResolutionManager manager) =>
        $"{(int)size.X}x{(int)size.Y}{(size == manager.WindowSize ? "*" : "")}{(size == manager.NativeSize ? " (native)" : "")}";

    /// <summary>
    /// Each call claims a row, so calls must follow the order on screen. Tops run 10, 38, 66, and a
    /// height of 25 leaves gaps of 3.
    /// </summary>
    private Rect NextRow() => new(20, 10 + RowHeight * rows++, 200, RowHeight - 3);
}

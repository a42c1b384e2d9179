/*
 * Builds the lists of sizes for windowed and full-screen mode, then moves the window between them.
 * Awake must store the display size before InitResolutions runs, since both lists are derived from
 * it. Each mode keeps its own index, and both the step to the next size and the toggle go through
 * SetResolution, which stores the index and resizes the window. On macOS, leaving full screen also
 * starts a routine that applies the size again after the window has changed.
 */
namespace Dovrenna.Game.Foundation;

/// <summary>Lists the sizes that the real window can take, and switches between them when the player asks.</summary>
public sealed class ResolutionManager : GameComponent
{
    // A window may cover this much of the display.
    private const float LargestShare = 0.8f;
    private const float SecondsToWaitForResize = 5;

    public bool FixedAspectRatio = true;
    public float TargetAspectRatio = 16 / 9f;
    public float WindowedAspectRatio = 16 / 9f;

    /// <summary>The widths on offer.</summary>
    public int[] resolutions = [800, 1280, 1400, 1920, 3840];

    public (int Width, int Height) DisplayResolution;
    public List<Vector2> WindowedResolutions = [];
    public List<Vector2> FullscreenResolutions = [];
    public int currWindowedRes;
    public int currFullscreenRes;
    public bool resolutionWasChangedWithGamepad;

    /// <summary>The mode that was last asked for.</summary>
    public bool fullScreen;

    public Vector2 WindowSize => new(Window.Size.Width, Window.Size.Height);

    public Vector2 NativeSize => new(DisplayResolution.Width, DisplayResolution.Height);

    /// <summary>The sizes of the mode that the window is in.</summary>
    public List<Vector2> CurrentList => Window.IsFullScreen ? FullscreenResolutions : WindowedResolutions;

    private IWindow Window => Screen.Window;

    public int CurrentResolution() => Window.IsFullScreen ? currFullscreenRes : currWindowedRes;

    public int SetNextResolution()
    {
        // Wraps round at the end: with three sizes, index 2 leads to 0. The lists must be built
        // first, because an empty one makes this a division by zero.
        int next = (CurrentResolution() + 1) % CurrentList.Count;
        SetResolution(next, Window.IsFullScreen);
        return next;
    }

    public void ToggleFullscreen() => SetFullscreen(!Window.IsFullScreen);

    /// <summary>
    /// Each mode returns to its own last index, so toggling there and back restores the earlier
    /// choice.
    /// </summary>
    public void SetFullscreen(bool fullscreen) => SetResolution(fullscreen ? currFullscreenRes : currWindowedRes, fullscreen);

    public void SetResolution(int index, bool fullscreen)
    {
        // The index belongs to the list of the requested mode, not of the present one. An index
        // outside it throws here, before anything has changed.
        var size = (fullscreen ? FullscreenResolutions : WindowedResolutions)[index];
        (fullscreen ? ref currFullscreenRes : ref currWindowedRes) = index;
        // Read before the resize, which can change the mode that the window reports.
        bool leavesFullScreen = Window.IsFullScreen && !fullscreen;
        Log.Info($"Setting resolution to {(int)size.X}x{(int)size.Y}");
        Window.Resize((int)size.X, (int)size.Y, fullscreen);
        fullScreen = fullscreen;

        // A wait left from an earlier change could otherwise wake up and put its older size over
        // this one.
        StopRoutines();
        if (OperatingSystem.IsMacOS() && leavesFullScreen)
            StartRoutine(ResizeAgainOnceWindowed(size));
    }

    public void printResolution() => Log.Info($"Current res: {Window.Size.Width}x{Window.Size.Height}");

    /// <summary>Builds both lists. The window stays as it is: only the player changes it.</summary>
    public void InitResolutions()
    {
        var display = NativeSize;
        float windowedAspect = FixedAspectRatio ? TargetAspectRatio : WindowedAspectRatio;
        int[] widths = [.. resolutions.Where(width => width < LargestShare * display.X)];

        // The height needs its own limit on very wide displays: at 2560x1080 with a 16:9 window,
        // width 1920 passes the limit of 2048, but its height of 1080 fails the limit of 864.
        WindowedResolutions = [.. widths.Select(width => Sized(width, windowedAspect)).Where(size => size.Y < LargestShare * display.Y)];
        if (WindowedResolutions.Count == 0)
            WindowedResolutions.Add(WindowSize);

        // These sizes follow the shape of the display, whatever the windowed aspect is. The native
        // size is added last, so this list cannot end up empty.
        List<Vector2> full = [.. widths.Select(width => Sized(width, display.X / display.Y)), display];
        // Integer division keeps whole pixels. A 1920x1080 display gains 960x540, while at
        // 2560x1440 the half, 1280x720, is already listed.
        var half = new Vector2(DisplayResolution.Width / 2, DisplayResolution.Height / 2);
        if (half.X > resolutions[0] && !full.Contains(half))
            full.Add(half);
        FullscreenResolutions = [.. full.OrderBy(size => size.X)];

        currWindowedRes = StartingIndex(WindowedResolutions);
        currFullscreenRes = StartingIndex(FullscreenResolutions);
        fullScreen = Window.IsFullScreen;
    }

    protected override void Awake()
    {
        DisplayResolution = Window.DisplaySize;
        InitResolutions();
    }

    private static Vector2 Sized(int width, float aspect) => new(width, MathF.Round(width / aspect));

    /// <summary>
    /// The window's size is looked up only in the list of its present mode. The other list, or a
    /// size that is not listed, starts at the last entry.
    /// </summary>
    private int StartingIndex(List<Vector2> sizes) =>
        sizes == CurrentList && sizes.IndexOf(WindowSize) is >= 0 and var index ? index : sizes.Count - 1;

    // macOS animates its way out of full screen, and ends at the size that the window had before.
    private IEnumerable<Wait> ResizeAgainOnceWindowed(Vector2 wanted)
    {
        // Unscaled time lets the deadline pass even while a pause holds the time scale at zero.
        double deadline = Time.UnscaledElapsed + SecondsToWaitForResize;
        yield return Wait.Frame;
        yield return Wait.Frame;
        var before = WindowSize;
        yield return Wait.Until(() => WindowSize != before || Time.UnscaledElapsed >= deadline);
        if (WindowSize == before)
        {
            Log.Info("End waiting");
            yield break;
        }

        Log.Info($"Resize! {Window.Size.Width}x{Window.Size.Height}");
        // Keeps the mode that the window has by now, so a late wake-up does not switch it.
        Window.Resize((int)wanted.X, (int)wanted.Y, Window.IsFullScreen);
    }
}

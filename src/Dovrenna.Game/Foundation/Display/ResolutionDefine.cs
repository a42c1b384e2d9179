namespace Dovrenna.Game.Foundation;

/// <summary>Settles the frame rate and the logical screen size once the first, slow frames are over.</summary>
public sealed class ResolutionDefine : GameComponent
{
    /// <summary>Seconds until the next check.</summary>
    public float resolutionCounter = 2;

    public bool force_60_fps;

    /// <summary>The frame rate when 60 is not forced.</summary>
    public int targetFPS = 40;

    /// <summary>No more checks until a change is asked for.</summary>
    public bool disable;

    /// <summary>Shows the applied frame rate, for developers.</summary>
    public Label? text;

    public Vector2 screenSize;
    public bool forceScreenSize;
    public bool setup;

    private GameController gameController = null!;

    private bool OnPhone => gameController.currentPlatform is CurrentPlatform.Android or CurrentPlatform.IOS;

    public void ChangeVsync()
    {
        force_60_fps = !force_60_fps;
        disable = false;
    }

    public void ChangeVsyncUp() => ChangeTarget(1);

    public void ChangeVsyncDown() => ChangeTarget(-1);

    protected override void Start()
    {
        gameController = Find<GameController>(Tags.GameController);
        forceScreenSize = OnPhone;
    }

    protected override void Update()
    {
        if (disable || !Countdown.RunOut(ref resolutionCounter, Time.Delta))
            return;

        bool knownSize = Screen.Width is 1280 or 1136 or 1024 || Screen.Height == 1136;
        if (forceScreenSize && !knownSize && !gameController.settings.force1080p)
            Screen.SetSize(1280, 720);
        screenSize = Screen.Size;
        setup = true;
        ApplyFrameRate();
        disable = OnPhone;
        resolutionCounter = 4;
    }

    private void ApplyFrameRate()
    {
        if (force_60_fps && Screen.TargetFrameRate == 60)
            return;

        Screen.VSyncCount = force_60_fps ? 1 : 0;
        Screen.TargetFrameRate = force_60_fps ? 60 : targetFPS;
        text?.Text = $"TargetFrameRate = {Screen.TargetFrameRate}, vSyncCount = {Screen.VSyncCount}";
    }

    private void ChangeTarget(int step)
    {
        targetFPS += step;
        disable = false;
    }
}

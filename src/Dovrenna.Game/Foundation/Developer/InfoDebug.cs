/*
 * Keeps a label filled with live figures and gives the debug buttons their handlers. Start finds
 * the label, the hub and the other objects, and the handlers that go through gameController rely
 * on that. Each Update measures the frame rate, renews the size text on a timer and rebuilds the
 * label, and LateUpdate then clears the extra text.
 */
namespace Dovrenna.Game.Foundation;

/// <summary>Writes the screen size and the frame rate on its object's label, and holds the handlers of the debug buttons.</summary>
public sealed class InfoDebug : GameComponent
{
    private const float SecondsBetweenSizeChecks = 5;

    /// <summary>By <see cref="ImageResolution"/>.</summary>
    private static readonly (int Width, int Height)[] Sizes = [(1136, 640), (1600, 900), (1920, 1080)];

    public Label text = null!;

    /// <summary>Appended to the label, for this frame only.</summary>
    public string textToShow = "";

    public int m_frameCounter;
    public float m_timeCounter;
    public float m_lastFramerate;

    /// <summary>Seconds over which the frame rate is measured.</summary>
    public float m_refreshTime = 1;

    public string resolution = "";
    public float resolutionCounter;
    public CameraControl cameraControl = null!;
    public GameController gameController = null!;
    public ResolutionDefine resolutionDefine = null!;
    public ImageResolution imageResolution;

    /// <summary>
    /// The order must match Sizes, since SwitchResolution uses the value as an index into it.
    /// </summary>
    public enum ImageResolution { resolution640p, resolution900p, resolution1080p }

    /// <summary>
    /// Adds to the delay before the choreography starts, so repeated calls add up and a negative
    /// time shortens it.
    /// </summary>
    public void ChangeCanvasMenuCounter(float time) => gameController.gameplayManager.choreographyStartDelay += time;

    /// <summary>
    /// Steps to the next size and wraps: from 0 it goes to 1600x900, and from 2, (2 + 1) % 3 gives
    /// 0, which is 1136x640. The recorder's buffer is destroyed before the size changes. The label
    /// may show the old size until the next size check.
    /// </summary>
    public void SwitchResolution()
    {
        gameController.playvaultRecorder.DestroyBuffer();
        imageResolution = (ImageResolution)(((int)imageResolution + 1) % Sizes.Length);
        var (width, height) = Sizes[(int)imageResolution];
        Screen.SetSize(width, height);
    }

    public void SendMemoryWarning() => gameController.memoryManager.ReceivedMemoryWarning();

    public void ResetContent()
    {
        gameController.gameplayManager.ResetStartScores01();
        gameController.contentManager.ResetForFirstTimeUse();
    }

    public void HasCameraPermission() => Log.Info($"Camera permission:{Platform.Permissions.IsGranted(Permission.Camera)}");

    public void TestInternetNotifications(bool clicked)
    {
        Log.Info($"TestInternetNofication, clicked:{clicked}");
        if (gameController.notificationManager is null)
            Log.Info("NotificationManager = null");
    }

    public void ResetExtentedTracking()
    {
    }

    public void HideGui()
    {
    }

    protected override void Start()
    {
        text = Owner.Require<Label>();
        cameraControl = Find<CameraControl>(Tags.MenuCamera);
        gameController = Find<GameController>(Tags.GameController);
        resolutionDefine = Find<ResolutionDefine>(Tags.Settings);
    }

    protected override void Update()
    {
        MeasureFrameRate();
        if (Countdown.RunOut(ref resolutionCounter, Time.Delta))
            (resolution, resolutionCounter) = ($"{Screen.Width}x{Screen.Height}", SecondsBetweenSizeChecks);
        text.Text = FormattableString.Invariant($"{resolution} fps : {m_lastFramerate}Vsync: {Screen.VSyncCount}{textToShow}");
    }

    /// <summary>
    /// Runs after Update has used the text, so a caller has to set textToShow again in each frame
    /// in which it should show.
    /// </summary>
    protected override void LateUpdate() => textToShow = " ";

    // In real time: game time stands still in a pause, whose frames would all be counted into one second.
    private void MeasureFrameRate()
    {
        if (m_timeCounter < m_refreshTime)
        {
            m_timeCounter += Time.UnscaledDelta;
            m_frameCounter++;
            return;
        }

        // The frame that gets here is not counted itself. With 50 frames that took 1 second in
        // all, the next call writes 50 and starts again from zero; until then the label keeps the
        // previous rate.
        m_lastFramerate = m_frameCounter / m_timeCounter;
        (m_frameCounter, m_timeCounter) = (0, 0);
    }
}

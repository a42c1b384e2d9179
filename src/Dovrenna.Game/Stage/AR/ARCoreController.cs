/*
 * Drives AR frame by frame. Start prepares the session, Setup later supplies the game objects, and
 * Update checks for errors and light first, then either waits for tracking or follows the planes.
 * After that it runs Aim during a scan and WatchAnchor otherwise, so a lost anchor is not noticed
 * while the player is scanning. Update does nothing but finish a pending hiding of planes while
 * the game controller says that AR is off.
 */
namespace Dovrenna.Game.Stage;

/// <summary>Works the AR session: shows its planes, watches its tracking and light, and places the stage where the player aims.</summary>
public sealed partial class ARCoreController : GameComponent
{
    private const int LostTrackingSleepSeconds = 15;
    private const float QuitDelay = 0.5f;
    private const float PlaneHidingDelay = 2;

    /// <summary>The camera that the session poses.</summary>
    public required Camera FirstPersonCamera;

    /// <summary>Copied for every plane that is found.</summary>
    public required PlaneVisual planeTemplate;

    public required Label toast;
    public SceneObject? SearchingForPlaneUI;
    public ARCoreSession arCoreSession = null!;

    /// <summary>Unknown until AR is first switched on.</summary>
    public GameController? gameController;

    public ARManager? aRManager;
    public SceneObject? stage;
    public SceneObject? menu3D;

    public readonly List<DetectedPlane> m_NewPlanes = [];
    public readonly List<DetectedPlane> m_AllPlanes = [];
    public readonly List<SceneObject> planes = [];
    /// <summary>
    /// Also decides whether planes found later start out visible.
    /// </summary>
    public bool showPlanes;
    public bool forceShowPlanesFalse;
    public float showPlanesBugCounter;

    public ARAnchor? anchor;
    /// <summary>
    /// The state seen at the last look, so that WatchAnchor acts on changes only.
    /// </summary>
    public TrackingState anchorTrackingState;
    public int trackingLostCount;
    public LostTrackingReason lostTrackingReason;
    public bool m_IsQuitting;

    private IARSession Session => arCoreSession.Session;

    private bool ShowsDebugInfo => gameController is { showDebugInfo: true };

    public void Setup()
    {
        gameController = Find<GameController>(Tags.GameController);
        stage = gameController.stageTransform.Owner;
        menu3D = gameController.realMenu.Owner;
        // A label from the menu manager takes precedence over the one set on this component.
        lightInfoText = gameController.menuManager.showLightInformationText ?? lightInfoText;
        DefineARManager();
    }

    /// <summary>
    /// Keeps a manager already found, so it can be called repeatedly.
    /// </summary>
    public void DefineARManager() => aRManager ??= Find<ARManager>(Tags.ARManager);

    public void ActivateARMode(bool activate)
    {
        arCoreSession.Enabled = activate;
        // Update returns early once AR is off, so nothing else here would take the message away.
        if (!activate)
            SearchingForPlaneUI?.SetActive(false);
        Log.Info($"ARCore activated:{activate}");
    }

    public void ShowPlanes(bool show)
    {
        showPlanes = show;
        // Destroyed planes are dropped first, so that the loop touches living ones only.
        planes.RemoveAll(plane => plane.IsDestroyed);
        foreach (var plane in planes)
            plane.SetActive(show);
        detectionPlane.Owner.Require<MeshRenderer>().Enabled = ShowsDebugInfo;
        if (!show)
            target.SetActive(false);
    }

    /// <summary>
    /// Asks for a second hiding after two seconds, which Update carries out. It catches planes that
    /// were shown again in the meantime.
    /// </summary>
    public void ForceShowPlanesFalse() => (forceShowPlanesFalse, showPlanesBugCounter) = (true, PlaneHidingDelay);

    protected override void Start()
    {
        arCoreSession = Find<ARCoreSession>(Tags.ARCoreSession);
        Screen.TargetFrameRate = 30;
        Session.Config.EstimatesLight = true;
        // A mask has one bit for each layer, so the ray in Aim meets this layer and no other.
        layerMask = 1 << Layers.CustomPlaneIndicator;
        detectionPlane.Owner.SetActive(false).Require<MeshRenderer>().Enabled = false;
    }

    protected override void Update()
    {
        if (forceShowPlanesFalse && Countdown.RunOut(ref showPlanesBugCounter, Time.Delta))
        {
            ShowPlanes(false);
            forceShowPlanesFalse = false;
        }

        // An unknown game controller does not match this pattern, so the session is already
        // watched before Setup has run.
        if (gameController is { arModeOn: false })
            return;

        // The result is not needed here: Aim looks at the counter itself.
        Countdown.RunOut(ref touchTrackingCounter, Time.Delta);
        _QuitOnConnectionErrors();
        CheckLowLight();
        UpdateLight();
        if (Session.Status != SessionStatus.Tracking)
        {
            WaitForTracking();
            return;
        }

        // Players hardly touch the screen while they watch, so the device must not fall asleep.
        // Without tracking, WaitForTracking lets it sleep again after 15 seconds.
        Screen.SleepTimeout = Screen.NeverSleep;
        FollowPlanes();
        if (scanning)
            Aim();
        else
            WatchAnchor();
    }

    private void WaitForTracking()
    {
        Screen.SleepTimeout = LostTrackingSleepSeconds;
        // The hint to search for planes would mislead while the session is failing or the game is
        // about to end.
        if (!m_IsQuitting && Session.Status.IsValid())
            SearchingForPlaneUI?.SetActive(true);

        var reason = Session.Status == SessionStatus.LostTracking ? Session.LostTrackingReason : LostTrackingReason.None;
        // Logged when the reason changes, not in each frame that tracking stays lost.
        if (reason != LostTrackingReason.None && reason != lostTrackingReason)
            Log.Info($"LostTrackingReason:{reason}");
        lostTrackingReason = reason;
    }

    private void FollowPlanes()
    {
        Session.GetPlanes(m_NewPlanes, onlyNew: true);
        foreach (var plane in m_NewPlanes)
        {
            var visual = planeTemplate.Owner.Clone(Transform);
            visual.Require<PlaneVisual>().Initialize(plane);
            planes.Add(visual.SetActive(showPlanes));
        }

        Session.GetPlanes(m_AllPlanes, onlyNew: false);
        // The hint stays until at least one plane is being tracked. Planes that are known but not
        // tracked do not count.
        SearchingForPlaneUI?.SetActive(!m_AllPlanes.Exists(static plane => plane.TrackingState == TrackingState.Tracking));
    }

    private void WatchAnchor()
    {
        if (anchor is null)
            return;

        bool tracked = anchor.TrackingState == TrackingState.Tracking;
        // Compares only tracked with not tracked, so a change between two untracked states is
        // passed over. The calibrate button appears on a loss and goes again when tracking
        // returns.
        if (tracked != (anchorTrackingState == TrackingState.Tracking))
        {
            gameController?.uiSetup.ShowTapCalibrateButton(!tracked);
            if (!tracked)
            {
                Log.Info("Anchor tracking lost");
                // Counted up before the comparison: the first loss makes 1 and reports
                // "TrackingLostOnce", while the second and later ones report the other name.
                Report(++trackingLostCount == 1 ? "TrackingLostOnce" : "TrackingLostMoreThanOnce");
            }
        }

        anchorTrackingState = anchor.TrackingState;
    }

    private void _QuitOnConnectionErrors()
    {
        if (m_IsQuitting || !Session.Status.IsError())
            return;

        _ShowAndroidToastMessage(Session.Status == SessionStatus.ErrorPermissionNotGranted
            ? "Camera permission is needed to run this application."
            : "ARCore encountered a problem connecting.  Please start the app again.");
        // Set before the routine starts, so that the same error in the next frame does not start a
        // second one.
        m_IsQuitting = true;
        StartRoutine(_DoQuit());
    }

    // The game ends before the message could be read to its end, so the log has it too.
    private void _ShowAndroidToastMessage(string message)
    {
        Log.Warning(message);
        toast.Text = message;
        toast.Owner.SetActive(true);
    }

    private IEnumerable<Wait> _DoQuit()
    {
        // Unscaled time passes even when the game's time is stopped, so the game still ends.
        yield return Wait.UnscaledSeconds(QuitDelay);
        World.Quit();
    }

    /// <summary>
    /// Before the game controller is known, reports are dropped.
    /// </summary>
    private void Report(string name) => gameController?.usageReportManager.ReportToVantorAnalytics(name);
}

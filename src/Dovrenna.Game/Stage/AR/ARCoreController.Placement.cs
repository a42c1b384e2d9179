/*
 * Lets the player aim at a surface and tap to set the stage down there. While scanning is true,
 * Update calls Aim in each tracked frame: FollowSessionHit moves detectionPlane to the session's
 * latest hit, a second ray against that layer finds the spot, and CheckSpeakerDistance decides
 * whether it may be used. A tap on a good spot goes to PlaceStage, which anchors the stage and
 * ends the scan through StopScanning. The marker targetBlue is active just while the spot is
 * usable.
 */
namespace Dovrenna.Game.Stage;

// The scan: aiming at a surface, and setting the stage down on it.
public sealed partial class ARCoreController
{
    private const float TapGuardSeconds = 0.5f;
    private const float LongestAim = 10;
    private const float TableMarkerScale = 0.2f;

    /// <summary>For developers: marks the session's own hit.</summary>
    public required SceneObject target;

    /// <summary>Marks where the stage will stand.</summary>
    public required SceneObject targetBlue;

    /// <summary>A wide collider at the height of the last hit, so that the marker glides on where the session has no hit.</summary>
    public required Transform detectionPlane;

    /// <summary>For developers: tells whether a scan runs.</summary>
    public Label? text;

    public int layerMask;
    public bool scanning;
    /// <summary>
    /// Stays true from a scan's first hit until the next scan starts, so that a frame without a hit
    /// can still aim at detectionPlane.
    /// </summary>
    public bool hitOccured;
    public TrackableHit lastHit;
    public bool speakerOutofBounds;

    /// <summary>Seconds for which taps are still ignored: the one that started the scan must not end it.</summary>
    public float touchTrackingCounter;

    public bool groundFoundReported;
    public bool tableFoundReported;

    /// <summary>
    /// Parent of the stage once it is placed. Replaced with each new placement.
    /// </summary>
    private SceneObject? anchorObject;

    private ARMode Mode => aRManager?.aRMode ?? ARMode.None;

    public void StartStopScanning()
    {
        if (scanning)
            StopScanning();
        else
            StartScanning();
    }

    public void StartScanning()
    {
        text?.Text = "Scanning On";
        touchTrackingCounter = TapGuardSeconds;
        Session.Config.FindsPlanes = true;
        scanning = true;
        // Without this, the scan would aim at the plane left from the last one before the session
        // had found anything.
        hitOccured = false;
        FirstPersonCamera.CullingMask = Layers.VisibleMask;
        targetBlue.Scaled(Mode == ARMode.Table ? TableMarkerScale : 1);
        ShowPlanes(true);
        gameController?.uiSetup.ShowTapCalibrateButton(false);
    }

    public void StopScanning()
    {
        Session.Config.FindsPlanes = false;
        text?.Text = "Scanning Off";
        target.SetActive(false);
        targetBlue.SetActive(false);
        ShowPlanes(ShowsDebugInfo);
        // Planes stay visible for developers only. For everyone else they are hidden now and once
        // more after a delay.
        if (!ShowsDebugInfo)
            ForceShowPlanesFalse();
        detectionPlane.Owner.SetActive(false);

        // From now on this camera shows only the room, and the second one draws the stage over it.
        FirstPersonCamera.CullingMask = 0;
        aRManager?.StopScanning();
        scanning = false;
    }

    public void CheckSpeakerDistance(Vector3 hitPosition)
    {
        var limits = gameController!.configurator;
        var eye = FirstPersonCamera.Transform.Position;
        float distance = Vector3.Distance(eye, hitPosition);
        // At full size a spot is refused when it is too far away or too little below the camera.
        // If the minimum height were 1, a camera at 1.5 over a surface at 0.8 would be refused, as
        // 0.7 is too little; this keeps table tops from passing as the floor. On a table only the
        // distance counts.
        speakerOutofBounds = Mode switch
        {
            ARMode.FullSize => distance > limits.maximumSpeakerDistance || eye.Y - hitPosition.Y < limits.minimumHeightForCalibration,
            ARMode.Table => distance > limits.maximumSpeakerDistanceTableMode,
            _ => false,
        };
        if (!speakerOutofBounds)
            aRManager?.ShowChoosePositionMessage();
    }

    private void Aim()
    {
        // Aims at the middle of the width and a quarter of the height: 540 and 480 on a screen of
        // 1080 by 1920.
        var aim = new Vector2(Screen.Width / 2, Screen.Height / 4);
        FollowSessionHit(aim);
        if (!hitOccured)
            return;

        bool meetsSurface = World.Physics.Raycast(FirstPersonCamera.ScreenPointToRay(aim), out var spot, LongestAim, layerMask);
        if (meetsSurface)
            CheckSpeakerDistance(spot.Point);
        if (!meetsSurface || speakerOutofBounds)
        {
            targetBlue.SetActive(false);
            return;
        }

        // The marker was hidden until this frame, so a usable surface has just come into view.
        // That can happen many times in a scan, and ReportSurfaceFound sorts out the repeats.
        if (!targetBlue.ActiveSelf)
            ReportSurfaceFound();
        StandFacingCamera(targetBlue.SetActive(true).Transform, spot.Point);
        if (touchTrackingCounter <= 0 && gameController!.menuEventSystem.TouchInsideSafeZone(true) != MenuEventSystem.NoTap)
            PlaceStage(spot.Point);
    }

    private void FollowSessionHit(Vector2 aim)
    {
        if (!Session.Raycast(aim, out var hit))
        {
            target.SetActive(false);
            return;
        }

        (hitOccured, lastHit) = (true, hit);
        // Only the marker depends on the debug setting. The plane below always follows the hit,
        // because the second ray needs it.
        if (ShowsDebugInfo)
            target.SetActive(true);
        StandFacingCamera(target.Transform, hit.Pose.Position);
        StandFacingCamera(detectionPlane.Owner.SetActive(true).Transform, hit.Pose.Position);
    }

    private void ReportSurfaceFound()
    {
        // Picks the field itself and not its value, so setting it below marks the current mode
        // only. Ground and table are thus each reported once.
        ref bool reported = ref Mode == ARMode.Table ? ref tableFoundReported : ref groundFoundReported;
        if (reported || Mode == ARMode.None)
            return;

        reported = true;
        Report(Mode == ARMode.Table ? "TableFound" : "GroundFound");
        Report("GroundOrTableFound");
    }

    private void PlaceStage(Vector3 spot)
    {
        // The stage leaves the old anchor object first, or destroying that object would take the
        // stage along.
        stage?.Transform.SetParent(null);
        anchorObject?.Destroy();
        // The anchor is made at the session's last hit, while the stage goes to the spot aimed at,
        // which may lie elsewhere on detectionPlane.
        anchor = Session.CreateAnchor(lastHit.Trackable, lastHit.Pose);
        // Gives WatchAnchor its starting point, so that it does not compare the new anchor with
        // the state of the old one.
        anchorTrackingState = anchor.TrackingState;
        anchorObject = Owner.Scene.Add("AR anchor");
        anchorObject.Transform.SetLocal(anchor.Pose.Position, anchor.Pose.Rotation, Vector3.One);
        if (stage is null)
        {
            Log.Info("Stage == null !");
        }
        else
        {
            StandFacingCamera(stage.SetActive(true).Scaled(1).Transform, spot);
            stage.Transform.SetParent(anchorObject.Transform);
            aRManager?.stageConfiguredInAR = true;
        }

        StopScanning();
    }

    private void StandFacingCamera(Transform thing, Vector3 spot)
    {
        thing.Position = spot;
        // The camera's height is replaced by the spot's, so that the thing turns towards the
        // player without tilting.
        thing.LookAt(FirstPersonCamera.Transform.Position with { Y = spot.Y });
    }
}

/*
 * Prepares the main scene for augmented reality: camera settings, on-screen controls, the manager,
 * the session and the markers for found surfaces. BuildAR needs the tagged main camera, the hub's
 * second AR camera and mobile lights, and the HUD with its buttons, all of them made beforehand.
 * It sets the clip planes before it adds the session, whose room camera copies one of them. The
 * session, the virtual room and the room camera start switched off.
 */
namespace Dovrenna.Game.Scenes;

public sealed partial class MainScene
{
    /// <summary>
    /// Shared by the main camera and the room camera, so that both views end at the same distance.
    /// </summary>
    private const float ARFarClip = 100;

    private void BuildAR()
    {
        // Looked up by going through the scene's objects, and it throws if none has the tag, so
        // the camera has to be added before this step.
        var camera = scene.Objects().First(node => node.Tag == Tags.MainCamera).Require<Camera>();
        (camera.NearClip, camera.FarClip, camera.ClearFlags) = (0.05f, ARFarClip, ClearFlags.Color);
        // Clearing depth alone keeps the colours already drawn, so this camera's picture goes on
        // top of them.
        hub.aRSecondCamera.ClearFlags = ClearFlags.Depth;

        // Beneath the AR lights, so that it is gone with them when a stage has a floor of its own.
        hub.shadowPlane = ARMarkers.AddShadowCatcher(hub.mobileLights!);

        var controls = new ARControls(overlay.Hud, platform);
        // Both flashlight buttons call the same toggle. Their actions read hub.aRManager when
        // pressed, not now, so the hub may receive its manager after the buttons are made.
        var manager = AddManager(Tags.ARManager, new ARManager
        {
            activateARModeButton = overlay.Buttons.ActivateAR,
            deactivateARModeButton = overlay.Buttons.DeactivateAR,
            startScanningButton = overlay.Buttons.StartScanning,
            defineTargetbuttonOn = controls.Aim,
            defineTargetbuttonOff = controls.AimIdle,
            flashLigthButtonOn = controls.AddFlashLight("flashlight", () => hub.aRManager.TooglelightOnOff()),
            flashLigthButtonOff = controls.AddFlashLight("flashlight-off", () => hub.aRManager.TooglelightOnOff()),
            arZoomOutTableMode = 5,
            delayBeforeUnloadingLegacyARScene = 10,
            ARCoreInstallationMaxWaitTime = 60,
        });
        // Put on the manager's own object, so the two share its lifetime.
        manager.Owner.Add(new ARCore_Installer());
        Overlay.select_ARCore_Installation_Language = InstallerExample.Add(overlay.Hud);

        // Must stay below the clip plane settings, as the room camera takes its near plane, 0.05,
        // from the main camera.
        AddARSession(camera, controls);
        // One parent for the plane template, both markers and the detection plane, which keeps
        // them together in the scene.
        var markers = scene.Add("AR markers");
        AddManager(Tags.ARCoreController, new ARCoreController
        {
            FirstPersonCamera = camera,
            planeTemplate = ARMarkers.AddPlaneTemplate(markers),
            target = ARMarkers.AddHitMarker(markers),
            targetBlue = ARMarkers.AddPlacementMarker(markers),
            detectionPlane = ARMarkers.AddDetectionPlane(markers),
            SearchingForPlaneUI = controls.Searching,
            toast = controls.Toast,
        });
    }

    // Before the controller, which works with what the session has seen in the same frame.
    private void AddARSession(Camera camera, ARControls controls) => AddManager(Tags.ARCoreSession, new ARCoreSession
    {
        Enabled = false,
        camera = camera,
        room = scene.Add("Virtual room").SetActive(false),
        virtualRoomNotice = controls.VirtualRoomNotice,
        roomCamera = camera.Owner.AddChild("Room camera").Add(new Camera
        {
            Enabled = false,
            Depth = camera.Depth - 1,
            NearClip = camera.NearClip,
            FarClip = ARFarClip,
            CullingMask = 1 << Layers.VirtualRoom,
            ClearFlags = ClearFlags.Color,
            BackgroundColor = Palette.Night,
        }),
    });
}

namespace Dovrenna.Game.Foundation;

// The switch between the orbiting view and augmented reality.
public sealed partial class GameController
{
    /// <summary>The camera of the view without AR.</summary>
    public required Camera workCamera;

    public Transform workCameraTransform = null!;

    /// <summary>The camera that shows the stage now.</summary>
    public Camera playerCamera = null!;

    public Transform playerCameraTransform = null!;
    public Camera menuCamera = null!;

    /// <summary>Found at each switch to AR, and unset before the first.</summary>
    public Camera arCamera = null!;

    public Transform arCameraTransform = null!;
    public required Camera aRSecondCamera;
    public required Transform aRSecondCameraTransform;
    public required Transform aRCameraContentPosition;
    public required Transform aRSecondCameraContentPosition;

    /// <summary>A second place for the dancers to look at.</summary>
    public SceneObject? stageCamera;

    public Transform? stageCameraTransform;

    /// <summary>The root of the stage, which AR hangs on its anchor.</summary>
    public required Transform stageTransform;

    public required Transform noARAnchorTransform;

    /// <summary>All that stands on the stage.</summary>
    public required SceneObject scene;

    public required Transform speakersx2;
    public required Transform speakersx4;
    public required Transform beachARStage;
    public SceneObject? consoleLights;
    public SceneObject? mobileLights;
    public SceneObject? shadowPlane;

    /// <summary>AR tints this material by the room's light.</summary>
    public Material? furTransMaterial;

    public Color furTransMaterialTempColor;
    public bool arModeOn;

    /// <summary>The AR content has been shown in this run.</summary>
    public bool ARActivated;

    /// <summary>The start-up scene found the AR services supported and installed.</summary>
    public bool ARAvailable => loadMainScene?.apkResult == ApkAvailabilityStatus.SupportedInstalled;

    /// <summary>The start-up scene found that AR cannot run. Without that scene, neither this nor its opposite is known.</summary>
    public bool ARRuledOut => loadMainScene is not null && !ARAvailable;

    public void ActivateARMode(bool activate)
    {
        if (ARRuledOut)
            return;

        // There are no stages to choose from in AR.
        if (activate && menuManager.IsStageSelectionMenuActive())
            menuManager.LaunchMenuDifficulty();
        arModeOn = activate;
        SetLights(activate);
        uiSetup.StopStageChange();
        if (activate)
            EnterAR();
        else
            LeaveAR();
        shadowPlane?.SetActive(true);
    }

    public void SetLights(bool ar)
    {
        consoleLights?.SetActive(!ar);
        mobileLights?.SetActive(ar);
    }

    public void SwitchCamera(bool aRCamera)
    {
        var found = aRCamera ? FindOptional<Camera>(Tags.MainCamera) : null;
        if (found is not null)
        {
            (arCamera, arCameraTransform) = (found, found.Transform);
            aRManager.ActiveBackgroundRenderer(true);
        }

        arCamera?.Enabled = found is not null;
        aRSecondCamera.Enabled = false;
        playerCamera = found ?? workCamera;
        playerCameraTransform = playerCamera.Transform;
        cameraManager.ActivateCameraManager(found is null);

        SetGameplayAnchorAfterARChange();
        menuEventSystem.LocalStart();
        playvaultRecorder.SwitchRecordingCamera();
    }

    /// <summary>Hangs the arrow lane under the player's camera, at the size that it had.</summary>
    public void SetGameplayAnchorAfterARChange()
    {
        var anchor = uiSetup.gamePlay_Info_Anchor;
        float size = anchor.LocalScale.X;
        anchor.SetParent(playerCameraTransform);
        uiSetup.SetGameplayInfoAnchorPosition();
        anchor.LocalRotation = Quaternion.Identity;
        anchor.LocalScale = new Vector3(size);
    }

    /// <summary>Draws the dancers and props together, so that they fit a room.</summary>
    public void SetSmallSpace(bool activate)
    {
        speakersx4.LocalPosition = speakersx2.LocalPosition = beachARStage.LocalPosition = new Vector3(0, 0, activate ? -2 : 0);
        PlaceDancer(controlCharacterLeft, activate ? new Vector3(-1, 0, 1) : new Vector3(-1.76f, 0, 1.68f));
        PlaceDancer(controlCharacterRight, activate ? new Vector3(1, 0, 1) : new Vector3(1.62f, 0, 1.68f));
        Log.Info("Setting small space");
    }

    public void HideScene() => scene.At(500, 500, 0);

    public void ShowScene() => scene.At(Vector3.Zero);

    public void ShowStage() => stageTransform.Owner.SetActive(true);

    /// <summary>The AR service calls this whenever it has placed the stage.</summary>
    public void FirstARActivation()
    {
        bool first = !ARActivated;
        ARActivated = true;
        if (first && startWithHowTo)
        {
            if (menuManager.menuCurrent?.Get<PanelScript>() is { activate: false } page)
                page.Activate();
            howToManager.ShowNextMessage();
        }

        if (!musicManager.audio.IsPlaying && !menuManager.IsResultsMenuActive() && !menuManager.IsWatchEndMenuActive())
            musicManager.PlayMenuMusic(true);
    }

    private void FindCameras()
    {
        menuCamera = Find<Camera>(Tags.MenuCamera);
        workCamera.Owner.SetActive(true);
        playerCamera = workCamera;
        playerCameraTransform = workCameraTransform = workCamera.Transform;
        stageCameraTransform = stageCamera?.Transform;
    }

    private void EnterAR()
    {
        if (furTransMaterial is not null)
            furTransMaterialTempColor = furTransMaterial.Color;
        aRManager.ActivateARMode(true, true);
        SwitchEffect(EffectsAndObjects.BeachStage, false);
        SwitchEffect(EffectsAndObjects.UndergroundParkingStage, false);
        SwitchEffect(EffectsAndObjects.DanceStudio, false);

        // Switching the stages off hid these, which exist in AR too.
        SwitchEffect(EffectsAndObjects.Speakersx2, settings.speakersx2);
        SwitchEffect(EffectsAndObjects.Speakersx4, settings.speakersx4);
        SwitchEffect(EffectsAndObjects.BeachARStage, settings.beachARStage);
        SwitchEffect(EffectsAndObjects.FloorReflection, settings.floorReflection);
        SwitchEffect(EffectsAndObjects.StarGlitter, settings.starsGlitter);

        songsVFXManager.SetAmbiantDefaultColor();
        SetSmallSpace(true);
        SwitchCamera(true);
        if (settings.readyForAR)
            aRManager.StartScanning();
    }

    private void LeaveAR()
    {
        furTransMaterial?.Color = furTransMaterialTempColor;
        if (!AndroidLostFocusReactivateAR)
        {
            uiSetup.ShowARButtonsIfInactiveAndNotification();
            uiSetup.ShowNonEssentialButtonsIfInactiveAndNotification();
        }

        SwitchEffect(currentStage, true);
        SwitchCamera(false);
        aRManager.ForceStopScanning();
        aRManager.PrepareUINoAR();
        stageTransform.SetParent(noARAnchorTransform);
        stageTransform.Owner.At(Vector3.Zero).Turned(0, -180, 0);
        SetSmallSpace(false);
        aRManager.ActivateARMode(false, false);
    }

    private static void PlaceDancer(Transform? dancer, Vector3 spot)
    {
        dancer?.LocalPosition = spot;
        dancer?.Owner.Require<CharacterSetup>().characterPos = spot;
    }
}

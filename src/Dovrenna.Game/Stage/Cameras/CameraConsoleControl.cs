namespace Dovrenna.Game.Stage;

/// <summary>
/// The orbit rig, which moves the work camera on a sphere round the stage and points it at the dancers. Angles are in degrees:
/// the yaw is 270 in front of the stage, and the pitch is counted from the vertical.
/// </summary>
public sealed partial class CameraConsoleControl : GameComponent
{
    public enum CameraPosition
    {
        None,
        Moving,
        FarLeft,
        FarRight,
        Center,
    }

    public const float FrontYaw = 270;

    private const float SweepTurningPoint = 0.91f;
    private const float StickDeadZone = 0.2f;

    public required Transform leftCameraAnchor;
    public required Transform rightCameraAnchor;

    // Degrees a second for a full tilt of the stick, and for each pixel that a finger moves in a frame.
    public float cameraControlSpeed, mobileCameraControlSpeed;

    /// <summary>The rate of every glide, per second.</summary>
    public float recenteringSpeed;

    public GameController gameController = null!;
    public Transform thisTransform = null!;

    /// <summary>The yaw and the pitch.</summary>
    public float xAngle, yAngle;

    public int xAngleMin, xAngleMax, yAngleMin, yAngleMax;

    public bool recenterCamera;

    /// <summary>The pitch that recentring glides to.</summary>
    public float targetYRecentering;

    public float externalZoom = 2;

    private Settings Settings => gameController.settings;

    public void LocalAwake()
    {
        gameController = Find<GameController>(Tags.GameController);
        thisTransform = Transform;
        xAngle = startAngle;
        distance = baseDistance;
        if (maxAngle == 0)
            maxAngle = 45;
    }

    public void LocalUpdate()
    {
        if (gameController.arModeOn)
            return;

        if (recenterCamera)
            RecenteringCamera();
        BackAndForth();
        if (rotateCamera && !recenterCamera)
            Sweep();

        xAngle %= 360;
        yAngle %= 360;
        FollowDistance();
        FollowCentre();
        Place();
        ReadDebugKeys();
    }

    /// <summary>Glides back to the front view.</summary>
    public void RecenterCamera()
    {
        if (gameController.inGame)
            ResetCameraValues();
        else
            SetMobileNonARCameraValues();
        recenterCamera = true;
    }

    /// <summary>The limits and the framing for the menus.</summary>
    public void SetMobileNonARCameraValues()
    {
        (xAngleMin, xAngleMax, yAngleMin, yAngleMax) = (227, 302, 60, 80);
        baseDistance = Settings.isTablet ? 3 : 2.2f;
        targetCenterHeight = Settings.mobileNoARCameraCenterHeight;
        targetYRecentering = 75;
        rotationLimit = SweepTurningPoint;
        externalZoom = 4 - baseDistance;
    }

    /// <summary>The limits and the framing for a song.</summary>
    public void ResetCameraValues()
    {
        (xAngleMin, xAngleMax, yAngleMin, yAngleMax) = (213, 335, 80, 83);
        baseDistance = 3;
        targetCenterHeight = 0.2f;
        targetYRecentering = 80;
        rotationLimit = SweepTurningPoint;
    }

    public void MobileInputManagement_Camera_Local_Update() =>
        TurnByHand(gameController.menuEventSystem.fingerMovement * new Vector2(-1, 1), threshold: 1, mobileCameraControlSpeed);

    public void ConsoleInputManagement_Camera_Local_Update()
    {
        var stick = gameController.inputManager.gamePad.rightStick;
        TurnByHand(new Vector2(stick.hor, stick.ver), StickDeadZone, cameraControlSpeed);
    }

    /// <param name="localZoom">A factor on the present zoom.</param>
    public void MobileCameraZoom(float localZoom)
    {
        if (gameController.arModeOn || gameController.inGame)
            return;

        externalZoom = Math.Clamp(externalZoom * localZoom, 1, 2);
        distance = tempDistance = baseDistance =
            Math.Clamp(4 - externalZoom, Settings.mobileNoARCameraMaxZoom, Settings.mobileNoARCameraMinZoom);
    }

    public void SwitchCameraPosition(CameraPosition cameraPosition) => SetCameraNewParent(cameraPosition switch
    {
        CameraPosition.FarLeft => leftCameraAnchor,
        CameraPosition.FarRight => rightCameraAnchor,
        _ => Transform,
    });

    public void SetCameraNewParent(Transform cameraParent)
    {
        var camera = gameController.workCameraTransform;
        camera.SetParent(cameraParent);
        camera.SetLocal(Vector3.Zero, Quaternion.Identity, camera.LocalScale);
    }

    public void ActivateCameraManager(bool activate)
    {
        Owner.SetActive(activate);
        if (activate)
            gameController.workCameraTransform.SetParent(Transform);
    }

    /// <summary>Ends by itself only at the lowest allowed pitch, so in the menus it holds the front view until the player turns.</summary>
    public void RecenteringCamera()
    {
        if (Math.Abs(xAngle - FrontYaw) > 2 || Math.Abs(yAngle - yAngleMin) > 1)
        {
            xAngle = Glide(xAngle, FrontYaw);
            yAngle = Glide(yAngle, targetYRecentering);
            return;
        }

        speed = 0;
        recenterCamera = false;
        SweepAroundHere();
    }

    private float Glide(float from, float to) => Maths.Lerp(from, to, Time.Delta * recenteringSpeed);

    private void TurnByHand(Vector2 movement, float threshold, float degreesPerUnit)
    {
        bool yaws = Math.Abs(movement.X) > threshold;
        bool pitches = Math.Abs(movement.Y) > threshold;
        var turn = movement * degreesPerUnit * Time.Delta;
        xAngle = Math.Clamp(xAngle + (yaws ? turn.X : 0), xAngleMin, xAngleMax);
        yAngle = Math.Clamp(yAngle + (pitches ? turn.Y : 0), yAngleMin, yAngleMax);
        if (yaws)
            SweepAroundHere();
        if (yaws || pitches)
            rotateCamera = recenterCamera = false;
    }

    // From the side anchors the menus are out of reach, so a player's stray key must not lead there.
    private void ReadDebugKeys()
    {
        if (!Platform.DeveloperMode || Input.WantsText)
            return;

        if (Input[Key.G].WasPressed)
            SwitchCameraPosition(CameraPosition.FarLeft);
        else if (Input[Key.H].WasPressed)
            SwitchCameraPosition(CameraPosition.Center);
        else if (Input[Key.J].WasPressed)
            SwitchCameraPosition(CameraPosition.FarRight);
    }
}

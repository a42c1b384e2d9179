namespace Dovrenna.Game.Performance;

/// <summary>On a dancer's head: keeps the eyes on the watched camera, and lets the eyelids follow them.</summary>
public sealed class LookAtCamera : GameComponent
{
    private const float MostYaw = 22;

    /// <summary>Degrees. Beyond them the iris would roll out of sight, as it would whenever the dancer turns her back.</summary>
    private const float MostFreePitch = 28;

    public SkinnedMeshRenderer? playerMeshrender;
    public GameController gameController = null!;
    public bool isCamera;
    public bool updateBlendshape;
    public int blendshapeIndexEyesUp = -1;
    public int blendshapeIndexEyesDown = -1;
    public CharacterGender characterGender;
    public FollowTarget? followTargetL;
    public FollowTarget? followTargetR;

    /// <summary>The limits of the eyes' pitch, in degrees. Up is negative.</summary>
    public float coeffUp;
    public float coeffDown;

    /// <summary>The lids follow with the blink shape, not with the pair for up and down.</summary>
    public bool useControlCharacter2;

    public int blendshapeIndexEyeBlick = -1;
    public float blendShapeValue;
    public int maxBlinkShapeValue;

    /// <summary>0 for the player's camera, 1 for the stage camera.</summary>
    public int focusCameraIndex;

    public float focusCameraChangeDelay;
    public float xRotationForBlendshape;

    /// <summary>Seconds for which the gaze still stays down, after the viewer was too high.</summary>
    public float eyesDownLockCounter;

    private Settings Settings => gameController.settings;

    public void FocusCameraSwitcher()
    {
        if (!Settings.activateCameraSwitcher || !Countdown.RunOut(ref focusCameraChangeDelay, Time.Delta))
            return;

        focusCameraIndex = Random.Range(0f, 2f) >= 1 ? 1 : 0;
        focusCameraChangeDelay = Random.Range(2f, gameController.focusCameraChangeMaxDelay);
    }

    public Transform FocusCameraTransform()
    {
        bool onStage = Settings.alwaysWatch == AlwaysWatch.None ? focusCameraIndex == 1 : Settings.alwaysWatch == AlwaysWatch.StageCamera;
        return (onStage ? gameController.stageCameraTransform : null) ?? gameController.playerCameraTransform;
    }

    public void UpdateEye(FollowTarget? followTarget)
    {
        if (followTarget?.eye is not { } eye)
            return;

        followTarget.CustomUpdate(FocusCameraTransform().Position);
        if (gameController.deactivateLootAtCameraCorrection)
            return;

        var wanted = followTarget.localRotation;
        if (wanted.X < coeffUp && eyesDownLockCounter <= 0)
            eyesDownLockCounter = Settings.eyesDownLockCounterDelay;

        xRotationForBlendshape = LimitPitch(wanted.X);
        eye.LocalEulerAngles = new Vector3(xRotationForBlendshape, Math.Clamp(wanted.Y, -MostYaw, MostYaw), 0);
    }

    protected override void Start()
    {
        gameController = Find<GameController>(Tags.GameController);
        if (playerMeshrender?.Mesh is not { } mesh)
            return;

        if (useControlCharacter2)
        {
            blendshapeIndexEyeBlick = mesh.BlendShapeIndex(characterGender == CharacterGender.Girl ? "Eye_Blink" : "Eye_Blink_Both");
        }
        else
        {
            blendshapeIndexEyesUp = mesh.BlendShapeIndex("Eyes_Up");
            blendshapeIndexEyesDown = mesh.BlendShapeIndex("Eyes_Down");
        }
    }

    protected override void LateUpdate()
    {
        if (isCamera)
            return;

        Countdown.RunOut(ref eyesDownLockCounter, Time.Delta);
        FocusCameraSwitcher();
        UpdateEye(followTargetL);
        UpdateEye(followTargetR);
        if (playerMeshrender is not null && updateBlendshape)
            MoveEyelids(playerMeshrender, xRotationForBlendshape);
    }

    private float LimitPitch(float pitch)
    {
        if (gameController.clothesManager.controlCharacter.currentAnimation is Animations.Cindrovel or Animations.KaelithIntroduction)
            return Math.Clamp(pitch, -MostFreePitch, MostFreePitch);
        return pitch < coeffUp || pitch > coeffDown || eyesDownLockCounter > 0 ? coeffDown : pitch;
    }

    private void MoveEyelids(SkinnedMeshRenderer face, float pitch)
    {
        if (useControlCharacter2)
        {
            // The gaze lowers the lids, but never lifts them out of a blink.
            blendShapeValue = pitch / coeffDown * maxBlinkShapeValue;
            if (pitch >= 0 && blendShapeValue > face.GetBlendShapeWeight(blendshapeIndexEyeBlick))
                face.SetBlendShapeWeight(blendshapeIndexEyeBlick, blendShapeValue);
        }
        else if (pitch > coeffUp && pitch < coeffDown)
        {
            face.SetBlendShapeWeight(blendshapeIndexEyesDown, Math.Max(0, pitch / coeffDown) * SkinnedMeshRenderer.FullWeight);
            face.SetBlendShapeWeight(blendshapeIndexEyesUp, Math.Max(0, pitch / coeffUp) * SkinnedMeshRenderer.FullWeight);
        }
    }
}

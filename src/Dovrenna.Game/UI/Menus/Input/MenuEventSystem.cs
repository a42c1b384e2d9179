namespace Dovrenna.Game.UI;

/// <summary>Routes clicks and taps to the 3D buttons, and tells a tap from a drag that turns the camera.</summary>
public sealed partial class MenuEventSystem : GameComponent
{
    public enum FunctionstoLaunch
    {
        changeAlwaysRecord,
        LaunchMainMenu,
    }

    /// <summary>What <see cref="TouchInsideSafeZone"/> gives when nothing was tapped.</summary>
    public static readonly Vector2 NoTap = new(-1);

    private const int NoFinger = -1;
    private const int TakenByCamera = -2;

    /// <summary>The part of the screen's height that the safe zone keeps.</summary>
    public float safeZonePercent = 1;

    public InfoDebug? infoDebug;
    public Renderer? meshRenderer;
    public Renderer? meshRenderer02;

    public GameController gameController = null!;
    public Camera menuCamera = null!;

    public Rect touchSafeZone;
    public float oldWidth, oldHeight;

    /// <summary>The finger whose lifting will be a tap.</summary>
    public int selectingTouchID = NoFinger;

    /// <summary>Taps and drags are ignored this frame.</summary>
    public bool lockTouchTotal;

    /// <summary>Cleared whenever no finger is on the screen.</summary>
    public bool lockTouch;

    /// <summary>The finger of the last tap, for inspection.</summary>
    public int selectingTouchIDFinal = NoFinger;

    // The last tap: by touch, by mouse, in all, and in the camera's own pixels.
    public Vector2 inputResultTouch, inputResultClick, inputResult, clickPosition, clickPositionInTexture;

    public RayHit hit;

    private bool IsAnythingDown => !Input.Touches.IsEmpty || Input[MouseButton.Left] is { IsHeld: true } or { WasPressed: true };

    /// <summary>Runs again after every switch of camera.</summary>
    public void LocalStart()
    {
        gameController = Find<GameController>(Tags.GameController);
        menuCamera = gameController.playerCamera;
        FollowScreenSize();
        ResetFingerMovement();
    }

    /// <summary>The button under a point of the screen.</summary>
    public ButtonAction? ButtonAt(Vector2 point) =>
        World.Physics.Raycast(menuCamera.ScreenPointToRay(point), out hit) ? hit.Collider.Owner.Get<ButtonAction>() : null;

    /// <summary>A tap is a mouse press, or the lifting of a finger that came down inside the zone and did not drag.</summary>
    /// <param name="allTouchInputPhases">A finger that merely rests or moves also ends the search.</param>
    public Vector2 TouchInsideSafeZone(bool allTouchInputPhases)
    {
        if (!IsAnythingDown)
            return NoTap;

        FollowScreenSize();
        if (Input.Touches.IsEmpty)
        {
            bool clicked = Input[MouseButton.Left].WasPressed && touchSafeZone.Contains(Input.MousePosition);
            return clicked ? inputResultClick = Input.MousePosition : NoTap;
        }

        foreach (var touch in Input.Touches)
        {
            if ((allTouchInputPhases || touch.Phase is TouchPhase.Began or TouchPhase.Ended) && touchSafeZone.Contains(touch.Position))
                return TapOf(touch);
        }

        return NoTap;
    }

    public void EnableDisableBox() => meshRenderer?.Enabled ^= true;

    public void EnableDisableBox02() => meshRenderer02?.Enabled ^= true;

    public void PrintMessage() => Log.Info("Boom");

    protected override void Update()
    {
        if (Input.Touches.IsEmpty)
            lockTouch = false;

        lockTouchTotal = gameController.menuManager.showingFirstChoreographyAutomatically || gameController.realMenu.lockedTouchCounter > 0;
        if (lockTouchTotal)
            return;

        var tap = TouchInsideSafeZone(false);
        fingerMovement = FingerMovementInsideSafeZone(false);
        if (tap != NoTap)
            Route(tap);
    }

    private Vector2 TapOf(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            selectingTouchID = touch.FingerId;
        if (touch.Phase != TouchPhase.Ended || touch.FingerId != selectingTouchID)
            return NoTap;

        selectingTouchIDFinal = touch.FingerId;
        return inputResultTouch = touch.Position;
    }

    private void Route(Vector2 tap)
    {
        var menu = gameController.menuManager;
        inputResult = clickPosition = tap;
        clickPositionInTexture = InCameraPixels(tap);
        gameController.uiSetup.Reactivate2Dmenu();
        menu.menuResults.Require<UpdateResultsNumbers>().EndResultsCounter();
        if (menu.IsAboutMenuActive())
            menu.SwitchPagesSettings(0);
        if (CountsAsHit())
            gameController.inputManager.TouchInput(0);

        // A click that a 2D control took does not also reach the page behind that control.
        if (!Input.PointerClaimed)
            ButtonAt(gameController.mobileVersion ? clickPositionInTexture : tap)?.ButtonFunction();
        infoDebug?.text.Text += $"\n (MenuEventSystem) TouchPosition: {clickPosition} TouchPositionInTexture:{clickPositionInTexture}";
    }

    /// <summary>In the standard mode, a tap anywhere plays the arrow.</summary>
    private bool CountsAsHit()
    {
        var gameplay = gameController.gameplayManager;
        bool tryingOut = gameplay.gameMode == GameplayManager.GameMode.ChooseGameMode
            && gameController.uiSetup.chooseGamePlayMode is { demo: false, testEnded: false };
        return gameplay.gameplayMode == GameplayManager.GameplayMode.RhythmStandard && (gameController.inGame || tryingOut);
    }

    /// <summary>A camera that draws into a texture is shown centred and as high as the screen.</summary>
    private Vector2 InCameraPixels(Vector2 tap)
    {
        if (menuCamera.TargetTexture is not { } target)
            return tap;

        int margin = (Screen.Width - (int)((float)target.Width / target.Height * Screen.Height)) / 2;
        return new Vector2((tap.X - margin) / (Screen.Width - 2 * margin) * target.Width, tap.Y / Screen.Height * target.Height);
    }

    private void FollowScreenSize()
    {
        if (Screen.Width == oldWidth && Screen.Height == oldHeight)
            return;

        (oldWidth, oldHeight) = (Screen.Width, Screen.Height);
        int inset = (Screen.Height - (int)(safeZonePercent * Screen.Height)) / 2;
        touchSafeZone = new Rect(inset, inset, Screen.Width - 2 * inset, Screen.Height - 2 * inset);
        ScaleDragThreshold();
    }
}

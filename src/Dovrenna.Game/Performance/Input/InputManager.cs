namespace Dovrenna.Game.Performance;

/// <summary>Turns taps and arrow keys into one direction a frame, polls the pads, and shows or hides the on-screen arrows.</summary>
public sealed partial class InputManager : GameComponent
{
    /// <summary>The directions in the order of <see cref="TouchInput"/>'s index, each with its key.</summary>
    private static readonly (ButtonStates State, Key Key)[] Directions =
        [(ButtonStates.Right, Key.Right), (ButtonStates.Left, Key.Left), (ButtonStates.Up, Key.Up), (ButtonStates.Down, Key.Down)];

    /// <summary>Whether stick steps and button presses are being logged; follows <see cref="debug"/>.</summary>
    public bool debugStatic;
    public bool debug;
    public GameController gameController = null!;

    /// <summary>The on-screen arrow buttons.</summary>
    public SceneObject arrowsControls = null!;

    /// <summary>Inert arrow buttons, shown for recordings.</summary>
    public required SceneObject arrowsNotWorking;

    /// <summary>The button that leaves a song.</summary>
    public required SceneObject playButton;

    /// <summary>The direction of this frame.</summary>
    public ButtonStates buttonState = ButtonStates.No;

    /// <summary>The direction collected since the last frame.</summary>
    public ButtonStates newButtonState = ButtonStates.No;

    public bool useGamepad;
    public short numberOfGamepads;
    public List<GamePad> gamepads = [];
    public GamePad gamePad = null!;
    public float stickMinStep;
    public float minValue;

    /// <summary>Least seconds between two taps of a song, in the modes with directions.</summary>
    public float buttonCooldownGameplayDuration;
    public float buttonCooldownGameplay;

    private HowToManager HowTo => gameController.howToManager;

    /// <summary>The index that <see cref="TouchInput"/> takes for a direction.</summary>
    public static int IndexOf(ButtonStates direction) => Array.FindIndex(Directions, entry => entry.State == direction);

    public void LocalStart()
    {
        gameController = Find<GameController>(Tags.GameController);
        string arrowsTag = gameController.settings.isTablet ? RhythmTags.ArrowsControlsTablet : RhythmTags.ArrowsControls;
        arrowsControls = Find<CanvasGroup>(arrowsTag).Owner;
        arrowsNotWorking.SetActive(false);
        gamepads = [.. Enumerable.Range(1, numberOfGamepads).Select(number => new GamePad(number, this))];
        gamePad = gamepads[0];
    }

    /// <summary>Publishes the direction collected since the last frame. Runs once a frame, also while paused.</summary>
    public void LocalFixedUpdate()
    {
        UpdateGamepadState();
        Countdown.RunOut(ref buttonCooldownGameplay, gameController.musicManager.SimulationStep);
        for (int index = 0; index < Directions.Length; index++)
        {
            if (Input[Directions[index].Key].WasPressed && !Input.WantsText)
                TouchInput(index);
        }

        buttonState = newButtonState;
        newButtonState = ButtonStates.No;
    }

    public void LocalLateUpdate()
    {
        debugStatic = debug;
        bool scanning = gameController.aRManager.scanState != ScanState.None;
        if (!scanning && !gameController.playerEngaged && gameController.menuManager.IsEngagementScreenActive())
            EngageMobileUser();
    }

    /// <summary>A tap: 0 right, 1 left, 2 up, 3 down.</summary>
    public void TouchInput(int hitDirection)
    {
        if (DialogTakesInput())
        {
            gameController.uiSetup.ShowReadNotificationMessage(true);
            return;
        }

        if (buttonCooldownGameplay > 0 && gameController.inGame && gameController.gameplayManager.UsesDirections)
            return;

        if (hitDirection >= 0 && hitDirection < Directions.Length)
            newButtonState = Directions[hitDirection].State;

        if (newButtonState != ButtonStates.No && gameController.inGame)
            buttonCooldownGameplay = buttonCooldownGameplayDuration;

        World.Shared<ShowMessage>().ShowMessageNow("touch", 1);
    }

    public void ActivateArrowsInput() => HowTo.arrowCtrl.Activate();

    public void DeactivateArrowsInput() => HowTo.arrowCtrl.Deactivate();

    public void ShowArrowsInput(bool show) => HowTo.arrowCtrl.Show(show);

    public void ActivateFakeGameControls()
    {
        if (gameController.settings.recordOnPhone)
            arrowsNotWorking.SetActive(true);
    }

    public void DeactivateGameControls()
    {
        HowTo.playBtn.Deactivate();
        DeactivateArrowsInput();
        arrowsNotWorking.SetActive(false);
    }

    public void EngageMobileUser()
    {
        bool tapped = Input.Touches is [{ Phase: TouchPhase.Ended }] || Input[MouseButton.Left].WasPressed;
        if (tapped && !gameController.menuManager.blockInputs)
            PlayerEngaged();
    }

    public void PlayerEngaged()
    {
        gameController.uiSetup.ReturnFromError();
        gameController.menuManager.CloseEngagementScreen();
    }

    public void UpdateGamepadState()
    {
        foreach (GamePad pad in gamepads)
        {
            pad.leftStick.minStep = pad.rightStick.minStep = stickMinStep;
            pad.leftStick.minValue = pad.rightStick.minValue = minValue;
            pad.UpdateState();
        }
    }

    public void DEBUGMESSAGE(string inputName, string suffix = "")
    {
        if (debugStatic)
            Log.Info(inputName + suffix);
    }

    private bool DialogTakesInput()
    {
        Notification2D dialogs = gameController.uiSetup.notification2D;
        return dialogs.notification2Don
            && dialogs.notificationType != NotificationType2D.MessageOnly
            && !gameController.menuManager.showingFirstChoreographyAutomatically;
    }
}

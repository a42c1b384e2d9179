/*
 * Turns keys and pad buttons into pausing, quitting, moving the selector and answering dialogs.
 * LocalFixedUpdate calls ConsoleInputManagement, which tries modal screens, then Escape, then Q,
 * and only then the pad through ReadPad. ReadPad serves the switch-profile screen first, then
 * either menu navigation or the paused song's buttons. Both selectors share nextButtonCounter, and
 * a move is accepted only once it has run down to zero. The order of the tests decides which
 * action wins when several buttons are down.
 */
namespace Dovrenna.Game.UI;

// The keys that pause a song, and the pad's hold on menus and dialogs.
public sealed partial class MenuManager
{
    // How far aside, and how far up or down, a button must lie to count as lying that way: in metres, and in overlay units.
    private static readonly Vector2 MenuReach = new(0.25f, 0.1f);
    private static readonly Vector2 HueReach = new(130, 40);

    /// <summary>Seconds between two moves of the selector.</summary>
    public float nextButtonDelay;

    /// <summary>Seconds for which the pad is ignored after an AR scan.</summary>
    public float blockInputsDelay;

    public bool xboxOne_SwitchProfileOn;

    public float nextButtonCounter;
    public bool blockInputs;
    public float blockInputsCounter;
    public bool ignoreInputs;

    /// <summary>The first press of A only arms the button.</summary>
    public bool buttonPressAllowed;

    public bool confirmPressed;
    public bool lockSelectorMovement;

    /// <summary>
    /// Shortcuts to the live objects, looked up at each use, so they follow the controller if its
    /// managers are replaced.
    /// </summary>
    private InputManager.GamePad Pad => gameController.inputManager.gamePad;
    private LightingManagerH_Hue Hue => gameController.lightingManagerH.lightsManagerH_Hue;
    private bool IsChoosingLights => Hue.lightChoice != LightChoice.None;

    /// <summary>Runs every frame, also while the game is paused.</summary>
    public void LocalFixedUpdate()
    {
        // The orbit camera takes touch input only outside a song and with AR off.
        if (!gameController.inGame && !gameController.arModeOn)
            Orbit?.MobileInputManagement_Camera_Local_Update();
        ConsoleInputManagement();
    }

    /// <summary>
    /// Only the pad is blocked: ConsoleInputManagement tests blockInputs after the Escape and Q
    /// branches, so those keys go on working.
    /// </summary>
    public void BlockInputs()
    {
        blockInputs = true;
        blockInputsCounter = blockInputsDelay;
    }

    public void IgnoreInputs(bool ignore) => ignoreInputs = ignore;

    public void ConsoleInputManagement()
    {
        // While a modal screen holds the input, neither the keys nor the pad are read.
        if (ModalScreen.AnyHoldsInput(World))
            return;

        if (gameController.inGame && Input[Key.Escape].WasPressed)
            gameController.PauseRestartGame();
        else if (gameController.inGame && gameController.pauseGame && Input[Key.Q].WasPressed)
            QuitPausedSong();
        else if (gameController is { inputManager.useGamepad: true, playerEngaged: true, playerSignedIn: true } && !blockInputs)
            ReadPad();
    }

    public void MoveSelector()
    {
        if (CurrentPanel is not { currentButtonAction: { } current } page)
            return;

        // Positions are world positions here, to match MenuReach in metres. The current button and
        // switched-off buttons are left out of the search.
        var search = new NeighbourSearch<ButtonAction>(current.Transform.Position, StickDirection(), MenuReach);
        foreach (var button in page.buttonActions)
        {
            if (button != current && button.Owner.ActiveSelf)
                search.Consider(button, button.Transform.Position);
        }

        // If the nearest button does nothing, the selector stays where it is; no further button is
        // tried. The counter restarts only after a real move, so a failed attempt costs no delay.
        if (search.Nearest is { buttonAction: not ButtonActionEnum.Nothing } next && nextButtonCounter <= 0)
        {
            page.HighlightNewButtonAction(next);
            nextButtonCounter = nextButtonDelay;
        }
    }

    public void MoveHueLightSelector()
    {
        // Light buttons are steered only off mobile, while a light is being chosen and one is
        // already current.
        if (gameController.mobileVersion || !IsChoosingLights || Overlay.currentHueLightButton is not { } current)
            return;

        // Local positions are used because HueReach is in overlay units. A missing list counts as
        // empty, so nothing is found and the selection stays.
        var search = new NeighbourSearch<HueLightSelector>(current.Transform.LocalPosition, StickDirection(), HueReach);
        foreach (var button in Overlay.currentHueSystemList ?? [])
        {
            if (button != current && button.Owner.ActiveSelf)
                search.Consider(button, button.Transform.LocalPosition);
        }

        if (search.Nearest is { } next && nextButtonCounter <= 0)
        {
            Overlay.currentHueLightButton = next;
            Overlay.HightCurrentHueLightButton();
        }
    }

    /// <summary>
    /// One axis is chosen, vertical first: up and right together give (0, 1), and a centred stick
    /// gives (0, 0).
    /// </summary>
    private Vector2 StickDirection() => Pad.leftStick switch
    {
        { up: true } => Vector2.UnitY,
        { down: true } => -Vector2.UnitY,
        { left: true } => -Vector2.UnitX,
        { right: true } => Vector2.UnitX,
        _ => Vector2.Zero,
    };

    private void QuitPausedSong()
    {
        // The song is resumed before PlayMusicInit is called, so that call does not run with the
        // game still paused.
        gameController.PauseRestartGame();
        Gameplay.PlayMusicInit();
    }

    private void ReadPad()
    {
        if (!gameController.inGame)
            Orbit?.ConsoleInputManagement_Camera_Local_Update();

        if (xboxOne_SwitchProfileOn)
            AnswerSwitchProfileScreen();
        else if (Pad.X.pressed && (!gameController.inGame || gameController.pauseGame))
            return;
        else if (!gameController.pauseGame)
            Navigate();
        else if (Pad.Start.pressed)
            gameController.PauseRestartGame();
        else if (Pad.B.pressed)
            QuitPausedSong();
    }

    private void AnswerSwitchProfileScreen()
    {
        // The screen stays up until Y or B is pressed. Y wins if both are down, as it is tested
        // first below.
        if (!Pad.Y.pressed && !Pad.B.pressed)
            return;

        xboxOne_SwitchProfileOn = false;
        Overlay.ShowXboxOne_SwitchProfileUI(false);
        if (Pad.Y.pressed)
        {
            // A paused song is resumed before the return to the engagement screen.
            if (gameController.pauseGame)
                gameController.PauseRestartGame();
            gameController.ReturnToEngagementScreen();
        }
        else if (gameController.pauseGame)
        {
            // B keeps the profile and puts back what suits the moment: the pause menu for a paused
            // song, the standard inputs otherwise.
            Overlay.ShowPauseMenu(true);
        }
        else
        {
            Overlay.ShowStandardInputs(true);
        }
    }

    private void Navigate()
    {
        if (Hue.configurationInProgress)
            MoveHueLightSelector();
        else
            MoveSelector();

        // A dialog takes A, B and Y. If none is down, TryAnswerDialog returns false and Back and
        // Start still reach the tests below.
        if (DialogHoldsMenu && TryAnswerDialog())
            return;

        if (Pad.A.pressed)
            Confirm();
        else if (Pad.Back.pressed && (menuCurrent == menuLeaderboardTopScores || menuCurrent == menuLeaderboardTimePlayed))
            gameController.socialManager.ChangeLeaderboardRange();
        else if (Pad.Start.pressed && gameController.inGame)
            gameController.PauseRestartGame();
        else if (Pad.Y.pressed && !gameController.inGame)
            Orbit?.InvertRotationSetting();
    }

    private bool TryAnswerDialog()
    {
        if (Pad.A.pressed)
            Overlay.notification2D.DeactivateNotification();
        else if (Pad.B.pressed)
            Overlay.notification2D.DeactivateNotificationAnswerNo();
        else if (Pad.Y.pressed)
            OpenPrivacyPolicyURL();
        else
            return false;
        return true;
    }

    /// <summary>
    /// A goes to the first taker: the light being chosen, then the notification, then the page. On
    /// a page the first press only sets buttonPressAllowed, and the second presses the button. On
    /// the engagement screen the flag stays false, so A never gets past arming there.
    /// </summary>
    private void Confirm()
    {
        if (IsChoosingLights)
            Overlay.currentHueLightButton?.SetActive();
        else if (notificationOn)
            PressHighlightedButton(currentNotification);
        else if (!buttonPressAllowed)
            buttonPressAllowed = !IsEngagementScreenActive();
        else if (!IsArtistsPresentationMenuActive())
            PressHighlightedButton(menuCurrent);
    }

    /// <summary>
    /// With no page nothing is pressed, but both flags are still cleared, so the selector is not
    /// left locked.
    /// </summary>
    private void PressHighlightedButton(SceneObject? page)
    {
        page?.Require<PanelScript>().PressButton();
        confirmPressed = false;
        lockSelectorMovement = false;
    }
}

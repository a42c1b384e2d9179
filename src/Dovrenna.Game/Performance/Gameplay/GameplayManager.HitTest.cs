/*
 * Judges the player's input against the arrows of the lane and keeps the score. RecordInputs reads
 * one direction for the frame, picks the frontmost arrow and passes it to CountHit or lets it
 * miss, depending on the mode and the timing. ArrowInSquare refreshes the shared arrowInsideSquare
 * flag that the timing test reads, so the flag must be current before input is tested.
 * HitCurrentArrow goes past both the test and the score.
 */
namespace Dovrenna.Game.Performance;

public sealed partial class GameplayManager
{
    public int numberOfHits;

    /// <summary>The arrow that the last hit test looked at.</summary>
    public ArrowScript? currentDisplayedIndication;

    public required Material songWhiteSquareMaterial;
    public Color inactiveSquareColor, activeSquareColor;
    public bool arrowInsideSquare;

    /// <summary>Seconds after an arrow has left during which a wrong input does not cost the next one.</summary>
    public float gracePeriodAfterFailing;
    public float gracePeriodeAfterFailingCounter;
    public bool gameplayOneArrowSuccessInAR;

    public void ArrowInSquare() => SetArrowInsideSquare(Array.Exists(arrowsShown, static arrow => arrow.IsInWindow));

    /// <summary>Tests this frame's input against the frontmost arrow.</summary>
    public void RecordInputs()
    {
        InputTypes given = DirectionOfThisFrame();
        // A watched song has showInputs false, so its input is dropped here. The tutorial and the
        // mode chooser take input whatever showInputs says.
        bool playingChart = gameMode == GameMode.Playing && showInputs;
        if (given == InputTypes.None || !(playingChart || gameMode is GameMode.HowTo or GameMode.ChooseGameMode))
            return;

        currentDisplayedIndication = CurrentDisplayedIndication() ?? (gameMode == GameMode.HowTo ? CurrentDisplayedIndicationLimb() : null);
        if (currentDisplayedIndication is not { } arrow)
            return;

        // A wrong input costs the arrow only once the grace counter has run out, except that an
        // overshot arrow of a running song is missed even during the grace period.
        if (IsHit(arrow, given))
            CountHit(arrow);
        else if (gracePeriodeAfterFailingCounter <= 0 || (playingChart && IsOvershot(arrow)))
            arrow.Miss();
    }

    /// <summary>For demonstrations: hits the frontmost arrow, without counting it, when the square is occupied.</summary>
    public void HitCurrentArrowInSquare()
    {
        if (arrowInsideSquare)
            HitCurrentArrow();
    }

    /// <summary>Hits the frontmost arrow without counting it. False when the lane is empty.</summary>
    public bool HitCurrentArrow()
    {
        currentDisplayedIndication = CurrentDisplayedIndication();
        currentDisplayedIndication?.Hit();
        return currentDisplayedIndication is not null;
    }

    /// <summary>
    /// Missed covers each entry not hit so far, including those still to come: 3 hits of 4 entries
    /// give a score of 0.75 and 1 missed. Without a chart, or with an empty one, only the hit count
    /// changes, which also avoids a division by zero.
    /// </summary>
    public void UpdateScore()
    {
        numberOfHits++;
        if (songInputs is { inputs.Count: > 0 and int entries })
        {
            results.score = (float)numberOfHits / entries;
            results.missed = entries - numberOfHits;
        }

        if (!gameplayOneArrowSuccessInAR && gameController.arModeOn && gameController.inGame)
        {
            gameplayOneArrowSuccessInAR = true;
            Report("GameplayOneArrowSuccessInAR");
        }
    }

    public void SetGracePeriode() => gracePeriodeAfterFailingCounter = gracePeriodAfterFailing;

    private void SetArrowInsideSquare(bool inside)
    {
        if (inside != arrowInsideSquare)
        {
            arrowInsideSquare = inside;
            songWhiteSquareMaterial.Color = inside ? activeSquareColor : inactiveSquareColor;
        }
    }

    /// <summary>
    /// The first match wins in the order up, down, left, right, with buttons and stick weighed
    /// together: a left tap while the stick steps up gives Up.
    /// </summary>
    private InputTypes DirectionOfThisFrame()
    {
        ButtonStates tap = gameController.inputManager.buttonState;
        InputManager.GamePad.Stick stick = gameController.inputManager.gamePad.leftStick;
        return tap == ButtonStates.Up || stick.up ? InputTypes.Up
            : tap == ButtonStates.Down || stick.down ? InputTypes.Down
            : tap == ButtonStates.Left || stick.left ? InputTypes.Left
            : tap == ButtonStates.Right || stick.right ? InputTypes.Right
            : InputTypes.None;
    }

    /// <summary>
    /// Relaxation asks for the direction alone, RhythmStandard for the timing alone, so that any
    /// direction will do, and RhythmAdvanced for both.
    /// </summary>
    private bool IsHit(ArrowScript arrow, InputTypes given) => gameplayMode switch
    {
        GameplayMode.Relaxation => given == arrow.indication,
        GameplayMode.RhythmAdvanced => given == arrow.indication && IsInTime(arrow),
        GameplayMode.RhythmStandard => IsInTime(arrow),
        _ => false,
    };

    /// <summary>
    /// ArrowInSquare sets the flag when any shown arrow is in its window, which need not be this
    /// one. Outside the window, the gap must be strictly below the threshold.
    /// </summary>
    private bool IsInTime(ArrowScript arrow) =>
        arrowInsideSquare || gameMode == GameMode.HowTo || arrow.CircleGap < Settings.arrowsSuccessThresholdPercent;

    private bool IsOvershot(ArrowScript arrow) =>
        gameController.mobileVersion && IsRhythmMode && LaneGeometry.IsPastWindow(arrow.indication, arrow.Transform.LocalPosition.X);

    private void CountHit(ArrowScript arrow)
    {
        arrowsHitInSequence++;
        arrow.Hit();
        if (Overlay.chooseGamePlayMode.active || gameController.configurator.playArrowSuccessSound)
            gameController.realMenu.PlayArrowSucessClip();

        gameController.songsVFXManager.GroundImpactEFfect();
        // The "or" belongs to the pattern, so the vibration setting is required on both platforms.
        if (Settings.activateVibrations && gameController.currentPlatform is CurrentPlatform.IOS or CurrentPlatform.Android)
            gameController.vibrationManager.VibrateCustomAmplitudeAndDuration();

        UpdateScore();
    }
}

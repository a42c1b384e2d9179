/*
 * Covers the screen with black in three cases: at start-up, while content loads and while the
 * stage changes. Public methods set the counters and show the panel, and a private Step method per
 * case then moves it on by Time.Delta, so nothing advances unless the Step methods are called
 * frame by frame. Start-up and loading share blackoutPanel, while the stage change has a panel of
 * its own. A requested stage waits in nextStage and is switched on once the fade has reached
 * black.
 */
namespace Dovrenna.Game.UI;

public sealed partial class UISetup
{
    private const float StartUpBlackSeconds = 1.5f;
    private const float LoadingBlackSeconds = 3;

    public required CanvasGroup blackoutPanel;
    /// <summary>
    /// Black time left before the start-up fade begins; InitFadeIn refills it with 1.5 seconds.
    /// </summary>
    public float fadeInStartCounter;
    public bool showBlackoutPanel;
    public float blackoutPanelCounter;

    public required CanvasGroup blackoutPanelChangeStageCanvasGroup;

    /// <summary>Alpha per second.</summary>
    public float blackoutPanelChangeStageSpeed;

    /// <summary>Seconds that the screen stays black.</summary>
    public float blackoutPanelChangeStageWaitDelay;

    /// <summary>Runs from -1 (clear) through 0 (black) to 1 (clear again).</summary>
    public float blackoutPanelChangeStageCounter;

    /// <summary>
    /// Black time left in the running stage change, refilled from the delay whenever a fade is
    /// started.
    /// </summary>
    public float blackoutPanelChangeStageWaitCounter;
    public bool activateBlackoutPanelChangeStage;
    public EffectsAndObjects nextStage;
    public EffectsAndObjects currentStage;

    public void InitFadeIn()
    {
        blackoutPanel.Owner.SetActive(true);
        blackoutPanel.Alpha = 1;
        fadeInStartCounter = StartUpBlackSeconds;
    }

    public void InitShowBlackoutPanelLoadingContent()
    {
        blackoutPanel.Owner.SetActive(true);
        showBlackoutPanel = true;
        blackoutPanelCounter = LoadingBlackSeconds;
    }

    /// <summary>Changes the stage behind a fade to black.</summary>
    /// <returns>True when there is no change to watch: the stage was the last one asked for, or AR is on.</returns>
    public bool ActivateBlackoutPanelChangeStage(EffectsAndObjects stage)
    {
        // The comparison is with nextStage, not currentStage, so repeating a request while its own
        // fade runs does not start that fade again.
        if (stage == nextStage || gameController.arModeOn)
            return true;

        short state = Menu.IsEffectActive(stage);
        // A locked stage returns before nextStage is written, so a later request for it is not
        // mistaken for a repeat.
        if (state == BoxState.Locked)
            return false;

        nextStage = stage;
        if (state != BoxState.On)
        {
            blackoutPanelChangeStageCounter = -1;
            blackoutPanelChangeStageWaitCounter = blackoutPanelChangeStageWaitDelay;
            activateBlackoutPanelChangeStage = true;
            blackoutPanelChangeStageCanvasGroup.Owner.SetActive(true);
        }

        return false;
    }

    public void StopStageChange()
    {
        activateBlackoutPanelChangeStage = false;
        blackoutPanelChangeStageCanvasGroup.Alpha = 0;
        blackoutPanelChangeStageCanvasGroup.Owner.SetActive(false);
    }

    private void StepStartUpFade()
    {
        // The short circuit keeps the counter from running down while the setting is off.
        if (!Settings.startWithFadeIn || !Countdown.RunOut(ref fadeInStartCounter, Time.Delta))
            return;

        // With a fadingSpeed of 0.5, alpha goes from 1 to 0 in about 2 seconds. Clearing the
        // setting at the end keeps later calls from getting this far.
        blackoutPanel.Alpha -= Time.Delta * Settings.fadingSpeed;
        if (blackoutPanel.Alpha <= 0)
        {
            blackoutPanel.Owner.SetActive(false);
            Settings.startWithFadeIn = false;
        }
    }

    private void StepLoadingBlackout()
    {
        // Unlike the start-up panel, this one goes away at once, without a fade.
        if (showBlackoutPanel && Countdown.RunOut(ref blackoutPanelCounter, Time.Delta))
        {
            blackoutPanel.Owner.SetActive(false);
            showBlackoutPanel = false;
            gameController.clothesManager.clothesDatabase.ShowAllOutfits(false);
        }
    }

    private void StepStageChange()
    {
        if (!activateBlackoutPanelChangeStage)
            return;

        // Both are references to the fields, so the changes below last until the next call.
        ref float progress = ref blackoutPanelChangeStageCounter;
        ref float hold = ref blackoutPanelChangeStageWaitCounter;
        if (progress >= 1)
        {
            StopStageChange();
            return;
        }

        // Moves the fade on either side of black: before it while progress is negative, after it
        // once the hold is used up.
        if (progress < 0 || hold <= 0)
        {
            blackoutPanelChangeStageCanvasGroup.Alpha = 1 - Math.Abs(progress);
            progress += Time.Delta * blackoutPanelChangeStageSpeed;
        }

        // A step that crosses zero lands here in the same call: an overshoot such as 0.03 is put
        // back to 0 and alpha is forced to 1. Progress then stays at 0 until the hold is used up.
        // With a speed of 2 and a delay of 1, the change takes about 0.5 + 1 + 0.5 seconds.
        if (progress >= 0 && hold > 0)
        {
            blackoutPanelChangeStageCanvasGroup.Alpha = 1;
            progress = 0;
            hold -= Time.Delta;
        }

        // Runs in the first call that finds progress at zero or above, so the swap happens behind
        // the black. Writing currentStage makes the condition false for the rest of the fade.
        if (progress >= 0 && nextStage != currentStage)
        {
            currentStage = nextStage;
            Menu.setEffectActive(BoxState.On, nextStage);
        }
    }
}

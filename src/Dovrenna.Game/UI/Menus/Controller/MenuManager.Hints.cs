/*
 * Points one shared finger at the button a newcomer should press next. Each pointing method gives
 * the same selector a new target and a shape that suits the button, so a later call takes the
 * finger from an earlier one. EvaluateNeedForTutorialSetup arms a delayed check, and
 * EvaluateNeedForTutorial is the check itself.
 */
using static Dovrenna.Game.UI.SelectorScript.SelectorType;

namespace Dovrenna.Game.UI;

// The finger that points a newcomer at the next button.
public sealed partial class MenuManager
{
    public required Transform tutorialPlayButton;
    public required Transform tutorialDemoButton;
    public required Transform tutorialPreviewButton;
    public required Transform tutorialDifficultyButton;
    public required Transform tutorialStageButton;
    public required Transform tutorialResultsNextButton;

    /// <summary>Seconds after a page opens at which the finger is checked.</summary>
    public float evaluateNeedForTutorialDelay;

    public bool evaluateNeedforTutorial;
    public float evaluateNeedForTutorialCounter;

    private SelectorScript Finger => MenuRoot.selectorWithPointingFinger;

    public void TutorialPointAtPlayButton() => Finger.SelectObject(tutorialPlayButton, BigRoundSelectorWithPointingFinger);

    public void TutorialPointAtDifficultyButton() => Finger.SelectObject(tutorialDifficultyButton, BigRoundSelectorWithPointingFinger);

    /// <summary>
    /// Unlike the others, this takes its target from the caller, since the demo button to point at
    /// can vary.
    /// </summary>
    public void TutorialPointAtDemoButton(Transform buttonToPointAt) =>
        Finger.SelectObject(buttonToPointAt, DemoButtonSelectorWithPointingFinger);

    public void TutorialPointAtPreviewButton() => Finger.SelectObject(tutorialPreviewButton, DemoButtonSelectorWithPointingFinger);

    public void TutorialPointAtStageButton() => Finger.SelectObject(tutorialStageButton, StageSelectorWithPointingFinger);

    public void TutorialPointAtResultsNextButton()
    {
        // The finger appears only after exactly one completed track, on mobile, with the results
        // page open. A configuration that invites friends after a song rules it out.
        bool wanted = Configuration.proposeToClickNextAfterChoreography && !Configuration.proposeToInviteFriendsAfterChoreography;
        if (wanted && settings.numberOfTracksCompleted == 1 && IsResultsMenuActive() && gameController.mobileVersion)
            Finger.SelectObject(tutorialResultsNextButton, SmallRoundSelectorV3WithPointingFinger);
    }

    public void HideSelectorWithPointingFinger() => Finger.Owner.SetActive(false);

    /// <summary>
    /// Calling this again restarts the full delay.
    /// </summary>
    public void EvaluateNeedForTutorialSetup()
    {
        evaluateNeedforTutorial = true;
        evaluateNeedForTutorialCounter = evaluateNeedForTutorialDelay;
    }

    public void EvaluateNeedForTutorial()
    {
        // The finger is hidden before the overlay is asked to point at an ad-based song; in the
        // other order, a finger just placed would vanish at once. On the main menu it is left as
        // it is.
        if (!IsMainMenuActive())
            HideSelectorWithPointingFinger();
        Overlay.PointAtAdBasedSong();
    }
}

/*
 * Drives the number displays of the results page. While the panel is active, Update takes the last
 * song's results once, then raises the score, the misses and the points in that order, with ticks
 * at intervals. The best score stands at its full value from the start. Finish ends the run,
 * whether the counts got there or EndResultsCounter skipped ahead. The setup flag guards the
 * taking of results, so it must be cleared before another song's can be shown.
 */
namespace Dovrenna.Game.Performance;

/// <summary>Counts the results page's score, misses and points up from zero, one after the other, with a ticking sound.</summary>
public sealed class UpdateResultsNumbers : GameComponent
{
    public enum CurrentNumberAnimation { Score, Points, Missed, BestScore, None }

    /// <summary>
    /// Multiplies animationSpeed for the points only. At a speed of 20 and a frame of 0.05 s, the
    /// score gains 1 and the points gain 10,000.
    /// </summary>
    private const float PointsSpeedUp = 10_000;

    public required NumberMeshCreator score, bestScore, missed, points;
    public CurrentNumberAnimation currentNumberAnimation;

    /// <summary>Where each count ends.</summary>
    public int localScore, localBestScore, localMissed, localPoints;

    /// <summary>Units a second.</summary>
    public float animationSpeed;

    /// <summary>Seconds between two ticks, and before the first.</summary>
    public float soundDelay, startSoundDelay;
    public float soundCounter, startSoundCounter;
    public required AudioSource audio;
    public required PanelScript panelScript;
    public GameController gameController = null!;

    /// <summary>The results of the last song have been taken. Cleared when a song starts.</summary>
    public bool setup;

    /// <summary>Skips to the end of the count.</summary>
    public void EndResultsCounter()
    {
        // Before any results are taken the stage is already Score, the enum's first value, so
        // setup is tested too. Without it a skip would finish a count that never began.
        if (setup && currentNumberAnimation != CurrentNumberAnimation.None)
            Finish();
    }

    public void TutorialPointAtResultsNextButton()
    {
        Configurator configurator = gameController.configurator;
        bool wanted = configurator.proposeToClickNextAfterChoreography && !configurator.proposeToInviteFriendsAfterChoreography;
        if (wanted && gameController.settings.numberOfTracksCompleted == 1 && gameController.menuManager.IsResultsMenuActive())
            gameController.menuManager.TutorialPointAtResultsNextButton();
    }

    protected override void Awake() => gameController = Find<GameController>(Tags.GameController);

    protected override void Update()
    {
        if (!panelScript.activate)
            return;

        if (!setup)
            TakeResults();

        if (currentNumberAnimation != CurrentNumberAnimation.None)
        {
            Count();
            Tick();
        }
    }

    private void TakeResults()
    {
        GameplayManager gameplay = gameController.gameplayManager;
        localScore = GameplayManager.Percent(gameplay.results.score);
        localBestScore = GameplayManager.Percent(gameplay.BestScore);
        localMissed = gameplay.results.missed;
        localPoints = gameplay.results.points;
        (score.number, missed.number, points.number, bestScore.number) = (0, 0, 0, localBestScore);
        currentNumberAnimation = CurrentNumberAnimation.Score;
        startSoundCounter = startSoundDelay;
        setup = true;
    }

    private void Count()
    {
        // These are separate ifs, not a chain: a count that ends lets the next begin in the same
        // frame, and a target of 0 is passed at once.
        if (currentNumberAnimation == CurrentNumberAnimation.Score && HasReached(score, localScore, animationSpeed))
            currentNumberAnimation = CurrentNumberAnimation.Missed;

        if (currentNumberAnimation == CurrentNumberAnimation.Missed && HasReached(missed, localMissed, animationSpeed))
            currentNumberAnimation = CurrentNumberAnimation.Points;

        if (currentNumberAnimation == CurrentNumberAnimation.Points && HasReached(points, localPoints, animationSpeed * PointsSpeedUp))
            Finish();
    }

    private bool HasReached(NumberMeshCreator display, int target, float speed)
    {
        // The cap keeps the last step from overshooting: from 84.5 with a step of 1 and a target
        // of 85, the display stops at 85.
        display.number = MathF.Min(target, display.number + Time.Delta * speed);
        return display.number >= target;
    }

    private void Tick()
    {
        // Read after Count, which may have ended the run in this same frame, so no tick follows
        // the finish.
        bool counting = currentNumberAnimation != CurrentNumberAnimation.None;
        if (Countdown.RunOut(ref startSoundCounter, Time.Delta) && counting && Countdown.RunOut(ref soundCounter, Time.Delta))
        {
            audio.Volume = gameController.realMenu.volumeSettings;
            audio.Play();
            soundCounter = soundDelay;
        }
    }

    private void Finish()
    {
        (score.number, missed.number, points.number, bestScore.number) = (localScore, localMissed, localPoints, localBestScore);
        // None stops both Count and EndResultsCounter, so the notifications are launched once for
        // each taking of results.
        currentNumberAnimation = CurrentNumberAnimation.None;
        gameController.menuManager.LaunchNotifications();
        TutorialPointAtResultsNextButton();
    }
}

/*
 * Pictures the rhythm game from the choice of mode to the results, with a new game for each scene
 * so that none inherits the state of another. Run stores the folder and calls the scenes; all of
 * them save through Save, which waits and then shoots. Many pictures depend on a brief moment, so
 * the scenes wait for a condition in the game and add only a short delay.
 */
using static Dovrenna.Game.Performance.GameplayManager;

namespace Dovrenna.Tour;

/// <summary>The chooser, the how-to, the onboarding, and a song in each gameplay mode.</summary>
internal sealed class RhythmChapter : TourChapter
{
    private static readonly DriverSetup Wide = new() { Drawing = true };

    /// <summary>
    /// Set at the start of Run, before any scene, because Save builds its paths from it.
    /// </summary>
    private string folder = "";

    public override string Name => "rhythm";

    public override void Run(string folder)
    {
        this.folder = folder;
        ShowChooser(Wide, "chooser");
        ShowChooser(Wide with { WindowSize = (1024, 768) }, "chooser-tablet");
        ShowSong(Songs.Halvorine, Difficulty.Hard, GameplayMode.RhythmAdvanced);
        ShowSong(Songs.Mavrelot, Difficulty.Normal, GameplayMode.RhythmStandard);
        ShowSong(Songs.Cindrovel, Difficulty.Hard, GameplayMode.Relaxation);
        ShowLaneOn(EffectsAndObjects.DanceStudio);
        ShowLaneOn(EffectsAndObjects.BeachStage);
        ShowLaneOn(EffectsAndObjects.UndergroundParkingStage);
        ShowHowTo();
        ShowOnboarding();
    }

    private void ShowChooser(DriverSetup setup, string name)
    {
        using var game = GameDriver.ReturningPlayer(setup);
        game.Do(game.Hub.menuManager.LaunchHowTo3DMenu);
        Save(game, $"{name}-1-introduction", after: 2);
        Save(game, $"{name}-2-choices", after: 3.5);
        // RhythmAdvanced comes last on purpose of the flow below: the mode picked last is the one
        // ConfirmMode confirms.
        foreach (var mode in new[] { GameplayMode.RhythmStandard, GameplayMode.Relaxation, GameplayMode.RhythmAdvanced })
        {
            game.PickMode(mode);
            Save(game, $"{name}-3-{mode}", after: 2.5);
        }

        game.ClickButton("ConfirmMode");
        game.HitNextArrow();
        Save(game, $"{name}-4-try-out");
        game.HitNextArrow();
        game.HitNextArrow();
        Save(game, $"{name}-5-end", after: 2);
    }

    private void ShowSong(Songs song, Difficulty difficulty, GameplayMode mode)
    {
        using var game = GameDriver.ReturningPlayer(Wide);
        game.Do(() => game.Gameplay.SetCharacterGenderChoreography(CharacterGender.BoyAndGirl));
        game.StartSong(song, difficulty, mode);
        // Plays past 46 seconds and on until no arrow is in play, so that the pictures start from
        // a clear lane. Notes whose number divides by 11, such as 11 and 22, are let go.
        game.TapOnEveryBeatUntil(() => game.Music.musicPlayPosition > 46_000 && game.Arrows.Count == 0, takes: note => note % 11 != 0);

        // Remembers the count so that the loop ends on the first new hit; the picture follows 0.06
        // seconds later.
        int hits = game.Gameplay.numberOfHits;
        game.TapOnEveryBeatUntil(() => game.Gameplay.numberOfHits > hits);
        Save(game, $"{mode}-1-hit", after: 0.06);
        // In the rhythm modes one arrow must also be inside the square. Relaxation isn't held to
        // that, so there two arrows are enough.
        game.WaitUntil(() => game.Arrows.Count >= 2 && (game.Gameplay.arrowInsideSquare || !game.Gameplay.IsRhythmMode));
        Save(game, $"{mode}-2-arrows", after: game.Gameplay.IsRhythmMode ? 0.05 : 0.2);
        // Waits until an arrow is in play but none is in the square, and the grace period after a
        // failure is over, so that the key press lands as a mistake.
        game.WaitUntil(
            () => game.Arrows.Count > 0 && game.Gameplay is { arrowInsideSquare: false, gracePeriodeAfterFailingCounter: <= 0 });
        game.Press(Key.Down);
        Save(game, $"{mode}-3-wrong-key", after: 0.05);

        int points = game.Results.points;
        // Ends when more than 500 points have been added: from 2,000, at 2,501 or above.
        game.TapOnEveryBeatUntil(() => game.Results.points > points + 500);
        Save(game, $"{mode}-4-grade", after: 0.3);
        game.TapOnEveryBeatUntilResults();
        // Waits until the points counter has been set up and has left zero, so the picture doesn't
        // show an empty result.
        game.WaitUntil(() => game.Gameplay.updateResultsNumbers is { setup: true, points.number: > 0 });
        Save(game, $"{mode}-5-results", after: 0);
    }

    /// <summary>With its track, and as the bare row of the relaxation mode.</summary>
    private void ShowLaneOn(EffectsAndObjects stage)
    {
        using var game = GameDriver.ReturningPlayer(Wide);
        // Changes the stage only if the game isn't on it already.
        if (game.Hub.currentStage != stage)
            game.ChangeStage(stage);

        foreach (var mode in new[] { GameplayMode.RhythmAdvanced, GameplayMode.Relaxation })
        {
            game.StartSong(Songs.Halvorine, Difficulty.Hard, mode);
            game.WaitUntil(() => game.Arrows.Count >= 3, seconds: 90);
            Save(game, $"stage-{stage}-{mode}", after: 0.15);
            // Leaves the song so that the same game can start it again in the other mode.
            game.Do(game.Gameplay.QuitSong);
        }
    }

    private void ShowHowTo()
    {
        using var game = GameDriver.ReturningPlayer(Wide);
        game.Do(game.Hub.menuManager.DeactivateCurrentMenu);
        // Set before the first page is shown, as nobody picks a mode in this scene.
        game.Gameplay.gameplayMode = GameplayMode.RhythmAdvanced;
        game.Do(() => game.Hub.howTo3D.ShowFirstPage(beforeGameplay: false));
        Save(game, "how-to-1-introduction", after: 2);
        Save(game, "how-to-2-one-arrow", after: 5);
        game.HitNextArrow();
        Save(game, "how-to-3-well-done", after: 1.2);
        Save(game, "how-to-4-five-arrows", after: 10);
        for (int arrow = 0; arrow < 5; arrow++)
            game.HitNextArrow();
        Save(game, "how-to-5-closing", after: 3.5);
    }

    private void ShowOnboarding()
    {
        using var game = GameDriver.ReturningPlayer(Wide);
        HowToManager howTo = game.Hub.howToManager;
        // These are flags, not calls: the game acts on them while Save waits the three seconds
        // before its picture.
        howTo.firstMessage = true;
        Save(game, "onboarding-0", after: 3);
        // Message 0 is already pictured, so this starts at 1: with five messages the files run
        // from onboarding-0 to onboarding-4.
        for (int step = 1; step < howTo.messages.Length; step++)
        {
            howTo.nextMessage = true;
            Save(game, $"onboarding-{step}", after: 3);
        }

        game.Do(howTo.ShowInternetNotification);
        Save(game, "notice-internet", after: 2);
        game.ClickButton("CloseInternetNotice");
        game.Do(howTo.ShowRecordingErrorMessage);
        Save(game, "notice-recording-error", after: 2);
    }

    private void Save(GameDriver game, string name, double after = 0)
    {
        game.Wait(after);
        game.Picture(Path.Combine(folder, name + ".png"));
    }
}

/*
 * Takes a new player through the whole first session in each of three gameplay modes: title,
 * chooser, tutorial, song, results, and then a restart that must bring the stored results back.
 * Each step depends on the screen the one before it left open, so the order of the calls matters.
 */
using static Dovrenna.Game.Performance.GameplayManager;

namespace Dovrenna.Tests;

public sealed class FirstSongTests
{
    [Theory, InlineData(GameplayMode.RhythmStandard), InlineData(GameplayMode.RhythmAdvanced), InlineData(GameplayMode.Relaxation)]
    public void A_new_player_gets_from_the_first_launch_through_the_chooser_and_a_song_to_stored_results(GameplayMode mode)
    {
        using var game = GameDriver.FirstLaunch(new DriverSetup { FramesPerSecond = 30 });
        game.GoFromTitleToChooser();

        game.PassChooser(mode);
        game.CloseTutorial();
        game.WaitForSongStart();
        game.TapOnEveryBeatUntil(() => game.Music.musicPlayPosition > 5000);
        Assert.True(game.Hub.clothesManager.IsACharacterVisible() && game.Gameplay.arrowAnchor.ActiveInHierarchy);
        Assert.Equal(game.Gameplay.UsesDirections, game.CanClickButton("ArrowUp"));
        game.TapOnEveryBeatUntilResults();

        Assert.True(game.Menu.IsResultsMenuActive());
        Assert.Equal(0, game.Results.missed);
        // Except leaves the expected names that were not reported, so further events do no harm.
        string[] reported = ["HowToCompleted", $"FirstChosenGameplay_{mode}", "FirstScore_Sup_50Halvorine", "TrackCompleted_Halvorine"];
        Assert.Empty(reported.Except(game.Outside.Analytics.Names));

        // Taken while the results of the song are still at hand, then compared with what the
        // restarted game has loaded.
        var best = new SongResults { bestScore = 1, points = game.Results.points };
        game.ReturnToMainMenu();
        game.RestartToMainMenu();
        Assert.Equal((best, mode), (game.Gameplay.songs[0].results.easy, game.Gameplay.gameplayMode));
        Assert.True(game.Hub.settings.dontShowHowTo3D);
    }
}

/*
 * Plays songs through a GameDriver and checks what they leave behind: stored bests, unlocks, the
 * results page, the lane and the lights. A test builds a game, from ShortChart when the number and
 * spacing of arrows matter, starts a song, then taps, waits or quits, and reads the state from
 * Hub, Gameplay and Music. A using declaration disposes the driver at the end, so tests share no
 * game. AssertNoResultOnDisk has to come after the song is over or quit.
 */
using static Dovrenna.Game.Performance.GameplayManager;

namespace Dovrenna.Tests;

public sealed class SongRoadTests
{
    [Fact]
    public void Best_score_and_best_points_are_kept_each_on_its_own_and_survive_a_restart_with_their_unlocks()
    {
        using var game = ShortChart.Game(arrows: 4, millisecondsApart: 600);
        // The stored best pairs a weak score with high points, so a flawless run of four arrows
        // beats the one and not the other: 1 must come from the new play and 700 from the old.
        game.Gameplay.songs[0].results.normal = new SongResults { bestScore = 0.5f, points = 700 };
        // A local function, not a stored number, so that the last call counts the outfits as
        // loaded after the restart.
        int LockedOutfits() => game.Hub.contentManager.clothesListS.Count(outfit => outfit.status == ContentStatus.Locked);
        int lockedBefore = LockedOutfits();

        game.StartSong(Songs.Halvorine, Difficulty.Normal);
        game.TapOnEveryBeatUntil(() => game.Music.musicPlayPosition > 8000);
        game.SkipToEndOfSong();
        Assert.True(game.Hub.menuManager.IsResultsMenuActive());
        int lockedAfter = LockedOutfits();
        game.Restart();
        game.WaitForMainMenu();

        Assert.Equal(new SongResults { bestScore = 1, points = 700 }, game.Gameplay.songs[0].results.normal);
        Assert.True(lockedAfter < lockedBefore);
        Assert.Equal(lockedAfter, LockedOutfits());
    }

    [Fact]
    public void The_results_page_counts_up_in_order_and_shows_the_stored_best()
    {
        using var game = ShortChart.Game(arrows: 4, millisecondsApart: 600);
        game.Gameplay.songs[0].results.easy.bestScore = 0.9f;
        game.StartSong(Songs.Halvorine, Difficulty.Easy);
        // Notes 0, 1 and 2 are tapped and note 3 is let go, which gives 3 / 4 = 75 percent and one
        // miss. The stored 0.9 is higher, so 90 remains the best shown.
        game.TapOnEveryBeatUntil(() => game.Music.musicPlayPosition > 8000, takes: note => note < 3);
        game.SkipToEndOfSong();
        UpdateResultsNumbers page = game.Gameplay.updateResultsNumbers;

        // Catches the page in mid-count: the score has passed 30 while missed and points still
        // stand at 0, so they wait for it.
        game.WaitUntil(() => page.score.number > 30);
        Assert.Equal((0, 0), (page.missed.number, page.points.number));
        game.WaitUntil(() => page.currentNumberAnimation == UpdateResultsNumbers.CurrentNumberAnimation.None);

        Assert.Equal((75, 1, 386, 90), (page.score.number, page.missed.number, page.points.number, page.bestScore.number));
    }

    [Fact]
    public void Watching_shows_no_arrows_and_stores_no_result_but_counts_the_track()
    {
        using var game = GameDriver.ReturningPlayer();
        int completed = game.Hub.settings.numberOfTracksCompleted;
        game.StartSong(Songs.Halvorine, Difficulty.Watch);

        game.RunTo(15_000);
        Assert.False(game.Gameplay.arrowAnchor.ActiveSelf);
        Assert.Equal(0, game.Gameplay.currentInput);
        game.SkipToEndOfSong();

        Assert.True(game.Hub.menuManager.IsWatchEndMenuActive());
        Assert.All(game.Gameplay.songs, song => Assert.Equal(default, song.results));
        Assert.Equal(completed + 1, game.Hub.settings.numberOfTracksCompleted);
        AssertNoResultOnDisk(game);
    }

    [Fact]
    public void Quitting_from_the_pause_menu_stores_nothing_and_the_next_song_starts_with_an_empty_lane()
    {
        using var game = ShortChart.Game(arrows: 6, millisecondsApart: 300);
        game.Gameplay.launchMusicDelay = 0;
        game.StartSong(Songs.Halvorine, Difficulty.Normal);
        game.TapOnEveryBeatUntil(() => game.Gameplay.numberOfHits == 1);

        game.Press(Key.Escape);
        game.Press(Key.Q);
        Assert.Equal((0, false, false), (game.Music.playSong, game.Hub.pauseGame, game.Hub.inGame));
        Assert.True(game.Music.menuMusicSource.IsPlaying);
        Assert.Equal(default, game.Gameplay.songs[0].results);
        // Arrows outlive the quit, so the empty lane found below must come from starting the next
        // song. Without this line, that check could pass on a lane that was empty already.
        Assert.NotEmpty(game.Arrows);

        game.StartSong(Songs.Halvorine, Difficulty.Normal);
        Assert.Empty(game.Arrows);
        Assert.Equal(0, game.Gameplay.numberOfHits);
        game.Do(game.Gameplay.QuitSong);
        AssertNoResultOnDisk(game);
    }

    [Fact]
    public void Quitting_at_once_keeps_the_dancers_away_and_a_second_quit_starts_nothing()
    {
        using var game = GameDriver.ReturningPlayer();
        game.StartSong(Songs.Halvorine, Difficulty.Easy);

        game.Do(game.Gameplay.QuitSong);
        game.Do(game.Gameplay.QuitSong);
        game.Wait(5);

        Assert.Equal(0, game.Music.playSong);
        Assert.False(game.Hub.clothesManager.IsACharacterVisible());
        Assert.False(game.Gameplay.arrowAnchor.ActiveSelf);
    }

    [Fact]
    public void The_light_pattern_follows_the_song_and_is_off_after_quitting()
    {
        using var game = GameDriver.ReturningPlayer(20);
        game.StartSong(Songs.Halvorine, Difficulty.Watch);

        bool OnAt(int seconds)
        {
            // The music position is in milliseconds, so 22 becomes 22,000. The wait runs forward
            // through the song, so callers must ask in rising order; the longest stretch, from 48
            // to 94, is 46 seconds and fits in the 60 given.
            game.WaitUntil(() => game.Music.musicPlayPosition >= 1000 * seconds, seconds: 60);
            return game.Gameplay.lightsPatternOn;
        }

        Assert.Equal([false, true, false, true], new[] { OnAt(22), OnAt(24), OnAt(48), OnAt(94) });
        game.ClickButton("Exit");
        Assert.Equal((0, false), (game.Music.playSong, game.Gameplay.lightsPatternOn));
    }

    [Fact]
    public void A_song_whose_charts_are_damaged_plays_to_its_end_without_arrows()
    {
        // Neither element is closed, so the chart is not well-formed XML and loading it fails
        // before an arrow can be read.
        var damaged = new Dictionary<string, string> { ["Songs Events/Halvorine_Rhythm.xml"] = "<SongInputsAllLevels><easy>" };
        using var game = GameDriver.ReturningPlayer(new DriverSetup { AssetOverrides = damaged });

        game.StartSong(Songs.Halvorine, Difficulty.Easy);
        game.PressAt(12_000, Key.Up);
        game.SkipToEndOfSong();

        Assert.Contains("Could not load xml", game.LogLines);
        Assert.Contains("[GamePlayManager] Unable to load inputs for:Halvorine", game.LogLines);
        Assert.Equal(default, game.Results);
    }

    [Fact]
    public void Playing_allocates_nothing_between_arrows_and_while_they_travel()
    {
        using var game = ShortChart.Game(arrows: 40, millisecondsApart: 300);
        game.StartSong(Songs.Halvorine, Difficulty.Normal);
        // Twenty hits come first so that one-time allocations of first use fall before the
        // measurement; twenty of the forty arrows are still to come.
        game.TapOnEveryBeatUntil(() => game.Gameplay.numberOfHits == 20);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Calls the three updates directly, as work done by the driver could allocate on this
        // thread and spoil the count of zero.
        for (int frame = 0; frame < 100; frame++)
        {
            game.Hub.inputManager.LocalFixedUpdate();
            game.Music.Update2();
            game.Gameplay.LocalUpdate();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>Once every pending write has reached the disk, the save holds no best result of any song.</summary>
    private static void AssertNoResultOnDisk(GameDriver game)
    {
        game.Wait(3);
        Assert.DoesNotContain(game.SaveOnDisk().saveData, record => record.key?.StartsWith("MusicStats", StringComparison.Ordinal) == true);
    }
}

/*
 * Drives the game through GameDriver to check that achievements, posted totals and the player's
 * profile are kept and shown again after a restart. The first test earns an achievement in a song
 * and reads it back from the achievements screen and the leaderboard, the second starts from saved
 * points alone, and the third begins with a broken profile file. Each test builds its own game,
 * and screens reached through game.Hub are fetched again after RestartToMainMenu.
 */
using Dovrenna.Desktop;

namespace Dovrenna.Tests;

public sealed class AchievementTests
{
    [Fact]
    public void A_good_score_earns_its_achievement_and_a_dated_total_and_both_outlive_a_restart()
    {
        using var game = GameDriver.ReturningPlayer(framesPerSecond: 30);
        var notice = game.Hub.socialManager.achievementNotice;
        game.StartSong(Songs.Halvorine, Difficulty.Easy);
        game.TapOnEveryBeatUntilResults();
        game.WaitUntil(() => notice.Showing == Achievements.IGotTheMoves, seconds: 5);
        // Read before the restart, because the first leaderboard row is compared with this figure
        // afterwards.
        long total = game.Gameplay.lastScore;

        game.RestartToMainMenu();
        var social = game.Hub.socialManager;
        game.Navigate("Achievements");
        game.Wait(1);

        var earned = social.achievementsScreen.Cards.Where(card => card.Lit.ActiveSelf).ToList();
        Assert.Equal([Achievements.IGotTheMoves], earned.Select(card => card.Achievement.achievement));
        Assert.Equal("Jun 15, 2026", earned[0].Date.Text);
        Assert.Contains("1 / 10", game.VisibleTexts());

        game.Do(() => social.achievementsScreen.Frame.Close());
        game.Navigate("Leaderboard");
        game.Wait(1);
        var rows = social.leaderboardScreen.Rows;
        Assert.Equal(($"{total:N0}", "Jun 15, 2026"), (rows[0].Score.Text, rows[0].Date.Text));
        // Without this check a song that scored nothing could pass, with 0 on both sides of the
        // comparison above.
        Assert.True(total > 0);
        Assert.DoesNotContain(rows.Skip(1), row => row.Taken.ActiveSelf);
    }

    // The board lists totals posted at the end of a song, so a record made of points saved before any was posted waits for one.
    [Theory]
    [InlineData(1200, 300, "1,500", "Finish a song to put your record on the board.")]
    [InlineData(0, 0, "0", "Finish a song to put your first total on the board.")]
    public void Points_saved_before_any_total_was_posted_make_the_record_that_the_empty_board_promises_to_post(
        int easy, int hard, string record, string hint)
    {
        // Points from different songs and difficulties add up: 1,200 on Easy for song 0 and 300 on
        // Hard for song 2 make the record 1,500, and the middle label stays at 0.
        using var game = GameDriver.ReturningPlayer(
            SavedPlayer.Experienced().WithBest(0, Difficulty.Easy, 0.9f, points: easy).WithBest(2, Difficulty.Hard, 0.5f, points: hard));
        var board = game.Hub.socialManager.leaderboardScreen;
        game.Navigate("Leaderboard");
        game.Wait(1);

        Assert.Equal([$"{easy:N0}", "0", $"{hard:N0}"], board.Points.Select(label => label.Text));
        Assert.Equal(record, board.Best.Text);
        Assert.True(board.Empty.ActiveSelf);
        Assert.Contains(hint, game.VisibleTexts());
    }

    [Fact]
    public void A_damaged_profile_is_set_aside_and_the_game_goes_on_with_a_new_one()
    {
        bool damaged = false;
        using var game = GameDriver.ReturningPlayer(new DriverSetup
        {
            FramesPerSecond = 30,
            Arrange = game =>
            {
                // The flag lets only the first run of Arrange do the damage; a run at the restart
                // below would otherwise overwrite the new profile before it is checked. The outer
                // brace of the text is left open, so it can't be parsed as JSON.
                if (!damaged)
                    game.Data.Write(LocalGameServices.FileName, """{"id":"x","achievements":{"Boss":"soon"}""");
                damaged = true;
            },
        });
        game.StartSong(Songs.Halvorine, Difficulty.Easy);
        game.TapOnEveryBeatUntil(() => game.Music.audio.PlayTime > 20);
        game.SkipToEndOfSong();
        game.WaitForPage("Results");
        game.RestartToMainMenu();

        Assert.True(File.Exists(game.Data[LocalGameServices.FileName + ".unreadable-1"]));
        Assert.Contains(game.Outside.GameServices!.TopScores(game.Outside.Options.GameServices.TopScoresLeaderboard), entry => entry.Score > 0);
        // Boss is named in the damaged text, so finding it here would mean that parts of the old
        // profile had leaked into the new one.
        Assert.Null(game.Outside.GameServices.EarnedOn(nameof(Achievements.Boss)));
    }
}

/*
 * Checks that the ads around the song Mavrelot neither hold the player up nor cost a result.
 * PlayerWith starts a saved player and has Furnish lay out one of three ad set-ups before the game
 * runs. The tests then choose the song, play it and move on, watching the ad events, the log and
 * the page that opens. An ad's closing button is awaited before it is clicked, since it isn't
 * clickable from the start.
 */
namespace Dovrenna.Tests;

public sealed class AdTests
{
    /// <summary>Mavrelot's place in the catalogue.</summary>
    private const int MavrelotNumber = 2;

    public enum Ads { None, Working, Failing }

    [Theory, InlineData(Ads.None), InlineData(Ads.Working), InlineData(Ads.Failing)]
    public void Mavrelot_starts_ends_and_restarts_whatever_becomes_of_its_ads_and_each_follow_up_runs_once(Ads ads)
    {
        using var game = PlayerWith(ads);
        List<string> rewarded = [], interstitial = [];
        // Subscribed before the song is chosen, because the rewarded video opens at that point and
        // its first events would be missed later.
        game.Outside.Ads!.RewardedVideo += (happened, _) => rewarded.Add($"{happened}");
        game.Outside.Ads.Interstitial += happened => interstitial.Add($"{happened}");
        int Count(string line) => game.LogLines.Count(each => each == line);

        game.Navigate("Play", "Mavrelot");
        game.WaitForPage("Difficulty");
        game.Navigate("Easy", "DanceStudio", "DanceStudio");
        game.WaitForSongStart();
        game.SkipToEndOfSong();
        if (ads == Ads.Working)
        {
            Assert.Equal(["Opened", "Started", "Ended", "Rewarded", "Closed"], rewarded);
            game.WaitUntil(() => game.CanClickButton("CloseAd"));
            // While the closing button is up, the newest line of these two kinds is still the
            // song's start, so the Results page hasn't opened behind the ad.
            Assert.Equal("Song started: Mavrelot", game.LogLines.Last(line => line.StartsWith("Song started") || line.StartsWith("Menu ready")));
            game.ClickButton("CloseAd");
        }

        game.WaitForPage("Results");
        game.Navigate("PlayAgain");
        game.WaitForSongStart();
        game.Wait(3);

        // One Difficulty page, one Results page and two starts, the first play and PlayAgain: a
        // follow-up that ran twice would raise one of these counts.
        Assert.Equal((1, 1, 2), (Count("Menu ready: Difficulty"), Count("Menu ready: Results"), Count("Song started: Mavrelot")));
        Assert.Equal(AdsManager.EndOfAdFunction.None, game.Hub.adsManager.endOfAdFunction);
        Assert.False(game.Hub.uiSetup.adPanel!.Owner.ActiveSelf);
        string[] shown = ads switch
        {
            Ads.Working => ["Opened", "Started", "Closed", "Ready", "Opened", "Started", "Closed", "Ready"],
            Ads.Failing => ["ShowFailed", "Ready", "ShowFailed", "Ready"],
            _ => ["Unavailable", "Unavailable", "Unavailable"],
        };
        Assert.Equal(shown, interstitial);
    }

    [Fact]
    public void Closing_the_game_during_the_ad_after_a_song_keeps_its_result()
    {
        using var game = PlayerWith(Ads.Working);
        game.Navigate("Play", "Mavrelot");
        game.WaitUntil(() => game.CanClickButton("CloseAd"));
        game.ClickButton("CloseAd");
        game.WaitForPage("Difficulty");
        game.Navigate("Easy", "DanceStudio", "DanceStudio");
        game.WaitForSongStart();
        game.TapOnEveryBeatUntil(() => game.Music.audio.PlayTime > 30);
        game.SkipToEndOfSong();
        game.WaitUntil(() => game.CanClickButton("CloseAd"));
        // Taken while the ad is still open. The restart follows without closing it, so the result
        // must already be saved by then.
        float best = game.Gameplay.results.score;

        game.RestartToMainMenu();

        Assert.Equal(best, game.Hub.gameplayManager.songs[MavrelotNumber].results[Difficulty.Easy].bestScore);
        Assert.True(best > 0);
        // PlayerWith saves a count of 1 and this song makes it 2; counting the song twice would
        // give 3.
        Assert.Equal(2, game.Hub.settings.numberOfTracksCompleted);
    }

    private static GameDriver PlayerWith(Ads ads) => GameDriver.ReturningPlayer(
        new DriverSetup { FramesPerSecond = 30, Arrange = game => Furnish(game, ads) },
        SavedPlayer.Experienced().With(SaveKeyInt.NumberOfTracksCompleted, 1));

    private static void Furnish(GameDriver game, Ads ads)
    {
        if (ads == Ads.None)
            return;

        string folder = Directory.CreateDirectory(game.Data["Ads"]).FullName;
        // Overwriting lets the copy succeed if the same data folder is arranged again. The failing
        // case puts plain text under a .png name, so a poster is found but can't be decoded.
        if (ads == Ads.Working)
            File.Copy(AssetStore.Shipped().PathOf("Pictures/Covers/Mavrelot.jpg"), Path.Combine(folder, "poster.jpg"), overwrite: true);
        else
            File.WriteAllText(Path.Combine(folder, "poster.png"), "This is no picture.");
        game.Outside.Options.Ads.Folder = "Ads";
        game.Outside.Options.Ads.PictureSeconds = 2;
    }
}

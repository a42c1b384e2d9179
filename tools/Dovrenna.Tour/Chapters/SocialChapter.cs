/*
 * Pictures the social screens and an ad as a player would come across them. Run prepares a
 * temporary folder with one poster for the ads, passes it to the game through the driver's options
 * and deletes it at the end; Show does the tour. The empty achievements and leaderboard come
 * first, because the song played after them earns an achievement and changes both screens.
 */
namespace Dovrenna.Tour;

/// <summary>Achievements, the leaderboard, the invite panel, the share sheet and the ads, as a player meets them.</summary>
internal sealed class SocialChapter : TourChapter
{
    public override string Name => "social";

    public override void Run(string folder)
    {
        // The process id in the name keeps two tours running at once out of each other's folder.
        string ads = Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), $"dovrenna-tour-ads-{Environment.ProcessId}")).FullName;
        // Overwrites, since a folder left by an earlier process with the same id may still hold a
        // poster.
        File.Copy(AssetStore.Shipped().PathOf("Pictures/Covers/Mavrelot.jpg"), Path.Combine(ads, "poster.jpg"), overwrite: true);
        try
        {
            // Declared inside the try, so the game is disposed before the finally block deletes
            // the folder its ads come from.
            using var game = GameDriver.ReturningPlayer(new DriverSetup
            {
                Drawing = true,
                FramesPerSecond = 30,
                Arrange = game =>
                {
                    game.Outside.Options.Ads.Folder = ads;
                    game.Outside.Options.Invites.Link = "https://dovrenna.test/play";
                },
            });
            Show(game, folder);
        }
        finally
        {
            Directory.Delete(ads, recursive: true);
        }
    }

    private static void Show(GameDriver game, string folder)
    {
        var social = game.Hub.socialManager;
        void Picture(string name, double settle = 1)
        {
            game.Wait(settle);
            game.Picture(Path.Combine(folder, name + ".png"));
        }

        game.DismissDialogs();
        game.Do(social.ShowAllAchievements);
        Picture("achievements-none");
        game.Do(() => social.achievementsScreen.Frame.Close());
        game.Do(social.ShowLeaderboard);
        Picture("leaderboard-empty");
        game.Do(() => social.leaderboardScreen.Frame.Close());

        game.StartSong(Songs.Halvorine, Difficulty.Easy);
        game.TapOnEveryBeatUntilResults();
        // Waits for the notice itself, at most five seconds, since it appears at some point after
        // the song and before the results page is needed.
        game.WaitUntil(() => social.achievementNotice.Showing != Achievements.None, seconds: 5);
        Picture("achievement-notice", 0.6);
        game.WaitForPage("Results");
        game.Wait(4);
        game.Navigate("Next");
        game.DismissDialogs();

        foreach (var (slot, language) in OverlayChapter.Languages.Index())
        {
            game.Do(() => game.Menu.SwitchLanguage(LanguageSlots.Of(language)));
            game.Do(social.ShowAllAchievements);
            Picture($"achievements-{language}");
            game.Do(() => social.achievementsScreen.Frame.Close());
            // Only even positions go on to the leaderboard: English (0) and Creole (2) get a
            // picture of it, French (1) and Brazilian Portuguese (3) don't.
            if (slot % 2 == 1)
                continue;

            game.Do(social.ShowLeaderboard);
            Picture($"leaderboard-{language}");
            game.Do(() => social.leaderboardScreen.Frame.Close());
        }

        // The loop ends in Brazilian Portuguese, so English is set again for the remaining
        // pictures.
        game.Do(() => game.Menu.SwitchLanguage(LanguageSlots.Of(LanguagesEnum.English)));
        game.Do(social.ShowInviteFriendsUI);
        Picture("invite-panel");
        game.Do(social.CloseInviteFriendsPanel);
        game.Do(() => social.shareSheet.Open(new SharedItem(
            AssetStore.Shipped().PathOf("ImagesForShares/Image_Clothes.jpg"), "Dovrenna", "Share your look", "Look at my dancer!")));
        Picture("share-sheet");
        game.Do(() => social.shareSheet.Frame.Close());

        game.Wait(1);
        game.Do(() => game.Hub.adsManager.ShowAdSetup(AdsManager.TypeOfAd.Interstitial, AdsManager.EndOfAdFunction.None));
        // Half a second in, the curtain is still up; the ad itself is pictured only once CloseAd
        // can be clicked.
        Picture("ad-curtain", 0.5);
        game.WaitUntil(() => game.CanClickButton("CloseAd"));
        Picture("ad", 1.5);
        game.ClickButton("CloseAd");
        // The short delay catches the curtain while it is still opening.
        Picture("ad-curtain-parting", 0.15);
    }
}

/*
 * Plays through the menu pages as a player would, to check what choosing content does: badges,
 * check marks, locked items, what a restart keeps, notices of new rewards, and the poster that
 * follows the lead's look. Most tests start from a saved player, walk a path with Navigate, and
 * read the outcome from the buttons and the game's settings. A place on the screen is taken with
 * PointAt while its button is still free, so that a later click can be aimed there when something
 * covers it.
 */
namespace Dovrenna.Tests;

public sealed class MenuContentTests
{
    private const int StarGlitter = 1;
    private const int TwoSpeakers = 6;

    [Fact]
    public void A_new_effect_loses_its_badge_when_used_and_one_set_of_speakers_replaces_the_other_for_good()
    {
        using var game = GameDriver.ReturningPlayer(
            SavedPlayer.Experienced().With(MenuType.FX, StarGlitter, ContentStatus.New)
                .With(MenuType.FX, TwoSpeakers, ContentStatus.Unlocked));
        // A new effect is announced on the way to it too: the main menu's Style button wears the
        // badge until the effect has been used.
        Assert.True(ShowsBadge(game, "Style"));
        game.Navigate("Style", "Effects", "TabAR");
        Assert.True(ShowsBadge(game, "StarGlitter") && game.MenuButton("Speakersx4").IsChecked);

        game.Navigate("StarGlitter", "Speakersx2");

        Assert.True(game.MenuButton("Speakersx2").IsChecked);
        Assert.False(ShowsBadge(game, "StarGlitter") || game.MenuButton("Speakersx4").IsChecked);
        // The restart shows that the choice of speakers and the used effect come from the save,
        // not just from memory.
        game.RestartToMainMenu();
        Assert.Equal((true, false), (game.Hub.settings.speakersx2, game.Hub.settings.speakersx4));
        Assert.False(ShowsBadge(game, "Style"));
    }

    [Fact]
    public void Locked_effects_stages_and_outfits_change_nothing()
    {
        using var game = GameDriver.ReturningPlayer();

        // Navigate goes straight on after the locked FloorLights and BeachStage, since a click on
        // either must leave the page as it is.
        game.Navigate("Style", "Effects", "FloorLights", "TabStages", "BeachStage");
        Assert.False(game.Hub.uiSetup.activateBlackoutPanelChangeStage);
        Assert.True(game.MenuButton("BeachStage").boxLocked!.ActiveSelf && game.MenuButton("DanceStudio").IsChecked);
        game.Navigate("Back", "Seravin", "UrbanCasual");

        // Still on the clothes page: a locked UrbanCasual does not open the prints, as it does in
        // the next test, where it is unlocked.
        Assert.Equal(("ClothesSeravin", false), (game.Page, game.Hub.settings.floorLights));
        Assert.True(game.MenuButton("TightJeans").IsChecked);
    }

    [Fact]
    public void The_T_shirt_opens_its_prints_and_counts_as_worn_with_any_of_them_and_the_choices_survive_a_restart()
    {
        using var game = GameDriver.ReturningPlayer(GameDriver.MenuExplorer());
        game.Navigate("Style", "Seravin", "UrbanCasual");
        Assert.Equal("Customizable", game.Page);
        Assert.True(game.MenuButton("Print0").IsChecked && ShowsBadge(game, "Print2"));

        game.Navigate("Print2", "Look");
        Assert.True(game.MenuButton("Print2").IsChecked && !game.MenuButton("Print0").IsChecked && !ShowsBadge(game, "Print2"));
        game.Navigate("Back");
        // The T-shirt stays checked although Print2 is on now, not the plain Print0 it began with.
        Assert.True(game.MenuButton("UrbanCasual").IsChecked && game.Hub.clothesManager.IsACharacterVisible());
        // Single also fails if two looks are shown on the button at once.
        Assert.Equal("FemaleBlack01", game.MenuButton("Look").choices.Single(choice => choice.ActiveSelf).Name);

        game.RestartToMainMenu();
        Assert.Equal((9, FemaleCharactersTypes.Black01),
            (game.Hub.clothesManager.clothesIndexSeravin, game.Hub.clothesManager.mainFemaleCharacterType));
    }

    [Fact]
    public void Notices_come_one_by_one_none_is_lost_and_they_hold_the_page_behind_them()
    {
        using var game = GameDriver.ReturningPlayer();
        // Taken before the first notice comes, so that each notice can be tested with a click on
        // Quit behind it.
        var back = game.PointAt("Quit");
        game.Menu.launchNewOutfitNotification = game.Menu.launchNewEffectNotification = game.Menu.launchUnlockedSongNotification = true;

        // Two rewards in one frame ask twice.
        game.Do(game.Menu.LaunchNotifications);
        game.Do(game.Menu.LaunchNotifications);

        foreach (string notice in (string[])["NewOutfit", "NewEffect", "UnlockedSong"])
        {
            game.WaitForPage(notice);
            game.ClickAt(back);
            Assert.False(game.World.QuitRequested);
            game.ClickMenu("Close");
        }

        game.ClickMenu("Quit");
        Assert.True(game.World.QuitRequested);
    }

    [Fact]
    public void A_notice_that_is_due_as_a_song_starts_waits_for_its_end()
    {
        using var game = GameDriver.ReturningPlayer(framesPerSecond: 30);
        game.Navigate("Play", "Halvorine", "Watch", "DanceStudio");
        game.WaitForMenuToSettle();
        game.Do(game.Hub.contentManager.UnlockSeravinClothes01);

        // The path above has already clicked this card once, which only marks it; this second
        // click starts the song, just after the unlock has asked for its notice.
        game.ClickMenu("DanceStudio");
        game.WaitForSongStart();
        game.Wait(1);
        Assert.False(game.Menu.notificationOn);

        game.SkipToEndOfSong();
        game.WaitForPage("NewOutfit");
    }

    [Fact]
    public void A_hidden_menu_keeps_its_page_and_its_notice_waits_for_it()
    {
        using var game = GameDriver.ReturningPlayer();
        game.Navigate("Settings");
        game.Do(game.Menu.HideMenu);
        game.Do(game.Hub.contentManager.UnlockSeravinClothes01);

        game.Wait(3);
        // A hidden menu has no page, and the notice must not bring one up by itself.
        Assert.Null(game.Page);

        game.Do(game.Menu.ShowMenu);
        game.WaitForPage("NewOutfit");
        // Audio is reached from Settings, so this works only if closing the notice leads back to
        // the page that was open before hiding.
        game.Navigate("Close", "Audio");
        Assert.Equal("Audio", game.Page);
    }

    [Fact]
    public void The_start_screen_leads_to_the_main_menu_with_a_click()
    {
        using var game = GameDriver.ReturningPlayer();
        game.Do(game.Hub.ReturnToEngagementScreen);
        game.WaitForPage("Engagement");

        game.ClickAt(game.World.Screen.Size / 2);

        game.WaitForPage("Main");
        Assert.True(game.Hub.playerEngaged);
    }

    [Theory, InlineData("Achievements"), InlineData("Leaderboard")]
    public void The_achievements_and_the_leaderboard_open_from_the_main_menu_and_lead_back_to_it(string screen)
    {
        using var game = GameDriver.ReturningPlayer();
        // Found before the screen opens, to click on Play behind it further down.
        var play = game.PointAt("Play");
        game.ClickMenu(screen);
        game.WaitUntil(() => game.CanClickButton("Back"));
        Assert.Contains(game.World.Shared<Translations>()[screen == "Achievements" ? Text.MenuAchievements : Text.MenuLeaderboard], game.VisibleTexts());

        // The screen has the pointer to itself until it goes.
        game.ClickAt(play);
        game.Wait(0.5);
        // Half a second would be enough for Play to lead away if the click had got through.
        Assert.Equal("Main", game.Page);

        game.ClickButton("Back");
        game.Wait(0.5);
        game.ClickMenu("Play");
        game.WaitForPage("TrackList");
    }

    [Fact]
    public void Her_poster_on_the_style_page_is_painted_again_in_each_look_she_is_given()
    {
        using var game = GameDriver.ReturningPlayer(new DriverSetup { Drawing = true, WindowSize = (320, 180) }, GameDriver.MenuExplorer());
        var poster = game.All<LeadPoster>().Single(follower => follower.lead == CharacterGender.Girl);
        var atlas = game.Menu.menuTexturesList.Single(sheet => sheet.textureIndex == poster.atlas).cameraTexture!;
        game.Navigate("Style");
        game.Wait(2);
        Assert.EndsWith(PosterOf(game.Hub.clothesManager.mainFemaleCharacterType), poster.Painted);
        // A copy, because the same texture is painted over with each new look.
        byte[] first = atlas.Pixels.ToArray();

        game.Navigate("Seravin", "Look", "Back");
        game.Wait(2);
        Assert.EndsWith(PosterOf(game.Hub.clothesManager.mainFemaleCharacterType), poster.Painted);
        Assert.False(atlas.Pixels.AsSpan().SequenceEqual(first));

        // Round the other looks and back to the first: the same picture as at the start.
        game.Navigate("Seravin", "Look", "Look", "Look", "Back");
        game.Wait(2);
        // Equal to the last byte, so repainting must leave no trace of the looks in between.
        Assert.True(atlas.Pixels.AsSpan().SequenceEqual(first));

        // The picture's file is named after the look: Black01 gives FemaleBlack01.jpg.
        static string PosterOf(FemaleCharactersTypes look) => Path.Combine("Pictures", "Posters", $"Female{look}.jpg");
    }

    /// <summary>
    /// Works only for elements that carry a badge object, shown or not; for others the missing
    /// component makes the test throw.
    /// </summary>
    private static bool ShowsBadge(GameDriver game, string element) =>
        game.MenuButton(element).elePos!.Owner.GetInChildren<ExclamationPointScript>()!.meshRender.Enabled;
}

/*
 * Checks the way from Play to a running song: choosing a lead, a difficulty and a stage, with the
 * ads, tutorial, start position and questions that can come between. What the player meets depends
 * on the save, so each game test builds one with the flags and content statuses its case needs and
 * then presses buttons by name. Characters and stages share a rule: the first click shows the
 * choice and a second on the same one confirms it. The ad rule is tested as a plain function,
 * without a game.
 */
using static Dovrenna.Game.Foundation.ShowAdsOnFirstTryOptions;

namespace Dovrenna.Tests;

public sealed class SongChoiceTests
{
    /// <summary>
    /// Index of the beach stage among the FX content in the save.
    /// </summary>
    private const int Beach = 14;

    [Fact]
    public void Before_the_first_song_a_lead_is_tried_on_then_confirmed_and_the_way_back_passes_her_again()
    {
        using var game = GameDriver.ReturningPlayer(new SavedPlayer());

        // The click on the second lead only moves the tick, because it is her first. The page
        // therefore stays on ChooseCharacter.
        game.Navigate("Play", "Halvorine", "FemaleWhite01", "FemaleAsian01");
        Assert.Equal(("ChooseCharacter", FemaleCharactersTypes.Asian01), (game.Page, game.Hub.clothesManager.mainFemaleCharacterType));
        Assert.True(game.MenuButton("FemaleAsian01").IsChecked && !game.MenuButton("FemaleWhite01").IsChecked);

        game.Navigate("FemaleAsian01");
        Assert.Equal("Difficulty", game.Page);
        Assert.False(game.Hub.clothesManager.IsACharacterVisible());

        game.Navigate("Back");
        Assert.Equal("ChooseCharacter", game.Page);
    }

    [Fact]
    public void A_stage_is_shown_by_one_click_and_started_by_a_second_in_a_row()
    {
        // The beach is locked in the default save, so it is opened here to have a second stage to
        // click on.
        using var game = GameDriver.ReturningPlayer(SavedPlayer.Experienced().With(MenuType.FX, Beach, ContentStatus.New));
        game.Navigate("Play", "Halvorine", "Hard", "Beach");
        game.WaitUntil(() => game.Hub.currentStage == EffectsAndObjects.BeachStage);
        game.Wait(2);

        // A change of page, and a click on another card, each make the next click a first one.
        game.Navigate("Back", "Hard", "Beach", "DanceStudio");
        // Leaves time for a song started by mistake to change the page before the check.
        game.Wait(2);
        Assert.Equal("StageSelection", game.Page);

        game.Navigate("DanceStudio");
        Assert.Equal("ArtistsPresentation", game.Page);
        // This start does not go through the flag, which the test with a chosen start position
        // expects to be set.
        Assert.False(game.Menu.launchMusicWhenReady);
        game.WaitForSongStart();
        game.Wait(0.5);
        // No menu page is open while a song plays, so Page is null.
        Assert.Equal((null, Difficulty.Hard), (game.Page, game.Gameplay.currentSongDifficulty));
    }

    [Fact]
    public void The_second_click_on_a_first_stage_opens_the_tutorial_before_the_stage_is_reported_chosen()
    {
        // Without these two flags the save counts as one that has not yet played a song or seen
        // the tutorial, which brings up both the choice of lead and the tutorial.
        using var game = GameDriver.ReturningPlayer(
            SavedPlayer.Experienced().Without(SaveKeyBool.MusicWasPlayedOnce).Without(SaveKeyBool.DontShowHowTo3D));
        game.Navigate("Play", "Halvorine", "FemaleWhite01", "FemaleWhite01", "Normal", "DanceStudio");
        // Drops what the way here reported, so that only events of the second click are compared.
        game.Outside.Analytics.Events.Clear();

        game.Navigate("DanceStudio");

        Assert.True(game.Hub.uiSetup.chooseGamePlayMode.active);
        // Intersect keeps the order of its first sequence, here the reported events, so this
        // checks their order as well as their presence.
        Assert.Equal(
            ["HowTo3DOpenedInNonARMode", "StageWasChosen"],
            game.Outside.Analytics.Names.Intersect(["HowTo3DOpenedInNonARMode", "StageWasChosen"]));
    }

    [Fact]
    public void A_locked_stage_only_tells_how_to_unlock_it()
    {
        using var game = GameDriver.ReturningPlayer();
        game.Navigate("Play", "Halvorine", "Easy");

        game.ClickMenu("Beach");
        game.WaitForDialog();

        Assert.Contains("beach", game.DialogText);
        // The single click must neither select the beach nor show it: the selection stays None and
        // the dance studio remains in place.
        Assert.Equal((EffectsAndObjects.None, EffectsAndObjects.DanceStudio), (game.Menu.stageSelection, game.Hub.currentStage));
    }

    [Fact]
    public void A_watched_song_starts_from_the_chosen_position_and_a_start_given_up_is_not_taken_up_later()
    {
        using var game = GameDriver.ReturningPlayer(SavedPlayer.Experienced().With(SaveKeyBool.AskForMusicStartPosition));
        game.Navigate("Play", "Halvorine", "Watch", "DanceStudio", "DanceStudio");
        Assert.True(game.Menu.launchMusicWhenReady);

        game.Navigate("Back");
        // This call would take up a start that was still pending. Staying on Difficulty shows that
        // going back has cleared it.
        game.Do(game.Menu.ProposeOrForceARTestIfNecessary);
        Assert.Equal("Difficulty", game.Page);

        // Reset discards the first Later, and the Earlier right after it tries to go below the
        // start of the song.
        game.Navigate("Watch", "DanceStudio", "DanceStudio", "Later", "Reset", "Earlier", "Later", "Later", "Later", "Earlier");
        Assert.Equal(30, game.Menu.musicStartPositionMesh.number);
        game.Navigate("Start");
        game.WaitForSongStart();
        game.Wait(0.5);
        // The number chosen is in seconds and the play position in milliseconds, so 30 becomes
        // 30,000. The half second waited keeps it below 31,000.
        Assert.InRange(game.Music.musicPlayPosition, 30_000, 31_000);
    }

    /// <summary>
    /// Index 2 is Mavrelot. With AdBased the click marks the song for an ad and leaves both page
    /// and status alone. With New it opens the difficulty page and turns the status into Unlocked,
    /// and with Unlocked it only opens the page.
    /// </summary>
    [Theory, InlineData(ContentStatus.AdBased, true), InlineData(ContentStatus.New, false), InlineData(ContentStatus.Unlocked, false)]
    public void The_third_song_asks_for_an_ad_only_until_it_is_earned(ContentStatus status, bool withAd)
    {
        using var game = GameDriver.ReturningPlayer(SavedPlayer.Experienced().With(MenuType.Songs, 2, status));
        game.Navigate("Play");
        game.WaitForMenuToSettle();
        Assert.Equal(["Back", "Halvorine", "Mavrelot", "Excerpts"], game.MenuButtons());

        game.ClickMenu("Mavrelot");

        Assert.Equal((withAd, !withAd), (game.Gameplay.adBasedSong, game.Menu.IsDifficultyMenuCurrentMenu()));
        Assert.Equal(withAd ? status : ContentStatus.Unlocked, game.Hub.contentManager.songsList[2].status);
    }

    /// <summary>
    /// The letters stand for iOS and Android outside AR, then iOS and Android in AR. "yyy-" thus
    /// means an ad everywhere but on Android in AR.
    /// </summary>
    [Theory]
    [InlineData(NoForAllPlatforms, "----"), InlineData(NoForAndroid_YesForIOS, "y-y-"), InlineData(NoForIOS_YesForAndroid, "-y-y")]
    [InlineData(YesForAllPlatforms, "yyyy"), InlineData(NoForAndroid_YesForIOS_NormalModeOnly, "y---")]
    [InlineData(NoForIOS_YesForAndroid_NormalModeOnly, "-y--"), InlineData(YesForAllPlatforms_NormalModeOnly, "yy--")]
    [InlineData(YesForIOS_Yes_NormalModeOnly_ForAndroid, "yyy-")]
    public void The_first_try_shows_an_ad_by_platform_outside_AR_and_in_it(ShowAdsOnFirstTryOptions option, string expected)
    {
        // The first from clause is the outer loop, so both platforms are answered for one AR state
        // before the next.
        var answers = from ar in (bool[])[false, true]
                      from platform in (CurrentPlatform[])[CurrentPlatform.IOS, CurrentPlatform.Android]
                      select FirstTryAdRule.ShowsAd(option, platform, ar) ? 'y' : '-';

        Assert.Equal(expected, string.Concat(answers));
    }

    [Fact]
    public void An_excerpt_plays_its_chorus_and_unticks_itself_at_the_end()
    {
        // A low frame rate keeps down the number of frames needed for the long waits below.
        using var game = GameDriver.ReturningPlayer(framesPerSecond: 20);

        game.Navigate("Play", "Excerpts", "Halvorine", "Mavrelot");
        Assert.True(game.MenuButton("Mavrelot").IsChecked && !game.MenuButton("Halvorine").IsChecked);

        // Still ticked after 10 seconds and unticked within 12 more, so the excerpt must end
        // between about 10 and 22 seconds in.
        game.Wait(10);
        Assert.True(game.MenuButton("Mavrelot").IsChecked);
        game.WaitUntil(() => !game.MenuButton("Mavrelot").IsChecked, seconds: 12);
    }

    [Fact]
    public void The_first_run_navigation_presses_its_own_way_to_the_difficulty_and_takes_no_click_meanwhile()
    {
        using var game = GameDriver.ReturningPlayer(new SavedPlayer());
        game.Do(game.Menu.ShowFirstChoreographyAutomatically);

        // Clicked while the automatic navigation is under way. Were it accepted, Settings would
        // open and the pages awaited below would not follow.
        game.ClickMenu("Settings");
        Assert.Equal("Main", game.Page);

        game.WaitForPage("TrackList");
        game.WaitForPage("Difficulty");
        Assert.False(game.Menu.showingFirstChoreographyAutomatically);
    }

    [Theory, InlineData(true, "Asking for review"), InlineData(false, "Newsletter subscription asked")]
    public void Entering_the_track_list_asks_one_question_and_for_a_rating_only_when_online(bool online, string expected)
    {
        var setup = new DriverSetup { Arrange = game => game.Outside.Device.IsOnline = online };
        // Both cases use the same save, so the connection alone decides which question is asked.
        using var game = GameDriver.ReturningPlayer(setup, SavedPlayer.Experienced().With(SaveKeyInt.NumberOfTracksCompleted, 5));

        game.Navigate("Play");

        // All three messages are looked for, so finding just the expected one shows that the other
        // two questions were not asked.
        Assert.Equal([expected], game.LogLines.Intersect(["Asking for review", "Newsletter subscription asked", "Contact us asked"]));
    }
}

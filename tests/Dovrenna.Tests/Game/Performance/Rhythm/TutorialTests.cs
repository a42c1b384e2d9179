/*
 * Checks the tutorials: the chooser of gameplay modes with its demonstration and try-out, the
 * how-to pages, and the onboarding messages. OpenChooser clears dontShowHowTo3D and the count of
 * completed tracks, then opens the chooser from its menu or on the way into a song. Tests then
 * pick, confirm, hit arrows or abort, and read back whether the chooser is still active, whether
 * dontShowHowTo3D was set and whether a song was launched.
 */
using static Dovrenna.Game.Performance.GameplayManager;

namespace Dovrenna.Tests;

public sealed class TutorialTests
{
    [Fact]
    public void The_demonstration_plays_itself_and_only_the_players_third_hit_ends_the_try_out()
    {
        using var game = OpenChooser(beforeGameplay: false);
        game.PickMode(GameplayMode.RhythmAdvanced);
        int demonstrated = 0;
        // Subscribes to the arrows on show once the mode is picked and adds 1 for a hit and 0 for
        // a miss, so the wait for 7 ends by the demonstration's own hits, the test having pressed
        // nothing.
        Array.ForEach(game.Gameplay.arrowsShown, arrow => arrow.Judged += (_, hit) => demonstrated += hit ? 1 : 0);

        game.WaitUntil(() => demonstrated == 7);
        game.ClickButton("ConfirmMode");
        game.HitNextArrow();
        game.HitNextArrow();
        // Two hits and eight idle seconds must not end the try-out, so neither elapsed time nor
        // the demonstration's seven hits count towards the three.
        game.Wait(8);
        Assert.False(game.Chooser.testEnded);

        game.HitNextArrow();
        Assert.True(game.Chooser.testEnded);
        Assert.Empty(game.Arrows);
    }

    [Fact]
    public void A_forced_first_play_offers_only_relaxation()
    {
        using var game = OpenChooser(beforeGameplay: true, forced: true);
        game.WaitUntil(() => game.Chooser.demo);

        game.ClickButton("ModeAdvanced");
        Assert.Null(game.Chooser.currentGamdeMode);
        Assert.All(game.Chooser.lockIcons, icon => Assert.True(icon.ActiveInHierarchy));

        game.PickMode(GameplayMode.Relaxation);
        Assert.True(game.Chooser.pointingFingerConfirmButton.ActiveInHierarchy);
        Assert.False(game.Chooser.pointingFingerSimpleMusicalGameButton.ActiveSelf);
    }

    [Fact]
    public void Stopping_everything_neither_completes_the_chooser_nor_launches_its_song()
    {
        using var game = OpenChooser(beforeGameplay: true);
        game.PickMode(GameplayMode.RhythmAdvanced);

        game.Do(game.Gameplay.StopEverything);
        game.Wait(5);

        // The chooser was opened through PlayMusic(0), so a song was waiting behind it; playSong
        // staying 0 shows that the stop did not pass for a confirmation.
        Assert.Equal((false, false, 0), (game.Chooser.active, game.Hub.settings.dontShowHowTo3D, game.Music.playSong));
        Assert.False(game.Hub.howToManager.arrowCtrl.IsVisible);
    }

    [Fact]
    public void Aborting_the_chooser_takes_back_its_invitation_to_pick_a_mode()
    {
        using var game = OpenChooser(beforeGameplay: false);
        // Waits for the invitation to be up, as otherwise finding no dialog afterwards would prove
        // nothing.
        game.WaitUntil(() => game.Dialog == NotificationType2D.ChooseGameplayNotification);

        game.Do(game.Menu.DeactivateHowTo3D);
        game.Wait(2);

        Assert.Equal(NotificationType2D.None, game.Dialog);
    }

    [Theory, InlineData("Settings", "Audio"), InlineData("Play", "Halvorine")]
    public void Closing_the_chooser_when_it_is_not_open_leaves_the_player_where_they_are(params string[] way)
    {
        using var game = GameDriver.ReturningPlayer();
        game.Navigate(way);
        var page = game.Menu.menuCurrent;

        game.Do(game.Menu.DeactivateHowTo3D);
        game.Wait(1);

        Assert.Same(page, game.Menu.menuCurrent);
        Assert.True(page!.Require<PanelScript>().activate);
    }

    [Fact]
    public void The_chooser_has_a_way_back_to_the_main_menu_that_keeps_the_mode_picked()
    {
        using var game = OpenChooser(beforeGameplay: false);
        game.PickMode(GameplayMode.Relaxation);

        game.ClickButton("Back");
        game.WaitUntil(() => game.IsAtMainMenu);

        // Going back leaves dontShowHowTo3D false, so the chooser doesn't count as done, though
        // the mode picked is already in force.
        Assert.Equal((false, false), (game.Chooser.active, game.Hub.settings.dontShowHowTo3D));
        Assert.Equal(GameplayMode.Relaxation, game.Gameplay.gameplayMode);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void The_how_to_pages_can_be_finished_on_the_lane_and_on_the_limbs(bool mobileVersion)
    {
        using var game = GameDriver.ReturningPlayer();
        HowTo3D howTo = game.Hub.howTo3D;
        game.Hub.settings.dontShowHowTo3D = false;
        game.Hub.mobileVersion = mobileVersion;
        game.Gameplay.gameplayMode = GameplayMode.RhythmAdvanced;
        game.Do(() => howTo.ShowFirstPage(beforeGameplay: false));
        // The mobile version takes the next arrow from the lane and the other version from the
        // limbs; null means that none is due yet.
        ArrowScript? Due() => mobileVersion ? game.Gameplay.CurrentDisplayedIndication() : game.Gameplay.CurrentDisplayedIndicationLimb();

        for (int hit = 0; hit < 6; hit++)
        {
            game.WaitUntil(() => Due() is not null);
            game.Press(GameDriver.KeyFor(Due()!.indication));
        }

        game.WaitUntil(() => howTo.currentPage == 3, seconds: 5);
        game.Press(PadButton.A);
        Assert.Equal((false, true, 0), (howTo.active, game.Hub.settings.dontShowHowTo3D, game.Music.playSong));
    }

    [Fact]
    public void The_onboarding_is_clicked_through_in_its_order_and_survives_being_hidden()
    {
        using var game = GameDriver.ReturningPlayer();
        HowToManager howTo = game.Hub.howToManager;
        List<int> shown = [];
        howTo.nextMessage = true;
        game.WaitUntil(() => howTo.nextBtn.canvas.Interactable);
        game.Do(howTo.HideHowTo2D);
        game.WaitUntil(() => !howTo.nextBtn.IsVisible && !howTo.msg[1].IsVisible);
        game.Do(howTo.ShowHowTo2D);

        while (howTo.active)
        {
            game.WaitUntil(() => howTo.nextBtn.canvas.Interactable || howTo.playBtn.canvas.Interactable);
            shown.Add(howTo.msg.FindIndex(message => message.IsVisible));
            Assert.True(game.Hub.menuManager.notificationOn);
            // The count already includes the message just noted, so the first six messages are
            // left with Next and the seventh with Play.
            game.ClickButton(shown.Count < 7 ? "OnboardingNext" : "OnboardingPlay");
        }

        Assert.Equal([1, 7, 2, 3, 4, 5, 6], shown);
        Assert.False(game.Hub.menuManager.notificationOn);
    }

    /// <summary>
    /// The caller must dispose the game returned. The settings are changed before the launch so
    /// that the chooser opens as it would for a player who hasn't finished it.
    /// </summary>
    private static GameDriver OpenChooser(bool beforeGameplay, bool forced = false)
    {
        var game = GameDriver.ReturningPlayer();
        game.Hub.settings.dontShowHowTo3D = false;
        game.Hub.settings.numberOfTracksCompleted = 0;
        game.Hub.configurator.forceRelaxationGameplay = forced;
        game.Do(beforeGameplay ? () => game.Hub.menuManager.PlayMusic(0) : game.Hub.menuManager.LaunchHowTo3DMenu);
        return game;
    }
}

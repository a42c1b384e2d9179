/*
 * Exercises the overlay that lies over menus and songs: pause menu, queued dialogs, stage
 * blackout, start message, error messages and label sizes. xUnit makes a new instance of the class
 * for each test, so each starts from its own returning player's game and disposes it at the end.
 * Tests reach the overlay either as a player would, through clicks and keys, or by calling its
 * methods, mostly inside game.Do, and then let game time pass before they look at the result.
 */
namespace Dovrenna.Tests;

public sealed class OverlayTests : IDisposable
{
    private readonly GameDriver game = GameDriver.ReturningPlayer(framesPerSecond: 30);

    private UISetup Overlay => game.Hub.uiSetup;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_pause_menu_resumes_and_quits_a_song()
    {
        Assert.False(game.CanClickButton("Pause"));
        game.StartSong(Songs.Halvorine, Difficulty.Easy);

        game.ClickButton("Pause");
        Assert.True(game.Hub.pauseGame);
        Assert.Contains("Paused", game.VisibleTexts());
        Assert.False(game.CanClickButton("Exit"));
        game.ClickButton("Resume");
        Assert.False(game.Hub.pauseGame);

        // The second pause comes from the keyboard, so both ways into the pause menu are covered.
        game.Press(Key.Escape);
        game.ClickButton("QuitSong");
        // Quitting takes some frames; the pause flag and the texts are checked only after the song
        // has ended and its Pause button is gone.
        game.WaitUntil(() => !game.Hub.inGame && !game.CanClickButton("Pause"));
        Assert.False(game.Hub.pauseGame);
        Assert.DoesNotContain("Paused", game.VisibleTexts());
    }

    [Fact]
    public void A_dialog_stands_still_during_a_pause()
    {
        game.StartSong(Songs.Halvorine, Difficulty.Easy);
        game.Press(Key.Escape);
        // The dialog is requested while the game is paused, so it has to be held back rather than
        // dropped: none shows after two seconds, and it appears once Enter has ended the pause.
        game.Do(Overlay.ShowBetterWithHeadphonesNotification);
        game.Wait(2);
        Assert.Equal(NotificationType2D.None, game.Dialog);

        game.Press(Key.Enter);

        game.WaitForDialog(NotificationType2D.Normal);
    }

    [Fact]
    public void The_read_hint_stays_five_seconds_from_the_last_refused_key()
    {
        const string hint = "Please answer this message first";
        game.Do(Overlay.ShowBetterWithHeadphonesNotification);
        game.WaitForDialog();
        game.Press(Key.Up);
        game.Wait(3);
        // The second refused key restarts the five seconds. The first check comes 7.5 s after the
        // first key but 4.5 s after the second, so the hint must still show; one second later, at
        // 5.5 s, it must be gone.
        game.Press(Key.Up);

        game.Wait(4.5);
        Assert.Contains(hint, game.VisibleTexts());
        game.Wait(1);
        Assert.DoesNotContain(hint, game.VisibleTexts());
    }

    [Theory, InlineData(0f), InlineData(0.3f)]
    public void The_stage_changes_while_the_screen_is_black(float hold)
    {
        var blackout = Overlay.blackoutPanelChangeStageCanvasGroup;
        Overlay.blackoutPanelChangeStageWaitDelay = hold;
        SetStatus(EffectsAndObjects.BeachStage, ContentStatus.Unlocked);

        // The call returns false when a change is still to be made and true when the stage asked
        // for is already current, as the last assertion shows.
        Assert.False(Overlay.ActivateBlackoutPanelChangeStage(EffectsAndObjects.BeachStage));
        game.WaitUntil(() => game.Hub.currentStage == EffectsAndObjects.BeachStage);

        // Read right after the wait ends, with no further frame, so this is the blackout's opacity
        // at the moment the stage was swapped.
        Assert.True(blackout.Alpha > 0.85f);
        game.WaitUntil(() => !blackout.Owner.ActiveSelf);
        Assert.True(Overlay.ActivateBlackoutPanelChangeStage(EffectsAndObjects.BeachStage));
    }

    [Fact]
    public void A_locked_stage_changes_nothing()
    {
        SetStatus(EffectsAndObjects.UndergroundParkingStage, ContentStatus.Locked);
        // Both values are captured before the request, so the test fails if the locked stage
        // becomes current or is merely lined up as next.
        var before = (Overlay.currentStage, Overlay.nextStage);

        Overlay.ActivateBlackoutPanelChangeStage(EffectsAndObjects.UndergroundParkingStage);

        Assert.False(Overlay.blackoutPanelChangeStageCanvasGroup.Owner.ActiveSelf);
        game.Wait(1);
        Assert.Equal(before, (Overlay.currentStage, Overlay.nextStage));
    }

    [Fact]
    public void The_finger_points_at_the_song_with_ads_on_the_first_visit_only()
    {
        Assert.True(PointsOnTrackList());
        game.RestartToMainMenu();
        Assert.False(PointsOnTrackList());

        // Makes one visit to the track list from the main menu. It runs unchanged before and after
        // the restart, so only the earlier visit can account for a different answer.
        bool PointsOnTrackList()
        {
            game.Navigate("Play");
            game.WaitForPage("TrackList");
            game.Wait(1);
            return game.Hub.realMenu.selectorWithPointingFinger.Owner.ActiveSelf;
        }
    }

    [Theory]
    [InlineData(LanguagesEnum.English, "Click"), InlineData(LanguagesEnum.Creole, "Click")]
    [InlineData(LanguagesEnum.French, "Clique pour"), InlineData(LanguagesEnum.BrazilianPortuguese, "Clique para")]
    public void The_start_message_follows_the_language(LanguagesEnum language, string start)
    {
        game.Do(() => game.Hub.settings.SwitchLanguage(LanguageSlots.Of(language)));

        MenuItemPlane?[] messages = [Overlay.mobileStartMessageEnglish, Overlay.mobileStartMessageFrench, Overlay.mobileStartMessagePT_BR];

        // Exactly one of the three messages may be active. They serve four languages: Creole is
        // expected to open with the same word as English.
        Assert.StartsWith(start, Assert.Single(messages, message => message!.Owner.ActiveSelf)!.text!.Text);
    }

    [Fact]
    public void The_first_click_on_AR_explains_it_before_switching_it_on()
    {
        game.ClickButton("AR");

        game.WaitForDialog(NotificationType2D.ARPreviewNotification);
        Assert.False(game.Hub.arModeOn);
        game.AnswerOk();
        Assert.True(game.Hub.arModeOn);
    }

    [Fact]
    public void A_pad_error_hides_the_legends_and_brings_back_only_those_that_were_up()
    {
        game.Do(Overlay.ReturnFromError);
        game.Do(() => Overlay.ShowSkipToMyRankButton(true, skip: true));

        game.Do(() => Overlay.ShowControllerDisconnectedMessage(true));
        game.Do(() => Overlay.ShowSignedOutMessage(true));
        // The order is rank button, controller message, sign-out message. The later error replaces
        // the earlier one, and the button is hidden although nobody turned it off.
        Assert.Equal((false, false, true), Shown());

        game.Do(Overlay.ReturnFromError);
        // Only the button returns, because it alone was up before the errors.
        Assert.Equal((true, false, false), Shown());

        (bool, bool, bool) Shown() => (
            Overlay.showSkipToMyRankButton.IsVisible,
            Overlay.controllerDisconnectedMessage.ActiveSelf,
            Overlay.signedOutMessage.ActiveSelf);
    }

    [Theory]
    [InlineData(LanguagesEnum.English), InlineData(LanguagesEnum.French), InlineData(LanguagesEnum.Creole)]
    [InlineData(LanguagesEnum.BrazilianPortuguese)]
    public void No_label_of_any_2D_screen_is_clipped(LanguagesEnum language)
    {
        game.Do(() => game.Hub.settings.SwitchLanguage(LanguageSlots.Of(language)));
        // Labels inside a hover tip are left out. The list holds the labels themselves, so text
        // changed by the update messages below is still measured.
        var labels = game.All<Label>().Where(label => label.Owner.GetInParent<HoverTip>() is null).ToList();
        foreach (var message in game.All<UpdateMessage>())
            message.UpdateText();

        // Proves that the search reached a known label in the chosen language; otherwise an empty
        // list of clipped labels could simply mean that nothing was found.
        Assert.Contains(labels, label => label.Text == game.World.Shared<Translations>()[Text.PauseKeysHint]);
        Assert.Empty(labels.Where(label => label.IsClipped).Select(label => label.Text));
    }

    /// <summary>
    /// Writes the status straight into the content manager's entry, so it has to run before the
    /// stage is requested.
    /// </summary>
    private void SetStatus(EffectsAndObjects stage, ContentStatus status) => game.Hub.contentManager.EntryOf(stage).status = status;
}

/*
 * Plays a running game through GameDriver to check its dialogs: which kinds show and in what
 * order, which buttons, keys and pad buttons answer them, and what an answer logs, opens or queues
 * next. xUnit builds the class anew for each test case, so the constructor and Dispose give every
 * case a game of its own. A case queues dialogs with Queue or with a method of Overlay, answers
 * them through the driver, and often ends with DismissDialogs, which clears what is left and
 * returns the kinds it met in order.
 */
using static Dovrenna.Game.UI.NotificationType2D;

namespace Dovrenna.Tests;

public sealed class DialogTests : IDisposable
{
    private const string StorePage = "https://store.test/dovrenna";

    private readonly GameDriver game = GameDriver.ReturningPlayer(framesPerSecond: 30);

    /// <summary>
    /// The link decides what follows a happy answer: with it set, the rating question comes next,
    /// and accepting that opens this page.
    /// </summary>
    public DialogTests() => game.Outside.Options.Links.StorePage = StorePage;

    private UISetup Overlay => game.Hub.uiSetup;

    private List<string> Events => game.Outside.Analytics.Names;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Dialogs_come_one_at_a_time_in_order_and_those_out_of_context_never_show()
    {
        // Of the seven kinds queued here and below, four belong to other places than the main menu
        // and are dropped, so three are left to dismiss.
        Queue(AskForCreoleActivation, ChooseDifficultyLevel, StageUnlockNotification, HowToInvite, Normal);
        Queue(ChooseARModeNotification, VeryImportantMessage);

        Assert.Equal([AskForCreoleActivation, Normal, VeryImportantMessage], game.DismissDialogs());
    }

    [Fact]
    public void Closing_the_kind_of_a_dropped_dialog_leaves_the_next_one_alone()
    {
        Queue(ChooseARModeNotification, Normal);
        // One step lets the queue drop the AR question and move on to Normal. The close that
        // follows names a kind no longer there, and must not take Normal down in its place.
        game.Step();

        game.Do(() => Overlay.ShowChooseARModeUI(false));

        Assert.Equal([Normal], game.DismissDialogs());
    }

    [Fact]
    public void An_answer_counts_once_however_often_it_is_given()
    {
        Queue(AreYouEnjoyingQuillantra);
        game.WaitForDialog();

        // Three answers to one question. If the second or third still counted, it would log the
        // event again or answer the rating question that the first one brings, and the list below
        // would come out empty.
        game.Do(game.Dialogs.DeactivateNotification);
        game.Do(() => game.Dialogs.DeactivateSepecificNotification(AreYouEnjoyingQuillantra));
        game.Do(game.Dialogs.DeactivateNotificationAnswerNo);

        Assert.Equal([DoYouWantToRateTheGame], game.DismissDialogs());
        Assert.Single(Events, "User_likes_Game");
    }

    [Fact]
    public void Enter_answers_a_dialog_but_an_important_one_only_after_time_to_read()
    {
        Queue(VeryImportantMessage);
        game.WaitForDialog();
        // Enter fails after 1.5 seconds and works after 1.5 + 0.6 = 2.1, so the time to read must
        // end between the two.
        game.Wait(1.5);
        game.Press(Key.Enter);
        Assert.Equal(VeryImportantMessage, game.Dialog);

        game.Wait(0.6);
        game.Press(Key.Enter);

        Assert.Equal(None, game.Dialog);
    }

    [Fact]
    public void With_a_dialog_up_the_menu_refuses_a_click_and_says_why()
    {
        game.WaitForPage("Main");
        Queue(Normal);
        game.WaitForDialog();

        game.ClickAt(game.PointAt("Settings"));
        game.Wait(1);
        Assert.Contains("Please answer this message first", game.VisibleTexts());
        game.AnswerOk();
        // The hint and the button need a moment to go. The page is checked after that too, so a
        // refused click that was merely held back until the answer would be caught.
        game.Wait(1);

        Assert.Equal("Main", game.Page);
        Assert.Empty(game.VisibleTexts().Intersect(["Please answer this message first", "OK"]));
    }

    [Fact]
    public void With_the_pad_setting_on_A_and_B_answer_but_B_cannot_refuse_the_privacy_policy()
    {
        // The shared game is built without the pad setting, so a second one is played here, and it
        // needs its own store link for the rating question that B refuses.
        using var pad = GameDriver.ReturningPlayer(new DriverSetup { Arrange = game => game.Outside.Options.Menus.Gamepad = true });
        pad.Outside.Options.Links.StorePage = StorePage;
        pad.Do(pad.Hub.uiSetup.ShowAreYouEnjoyingTheGameNotification);
        pad.WaitForDialog();
        pad.Press(PadButton.A);
        pad.WaitForDialog(DoYouWantToRateTheGame);
        pad.Press(PadButton.B);
        Assert.Contains("User_Refused_To_Rate", pad.Outside.Analytics.Names);

        pad.Dialogs.ActivateNotification("Privacy", PrivacyPolicy);
        pad.WaitForDialog(PrivacyPolicy);
        pad.Press(PadButton.B);

        Assert.Equal(PrivacyPolicy, pad.Dialog);
    }

    [Theory, InlineData(ShowFirstChorographyAutomaticallyOptional), InlineData(ShowFirstChorographyAutomaticallyForce)]
    public void Accepting_the_first_dance_leads_the_player_through_the_menus(NotificationType2D kind)
    {
        Queue(kind);

        game.AnswerOk();

        game.WaitForPage("TrackList");
    }

    [Theory]
    [InlineData(Normal, "OK")]
    [InlineData(AgeCheck, "Yes No")]
    [InlineData(PrivacyPolicy, "Yes Read")]
    [InlineData(ProposeARCoreInstall, "Store Download")]
    [InlineData(SupportUsOnKickstarterNotification, "Support Close")]
    [InlineData(MessageOnly, "")]
    public void A_dialog_offers_its_own_buttons_and_covers_all_others(NotificationType2D kind, string buttons)
    {
        // AR must be clickable first, or its absence from the list below would not prove that the
        // dialog covers it.
        game.WaitUntil(() => game.CanClickButton("AR"));
        // The kind under test comes second, after a refused question, so that buttons left over
        // from the dialog before it would show up in the list.
        Queue(AskForCreoleActivation, kind);
        game.AnswerNo();
        game.WaitForDialog(kind);

        var usable = game.All<Button>().Where(button => button.CanBeClicked).Select(button => button.Owner.Name);

        Assert.Equal(buttons, string.Join(' ', usable));
    }

    /// <summary>
    /// Each letter answers one question, y with OK and n with No. So "yn" likes the game and then
    /// refuses to rate it, and only "yy" opens the store page and goes on to the friends
    /// notification.
    /// </summary>
    [Theory]
    [InlineData("yy", "User_likes_Game User_Accepted_To_Rate")]
    [InlineData("yn", "User_likes_Game User_Refused_To_Rate")]
    [InlineData("ny", "User_Didnt_like_Game User_Accepted_To_Leave_Message")]
    [InlineData("nn", "User_Didnt_like_Game User_Refused_To_Leave_Message")]
    public void The_feedback_questions_follow_the_answers(string answers, string expected)
    {
        game.Outside.Analytics.Events.Clear();
        game.Do(Overlay.ShowAreYouEnjoyingTheGameNotification);

        foreach (char answer in answers)
            (answer == 'y' ? game.AnswerOk : (Action)game.AnswerNo)();

        // Names ending in RhythmStandard are left out here and counted apart below: two answers,
        // two such events.
        Assert.Equal(expected, string.Join(' ', Events.Where(name => name.StartsWith("User_") && !name.EndsWith("RhythmStandard"))));
        Assert.Equal(answers == "yy", Events.Contains("TellYourFriendsNotification"));
        Assert.Equal(answers == "yy", game.Outside.Web.Opened.Contains(StorePage));
        Assert.Equal(2, Events.Count(name => name.EndsWith("_RhythmStandard")));
    }

    [Fact]
    public void With_no_store_page_a_happy_player_is_thanked_and_not_asked_for_a_rating()
    {
        game.Outside.Options.Links.StorePage = "";
        game.Do(Overlay.ShowAreYouEnjoyingTheGameNotification);

        game.AnswerOk();

        Assert.Equal([Normal], game.DismissDialogs());
    }

    [Fact]
    public void The_seasonal_offer_names_its_terms_and_is_not_made_again_once_refused()
    {
        game.Hub.configurator.askToInviteFriendsXMAS = AskToInviteFriendsXMAS.AtTheBeginningAndAtTheEndOfFirstChoreography;
        game.Hub.configurator.contestEndDate = "Boxing Day";
        game.Do(Overlay.ShowDoYouWantToRateTheGameNotification);
        game.AnswerOk();
        game.WaitForDialog(XMASSpecialOfferQuestion);
        Assert.Contains("3 friends before Boxing Day", game.DialogText);
        // Dismissing the offer counts as refusing it, as the event below shows, and brings the
        // reminder that friends can be invited later.
        Assert.Equal([XMASSpecialOfferQuestion, CanInviteFriendsLaterToEnjoyXMASOffer], game.DismissDialogs());
        Assert.Contains("XMAS_RefusedToInviteFriends_1", Events);

        game.Do(Overlay.ShowDoYouWantToRateTheGameNotification);
        game.AnswerOk();

        Assert.Equal([Normal], game.DismissDialogs());
    }

    [Fact]
    public void Accepting_Creole_translates_the_dialog_that_waits_behind_it_and_its_buttons()
    {
        // Both dialogs are queued before the language changes, so the second already holds a text
        // in the old language, which accepting the first has to replace.
        game.Do(Overlay.AskForDirectCreoleActivation);
        game.Do(Overlay.ShowNotificationProposeToConfigurePhilipsHueSupport);

        game.AnswerOk();
        game.WaitForDialog(ProposeToConfigurePhilipsHueSupport);

        Assert.StartsWith("Limyè Philips Hue", game.DialogText);
        Assert.Contains("Wi", game.VisibleTexts());
    }

    [Fact]
    public void Only_the_first_OK_of_a_run_leaves_the_choice_of_AR_mode_up()
    {
        game.Do(() => Overlay.ShowChooseARModeUI(true));
        game.AnswerOk();
        Assert.Equal(ChooseARModeNotification, game.Dialog);
        Assert.True(game.CanClickButton("TableMode"));
        game.AnswerOk();

        // The second OK has closed the choice. Asked again in the same run, it goes with a single
        // dismissal, since the OK that leaves it up is already spent.
        game.Do(Overlay.ShowChooseARModeNotification);

        Assert.Equal([ChooseARModeNotification], game.DismissDialogs());
    }

    [Fact]
    public void Hints_for_newcomers_show_once_in_the_life_of_the_game()
    {
        var save = SavedPlayer.Experienced().Without(SaveKeyBool.NotificationHowToUseClothesMenuShown);
        using var newcomer = GameDriver.ReturningPlayer(save);
        NotificationType2D[] Raise()
        {
            newcomer.Do(newcomer.Hub.uiSetup.ShowNotificationHowToUseClothesMenu);
            newcomer.Do(newcomer.Hub.uiSetup.ShowOptimalTableNotification);
            // Reads the queue itself, without waiting for anything to show. The first two kinds
            // come from the clothes hint, whose saved flag silences it after the restart; the
            // table hint comes back.
            return [.. newcomer.Dialogs.notifications.Select(dialog => dialog.notificationType)];
        }

        Assert.Equal([Normal, DetailsImportantNotification, OptimalTableNotification], Raise());
        newcomer.RestartToMainMenu();
        Assert.Equal([OptimalTableNotification], Raise());
    }

    [Theory]
    [InlineData(LanguagesEnum.English), InlineData(LanguagesEnum.French), InlineData(LanguagesEnum.Creole)]
    [InlineData(LanguagesEnum.BrazilianPortuguese)]
    public void Every_dialog_fits_its_banner_in_large_type(LanguagesEnum language)
    {
        game.Do(() => game.Hub.settings.SwitchLanguage(LanguageSlots.Of(language)));
        var dialogs = game.EveryDialog();

        // Assert.All passes on an empty list, so the count makes sure there is something to check.
        Assert.True(dialogs.Count > 100);
        Assert.All(dialogs, dialog =>
        {
            // The text goes into the real message label, whose layout then tells whether it is cut
            // off or shrunk below 14.5.
            game.Dialogs.message.Text = dialog.text;
            // Rejects an empty text, stray markup, a doubled space, a space before a comma, and
            // placeholders left unfilled, such as "before contestEndDate".
            Assert.DoesNotMatch(@"^$|@|\[|  | ,|numberOfFriends|contestEndDate", dialog.text);
            Assert.True(game.Dialogs.message.Layout is { Clipped: false, FontSize: >= 14.5f }, dialog.text);
        });
    }

    /// <summary>
    /// The kind's name doubles as the text, so tests that use this can judge kinds and order, not
    /// wording.
    /// </summary>
    private void Queue(params NotificationType2D[] kinds)
    {
        foreach (var kind in kinds)
            game.Dialogs.ActivateNotification(kind.ToString(), kind);
    }
}

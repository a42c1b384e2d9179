/*
 * Checks how the game fetches its remote configuration, which records it accepts and what the
 * accepted values change later on. Serving starts a first launch against a simulated web that
 * holds one document, and With makes that document by altering a single record of the shipped
 * sample. Values reads the configurator's fields by reflection, so that tests can compare them by
 * name or all together. Tests that look at menus or saves go on to the main scene only after the
 * document has been read.
 */
using System.Text;
using System.Xml.Linq;

namespace Dovrenna.Tests;

public class ConfigurationTests
{
    /// <summary>
    /// Serving gives the game only the folder as its address. The game asks for this full address,
    /// so a document has to be stored under it to be found.
    /// </summary>
    private const string Url = "https://config.test/configuration.xml";

    private static readonly string Sample = AssetStore.Shipped().ReadText("Configuration/configuration.xml")!;

    [Fact]
    public void Nothing_is_fetched_without_an_address_and_the_sample_holds_the_games_own_values()
    {
        using var offline = GameDriver.FirstLaunch();
        using var online = Serving(Sample);

        Assert.Empty(offline.Outside.Web.Requested);
        Assert.True(online.Find<Configurator>().validDataFound);
        // The offline game shows the values built into the code, so a change to a default has to
        // be made in the shipped sample as well, and the other way round.
        Assert.Equal(Values(offline), Values(online));
    }

    /// <summary>
    /// The first number is the record's position in the document, counted from 0. For record 8, 2.4
    /// is taken, while 2.5 and NaN leave the field at its own 1.8. For record 52, 19 is taken and 0
    /// leaves the field at 3.
    /// </summary>
    [Theory]
    [InlineData(8, "2.4", "deactivationDelayEasy", 2.4f)]
    [InlineData(8, "2.5", "deactivationDelayEasy", 1.8f)]
    [InlineData(8, "NaN", "deactivationDelayEasy", 1.8f)]
    [InlineData(35, "0.0", "groundImpact01EffectStudioAlpha", 0f)]
    [InlineData(35, "-1e-1", "groundImpact01EffectStudioAlpha", 0.8f)]
    [InlineData(52, "0", "numberOfFriendsToInviteToUnlockChristmasClothes", 3)]
    [InlineData(52, "19", "numberOfFriendsToInviteToUnlockChristmasClothes", 19)]
    [InlineData(7, "-5", "askToShowFirstChoreographyAutomatically", AutomaticDemoMode.Force)]
    [InlineData(16, "0", "completedTutorialType", CompletedTutorialType.InvitedFriends)]
    [InlineData(16, "20", "completedTutorialType", CompletedTutorialType.OneTrackCompleted)]
    [InlineData(17, "2", "bridgeDetectedDefaultAction", BridgeDetectedAction.ProposeToConfigurePhilipsHueSystem)]
    [InlineData(50, "1", "askToInviteFriendsXMAS", AskToInviteFriendsXMAS.No)]
    [InlineData(58, "3", "askToInviteFriendsXMAS", AskToInviteFriendsXMAS.AtTheBeginning)]
    [InlineData(68, "0", "activateBigCircles", false)]
    [InlineData(68, "2", "activateBigCircles", true)]
    [InlineData(84, "7", "proposeToShareAdOnFacebookAtTheBeginning", true)]
    public void A_record_sets_its_field_only_within_its_range(int item, string value, string field, object expected)
    {
        // The type of the expected value picks the element to write: a float goes into floatValue,
        // and whole numbers, enums and booleans go into integerValue.
        using var game = Serving(With(item, expected is float ? "floatValue" : "integerValue", value));
        Assert.Equal(expected, Values(game)[field]);
    }

    /// <summary>
    /// Null stands for a request that finds no document. The other rows fail later and later: too
    /// short, not well-formed or with a document type, without records, and with too few of them.
    /// </summary>
    [Theory]
    [InlineData(null, "Error WWW")]
    [InlineData("x", "Error Content.Size:1")]
    [InlineData("<html>Sign in</html>", "Could not load xml,errors in data")]
    [InlineData("<!DOCTYPE SavedGame [<!ENTITY e 'x'>]><SavedGame>&e;</SavedGame>", "Could not load xml,errors in data")]
    [InlineData("<SavedGame/>", "Could not load xml")]
    [InlineData("<SavedGame><saveData><SaveDataUnit/></saveData></SavedGame>", "Configurator: Error in data size.")]
    public void A_bad_answer_is_logged_and_changes_nothing(string? document, string logged)
    {
        using var game = Serving(document);
        Assert.Contains(logged, game.LogLines);
        // A bad answer also has to end the waiting, or the game would go on expecting a file. The
        // delay of 1.8 is the value the field has without any document.
        Assert.True(game.Find<Configurator>() is { validDataFound: false, waitingForFile: false, deactivationDelayEasy: 1.8f });
    }

    [Fact]
    public void Cut_and_damaged_documents_never_keep_the_game_from_starting()
    {
        using var game = Serving(null);
        // The fixed seed gives the same cuts and damage on each run, so a failure can be repeated.
        var random = new Random(3);
        for (int round = 0; round < 400; round++)
        {
            // Each fourth round cuts the text, which makes 100 cuts and 300 damaged copies. A cut
            // loses at least one character and may leave nothing. Damaged bytes that are not valid
            // UTF-8 are decoded to replacement characters and do not throw here.
            game.Outside.Web.Documents[Url] = round % 4 == 0
                ? Sample[..random.Next(Sample.Length)]
                : Encoding.UTF8.GetString(Damage.Bytes(Encoding.UTF8.GetBytes(Sample), random));
            game.Find<Configurator>().getConfigNow = true;
            game.Step(2);
        }

        game.AnswerUntilMainScene();
        // One request comes from the launch in Serving and 400 from the rounds.
        Assert.Equal(401, game.Outside.Web.Requested.Count(url => url == Url));
    }

    /// <summary>
    /// Dates come in as month, day and year. French and Creole put the day first, and the parts are
    /// moved as written, so 1/05/2022 becomes 05/1/2022 with its zero kept. Another year, a month
    /// of 13, a trailing space or dashes give an empty text.
    /// </summary>
    [Theory]
    [InlineData("12/24/2022", LanguageSlots.English, "12/24/2022")]
    [InlineData("1/05/2022", LanguageSlots.Creole, "05/1/2022")]
    [InlineData("2/30/2022", LanguageSlots.French, "30/2/2022")]
    [InlineData("12/24/2023", LanguageSlots.English, "")]
    [InlineData("13/1/2022", LanguageSlots.English, "")]
    [InlineData("12/24/2022 ", LanguageSlots.English, "")]
    [InlineData("12-24-2022", LanguageSlots.English, "")]
    public void The_contest_date_is_checked_and_ordered_for_the_language(string date, int slot, string shown)
    {
        using var game = Serving(With(62, "stringValue", date));
        // The language has to be switched before the date is evaluated, because the order of day
        // and month is settled in that call.
        game.Find<LoadMainScene>().SwitchLanguage(slot);
        game.Find<Configurator>().EvalutateContestEndDate();
        Assert.Equal(shown, game.Find<Configurator>().contestEndDate);
    }

    [Fact]
    public void A_remote_document_unlocks_content_for_good()
    {
        using var game = Serving(With(28, "integerValue", "1"));
        game.AnswerUntilMainScene();
        game.Wait(1);
        // The check reads the save and not the running catalogue, since content unlocked by a
        // document has to stay.
        Assert.Equal((int)ContentStatus.Unlocked, game.SavedNumber("FXStatus_14"));
    }

    [Theory, InlineData("0", false), InlineData("1", true)]
    public void A_document_that_arrives_before_the_menus_decides_on_the_crowdfunding_tile(string value, bool shown)
    {
        using var game = Serving(With(71, "integerValue", value));
        // The link is present in both rows, so only record 71 can make the difference.
        game.Outside.Options.Links.Kickstarter = "https://funding.test/";
        game.AnswerUntilMainScene();
        Assert.Equal(shown, game.Hub.uiSetup.kickstarterCommunityEntry!.ActiveSelf);
    }

    [Theory]
    [InlineData("2", NotificationType2D.ShowFirstChorographyAutomaticallyForce)]
    [InlineData("1", NotificationType2D.ShowFirstChorographyAutomaticallyOptional)]
    [InlineData("0", NotificationType2D.None)]
    public void A_first_start_offers_the_first_choreography_as_the_configuration_says(string demo, NotificationType2D offer)
    {
        NotificationType2D[] offers =
            [NotificationType2D.ShowFirstChorographyAutomaticallyForce, NotificationType2D.ShowFirstChorographyAutomaticallyOptional];
        using var game = Serving(With(7, "integerValue", demo));
        game.AnswerUntilMainScene();
        game.WaitForMainMenu();

        // The offer may already be on screen or still be waiting behind another dialog, so the
        // open one is added to the queue before the search.
        var queued = game.Dialogs.notifications.Select(dialog => dialog.notificationType).Append(game.Dialog);
        // For "0" the expected kind is None, which is not among the offers. The left side is then
        // empty, and neither offer may have been queued.
        Assert.Equal(offers.Where(kind => kind == offer), queued.Where(offers.Contains));
    }

    private static GameDriver Serving(string? document)
    {
        var game = GameDriver.FirstLaunch(new DriverSetup
        {
            Arrange = game =>
            {
                game.Outside.Options.Configuration.Address = "https://config.test/";
                if (document is not null)
                    game.Outside.Web.Documents[Url] = document;
            },
        });
        // The steps let the request be answered and the document be read before a test looks at
        // the result.
        game.Step(2);
        return game;
    }

    private static string With(int item, string element, string value)
    {
        // The sample is parsed anew on each call, so changes never reach another test.
        // SetElementValue replaces the element or adds it if the record has none, and a position
        // past the last record throws.
        var document = XDocument.Parse(Sample);
        document.Descendants("SaveDataUnit").ElementAt(item).SetElementValue(element, value);
        return document.ToString();
    }

    /// <summary>
    /// Only public fields of value types are compared, so strings such as the contest date are left
    /// out. validDataFound is skipped because it tells whether a document was read and so differs
    /// between the two games.
    /// </summary>
    private static Dictionary<string, object?> Values(GameDriver game) => typeof(Configurator).GetFields()
        .Where(field => field.FieldType.IsValueType && field.Name != nameof(Configurator.validDataFound))
        .ToDictionary(field => field.Name, field => field.GetValue(game.Find<Configurator>()));
}

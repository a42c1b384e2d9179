/*
 * Checks the four language tables, the numbers by which the game asks for texts, and the ways in
 * which a language gets chosen. The first test reads the shipped tables directly; the others run
 * the game and look at its shared Translations. A text's number is its position in the table, so
 * the tables must agree entry by entry. Placeholders supplies the comparison of the variable
 * parts.
 */
using System.Text.RegularExpressions;

namespace Dovrenna.Tests;

public partial class TranslationTests
{
    [Fact]
    public void Every_named_text_exists_in_all_four_languages_with_its_placeholders()
    {
        var tables =
            LanguageSlots.Tables.Select(path => Languages.DeserializeString(AssetStore.Shipped().ReadText(path + ".xml")!)).ToList();

        // Each id must equal its position, 0 up to the count of the first table less one. This
        // also forces equal lengths, and it is what makes the lookup by number below valid.
        Assert.All(tables, table => Assert.Equal(Enumerable.Range(0, tables[0].Count), table.Select(text => text.Id)));
        Assert.All(Enum.GetValues<Text>(), text => Assert.All(tables, table =>
        {
            Assert.NotEqual("", table[(int)text].Target.Trim());
            // The first table is the reference. The placeholders are compared sorted, so a
            // translation may reorder them but may not lose, add or rename one.
            Assert.Equal(Placeholders(tables[0][(int)text].Target), Placeholders(table[(int)text].Target));
        }));
    }

    // Labels, atlas cells and catalogue entries carry their text's number, so a number left unset shows an empty label.
    [Fact]
    public void Every_text_that_a_label_or_catalogue_entry_asks_for_exists_in_all_four_languages()
    {
        using var game = GameDriver.ReturningPlayer();
        game.WaitForMainMenu();
        var catalogue = game.Hub.contentManager;
        List<Content> entries = [.. catalogue.songsList, .. catalogue.clothesListS, .. catalogue.clothesListD, .. catalogue.fxList];
        // Collects the numbers from the live scene and the catalogue, since they are set there as
        // plain integers that the Text enum does not check.
        int[] asked =
        [
            .. game.All<UpdateText>().Select(label => label.textIndex),
            .. game.All<UpdateMessage>().Select(label => label.indexText),
            .. game.All<UpdateTextMessage>().Select(cell => cell.indexText),
            .. game.All<MenuItemPlane>().Where(cell => cell.menuType == MenuType.Normal).Select(cell => cell.indexText),
            .. entries.SelectMany(entry => new[] { entry.indexTextLocked, entry.indexTextUnlocked }),
        ];

        var tables = game.World.Shared<Translations>().listLanguages;
        Assert.Equal(4, tables.Count);
        // Negative numbers are left out as asking for no text. A number beyond the end of a table
        // makes the test fail by its index.
        Assert.All(asked.Where(number => number >= 0).Distinct().Order(), number =>
            Assert.All(tables, table => Assert.NotEqual("", table[number].Target.Trim())));
    }

    [Fact]
    public void A_damaged_table_is_logged_and_English_takes_its_place()
    {
        // The XML breaks off inside its first tag, so reading it fails as a whole and the saved
        // French has no table of its own.
        var setup = new DriverSetup { AssetOverrides = new Dictionary<string, string> { ["Languages/Translation_FR.xml"] = "<ArrayOfTr" } };
        using var game = GameDriver.WithSave(new SavedPlayer().Speaking(LanguagesEnum.French).ToBytes(), setup);
        game.Step();

        var texts = game.World.Shared<Translations>();
        Assert.Contains("Could not load text asset Languages/Translation_FR", game.LogLines);
        // The lookup gives the English "Back", and a number far outside the table gives an empty
        // text instead of an exception.
        Assert.Equal(("Back", ""), (texts[Text.BrowserBack], texts[100_000]));
    }

    [Fact]
    public void Switching_is_stored_and_reported_and_an_unknown_slot_is_ignored()
    {
        using var game = GameDriver.ReturningPlayer();
        game.Do(() => game.Hub.settings.SwitchLanguage(3));
        // The four slots are 0 to 3, so 4 is the first one past the end. Text, save and last
        // analytics event must all still show slot 3.
        game.Do(() => game.Hub.settings.SwitchLanguage(4));

        Assert.Equal("Voltar", game.World.Shared<Translations>()[Text.BrowserBack]);
        Assert.Equal(3, game.Hub.saveManager.LoadLanguageSetting());
        Assert.Equal("BrazilianPortuguese", game.Outside.Analytics.Events.Last(sent => sent.Name == "Language").Parameters["Language"]);
    }

    /// <summary>
    /// The first three positions are in Guadeloupe, Martinique and French Guiana, the fourth in
    /// Paris. The last two rows repeat the first position with a status other than Running, so a
    /// fix must not be used unless the service is running.
    /// </summary>
    [Theory]
    [InlineData(16.24f, -61.53f, LocationStatus.Running, NotificationType2D.AskForCreoleActivation)]
    [InlineData(14.6f, -61.07f, LocationStatus.Running, NotificationType2D.AskForCreoleActivation)]
    [InlineData(4.93f, -52.33f, LocationStatus.Running, NotificationType2D.AskForCreoleActivation)]
    [InlineData(48.85f, 2.35f, LocationStatus.Running, NotificationType2D.NoRegionalLanguagesFound)]
    [InlineData(16.24f, -61.53f, LocationStatus.Failed, NotificationType2D.NoRegionalLanguagesFound)]
    [InlineData(16.24f, -61.53f, LocationStatus.Initialising, NotificationType2D.NoRegionalLanguagesFound)]
    public void Creole_is_offered_only_after_a_fix_in_its_regions(
        float latitude, float longitude, LocationStatus outcome, NotificationType2D dialog)
    {
        using var game = GameDriver.ReturningPlayer(20);
        var location = game.Outside.Location;
        (location.IsEnabledByUser, location.Outcome, location.LastFix) = (true, outcome, new LocationFix(latitude, longitude));

        game.Do(game.Hub.localisationManager.StartLocationManager);
        game.WaitForDialog(dialog);
        game.AnswerOk();
        game.Wait(2);

        // AnswerOk accepts either dialog, but just the Creole offer changes the language.
        Assert.Equal(dialog == NotificationType2D.AskForCreoleActivation, game.Hub.languages.currentLanguageID == LanguagesEnum.Creole);
        // Location must be switched off again whatever the outcome, even after a failure or an
        // initialisation that does not finish.
        Assert.Equal(LocationStatus.Stopped, location.Status);
    }

    /// <summary>
    /// Sorted and with repeats kept. For example "Give {0} to playerName" yields {0} and
    /// playerName, while "iPhone" yields nothing because a camelCase word needs at least two small
    /// letters before its capital.
    /// </summary>
    private static IEnumerable<string> Placeholders(string text) => Placeholder().Matches(text).Select(match => match.Value).Order();

    // A placeholder is a word in camelCase, a run of X, a number in braces, or capitals in brackets.
    [GeneratedRegex(@"\b[a-z]{2,}[A-Z]\w+|\bX{2,}\b|\{\d\}|\[[A-Z_]+\]")]
    private static partial Regex Placeholder();
}

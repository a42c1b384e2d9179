using XmlException = System.Xml.XmlException;

namespace Dovrenna.Game.Foundation;

/// <summary>Loads the translation tables and switches between them. The texts themselves are in <see cref="Translations"/>.</summary>
public sealed class Languages : GameComponent
{
    public bool setup;

    public IReadOnlyList<Translation> currentLanguage => Texts.currentLanguage;

    public LanguagesEnum currentLanguageID => Texts.currentLanguageID;

    public int localCurrentLanguageID => Texts.localCurrentLanguageID;

    public int languageIndex => Texts.languageIndex;

    public int numberOfLanguages => Texts.numberOfLanguages;

    public void LocalAwake()
    {
        LoadAll();
        setup = true;
    }

    /// <summary>The tables never change, so the second scene keeps those that the first one read.</summary>
    public void LoadAll()
    {
        if (Texts.listLanguages.Count == 0)
            Texts.listLanguages.AddRange(LanguageSlots.Tables.Select(DeserializeTextAsset));
        Texts.UseChosenTable();
    }

    public IReadOnlyList<Translation> DeserializeTextAsset(string path)
    {
        var table = DeserializeString(Assets.ReadText(path + ".xml") ?? "");
        if (table.Count == 0)
            Log.Error($"Could not load text asset {path}");
        return table;
    }

    /// <summary>The texts in the order of the document, or none when it is damaged.</summary>
    public static IReadOnlyList<Translation> DeserializeString(string xml)
    {
        try
        {
            return
            [
                .. XmlText.Parse(xml, "ArrayOfTranslation").Elements("Translation").Select(text =>
                    new Translation(
                        (int?)text.Element("Id") ?? 0, (string?)text.Element("Source") ?? "", (string?)text.Element("Target") ?? "")),
            ];
        }
        catch (Exception error) when (error is XmlException or FormatException or OverflowException)
        {
            return [];
        }
    }

    /// <summary>Makes the chosen slot current. Once the main scene is up, the choice is also stored and announced.</summary>
    public void SwitchLanguage()
    {
        Texts.UseChosenTable();
        Texts.currentLanguageID = LanguageSlots.LanguageIn(Texts.languageIndex);
        if (GetGameController() is not { } game)
            return;

        game.saveManager.SaveSettingInt(SaveKeyInt.CurrentLanguageID);
        game.speechReecognizerManager.SetLanguage(currentLanguageID);
        if (game.settings.MayReport)
        {
            Platform.Analytics.Send("Language", new() { ["Language"] = currentLanguageID.ToString() });
            game.facebookManager.SendLanguageID();
        }

        game.uiSetup.SetEngagementScreenLanguage();
        game.uiSetup.UpdateAllButtonsText();
        game.uiSetup.SetupHueLightButtons();
    }

    public void SetCreoleLanguage()
    {
        Texts.chosenSlot = LanguageSlots.Creole;
        GetGameController()?.menuManager.SwitchLanguage(LanguageSlots.Creole);
    }

    public GameController? GetGameController() => FindOptional<GameController>(Tags.GameController);

    protected override void Update()
    {
        if (!setup)
            LocalAwake();
    }
}

namespace Dovrenna.Game.Foundation;

/// <summary>The order of the translation tables. A slot is the number under which a language is saved.</summary>
public static class LanguageSlots
{
    public const int English = 0;
    public const int Creole = 1;
    public const int French = 2;
    public const int BrazilianPortuguese = 3;
    public const int Count = 4;

    /// <summary>The resource of each slot's table.</summary>
    public static IReadOnlyList<string> Tables { get; } =
        ["Languages/English", "Languages/Translation_Kreyol", "Languages/Translation_FR", "Languages/Translation_PT_BR"];

    public static int Of(LanguagesEnum language) => language switch
    {
        LanguagesEnum.Creole => Creole,
        LanguagesEnum.French => French,
        LanguagesEnum.BrazilianPortuguese => BrazilianPortuguese,
        _ => English,
    };

    public static LanguagesEnum LanguageIn(int slot) => slot switch
    {
        Creole => LanguagesEnum.Creole,
        French => LanguagesEnum.French,
        BrazilianPortuguese => LanguagesEnum.BrazilianPortuguese,
        _ => LanguagesEnum.English,
    };

    /// <summary>The saved slot, else the device's language.</summary>
    public static int Automatic(SaveManager saves, IDeviceInfo device)
    {
        int saved = saves.LoadLanguageSetting();
        return saved != SaveManager.NeverSaved ? saved : device.Language switch
        {
            SystemLanguage.French => French,
            SystemLanguage.Portuguese => BrazilianPortuguese,
            _ => English,
        };
    }
}

/*
 * Formats with the invariant culture and then adapts to the game's language, so the computer's own
 * regional settings have no say.
 */
using System.Globalization;

namespace Dovrenna.Game.Services;

/// <summary>Numbers and dates as each language writes them.</summary>
public static class Figures
{
    /// <summary>
    /// Groups by commas, then swaps them: 12345 becomes 12.345 in Brazilian Portuguese.
    /// </summary>
    public static string Number(this Translations texts, long number) =>
        number.ToString("N0", CultureInfo.InvariantCulture).Replace(',', texts.currentLanguageID switch
        {
            LanguagesEnum.French or LanguagesEnum.Creole => '\u00A0',
            LanguagesEnum.BrazilianPortuguese => '.',
            _ => ',',
        });

    public static string Date(this Translations texts, DateTimeOffset date) =>
        date.ToString(texts.currentLanguageID == LanguagesEnum.English ? "MMM d, yyyy" : "dd/MM/yyyy", CultureInfo.InvariantCulture);
}

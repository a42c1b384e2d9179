/*
 * Turns record 62 of the remote document into contestEndDate, with day and month swapped unless
 * the language is English or unset: 12/31/2022 becomes 31/12/2022. Empty, overlong or malformed
 * text leaves it empty.
 */
using System.Globalization;

namespace Dovrenna.Game.Foundation;

// The end date of the invite contest arrives as month/day/year.
public sealed partial class Configurator
{
    private const int ContestYear = 2022;
    private const int LongestDate = 10;

    public void EvalutateContestEndDate()
    {
        // Only a document with at least ItemCount records sets validDataFound, so save and its
        // record can be read below.
        if (!validDataFound)
            return;

        string date = save!.saveData[ContestEndDateItem].stringValue ?? "";
        contestEndDate = "";
        if (date.Length > LongestDate)
            Log.Info("Error in ContestEndDate, DateString too long");
        else if (date == "")
            Log.Info("No active contests");
        else if (date.Split('/') is [var month, var day, var year] && IsContestDate(month, day, year))
            contestEndDate = Texts.currentLanguageID is LanguagesEnum.None or LanguagesEnum.English ? date : $"{day}/{month}/{year}";
        else
            Log.Info("Error in ContestEndDate");
    }

    private static bool IsContestDate(string month, string day, string year) =>
        NumberIn(month) is >= 1 and <= 12 && NumberIn(day) is >= 1 and <= 31 && NumberIn(year) == ContestYear;

    /// <summary>
    /// Null, for text that is no number or overflows a short, fails each test above.
    /// </summary>
    private static int? NumberIn(string text) =>
        short.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out short number) ? number : null;
}

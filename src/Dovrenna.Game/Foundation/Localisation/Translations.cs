namespace Dovrenna.Game.Foundation;

/// <summary>The four tables and the current language, shared by every scene of one game.</summary>
public sealed class Translations
{
    public readonly List<IReadOnlyList<Translation>> listLanguages = [];
    public IReadOnlyList<Translation> currentLanguage = [];

    /// <summary>The slot of the current table. Texts compare it to notice a switch.</summary>
    public int localCurrentLanguageID;

    /// <summary>None until the first switch.</summary>
    public LanguagesEnum currentLanguageID;

    /// <summary>The slot that was last asked for; it becomes current at the next switch.</summary>
    public int chosenSlot;

    public int languageIndex => localCurrentLanguageID;

    public int numberOfLanguages => listLanguages.Count;

    public string this[Text text] => this[(int)text];

    /// <summary>A text that the current table lacks is taken from the English one, and is empty if that lacks it too.</summary>
    public string this[int index] =>
        Lookup(currentLanguage, index) ?? (listLanguages.Count > 0 ? Lookup(listLanguages[LanguageSlots.English], index) : null) ?? "";

    /// <summary>The text, with each "@" as a line break.</summary>
    public string Lines(Text text) => Lines((int)text);

    public string Lines(int index) => this[index].Replace('@', '\n');

    public bool HasSlot(int slot) => slot >= 0 && slot < numberOfLanguages;

    internal void UseChosenTable()
    {
        localCurrentLanguageID = chosenSlot;
        currentLanguage = listLanguages[chosenSlot];
    }

    private static string? Lookup(IReadOnlyList<Translation> table, int index) =>
        index >= 0 && index < table.Count ? table[index].Target : null;
}

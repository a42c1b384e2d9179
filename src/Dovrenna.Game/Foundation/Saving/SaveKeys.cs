/*
 * Builds the strings under which values are stored. Spell fills one table for each enum when the
 * class is initialised, and the Of overloads look keys up in them. The keys of statuses and
 * results are composed on each call from a kind and a number, so renumbering songs or catalogue
 * entries would attach old values to the wrong ones.
 */
namespace Dovrenna.Game.Foundation;

/// <summary>The key strings of the save file. Players' files hold them, so even the odd ones must stay as they are.</summary>
public static class SaveKeys
{
    /// <summary>
    /// Given for a number that is no defined member, since Spell covers the defined ones.
    /// </summary>
    public const string NotFound = "NotFound";

    private static readonly Dictionary<SaveKeyInt, string> Numbers = Spell<SaveKeyInt>(new()
    {
        [SaveKeyInt.ClothesIndexDumaro] = "currentClothesD",
        [SaveKeyInt.ClothesIndexSeravin] = "currentClothesS",
    });

    /// <summary>
    /// These break the small-letter rule or differ from the member's name. The leading space in the
    /// last one is part of the key.
    /// </summary>
    private static readonly Dictionary<SaveKeyBool, string> Flags = Spell<SaveKeyBool>(new()
    {
        [SaveKeyBool.DontShowHowTo3D] = "DontShowHowTo3D",
        [SaveKeyBool.FloorLights] = "floorsLights",
        [SaveKeyBool.ContactUsAsked] = "ContactUsAsked",
        [SaveKeyBool.HowToUseUIMessageShown] = "howToUseUIMessahgeShown",
        [SaveKeyBool.MainInviteChannelChosenAtLeastOnce] = " mainInviteChannelChosenAtLeastOnce",
    });

    /// <summary>
    /// No exceptions, so PhilipsHueBridgeIP becomes "philipsHueBridgeIP". The credential store uses
    /// these names too.
    /// </summary>
    private static readonly Dictionary<SaveKeyString, string> Strings = Spell<SaveKeyString>([]);

    public static string Of(SaveKeyInt key) => Numbers.GetValueOrDefault(key, NotFound);

    public static string Of(SaveKeyBool key) => Flags.GetValueOrDefault(key, NotFound);

    public static string Of(SaveKeyString key) => Strings.GetValueOrDefault(key, NotFound);

    public static string Status(MenuType list, int index) => list switch
    {
        MenuType.Songs => $"SongStatus_{index}",
        MenuType.Seravin_Clothes => $"ClothesSeravinStatus_{index}",
        MenuType.Dumaro_Clothes => $"ClothesDumaroStatus_{index}",
        MenuType.FX => $"FXStatus_{index}",
        _ => $"{index}",
    };

    /// <summary>
    /// Song 4 on Normal gives "MusicStatsPercent_ID_4_normal".
    /// </summary>
    public static string BestScore(int songID, Difficulty difficulty) => $"MusicStatsPercent_ID_{songID}{Suffix(difficulty)}";

    public static string BestPoints(int songID, Difficulty difficulty) => $"MusicStatsAbsolute_ID_{songID}{Suffix(difficulty)}";

    private static string Suffix(Difficulty difficulty) => difficulty switch
    {
        Difficulty.Easy => "_easy",
        Difficulty.Normal => "_normal",
        _ => "_hard",
    };

    // A key is spelled as its name with a small first letter, unless it is listed as an exception.
    private static Dictionary<TKey, string> Spell<TKey>(Dictionary<TKey, string> exceptions) where TKey : struct, Enum
    {
        foreach (var key in Enum.GetValues<TKey>())
        {
            string name = key.ToString();
            // TryAdd leaves a listed exception untouched. The invariant lower case keeps keys
            // equal on devices of any culture.
            exceptions.TryAdd(key, char.ToLowerInvariant(name[0]) + name[1..]);
        }

        return exceptions;
    }
}

/*
 * Turns a transcript into a menu command by looking for fragments of words in it. Match picks the
 * rule table of the language, lowers the transcript's case and takes the command of the first rule
 * that fits. The order of the rules within a table therefore decides between overlapping ones, and
 * a fragment added to an early rule can take transcripts away from a later one. Nothing is
 * remembered between calls.
 */
using static Dovrenna.Game.Services.SpeechRecognizerManager;

namespace Dovrenna.Game.Services;

/// <summary>Finds the command in a transcript. Many of the words are what recognisers commonly hear in place of the real ones.</summary>
public static class SpeechKeywords
{
    // The first rule that matches wins, so "women" comes before "men".
    private static readonly Rule[] English =
    [
        new(SpeechCommand.MainMenu, ["main", "menu"]),
        new(SpeechCommand.WomenClothes, ["woman", "women"]),
        new(SpeechCommand.MenClothes, ["man", "men"]),
        new(SpeechCommand.Music, ["tracklist", "music"]),
        new(SpeechCommand.Settings, ["settings"]),
        new(SpeechCommand.Community, ["community"]),
        new(SpeechCommand.SpecialEffects, ["special", "effects", "fx"]),
    ];

    /// <summary>
    /// Many entries are fragments rather than whole words, so that they survive misheard beginnings
    /// and endings: "hommes" is caught by "omme".
    /// </summary>
    private static readonly Rule[] French =
    [
        new(SpeechCommand.MainMenu, ["menu", "principal"]),
        new(SpeechCommand.WomenClothes,
        [
            "femme", "forme", "fon", "enfant", "confort", "consent", "confrère", "phon", "japon", "info", "avoue", "ensenble", "affronte",
            "j'attends", "j'en", "gens", "agen", "j'arrive pas",
        ]),
        new(SpeechCommand.MenClothes,
        [
            "omme", "aintenant", "qu'on", "demain", "non", "nom", "langu", "jalou", "annonce", "ans", "jeannot", "jamais", "long", "jalon",
        ]),
        new(SpeechCommand.Music, ["musi", "sique"]),
        new(SpeechCommand.Settings, ["par", "glage", "âge"]),
        new(SpeechCommand.Community, ["commu", "noté", "société"]),
        new(SpeechCommand.SpecialEffects, ["effet", "spéciaux"]),
    ];

    /// <summary>
    /// "dade" belongs to the community, so it blocks both rules for the main menu: "minha
    /// comunidade" contains "minha" but falls through to Community. In the same way "menina" passes
    /// the "meni" rule and reaches the women's clothes.
    /// </summary>
    private static readonly Rule[] Portuguese =
    [
        new(SpeechCommand.MainMenu,
        [
            "principal", "menu", "mini p", "implantes", "minha", "participar", "príncipe", "incitar", "vai", "princípio", "conhencido",
            "conhecer",
        ], Unless: ["dade"]),
        new(SpeechCommand.MainMenu, ["meni"], Unless: ["dade", "menina"]),
        new(SpeechCommand.WomenClothes, ["femini", "tasse", "menina", "menino", "guidas", "vidas"]),
        new(SpeechCommand.Music, ["úsica", "usic", "me siga"]),
        new(SpeechCommand.Settings,
            ["con", "cumpriu", "quan", "acion", "relacione", "camp", "como", "com f", "ções", "eoz", "filhotes", "assuntos"]),
        new(SpeechCommand.Community, ["dade"]),
        new(SpeechCommand.SpecialEffects, ["efeitos", "especiais"]),
    ];

    /// <summary>
    /// An empty transcript gives None, since no table holds an empty word. The transcript must not
    /// be null.
    /// </summary>
    public static SpeechCommand Match(string transcript, LanguagesEnum language)
    {
        // Creole shares the French table. A language without a table gets no rules, and so None.
        Rule[] rules = language switch
        {
            LanguagesEnum.English => English,
            LanguagesEnum.French or LanguagesEnum.Creole => French,
            LanguagesEnum.BrazilianPortuguese => Portuguese,
            _ => [],
        };
        // The tables are in lower case and Contains minds the case, so any word added to them must
        // be in lower case too.
        string heard = transcript.ToLowerInvariant();
        return rules.FirstOrDefault(rule => rule.Matches(heard))?.Command ?? SpeechCommand.None;
    }

    private sealed record Rule(SpeechCommand Command, string[] AnyOf, string[]? Unless = null)
    {
        /// <summary>
        /// Without an Unless list the second test compares null with true, which blocks nothing.
        /// </summary>
        public bool Matches(string heard) => AnyOf.Any(heard.Contains) && Unless?.Any(heard.Contains) != true;
    }
}
